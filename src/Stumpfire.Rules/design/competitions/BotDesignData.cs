/*
 * Builds the default bot accounts, their leagues, ratings and level bands from compact runs and
 * ramps. Lists that describe the same bots are parallel, so their lengths must change together.
 * League bots and cup bots take their ids from two separate number ranges, and IsSuperLeagueCupBot
 * tells whether an id is listed among the cup bots.
 */
using static Stumpfire.Rules.Design.Tuning;

namespace Stumpfire.Rules.Design;

/// <summary>Lists the accounts of the bot clubs. The served document replaces the built-in ids with the backend's own.</summary>
public class BotDesignData : TitleData
{
    /// <summary>The career levels, both ends included, that the bots of one league show.</summary>
    public class BotXPLevelBands
    {
        public int minLevel;
        public int maxLevel;
    }

    /// <summary>A bot that plays only in the super league cup.</summary>
    public class SuperLeagueCupBotData
    {
        public string playfabId = null!;
        public int teamOVR;

        public override string ToString() => $"[{nameof(SuperLeagueCupBotData)} playfabId:{playfabId} teamOVR:{teamOVR}]";
    }

    private const long FirstBotID = 0x0B07_0000_0000_0000;
    private const long FirstCupBotID = 0x0B0C_0000_0000_0000;

    protected static BotDesignData? mInstance;

    public static BotDesignData instance => GetInstance(ref mInstance);

    /// <summary>
    /// The runs add up to 106 and 60, which makes 166 entries, one for each of botIds.
    /// </summary>
    [Replacer("BotLeagueIds")]
    public List<int> botLeagueIds =
    [
        .. Runs((0, 11), (1, 15), (2, 15), (3, 15), (4, 15), (5, 15), (4, 10), (5, 10)),
        .. Runs((7, 10), (8, 10), (9, 10), (10, 10), (11, 10), (15, 10)),
    ];

    [Replacer("BotIds")]
    public List<string> botIds = [.. Enumerable.Range(0, 166).Select(index => AccountID(FirstBotID + index))];

    /// <summary>
    /// Twelve fixed ratings and ramps of 75 and 76 make 163, the length of teamOVRPlayfabID. A ramp
    /// leaves out its start: the first goes from 56 to 200.
    /// </summary>
    [Replacer("teamOVRValue")]
    public List<int> teamOVRValue =
        [87, 93, 100, 115, 97, 110, 120, 130, 150, 55, 70, 100, .. Ramp(55, 200, 75), .. Ramp(100, 320, 76)];

    /// <summary>
    /// Counts from the same first number as botIds, so these equal the first 163 ids there.
    /// </summary>
    [Replacer("teamOVRPlayfabID")]
    public List<string> teamOVRPlayfabID = [.. Enumerable.Range(0, 163).Select(index => AccountID(FirstBotID + index))];

    public List<float> botLeagueHalfTimeFactor = [0.6f, 0.6f, 0.7f, 0.8f, 0.9f, 1];
    public List<float> botCompetitionHalfTimeFactor = [0.6f, 0.75f, 0.9f, 1];

    public List<BotXPLevelBands> botXPLevelBands =
    [
        new() { minLevel = 1, maxLevel = 7 },
        new() { minLevel = 3, maxLevel = 15 },
        new() { minLevel = 11, maxLevel = 22 },
        new() { minLevel = 15, maxLevel = 30 },
        new() { minLevel = 25, maxLevel = 45 },
        new() { minLevel = 30, maxLevel = 50 },
    ];

    /// <summary>
    /// The last Prepend comes first, so the order is 2257, 2002, then the ramp from 2011 to 2856:
    /// 96 bots in all. The index that numbers the accounts follows that order, so inserting a
    /// rating shifts the later ids.
    /// </summary>
    [Replacer("SuperLeagueCupBotData")]
    public List<SuperLeagueCupBotData> superLeagueCupBotData =
    [
        .. Ramp(2002, 2856, 94).Prepend(2002).Prepend(2257)
            .Select(
                (rating, index) => new SuperLeagueCupBotData { playfabId = AccountID(FirstCupBotID + index), teamOVR = rating }),
    ];

    public bool IsSuperLeagueCupBot(string? inPlayfabID) => superLeagueCupBotData.Exists(bot => bot.playfabId == inPlayfabID);

    /// <summary>
    /// Writes upper-case hexadecimal without the leading zero, which gives 15 digits here.
    /// </summary>
    private static string AccountID(long inNumber) => $"{inNumber:X}";
}
