using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The hub between matches. It owns no data: every entry fills it afresh from the managers.</summary>
public partial class HomeScreen : UIScreen
{
    public List<UIHomeScreenButton> buttons = [];
    public UITeamData teamData = null!;
    public UIHomeScreenXPWidget xpWidget = null!;
    public Button trainingCompleteButton = null!, scoutingCompleteButton = null!, vipRewardAvailableButton = null!;
    public UIHomeScreenPackWidget[] packWidgets = [];
    public UIHomeScreenPackDialog packDialog = null!;
    public UIDailyPackWidget packWidget = null!, dailyPackWidget = null!;
    public UIDailyLoginRewardWidget dailyLoginRewardWidget = null!;
    public Button dailyLoginRewardButton = null!;
    public UIMatchPrizePackWidget matchPrizePackWidget = null!;
    public UILeagueMatchRewardWidget[] leagueRewardsWidget = [];
    public UIVideoRewardEntry? videoRewardEntry, topRewardEntry;
    public UIHomeScreenFreeSlotWidget freeSlotWidget = null!;
    public UIHomeScreenPassiveIncomeWidget passiveIncomeWidget = null!;
    public UIHomeScreenSponsorWidget sponsorWidget = null!;
    public HomeScreenNotificationData[] notifications = [];
    public HomeScreenNotificationData? friendReferralNotification;
    public Node? stadiumLikesContainer, friendsLeagueCompleteContainer, friendsLeaguePlayNowContainer;
    public Node[] competitionFeaturesContainers = [];
    public Label? onlineFriendsLabel;
    public ActivateGameObjects tutorialIntro = null!;

    private bool mCompetitionsActive;

    private static Game game => Game.instance;

    private static UIManager ui => UIManager.instance;

    public override void OnStart()
    {
        base.OnStart();
        AddOnClickListener(seasonEndReviewButton, OnSeasonReviewButton);
        AddOnClickListener(playLeagueMatchButtons, OnPlayLeagueMatchButton);
        AddOnClickListener(trainingCompleteButton, OnTrainingButton);
        AddOnClickListener(scoutingCompleteButton, OnScoutingButton);
        AddOnClickListener(vipRewardAvailableButton, OnVIPRewardAvailableButton);
        AddOnClickListener(viewLeagueScreenButton, OnViewLeagueScreenButton);
        AddOnClickListener(startSeasonButton, OnStartSeasonButton);
        AddOnClickListener(dailyLoginRewardButton, OnDailyLoginRewardButton);
        SetupSeriesRewards();
        packDialog.Hide();
    }

    public override void OnEnter()
    {
        if (leagues.IsStarSeasonOver())
        {
            ui.ChangeScreen(UIManager.Screen.StarLeagueEndSeasonScreen);
            return;
        }

        SetupRewards();
        RefreshNextMatchData();
        base.OnEnter();
        game.SetMatchMode(Game.MatchMode.Normal);
        matchPrizePackWidget.Setup(playAnimation: game.gameStateManager.DidComeFromMatchSimulationState());
        OnSessionStart();
        SetActive(dailyLoginRewardButton, game.gameStateManager.currentState is FrontendState);
        RefreshPacksWidget();
        SetupSeason();
        buttons.ForEach(button => button.Setup());
        Navigation.bottomBar.SetContinueButtonInteractable(true);
        teamData.Setup(game.player.team);
        SetupCompetitionFeatures();
        sponsorWidget.Setup();
        Array.ForEach(leagueRewardsWidget, track => track.Setup(inShowRewardsAtMaxIndex: true, inShowCollectionAnimation: false));
        packWidget.Setup();
        EnterTutorialSeries();
    }

    public override void OnExit()
    {
        if (Game.isActive)
        {
            game.tutorialManager.UnregisterTutorialEventListener(OnTutorialEvent);
            dailyLoginRewardWidget.OnScreenExit();
        }

        base.OnExit();
    }

    public override void OnUpdate()
    {
        // After a quit to the title the hub stays current, with no session behind it, until the title has loaded.
        if (!Game.isActive)
            return;

        base.OnUpdate();
        buttons.ForEach(static button => button.OnUpdate());
        UpdateBadges();
        UpdateTutorialSeries();
        OfferWhenQuiet();
        if (!isEntering)
            CardArtAhead.ReadOnce(game.player.team);
    }

