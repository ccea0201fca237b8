/*
 * Keeps the batting half of a side: who is at the crease, who has the strike, who comes in next
 * and what each delivery scores. In a played match SetupBatters comes first, since it fills both
 * slots. ApplyBattingOutcome then takes each delivery, credits the striker and either moves the
 * strike or dismisses him. A dismissal raises needsBatterSelection until SelectNextBatter fills
 * the slot, which happens at once if the side picks for itself. Those who have batted stand in
 * players ahead of nextBatterIndex, and every step relies on that order.
 */
using static Stumpfire.Rules.Match.BallPlayState;

namespace Stumpfire.Rules.Match;

public partial class SimTeam
{
    private const int Creases = 2;

    // Each of these has one slot for each batter at the crease.
    public SimPlayer[] currentBatters = new SimPlayer[Creases];
    public Stance[] battingStance = new Stance[Creases];
    /// <summary>
    /// The stance a slot returns to when its all-out spell ends.
    /// </summary>
    public Stance[] previousBattingStance = new Stance[Creases];
    public bool[] holdStrike = new bool[Creases];

    /// <summary>The slot on strike.</summary>
    public int mCurrentBatterIndex;

    /// <summary>The batters in the order in which they came in.</summary>
    public List<SimPlayer> battersHistory = [];

    public SimPlayer firstBatter = null!;
    public SimPlayer secondBatter = null!;
    public bool needsBatterSelection;

    /// <summary>The place in <see cref="players"/> that bats next.</summary>
    public int nextBatterIndex;

    /// <summary>
    /// Holds back a change of strike due on a dismissal, because SelectNextBatter puts the newcomer
    /// in the slot on strike. Swapping sooner would replace the batter who is not out.
    /// </summary>
    private bool mSwapAfterPlayerSelection;

    public int currentBatterIndex => mCurrentBatterIndex;

    public SimPlayer currentBatter => currentBatters[mCurrentBatterIndex];

    public SimPlayer otherBatter => currentBatters[otherBatterIndex];

    /// <summary>
    /// Holds only while Creases is 2: slot 0 gives 1 and slot 1 gives 0.
    /// </summary>
    private int otherBatterIndex => 1 - mCurrentBatterIndex;

    public void SetupBatters()
    {
        players = isPlayerTeam
            ? [.. players.OrderBy(player => player.GetPlaceIn(team.squadManager.battingOrder))]
            : [.. players.OrderByDescending(player => player.GetStat01(Cricketer.Position.Batter))];
        firstBatter = currentBatters[0] = players[0];
        secondBatter = currentBatters[1] = players[1];
        battersHistory.AddRange(currentBatters);
        mCurrentBatterIndex = 0;
        nextBatterIndex = Creases;
        Array.Fill(battingStance, Stance.Steady);
        needsBatterSelection = needsBowlerSelection = false;
    }

    public List<SimPlayer> GetRemainingBatters()
    {
        // A copy, so sorting it leaves players, and with it the default next batter, as they were.
        var remaining = players.Skip(nextBatterIndex).ToList();
        OrderList(ref remaining, team.squadManager.battingOrder);
        return remaining;
    }

    public void SelectNextBatter(SimPlayer inBatter)
    {
        if (battersHistory.Contains(inBatter))
            throw new InvalidOperationException("Player already batted.");

        // The chosen batter takes the next place and the one who held it goes to the end. With
        // nextBatterIndex 2, choosing E from A B C D E gives A B E D C.
        var displaced = players[nextBatterIndex];
        if (displaced != inBatter)
        {
            players.Remove(inBatter);
            players[nextBatterIndex] = inBatter;
            players.Add(displaced);
        }

        currentBatters[mCurrentBatterIndex] = inBatter;
        // A stance belongs to the slot, not the player, so a newcomer would otherwise inherit an
        // all-out set while the place was vacant.
        EndStrikerAllOut();
        battersHistory.Add(inBatter);
        needsBatterSelection = false;
        nextBatterIndex++;
        if (mSwapAfterPlayerSelection)
            mCurrentBatterIndex = otherBatterIndex;
        mSwapAfterPlayerSelection = false;
    }

    public void SetBattingStance(Stance inStance, int playerIndex)
    {
        // Asking for AllOut twice must not save AllOut as the stance to return to: Bold, AllOut,
        // AllOut still leaves Bold saved.
        if (battingStance[playerIndex] != Stance.AllOut)
            previousBattingStance[playerIndex] = battingStance[playerIndex];
        battingStance[playerIndex] = inStance;
    }

