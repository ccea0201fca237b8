/*
 * Moves the club from one league season to the next and tells where it stands in between.
 * OnSeasonEnd keeps the completion, enters the waiting state and asks the backend; OnSeasonEnded
 * applies the returned records, leaves the waiting state and only then runs the completion. The
 * star league works by calendar month and in two calls: EndStarSeason only fetches the answer, and
 * OnEndStarSeason applies it. Everything is read from the current season record, which each answer
 * may replace, so what is needed of the old season must be taken before parsing.
 */
namespace Stumpfire.Career;

// The career league's seasons and the star league's month.
public partial class LeagueManager
{
    public enum InternalState
    {
        None,
        WaitingForPlayfab,
    }

    /// <summary>Where the career league stands between matches.</summary>
    public enum SeasonStage
    {
        UnderWay,
        ToBeStarted,
        ReviewPending,
    }

    public OnSeasonEndResult? endSeasonResult;

    private InternalState mState;
    private Action? mOnSeasonEndComplete;
    private int mPreviousSeasonID;

    public InternalState state => mState;

    /// <summary>
    /// True when no match is left to play, and also when there is no season at all, since a missing
    /// season has no next match either.
    /// </summary>
    public bool isReadyToEndSeason => GetNextCareerMatchData() is null;

    public bool isInPlayoffs => season?.isInPlayoffs == true;

    public bool isInSuperStarLeague => GetCurrentLeagueDatabaseEntry().isSuperStarLeague;

    /// <summary>
    /// A pending review wins over a season waiting to start, so the old season is reviewed first.
    /// </summary>
    public SeasonStage seasonStage =>
        leagueUserData.isSeasonEndReviewPending ? SeasonStage.ReviewPending
        : isSeasonToBeStarted ? SeasonStage.ToBeStarted
        : SeasonStage.UnderWay;

    /// <summary>
    /// A first season needs no starting: the new club goes straight to its first match. A cup match does not make it a
    /// club's second season, so the season ended before is what counts, not the matches played.
    /// </summary>
    private bool isSeasonToBeStarted =>
        !leagueUserData.hasStartedLeague && GetCurrentLeagueProgress01() == 0 && leagueUserData.previousLeagueID >= 0;

    /// <summary>
    /// The start time is read as ticks. Without a season it is 0, which gives January of year 1, so
    /// IsStarSeasonOver rules out a zero start.
    /// </summary>
    private DateTime seasonMonth => CompetitionCalendar.StartOfMonth(new DateTime(season?.startTimeUTC ?? 0));

    public void SetState(InternalState inState) => mState = inState;

    public LeaguesDatabase.LeagueDatabaseEntry GetCurrentLeagueDatabaseEntry() => tiers.GetLeague(season?.leagueID ?? 0)!;

    public MatchData? GetNextCareerMatchData() => season?.GetNextMatchData();

    public MatchData? GetNextCupMatchData() => record?.careerCupData?.GetNextPlayerMatchData();

    /// <summary>
    /// The cast comes before the division; whole numbers would give 0 until the last match. 9
    /// matches of 36 give 0.25.
    /// </summary>
    public float GetCurrentLeagueProgress01() =>
        season?.leagueData is { } league
            ? (float)league.GetMatchesPlayed(MatchData.localPlayerID) / season.GetMatchCountPerTeam()
            : 0;

    /// <summary>Among the star leagues only this month's climb counts.</summary>
    public bool HasReachedLeague(LeaguesDatabase.LeagueDatabaseEntry inEntry)
    {
        if (!isInSuperStarLeague)
            return leagueUserData.highestLeagueReached >= inEntry.ID;

        // No star league reached this month reads as 0 and must not count as reaching league 0.
        // With 11 as this month's highest, star league 12 is not reached, while an ordinary league
        // is.
        int highestThisMonth = team.playerUserData.monthlySeasonStats?.highestLeagueReached ?? 0;
        return !inEntry.isSuperStarLeague || (highestThisMonth != 0 && highestThisMonth >= inEntry.ID);
    }

