namespace Stumpfire.Rules.Core;

/// <summary>
/// What the shared rules read of the game while it runs: its tables and title data, the signed-in player, their club, and
/// the connection that fetches other clubs. The game sets it once as it loads (<see cref="Use"/>); the backend and the tools
/// run the rules without it, and then every answer is the one for no running game.
/// </summary>
public static class RunningGame
{
    private static IRunningGame? sGame;

    /// <summary>The app, while it is up: its account, tables, title data and connection.</summary>
    public static IRunningGame? app => sGame is { hasApp: true } game ? game : null;

    /// <summary>The game's connection to the backend, which serves as soon as the game's code is loaded.</summary>
    public static IRunningGame? connection => sGame;

    /// <summary>The game's session, from the moment it is made, through a reload as well.</summary>
    public static IRunningGame? session => sGame is { hasSession: true } game ? game : null;

    /// <summary>The game, while a career is set up and running, and not reloading.</summary>
    public static IRunningGame? career => sGame is { isActive: true } game ? game : null;

    public static void Use(IRunningGame inGame) => sGame = inGame;

    /// <summary>The game clock, corrected to the backend's; the host's own without a game.</summary>
    public static DateTime UtcNow() => sGame?.UtcNow() ?? RunningHost.Current.UtcNow;

    /// <summary>A moment of the device's clock on the game clock.</summary>
    public static DateTime ToServerTime(DateTime inLocalUTC) => sGame?.ToServerTime(inLocalUTC) ?? inLocalUTC;

    /// <summary>A moment of the game clock on the device's.</summary>
    public static DateTime ToLocalTime(DateTime inServerUTC) => sGame?.ToLocalTime(inServerUTC) ?? inServerUTC;

    /// <summary>A step of the rule language that reads the player's career.</summary>
    public static object? CareerRoot(CriteriaEnum.Criteria inCriteria) =>
        sGame is { } game ? game.CareerRoot(inCriteria) : throw new NotSupportedException($"{inCriteria} needs the running game.");
}

/// <summary>The running game as the rules see it. What needs a career is only asked of <see cref="RunningGame.career"/>.</summary>
public interface IRunningGame
{
    bool hasApp { get; }

    bool hasSession { get; }

    bool isActive { get; }

    Databases databases { get; }

    string signedInID { get; }

    DateTime UtcNow();

    DateTime ToServerTime(DateTime inLocalUTC);

    DateTime ToLocalTime(DateTime inServerUTC);

    // Title data.
    T? Delivered<T>() where T : TitleData;

    void KeepDefaults<T>(T inDefaults) where T : TitleData;

    DateTime? ArrivalOf<T>() where T : TitleData;

    // The app's copies of the player's records, and the connection.
    void KeepRecord<T>(T inRecord) where T : PlayfabData;

    void Send<TAnswer>(BackendCall<TAnswer> inCall, Action<TAnswer> inOnAnswer, Action<BackendError> inOnError)
        where TAnswer : class;

    void OnBackendError(BackendError inError);

    /// <summary>Calls a cloud function whose answer nobody waits for.</summary>
    void Call(AzureFunction inFunction, RequestBase inRequest);

    void FetchProfile(ProfileCall inCall, Action<PlayerProfile> inOnProfile, Action<BackendError> inOnError);

    void OnAvatarError(BackendError inError, string inPlayfabID, bool inShouldError);

    void ReadSharedGroup<T>(string inGroupID, Action<T?> inOnComplete) where T : class;

    void RetrieveImage(string inKey, Action<Sprite?> inOnImage);

    void LoadCachedImage(string inKey);

    void LanguageChanged();

    // The career.
    Team playerTeam { get; }

    CareerXPUserData careerXP { get; }

    SuperLeagueCupData? superLeagueCup { get; }

    TimeSpan? TimeToNewStart(CompetitionsDatabase.Competition inCompetition);

    CompetitionTeamData? LeagueEntryOf(string inPlayfabID);

    /// <summary>The profiles of a club's owner that the game already holds; the player's own first when it is theirs.</summary>
    IEnumerable<PlayerProfile?> HeldProfiles(string inPlayfabID, bool inIsSignedIn);

    bool CanAfford(int inAmount, FinanceKinds.Currency inCurrency);

    object? CareerRoot(CriteriaEnum.Criteria inCriteria);
}
