namespace Stumpfire.Rules.Match;

/// <summary>Estimates each side's chance of winning by playing the rest of the match out many times.</summary>
public static partial class MatchStatistics
{
    public const int DefaultSampleCount = 500;

    /// <summary>The latest estimate, which the sides' AI reads.</summary>
    public static MatchResult currentMatchSample = new();

    public static void Reset() => currentMatchSample = new MatchResult();

    /// <summary>Estimates a match as it stands, at any moment after the toss.</summary>
    public static MatchResult CalculateRandomMatchSample(SimData inMatch, int inSampleCount = DefaultSampleCount)
    {
        SimTeam[] sides = [inMatch.inningFirstHalf.bowlingTeam, inMatch.inningFirstHalf.battingTeam];
        var isInningsBreak = inMatch.state == SimData.MatchState.InningFirstHalfFinished;
        var balls = isInningsBreak ? 0 : inMatch.GetRemainingBalls();
        var overs = isInningsBreak ? SimData.oversPerInning : inMatch.GetRemainingOvers();
        return CalculateRandomMatchSample(sides, inMatch.GetRemainingInnings(), balls, overs, inSampleCount);
    }

    /// <summary>Estimates from the side that bowled first, the side that batted first, and what the match has left.</summary>
    public static MatchResult CalculateRandomMatchSample(
        SimTeam[] inSimTeam, int remainingInnings, int remainingBalls, int remainingOvers, int inSampleCount)
    {
        // The remaining overs leave out an over in progress, but count one that has yet to begin.
        var ballsLeft = remainingOvers * SimData.ballsPerOver + remainingBalls % SimData.ballsPerOver;
        var chasing = new SimTeam(inSimTeam[0]);
        var setting = new SimTeam(inSimTeam[1]);
        var ball = new BallPlayState(0);
        var result = new MatchResult();
        try
        {
            for (var sample = 0; sample < inSampleCount; sample++)
            {
                chasing.Copy(inSimTeam[0], chasing.players);
                setting.Copy(inSimTeam[1], setting.players);
                PlayOut(ball, chasing, setting, remainingInnings, ballsLeft);
                result.Add(chasing.runs, setting.runs);
            }
        }
        finally
        {
            BallPlayState.battingTeam = BallPlayState.bowlingTeam = null;
        }

        return currentMatchSample = result;
    }

    private static void PlayOut(BallPlayState inBall, SimTeam inChasing, SimTeam inSetting, int inInnings, int inBalls)
    {
        if (inInnings > 1)
        {
            PlayInnings(inBall, inSetting, inChasing, inBalls, inRunsToBeat: int.MaxValue);
            inBalls = SimData.oversPerInning * SimData.ballsPerOver;
        }

        if (inInnings > 0)
            PlayInnings(inBall, inChasing, inSetting, inBalls, inSetting.runs);
    }

    private static void PlayInnings(BallPlayState inBall, SimTeam inBatting, SimTeam inBowling, int inBalls, int inRunsToBeat)
    {
        BallPlayState.battingTeam = inBatting;
        BallPlayState.bowlingTeam = inBowling;
        for (var left = inBalls; left > 0 && !inBatting.isBowledOut && inBatting.runs <= inRunsToBeat; left--)
        {
            var leftInOver = left % SimData.ballsPerOver;
            if (leftInOver == 0 || left == inBalls)
                DrawTactics(inBatting, inBowling);

            inBall.Reset(0);
            inBall.OnUpdate(isLastBall: leftInOver == 1, isStatistic: true);
            inBatting.ApplyBattingOutcome(inBall, null, recordPlayerStats: false);
        }
    }

    private static void DrawTactics(SimTeam inBatting, SimTeam inBowling)
    {
        // The strike never changes in a sample, so only the striker needs a stance.
        inBatting.battingStance[inBatting.currentBatterIndex] =
            (SimTeam.Stance)RandomUtility.GetRandom(0, (int)SimTeam.Stance.Bold);
        inBowling.fieldSetup = (SimTeam.FieldSetup)RandomUtility.GetRandom(0, (int)SimTeam.FieldSetup.Count);
    }

    /// <summary>A tally of sampled matches. Side 0 bowled first and side 1 batted first.</summary>
    public class MatchResult
    {
        public int[] wins = new int[2];

        /// <summary>Each side's share of the samples that were not tied; even while there are none.</summary>
        public float[] winRate = [0.5f, 0.5f];

        /// <summary>One score line for each match of a developer batch.</summary>
        public string[] results = [];

        /// <summary>The higher score of the last sample.</summary>
        public int maxRuns;

        public float GetWinRate(bool wasFirstBowlingTeam) => winRate[wasFirstBowlingTeam ? 0 : 1];

        internal void Add(int inRuns0, int inRuns1)
        {
            maxRuns = Math.Max(inRuns0, inRuns1);
            if (inRuns0 == inRuns1)
                return;

            wins[inRuns0 > inRuns1 ? 0 : 1]++;
            for (var side = 0; side < wins.Length; side++)
                winRate[side] = (float)wins[side] / (wins[0] + wins[1]);
        }
    }
}
