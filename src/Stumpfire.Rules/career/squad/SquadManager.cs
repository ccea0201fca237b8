/*
 * Holds the squad in several collections that must agree: a dictionary by database id, a list of
 * everyone, and the eleven and reserves between which HasPlace divides them. OnStart must set the
 * team before cricketers are added from user data. AddToSquadList fills the dictionary, the full
 * list and one of the two halves, and AddPlayerToSquad also gives a starter his place in the
 * batting and bowling orders. RemoveFromSquadList undoes both.
 */
using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Rules.Career;

/// <summary>The cricketers of one club: its eleven, its reserves and their orders.</summary>
public partial class SquadManager
{
    internal readonly List<Cricketer> mCricketers = [];
    /// <summary>
    /// The same members as mCricketers, by databaseId. Its TryAdd is what keeps a cricketer from
    /// entering the lists twice.
    /// </summary>
    private readonly Dictionary<int, Cricketer> mCricketersDictionary = [];
    private readonly List<Cricketer> mStartingEleven = [];
    private readonly List<Cricketer> mReservePlayers = [];
    private readonly List<Cricketer> mBattingOrder = [];
    private readonly List<Cricketer> mBowlingOrder = [];
    internal readonly List<int> newPlayers = [];
    internal Team? mTeam;
    /// <summary>
    /// Set when a refresh found no cricketers to work on, and cleared by a refresh that did.
    /// </summary>
    internal bool mRequiresStatRefresh;

    /// <summary>The player's cricketers as they stood when this club's eleven was last made.</summary>
    internal HashSet<int> mOwnedWhenFielded = [];

    /// <summary>A request for the timers that have run out is under way.</summary>
    internal bool mRequestingRecoverTimer;

    /// <summary>
    /// This is the live list, as with the four properties below. Adding or removing through it
    /// would bypass the dictionary.
    /// </summary>
    public List<Cricketer> cricketers => mCricketers;

    public List<Cricketer> startingEleven => mStartingEleven;

    public List<Cricketer> reservePlayers => mReservePlayers;

    public List<Cricketer> battingOrder => mBattingOrder;

    public List<Cricketer> bowlingOrder => mBowlingOrder;

    internal SquadUserData? squadRecord => mTeam?.data.squadUserData;

    public void OnStart(Team inTeam) => mTeam = inTeam;

    /// <summary>
    /// The callback runs before this method returns, whether or not there was a squad record to
    /// refresh from.
    /// </summary>
    public void RequestCacheData(Action? inCallback)
    {
        if (squadRecord != null)
            RefreshAllPlayerStats();
        inCallback?.Invoke();
    }

    public void RefreshAllPlayerStats()
    {
        mCricketers.ForEach(cricketer => cricketer.CalculateStats());
        mRequiresStatRefresh = mCricketers.Count == 0;
    }

    /// <summary>
    /// Needs OnStart to have run, since the new cricketer is tied to mTeam before he is added. His
    /// position is cached even if his id was already in the squad, because the overload below only
    /// logs that.
    /// </summary>
    public void AddToSquadList(CricketerUserData inUserData)
    {
        var cricketer = new Cricketer(inUserData);
        cricketer.SetupTeam(mTeam!);
        AddToSquadList(cricketer);
        mCachedPlayerPositions[inUserData.id] = inUserData.fPosID;
    }

    public void AddToSquadList(Cricketer inCricketer)
    {
        // Tested before any list is touched, so a duplicate leaves the squad as it was.
        if (!mCricketersDictionary.TryAdd(inCricketer.databaseId, inCricketer))
        {
            Log.Warning($"Tried adding the same player twice. [{inCricketer.databaseId}]:{inCricketer.mFullName}");
            return;
        }

        (HasPlace(inCricketer) ? mStartingEleven : mReservePlayers).Add(inCricketer);
        mCricketers.Add(inCricketer);
    }

