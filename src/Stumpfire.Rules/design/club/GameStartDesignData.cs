/*
 * Lists the ids, counts and gifts of a new career as plain data, read through `instance`. Several
 * lists agree in length or total, so a change to one often calls for a change to another. The
 * gifts are built with the factory methods that the static import of RewardItemData brings in.
 */
using static Stumpfire.Rules.Core.RewardItemData;

namespace Stumpfire.Rules.Design;

/// <summary>What a new career starts with: its squad, looks, chat messages and gifts.</summary>
public class GameStartDesignData : TitleData
{
    /// <summary>
    /// Shared by the general gifts and the US gifts below, so a change here alters both.
    /// </summary>
    private const string StarterPackID = "Pro";

    protected static GameStartDesignData? mInstance;

    public static GameStartDesignData instance => GetInstance(ref mInstance);

    public int[] tutorialFootballerHeroList =
        [1243, 1249, 1251, 1259, 1267, 1271, 1272, 1276, 696, 697, 701, 702, 704, 723, 92, 93, 94, 95, 106, 111, 34];

    /// <summary>
    /// The entries add up to 18, the same total as the 11 and 7 of initialSquadRarityCount.
    /// </summary>
    public int[] positionAllocation = [2, 2, 2, 2, 0, 2, 2, 2, 0, 0, 0, 4];
    public int[] initialSquadRarityCount = [11, 7];
    public List<int> homeStarCountries = [10, 31, 237, 161, 234, 235, 156, 109, 21, 82, 177, 75, 208, 214];

    /// <summary>
    /// Has 14 entries, as many as homeStarCountries, so adding or removing one calls for the same
    /// at that position in the other list.
    /// </summary>
    public List<int[]> homeStarIds =
    [
        [60, 80], [52, 64, 73, 90], [63], [78], [51, 81, 88, 91], [51, 81, 88, 91], [71, 74, 83, 87],
        [66, 75], [89], [68], [53, 55], [72, 98], [54, 56, 57, 58, 79], [84],
    ];

    /// <summary>
    /// None of these ids occurs in homeStarIds.
    /// </summary>
    public int[] genericHomeStars = [59, 70, 77, 93];
    public int initialSquadTotalWageBudget = 350;
    public int initialSquadSignOnFee = 10;
    public int initialSquadMinContractLength = 2;
    public int initialSquadMaxContractLength = 8;
    public int starPlayerInitialWageCost = 20;
    /// <summary>
    /// This id is the third entry of tutorialSquad; initialSquadIDs does not contain it.
    /// </summary>
    public int initalCaptain = 397;
    public int[] initialSquadIDs = [19, 1, 2, 3, 4, 15, 24, 7, 8, 9, 10, 12];
    public int[] initialSquadVisualIDsSeeds = [.. Enumerable.Range(1, 16)];
    public int[] tutorialSquad = [381, 393, 397, 386, 399, 391, 388, 374, 394, 398, 396, 348, 368, 371, 378, 384, 382];

    public int[] storeOfficialEmblemIDS = [];
    public int[] storeOfficialKitIDS = [];
    public int[] initialUnlockedKitIDs = [260, 100, 99, 109, 148, 95, 268, 276];
    public int[] initialUnlockedEmblemIDs = [0, 1, 2, 3, 4, 5, 6, 7, 12, 14, 18, 24, 29, 41, 46];
    public int[] twoStarsEmblemIDs = [9, 11, 17, 28, 33, 37, 45];
    public int numberOfEmblemsAwarded = 8;
    public int[] initialUnlockedChatPacks = [0];
    public int[] initialSelectedChatMessages = [0, 1, 2, 15, 16, 17];
    public List<int> initialStadiumStyles = [1, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>
    /// Neither the kit nor the emblem is among the initially unlocked ids above, so the gift adds
    /// something new.
    /// </summary>
    public List<RewardItemData> starterRewards = [Kit(186), Emblem(15), Pack(StarterPackID, 1)];

    public List<CountrySpecificReward> countrySpecificStarterRewards =
    [
        new() { countryCode = CountryCode.US, rewards = [Kit(178), Emblem(144), Pack(StarterPackID, 1), Money(100_000)] },
        new() { countryCode = CountryCode.BR, rewards = [Kit(218), Emblem(61)] },
    ];
}
