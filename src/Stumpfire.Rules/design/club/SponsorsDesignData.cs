/*
 * Splits a bonus fee by principalBonusPercentage and maps money to an icon index.
 */
namespace Stumpfire.Rules.Design;

/// <summary>How a sponsor's bonus is shared between its targets, and how its fees are pictured.</summary>
public class SponsorsDesignData : TitleData
{
    private const int SecondaryTargetCount = 3;

    protected static SponsorsDesignData? mInstance;

    public static SponsorsDesignData instance => GetInstance(ref mInstance);

    public int[] moneyIconsAmount = [0, 5000, 10000];
    public float principalBonusPercentage = 0.4f;

    /// <summary>
    /// Needs rising thresholds: 7500 passes 0 and 5000 and gives 1. An amount below them all gives
    /// 0, not -1.
    /// </summary>
    public int GetMoneyAmountIndex(int money) =>
        Math.Max(0, Array.FindLastIndex(moneyIconsAmount, threshold => money >= threshold));

    public int GetPrincipalBonus(int inBonusFee) => (int)(inBonusFee * principalBonusPercentage);

    /// <summary>
    /// Rounds while the principal share truncates, so the parts may miss the fee: 11 gives 4 and
    /// three times 2.
    /// </summary>
    public int GetSecondaryBonus(int inBonusFee) =>
        (int)MathF.Round((1 - principalBonusPercentage) * inBonusFee / SecondaryTargetCount);
}
