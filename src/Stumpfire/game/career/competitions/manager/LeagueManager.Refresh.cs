namespace Stumpfire.Career;

// Keeping the shared fixtures loaded, and asking the backend for results that are overdue.
public partial class LeagueManager
{
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(30);

    public Action<CompetitionsDatabase.Competition>? OnCompetitionRefreshCallback;

    private readonly List<CompetitionsDatabase.Competition> mCompetitionsBeingRefreshed = [];
    private DateTime mRefreshTimeUTC = Host.Current.UtcNow;
    private int mSharedDataUpdates;

    public List<CompetitionsDatabase.Competition> competitionsBeingRefreshed => mCompetitionsBeingRefreshed;

    private IEnumerable<MixedOnlineCompetitionDataBase> onlineCompetitions =>
        Present<MixedOnlineCompetitionDataBase>(
            record?.superCupData, record?.championsCupData, vipLeagueData, record?.eliteLeagueData);

    public override void OnAlwaysUpdate()
    {
        if (mSharedDataUpdates == 0 || !onlineCompetitions.All(competition => competition.isReady))
            return;

        mSharedDataUpdates = 0;
        ResolveCompetitionMatches();
    }

    public void RefreshOnlineCompetitionsData()
    {
        if (!FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.OnlineCompetitions))
        {
            leagueUserData.superCupData = null;
            leagueUserData.championsCupData = null;
            leagueUserData.eliteLeagueData = null;
            return;
        }

        foreach (var competition in onlineCompetitions.Where(competition =>
            competition.sharedData is null || competition.isReady))
        {
            competition.UpdateSharedData(PlayfabGroupDataUtilities.reader);
            mSharedDataUpdates++;
        }
    }

    /// <summary>The elite league is left to the backend. A failure is ignored, as the next refresh asks again.</summary>
    public void ResolveCompetitionMatches()
    {
        var competitions = Present<CompetitionDataBase>(vipLeagueData, record?.superCupData, record?.championsCupData);
        foreach (var competition in competitions.Where(competition => competition.AnyMatchNeedsSim()))
        {
            var request = new RequestResolveCompetitionMatches
            {
                groupDataID = competition.groupID,
                competition = competition.GetCompetition(),
            };
            AzureFunction.ResolveCompetitionMatches.Call(
                request, () => competition.UpdateSharedData(PlayfabGroupDataUtilities.reader), _ => { });
        }
    }

    /// <summary>
    /// Starts a refresh when a result is overdue, and tells whether it did. Once the backend has said that the next career cup
    /// is due, it does not wait out its interval, so that the cup is there when the player comes back from the last result.
    /// </summary>
    public bool RequiresRefresh()
    {
        if (Host.Current.UtcNow - mRefreshTimeUTC < RefreshInterval && !IsCareerCupDue())
            return false;

        mCompetitionsBeingRefreshed.Clear();
        var competitions = Present<CompetitionDataBase>(
            [record?.careerCupData, .. onlineCompetitions, superLeagueCupUserData?.cupData]);
        foreach (var competition in competitions.Where(IsOverdue))
            OnCompetitionRefresh(competition.GetCompetition());
        if (IsCareerCupDue())
            OnCompetitionRefresh(CompetitionsDatabase.Competition.Cup);
        if (mCompetitionsBeingRefreshed.Count == 0)
            return false;

        mRefreshTimeUTC = Host.Current.UtcNow;
        Reload(CheckOfflineCompetitionResults);
        return true;
    }

    public void RefreshAllData() => Reload(() => isReady = true);

    public void OnCompetitionRefresh(CompetitionsDatabase.Competition inCompetition)
    {
        mCompetitionsBeingRefreshed.Add(inCompetition);
        OnCompetitionRefreshCallback?.Invoke(inCompetition);
    }

    /// <summary>Resolves the cups kept in the player's own records when they need it, and ends ready whatever happens.</summary>
    public void CheckOfflineCompetitionResults()
    {
        if (!Game.isActive
            || (!IsCareerCupDue()
                && !Present<CompetitionDataBase>(record?.careerCupData, superLeagueCupUserData?.cupData).Any(IsOverdue)))
        {
            isReady = true;
            return;
        }

        ResolveOfflineCompetitions();
    }

    /// <summary>
    /// Asks the backend to play out and renew the cups kept in the player's own records. The career cup's record comes only
    /// with answers, so the end of the tutorial, after which the first is drawn, asks here before the first screen shows.
    /// </summary>
    public void ResolveOfflineCompetitions() =>
        AzureFunction.ResolveCupMatches.Call<ResolveCupMatchesResult>(
            new RequestResolveCupMatches(),
            result =>
            {
                ParseRecords(result.leagueUserData, result.superLeagueCupUserData, result.cupUserData);
                isReady = true;
            },
            _ => isReady = true);

    private static IEnumerable<T> Present<T>(params T?[] inCompetitions) where T : CompetitionDataBase =>
        inCompetitions.OfType<T>();

    private static bool IsOverdue(CompetitionDataBase inCompetition) =>
        inCompetition is MixedOnlineCompetitionDataBase
            ? inCompetition.HasWindowClosed(inCompetition.GetNextPlayerMatchData())
            : inCompetition.AnyMatchNeedsSim();

    // The backend says on the cup's record from when it draws the next. The first comes when the tutorial ends, and is
    // fetched then.
    private bool IsCareerCupDue() => record?.careerCupData?.RequireNewCup() == true;

    private void Reload(Action inOnComplete)
    {
        isReady = false;
        AzureFunction.GetLeagueUserData.Call<GetLeagueUserDataResult>(result =>
        {
            mRefreshTimeUTC = Host.Current.UtcNow;
            ParseRecords(result.leagueUserData, result.superLeagueCupUserData, result.cupUserData);
            SetupOfflineCompetitions(inOnComplete);
        });
    }
}
