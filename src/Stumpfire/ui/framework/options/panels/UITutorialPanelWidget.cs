namespace Stumpfire.UI;

/// <summary>Leads home, where the tutorial picks up. It resets nothing, so no game state lists it.</summary>
public class UITutorialPanelWidget : OptionsPanelWidget
{
    public Button resetButton = null!;

    public static void OnResetTutorialButton() => UIManager.instance.ChangeScreen(UIManager.Screen.HomeScreen, true);

    protected override Node BuildContent()
    {
        showOptionInState = [];
        return QuietButton(Texts.OptionsTutorial).OnTap(OnResetTutorialButton).As(out resetButton);
    }
}
