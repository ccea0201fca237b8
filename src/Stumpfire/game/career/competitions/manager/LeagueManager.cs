/*
 * Loads, replaces and hands out the player's league and cup records, which live on the team's
 * data. OnStart either asks the backend for a new career's first records or prepares the stored
 * ones; both paths then go through SetupOfflineCompetitions, which draws a missing season and
 * loads the opponents' file. Later answers enter through the ParseData overloads, which prepare a
 * record before it replaces the held one and ignore null, so an answer may carry only what
 * changed. Opponents are kept apart from these records, in leagueTeamData.
 */
namespace Stumpfire.Career;

/// <summary>Holds the player's competition records, and is the one door to the career league and the cups.</summary>
public partial class LeagueManager : BaseGameManager
{
    /// <summary>
    /// Null until the first load of the opponents' file has finished, and never set back to null
    /// here. IsPlayerInLeague takes null to mean not loaded yet.
    /// </summary>
    public LeagueTeamData? leagueTeamData;

    public LeagueUserData leagueUserData => team.leagueUserData;

    public SuperLeagueCupUserData? superLeagueCupUserData => team?.data.superLeagueCupUserData;

    public VIPLeagueData? vipLeagueData => team?.data.vipLeagueUserData?.vipLeagueData;

    /// <summary>
    /// Setting true is not enough to read true: a super cup, champions cup or elite league that is
    /// present but not ready holds it back. A missing record or competition does not. Setting true
    /// also forgets the refreshes under way.
    /// </summary>
    public override bool isReady
    {
        get => mIsReady && AreLeaguesReady();
        set
        {
            mIsReady = value;
            if (value)
                mCompetitionsBeingRefreshed.Clear();
        }
    }

    /// <summary>The league record, which is missing until a new career has been given one.</summary>
    private LeagueUserData? record => team?.data.leagueUserData;

    private CareerLeagueData? season => record?.careerLeagueData;

    private static LeaguesDatabase tiers => App.instance.databases.leaguesDatabase;

    public override void OnStart()
    {
        base.OnStart();
        // Either record missing counts as a new career. The early return leaves the remaining
        // setup to OnInitialLeagueData, which has records to work on.
        if (record is null || superLeagueCupUserData is null)
        {
            AzureFunction.SetInitialLeagueData.Call<SetInitialLeagueDataResult>(
                new RequestSetInitialLeagueData { leagueEntry = tiers.GetLeague(0) }, OnInitialLeagueData);
            return;
        }

        // Stored records need the same preparation that ParseData gives to fetched ones, before
        // anything below reads them.
        record.OnParse();
        superLeagueCupUserData.OnParse();
        vipLeagueData?.OnParse();
        SetupOfflineCompetitions(CheckOfflineCompetitionResults);
        RefreshOnlineCompetitionsData();
    }

    /// <summary>The VIP league is not waited for.</summary>
    public bool AreLeaguesReady() =>
        record is not (
        { superCupData.isReady: false } or { championsCupData.isReady: false } or { eliteLeagueData.isReady: false });

    public void ParseData(LeagueUserData? inData)
    {
        if (inData is null)
            return;

        inData.OnParse();
        // Filled in before the VIP comparison below, which reads the new states without a null
        // check.
        inData.nextCompetitionStates ??= new NextCompetitionStates();
        // Each new competition is handed the one it replaces, so these calls must come before the
        // held record is overwritten.
        inData.superCupData?.Succeed(record?.superCupData);
        inData.championsCupData?.Succeed(record?.championsCupData);
        inData.eliteLeagueData?.Succeed(record?.eliteLeagueData);
        // The draw is recognised by the state falling back to NotEntered after having been past
        // it. Both records are needed, so this too is worked out before the replacement; with no
        // old record it is false.
        bool hasVIPLeagueStarted = record?.nextCompetitionStates.vipLeagueState > PreCompetitionState.NotEntered
            && inData.nextCompetitionStates.vipLeagueState == PreCompetitionState.NotEntered;
        team.data.leagueUserData = inData;
        RefreshOnlineCompetitionsData();

        // Its draw is in a record that most answers leave out.
        if (hasVIPLeagueStarted)
            FetchCompetitionRecords(null);
    }

    public void ParseData(VIPLeagueUserData? inData)
    {
        if (inData is null)
            return;

        inData.vipLeagueData?.OnParse();
        // Must run before the assignment, while vipLeagueData still returns the old league.
        inData.vipLeagueData?.Succeed(vipLeagueData);
        team.data.vipLeagueUserData = inData;
    }

    public void ParseData(CupUserData? inData)
    {
        if (inData is null)
            return;

        inData.careerCupData?.OnParse();
        team.data.cupUserData = inData;
    }

    public void ParseSuperLeagueCupUserData(SuperLeagueCupUserData? inData)
    {
        if (inData is null)
            return;

        inData.OnParse();
        team.data.superLeagueCupUserData = inData;
    }

