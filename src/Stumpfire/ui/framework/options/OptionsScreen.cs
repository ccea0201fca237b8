namespace Stumpfire.UI;

/// <summary>The player's settings, as a column of panels. Continuing first applies a changed graphics quality.</summary>
public class OptionsScreen : UIScreen
{
    public OptionsPanelWidget[] panelWidgets = [];
    public Button startNewGame = null!;

    public override void OnStart()
    {
        base.OnStart();
        App.instance.qualityManager.OnUserQualityChangeFinished += OnGraphicsSettingsUpdated;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Array.ForEach(panelWidgets, panel => panel.Setup());
        UIManager.instance.navigation.bottomBar.SetContinueButtonInteractable(true);
    }

    /// <summary>Applies a changed quality, or else goes back where the player came from; from nowhere, home.</summary>
    public override UIManager.NavigationResult OnContinueButton() =>
        GetGraphicsPanel()?.ApplyIfChanged() == true ? UIManager.NavigationResult.HandledByScreen
        : UIManager.instance.ReturnToPreviousScreen() ? UIManager.NavigationResult.HandledByNavigationStack
        : UIManager.NavigationResult.LetGameStateHandle;

    public static void OnStartNewGameButton() => CareerReset.Ask();

    public UIGraphicsPanelWidget? GetGraphicsPanel() => panelWidgets.OfType<UIGraphicsPanelWidget>().FirstOrDefault();

    // The screen is built again after every match, and only the living one may pass the continue button on.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (App.exists)
            App.instance.qualityManager.OnUserQualityChangeFinished -= OnGraphicsSettingsUpdated;
    }

    protected override Node Build()
    {
        panelWidgets =
        [
            new UIAudioPanelWidget(), new UIGraphicsPanelWidget(), new UICameraPanelWidget(), new UILanguagePanelWidget(),
            new UINotificationPanelWidget(), new UIVibrationPanelWidget(),
            new UIAccountPanelWidget(), new UIPersonalDataPanelWidget(),
            new UIProblemsPanelWidget(), new UITutorialPanelWidget(), new UIVIPCancelPanelWidget(), new UIMiscPanelWidget(),
            new UIGameInfoPanelWidget(),
        ];
        var panels = Array.ConvertAll(panelWidgets, panel => panel.Build());
        return Page(
            UINavigationScreenOptions.Step() with { showBackButton = true, showOptionsPanel = true },
            Header(Title(Texts.OptionsTitle)),
            Scroll(
                [.. panels[..^1], DangerButton(Texts.OptionsNewCareer).OnTap(OnStartNewGameButton).As(out startNewGame), panels[^1]]));
    }

    private void OnGraphicsSettingsUpdated()
    {
        UILoadingDialogBox.HideDialog();
        if (Game.isActive)
            Game.instance.gameStateManager.OnContinueButton();
    }
}
