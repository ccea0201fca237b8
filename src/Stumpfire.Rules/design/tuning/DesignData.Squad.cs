/*
 * Holds the tables for collecting, form, formations and training, with lookups for the last two.
 * Those lookups go by position and use the nearest entry when the number lies outside the table,
 * so the order of both lists is part of their meaning.
 */
namespace Stumpfire.Rules.Design;

public partial class DesignData
{
    public int[] collectionPointsRequired = [120, 400, 820, 1410, 2250];
    public int[] rarityLevelPoints = [1, 2, 3, 4, 5];
    public int[] rarityNewPlayerPoints = [10, 20, 30, 40, 50];

    public int[] formScoreRunTable = [0, 1, 6, 11, 16, 26, 36, 46, 56, 66, 76];
    public int[] formScoreTotalRunTable = [0, 51, 61, 71, 81, 91, 101, 111, 121, 131, 141];
    public int[] formScoreWicketTable = [10, 30, 70, 70, 100];
    public float[] matchFormMultiplier = [-0.2f, -0.1f, 0, 0.1f, 0.2f];
    public float pitchTypeOVRBuff = 0.2f;
    /// <summary>
    /// Eighths from 0 to 1, cut to two decimals: 3/8 is 0.37.
    /// </summary>
    public float[] matchPrepPitchTypeScores = [0, 0.12f, 0.25f, 0.37f, 0.5f, 0.62f, 0.75f, 0.87f, 1];
    public float teamBoostOVRBuff = 0.05f;

    /// <summary>
    /// Each make-up adds up to 10, as in 5 + 4 + 1, and the wicket-keeper completes the eleven. The
    /// index must equal the position, which is what GetFormation goes by.
    /// </summary>
    public List<FormationData> formations =
    [
        new() { index = 0, batterCount = 5, bowlerCount = 4, allrounderCount = 1 },
        new() { index = 1, batterCount = 4, bowlerCount = 4, allrounderCount = 2 },
        new() { index = 2, batterCount = 3, bowlerCount = 4, allrounderCount = 3 },
        new() { index = 3, batterCount = 3, bowlerCount = 3, allrounderCount = 4 },
    ];

    /// <summary>
    /// Sixteen costs in order of rarity number: the first seven in money, the other nine in
    /// influence.
    /// </summary>
    public List<CostData> trainingCost =
    [
        .. new[] { 1000, 1500, 2000, 2500, 3000, 4000, 5000 }.Select(CostData.Money),
        .. new[] { 6, 8, 10, 12, 15, 20, 25, 35, 50 }.Select(CostData.Influence),
    ];

    public int trainingDuplicatesReward = 2;
    public float trainingTimeHours = 1;
    public int[] trainingUnlockSlotCapacities = [0, 16000, 48000];
    public int trainingRushCostPerHour = 25;
    public int rushWatchAdTrainingTimeReductionSeconds = 600;
    public int rushTrainingAdCap = 3;

    public FormationData GetFormation(int inIndex) => formations.AtOrNearest(inIndex);

    public CostData GetTrainingCost(Cricketer.Rarity inRarity) => trainingCost.AtOrNearest((int)inRarity);

    public void GetTrainingCost(Cricketer? inPlayer, out int moneyCost, out int influenceCost)
    {
        // Without a player an empty cost is split, so both out values are still set.
        var cost = inPlayer == null ? new CostData() : GetTrainingCost(inPlayer.data.rarity);
        cost.Split(out moneyCost, out influenceCost);
    }
}

/// <summary>The make-up of an eleven around its wicket-keeper.</summary>
public class FormationData
{
    public int index;
    public int batterCount;
    public int bowlerCount;
    public int allrounderCount;
}
