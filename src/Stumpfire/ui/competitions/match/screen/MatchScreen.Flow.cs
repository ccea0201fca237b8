using Banner = Stumpfire.UI.UIMatchNotification.NotificationType;
using MatchState = Stumpfire.Match.SimData.MatchState;

namespace Stumpfire.UI;

// From the end of an over to the result panel.
public partial class MatchScreen
{
    private MatchState mMatchState;
    private bool mOwesResultBanner;
    private bool mShowMatchComplete;

    public void OnCurrentOverComplete()
    {
        // The short presentations keep their score card up, which says all that the banner would and would be covered by it.
        if (!LiveMatch.isLongMode || !matchNotification.Open(Banner.OverComplete, null, OnOverAnnounced))
            ResetBallIndicators();
        else
        {
            // The banner tells the innings' total, so the scoreboard shows it too rather than counting up to it behind it.
            foreach (var (side, entry, bar) in match.mTeams.Zip(teamEntries, chaseBars))
            {
                entry.SetupAtOnce(side);
                bar.SetupAtOnce(side);
            }
        }

        SendOverFtueTracker();
    }

    private static MatchSimulationState matchState => Game.instance.gameStateManager.GetState<MatchSimulationState>();

    /// <summary>Goes on from the result. A career match has been reported already, at its last ball.</summary>
    public void OnMatchComplete()
    {
        if (match.isTutorial)
        {
            tutorial.TriggerTutorialEvent(TutorialGameUtility.Tutorial_Event_MatchEnded);
            return;
        }

        UILoadingDialogBox.ShowDialog();
        if (LiveMatch.isTutorialRunning)
            tutorial.TriggerTutorialEvent(TutorialGameUtility.Tutorial_Event_MatchEnded);

        matchState.OnResultSeen();
    }

    /// <summary>
    /// A match is reported as soon as its last ball is bowled, so that quitting from its result, or losing the power there,
    /// neither loses it nor undoes a defeat. A friendly of the tutorial takes the tutorial past itself in the same report, so
    /// that the next start goes on from the result that was shown rather than playing the match again.
    /// </summary>
    private static void ReportResult()
    {
        if (match.isTutorial)
            return;

        if (LiveMatch.isTutorialRunning)
            matchState.OnTutorialMatchEnd();
        else
            matchState.OnMatchEnd();
    }

    public void OnSkipMatchButton()
    {
        driver.SetSkipMatch(true);
        driver.UnPause(SimManager.PauseSource.PlayerInput);
    }

    private void OnMatchStateChanged(MatchState inState)
    {
        mMatchState = inState;
        if (inState > MatchState.InningFirstHalf)
            winRateWidget.RefreshRates();

        switch (inState)
        {
            case MatchState.InningFirstHalfFinished:
                HushCommentary();
                SetMatchView();
                break;
            case MatchState.InningSecondHalf:
                SetupBallIndicators();
                break;
            case MatchState.Finished:
                ReportResult();
                HushCommentary();
                SetMatchView();
                matchNotification.Dismiss();
                mOwesResultBanner = true;
                break;
        }
    }

    /// <summary>
    /// A pause refuses banners and a later banner replaces an earlier one's callbacks, so whenever the ground falls quiet
    /// this works out from the match itself what should come next.
    /// </summary>
    private void LeadOn()
    {
        if (driver.paused || driver.routineRunning || matchNotification.NotificationVisible())
            return;

        if (matchNotification.WaitingOnOnCompleteCallback())
            matchNotification.OnComplete();
        else if (mOwesResultBanner)
            mOwesResultBanner = !matchNotification.Open(Banner.GameComplete, null, () => mShowMatchComplete = true);
        else if (mShowMatchComplete)
            ShowFinalScoreCard();
        else if (!coinFlipWidget.Node.Active)
            AnnounceInningsBreak();
    }

    private void OnOverAnnounced()
    {
        var innings = match.GetCurrentInning();
        match.OnNewOverStart?.Invoke(innings.currentOverIndex);
        SetupBallIndicators();
        if (!innings.IsComplete())
            return;

        matchNotification.Hide();
        AnnounceInningsBreak();
    }

    // The short presentations have a continue button instead. A match skipped to its result has no break to stop at.
    private void AnnounceInningsBreak()
    {
        if (match.state != MatchState.InningFirstHalfFinished || !LiveMatch.isLongMode)
            return;

        if (SimManager.skipMatch)
            match.SetState(MatchState.InningSecondHalf);
        else
            matchNotification.Open(Banner.EndOfInnings, null, ShowFirstInningsScoreCard);
    }

    private void ShowFirstInningsScoreCard() =>
        matchNotification.Open(Banner.SecondInningStart, coinFlipWidget.OnInnersSecondHalf, null);

    private void ShowFinalScoreCard()
    {
        mShowMatchComplete = false;
        if (match.isTutorial)
            tutorial.TriggerTutorialEvent(TutorialGameUtility.Tutorial_Event_MatchEnded);
        else if (LiveMatch.isLongMode)
            matchNotification.Open(Banner.SecondInningStart, matchCompleteWidget.Show, null);
    }

    private void OpenShortScoreCard()
    {
        shortMatchScoreCard.Open(null);
        if (match.state == MatchState.InningFirstHalfFinished && SimManager.skipMatch)
            StartSecondInnings();
        else if (match.state == MatchState.InningFirstHalfFinished)
            ShowContinueStateButton(
                () => match.state == MatchState.InningFirstHalfFinished, StartSecondInnings, Texts.Continue.Localise());
        else if (LiveMatch.isSecondInnings)
            ShowContinueStateButton(
                () => match.state == MatchState.Finished, matchCompleteWidget.Show, Texts.Continue.Localise());
    }

    private void StartSecondInnings()
    {
        match.SetState(MatchState.InningSecondHalf);
        shortMatchScoreCard.Open(null);
        shortMatchScoreCard.RefreshToggles(true);
    }
}
