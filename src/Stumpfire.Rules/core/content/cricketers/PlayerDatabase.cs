using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>The playing record of every cricketer: the written ones, then the newcomers. Ids run from 1 without gaps.</summary>
public partial class PlayerDatabase : DatabaseAsset
{
    public PlayerDatabaseEntry[] data = [];

    /// <summary>Who joins the world after the written cricketers; none for a table that stands alone.</summary>
    [JsonIgnore]
    public NewCricketers? newcomers;

    public PlayerDatabaseEntry GetData(int inId) =>
        (inId <= data.Length || newcomers?.Reach(inId) == true ? data.GetEntry(inId, FindFunction) : null)
        ?? throw new ContentException($"Could not find player with ID: {inId}");

    public PlayerDatabaseEntry GetFootballerDatabaseEntry(int inID) => GetData(inID);

    public List<PlayerDatabaseEntry> GetPlayerData(IEnumerable<int> inIDs) => [.. inIDs.Select(GetData)];

    public List<PlayerDatabaseEntry> GetPlayerData(Cricketer.Position inPosition) => GetCricketerDataOfPosition(inPosition);

    public List<PlayerDatabaseEntry> GetCricketerDataOfRarity(Cricketer.Rarity inRarity) =>
        [.. data.Where(entry => entry.rarity == inRarity)];

    /// <summary>
    /// The written cricketers of a rarity, who are the same however far the world has grown: for a choice that the game and
    /// the backend each make from one seed.
    /// </summary>
    public List<PlayerDatabaseEntry> GetWrittenCricketersOfRarity(Cricketer.Rarity inRarity) =>
        [.. data.Take(newcomers?.writtenCount ?? data.Length).Where(entry => entry.rarity == inRarity)];

    public List<PlayerDatabaseEntry> GetCricketerDataOfPosition(Cricketer.Position inPosition) =>
        [.. data.Where(entry => entry.position == inPosition)];

    public List<PlayerDatabaseEntry> GetFootballerDataOfOVRRange(float inMinOVR, Cricketer.Position inTargetPosition) =>
        [.. data.Where(entry => entry.position == inTargetPosition && entry.stats.GetStat01() >= inMinOVR)];

    public bool FindFunction(PlayerDatabaseEntry inEntry, int inID) => inEntry.id == inID;
}

/// <summary>What a cricketer is before any upgrade.</summary>
public class PlayerDatabaseEntry : PlayfabData
{
    public int id;

    /// <summary>Negative when the looks are chosen by seed.</summary>
    public int visualID;

    public Cricketer.Position position;
    public CricketPlayerStats stats = null!;
    public Cricketer.Rarity rarity;
    public Cricketer.BowlType bowlType;
    public Cricketer.MainHand mainHand;
    public Cricketer.PowerTrait powerTrait;
    public Pitch.PitchType pitchType;
    public float powerModePoint;
    public float startingEnergy;
    public int traitID = -1;

    /// <summary>A bowler is named for his kind of bowling in one text, so that each language can order the words.</summary>
    public string GetPositionDescription() => (position, bowlType) switch
    {
        (Cricketer.Position.Bowler, Cricketer.BowlType.Fast) => Texts.BowlerFast.Localise(),
        (Cricketer.Position.Bowler, Cricketer.BowlType.Swing) => Texts.BowlerSwing.Localise(),
        (Cricketer.Position.Bowler, Cricketer.BowlType.Spin) => Texts.BowlerSpin.Localise(),
        _ => position.GetText(),
    };
}
