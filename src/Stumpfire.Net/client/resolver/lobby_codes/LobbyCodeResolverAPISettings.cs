/*
 * Carries what one lobby code lookup needs and passes its outcome on to the caller.
 * LobbyCodeResolverManager.Resolve takes the object, consults it as the attempts go on, and ends
 * with OnResolveComplete or OnError, or with neither if it is stopped. The fields are fixed at
 * construction, and the manager compares the object by reference to tell whether the resolution it
 * began is still the current one.
 */
namespace Stumpfire.Net;

/// <summary>Whether the cluster table is fetched for every code, or kept while it is fresh.</summary>
public enum LobbyCodeResolveStrategy
{
    GetPlayfabKey,
    CachePlayfabKey,
}

/// <summary>Which title of the backend to ask, for which version of the game, as which player.</summary>
public struct PlayfabSettings
{
    public string titleID;
    public string gameVersion;
    public string clientSessionTicket;
}

/// <summary>Hears which cluster hosts a lobby.</summary>
public interface ILobbyCodeResolverHandler
{
    /// <summary>
    /// Runs while the manager holds its lock, on the thread that made the attempt, so it should
    /// return quickly.
    /// </summary>
    void OnResolveComplete(LobbyCodeEntry inEntry);
    void OnResolveError(Error inError);
}

/// <summary>The lobby code to look up, where and how patiently, and whom to tell.</summary>
public sealed class LobbyCodeResolverAPISettings(
    Action<LobbyCodeEntry>? inCompleteAction,
    Action<Error>? inErrorAction,
    PlayfabSettings inPlayfabSettings,
    string inLobbyCode,
    bool inCreateThreads,
    LobbyCodeResolveStrategy inStrategy = LobbyCodeResolverAPISettings.DEFAULT_STRATEGY,
    int inRetries = LobbyCodeResolverAPISettings.DEFAULT_RETRIES,
    long inRetryIntervalMS = LobbyCodeResolverAPISettings.DEFAULT_RETRY_INTERVAL_MS,
    long inMaxCacheDurationMS = LobbyCodeResolverAPISettings.DEFAULT_MAX_CACHE_DURATION_MS,
    string inKeyName = LobbyCodeResolverAPISettings.DEFAULT_PLAYFAB_KEY_NAME)
{
    /// <summary>
    /// Counts attempts in all, not extra ones: 3 means at most three fetches, and 0 or 1 both mean
    /// one.
    /// </summary>
    public const int DEFAULT_RETRIES = 3;
    /// <summary>
    /// Measured from the start of an attempt: if one begins at 10,000 and takes 3,000, the next was
    /// due at 12,000 and follows at the next poll.
    /// </summary>
    public const long DEFAULT_RETRY_INTERVAL_MS = 2000;
    /// <summary>
    /// Fifteen minutes. A table of exactly this age is already dropped.
    /// </summary>
    public const long DEFAULT_MAX_CACHE_DURATION_MS = 900_000;
    public const LobbyCodeResolveStrategy DEFAULT_STRATEGY = LobbyCodeResolveStrategy.CachePlayfabKey;
    public const string DEFAULT_PLAYFAB_KEY_NAME = "ServerLobbyData";

    private readonly int mRetries = inRetries;
    private readonly long mRetryIntervalMS = inRetryIntervalMS;
    private readonly long mMaxCacheDurationMS = inMaxCacheDurationMS;
    private readonly LobbyCodeResolveStrategy mStrategy = inStrategy;
    private readonly bool mCreateThreads = inCreateThreads;
    private readonly PlayfabSettings mPlayfabSettings = inPlayfabSettings;
    /// <summary>
    /// The game version is part of the key: version 1.4 gives ServerLobbyData_1.4 under the default
    /// name.
    /// </summary>
    private readonly string mPlayfabKey = $"{inKeyName}_{inPlayfabSettings.gameVersion}";
    private readonly string mLobbyCode = inLobbyCode;
    private readonly Action<LobbyCodeEntry>? mCompleteAction = inCompleteAction;
    private readonly Action<Error>? mErrorAction = inErrorAction;

    /// <summary>
    /// A null handler fails here, when its methods are bound, whereas the other constructor accepts
    /// null actions and skips them.
    /// </summary>
    public LobbyCodeResolverAPISettings(
        ILobbyCodeResolverHandler inHandler,
        PlayfabSettings inPlayfabSettings,
        string inLobbyCode,
        bool inCreateThreads,
        LobbyCodeResolveStrategy inStrategy = DEFAULT_STRATEGY,
        int inRetries = DEFAULT_RETRIES,
        long inRetryIntervalMS = DEFAULT_RETRY_INTERVAL_MS,
        long inMaxCacheDurationMS = DEFAULT_MAX_CACHE_DURATION_MS,
        string inKeyName = DEFAULT_PLAYFAB_KEY_NAME)
        : this(
            inHandler.OnResolveComplete, inHandler.OnResolveError, inPlayfabSettings, inLobbyCode, inCreateThreads,
            inStrategy, inRetries, inRetryIntervalMS, inMaxCacheDurationMS, inKeyName)
    {
    }

    public void OnResolveComplete(LobbyCodeEntry inEntry) => mCompleteAction?.Invoke(inEntry);
    public void OnError(Error inError) => mErrorAction?.Invoke(inError);
    public int GetRetries() => mRetries;
    public long GetRetryIntervalMS() => mRetryIntervalMS;
    public long GetMaxCacheDurationMS() => mMaxCacheDurationMS;
    public LobbyCodeResolveStrategy GetStrategy() => mStrategy;
    public bool GetCreateThreads() => mCreateThreads;
    public PlayfabSettings GetPlayfabSettings() => mPlayfabSettings;
    public string GetLobbyCode() => mLobbyCode;
    public string GetPlayfabKey() => mPlayfabKey;
}
