namespace Stumpfire.UI;

using Mode = Stumpfire.Rules.Design.FeatureToggleDesignData.MatchMode;

/// <summary>The screen on which a match is watched and steered. Entering it starts the match.</summary>
public partial class MatchScreen : UIScreen
{
    public enum State { MatchView, MatchStats, PlayerPanel, VeryShortMatchPanel, HighlightsMatchPanel }

    /// <summary>The live screen; unset while none is entered.</summary>
    public static MatchScreen instance = null!;

    /// <summary>By state. States that look alike share a container.</summary>
    public Node[] matchContainers = [];

    public Button continueButton = null!, scoreCardButton = null!, infoButton = null!;
    public Button battingOrderButton = null!, bowlingOrderButton = null!;
    public UIMatchScoreCard fullScreenScoreCard = null!, shortMatchScoreCard = null!;
    public UIMatchCompleteWidget matchCompleteWidget = null!;
    public UISelectPlayerPopup selectPlayerPopup = null!;
    public UICoinFlipWidget coinFlipWidget = null!;
    public UIMatchNotification matchNotification = null!;
    public UIPlayerOrderWidget playerOrderWidget = null!;
    public Node[] highlightsOnlyObjects = [];
    private State mState;

    private static SimManager driver => LiveMatch.driver;
    private static SimData match => LiveMatch.match;
    private static SimTeam playerSide => LiveMatch.playerSide;
    private static StadiumScene stadium => ArtSceneManager.instance.GetScene<StadiumScene>()!;

    public override void OnStart()
    {
        base.OnStart();
        continueButton.Clicked += OnMatchComplete;
        battingOrderButton.Clicked += OnBattingOrderButton;
        bowlingOrderButton.Clicked += OnBowlingOrderButton;
        infoButton.Clicked += OnInfoButton;
        continueStateButton.Clicked += OnContinueStateButton;
        scoreCardButton.Clicked += () => SetState(State.MatchStats);
        matchPlayPauseButton.Clicked += OnPlayPauseButton;
        matchSpeedButton.Clicked += ChangeSpeed;

        fullScreenScoreCard.OnStart();
        shortMatchScoreCard.OnStart();
        coinFlipWidget.OnStart();
        playerOrderWidget.OnStart(order => playerSide.team.squadManager.GetPlayerOrder(order), OnPlayerOrderChanged);
        selectPlayerPopup.OnStart();
        matchNotification.OnStart();
        stancePickerWidget.OnStart();
        bowlerStancePicker.OnStart();
    }

    public override void OnEnter()
    {
        instance = this;
        base.OnEnter();
        ForgetLastMatch();
        stadium.OnMatchStart();
        OverPlayState.OnOutcomeApplied = OnOutcomeApplied;
        OverPlayState.OnCurrentOverComplete = OnCurrentOverComplete;
        fieldSetupPickerWidget.OnEnter();
        driver.SetSkipMatch(DebugUtility.skipMatches);
        SetMatchView();
        ShowOver(match.isTutorial ? currentOver : null);

        DebugUtility.useAIForPlayer = LiveMatch.mode is Mode.Highlights or Mode.VeryShort;
        DebugUtility.autoSelectPlayers =
            DebugUtility.useAIForPlayer || LiveMatch.mode == Mode.LongFastSimSpeedWithNoPlayerSelection;
        var startsFast = LiveMatch.mode is Mode.LongFastSimSpeed or Mode.LongFastSimSpeedWithNoPlayerSelection;
        SetSpeed(startsFast ? MatchSpeed.Fast : MatchSpeed.Normal);

        tutorial.RegisterTutorialEventListener(TutorialEventListener);
        tutorial.TriggerTutorialEvent(TutorialGameUtility.Tutorial_Event_MatchLoaded);
    }

    public override void OnExit()
    {
        // A reload tears the game down before this screen is left.
        Game.instance?.tutorialManager.UnregisterTutorialEventListener(TutorialEventListener);
        Retire();
        base.OnExit();
        stadium.OnMatchEnd();
        ResetSpeedVariables();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        UpdateContinueStateButton();
        if (!LiveMatch.exists)
            return;

        ShowPause();
        if (mState == State.MatchStats && isPlayerNeeded)
            SetMatchView();
        if (mMatchState != match.state)
            OnMatchStateChanged(match.state);

        ShowLiveView();
        if (match.state <= SimData.MatchState.CoinFlip)
            return;

        UpdateSpeed();
        ShowStance();
        RefreshPanelsIfChanged();
        LeadOn();
    }

