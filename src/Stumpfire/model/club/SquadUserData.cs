namespace Stumpfire.Model;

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

    public static bool HasDuplicates(SquadUserData? inUserData) => HasDuplicates(inUserData?.players);

    public static bool HasDuplicates(List<CricketerUserData>? inPlayers) =>
        inPlayers != null && Repeats(inPlayers.OfType<CricketerUserData>().Select(player => player.id));

    public CricketerUserData? GetFootballer(int inID) => players.Find(player => player?.id == inID);

    public bool HasFootballer(int inID) => GetFootballer(inID) != null;

    private static bool Repeats(IEnumerable<int> inIds) => !inIds.All(new HashSet<int>().Add);
}
