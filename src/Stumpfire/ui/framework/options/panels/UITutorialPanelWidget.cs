namespace Stumpfire.UI;

/// <summary>Leads home, where the tutorial picks up. It resets nothing, so no game state lists it.</summary>
public class UITutorialPanelWidget : OptionsPanelWidget
{
    public Button resetButton = null!;

    protected override Node BuildContent()
    {
        showOptionInState = [];
        return QuietButton(Texts.OptionsTutorial).LeadsTo(UIManager.Screen.HomeScreen).As(out resetButton);
    }
}
