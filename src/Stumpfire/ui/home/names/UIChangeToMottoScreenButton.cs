namespace Stumpfire.UI;

/// <summary>Makes the button on its node open the renaming screen at one of its panels.</summary>
public class UIChangeToMottoScreenButton : Component
{
    public MottoScreen.ScreenMode targetScreenMode = MottoScreen.ScreenMode.ManagerName;

    public void OnButtonClick() =>
        UIManager.instance.ChangeScreen<MottoScreen>(true, screen => screen.SetSelection(targetScreenMode));

    protected override void OnCreated() => Node.Get<Button>()?.Clicked += OnButtonClick;
}
