namespace Stumpfire.Career;

public partial class MatchSimulationState
{
    private OnMatchEndResult? mMatchEndResult;
    private Action? mWaitingResult;
    private bool mIsReported;
    private bool mHasPlayerGoneOn;

    /// <summary>A reload now would lose the match: the backend has not yet answered its report.</summary>
    public bool isUnreported => mMatchEndResult == null && internalState <= InternalState.PostMatchRewards;

    /// <summary>The match has been reported, and the game has not yet taken in the backend's answer.</summary>
    public bool isReportPending => mIsReported && mMatchEndResult == null;

    /// <summary>The backend's answer to the report, kept while the player is still looking at the result.</summary>
    public OnMatchEndResult? heldResult { get; private set; }

    public OnMatchEndResult? GetMatchEndResult() => mMatchEndResult;

    public void SetMatchEndResults(OnMatchEndResult? inResult) => mMatchEndResult = inResult;

    /// <summary>Reports a finished career match.</summary>
    public void OnMatchEnd()
    {
        var entry = BuildReport();
        var request = new RequestOnMatchEnd
        {
            playerResult = entry.GetResultForPlayer(),
            isAwayMatch = entry.IsAwayMatch(playerID),
            matchHistoryEntry = entry,
        };
        App.instance.analytics.talvex.OnMatchResult(request.playerResult);
        Report(AzureFunction.OnMatchEnd, request, OnMatchEndResult);
    }

    /// <summary>
    /// Reports a finished match of the new-player flow, with the tutorial's checkpoint after it, which the career keeps in the
    /// same step as the prize.
    /// </summary>
    public void OnTutorialMatchEnd()
    {
        if (mIsReported)
            return;

        var entry = BuildReport();
        var request = new RequestOnTutorialMatchEnd
        {
            playerResult = entry.GetResultForPlayer(),
            matchIndex = TutorialGameData.GetNextMatchData()?.r ?? 0,
            matchHistoryEntry = entry,
            tutorialCheckpoint = game.tutorialManager.checkPoints.NextCheckpoint(),
        };
        if (request.tutorialCheckpoint is { } passed)
            states.userData.tutorialCheckpoint = passed;
        Report(AzureFunction.OnTutorialMatchEnd, request, OnTutorialMatchEndResult);
    }

    public void OnMatchEndComplete()
    {
        UILoadingDialogBox.HideDialog();
        if (internalState == InternalState.PostMatchRewards)
            internalState = InternalState.None;

        SetState(InternalState.PostMatchRewards);
        bottomBar.SetContinueButtonInteractable(true);
    }

    private static MatchHistoryEntry BuildReport() =>
        match.BuildMatchHistoryEntry() ?? throw new InvalidOperationException("There is no finished match to report.");

    /// <summary>
    /// The player goes on from the result: the backend's answer to the report, which went at the last ball, now takes effect,
    /// or does so as soon as it comes.
    /// </summary>
    public void OnResultSeen()
    {
        mHasPlayerGoneOn = true;
        if (Game.isActive && game.IsReady())
            HandleWaitingResult();
    }

    // Sent once per match, so that going on from a match reported at its last ball pays nothing more.
    private void Report(AzureFunction inFunction, RequestBase inRequest, Action<OnMatchEndResult> inHandler)
    {
        if (mIsReported)
            return;

        mIsReported = true;
        mMatchEndResult = null;
        var call = PlayfabFunctionUtilities.CallOf(inFunction, inRequest);
        KeptReport.Keep(call);
        call.Call<OnMatchEndResult>(OnAnswer, OnRefused);

        // While a manager is refreshing, the answer waits for the next update, which only comes once the game is ready.
        void OnAnswer(OnMatchEndResult inResult)
        {
            KeptReport.Forget();
            heldResult = inResult;
            mWaitingResult = () => inHandler(inResult);
            if (Game.isActive && states.currentState == this && game.IsReady())
                HandleWaitingResult();
        }

        // The result is on show: one that the save had no room for stays kept, to count once there is, as the dialog says.
        void OnRefused(BackendError inError)
        {
            if (inError.Code is not (BackendErrorCode.DiskFull or BackendErrorCode.StorageFailure))
                KeptReport.Forget();
            PlayfabUtilities.OnErrorCallback(inError);
        }
    }

    // The result screen shows the rewards worked out from the balances before the match, so they stay until the player goes on.
    private void HandleWaitingResult()
    {
        if (!mHasPlayerGoneOn)
            return;

        var handle = mWaitingResult;
        (mWaitingResult, heldResult) = (null, null);
        handle?.Invoke();
    }

    private void OnMatchEndResult(OnMatchEndResult inResult)
    {
        OnMatchEndResultCommon(inResult);
        mMatchEndResult = inResult;
        match.ParseResult(inResult.squadUserData);
        game.storeManager.OnMatchEnd();
        App.instance.analytics.talvex.OnMatchEnd();
        OnMatchEndComplete();
    }

    private static void OnMatchEndResultCommon(OnMatchEndResult inResult)
    {
        game.player.ParseResult(inResult.playerUserData);
        playerTeam.ParseResult(null, inResult.squadUserData);
        league.ParseData(inResult.leagueUserData);
        game.careerXPManager.ParseResult(inResult.careerXPUserData, false);
        game.freeRewardManager.ParseResult(inResult.freeRewardUserData);
        game.sponsorManager.ParseResult(inResult.sponsorUserData);
        TakePrizes(inResult);
    }

    // The qualifier's matches count in the club's record, which the club screen shows before the league has sent another.
    private void OnTutorialMatchEndResult(OnMatchEndResult inResult)
    {
        mMatchEndResult = inResult;
        game.player.ParseResult(inResult.playerUserData);
        playerTeam.ParseResult(null, inResult.squadUserData);
        game.careerXPManager.ParseResult(inResult.careerXPUserData, false);
        TakePrizes(inResult);
        match.ParseResult(inResult.squadUserData);
        UILoadingDialogBox.HideDialog();
        SetState(InternalState.LoadingOutOfMatch);
        bottomBar.SetContinueButtonInteractable(true);
    }

    private static void TakePrizes(OnMatchEndResult inResult)
    {
        game.packManager.ParseResult(inResult.packUserData);
        if (inResult.financeResult is { } earnings)
            game.financesManager.ParseResultOfTalvexEvent(earnings, TalvexManager.VCEEvent.MatchReward, null, null, null);
    }

    private void AwaitResult()
    {
        mHasPlayerGoneOn = true;
        if (mMatchEndResult != null)
        {
            SetState(InternalState.PostMatchLeague);
        }
        else
        {
            ui.ChangeScreen<MatchScreen>(true);
            match.SetState(MatchManager.MatchState.MatchFinished);
            UILoadingDialogBox.ShowDialog(false);
        }

        bottomBar.SetContinueButtonInteractable(mMatchEndResult != null);
    }

    private static void ShowStandings()
    {
        if (careerLeague.playOffsData != null)
            ui.ChangeScreen<PlayoffsScreen>(true);
        else
            ui.GoToLeagueScreen();
    }

    // After an advert it takes one more press of continue to leave.
    private void CloseMatch()
    {
        game.OnMatchEnd();
        if (adverts.CanWatchInterstitialAdd(DesignData.AdLocation.PostMatch))
            adverts.RequestAdvert(AdvertisementManager.AdPlacementType.MatchInterstitial, null, AdvertisementManager.NoTier);
        else
            OnContinueButton();
    }
}
