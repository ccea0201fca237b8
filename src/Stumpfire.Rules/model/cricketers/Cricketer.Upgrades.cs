namespace Stumpfire.Rules.Model;

public partial class Cricketer
{
    internal PlayerUpgradeDatabase.PlayerUpgradeDatabaseEntry upgradeEntry =>
        tables.playerUpgradeDatabase.GetUpgradeEntry(data.rarity);

    public bool IsMaxUpgrade() => mUserData != null && mUserData.uLvl >= ratings.maxLevel;

    /// <summary>The money that the next level costs; at the highest level, more than any purse holds.</summary>
    public int GetUpgradeCost(PlayerUpgradeDatabase.PlayerUpgradeDatabaseEntry? inUpgradeEntry = null) =>
        IsMaxUpgrade() ? int.MaxValue : (inUpgradeEntry ?? upgradeEntry).costs[upgradeLevel];

    /// <summary>A plain loop: every card on the squad screen asks this on every frame, and a big squad has hundreds.</summary>
    public TrainingJob? GetTrainingJob()
    {
        if (!isOwnedByPlayer || team.trainingUserData?.trainingJobs is not { } jobs)
            return null;

        foreach (var job in jobs)
        {
            if (job?.footballerId == databaseId)
                return job;
        }

        return null;
    }

    public TrainingKinds.State GetTrainingState() => GetTrainingJob()?.State ?? TrainingKinds.State.None;

    public float GetTrainingProgress() => GetTrainingJob()?.GetProgress01() ?? 0f;
}
