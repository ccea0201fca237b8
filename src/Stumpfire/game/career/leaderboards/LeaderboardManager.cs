/*
 * Runs a leaderboard fetch as a set of backend queries and reports one result, when all are
 * answered or the first one fails. GetLeaderboardsAsync sends the opening queries; Fetch notes
 * each type in mFetching, passes the tidied answer to a handler that may send more, and OnFetched
 * then strikes the type off. Once the set is empty the tables are validated and Complete calls the
 * waiting handler. OnStart loads the reward tables and user data before the first fetch, because
 * the answers are judged against them.
 */
namespace Stumpfire.Career;

/// <summary>Fetches the leaderboards, and collects the prizes of the reputation periods that have ended.</summary>
public partial class LeaderboardManager : BaseGameManager
{
    /// <summary>The backend ranks this id behind everybody, so its position is the number of clubs on a board.</summary>

    public const ProfileParts PROFILE_CONSTRAINTS = ProfileParts.Public;

    private const int ReputationRows = 64;
    private const int OtherRows = 50;

    public readonly LeaderboardTables tables = new();
    public readonly LeaderboardRewardsTables reputationRewardsTable = new();
    public readonly LeaderboardRewardsTables weeklyReputationRewardsTable = new();

    // The queries that the running fetch still waits for. An answer's follow-ups are added before it is struck off.
    private readonly HashSet<FetchType> mFetching = [];
    private readonly int mCurrentLeaderboardVersion = -1;
    private bool mIsRunning;
    private OnLeaderboardResultHandler? mResultHandler;
    /// <summary>
    /// Its last claimed versions decide whether an ended period is asked about at all.
    /// </summary>
    private LeaderboardRewardsUserData? mLeaderboardRewardsUserData;
    private bool mMonthlyRewardAvailable;
    private bool mWeeklyRewardAvailable;

    public bool monthlyRewardAvailable => mMonthlyRewardAvailable;

    public bool weeklyRewardAvailable => mWeeklyRewardAvailable;

    public int currentLeaderboardVersion => mCurrentLeaderboardVersion;

    /// <summary>
    /// Knows only the monthly reputation and fans boards; any other type throws.
    /// </summary>
    public static string GetLeaderboardStatisticName(LeaderboardType inType) => inType switch
    {
        LeaderboardType.XPMonthly => LeaderboardStatistics.Monthly,
        LeaderboardType.Fans => LeaderboardStatistics.Fans,
        _ => throw new NotSupportedException($"The {inType} board has no statistic name."),
    };

    public override void OnStart()
    {
        base.OnStart();
        reputationRewardsTable.LoadRewardsData(ReputationRewardsDesignData.instance);
        weeklyReputationRewardsTable.LoadRewardsData(ReputationWeeklyRewardsDesignData.instance);
        mLeaderboardRewardsUserData = App.instance.userDataManager.GetData<LeaderboardRewardsUserData>();
        LeaderboardRewardsUserData.Validate(ref mLeaderboardRewardsUserData);
        GetLeaderboardsAsync();
        // Set without waiting for the answers, so the manager can be ready while its tables are
        // still empty.
        isReady = true;
    }

    public bool isRunning() => mIsRunning;

    /// <summary>Fetches every board. While one fetch runs, another is refused.</summary>
    public void GetLeaderboardsAsync(OnLeaderboardResultHandler? inResultHandler = null)
    {
        if (mIsRunning)
        {
            Log.Info("GetLeaderboards_Internal -> Another Request is Running - Use isRunning() Beforehand");
            // The refused caller hears at once, and the handler of the running fetch is kept.
            inResultHandler?.Invoke(false);
            return;
        }

        mResultHandler = inResultHandler;
        mIsRunning = true;
        GetLeaderboards();
    }

    public void GetLeaderboard(
        FetchType type, string stat_name, int max_results, ProfileParts profile_constraints, int? version = null)
    {
        // A null version compares as false and goes on to Fetch. A negative one, such as the
        // period before version 0, sends nothing and counts as answered.
        if (version < 0)
            OnFetched(type);
        else
            Fetch(
                type,
                new LeaderboardCall(stat_name, max_results, version, profile_constraints),
                board => OnGetLeaderboard(type, board));
    }

