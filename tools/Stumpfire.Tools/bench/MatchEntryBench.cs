using System.Diagnostics;

namespace Stumpfire.Tools;

/// <summary>
/// Enters a league match in the real window, as a player's mouse does, and films it: the seconds from the click that
/// leaves the fixture to the first frame of play, the longest that the screen stood still between them, and the longest
/// that it stood still in the first moment of play, as the toss eases in.
/// </summary>
public sealed class MatchEntryBench : IBench
{
    private const string FramesOption = "--frames";

    /// <summary>How many matches are entered; the figures are those of the slowest.</summary>
    private const int Matches = 2;

    private static readonly string[] ToTheFixture = ["CompetitionScreenTab", "leagueButton", "roundButton"];
    private const string Start = "buttonContinue";

    private static readonly TimeSpan Reading = TimeSpan.FromSeconds(2);

    // The toss eases in over the first frames of play, and its panel is painted for the first time then.
    private static readonly TimeSpan IntoPlay = TimeSpan.FromSeconds(0.5);

    private string? framesFolder;

    public string Name => "entry";

    public string Options => $"[{FramesOption} DIR]  writes each new picture of the window while the match is entered";

    public bool TakeOptions(string[] options)
    {
        if (options is [FramesOption, var folder])
            framesFolder = Path.GetFullPath(folder);
        return options.Length == 0 || framesFolder is not null;
    }

    public IEnumerable<Figure> Measure()
    {
        var entries = Enumerable.Range(1, Matches).Select(Enter).ToList();
        return
        [
            new("match_entry_s", entries.Max(entry => entry.Seconds)),
            new("match_entry_longest_still_ms", entries.Max(entry => entry.LongestStillMilliseconds)),
            new("match_first_moment_longest_still_ms", entries.Max(entry => entry.FirstMomentStillMilliseconds)),
        ];
    }

    private (double Seconds, double LongestStillMilliseconds, double FirstMomentStillMilliseconds) Enter(int match)
    {
        var (career, folder, route) = LaunchBench.Record(GameDriver.NewCareer(), () => { }, [.. ToTheFixture, Start]);
        try
        {
            using var game = new WatchedGame(folder);
            game.AwaitScreen(nameof(HomeScreen));
            foreach (var click in route[..^1])
            {
                // Each screen is left a moment, as a player reads it, and what it brings in has come.
                Thread.Sleep(Reading);
                game.Click(click.At);
                if (click.Screen is { } screen)
                    game.AwaitScreen(screen, click.Time);
            }

            Thread.Sleep(Reading);
            using var film = new FrameFilm(game.WindowId, framesFolder is null ? null : Path.Combine(framesFolder, $"match-{match}"));
            game.Click(route[^1].At);
            var clicked = film.Elapsed;
            game.AwaitScreen(nameof(MatchScreen));
            var entered = film.Elapsed;
            Thread.Sleep(IntoPlay * 2);
            var changes = film.Stop();
            var played = changes.FirstOrDefault(at => at >= entered, entered);
            return ((played - clicked).TotalSeconds, FrameFilm.LongestStill(changes, clicked, played).TotalMilliseconds,
                FrameFilm.LongestStill(changes, played, played + IntoPlay).TotalMilliseconds);
        }
        finally
        {
            career.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
