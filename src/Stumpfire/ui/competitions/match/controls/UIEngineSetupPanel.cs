/*
 * Offers developer settings that act on the shared match rules and the driver. The sliders write
 * their values as they move, while the camera is read only in OnConfirmButton, which also hides
 * the panel. Show sets the defaults the first time and then goes through that same confirmation.
 */
namespace Stumpfire.UI;

/// <summary>Lets a developer try the match with another camera, format or speed.</summary>
public class UIEngineSetupPanel : Component
{
    /// <summary>
    /// The overs slider runs from 1 to 4, which gives 5 to 20 overs.
    /// </summary>
    private const int OversPerStep = 5;

    public Toggle[] cameraToggles = [];
    public Slider oversSlider = null!, ballsPerOverSlider = null!, simSpeedSlider = null!;
    public Label oversSliderLabel = null!, ballsPerOverLabel = null!, simSpeedSliderLabel = null!;
    public Button confirmButton = null!;
    private bool mFirstSetup;

    public Node Build() =>
        Modal(
                Heading(Texts.EngineSetupTitle),
                Tabs(
                    Tab(Texts.EngineSetupFixedCamera).Into(ref cameraToggles),
                    Tab(Texts.EngineSetupMovingCamera).Into(ref cameraToggles)),
                Setting(Texts.EngineSetupOvers, 4, OnOversSlider, out oversSlider, out oversSliderLabel),
                Setting(Texts.EngineSetupBalls, 8, OnBallsPerOverSlider, out ballsPerOverSlider, out ballsPerOverLabel),
                Setting(Texts.EngineSetupSteps, 20, OnSimSpeedSlider, out simSpeedSlider, out simSpeedSliderLabel),
                PrimaryButton(Texts.Ok).As(out confirmButton).OnTap(OnConfirmButton))
            .Hidden()
            .OnBackKey(OnConfirmButton)
            .With(this);

    /// <summary>Applies the settings as they stand.</summary>
    public void Show()
    {
        if (!mFirstSetup)
            InitialSetup();
        Node.Active = true;
        OnConfirmButton();
    }

    public void InitialSetup()
    {
        // Marks the setup as done and picks the first camera in one assignment. The slider values
        // below then stand for 10 overs, 6 balls an over and 10 simulations a frame.
        mFirstSetup = cameraToggles[0].IsOn = true;
        (oversSlider.Value, ballsPerOverSlider.Value, simSpeedSlider.Value) = (2, 6, 10);
    }

    /// <summary>
    /// Stores and shows the value in one expression, so the label cannot differ from the setting: 3
    /// gives 15.
    /// </summary>
    public void OnOversSlider(float inValue) =>
        oversSliderLabel.Text = $"{SimData.oversPerInning = (int)(inValue * OversPerStep)}";

    public void OnBallsPerOverSlider(float inValue) => ballsPerOverLabel.Text = $"{SimData.ballsPerOver = (int)inValue}";

    public void OnSimSpeedSlider(float inValue) =>
        simSpeedSliderLabel.Text = $"{LiveMatch.driver.simulationsPerFrame = (int)inValue}";

    public void OnConfirmButton()
    {
        // The toggle's place is cast to the camera type, so the tabs must keep the order of
        // CameraType.
        LiveMatch.driver.cameraType = (SimManager.CameraType)cameraToggles.Choice();
        Node.Active = false;
    }

    private static Node Setting(TextId inName, int inMost, Action<float> inOnChanged, out Slider outSlider, out Label outValue)
    {
        var setting = Column(Fact(inName, Strong().As(out outValue)), DragSlider().As(out outSlider));
        (outSlider.MaxValue, outSlider.MinValue, outSlider.WholeNumbers) = (inMost, 1, true);
        // Subscribed after the range is set, so that setting up the slider does not write to the
        // match settings.
        outSlider.ValueChanged += inOnChanged;
        return setting;
    }
}
