namespace Stumpfire.Backend;

/// <summary>A club's value on a board.</summary>
internal readonly record struct BoardRow(string Id, int Value);

/// <summary>The leaderboards: a club among all the bots, whose values follow from the clock and so need no catching up.</summary>
internal static class Boards
{
    private const int MostRows = 100;

    // The reputation that a bot earns in a day, from the lowest tier to the highest.
    private const float SlowestPace = 6;
    private const float FastestPace = 360;

    private const int LikesPerTier = 40;

    /// <summary>A bot's form on a board lies between this share and the whole of what its tier allows.</summary>
    private const float LowestForm = 0.5f;

    private static readonly string[] Statistics =
    [
        LeaderboardStatistics.Monthly, LeaderboardStatistics.Weekly, LeaderboardStatistics.HallOfFame,
        LeaderboardStatistics.Fans, LeaderboardStatistics.StadiumLikes,
    ];

    [Operation]
    public static Leaderboard Top(Account account, LeaderboardCall call) =>
        Page(account, call.Statistic, call.Version, call.MaxResults, _ => 0);

    [Operation]
    public static Leaderboard Around(Account account, LeaderboardAroundPlayerCall call)
    {
        if (call.PlayerId == LeaderboardStandings.COUNT_ID)
        {
            var counter = new LeaderboardRow { PlayerId = call.PlayerId, Position = Bots.All(account.World).Length + 1 };
            return Page(account, call.Statistic, call.Version, call.MaxResults, _ => 0) with { Rows = [counter] };
        }

        var id = call.PlayerId ?? account.Id;
        var club = Bots.Find(account.World, id) is null ? account.World.FindAccount(id) : account;
        return Page(club ?? throw Refusal.NotFound("There is no such club."),
            call.Statistic, call.Version, call.MaxResults, ranking =>
            Math.Clamp(
                ranking.FindIndex(row => row.Id == id) - call.MaxResults / 2, 0, Math.Max(0, ranking.Count - call.MaxResults)));
    }

    /// <summary>No club has friends, so each is alone on this board.</summary>
    [Operation]
    public static Leaderboard Friends(Account account, FriendsLeaderboardCall call)
    {
        var board = Around(account, new LeaderboardAroundPlayerCall(call.Statistic, 1, Version: call.Version));
        return board with { Rows = [board.Rows[0] with { Position = 0 }] };
    }

    /// <summary>A board as it stood at a time, best first, with the club ahead of the bots that equal it.</summary>
    public static List<BoardRow> Ranking(Account account, string statistic, DateTime time)
    {
        var period = Period.At(statistic, time);
        var own = new BoardRow(account.Id, account.HasCareer ? ValueOf(account, statistic, period) : 0);
        var bots = Bots.All(account.World).Select(
            bot => new BoardRow(bot.id, ValueOf(account.World, bot, statistic, period, time)));
        return [.. bots.Prepend(own).OrderByDescending(row => row.Value)];
    }

    private static Leaderboard Page(
        Account account, string statistic, int? version, int count, Func<List<BoardRow>, int> firstRow)
    {
        Require.Valid(Statistics.Contains(statistic), "There is no such board.");
        Require.Valid(count is > 0 and <= MostRows, $"A page has 1 to {MostRows} rows.");
        var running = Period.At(statistic, account.Now);
        var latest = running?.Version ?? 0;
        var wanted = version ?? latest;
        Require.Valid(wanted >= 0 && wanted <= latest, "The board has no such period.");

        var ranking = Ranking(account, statistic, wanted == latest ? account.Now : Period.Of(statistic, wanted).LastMoment);
        var rows = ranking.Index().Skip(firstRow(ranking)).Take(count).Select(row => RowOf(account, row.Item, row.Index));
        return new Leaderboard([.. rows], wanted, running?.End);
    }

    private static LeaderboardRow RowOf(Account account, BoardRow row, int position)
    {
        var profile = Bots.Find(account.World, row.Id) is { } bot ? Bots.ProfileOf(account.World, bot) : account.Profile;
        return new LeaderboardRow
        {
            PlayerId = row.Id,
            DisplayName = profile.DisplayName,
            Position = position,
            StatValue = row.Value,
            Profile = profile.ToWire(),
        };
    }

    private static int ValueOf(Account account, string statistic, Period? period) => statistic switch
    {
        LeaderboardStatistics.HallOfFame => account.League.eliteLeagueWins,
        LeaderboardStatistics.Fans => account.Wallet.Fans,
        LeaderboardStatistics.StadiumLikes => 0,
        _ => Reputation.Earned(account, statistic, period!.Value.Version),
    };

    private static int ValueOf(GameWorld world, BotClub bot, string statistic, Period? period, DateTime time)
    {
        if (statistic == LeaderboardStatistics.HallOfFame)
            return world.Shared.Find<EliteLeague.Honours>()?.Titles.GetValueOrDefault(bot.id) ?? 0;

        // Seeded by the bot and the period, so that it is the same each time that it is asked.
        var form = new RandomGenerator($"{bot.id}/{statistic}/{period?.Version}".GetStableHash()).Range(LowestForm, 1f);
        var height01 = (bot.leagueID + 1f) / world.Tables.leaguesDatabase.data.Length;
        var road = world.Tables.careerXPDatabase.data;
        return (int)(form * statistic switch
        {
            LeaderboardStatistics.Fans => road.AtOrNearest((int)(height01 * road.Length)).fansCap,
            LeaderboardStatistics.StadiumLikes => LikesPerTier * (bot.leagueID + 1),
            _ => float.Lerp(SlowestPace, FastestPace, height01 * height01) * (time - period!.Value.Start).TotalDays,
        });
    }
}
