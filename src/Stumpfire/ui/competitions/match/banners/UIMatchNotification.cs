/*
 * Opens, fills, times and closes the banners that interrupt play. Open stores the two callbacks,
 * shows the container for the type and lets Fill load its data; OnFrame hides it when its
 * animation ends, unless mOnActionButton is still set. A delivery is turned into a type by
 * GetNotificationType, which remembers the last verdict because judging marks milestones on the
 * batters. Build must come first, then OnStart. Callers can poll the two Waiting methods to learn
 * whether a callback is still pending.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

using static Stumpfire.Rules.Match.BallPlayState.Outcome;

/// <summary>Shows one banner at a time over the pitch. One with an action stays until the player acts.</summary>
public partial class UIMatchNotification : Component
{
    /// <summary>
    /// The numbers index outcomeContainers and outcomeDelayTimers, so a new type needs its banner
    /// at the same place in Build. None lies outside the arrays and must be ruled out before
    /// indexing.
    /// </summary>
    public enum NotificationType
    {
        None = -1,
        NewBowler,
        NewBatter,
        HalfCentury,
        Century,
        Partnership100,
        OverComplete,
        GameComplete,
        SecondInningStart,
        BatterOut,
        BatterOutOpponent,
        InningStart,
        SixBoundary,
        FourBoundary,
        EndOfInnings,
    }

    private const float PlainBallSeconds = 1;
    private const int Fifty = 50, Hundred = 100;

    // Both by notification type.
    public Node[] outcomeContainers = [];
    public float[] outcomeDelayTimers = [];

    public Button[] actionButtons = [];
    public UIPlayerStats playerStats = null!, playerStatsOpponent = null!, halfCenturyPlayerStats = null!;
    public UIPlayerStats[] partnershipPlayerStats = [];
    public UIMatchScreenIntro matchIntro = null!;
    /// <summary>
    /// Set only for the length of ShowMatchTutorial; Fill hands it to the intro so that an
    /// explanation already seen is shown again.
    /// </summary>
    public bool forceShowMatchIntro;
    public UIMatchScoreCard scoreCard = null!;
    public Button? scoreCardButton;
    public UITeamEntry teamEntry = null!;
    public Node[] containersWicketLBW = [], containersWicketBowled = [], containersWicketRunOut = [], containersWicketOut = [];
    public Node[] containersGoldenDuck = [];
    public Node[] wonContainers = [], lostContainers = [], drawContainers = [];

    private UIPlayerStats mCenturion = null!;
    private Action? mOnActionButton;
    private Action? mOnComplete;
    private Animator? mActiveAnimator;
    private (BallPlayState? ball, NotificationType type) mLastJudged;

    public void OnStart()
    {
        Node.Active = false;
        InterfaceUtility.AddOnClickListener(actionButtons, OnActionButton);
        InterfaceUtility.AddOnClickListener(scoreCardButton, OnScoreCardButton);
        scoreCard.OnStart();
    }

    /// <summary>
    /// The pause is tested first, so a ball refused for that reason is not judged and spends no
    /// milestone.
    /// </summary>
    public bool Open(BallPlayState inBall) => !LiveMatch.driver.paused && Open(GetNotificationType(inBall), null, null);

    /// <summary>Refused during a pause. Otherwise the callbacks are replaced, even by a type that shows nothing.</summary>
    public bool Open(NotificationType inType, Action? inActionButton, Action? inOnComplete)
    {
        if (LiveMatch.driver.IsPaused())
            return false;

        (mOnActionButton, mOnComplete) = (inActionButton, inOnComplete);
        // Leaves a banner that is already up in place, though its callbacks are gone by now.
        if (inType == NotificationType.None)
            return false;

        InterfaceUtility.SetActive(outcomeContainers, false);
        var banner = outcomeContainers[(int)inType];
        Node.Active = banner.Active = true;
        mActiveAnimator = banner.FindInChildren<Animator>();
        // Must follow the storing of the callbacks, since Fill may add its own steps to
        // mOnActionButton.
        Fill(inType);
        return true;
    }

    /// <summary>Each milestone is given once, so a delivery is judged only the first time that it is asked about.</summary>
    public NotificationType GetNotificationType(BallPlayState inBall)
    {
        // Only the latest ball is remembered, with the verdict of the moment. Ask once its outcome
        // and runs are settled, and do not go back to an earlier ball.
        if (mLastJudged.ball != inBall)
            mLastJudged = (inBall, Judge(inBall));
        return mLastJudged.type;
    }

    /// <summary>
    /// Judges the ball if that has not been done, so asking for the time can itself use up a
    /// milestone. A four gives 1.3 seconds, a ball without a banner gives 1.
    /// </summary>
    public float GetNotificationWaitTime(BallPlayState inBall) =>
        GetNotificationType(inBall) is not NotificationType.None and var type ? outcomeDelayTimers[(int)type] : PlainBallSeconds;

    public bool WaitingOnAction() => mOnActionButton != null;

    public bool WaitingOnOnCompleteCallback() => mOnComplete != null;

    public void ClearWaitingOnAction() => mOnActionButton = null;

    public bool NotificationVisible() => Node.ActiveInTree;

    public void Hide()
    {
        Node.Active = false;
        // Completion follows from hiding only at the end of the match with no driver routine
        // running. Otherwise mOnComplete stays pending until OnComplete is called.
        if (LiveMatch.match.state == SimData.MatchState.Finished && !LiveMatch.driver.routineRunning)
            OnComplete();
    }

    /// <summary>Hides the banner and forgets what it was to lead to.</summary>
    public void Dismiss() => (Node.Active, mOnActionButton, mOnComplete) = (false, null, null);

    public void OnComplete() => RunOnce(ref mOnComplete);

    public void OnActionButton() => RunOnce(ref mOnActionButton);

    /// <summary>A banner that waits for its button takes the back key as a press of it.</summary>
    public bool TakeBackKey()
    {
        if (!WaitingOnAction())
            return false;

        OnActionButton();
        return true;
    }

    public void OnScoreCardButton() => OpenAndPause(NotificationType.SecondInningStart);

    public void ShowMatchTutorial()
    {
        // Open reaches the intro within the next call, so the flag can be dropped right after it,
        // even if the banner was refused.
        forceShowMatchIntro = true;
        OpenAndPause(NotificationType.InningStart);
        forceShowMatchIntro = false;
    }

    public void ActivateWicketContainers(BallPlayState inBall)
    {
        InterfaceUtility.SetActive(containersWicketLBW, inBall.outcome == WicketLBW);
        InterfaceUtility.SetActive(containersWicketBowled, inBall.outcome == WicketBowled);
        InterfaceUtility.SetActive(containersWicketRunOut, inBall.outcome == WicketRunOut);
        InterfaceUtility.SetActive(containersWicketOut, inBall.outcome == WicketCaught);
        // Reads the current batter, so it must run while the dismissed one still holds that place.
        InterfaceUtility.SetActive(containersGoldenDuck, inBall.wickets > 0 && LiveMatch.battingSide.currentBatter.ballsInPlay == 0);
    }

    protected override void OnFrame()
    {
        // A pending action outlasts the animation; once it is cleared, the next frame may hide the
        // banner.
        if (!WaitingOnAction() && mActiveAnimator is { IsFinished: true })
            Hide();
    }

    protected override void OnDestroyed() => mOnActionButton = mOnComplete = null;

    /// <summary>
    /// The arms are tried in order. The test for an innings comes first because the last arm needs
    /// a batting side, and boundaries come before milestones: a four that takes a batter from 48 to
    /// 52 shows the four and leaves the fifty unmarked for a later ball.
    /// </summary>
    private static NotificationType Judge(BallPlayState inBall) => inBall.outcome switch
    {
        _ when LiveMatch.currentInnings == null => NotificationType.None,
        FourRunsBoundary => NotificationType.FourBoundary,
        SixRunsBoundary => NotificationType.SixBoundary,
        _ => TakeMilestone(LiveMatch.battingSide, inBall),
    };

    private static NotificationType TakeMilestone(SimTeam inSide, BallPlayState inBall)
    {
        var striker = inSide.currentBatter;
        // Adds the ball to the stored total, so it must be judged before its runs are credited: 98
        // and a 2 make the hundred. Extras count here, and both partners are marked so that
        // neither can bring it up again.
        if (striker.runsWithCurrentPartner + inBall.runs >= Hundred && !striker.partnership100)
        {
            striker.partnership100 = inSide.otherBatter.partnership100 = true;
            return NotificationType.Partnership100;
        }

        // Extras are taken off the batter's own score: on 49, a ball worth 2 with 1 extra gives
        // 50, but one worth 1 that is all extra stays at 49.
        switch (striker.runs + inBall.runs - inBall.extraRuns)
        {
            // Scores of 100 and more match here too. They reach the century case only because the
            // guard fails once the fifty has been marked.
            case >= Fifty when !striker.halfCentury:
                striker.halfCentury = true;
                return NotificationType.HalfCentury;
            case >= Hundred when !striker.century:
                striker.century = true;
                return NotificationType.Century;
            default:
                return NotificationType.None;
        }
    }

    // A banner that is refused must not leave behind a pause that only its button could lift.
    private void OpenAndPause(NotificationType inType)
    {
        // Opening has to come before pausing, because Open refuses while the driver is paused.
        if (Open(inType, () => LiveMatch.driver.UnPause(SimManager.PauseSource.UI), null))
            LiveMatch.driver.Pause(SimManager.PauseSource.UI);
    }

    /// <summary>
    /// Types that have no case, such as the boundaries, show fixed text and need no data.
    /// </summary>
    private void Fill(NotificationType inType)
    {
        var batting = LiveMatch.battingSide;
        switch (inType)
        {
            case NotificationType.HalfCentury or NotificationType.Century:
                var hero = inType == NotificationType.Century ? mCenturion : halfCenturyPlayerStats;
                hero.Setup(batting.currentBatter, Cricketer.Position.Batter, true);
                break;
            case NotificationType.Partnership100:
                foreach (var (slot, panel) in partnershipPlayerStats.Index())
                    panel.Setup(batting.currentBatters[slot], Cricketer.Position.Batter, slot == 0);
                break;
            case NotificationType.OverComplete:
                teamEntry.Setup(batting);
                break;
            case NotificationType.EndOfInnings:
                AudioManager.instance?.Play(AudioManager.Sound.RefWhistleFirstHalfEnd);
                break;
            case NotificationType.GameComplete:
                ShowResult(LiveMatch.playerResult);
                break;
            case NotificationType.SecondInningStart:
                // Added after the caller's action, so a press unpauses first and hides second. It
                // also makes the card wait for a press when the caller gave no action.
                mOnActionButton += Hide;
                scoreCard.Open(null);
                break;
            case NotificationType.BatterOut or NotificationType.BatterOutOpponent:
                var dismissed = inType == NotificationType.BatterOut ? playerStats : playerStatsOpponent;
                dismissed.Setup(batting.currentBatter, Cricketer.Position.Batter, true);
                ActivateWicketContainers(batting.battingState.GetCurrentOver().GetCurrentBall());
                break;
            // Show both decides and switches the intro. When it returns false nothing is added,
            // and the plain ribbon ends by itself unless the caller passed an action.
            case NotificationType.InningStart when matchIntro.Show(forceShowMatchIntro):
                mOnActionButton += Hide;
                mOnActionButton += matchIntro.Hide;
                break;
        }
    }

    private void ShowResult(MatchHistoryEntry.Result inResult)
    {
        // The result is used as a place in this list, so lost, drawn, won must follow the numbers
        // of Result.
        InterfaceUtility.SetActive([lostContainers, drawContainers, wonContainers], true, (int)inResult);
        var won = inResult == MatchHistoryEntry.Result.Win;
        AudioManager.instance?.Play(won ? AudioManager.Sound.MatchWin : AudioManager.Sound.MatchDrawLoss);
    }
}
