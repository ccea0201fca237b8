namespace Stumpfire.Rules.Core;

/// <summary>The kinds of competition beside the career league, with their fees and prizes.</summary>
public class CompetitionsDatabase : DatabaseAsset
{
    public enum Competition
    {
        Cup, SuperCup, ChampionsCup, EliteLeague, CareerLeague, FriendsCompetition, FriendsKnockout, FriendsGroupStage,
        FriendlyMatch, SuperLeagueCup, TournamentEvent, StarLeague, VIPLeague, Count,
    }

    /// <summary>How far a club got.</summary>
    public enum Classification { None = -1, Champion, Round1, Round2, Round3, Round4, Round5, Round6, GroupStage }

    public enum ItemType { Money, Influence, CareerXP, PackID, SuperLeagueCupTicket, LegendaryFootballer }

    /// <summary>One kind of competition.</summary>
    public class CompetitionDatabaseEntry : CompetitionArtwork
    {
        public int ID;
        public string nameID = null!;
        public string description = "";
        public Competition competition = Competition.Cup;
        public CompetitionReward[] rewards = [];
        public List<CompetitionItemEntry> entryFee = [];
        public List<CompetitionItemEntry> entryRewards = [];
        public int teamCount;

        internal override DatabaseAsset table => Databases.current.competitionsDatabase;

        public string GetName() =>
            nameID?.Contains("HLW_F_Frontend", StringComparison.Ordinal) == true ? Localisation.Localise(nameID) : nameID!;

        public CompetitionReward GetReward(Classification inClassification) =>
            Array.Find(rewards, reward => reward.classification == inClassification)
            ?? throw new ContentException($"No reward for classification: {inClassification}");
    }

    /// <summary>Something that entering costs or gives.</summary>
    public class CompetitionItemEntry
    {
        public ItemType itemType;
        public string itemString = null!;
    }

    /// <summary>A prize of several items. Each text belongs to the type at its index: an amount, or the id of a pack.</summary>
    public class CompetitionReward
    {
        public Classification classification;
        public ItemType[] rewardType = [];
        public string[] rewardString = [];

        public string? GetReward(ItemType type) => rewardString.ElementAtOrDefault(Array.IndexOf(rewardType, type));

        /// <summary>The items in the order in which they are shown, the grandest kind first.</summary>
        public void GetSortedData(ref ItemType[] outRewardType, ref string[] outRewardString)
        {
            var sorted = rewardType.Zip(rewardString).OrderByDescending(item => item.First).ToList();
            outRewardType = [.. sorted.Select(item => item.First)];
            outRewardString = [.. sorted.Select(item => item.Second)];
        }
    }

    public CompetitionDatabaseEntry[] data = [];

    public CompetitionDatabaseEntry? GetCompetitionEntry(int inID) => Array.Find(data, entry => entry.ID == inID);

    public CompetitionDatabaseEntry? GetCompetitionEntry(Competition inCompetition) =>
        Array.Find(data, entry => entry.competition == inCompetition);
}
