/*
 * Plays one automated run of the game from a seed and records how it went. Live picks a starting
 * point by the seed, launches the game with the same seed, brings the career to that point and
 * hands it to the monkey. The later careers go through Age, which runs Enrich before time is moved
 * on. A DriverException in either stage ends the run and becomes its Fault, which is otherwise
 * null.
 */
namespace Stumpfire.Tools;

/// <summary>
/// One monkey on one career. The seed decides how old the career is and all that follows, so a fault can be replayed.
/// </summary>
public sealed record MonkeyLife(int Seed, string Start, int Actions, IReadOnlySet<Type> Seen, string? Fault)
{
    /// <summary>
    /// The order matters: a seed picks its start by index, so adding, removing or moving an entry
    /// changes what earlier seeds replay.
    /// </summary>
    private static readonly (string Name, Action<GameDriver> Reach)[] Starts =
    [
        ("first launch", _ => { }),
        ("mid-tutorial", StopInTutorial),
        ("new career", game => game.SkipTutorial()),
        ("rich club", Enrich),
        ("last match", game => Age(game, () => game.SkipToLastMatch(wins: true))),
        ("play-offs", game => Age(game, game.SkipToPlayoffs)),
        ("missed cup rounds", game => Age(game, () => game.MissCupDays(2))),
        ("star leagues", game => Age(game, game.SkipToStarLeagues)),
        ("cup final won", game => Age(game, () => WinCup(game))),
        ("star season over", game => Age(game, () => EndStarSeason(game))),
    ];

    public static int StartCount => Starts.Length;

    public static MonkeyLife Live(int seed, int actions)
    {
        // With ten starts, seed 23 leaves 3 and so picks "rich club"; a seed must not be negative,
        // as its remainder could be too.
        var start = Starts[seed % Starts.Length];

        using var game = GameDriver.Launch(seed);
        // Made before the try so that the catch can still read its trail.
        var monkey = new Monkey(game, seed);
        string? fault = null;
        try
        {
            start.Reach(game);
            monkey.Play(actions);
        }
        catch (DriverException failure)
        {
            fault = string.Join('\n', [.. monkey.Trail, failure.Message]);
        }

        return new MonkeyLife(seed, start.Name, monkey.Actions, monkey.Seen, fault);
    }

    private static void StopInTutorial(GameDriver game)
    {
        const int MostSteps = 60;
        // Draws 0 to 59; at 0 the stop condition already holds when first checked.
        var stepsLeft = new Random(game.Host.NextSeed()).Next(MostSteps);
        game.FollowTutorialUntil(() => stepsLeft <= 0 || GameDriver.IsPastTutorial, _ => stepsLeft--);
    }

    private static void Enrich(GameDriver game)
    {
        const int LevelWithEverythingOpen = 20;
        game.SkipTutorial();
        game.ReachLevel(LevelWithEverythingOpen, isBarFull: true);
        game.Cheat(ConsoleCommands.AddFunds, ConsoleCommands.AddHardCurrency, ConsoleCommands.AddDuplicates);
    }

    private static void WinCup(GameDriver game)
    {
        game.MissCupDays(0);
        game.Cheat(() => AzureFunction.ResolveEliteLeagueMatches.Call(), () => AzureFunction.ResolveOnlineCupWinForPlayer.Call());
        game.ComeBackAfter(TimeSpan.Zero);
        game.OpenCard(CompetitionsDatabase.Competition.EliteLeague);
    }

    private static void EndStarSeason(GameDriver game)
    {
        game.SkipToLastMatch(wins: true, seasons: 9);
        game.EarnMatchPacks(1);
        game.Restart(away: TimeSpan.FromDays(32));
    }

    private static void Age(GameDriver game, Action passTime)
    {
        Enrich(game);
        passTime();
    }
}
