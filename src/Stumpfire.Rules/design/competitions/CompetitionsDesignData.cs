/*
 * Holds plain defaults for cup size, qualification and timing, read through `instance`.
 */
namespace Stumpfire.Rules.Design;

/// <summary>The schedule of the cups and what it takes to qualify for them.</summary>
public class CompetitionsDesignData : TitleData
{
    protected static CompetitionsDesignData? mInstance;

    public static CompetitionsDesignData instance => GetInstance(ref mInstance);

    public int careerCupTeamCount = 64;
    public int pointsForSuperCupQuali = 15;
    public int winsForChampionsCupQuali = 10;
    /// <summary>
    /// Being a float, it can also express part of a day.
    /// </summary>
    public float matchPlayWindowInDays = 1;
    public DayOfWeek competitionStartingDay = DayOfWeek.Monday;
    /// <summary>
    /// The boost falls by 0.1 a round, from 0.5 in the first to 0.2 in the fourth.
    /// </summary>
    public float cupRound1StatBoost = 0.5f;
    public float cupRound2StatBoost = 0.4f;
    public float cupRound3StatBoost = 0.3f;
    public float cupRound4StatBoost = 0.2f;
}
