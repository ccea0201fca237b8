namespace Stumpfire.Rules.Core;

/// <summary>The chances of each rarity, a row for each pack tier.</summary>
public class PackRarityDropDatabase : DatabaseAsset
{
    public class PackRarityDropDatabaseEntry : PlayfabData
    {
        public string id = "";
        public List<Database.FloatArray> rates = [];
    }

    public PackRarityDropDatabaseEntry[] databaseEntries = [];
}

/// <summary>The chances, by rarity, of drawing a cricketer whom the club already has, a row for each pack tier.</summary>
public class PackDuplicateDropDatabase : DatabaseAsset
{
    public class PackDuplicateDropDatabaseEntry : PlayfabData
    {
        public string id = "";
        public List<Database.FloatArray> rates = [];
    }

    public PackDuplicateDropDatabaseEntry[] databaseEntries = [];
}

/// <summary>The fewest and most copies that a card brings, by rarity and upgrade level.</summary>
public class PackCardDropDatabase : DatabaseAsset
{
    public enum DropTableType { NormalIAP, EpicIAP, LegendaryIAP, NormalMatch, EpicMatch, LegendaryMatch, Count }

    public class PackCardDropTable : PlayfabData
    {
        public string key = "";
        public List<PackCardDropTableEntry> entries = [];
    }

    public class PackCardDropTableEntry : PlayfabData
    {
        public Cricketer.Rarity rarity;
        public List<Database.Pair> rates = [];
    }

    public PackCardDropTable[] databaseEntries = [];
}

/// <summary>The least and most money that comes with a pack, by career level.</summary>
public class PackRewardDropDatabase : DatabaseAsset
{
    public enum DropTableType { Normal, Epic, Legendary, NormalIAP, EpicIAP, LegendaryIAP, Count }

    public class PackRewardDropDatabaseEntry : PlayfabData
    {
        public string key = "";
        public List<Database.Pair> entries = [];
    }

    public PackRewardDropDatabaseEntry[] databaseEntries = [];
}