    public void OnSeasonStart(Action? onComplete = null)
    {
        // Set here without waiting for the backend, so seasonStage leaves ToBeStarted at once.
        leagueUserData.hasStartedLeague = true;
        AzureFunction.OnSeasonStart.Call();
    }

    public void OnSeasonEnd(Action? onComplete)
    {
        mOnSeasonEndComplete = onComplete;
        // Taken now because the answer replaces the season record, and analytics must name the
        // season that ended. A season must exist here.
        mPreviousSeasonID = season!.competitionID;
        mState = InternalState.WaitingForPlayfab;

        // A club in league 4 sends the entries of leagues 3, 4 and 5. A neighbour that is not in
        // the table is sent as null.
        var request = new RequestOnSeasonEnd
        {
            lowerLeagueEntry = Tier(season.leagueID - 1),
            currentLeagueEntry = Tier(season.leagueID),
            higherLeagueEntry = Tier(season.leagueID + 1),
        };
        AzureFunction.OnSeasonEnd.Call<OnSeasonEndResult>(request, OnSeasonEnded);
        App.instance.analytics.talvex.WalletCheckpoint(TalvexManager.WalletCheckpointReason.SeasonEnd);

        static LeaguesDatabase.LeagueDatabaseEntry? Tier(int inID) => Array.Find(tiers.data, tier => tier.ID == inID);
    }

    /// <summary>
    /// A star season begun on 20 March is over from 1 April UTC, however few days it ran.
    /// </summary>
    public bool IsStarSeasonOver() =>
        season is { startTimeUTC: not 0 } && seasonMonth != CompetitionCalendar.StartOfMonth(TimeManager.UTCNow())
            && isInSuperStarLeague;

    /// <summary>
    /// Turns negative once the month has passed.
    /// </summary>
    public TimeSpan TimeToStarSeasonEnd() => seasonMonth.AddMonths(1) - TimeManager.UTCNow();

    /// <summary>The answer is kept by the caller until <see cref="OnEndStarSeason"/>. A failure opens the error dialog.</summary>
    public void EndStarSeason(Action<ExecuteFunctionResult> inOnComplete) =>
        PlayfabFunctionUtilities.Execute(AzureFunction.EndStarSeason, inOnComplete);

    /// <summary>Applies the answer, sets the new month up, then runs the answer's custom data if that is an action.</summary>
    public void OnEndStarSeason(ExecuteFunctionResult inResult)
    {
        var result = inResult.Read<OnStarLeagueEndResult>() ?? new OnStarLeagueEndResult();
        ParseData(result.leagueUserData);
        mState = InternalState.None;
        ParseSeasonPrizes(result.playerUserData, result.squadUserData, result.packUserData, result.financeResult);
        // Comes after ParseData, because the new league record decides whether a season has to be
        // drawn.
        SetupOfflineCompetitions(inResult.customData as Action);
    }

    private void OnSeasonEnded(OnSeasonEndResult inResult)
    {
        endSeasonResult = inResult;
        ParseData(inResult.leagueUserData);
        mState = InternalState.None;
        ParseSeasonPrizes(inResult.playerUserData, inResult.squadUserData, inResult.packUserData, inResult.financeResult);
        Game.instance.storeManager.ParseResult(inResult.storeUserData);
        Game.instance.storeManager.OnSeasonEnd();
        App.instance.analytics.talvex.OnSeasonEnd(inResult, mPreviousSeasonID);
        Log.Info("Season end result success");

        // The field is emptied before the call, so a completion that ends another season can store
        // its own without losing it.
        var onComplete = mOnSeasonEndComplete;
        mOnSeasonEndComplete = null;
        onComplete?.Invoke();
    }

    private void ParseSeasonPrizes(
        PlayerUserData? inPlayer, SquadUserData? inSquad, PackUserData? inPacks, FinanceModifyResult? inFinances)
    {
        Game.instance.player.ParseResult(inPlayer);
        team.ParseResult(null, inSquad);
        Game.instance.packManager.ParseResult(inPacks);
        if (inFinances is not null)
            Game.instance.financesManager.ParseResult(inFinances);
    }
}
