using static Stumpfire.Rules.Core.LeaguesDatabase;

namespace Stumpfire.Backend;

/// <summary>The career league from one season to the next.</summary>
internal static class Seasons
{
    public static CareerLeagueData Current(Account account) => account.League.careerLeagueData!;

    public static LeagueDatabaseEntry Tier(Account account) =>
        account.Tables.leaguesDatabase.GetLeague(Current(account).leagueID)!;

    // A career is given its first season with its other records, and each season's end draws the next. These two only report.
    [CloudFunction(AzureFunction.SetInitialLeagueData)]
    public static SetInitialLeagueDataResult Initial(Account account) =>
        new() { success = true };

    [CloudFunction(AzureFunction.RequestSetupCareerLeague)]
    public static SetupCareerLeagueResult SetUp(Account account, RequestSetupCareerLeague request)
    {
        Require.Valid(request.teamCount == Tier(account).teamCount - 1, "The league has another number of opponents.");
        return new() { playerUserData = account.Player };
    }

    /// <summary>Last season's figures stay on show until the new one is opened or first played in.</summary>
    [CloudFunction(AzureFunction.OnSeasonStart)]
    public static void Start(Account account)
    {
        if (!account.League.hasStartedLeague)
            account.Player.currentSeasonStats = new PlayerStats { highestLeagueReached = Current(account).leagueID };
        account.League.hasStartedLeague = true;
    }

    /// <summary>The tiers that the request describes are ignored in favour of the backend's own table.</summary>
    [CloudFunction(AzureFunction.OnSeasonEnd)]
    public static OnSeasonEndResult End(Account account)
    {
        // A game that was closed before it could show the results asks again, and is told the same without being paid twice.
        var isRepeat = account.League is { previousLeagueID: >= 0, hasStartedLeague: false };
        if (!isRepeat)
            Close(account);

        return new()
        {
            playerUserData = account.Player,
            squadUserData = account.Squad,
            packUserData = account.Packs,
            storeUserData = account.Store,
            financeResult = account.Wallet.Result(),
        };
    }

    public static void Close(Account account)
    {
        var (league, season, tier) = (account.League, Current(account), Tier(account));
        Require.Allowed(season.GetNextMatchData(account.Id) is null, "The season still has matches to play.");

        var table = season.leagueData!.BuildStandingsData(null, account.Id);
        Remember(account, table);
        Reward(account, tier);
        var next = Move(account, tier);
        DrawNext(account, table, tier, next);

        league.isSeasonEndReviewPending = true;
        account.Raise(new SeasonEnded(tier.ID, league.previousSeasonPlayerPosition, league.previousSeasonResult, next.ID));
    }

    /// <summary>Replaces the season by a new one in the given tier.</summary>
    public static void Draw(Account account, LeagueDatabaseEntry tier, List<string>? staying = null, List<string>? gone = null)
    {
        var league = account.League;
        var opponents = Matchmaking.ForLeague(account.World, tier, staying ??= [], gone ??= []);
        var strength = Strength.Of(account);
        var leads = opponents.ToDictionary(bot => bot.id, bot => Strength.Of(account.World, bot) - strength);
        var legs = tier.leagueFormat == LeagueFormat.TwoLegs ? 2 : 1;
        league.careerLeagueData = new CareerLeagueData
        {
            leagueID = tier.ID,
            competitionID = ++league.competitionIndex,
            leagueData = Draws.RoundRobin([account.Id, .. leads.Keys], legs, account.Random),
            matchesBuffed = new bool[tier.matchesPerSeason],
            rivalID = leads.MinBy(lead => Math.Abs(lead.Value)).Key,
            teamsToCarryOn = staying,
            teamsIgnored = gone,

            // The game ends the star season by this date, so every league season within the month carries the month's.
            startTimeUTC = tier.isSuperStarLeague ? league.starLeagueStartTimeUTC : account.NowTicks,
        };
        league.leaguesPlayed++;
        league.hasStartedLeague = league.isMidSeasonReviewDone = false;
        league.highestLeagueReached = Math.Max(league.highestLeagueReached, tier.ID);
        foreach (var stats in account.Player.GetAllStats())
            stats.highestLeagueReached = Math.Max(stats.highestLeagueReached, tier.ID);

        var stronger = leads.Values.Count(lead => lead > 0);
        account.Player.leagueTargetPosition = Math.Min(stronger, tier.teamCount - tier.relegationCount - 1);
        OpponentsFile.File(account);
    }

