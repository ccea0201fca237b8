/*
 * Loads a club's records and brings the club to ready or failed. OnStart with an id stores the
 * callbacks and calls GetSaveFile, which takes the records from the running career or requests
 * them from the backend. Either way OnSaveData validates them, gives a bot its league past and
 * calls the OnStart without parameters, which binds the squad manager. Request errors go to
 * OnTeamUserDataError, which retries, loads a bot's records instead or ends in Fail. The
 * callbacks, supplied records and retry count live in fields, so an instance handles one load at a
 * time.
 */
using System.Collections;

namespace Stumpfire.Rules.Model;

public partial class Team
{
    private const int ShortestID = 3;
    private const int MostRetries = 10;
    private const int RetriesBeforeBotStandsIn = 3;
    private const int BadRequestStatus = 400;
    private const int RateLimitWaitSeconds = 60;
    private const int SuperLeagueBotLeagueID = 5;

    private bool mIsReady;
    private Action? mOnReadyCallback;
    private Action<BackendError>? mOnFailedCallback;
    private SaveData? networkSaveData;
    private int retryAttempts;

    /// <summary>The records are in and the squad manager is bound.</summary>
    public bool isReady => mIsReady;

    /// <summary>The records could not be loaded, so the club will not become ready.</summary>
    public bool hasFailed { get; private set; }

    private bool mHasNetworkedData => networkSaveData != null;

    /// <summary>True, after logging it, when an id is unusable.</summary>
    public static bool ValidateID(string? inID)
    {
        if (inID is { Length: >= ShortestID })
            return false;

        Log.Error("Can not fetch player. Missing ID");
        return true;
    }

    /// <summary>Loads the club of a backend id. Without <paramref name="onFailed"/>, a failure opens the error dialog.</summary>
    public void OnStart(
        string inPlayfabID, Action? onReadyCallback, bool ignoreOfflineTeamData = false, Action<BackendError>? onFailed = null)
    {
        SetPlayFabID(inPlayfabID);
        mOnReadyCallback = onReadyCallback;
        mOnFailedCallback = onFailed;
        GetSaveFile(ignoreOfflineTeamData);
    }

    /// <summary>Loads a club whose identity, looks, squad and store records come from the caller.</summary>
    public void OnStart(string inPlayfabID, SaveData inSaveData, Action? onReadyCallback, Action<BackendError>? onFailed = null)
    {
        // This must be set before the load starts: OnTeamUserData lays it over the answer, and
        // while it is set a missing player record does not mark the club as a bot.
        networkSaveData = inSaveData;
        OnStart(inPlayfabID, onReadyCallback, ignoreOfflineTeamData: true, onFailed);
    }

    /// <summary>Finishes the start, once the records are in place.</summary>
    public void OnStart()
    {
        squadManager.OnStart(this);
        // Ready is set before the callback is passed on, so a callback that runs at once already
        // finds isReady true.
        mIsReady = true;
        squadManager.RequestCacheData(mOnReadyCallback);
    }

    public void GetSaveFile(bool ignoreOfflineTeamData)
    {
        if (string.IsNullOrEmpty(mPlayfabID))
            throw new InvalidOperationException("Playfab id is not valid.");

        hasFailed = false;
        if (!ignoreOfflineTeamData && FindLocalEntry() is { } entry)
            OnSaveData(entry.saveData);
        else
            RequestRecords(mPlayfabID);
    }

    private CompetitionTeamData? FindLocalEntry()
    {
        // Without a career, or without a league entry for the id, the null makes GetSaveFile ask
        // the backend.
        if (RunningGame.career is not { } career)
            return null;
        return mPlayfabID == signedInID
            ? new CompetitionTeamData { saveData = career.playerTeam.data, playfabID = mPlayfabID }
            : career.LeagueEntryOf(mPlayfabID);
    }

    private void RequestRecords(string inID)
    {
        if (ValidateID(inID))
            Fail(new BackendError(BackendErrorCode.InvalidAccount, $"Unusable club id: {inID}"));
        else
            RunningGame.connection!.Send(new UserDataCall(inID), OnTeamUserData, OnTeamUserDataError);
    }

    private void OnTeamUserData(Documents inRecords)
    {
        var records = new SaveData();
        records.Parse(inRecords.Data);
        if (networkSaveData != null)
            Overlay(records, networkSaveData);
        OnSaveData(records);
    }