    /// <summary>
    /// An answer without states keeps those already held.
    /// </summary>
    public void ParseNextCompetitionState(NextCompetitionStates? inStates) =>
        leagueUserData.nextCompetitionStates = inStates ?? leagueUserData.nextCompetitionStates;

    /// <summary>
    /// Also true when the whole league record is missing.
    /// </summary>
    public bool RequireLeagueSetup() => season?.leagueData is null;

    public bool RequireCupSetup() => false;

    public bool RequireOfflineCompetitionSetup(out int competitions)
    {
        competitions = RequireLeagueSetup() ? 1 : 0;
        return competitions > 0;
    }

    /// <summary>Has a missing season drawn, and in any case fetches the opponents' records.</summary>
    public void SetupOfflineCompetitions(Action? inOnComplete)
    {
        // When a season has to be drawn, the file is fetched only after the draw has been
        // answered, so that the new opponents can be in it.
        if (RequireOfflineCompetitionSetup(out _))
            SetupLeague(() => FetchLeagueTeamsData(inOnComplete));
        else
            FetchLeagueTeamsData(inOnComplete);
    }

    /// <summary>
    /// Asks for one team fewer than the league holds, leaving a place for the player's club: a
    /// league of 20 asks for 19.
    /// </summary>
    public void SetupLeague(Action? inOnComplete) => AzureFunction.RequestSetupCareerLeague.Call<SetupCareerLeagueResult>(
        new RequestSetupCareerLeague { teamCount = GetCurrentLeagueDatabaseEntry().teamCount - 1 },
        result =>
        {
            ParseData(result.leagueUserData);
            Game.instance.player.ParseResult(result.playerUserData);
            inOnComplete?.Invoke();
        });

    public void SetupCup(Action? inOnComplete)
    {
        // The cup counts as being refreshed from the request until its answer arrives.
        OnCompetitionRefresh(CompetitionsDatabase.Competition.Cup);
        AzureFunction.RequestSetupCareerCup.Call<SetupCareerCupResult>(result =>
        {
            mCompetitionsBeingRefreshed.Remove(CompetitionsDatabase.Competition.Cup);
            ParseData(result.cupUserData);
            ParseData(result.leagueUserData);
            inOnComplete?.Invoke();
        });
    }

    public void FetchLeagueTeamsData(Action? inOnComplete) =>
        PlayfabUtilities.Send(
            new EntityFilesCall(App.instance.playfabAccountManager.playerEntityKey),
            listing => OnFileResponse(listing, inOnComplete));

    /// <summary>Takes the opponents' file from the player's listing; without one the league has no opponents' records.</summary>
    public void OnFileResponse(EntityFileListing inResponse, Action? inOnComplete = null)
    {
        SaveDataManager.GetEntityFileData<LeagueTeamData>(inResponse, OnLoaded, SaveDataManager.LEAGUE_TEAM_DATA_FILE);

        void OnLoaded(LeagueTeamData? inOpponents)
        {
            // A missing file becomes an empty record, so later lookups find nobody instead of
            // reporting that the data is not loaded.
            leagueTeamData = inOpponents ?? new LeagueTeamData();
            inOnComplete?.Invoke();
        }
    }

    /// <summary>The records of an opponent, if they came with the opponents' file.</summary>
    public CompetitionTeamData? IsPlayerInLeague(string inPlayfabID)
    {
        if (leagueTeamData is null)
        {
            Log.Error("League Team Data not loaded.");
            return null;
        }

        // The first hit wins, so a club that is in both the league and the cup is returned with
        // its league records. Null means it is in none of the lists.
        return Among(leagueTeamData.leagueTeamsData) ?? Among(leagueTeamData.cupTeamsData)
            ?? Among(leagueTeamData.superLeagueCupTeamsData);

        CompetitionTeamData? Among(List<CompetitionTeamData>? inClubs) => inClubs?.Find(club => club.playfabID == inPlayfabID);
    }

    private void OnInitialLeagueData(SetInitialLeagueDataResult inResult)
    {
        // Throws before anything is applied, so the manager is not marked ready on a failed
        // answer.
        if (!inResult.success)
            throw new InvalidOperationException("Could not set initial league data result");

        ParseData(inResult.leagueUserData);
        team.data.superLeagueCupUserData ??= new SuperLeagueCupUserData();
        // In the tutorial the game does not wait for the draw and the opponents' file. The setup
        // still runs and sets the same flag when it ends.
        if (Game.instance.tutorialManager.mIsTutorialActive)
            isReady = true;
        SetupOfflineCompetitions(() => isReady = true);
        Log.Info("Success!");
    }

    // The VIP league goes first, so that the loads which the league record starts include a newly drawn one.
    private void ParseRecords(
        LeagueUserData? inLeague, SuperLeagueCupUserData? inSuperLeagueCup, CupUserData? inCup,
        VIPLeagueUserData? inVIPLeague = null)
    {
        ParseData(inVIPLeague);
        ParseData(inCup);
        ParseData(inLeague);
        ParseSuperLeagueCupUserData(inSuperLeagueCup);
    }
}