    /// <summary>Without an id the rows are those around the player. With a callback the query is no part of a fetch.</summary>
    public void GetLeaderboardAroundPlayer(
        FetchType type,
        string stat_name,
        ProfileParts profile_constraints = PROFILE_CONSTRAINTS,
        string? playfab_id = null,
        int? version = null,
        Action<Leaderboard>? inCallBack = null,
        int maxResult = 1)
    {
        var call = new LeaderboardAroundPlayerCall(stat_name, maxResult, playfab_id, version, profile_constraints);
        if (inCallBack is null)
            Fetch(type, call, board => OnGetLeaderboardAroundPlayer(type, board));
        else
            PlayfabUtilities.Send(call, inCallBack, _ => Complete(false));
    }

    /// <summary>
    /// Joins the same set as the other queries, so a fetch under way waits for this one too.
    /// GetLeaderboards does not send it.
    /// </summary>
    public void GetFriendsLeaderboard(
        FetchType type, string stat_name, int max_results, ProfileParts profile_constraints, int? version = null) =>
        Fetch(
            type,
            new FriendsLeaderboardCall(stat_name, max_results, version, profile_constraints),
            board => OnGetLeaderboard(type, board));

    /// <summary>The backend decides which periods are paid.</summary>
    public void CollectLeaderboardReward(Action? inOnComplete) =>
        AzureFunction.CollectReputationLeaderboardReward.Call<CollectReputationLeaderboardRewardResult>(result =>
        {
            Game.instance.financesManager.ParseResultOfTalvexEvent(
                result.financeResult, TalvexManager.VCEEvent.LeaderboardReward);
            // A result without user data leaves the known claims in place. The next fetch compares
            // its ended versions with whatever is held here.
            mLeaderboardRewardsUserData = result.leaderboardRewardsUserData ?? mLeaderboardRewardsUserData;
            mMonthlyRewardAvailable = false;
            mWeeklyRewardAvailable = false;
            inOnComplete?.Invoke();
        });

    private void GetLeaderboards()
    {
        // A failed fetch leaves types behind, and these would keep the new fetch from ever
        // reaching an empty set.
        mFetching.Clear();
        GetLeaderboard(FetchType.XPMonthly, LeaderboardStatistics.Monthly, ReputationRows, PROFILE_CONSTRAINTS);
        GetLeaderboard(FetchType.XPWeekly, LeaderboardStatistics.Weekly, ReputationRows, PROFILE_CONSTRAINTS);
        GetLeaderboard(FetchType.HallOfFame, LeaderboardStatistics.HallOfFame, OtherRows, PROFILE_CONSTRAINTS);
        GetLeaderboard(FetchType.Fans, LeaderboardStatistics.Fans, OtherRows, PROFILE_CONSTRAINTS);
        GetLeaderboard(FetchType.StadiumLikes, LeaderboardStatistics.StadiumLikes, OtherRows, PROFILE_CONSTRAINTS);
        GetLeaderboardAroundPlayer(FetchType.XPMonthlyCount, LeaderboardStatistics.Monthly, playfab_id: LeaderboardStandings.COUNT_ID);
        GetLeaderboardAroundPlayer(FetchType.XPWeeklyCount, LeaderboardStatistics.Weekly, playfab_id: LeaderboardStandings.COUNT_ID);
    }

    private void Fetch(FetchType inType, BackendCall<Leaderboard> inCall, Action<Leaderboard> inOnBoard)
    {
        // Noted before sending, so the type is in the set however soon the answer comes.
        mFetching.Add(inType);
        // The first failure ends the fetch with false. The failed type stays in the set, so later
        // answers of the same fetch cannot empty it and report success as well.
        PlayfabUtilities.Send(inCall, OnAnswer, _ => Complete(false));

        void OnAnswer(Leaderboard inBoard)
        {
            // A missing list becomes an empty one and null rows are removed, because the handlers
            // read the rows without checking for either.
            inOnBoard(inBoard with { Rows = inBoard.Rows?.FindAll(row => row is not null) ?? [] });
            // Has to come after the handler. If only XPMonthly is left, its handler adds
            // XPMonthlyPlayer, so striking off XPMonthly leaves one type and the fetch goes on.
            OnFetched(inType);
        }
    }

    private void OnFetched(FetchType inType)
    {
        mFetching.Remove(inType);
        if (mFetching.Count > 0)
            return;

        // Counts and boards can arrive in any order, so they are compared only when nothing is
        // outstanding.
        tables.Validate();
        Complete(true);
    }

    private void Complete(bool inSuccess)
    {
        // The handler is taken out and the state reset before the call, so the handler may start a
        // new fetch without being refused or having its own handler wiped.
        var handler = mResultHandler;
        mResultHandler = null;
        mIsRunning = false;
        handler?.Invoke(inSuccess);
    }
}
