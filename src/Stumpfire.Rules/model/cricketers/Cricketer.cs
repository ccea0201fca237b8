namespace Stumpfire.Rules.Model;

/// <summary>A cricketer: his content record, his looks and, once he is owned, his stored record.</summary>
public partial class Cricketer : Person
{
    private const int NoSeed = -1;

    public int databaseId = -1;
    public int visualDatabaseId = -1;

    private CricketerUserData? mUserData;
    private PlayerDatabaseEntry? mData;
    private FootballerVisualsDatabaseEntry? mVisualData;
    private Team? mTeam;
    private bool mIsVisualIDDirty;

    static Cricketer() => RunningHost.Stopped += () => Array.Clear(maxStats);

    public Cricketer(int inDatabaseId, int inSeed = NoSeed)
        : this(tables.playerDatabase.GetData(inDatabaseId), inSeed)
    {
    }

    public Cricketer(PlayerDatabaseEntry inDatabaseEntry, int inSeed = NoSeed) => SetupFromDatabaseEntry(inDatabaseEntry, inSeed);

    public Cricketer(CricketerUserData inUserData)
    {
        SetupFromUserData(inUserData, NoSeed);
        SetupFromDatabaseEntry(data, inUserData.seed);
    }

    /// <summary>A cricketer from entries in hand, which need not be in the tables.</summary>
    public Cricketer(PlayerDatabaseEntry inDatabaseEntry, FootballerVisualsDatabaseEntry inLooks, CricketerUserData? inUserData)
    {
        mUserData = inUserData;
        mVisualData = inLooks;
        visualDatabaseId = inLooks.id;
        SetupFromDatabaseEntry(inDatabaseEntry, NoSeed);
    }

    public PlayerDatabaseEntry data => mData ??= tables.playerDatabase.GetData(databaseId);

    public FootballerVisualsDatabaseEntry visualData =>
        mVisualData ??= tables.footballerVisualsDatabase.GetFootballerData(visualDatabaseId);

    /// <summary>The stored record; none for a cricketer that no club owns.</summary>
    public CricketerUserData? userData => mUserData;

    public override Team team => mTeam!;

    /// <summary>The looks were chosen on this device, because neither record named any.</summary>
    public bool isVisualIDDirty => mIsVisualIDDirty;

    public bool isOwnedByPlayer => mTeam != null && mTeam == RunningGame.session?.playerTeam;

    private static Databases tables => Databases.current;

    public static string GetPositionString(Position inPosition) => inPosition switch
    {
        Position.WicketKeeper => "Wicket Keeper",
        Position.Batter => "Batter",
        Position.Bowler => "Bowler",
        Position.AllRounder => "All Rounder",
        _ => "",
    };

    public static Position ParseFootballerPosition(string inString) => Position.Count;

    // Cricket defines no history statistics; the rule language still asks for them.
    public static List<HistoryStat>? PositionToHistoryStatList(Position inPosition) => null;

    public int GetAllTimeHistoryStat(HistoryStat inStat) => GetHistoryStat(inStat, mUserData?.aTHist);

    public int GetSeasonHistoryStat(HistoryStat inStat) => GetHistoryStat(inStat, mUserData?.sHist);

    public int GetHistoryStat(HistoryStat inStat, List<int>? inData) => 0;

    public void SetupFromDatabaseEntry(PlayerDatabaseEntry inEntry, int inSeed)
    {
        mData = inEntry;
        databaseId = inEntry.id;
        EnsureLooks(inSeed);
        mStats = new CricketPlayerStats().CopyFrom(inEntry.stats);

        // A real name is only the seed of the one shown while name generation is on.
        country = visualData.country;
        SetName(
            usesGeneratedNames ? CalculateFirstName(true, visualData.nameAccessor, country) : visualData.firstName,
            usesGeneratedNames ? CalculateLastName(true, visualData.nameAccessor, country) : visualData.lastName);
    }

    public void SetupFromUserData(CricketerUserData inUserData, int inSeed = NoSeed)
    {
        mUserData = inUserData;
        if (databaseId != inUserData.id)
            mData = null;
        databaseId = inUserData.id;
        mVisualData = null;
        if (inUserData.visualID >= 1)
        {
            visualDatabaseId = inUserData.visualID;
            mIsVisualIDDirty = false;
        }

        EnsureLooks(inUserData.seed == NoSeed ? inSeed : inUserData.seed);
    }

    public void SetupTeam(Team inTeam) => mTeam = inTeam;

    /// <summary>A shallow copy, which shares the records and the stats.</summary>
    public Cricketer Clone() => (Cricketer)MemberwiseClone();

    /// <summary>His place in his club's starting eleven; 0 when he is not in it.</summary>
    public int GetStatusSort() => Math.Max(0, team.startingEleven.IndexOf(this));

    private void EnsureLooks(int inSeed)
    {
        if (visualDatabaseId < 0)
            visualDatabaseId = data.visualID;
        if (visualDatabaseId >= 0)
            return;

        var seed = inSeed == NoSeed ? RandomUtility.GetRandom(0, int.MaxValue) : inSeed;
        visualDatabaseId = tables.footballerVisualsDatabase.GetID(data, seed);
        mIsVisualIDDirty = true;
    }
}