    [Reaction(Order = ReactionOrder.Late)]
    private static void Begin(Account account, NewCareer _) => Draw(account, account.Tables.leaguesDatabase.data[0]);

    /// <summary>A league record that was damaged and started afresh is given a new season in the tier of the last one.</summary>
    /// <remarks>
    /// The login finds every damaged record, and only the backend writes them between logins, so no other call need read the
    /// league record to look.
    /// </remarks>
    [Reaction(Order = ReactionOrder.First)]
    private static void Mend(Account account, LoggedIn _)
    {
        if (!account.HasCareer || account.League.careerLeagueData is not null)
            return;

        var tier = account.Player.currentSeasonStats?.highestLeagueReached ?? 0;
        Draw(account, account.Tables.leaguesDatabase.data.AtOrNearest(tier));
    }

    /// <summary>The tier that the club goes up or down to, or stays in, by where it finished.</summary>
    private static LeagueDatabaseEntry Move(Account account, LeagueDatabaseEntry tier)
    {
        var league = account.League;
        var step = league.HasPromoted(account.Id) ? 1 : league.HasRelegated() ? -1 : 0;
        var next = account.Tables.leaguesDatabase.data.AtOrNearest(tier.ID + step);
        if (next.ID > tier.ID)
            league.leaguePromotionTimeUTC = account.NowTicks;
        if (next.isSuperStarLeague && !tier.isSuperStarLeague)
            StarSeasons.Begin(account);
        return next;
    }

    // A club that stays meets the same clubs again, but for those that left, until the league is shaken up.
    private static void DrawNext(
        Account account, List<LeagueStandingsEntry> table, LeagueDatabaseEntry tier, LeagueDatabaseEntry next)
    {
        var league = account.League;
        league.timesInSameLeague = next == tier && league.timesInSameLeague + 1 < tier.resetCount
            ? league.timesInSameLeague + 1
            : 0;
        var left = table.Where(
            (_, position) => LeaguesDatabase.GetPointZone(position, tier) is not (PointZone.None or PointZone.Playoffs));
        if (league.timesInSameLeague > 0)
            Draw(account, next, staying: OpponentsIn(table.Except(left)), gone: OpponentsIn(left));
        else
            Draw(account, next);

        List<string> OpponentsIn(IEnumerable<LeagueStandingsEntry> rows) =>
            [.. rows.Select(row => row.playfabID).Except([account.Id])];
    }

    private static void Remember(Account account, List<LeagueStandingsEntry> table)
    {
        var (league, season) = (account.League, Current(account));
        var position = table.FindIndex(row => row.playfabID == account.Id);
        league.previousLeagueID = season.leagueID;
        league.previousSeasonResult = season.seasonResult;
        league.previousSeasonPlayerPosition = position;
        league.previousSeasonPoints = table[position].points;
        league.previousSeasonMatchesLost = table[position].losses;
        league.previousSeasonBeatRival = position < table.FindIndex(row => row.playfabID == season.rivalID);
        league.previousSeasonPlayOffsData = season.playOffsData;
        league.previousSeasonLastMatchData =
            (season.playOffsData?.matchData ?? season.leagueData!.matchData).LatestOf(account.Id);

        int[] cupWins =
            [league.seasonCupWins, league.seasonSuperCupWins, league.seasonChampionsCupWins, league.seasonEliteLeagueWins];
        league.previousSeasonUniqueCupsWins = cupWins.Count(wins => wins > 0);
        league.seasonCupWins = league.seasonSuperCupWins = league.seasonChampionsCupWins = league.seasonEliteLeagueWins = 0;
        account.Player.leaguePositions = Statistics.WithFinish(account.Player.leaguePositions, position);
    }

    private static void Reward(Account account, LeagueDatabaseEntry tier)
    {
        var league = account.League;
        CompetitionPrizes.Grant(account, tier.GetSeasonReward(league.previousSeasonPlayerPosition));
        if (league.previousSeasonBeatRival)
            CompetitionPrizes.Grant(account, tier.rivalReward);
        if (league.previousSeasonResult == PointZone.Champion)
        {
            league.leagueWins++;
            league.leagueWinsList.Add(new LeagueWinData { id = tier.ID });
        }
    }
}
