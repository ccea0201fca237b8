using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>The names, nations and faces of cricketers; a playing record may have several.</summary>
public class FootballerVisualsDatabase : DatabaseAsset
{
    public FootballerVisualsDatabaseEntry[] data = [];

    /// <summary>Who joins the world after the written cricketers; none for a table that stands alone.</summary>
    [JsonIgnore]
    public NewCricketers? newcomers;

    private readonly Dictionary<int, FootballerVisualsDatabaseEntry> mNewcomersLooks = [];

    /// <summary>Told of each newcomer's looks as he joins.</summary>
    public event Action<FootballerVisualsDatabaseEntry>? newcomerAdded;

    /// <summary>The newcomers' looks so far, in the order they joined.</summary>
    public IEnumerable<FootballerVisualsDatabaseEntry> newcomersLooks => mNewcomersLooks.Values;

    public FootballerVisualsDatabaseEntry GetFootballerData(int inId) =>
        (NewCricketers.IsNewcomersLooks(inId)
            ? newcomers?.ReachLooks(inId) == true ? mNewcomersLooks.GetValueOrDefault(inId) : null
            : data.GetEntry(inId, FindFunction))
        ?? throw new ContentException($"Could not find player with ID: {inId}");

    public void AddNewcomer(FootballerVisualsDatabaseEntry inLooks)
    {
        mNewcomersLooks.Add(inLooks.id, inLooks);
        newcomerAdded?.Invoke(inLooks);
    }

    public FootballerVisualsDatabaseEntry GetFootballerDatabaseEntry(int inID) => GetFootballerData(inID);

    public List<FootballerVisualsDatabaseEntry> GetFootballerData(IEnumerable<int> inIDs) => [.. inIDs.Select(GetFootballerData)];

    public bool FindFunction(FootballerVisualsDatabaseEntry inEntry, int inID) => inEntry.id == inID;

    /// <summary>Each record's looks besides its own, in table order: the bot clubs that field the record wear them.</summary>
    public ILookup<int, int> GetClubLooks(PlayerDatabase inRecords) => data
        .Where(looks => looks.id != inRecords.GetData(looks.dataID).visualID)
        .ToLookup(looks => looks.dataID, looks => looks.id);

    /// <summary>The looks that a seed gives a cricketer: the same on every run.</summary>
    public int GetID(PlayerDatabaseEntry inEntry, int seed, int country = -1)
    {
        var candidates = data.Where(looks => looks.visualsAvailable && looks.dataID == inEntry.id).ToList();
        return candidates.Count > 0
            ? candidates.GetRandomElement(new RandomGenerator(seed)).id
            : throw new ContentException("No results found for footballer entry.");
    }
}

/// <summary>One name, nation and face for a playing record.</summary>
public class FootballerVisualsDatabaseEntry
{
    public int id;
    public int dataID;
    public bool visualsAvailable;
    public string name = "";
    public string firstName = "";
    public string lastName = "";
    public string playfabImageKey = "";
    public CountryCode countryCode;
    public Nationality.Country country;

    public string nameAccessor => $"{firstName} {lastName}";
    public string firstNameAccessor => firstName;
    public string lastNameAccessor => lastName;
}
