namespace Stumpfire.Rules.Core;

/// <summary>
/// What the shared rules read of the game while it runs: its clock, tables and title data, the signed-in player and their
/// club. The game sets it once as it loads (<see cref="Use{TGame}"/>) and answers each part through a small
/// interface; the backend and the tools run the rules without it, and then every answer is the one for no running game.
/// </summary>
public static class RunningGame
{
    private static IGameStage? sStage;
    private static IGameClock? sClock;
    private static IRunningApp? sApp;
    private static IRunningCareer? sCareer;

    /// <summary>The app, while it is up: its account, tables and title data.</summary>
    public static IRunningApp? app => sStage is { hasApp: true } ? sApp : null;

    /// <summary>The game's session, from the moment it is made, through a reload as well.</summary>
    public static IRunningCareer? session => sStage is { hasSession: true } ? sCareer : null;

    /// <summary>The game, while a career is set up and running, and not reloading.</summary>
    public static IRunningCareer? career => sStage is { isActive: true } ? sCareer : null;

    public static void Use<TGame>(TGame inGame)
        where TGame : IGameStage, IGameClock, IRunningApp, IRunningCareer
    {
        sStage = inGame;
        sClock = inGame;
        sApp = inGame;
        sCareer = inGame;
    }

    /// <summary>The game clock, corrected to the backend's; the host's own without a game.</summary>
    public static DateTime UtcNow() => sClock?.UtcNow() ?? RunningHost.Current.UtcNow;

    /// <summary>A moment of the device's clock on the game clock.</summary>
    public static DateTime ToServerTime(DateTime inLocalUTC) => sClock?.ToServerTime(inLocalUTC) ?? inLocalUTC;

    /// <summary>A moment of the game clock on the device's.</summary>
    public static DateTime ToLocalTime(DateTime inServerUTC) => sClock?.ToLocalTime(inServerUTC) ?? inServerUTC;

    /// <summary>A step of the rule language that reads the player's career.</summary>
    public static object? CareerRoot(CriteriaEnum.Criteria inCriteria) =>
        sCareer is { } game ? game.CareerRoot(inCriteria) : throw new NotSupportedException($"{inCriteria} needs the running game.");
}

/// <summary>How far the game is up, which decides what <see cref="RunningGame"/> hands out.</summary>
public interface IGameStage
{
    bool hasApp { get; }

    bool hasSession { get; }

    bool isActive { get; }
}

/// <summary>The game clock, which the backend's corrects.</summary>
public interface IGameClock
{
    DateTime UtcNow();

    DateTime ToServerTime(DateTime inLocalUTC);

    DateTime ToLocalTime(DateTime inServerUTC);
}

/// <summary>The app as the rules see it: its tables, the signed-in account, its title data and its copies of the records.</summary>
public interface IRunningApp
{
    Databases databases { get; }

    string signedInID { get; }

    T? Delivered<T>() where T : TitleData;

    void KeepDefaults<T>(T inDefaults) where T : TitleData;

    DateTime? ArrivalOf<T>() where T : TitleData;

    void KeepRecord<T>(T inRecord) where T : PlayfabData;

}

/// <summary>
/// What a competition asks of the game's connection to the backend as it reads its shared fixtures; the game hands it in.
/// </summary>
public interface IGameConnection
{
    void ReadSharedGroup<T>(string inGroupID, Action<T?> inOnComplete) where T : class;
}

/// <summary>The player's career as the rules see it, handed out only while the game has a session or a running career.</summary>
public interface IRunningCareer
{
    Team playerTeam { get; }

    CareerXPUserData careerXP { get; }

    SuperLeagueCupData? superLeagueCup { get; }

    TimeSpan? TimeToNewStart(CompetitionsDatabase.Competition inCompetition);

    /// <summary>The profiles of a club's owner that the game already holds; the player's own first when it is theirs.</summary>
    IEnumerable<PlayerProfile?> HeldProfiles(string inPlayfabID, bool inIsSignedIn);

    bool CanAfford(int inAmount, FinanceKinds.Currency inCurrency);

    object? CareerRoot(CriteriaEnum.Criteria inCriteria);
}
