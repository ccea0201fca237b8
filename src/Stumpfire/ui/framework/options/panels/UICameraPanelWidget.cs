/*
 * Shows and stores the auto-rotation preference: only a stored 1 reads as on, and a change goes to
 * the same key without calling the camera from here.
 */
namespace Stumpfire.UI;

/// <summary>Switches the camera's slow turn round the ground.</summary>
public class UICameraPanelWidget : OptionsPanelWidget
{
    public Toggle autoRotationToggle = null!;

    public override void Setup()
    {
        base.Setup();
        autoRotationToggle.IsOn = Preferences.GetInt(OrbitCamera.PREF_CAMERA_AUTOROTATION) == 1;
    }

    protected override Node BuildContent() =>
        Single(Setting("video-camera", Texts.OptionsAutoRotate, OnOff(OnAutoRotationValueChanged).As(out autoRotationToggle)));

    private static void OnAutoRotationValueChanged(bool value) => Store(OrbitCamera.PREF_CAMERA_AUTOROTATION, value);
}
