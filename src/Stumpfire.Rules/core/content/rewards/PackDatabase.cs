namespace Stumpfire.Rules.Core;

public enum PackType { NormalIAP, EpicIAP, LegendaryIAP, NormalMatch, EpicMatch, LegendaryMatch, Ad, Daily, Count }

/// <summary>The card packs and what each may hold.</summary>
public partial class PackDatabase : DatabaseAsset
{
    /// <summary>One kind of pack.</summary>
    public partial class PackDatabaseEntry : PlayfabData
    {
        public string id = "";
        public string nameID = "";

        /// <summary>By pack tier; the last serves every higher one.</summary>
        public List<string> icons = [];

        public PackType packType;
        public int cardCount;
        public string rarityDropTable = "";
        public string cardDropTable = "";
        public string rewardDropTable = "";
        public int adlockCardCount;

        /// <summary>By pack tier, the chance of each rarity.</summary>
        public List<PackRarityEntry> rarityRates = [];

        /// <summary>
        /// The copies that a card brings: by tier and rarity in a store pack, else by rarity and upgrade level.
        /// </summary>
        public List<PackCardEntry> cardRates = [];

        /// <summary>By pack tier, the chance for each rarity that a card is of a cricketer whom the club has.</summary>
        public List<PackRarityEntry> duplicateRates = [];

        /// <summary>The money that comes with the pack, by career level.</summary>
        public PackCardEntry rewardRanges = new();

        public int pityCount;

        public int UnlockCardCount => cardCount - adlockCardCount;

        public string GetName() => Localisation.Localise(nameID);

        /// <summary>The pack's picture inside a line of text, which is the same at every tier.</summary>
        public string GetInlineIcon() => GameUtility.GetPackIcon(0, packType);
    }

    /// <summary>A rate for each rarity.</summary>
    public class PackRarityEntry : PlayfabData
    {
        public float[] rates = [];
    }

    /// <summary>The lower and upper ends of a series of ranges.</summary>
    public class PackCardEntry : PlayfabData
    {
        public List<int> min = [];
        public List<int> max = [];

        public int Draw(int inIndex, RandomGenerator inRandom) =>
            inRandom.Range(min.AtOrNearest(inIndex), max.AtOrNearest(inIndex) + 1);
    }

    public const string MatchPrizePackID = "Free";

    public PackDatabaseEntry[] databaseEntries = [];

    public static string GetDailyPackID(bool inAfterVideo, bool inIsVIP) =>
        $"{(inIsVIP ? "VIP" : "")}Daily{(inAfterVideo ? "Video" : "")}";

    public PackDatabaseEntry? GetPack(string? inKey) => Array.Find(databaseEntries, pack => pack.id == inKey);

    public PackDatabaseEntry? GetPack(PackType inPackType) => Array.Find(databaseEntries, pack => pack.packType == inPackType);
}
