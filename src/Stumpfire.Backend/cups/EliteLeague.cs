using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.Backend;

/// <summary>
/// The league of the month's most reputable clubs. It takes them in unasked, and runs with or without the player.
/// </summary>
internal static class EliteLeague
{
    /// <summary>The hall of fame.</summary>
    public sealed class Honours
    {
        public Dictionary<string, int> Titles { get; set; } = [];

        public string LastChampion { get; set; } = "";

        public DateTime LastStart { get; set; }
    }

    private const Competition Kind = Competition.EliteLeague;

    /// <summary>The leagues that a new world has behind it.</summary>
    private const int PastLeagues = 24;

    /// <summary>The strongest bots, one of which wins a league that the player is not in.</summary>
    private const int Favourites = 16;

    /// <summary>The monthly board as it stood at the last moment before a league started.</summary>
    public static List<BoardRow> Ranking(Account account, DateTime start) =>
        Boards.Ranking(account, LeaderboardStatistics.Monthly, start.AddTicks(-1));

    public static bool HasQualified(Account account, DateTime start) =>
        Ranking(account, start).Take(CupDraws.Rules(account.World, Kind).teamCount).Any(
            row => row.Id == account.Id && row.Value > 0);

    /// <summary>Enters the winners of the leagues that have ended into the hall of fame.</summary>
    public static Honours CrownChampions(Account account)
    {
        var world = account.World;
        var interval = Timetable.Interval(world, Kind);
        var honours = world.Shared.Find<Honours>()
            ?? world.Shared.Set(new Honours { LastStart = Timetable.LastStart(world, Kind, world.Now) - PastLeagues * interval });

        List<BotClub>? favourites = null;
        for (var start = honours.LastStart + interval; EndOf(world, start) <= world.Now; start += interval)
        {
            var own = account.HasCareer && Cup.Find(account, Kind) is { } cup && cup.Start == start ? cup : null;
            favourites ??= [.. Strongest(world).Take(Favourites)];
            honours.LastChampion = own?.Bracket.GetChampion() ?? favourites.GetRandomElement(world.Random)!.id;
            honours.Titles[honours.LastChampion] = honours.Titles.GetValueOrDefault(honours.LastChampion) + 1;
            honours.LastStart = start;
        }
        return honours;
    }

    /// <summary>Serves the last champion, and a draw that shows the format to a club that has not qualified.</summary>
    public static void Publish(Account account)
    {
        var world = account.World;
        var champion = CrownChampions(account).LastChampion;
        if (world.Shared.Find<EliteLeagueDesignData>()?.lastWinnerID == champion)
            return;

        var clubs = Strongest(world).Take(CupDraws.Rules(world, Kind).teamCount).Select(bot => bot.id).ToList();
        clubs.Shuffle(world.Random);
        TitleDocuments.Publish(world, new EliteLeagueDesignData
        {
            lastWinnerID = champion,
            data = Draws.GroupsAndBracket<EliteLeagueSharedData>(clubs, world.Random),
        });
    }

    private static IEnumerable<BotClub> Strongest(GameWorld world) =>
        Bots.Pool(world).OrderByDescending(bot => Strength.Of(world, bot));

    private static DateTime EndOf(GameWorld world, DateTime start)
    {
        var knockoutRounds = int.Log2(CupDraws.Rules(world, Kind).teamCount / 2);
        var window = world.Design<CompetitionsDesignData>().matchPlayWindowInDays;
        return CompetitionCalendar.WindowOpens(start, window, Draws.GroupSize - 1 + knockoutRounds);
    }
}
