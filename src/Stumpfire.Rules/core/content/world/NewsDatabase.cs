namespace Stumpfire.Rules.Core;

/// <summary>The articles that the backend publishes to a club as it grows older.</summary>
public class NewsDatabase
{
    /// <summary>An article, the day on which it appears, and what its claim button gives.</summary>
    public class NewsDatabaseEntry
    {
        public int clubAgeInDays;
        public RewardItemData? gift;
        public NewsDataEntry article = new();
    }

    public NewsDatabaseEntry[] articles = [];
}