    public void OnTrainingButton() => ui.ChangeScreen(UIManager.Screen.TrainingScreen);

    public void OnScoutingButton() => ScoutingScreen.Visit();

    public void OnVIPRewardAvailableButton() => ui.ChangeScreen(UIManager.Screen.StoreScreen);

    public void OnClickMatchRewardPack(int inSlotIndex)
    {
        packDialog.Setup(inSlotIndex);
        packDialog.Show();
    }

    /// <summary>The bar is refilled in place, leaving the top bar to count the prize up as it lands.</summary>
    public void OnClaimXPRewardButton() =>
        game.careerXPManager.RequestPlayerLevelUp(() =>
        {
            ui.RefreshCurrentScreen(refreshNavigation: false);
            ui.navigation.topBar.fansWidget.SetText();
        });

    public void OnDailyLoginRewardButton() => dailyLoginRewardWidget.SetupOnHomeScreenButton();

    public void RefreshPacksWidget() => dailyPackWidget.Setup();

    /// <summary>
    /// Once a session: the daily reward, then urgent news, then the welcome. Each opens the next as it closes. The new
    /// player's tutorial holds them back, so they meet the player at the first visit home after it.
    /// </summary>
    public void OnSessionStart()
    {
        if (game.hasDoneSessionStart || game.gameStateManager.currentState is NewGameState)
            return;

        game.hasDoneSessionStart = true;
        if (!dailyLoginRewardWidget.SetupOnSessionStart())
            ShowUrgentNewsOrIntro();
    }

    public void ShowUrgentNewsOrIntro()
    {
        if (game.newsManager.GetLatestUrgentNews() is { } news)
            ui.dialogBoxManager.LoadDialogAsync<UINewsDialogBox>(dialog => dialog.ShowNews(news));
        else
            PopupTutorialIntro();
    }

    /// <summary>
    /// Waits for the session's greetings to begin, so that it comes after the daily reward. An intro that the tutorial held
    /// back is asked again; one that is showing is left as it is.
    /// </summary>
    public void PopupTutorialIntro()
    {
        if (!game.hasDoneSessionStart)
            return;

        if (!tutorialIntro.Node.Active)
            tutorialIntro.Node.Active = true;
        else if (!Array.Exists(tutorialIntro.targets, target => target.Active))
            tutorialIntro.OnStateChanged(true);
    }

    public void CloseWelcome() => InterfaceUtility.SetActive(tutorialIntro.targets, false);

    private void SetupRewards()
    {
        xpWidget.Setup(OnClaimXPRewardButton);
        videoRewardEntry?.Setup(getMaxTier: false);
        topRewardEntry?.Setup(getMaxTier: true);
        topRewardEntry?.Node.Get<Animator>()?.Reset();
        foreach (var (slot, widget) in packWidgets.Index())
            widget.Setup(slot, OnClickMatchRewardPack);

        freeSlotWidget.Setup();
        passiveIncomeWidget.Setup();
    }

    private void SetupCompetitionFeatures()
    {
        mCompetitionsActive =
            FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.OnlineCompetitions);
        ui.GetScreen<LeagueScreen>()?.SetupForMatchFlow(false);
        ui.GetScreen<LeagueFixturesScreen>()?.SetupForMatchFlow(false);
        SetActive(competitionFeaturesContainers, mCompetitionsActive);
        SetOptionalTextIntValue(onlineFriendsLabel, 0);
        SetActive([friendsLeagueCompleteContainer, friendsLeaguePlayNowContainer], false);
    }

    /// <summary>Shows the first badge that is due, unless unopened packs have the player's eye.</summary>
    private void UpdateBadges()
    {
        var isRoomTaken = dailyPackWidget.Node.Active || !Game.isActive;
        if (isRoomTaken)
            SetActive(stadiumLikesContainer, false);

        foreach (var badge in notifications)
        {
            badge.container.Active = !isRoomTaken && badge.isDue;
            isRoomTaken |= badge.container.Active;
        }

        friendReferralNotification?.container.Active = friendReferralNotification.isDue;
    }

    /// <summary>A badge and the notification that brings it up.</summary>
    public record HomeScreenNotificationData(NotificationKinds.Notification notification, Node container)
    {
        public bool isDue => Game.isActive && game.notificationsManager.HasNotification(notification);
    }
}
