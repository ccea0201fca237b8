/*
 * Holds one club's squad in lists of cricketers: the whole squad, the starting eleven, and the
 * batting and bowling orders. The lists begin empty rather than null, so they can be read before a
 * squad is built.
 */
namespace Stumpfire.Career;

/// <summary>The cricketers of one club: its eleven, its reserves and their orders.</summary>
public partial class SquadManager
{
    public int GetFootballersUpgradeAvailable() => throw new NotImplementedException();

    /// <summary>
    /// Null until a team is assigned; the null! only quiets the compiler. Code that may run earlier
    /// has to test it, as SquadOpposition does before it reads the team's id.
    /// </summary>
    public Team mTeam = null!;

    public List<Cricketer> mCricketers = [];

    public List<Cricketer> mStartingEleven = [];

    public List<Cricketer> mBattingOrder = [];

    public List<Cricketer> mBowlingOrder = [];

    public void RegisterCallbacks() => throw new NotImplementedException();

    public void RequestCacheData(Action? inCallback) => throw new NotImplementedException();

    public void RefreshUserDataFromCloudScript() => throw new NotImplementedException();

    public void GenerateCricketers() => throw new NotImplementedException();

    /// <summary>
    /// The result may be null, so callers must handle an id that matches nobody; ReleasePlayers,
    /// for one, drops the nulls before it adds up rewards.
    /// </summary>
    public Cricketer? GetCricketer(int inID) => throw new NotImplementedException();

    public void UpdatePlayerOrders(List<Cricketer> inBattingOrder, List<Cricketer> inBowlingOrder) => throw new NotImplementedException();

    public Cricketer? GetFootballerWithHighestStat(CricketPlayerStats.Stat inStat) => throw new NotImplementedException();

    public Cricketer? GetFootballerWithLowestStat(CricketPlayerStats.Stat inStat) => throw new NotImplementedException();

    public Cricketer? GetRandomStartingElevenFootballer() => throw new NotImplementedException();

    public Cricketer? GetTutorialStarPlayer() => throw new NotImplementedException();
    public void RefreshAllPlayerStats() => throw new NotImplementedException();
    public void DebugUnlockAllPlayers() => throw new NotImplementedException();
    public void DebugAddCards() => throw new NotImplementedException();
    public void DebugMaxUpgrade() => throw new NotImplementedException();
}
