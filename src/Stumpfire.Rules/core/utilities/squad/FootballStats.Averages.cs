/*
 * Estimates match figures for a club from its quality, by two separate routes. GetStatValue picks
 * a stat's bottom and top constants and blends between them on a straight line. GetGoalBuckets
 * instead steps from attack strength to one of three shared tables of weighted scores. Both only
 * look up fixed data, so neither depends on an earlier call.
 */
namespace Stumpfire.Rules.Core;

public static partial class FootballStats
{
    /// <summary>
    /// Each stat needs a bottom and a top figure. In the suffered stats the top figure is the
    /// smaller, so their blend falls as quality rises.
    /// </summary>
    public const float topGoalScoredAvg = 2.3166666f;
    public const float bottomGoalScoreAvg = 0.76666665f;
    public const float topGoalSufferedAvg = 1.0166668f;
    public const float bottomGoalSufferedAvg = 1.4900001f;
    public const float topShotsTakenAvg = 16.893333f;
    public const float bottomShotsTakenAvg = 9.26f;
    public const float topShotsSufferedAvg = 7.6733336f;
    public const float bottomShotsSufferedAvg = 13.343333f;
    public const float topShotsOnTargetTakenAvg = 6.376667f;
    public const float bottomShotsOnTargetTakenAvg = 2.8866665f;
    public const float topShotsOnTargetSufferedAvg = 2.9633334f;
    public const float bottomShotsOnTargetSufferedAvg = 4.5f;
    public const float topCornersAvg = 6.6633334f;
    public const float bottomCornersAvg = 3.8266666f;
    public const float topYellowCardAvg = 1.89f;
    public const float bottomYellowCardAvg = 1.08f;
    public const float topFoulAvg = 11.756665f;
    public const float bottomFoulAvg = 8.990001f;

    /// <summary>
    /// Chance i belongs to goal count i, so both arrays must change together and keep one length.
    /// The chances add up to 1, here 0.3 + 0.3 + 0.3 + 0.07 + 0.03.
    /// </summary>
    public static readonly GoalBuckets highAttackGoalBucket = new([0.3f, 0.3f, 0.3f, 0.07f, 0.03f], [1, 2, 3, 4, 5]);
    public static readonly GoalBuckets mediumAttackGoalBucket = new([0.6f, 0.3f, 0.1f], [1, 2, 3]);
    public static readonly GoalBuckets lowAttackGoalBucket = new([0.6f, 0.3f, 0.1f], [0, 1, 2]);

    public enum Stat
    {
        GoalScored, GoalSuffered, ShotsTaken, ShotsSufffered, ShotsOnTarget, ShotsOnTargetSuffered, Corners, YellowCards,
        Fouls,
    }

    /// <summary>The average for a club of this quality, from a bottom club's at 0 to a top club's at 1.</summary>
    public static float GetStatValue(Stat inStat, float inQualityForStat)
    {
        // A value with no arm gives 0 at any quality instead of throwing.
        var (bottom, top) = inStat switch
        {
            Stat.GoalScored => (bottomGoalScoreAvg, topGoalScoredAvg),
            Stat.GoalSuffered => (bottomGoalSufferedAvg, topGoalSufferedAvg),
            Stat.ShotsTaken => (bottomShotsTakenAvg, topShotsTakenAvg),
            Stat.ShotsSufffered => (bottomShotsSufferedAvg, topShotsSufferedAvg),
            Stat.ShotsOnTarget => (bottomShotsOnTargetTakenAvg, topShotsOnTargetTakenAvg),
            Stat.ShotsOnTargetSuffered => (bottomShotsOnTargetSufferedAvg, topShotsOnTargetSufferedAvg),
            Stat.Corners => (bottomCornersAvg, topCornersAvg),
            Stat.YellowCards => (bottomYellowCardAvg, topYellowCardAvg),
            Stat.Fouls => (bottomFoulAvg, topFoulAvg),
            _ => (0f, 0f),
        };
        // Goals suffered at quality 0.5 give 1.49 + 0.5 * (1.0167 - 1.49), about 1.253. The clamp
        // keeps the result between the two averages.
        return bottom + Math.Clamp(inQualityForStat, 0f, 1f) * (top - bottom);
    }

    /// <summary>
    /// Each bound belongs to the higher table: 0.3 gives the medium one and 0.7 the high one.
    /// Callers get the shared instance, so they must not write to its arrays.
    /// </summary>
    public static GoalBuckets GetGoalBuckets(float inTeamAttack01) => inTeamAttack01 switch
    {
        < 0.3f => lowAttackGoalBucket,
        < 0.7f => mediumAttackGoalBucket,
        _ => highAttackGoalBucket,
    };

    /// <summary>The chance of each score, in parallel arrays.</summary>
    public sealed record GoalBuckets(float[] bucketChances, int[] goalAmount);
}
