using static Stumpfire.Rules.Match.SimTeam;

namespace Stumpfire.Rules.Match;

/// <summary>One delivery: its outcome, what that scores, and whether it has been shown.</summary>
public partial class BallPlayState(int inIndex)
{
    public enum Outcome
    {
        None = -1,
        WicketBowled,
        WicketCaught,
        WicketLBW,
        WicketRunOut,
        NoRuns,
        SingleRun,
        DoubleRun,
        TripleRun,
        MultipleRuns,
        FourRunsBoundary,
        SixRunsBoundary,
        Bye,
        LegBye,
        NoBall,
        Wide,
        Count,
    }

    private const float BigMomentThreshold = 0.5f;
    private const float FourThreshold = 1f;

    // The sides of a sampled delivery; unset while the live match draws.
    public static SimTeam? battingTeam;
    public static SimTeam? bowlingTeam;

    public Outcome outcome = Outcome.None;
    public bool visualsShown;

    /// <summary>What the delivery adds to the score, extras included.</summary>
    public int runs;

    public int wickets;

    /// <summary>The part of <see cref="runs"/> that is extras.</summary>
    public int extraRuns;

    public int index = inIndex;

    /// <summary>The user's side played this delivery all out.</summary>
    public bool playerBoosted;

    /// <summary>The delivery is shown even while the match is skipped.</summary>
    public bool requiresHighlight;

    /// <summary>The chance that each outcome had in the draw.</summary>
    public float[] outcomeList = new float[Count];

    public float roll;
    public float battingTeamConfidence;
    public float bowlingTeamConfidence;

    private Outcome mForcedPick = Outcome.None;
    private Contest? mWeighedContest;

    /// <summary>Whether the delivery counts towards its over.</summary>
    public bool isLegal => outcome is not (Outcome.NoBall or Outcome.Wide);

    /// <summary>The runs that count against the bowler: all but byes and leg byes, which get past the bat without his fault.</summary>
    public int bowlerRuns => outcome is Outcome.Bye or Outcome.LegBye ? runs - extraRuns : runs;

    /// <summary>The wickets that are the bowler's: a run out is the fielders'.</summary>
    public int bowlerWickets => outcome == Outcome.WicketRunOut ? 0 : wickets;

    public bool IsComplete() => outcome != Outcome.None && visualsShown;

    /// <summary>Readies a scratch delivery for another draw; it always goes back to slot 0.</summary>
    public void Reset(int inIndex)
    {
        outcome = Outcome.None;
        visualsShown = false;
        runs = wickets = extraRuns = index = 0;
    }

    public void OnUpdate(bool isLastBall, bool isStatistic)
    {
        if (outcome == Outcome.None)
        {
            CalculateOutcome(isLastBall, forceRecalculation: false, Outcome.None);
            if (!isStatistic)
                UpdateHighlightStatus();
        }

        if (!requiresHighlight && MatchView.skipMatch)
            visualsShown = true;
    }

    /// <summary>Draws the outcome, or takes <paramref name="pick"/>, which then survives every redraw.</summary>
    public void CalculateOutcome(bool isLastBall, bool forceRecalculation, Outcome pick = Outcome.None)
    {
        if (outcome != Outcome.None && !forceRecalculation)
            return;

        var batting = battingTeam ?? SimData.instance.GetTeam(true);
        var bowling = bowlingTeam ?? SimData.instance.GetTeam(false);
        ApplyBoosted(batting, bowling, batting.currentBatterIndex);
        battingTeamConfidence = batting.currentBatter?.GetStat01WithBonus() ?? 0f;
        bowlingTeamConfidence = bowling.currentBowler?.GetStat01WithBonus() ?? 0f;

        if (pick != Outcome.None)
            mForcedPick = pick;
        outcome = mForcedPick != Outcome.None ? mForcedPick : Draw(batting, bowling, isLastBall);
        ScoreOutcome();
    }

    public void ApplyBoosted(SimTeam inBattingTeam, SimTeam inBowlingTeam, int inBatterIndex)
    {
        var userStance = inBattingTeam.isPlayerTeam ? inBattingTeam.battingStance[inBatterIndex] : inBowlingTeam.bowlingStance;
        playerBoosted = userStance == Stance.AllOut;
    }

    public void UpdateHighlightStatus()
    {
        if (FeatureToggleDesignData.instance.matchMode != FeatureToggleDesignData.MatchMode.Highlights)
            return;

        if (wickets > 0 || outcome == Outcome.SixRunsBoundary)
            requiresHighlight = SimData.instance.HasHighlightAvailable(BigMomentThreshold);
        else if (outcome == Outcome.FourRunsBoundary && RandomUtility.GetCoinFlip())
            requiresHighlight = SimData.instance.HasHighlightAvailable(FourThreshold);
    }

    public void ApplyOutcome(SimData inData, OverPlayState inState)
    {
        inData.GetTeam(true).ApplyBattingOutcome(this, inState, recordPlayerStats: true);
        inData.GetTeam(false).ApplyBowlerOutcome(this, inState, recordPlayerStats: true);
        if (!isLegal)
            Array.Resize(ref inState.ballStates, inState.ballStates.Length + 1);
    }

    private Outcome Draw(SimTeam inBatting, SimTeam inBowling, bool inIsLastBall)
    {
        var contest = new Contest(
            battingTeamConfidence, inBatting.GetHoldStrike(inIsLastBall), inBatting.battingStance[inBatting.currentBatterIndex],
            bowlingTeamConfidence, inBowling.fieldSetup, inBowling.bowlingStance);

        // The estimate's scratch delivery meets the same contest for a whole over.
        if (contest != mWeighedContest)
            Normalise(Weigh(contest), outcomeList);
        mWeighedContest = contest;
        return Roll(outcomeList, out roll);
    }

    private void ScoreOutcome()
    {
        runs = outcome switch
        {
            Outcome.SingleRun or Outcome.NoBall or Outcome.Wide => 1,
            Outcome.DoubleRun => 2,
            Outcome.TripleRun => 3,
            Outcome.MultipleRuns => RandomUtility.GetRandom(4, 7),
            Outcome.FourRunsBoundary => 4,
            Outcome.SixRunsBoundary => 6,
            Outcome.Bye or Outcome.LegBye => RandomUtility.GetRandom(0, 2),
            _ => 0,
        };
        wickets = outcome is >= Outcome.WicketBowled and <= Outcome.WicketRunOut ? 1 : 0;
        extraRuns = outcome >= Outcome.Bye ? runs : 0;
    }
}