    public void SetMatchView()
    {
        if (!Enum.IsDefined(LiveMatch.mode))
            return;

        SetState(LiveMatch.mode switch
        {
            Mode.Highlights => State.HighlightsMatchPanel,
            Mode.VeryShort => State.VeryShortMatchPanel,
            _ => State.MatchView,
        });
    }

    public void SetState(State inState)
    {
        if (mState == State.MatchStats)
            WithdrawContinueStateButton();
        mState = inState;
        if (!Enum.IsDefined(inState))
            return;

        if (inState is State.MatchStats or State.PlayerPanel)
            driver.Pause(SimManager.PauseSource.UI);
        else
            driver.UnPause(SimManager.PauseSource.UI);

        InterfaceUtility.SetActive(matchContainers, true, (int)inState);
        switch (inState)
        {
            case State.MatchStats:
                fullScreenScoreCard.Open(null);
                ShowContinueStateButton(() => true, SetMatchView, Texts.Confirm.Localise());
                break;
            case State.PlayerPanel:
                OfferNextPlayer();
                break;
            case State.VeryShortMatchPanel or State.HighlightsMatchPanel:
                OpenShortScoreCard();
                break;
        }
    }

    /// <summary>Play goes on while the order is edited; the new order counts from the next batter or bowler chosen.</summary>
    public void OnBattingOrderButton() => playerOrderWidget.Setup(Cricketer.PlayerOrder.Batting);

    public void OnBowlingOrderButton() => playerOrderWidget.Setup(Cricketer.PlayerOrder.Bowling);

    public void OnPlayerOrderChanged()
    {
        playerSide.UpdatePlayerOrders(playerOrderWidget.currentBattingOrder, playerOrderWidget.currentBowlingOrder);
        coinFlipWidget.RefreshPlayerOrder();
    }

    public void OnInfoButton() => matchNotification.ShowMatchTutorial();

    protected override void OnDestroyed()
    {
        if (instance == this)
            Retire();
    }

    private bool isPlayerNeeded =>
        playerSide.needsBowlerSelection || playerSide.needsBatterSelection || matchNotification.WaitingOnAction();

    private static void Retire()
    {
        instance = null!;
        OverPlayState.OnOutcomeApplied = OverPlayState.OnCurrentOverComplete = null;
    }

    /// <summary>The tutorial plays several matches on one screen.</summary>
    private void ForgetLastMatch()
    {
        (mMatchState, mCurrentInnings, mShownMoment) = (SimData.MatchState.None, null, default);
        mShowMatchComplete = mOwesResultBanner = false;
        matchNotification.Dismiss();
        selectPlayerPopup.Dismiss();
        winRateWidget.Clear();
        WithdrawContinueStateButton();
        InterfaceUtility.SetActive([coinFlipWidget.Node, matchCompleteWidget.Node, commentaryContainer, mLiveView], false);
        Array.ForEach(chaseBars, bar => bar.targetRuns = UIRunChaseBar.NoTarget);
    }

    private void OfferNextPlayer()
    {
        var side = playerSide;
        if (side.IsBatting())
        {
            var batters = side.GetRemainingBatters()
                .OrderByDescending(batter => batter.data.position == Cricketer.Position.Batter)
                .ThenByDescending(batter => batter.GetStat01(Cricketer.Position.Batter))
                .ToList();
            var available = batters.ConvertAll(_ => Stumpfire.Rules.Match.PlayerSelection.Interactable.Yes);
            selectPlayerPopup.Present(batters, available, _ => SetMatchView(), Stumpfire.Rules.Match.PlayerSelection.Mode.SelectBatter);
            return;
        }

        var bowlers = side.GetEligibleBowlers(false).Except([side.currentBowler]).OrderBy(bowler => bowler.hasBowledOut).ToList();
        var states = bowlers.ConvertAll(bowler =>
            bowler.hasBowledOut ? Stumpfire.Rules.Match.PlayerSelection.Interactable.MaxOversBowled : Stumpfire.Rules.Match.PlayerSelection.Interactable.Yes);
        selectPlayerPopup.Present(bowlers, states, OnBowlerPicked, Stumpfire.Rules.Match.PlayerSelection.Mode.SelectBowler);

        void OnBowlerPicked(SimPlayer inBowler)
        {
            side.SelectUpcomingBowler(inBowler);
            SetMatchView();
        }
    }
}