    private static void Overlay(SaveData inRead, SaveData inSupplied)
    {
        // The freshly read name is written into the caller's own record, because that record
        // replaces the read one below. The level goes the other way, as the read experience record
        // is kept.
        if (inRead.teamUserData != null && inSupplied.teamUserData != null)
            inSupplied.teamUserData.name = inRead.teamUserData.name;
        if (inRead.careerXPUserData != null && inSupplied.careerXPUserData != null)
            inRead.careerXPUserData.level = inSupplied.careerXPUserData.level;

        inRead.teamUserData = inSupplied.teamUserData;
        inRead.teamCustomisationUserData = inSupplied.teamCustomisationUserData;
        inRead.squadUserData = inSupplied.squadUserData;
        inRead.storeUserData = inSupplied.storeUserData;
    }

    private void OnSaveData(SaveData? inRecords)
    {
        data = inRecords ?? throw new InvalidOperationException($"Null save data for user: {mPlayfabID}");
        // A missing player record marks a bot, and the |= keeps a mark that was set earlier.
        mIsBot |= data.playerUserData == null && !mHasNetworkedData;
        data.Validate(mIsBot);
        if (mIsBot)
            GiveBotAPast();
        OnStart();
    }

    /// <summary>A bot appears to have won its way up to the user's league.</summary>
    private void GiveBotAPast()
    {
        var league = new CareerLeagueData();
        if (IsSuperLeagueBot())
            league.leagueID = SuperLeagueBotLeagueID;
        else if (RunningGame.career?.playerTeam.data.leagueUserData?.careerLeagueData is { } userLeague)
            league.leagueID = userLeague.leagueID;

        data.storeUserData = new StoreUserData();
        leagueUserData.careerLeagueData = league;
        leagueUserData.leagueWinsList ??= [];
        // League 5 gives wins in leagues 0 to 4, and league 0 gives none.
        for (var id = 0; id < league.leagueID; id++)
            leagueUserData.leagueWinsList.Add(new LeagueWinData { id = id });
    }

    private void OnTeamUserDataError(BackendError inError)
    {
        DebugUtility.LogExceptionSilent(inError.Code.ToString());
        // The count is compared before it is raised, so with a limit of 10 the twelfth error since
        // the last reset gives up here.
        if (retryAttempts++ > MostRetries)
        {
            Fail(inError);
            return;
        }

        var isBusy = inError.Code is BackendErrorCode.ServiceUnavailable or BackendErrorCode.APIClientRequestRateLimitExceeded;
        var isGone = inError.Code is BackendErrorCode.PlayerNotInGame or BackendErrorCode.InvalidAccount
            or BackendErrorCode.ProfileDoesNotExist or BackendErrorCode.AccountDeleted;
        var isHopeless = isBusy && retryAttempts >= RetriesBeforeBotStandsIn && inError.HttpCode == BadRequestStatus;

        // The draw is seeded from the club's id, and mPlayfabID keeps that id although the records
        // are a bot's. With no bots listed, a busy backend is still retried and a missing account
        // fails.
        if ((isGone || isHopeless) && BotDesignData.instance.botIds is { Count: > 0 } bots)
            RequestRecords(bots.GetRandomElement(new RandomGenerator(mPlayfabID.GetStableHash())));
        else if (isBusy)
            Routines.Start(Retry(inError.Code == BackendErrorCode.ServiceUnavailable ? 1 : RateLimitWaitSeconds));
        else
            Fail(inError);
    }

    private IEnumerator Retry(int inSecondsPerAttempt)
    {
        Log.Info("Retrying Team userdata request");
        // The count was already raised by the error, so the waits grow from the first retry on: 1,
        // 2, 3 seconds when the service is unavailable, or 60, then 120 when rate limited.
        yield return Wait.Seconds(inSecondsPerAttempt * retryAttempts);
        RequestRecords(mPlayfabID);
    }

    private void Fail(BackendError inError)
    {
        hasFailed = true;
        // Clearing the count gives a later load its full allowance of retries.
        retryAttempts = 0;
        (mOnFailedCallback ?? RunningGame.connection!.OnBackendError)(inError);
    }
}
