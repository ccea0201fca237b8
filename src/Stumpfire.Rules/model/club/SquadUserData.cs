namespace Stumpfire.Rules.Model;

/// <summary>The stored record of a club's squad: its cricketers, their orders and their recovery timers.</summary>
public partial class SquadUserData : PlayfabData
{
    public List<int> bowlingOrder = [];
    public List<int> battingOrder = [];
    public int captainID;
    public int wicketKeeperID;
    public List<CricketerUserData> players = [];
    public int formationIndex;

    /// <summary>Pending fitness restorations, in UTC ticks.</summary>
    public List<long> fitnessTimers = [];

    /// <summary>Pending injury ends, in UTC ticks.</summary>
    public List<long> injuryTimers = [];

    /// <summary>
    /// In an answer whose <see cref="players"/> are only the cricketers that changed since the game was last sent them: the
    /// whole squad's ids in its order. Null in a stored record and in an answer with every cricketer.
    /// </summary>
    public List<int>? squadIDs;

    /// <summary>
    /// Beside <see cref="squadIDs"/>, each cricketer's matches not played, which every match adds to for every reserve.
    /// </summary>
    public List<int>? squadNotPlayed;

    public static bool HasDuplicates(SquadUserData? inUserData) => HasDuplicates(inUserData?.players);

    public static bool HasDuplicates(List<CricketerUserData>? inPlayers) =>
        inPlayers != null && Repeats(inPlayers.OfType<CricketerUserData>().Select(player => player.id));

    public static bool HasDuplicates(List<Cricketer>? inCricketers) =>
        inCricketers != null && Repeats(inCricketers.OfType<Cricketer>().Select(cricketer => cricketer.databaseId));

    /// <summary>The records of the starting eleven, in the order of their places.</summary>
    public IEnumerable<CricketerUserData> GetStartingEleven() =>
        players.Where(player => player is { fPosID: >= 0 and < Team.startingElevenCount }).OrderBy(player => player.fPosID);

    /// <summary>The sum of the starting eleven's overall ratings.</summary>
    public float GetStartingElevenOVR(PlayerDatabase inCricketers, PlayerUpgradeDatabase inUpgrades, int inScale) =>
        GetStartingEleven().Sum(player =>
            new CricketerRatings(inCricketers.GetData(player.id), player.uLvl, inUpgrades, inScale).overall01);

    public CricketerUserData? GetFootballer(int inID) => players.Find(player => player?.id == inID);

    public bool HasFootballer(int inID) => GetFootballer(inID) != null;

    private static bool Repeats(IEnumerable<int> inIds) => !inIds.All(new HashSet<int>().Add);
}