    /// <summary>Adds a cricketer; a starter bats last and, unless he keeps wicket, bowls last.</summary>
    public void AddPlayerToSquad(Cricketer inCricketer)
    {
        AddToSquadList(inCricketer);
        if (!HasPlace(inCricketer))
            return;

        if (!mBattingOrder.Contains(inCricketer))
            mBattingOrder.Add(inCricketer);
        if (!mBowlingOrder.Contains(inCricketer) && inCricketer.data.position != Cricketer.Position.WicketKeeper)
            mBowlingOrder.Add(inCricketer);
    }

    /// <summary>True when he was in every list that his place implies; a wicket-keeper is in no bowling order.</summary>
    public bool RemoveFromSquadList(Cricketer inCricketer)
    {
        // The stored member is looked up by id, because the caller may hold another object for the
        // same cricketer. The lists are cleared of the stored one.
        if (!TryGetCricketer(inCricketer.databaseId, out var member) || !RemoveFromFootballers(member.databaseId))
            return false;
        if (!HasPlace(inCricketer))
            return mReservePlayers.Remove(member);

        // The single & makes all three removals run. With &&, a starter missing from the batting
        // order would be left in the bowling order. A wicket-keeper therefore gives false although
        // he has been removed.
        return mStartingEleven.Remove(member) & mBattingOrder.Remove(member) & mBowlingOrder.Remove(member);
    }

    /// <summary>
    /// Takes him out of the dictionary and the full list only. The eleven, reserves and orders are
    /// left to RemoveFromSquadList.
    /// </summary>
    public bool RemoveFromFootballers(int inID) =>
        mCricketersDictionary.Remove(inID, out var member) && mCricketers.Remove(member);

    /// <summary>
    /// Writes to the club's record for starters only; a reserve, or a club without a record,
    /// changes nothing.
    /// </summary>
    public void AddToUserDataList(CricketerUserData inUserData, SquadList inList)
    {
        if (inList == SquadList.StartingEleven)
            squadRecord?.players.Add(inUserData);
    }

    /// <summary>
    /// Logs a warning when the id is unknown; where absence is normal, use TryGetCricketer or
    /// HasCricketer.
    /// </summary>
    public Cricketer? GetCricketer(int inDatabaseId)
    {
        if (!TryGetCricketer(inDatabaseId, out var cricketer))
            Log.Warning($"Could not find player. FootballerID: {inDatabaseId} Team playfab ID: {mTeam?.playfabID}");
        return cricketer;
    }

    public bool TryGetCricketer(int inDatabaseId, [NotNullWhen(true)] out Cricketer? outCricketer) =>
        mCricketersDictionary.TryGetValue(inDatabaseId, out outCricketer);

    public bool HasCricketer(int inDatabaseId) => mCricketersDictionary.ContainsKey(inDatabaseId);

    /// <summary>
    /// Each id is held once, so that a single Remove is enough to end the status.
    /// </summary>
    public void AddNewPlayerStatus(int inID)
    {
        if (!IsNewPlayer(inID))
            newPlayers.Add(inID);
    }

    public bool RemoveNewPlayerStatus(int inID) => newPlayers.Remove(inID);

    public bool IsNewPlayer(int inID) => newPlayers.Contains(inID);

    public void ClearAllNewPlayers() => newPlayers.Clear();

    /// <summary>
    /// Position 0 is a place in the eleven. A negative position, or no user data at all, makes him
    /// a reserve, because null &gt;= 0 is false.
    /// </summary>
    private static bool HasPlace(Cricketer inCricketer) => inCricketer.userData?.fPosID >= 0;

    /// <summary>
    /// mTeam is kept, so the squad can be filled again without another OnStart.
    /// </summary>
    internal void Clear()
    {
        mCricketersDictionary.Clear();
        mCricketers.Clear();
        mCachedPlayerPositions.Clear();
        mStartingEleven.Clear();
        mReservePlayers.Clear();
        mLocalChanges.Clear();
    }
}
