namespace Stumpfire.Tools;

// What the game costs in the seconds after a screen has come up and nobody touches it.
public sealed partial class LaunchBench
{
    /// <summary>How long after a screen has come up its cost is measured: the while before the game dozes.</summary>
    private static readonly TimeSpan AfterAScreen = WindowHost.TimeToDoze;

    /// <summary>A click in the real window, found by making it in a headless run of the same save.</summary>
    /// <param name="At">Where, as a share of the window's width and height.</param>
    /// <param name="Screen">What shows once the click has been answered, if a screen.</param>
    internal readonly record struct Click(string Control, Vector2 At, string? Screen, int Time);

    /// <summary>
    /// The share of a core that each second costs after each of some screens has come up: home, the squad, the store, a
    /// dialog, and at a new season the transfer pick and the screen after it.
    /// </summary>
    private static Figure[] AfterScreens()
    {
        var runs = LeaveAlone("hub", HubVisits()).Concat(LeaveAlone("season", SeasonReview())).ToList();
        var clicked = runs.Where(run => !run.Subject.EndsWith(Launched, StringComparison.Ordinal)).ToList();
        return
        [
            .. runs.Select(run => new Figure($"after_{run.Subject}_first_20_s_percent_of_a_core", run.Loads.Average())),
            new("after_a_screen_first_20_s_percent_of_a_core", clicked.Max(run => run.Loads.Average())),
            new("after_a_screen_worst_second_percent_of_a_core", clicked.Max(run => run.Loads.Max())),
        ];
    }

    /// <summary>What the first screen of a start is named in the figures.</summary>
    private const string Launched = "launch";

    /// <summary>What greets a player who comes back on a new day, and puts it away.</summary>
    private static readonly string[] Greetings = ["claimDailyReward", "closeDailyLogin"];

    /// <summary>A career on its hub, and the clicks of a tour of it.</summary>
    private static (GameDriver Career, string Folder, Click[] Route) HubVisits()
    {
        var career = GameDriver.NewCareer();
        return Record(career, () => { }, ["SquadScreenTab", "StoreScreenTab", "HomeScreenTab", "dailyLoginRewardButton"]);
    }

    /// <summary>A career whose season has just ended, and the clicks of its review, the transfer pick among them.</summary>
    private static (GameDriver Career, string Folder, Click[] Route) SeasonReview()
    {
        var career = GameDriver.NewCareer();
        return Record(career, () =>
        {
            career.SkipToLastMatch(wins: true);
            career.TapThrough("CompetitionScreenTab", "leagueButton", "roundButton");
            career.Continue();
            career.PlayLeagueMatch();
            career.ContinueUntil<HomeScreen>();
            career.CloseDialogs();
        }, ["openReviewButton", "closeButton", "selectionButton", "closeButton"]);
    }

    /// <summary>Plays up to a point, keeps a copy of the save there, and then clicks through the controls in turn.</summary>
    internal static (GameDriver Career, string Folder, Click[] Route) Record(GameDriver career, Action prepare, string[] controls)
    {
        prepare();
        career.Stop();
        var copy = Directory.CreateTempSubdirectory("stumpfire").FullName;
        CopyFolder(career.Host.DataFolder, copy);
        if (Directory.Exists(Path.Combine(copy, "logs")))
            Directory.Delete(Path.Combine(copy, "logs"), recursive: true);
        career.KeepsGreetings = true;
        career.Restart();

        var size = career.Host.WindowSize;
        var shown = new Dictionary<string, int> { [nameof(HomeScreen)] = 1 };
        var route = Greetings.Concat(controls).SelectMany(control =>
        {
            if (GameDriver.FindAll(control).FirstOrDefault(node => IsInWindow(node, size) && GameDriver.CanTap(node)) is not { } node)
                return Greetings.Contains(control) ? [] : throw new InvalidOperationException($"There is no {control} to click.");

            var before = GameDriver.CurrentScreen;
            career.Tap(node);
            career.Settle();
            var after = GameDriver.CurrentScreen;
            string? screen = after == before ? null : after!.GetType().Name;
            var time = screen is null ? 0 : shown[screen] = shown.GetValueOrDefault(screen) + 1;
            // The canvas counts up from the bottom, the window down from the top.
            var at = node.WorldRect.Center / size;
            return new[] { new Click(control, new Vector2(at.X, 1 - at.Y), screen, time) };
        }).ToArray();
        return (career, copy, route);
    }

    /// <summary>Starts the real program on the copy, and measures each second after its first screen and after each click.</summary>
    private static List<(string Subject, double[] Loads)> LeaveAlone(
        string name, (GameDriver Career, string Folder, Click[] Route) run)
    {
        var (career, folder, route) = run;
        List<(string, double[])> measured = [];
        string Subject(string what) =>
            measured.Count(each => each.Item1.StartsWith($"{name}_{what}", StringComparison.Ordinal)) is > 0 and var times
                ? $"{name}_{what}_{times + 1}" : $"{name}_{what}";
        try
        {
            using var game = new WatchedGame(folder);
            game.AwaitScreen(nameof(HomeScreen));
            measured.Add((Subject(Launched), game.LoadEachSecond(AfterAScreen)));
            foreach (var click in route)
            {
                game.Click(click.At);
                if (click.Screen is { } screen)
                    game.AwaitScreen(screen, click.Time);
                measured.Add((Subject(TimedGame.Snake(click.Control)), game.LoadEachSecond(AfterAScreen)));
            }
        }
        finally
        {
            career.Dispose();
            Directory.Delete(folder, recursive: true);
        }
        return measured;
    }

    private static bool IsInWindow(Node node, Vector2 size) =>
        node.WorldRect.Center is var at && at.X > 0 && at.Y > 0 && at.X < size.X && at.Y < size.Y;

    private static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to, StringComparison.Ordinal));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
    }
}
