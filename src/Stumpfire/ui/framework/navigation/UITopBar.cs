/*
 * Runs the top bar once its layout is built. OnStart ties each counter to its currency and
 * connects the buttons, and ApplyOptions then shows or hides the parts to suit a screen. Balances
 * reach the counters through UpdateFinancesLabel, or step by step from UIParticleWidget, which
 * gets the counter from GetCounter while rewards land.
 */
namespace Stumpfire.UI;

/// <summary>The club's badge, its three currencies and the to-do list.</summary>
public partial class UITopBar : Component
{
    public Node topBar = null!;
    public Button debugMenu = null!;
    public Node optionsContainer = null!;
    public Node profileContainer = null!;
    public Node toDoContainer = null!;
    public NodeGroup financeWidgetsCanvas = null!;
    public UICurrencyWidget financesWidget = null!;
    public UICurrencyWidget influenceWidget = null!;
    /// <summary>
    /// Holds a UIFansWidget, whose overrides add the level's cap to the text.
    /// </summary>
    public UICurrencyWidget fansWidget = null!;
    public Animator? positiveTeamFlashAnimator;
    public Animator? negativeTeamFlashAnimator;
    public Node tutorialArrowContainer = null!;
    public Button toDoButton = null!;
    public Button profileButton = null!;
    public Button creditsButton = null!;
    public UITeamData playerTeamData = null!;
    public TextHelpInfo[] textHelpInfos = [];
    public UIProblemsPanelWidget? optionsHelpCenterWidget;
    public Label? maxCashLabel;

    private bool mShowToDoPanel;

    /// <summary>
    /// Has to run only once, since a second run would add every click handler again.
    /// UINavigation.OnStart sees to that.
    /// </summary>
    public void OnStart()
    {
        financesWidget.Setup(FinanceKinds.Currency.Money);
        influenceWidget.Setup(FinanceKinds.Currency.Influence);
        fansWidget.Setup(FinanceKinds.Currency.Fans);
        // The debug button appears only if console commands are registered by the time the bar
        // starts.
        debugMenu.Node.Active = ConsoleCommands.commands.Count > 0;
        debugMenu.Clicked += OnDebugMenu;
        profileButton.Clicked += OpenPlayerProfile;
        creditsButton.Clicked += OnCreditsButton;
        toDoButton.Clicked += () => UIManager.Dialog<UIToDoListDialogBox>().Show();
    }

    public void ApplyOptions(UINavigationScreenOptions inOptions)
    {
        financesWidget.container.Active = inOptions.showFinancesPanel;
        influenceWidget.container.Active = inOptions.showInfluencePanel;
        fansWidget.container.Active = inOptions.showFansPanel;
        optionsContainer.Active = inOptions.showOptionsPanel;
        profileContainer.Active = inOptions.showProfilePanel;
        // Without an active game there is no team to read, and the badge keeps what it showed
        // before.
        if (inOptions.showProfilePanel && Game.isActive)
            playerTeamData.Setup(Game.instance.player.team);

        // Kept so that UpdateToDoContainer can be called again later, when tasks or the game state
        // change, without the screen's options.
        mShowToDoPanel = inOptions.showToDoPanel;
        UpdateToDoContainer();
        // An arrow does not outlive its screen: whoever needs it has to switch it on after the
        // options are applied.
        SetArrowActive(false);
        SetCountersInteractable(inOptions.financeWidgetsInteractable);
        if (inOptions.showFinancesPanel)
            UpdateFinancesLabel();

        Array.ForEach(textHelpInfos, info => info.OnEnter());
        optionsHelpCenterWidget?.Setup();
    }

    /// <summary>
    /// The checks stop at the first that fails, so Game.instance is read only in an active game and
    /// the task database is asked last. The button stays hidden during the tutorial and outside the
    /// frontend state.
    /// </summary>
    public void UpdateToDoContainer() =>
        toDoContainer.Active = mShowToDoPanel && Game.isActive
            && Game.instance is { tutorialManager.mIsTutorialActive: false, gameStateManager.currentState: FrontendState }
            && App.instance.databases.toDoTasksDatabase.IsAnyTaskAvailable();

    /// <summary>Shows the balances, each moved by an offset, so that a reward can be held back until it has flown in.</summary>
    public void UpdateFinancesLabel(int inMoney = 0, int inInfluence = 0, int inFans = 0)
    {
        if (!Game.isActive)
            return;

        var finances = Game.instance.financesManager;
        // With a balance of 5,000 and an inMoney of -1,000 the counter shows 4,000. A TriggerMoney
        // call for 1,000 then needs the same -1,000 as its currentValueOffset, to count from 4,000
        // to 5,000.
        financesWidget.OnValueChange(finances.money + inMoney);
        influenceWidget.OnValueChange(finances.influence + inInfluence);
        fansWidget.OnValueChange(finances.fans + inFans);
        var cap = GameUtility.GetAutoScaledCurrencyString(DesignData.instance.cashAmountCap);
        maxCashLabel?.Text = $"{GameUtility.GetCurrencyIcon(FinanceKinds.Currency.Money)} {cap}";
    }

    /// <summary>
    /// A null tells TriggerMoney that there is nothing to fly to, and it completes at once.
    /// </summary>
    public UICurrencyWidget? GetCounter(FinanceKinds.Currency inCurrency) => inCurrency switch
    {
        FinanceKinds.Currency.Money => financesWidget,
        FinanceKinds.Currency.Influence => influenceWidget,
        FinanceKinds.Currency.Fans => fansWidget,
        _ => null,
    };

    /// <summary>
    /// Reads the player's team, so it needs an active game.
    /// </summary>
    public void OpenPlayerProfile() =>
        UIManager.Dialog<UIPlayerProfileDialogBox>()
            .Open(App.instance.playfabAccountManager.clientPlayfabID, Game.instance.player.team.name);

    public void OnCreditsButton() => StudioPages.OpenCredits();

    public void OnDebugMenu() => UIManager.instance.dialogBoxManager.menuDialog.Show();

    public void SetArrowActive(bool inActive) => tutorialArrowContainer.Active = inActive;

    public void SetActive(bool inActive) => Node.Active = inActive;

    private void SetCountersInteractable(bool inInteractable)
    {
        financeWidgetsCanvas.Interactable = inInteractable;
        financesWidget.SetInteractable(inInteractable);
        influenceWidget.SetInteractable(inInteractable);
        fansWidget.SetInteractable(inInteractable);
    }
}
