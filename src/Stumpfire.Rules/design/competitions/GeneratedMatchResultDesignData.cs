/*
 * Provides the tables for settling a match by chance. Each competition has one entry with three
 * rows of odds, and Odds builds them all from the same rates, so that competitions differ only in
 * the rating gaps at which the second and third rows begin. The remaining fields are penalties,
 * biases and goal chances, kept as plain numbers.
 */
namespace Stumpfire.Rules.Design;

/// <summary>The odds of matches that the backend settles without anybody playing them.</summary>
public class GeneratedMatchResultDesignData : TitleData
{
    public enum Competition
    {
        /// <summary>
        /// Count must stay last, so that it equals the eleven competitions before it.
        /// </summary>
        TheCup, SuperCup, ChampionsCup, WorldClubCup, League5, League4, League3, League2, League1, SuperLeague,
        SuperLeagueCup, Count,
    }

    /// <summary>The odds of one competition, by rising gap in rating.</summary>
    public class ResultEntry : PlayfabData
    {
        public Competition competition;
        public List<ResultRate> rates = [];
    }

    /// <summary>The odds of the stronger club from a gap in rating on.</summary>
    public class ResultRate
    {
        public int OVRThreshold;
        public float winRate;
        public float drawRate;
        public float lossRate;
    }

    protected static GeneratedMatchResultDesignData? mInstance;

    public static GeneratedMatchResultDesignData instance => GetInstance(ref mInstance);

    /// <summary>
    /// One entry for each competition, in the order of the enum; a new competition needs its own
    /// line here.
    /// </summary>
    public List<ResultEntry> resultEntries =
    [
        Odds(Competition.TheCup, 11, 30),
        Odds(Competition.SuperCup, 50, 150),
        Odds(Competition.ChampionsCup, 25, 75),
        Odds(Competition.WorldClubCup, 11, 30),
        Odds(Competition.League5, 30, 100),
        Odds(Competition.League4, 40, 125),
        Odds(Competition.League3, 40, 125),
        Odds(Competition.League2, 50, 150),
        Odds(Competition.League1, 30, 100),
        Odds(Competition.SuperLeague, 50, 150),
        Odds(Competition.SuperLeagueCup, 50, 150),
    ];

    public float injuryPenalty = 0.05f;
    public float criticalFitnessPenalty = 0.05f;
    public float outOfPositionPenalty = 0.05f;
    public int penaltyBiasOVRDiff = 5;
    public float penaltyBiasWinRate = 0.7f;
    public int scoreBiasExpectedGoals = 4;
    public float scoreBiasAcceptance = 0.25f;
    /// <summary>
    /// The ten chances add up to 1, so raising one means lowering another.
    /// </summary>
    public float[] expectedGoalChances = [0.4f, 0.25f, 0.15f, 0.1f, 0.05f, 0.03f, 0.01f, 0.0065f, 0.0025f, 0.001f];

    /// <summary>
    /// The gaps must be above 0 and rising to keep the rows in order, and the three rates of each
    /// row add up to 1. For TheCup, with gaps 11 and 30, a difference of 20 falls in the second
    /// row: 0.5 win, 0.25 draw and 0.25 loss.
    /// </summary>
    private static ResultEntry Odds(Competition inCompetition, int inClearGap, int inWideGap) => new()
    {
        competition = inCompetition,
        rates =
        [
            new() { OVRThreshold = 0, winRate = 0.25f, drawRate = 0.5f, lossRate = 0.25f },
            new() { OVRThreshold = inClearGap, winRate = 0.5f, drawRate = 0.25f, lossRate = 0.25f },
            new() { OVRThreshold = inWideGap, winRate = 0.7f, drawRate = 0.2f, lossRate = 0.1f },
        ],
    };
}