    public void SetHoldStrike(SimPlayer inPlayer, bool inValue) =>
        holdStrike[inPlayer == currentBatter ? mCurrentBatterIndex : otherBatterIndex] = inValue;

    /// <summary>How the batters' wishes to keep the strike bear on the next delivery.</summary>
    public HoldStrike GetHoldStrike(bool inIsLastBall)
    {
        // The striker's own wish is read only on the last ball, where it outranks his partner's.
        if (inIsLastBall && holdStrike[mCurrentBatterIndex])
            return HoldStrike.OnAndLastBall;
        if (!holdStrike[otherBatterIndex])
            return HoldStrike.Off;
        return inIsLastBall ? HoldStrike.OnOtherBatterAndLastBall : HoldStrike.OnOtherBatter;
    }

    /// <summary>Scores a delivery. A sampled one has no over and leaves the players alone.</summary>
    public void ApplyBattingOutcome(BallPlayState ballPlayState, OverPlayState? inOverPlayState, bool recordPlayerStats)
    {
        runs += ballPlayState.runs;
        wickets += ballPlayState.wickets;
        extraRuns += ballPlayState.extraRuns;
        // Samples share their SimPlayer objects with the match being played, so going further
        // would write sampled runs and fatigue into it.
        if (!recordPlayerStats || inOverPlayState == null)
            return;

        CreditStriker(ballPlayState);
        var battersCrossed = ballPlayState.runs % 2 == 1;
        // Odd runs and the end of an over each pass the strike, and together they cancel out. A
        // single in mid-over passes it, a single off the last ball does not, and a dot off the
        // last ball does.
        var strikePasses = battersCrossed != EndsOver(ballPlayState, inOverPlayState);
        if (ballPlayState.wickets > 0)
        {
            mSwapAfterPlayerSelection = strikePasses;
            DismissStriker(ballPlayState.outcome);
        }
        else if (strikePasses)
        {
            mCurrentBatterIndex = otherBatterIndex;
        }
    }

    private static bool EndsOver(BallPlayState inBall, OverPlayState inOver) => inBall.isLegal && inOver.IsComplete();

    private static void DescribeDismissal(SimPlayer inBatter, Outcome inOutcome, SimTeam inFielding)
    {
        // A run out is the fielders' doing, so the bowler is not named.
        inBatter.bowlerWhenOut = inOutcome == Outcome.WicketRunOut ? "" : $"b {inFielding.currentBowler.GetName(false)}";
        inBatter.reasonOut = inOutcome switch
        {
            Outcome.WicketRunOut => $"run out ({AnyFielder()})",
            Outcome.WicketCaught => $"c {AnyFielder()}",
            Outcome.WicketLBW => "lbw",
            _ => "",
        };

        string AnyFielder() => inFielding.players.GetRandomElement(inFielding.currentBowler).GetName(false);
    }

    private void CreditStriker(BallPlayState inBall)
    {
        var striker = currentBatter;
        // Read before the energy check below can end an all-out, so the delivery is charged at the
        // stance it was played in.
        var stance = battingStance[mCurrentBatterIndex];
        var offTheBat = inBall.runs - inBall.extraRuns;
        striker.runs += offTheBat;
        if (inBall.outcome != Outcome.Wide)
            striker.ballsInPlay++;
        if (!DebugUtility.matchTestingRunning)
            striker.runHistory.Add(offTheBat);
        // The partnership counts extras, and both batters carry the full total.
        foreach (var batter in currentBatters)
            batter.runsWithCurrentPartner += inBall.runs;

        striker.ApplyEnergyChange(stance, inBall);
        striker.UpdateFitness(stance);
        if (striker.energy01 <= 0f)
            EndStrikerAllOut();
    }

    private void DismissStriker(Outcome inOutcome)
    {
        EndStrikerAllOut();
        currentBatter.lostWicket = true;
        // This must come before SelectNextBatter, after which currentBatter may be someone else.
        if (!DebugUtility.matchTestingRunning)
            DescribeDismissal(currentBatter, inOutcome, battingState.bowlingTeam);

        // With nobody left to come in, no selection is asked for and the dismissed batter stays in
        // his slot.
        if (nextBatterIndex < players.Count)
        {
            needsBatterSelection = true;
            if (picksItself)
                SelectNextBatter(players[nextBatterIndex]);
        }

        foreach (var batter in currentBatters)
            batter.runsWithCurrentPartner = 0;
    }

    private void EndStrikerAllOut()
    {
        if (battingStance[mCurrentBatterIndex] == Stance.AllOut)
            battingStance[mCurrentBatterIndex] = previousBattingStance[mCurrentBatterIndex];
    }
}
