/*
 * Takes a Team from a bare id to a ready club. The OnStart overloads that take an id store the
 * callbacks in a Loading entry and call GetSaveFile, which passes a local entry to OnSaveData or
 * sends a request through RequestRecords. Fetched records go through OnTeamUserData to OnSaveData,
 * which validates them and calls the OnStart without arguments to ready the squad. Errors go to
 * OnTeamUserDataError, which retries, turns to a bot's records or fails. ParseResult stands apart
 * and updates a club already in memory.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Stumpfire.Career;

/// <summary>
/// How the game loads a club: from what it already holds, or its records over the connection, retrying on later frames
/// while the backend is busy, and with a bot standing in for an account that is gone.
/// </summary>
public static class TeamLoading
{
    private const int ShortestID = 3;
    private const int MostRetries = 10;
    private const int RetriesBeforeBotStandsIn = 3;
    private const int BadRequestStatus = 400;
    private const int RateLimitWaitSeconds = 60;
    private const int SuperLeagueBotLeagueID = 5;

    /// <summary>
    /// Weak keys let a Team be collected together with its entry, even though the stored callbacks
    /// may refer back to that Team.
    /// </summary>
    private static readonly ConditionalWeakTable<Team, Loading> Loadings = [];

    extension(Team inTeam)
    {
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
            // The id is set first, since GetSaveFile reads it. A second start replaces the
            // callbacks of the first.
            inTeam.SetPlayFabID(inPlayfabID);
            var loading = Loadings.GetOrCreateValue(inTeam);
            loading.mOnReadyCallback = onReadyCallback;
            loading.mOnFailedCallback = onFailed;
            inTeam.GetSaveFile(ignoreOfflineTeamData);
        }

        /// <summary>Loads a club whose identity, looks, squad and store records come from the caller.</summary>
        public void OnStart(string inPlayfabID, SaveData inSaveData, Action? onReadyCallback, Action<BackendError>? onFailed = null)
        {
            // Stored before the load starts. Local data is bypassed because only OnTeamUserData,
            // on the request path, overlays these records.
            Loadings.GetOrCreateValue(inTeam).networkSaveData = inSaveData;
            inTeam.OnStart(inPlayfabID, onReadyCallback, ignoreOfflineTeamData: true, onFailed);
        }

        /// <summary>Takes the records that a cloud function returned; one that is missing has not changed.</summary>
        public void ParseResult(TeamUserData? inTeamUserData, SquadUserData? inSquadUserData)
        {
            var data = inTeam.data;
            if (inTeamUserData != null)
            {
                data.teamUserData = inTeamUserData;
                inTeam.mShortName = "";
                App.instance.userDataManager.SetData(inTeamUserData);
            }

            if (inSquadUserData != null)
            {
                if (inSquadUserData.IsChangesOnly)
                {
                    // Its cricketers that did not change are taken from those held, as the backend last sent them.
                    inTeam.squadManager.DropSwaps();
                    inSquadUserData = inSquadUserData.Over(data.squadUserData);
                }

                SquadUserData.Validate(ref data.teamUserData, ref inSquadUserData);
                data.squadUserData = inSquadUserData;
                App.instance.userDataManager.SetData(inSquadUserData);
                inTeam.squadManager.RefreshUserDataFromCloudScript();
                inTeam.squadManager.GenerateCricketers();
            }
        }

        /// <summary>Finishes the start, once the records are in place.</summary>
        public void OnStart()
        {
            inTeam.squadManager.OnStart(inTeam);
            inTeam.mIsReady = true;
            // Comes after mIsReady is set, so the ready callback finds the club ready. A team
            // without a Loading entry, such as the one PlayerRecords creates, has no callback.
            inTeam.squadManager.RequestCacheData(Loadings.TryGetValue(inTeam, out var loading) ? loading.mOnReadyCallback : null);
        }

        public void GetSaveFile(bool ignoreOfflineTeamData)
        {
            if (string.IsNullOrEmpty(inTeam.playfabID))
                throw new InvalidOperationException("Playfab id is not valid.");

            inTeam.hasFailed = false;
            if (!ignoreOfflineTeamData && FindLocalEntry(inTeam) is { } entry)
                OnSaveData(inTeam, entry.saveData);
            else
                RequestRecords(inTeam, inTeam.playfabID);
        }
    }

    // The user's club while a career runs.
    private static Team? careerTeam => Game.isActive ? Game.instance.player.team : null;

    /// <summary>
    /// Gives null, and so leads to a request, when no career is active or the league does not know
    /// the club. The user's own id yields the career's current data.
    /// </summary>
    private static CompetitionTeamData? FindLocalEntry(Team inTeam)
    {
        if (careerTeam is not { } userClub)
            return null;
        return inTeam.playfabID == Team.signedInID
            ? new CompetitionTeamData { saveData = userClub.data, playfabID = inTeam.playfabID }
            : Game.instance.leagueManager.IsPlayerInLeague(inTeam.playfabID);
    }

    private static void RequestRecords(Team inTeam, string inID)
    {
        // Goes straight to Fail and not through OnTeamUserDataError, so no bot stands in for an
        // unusable id.
        if (Team.ValidateID(inID))
            Fail(inTeam, new BackendError(BackendErrorCode.InvalidAccount, $"Unusable club id: {inID}"));
        else
            PlayfabUtilities.Send(new UserDataCall(inID), records => OnTeamUserData(inTeam, records), error => OnTeamUserDataError(inTeam, error));
    }

    private static void OnTeamUserData(Team inTeam, Documents inRecords)
    {
        var records = new SaveData();
        records.Parse(inRecords.Data);
        if (Loadings.GetOrCreateValue(inTeam).networkSaveData is { } supplied)
            Overlay(records, supplied);
        OnSaveData(inTeam, records);
    }

    /// <summary>
    /// The supplied team, looks, squad and store records win, even where they are null. Two values
    /// cross over: the club keeps the name that was fetched, and the fetched XP record takes the
    /// supplied level. The name is copied before the team record is replaced, or the fetched one
    /// would be lost.
    /// </summary>
    private static void Overlay(SaveData inRead, SaveData inSupplied)
    {
        if (inRead.teamUserData != null && inSupplied.teamUserData != null)
            inSupplied.teamUserData.name = inRead.teamUserData.name;
        if (inRead.careerXPUserData != null && inSupplied.careerXPUserData != null)
            inRead.careerXPUserData.level = inSupplied.careerXPUserData.level;

        inRead.teamUserData = inSupplied.teamUserData;
        inRead.teamCustomisationUserData = inSupplied.teamCustomisationUserData;
        inRead.squadUserData = inSupplied.squadUserData;
        inRead.storeUserData = inSupplied.storeUserData;
    }

    private static void OnSaveData(Team inTeam, SaveData? inRecords)
    {
        var data = inTeam.data = inRecords ?? throw new InvalidOperationException($"Null save data for user: {inTeam.playfabID}");
        var hasNetworkedData = Loadings.TryGetValue(inTeam, out var loading) && loading.networkSaveData != null;
        // A club without playerUserData is taken for a bot unless the caller supplied records.
        // Once set the flag stays, and it has to be settled before Validate, which receives it.
        inTeam.mIsBot |= data.playerUserData == null && !hasNetworkedData;
        data.Validate(inTeam.mIsBot, Databases.current);
        if (inTeam.mIsBot)
            GiveBotAPast(inTeam);
        inTeam.OnStart();
    }

    /// <summary>A bot appears to have won its way up to the user's league.</summary>
    private static void GiveBotAPast(Team inTeam)
    {
        // A user in league 3 gives the bot league 3 and added wins for ids 0, 1 and 2; a super
        // league bot gets league 5 and wins for 0 to 4.
        var league = new CareerLeagueData();
        if (inTeam.IsSuperLeagueBot())
            league.leagueID = SuperLeagueBotLeagueID;
        else if (careerTeam?.data.leagueUserData?.careerLeagueData is { } userLeague)
            league.leagueID = userLeague.leagueID;

        inTeam.data.storeUserData = new StoreUserData();
        var leagueUserData = inTeam.leagueUserData;
        leagueUserData.careerLeagueData = league;
        leagueUserData.leagueWinsList ??= [];
        for (var id = 0; id < league.leagueID; id++)
            leagueUserData.leagueWinsList.Add(new LeagueWinData { id = id });
    }

    private static void OnTeamUserDataError(Team inTeam, BackendError inError)
    {
        DebugUtility.LogExceptionSilent(inError.Code.ToString());
        var loading = Loadings.GetOrCreateValue(inTeam);
        // The count is tested before it is raised: the first error sees 0 and the eleventh sees
        // 10, so both may go on, while the twelfth sees 11 and fails.
        if (loading.retryAttempts++ > MostRetries)
        {
            Fail(inTeam, inError);
            return;
        }

        var isBusy = inError.Code is BackendErrorCode.ServiceUnavailable or BackendErrorCode.APIClientRequestRateLimitExceeded;
        var isGone = inError.Code is BackendErrorCode.PlayerNotInGame or BackendErrorCode.InvalidAccount
            or BackendErrorCode.ProfileDoesNotExist or BackendErrorCode.AccountDeleted;
        var isHopeless = isBusy && loading.retryAttempts >= RetriesBeforeBotStandsIn && inError.HttpCode == BadRequestStatus;

        // The seed comes from the club's id, so the pick follows the id instead of chance. The
        // club keeps its own playfabID and takes only the bot's records. With no bots listed, a
        // busy error is retried and a lost account fails.
        if ((isGone || isHopeless) && BotDesignData.instance.botIds is { Count: > 0 } bots)
            RequestRecords(inTeam, bots.GetRandomElement(new RandomGenerator(inTeam.playfabID.GetStableHash())));
        else if (isBusy)
            Routines.Start(Retry(inTeam, inError.Code == BackendErrorCode.ServiceUnavailable ? 1 : RateLimitWaitSeconds));
        else
            Fail(inTeam, inError);
    }

    private static IEnumerator Retry(Team inTeam, int inSecondsPerAttempt)
    {
        Log.Info("Retrying Team userdata request");
        // The wait grows with each attempt: a second error waits 2 seconds for an unavailable
        // service and 120 after a rate limit.
        yield return Wait.Seconds(inSecondsPerAttempt * Loadings.GetOrCreateValue(inTeam).retryAttempts);
        RequestRecords(inTeam, inTeam.playfabID);
    }

    private static void Fail(Team inTeam, BackendError inError)
    {
        var loading = Loadings.GetOrCreateValue(inTeam);
        inTeam.hasFailed = true;
        // Reset so that a later start of the same Team has its full number of retries.
        loading.retryAttempts = 0;
        (loading.mOnFailedCallback ?? PlayfabUtilities.OnErrorCallback)(inError);
    }

    // What a club's loading holds between its calls.
    private sealed class Loading
    {
        public Action? mOnReadyCallback;
        public Action<BackendError>? mOnFailedCallback;
        public SaveData? networkSaveData;
        public int retryAttempts;
    }
}
