using Tarnwick.TalvexEvents;

namespace Stumpfire.UI;

// Each delivery as it happens: its chip, its marker on the ground and the commentary.
public partial class MatchScreen
{
    private const int WinRateBallIndex = 2;

    public UIOverStrip ballIndicators = null!;
    public List<UIIndicator> UIIndicators = [];
    public Node commentaryContainer = null!;
    public Label commentaryLabel = null!;
    public SimPlayer? currentBowler;
    public SimPlayer?[] currentBatters = new SimPlayer?[2];
    private Node mMarkers = null!;
    private BallPlayState? mLastShownBall;

    /// <summary>The batter on strike whom the commentary line on show sizes up.</summary>
    private SimPlayer? mSizedUp;
    private bool mSendFtueTrackers = true;

    private static OverPlayState? currentOver => LiveMatch.currentInnings?.GetCurrentOver();

    /// <summary>The marker of an over's ball, made on demand because extras lengthen an over.</summary>
    public UIIndicator GetIndicator(int inBallIndex)
    {
        while (UIIndicators.Count <= inBallIndex)
            mMarkers.AddChild(new UIIndicator().Build().Into(UIIndicators));
        return UIIndicators[inBallIndex];
    }

    public void SetupBallIndicators() => ShowOver(currentOver);

    public void ResetBallIndicators() => ShowOver(null);

    public void OnNewBall(BallPlayState inBall)
    {
        // The short presentations report their latest ball at every tick.
        if (inBall == mLastShownBall)
            return;

        mLastShownBall = inBall;
        Host.Current.StayAwake();
        if (inBall.index == WinRateBallIndex)
            winRateWidget.RefreshRates();
        if (GetCommentary() is (true, var line))
        {
            mSizedUp = LiveMatch.battingSide.currentBatter;
            commentaryLabel.Text = line;
            commentaryContainer.Active = false;
            commentaryContainer.Active = true;
        }
    }

    /// <summary>
    /// There is something to say only when the bowler or a batter is new, and only while the innings goes on: each line
    /// looks ahead to the balls to come. It sizes up the batter on strike, since a new batter may come in at the other end,
    /// and both openers are new at once.
    /// </summary>
    public (bool hasLine, string line) GetCommentary()
    {
        var (batting, bowler) = (LiveMatch.battingSide, LiveMatch.bowlingSide.currentBowler);
        var isNewContest = !batting.currentBatters.SequenceEqual(currentBatters) || bowler != currentBowler;
        currentBowler = bowler;
        batting.currentBatters.CopyTo(currentBatters, 0);
        return isNewContest && match.isInPlay ? (true, Commentary.SizeUp(batting.currentBatter, bowler, winRateWidget.playerChance)) : (false, "");
    }

    private void HushCommentary() => commentaryContainer.Active = false;

    public void OnOutcomeApplied()
    {
        // A ball's chip comes with its runs, in the score, the overs and the figures, and not while its banner still plays.
        SetupBallIndicators();

        // A line that sizes up a contest is no longer true once the other batter has the strike.
        if (LiveMatch.battingSide.currentBatter != mSizedUp)
            HushCommentary();

        if (mState == State.MatchStats)
            fullScreenScoreCard.UpdateData();
        else if (mState is State.VeryShortMatchPanel or State.HighlightsMatchPanel)
            shortMatchScoreCard.UpdateData();
    }

    public void ShowOutcomeOnPlayerWidgets(BallPlayState inBall) =>
        Array.Find(batterEntries, entry => entry.currentPlayer == LiveMatch.battingSide.currentBatter)?.AnimateEvent(inBall);

    /// <summary>Reports how far a new player gets, each over once for a device.</summary>
    public void SendOverFtueTracker()
    {
        var over = match.GetCurrentInning().currentOverIndex + 1;
        var key = $"Tut_{screenName}_Innings_{(LiveMatch.isSecondInnings ? 2 : 1)}_Over_{over}";
        mSendFtueTrackers &= !Preferences.Has(key);
        if (!mSendFtueTrackers)
            return;

        Preferences.SetString(key, "true");
        mTriggeredTracker = true;
        TalvexUtilities.QueueTalvexEvent<FtueTracker>(() =>
            new FtueTracker { Metadata = Json.Write(new FtueTrackerData { screen = key }) }.QueueAndMirror("FTUE_Tracker"));
    }

    protected override void OnLateFrame()
    {
        UIIndicators.ForEach(indicator => indicator.OnLateUpdate());

        // A match in play moves on by itself and is watched, although nobody touches anything between its balls.
        if (SimData.instance?.isInPlay == true && driver is { paused: false } && !selectPlayerPopup.IsOpen())
            Host.Current.StayAwake();
    }

    // The coming ball's outcome is already drawn, and must not be given away.
    private void ShowOver(OverPlayState? inOver) =>
        ballIndicators.Show(inOver?.ballStates.TakeWhile(ball => ball?.IsComplete() == true) ?? []);
}
