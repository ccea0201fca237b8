/*
 * Measures how long the front end stalls when it changes screen. Measure runs one timed game
 * through the same tour of screens several times, and LongestFrame keeps the worst frame of each
 * change. The results stay in the order they were made, which is how first visits are told from
 * later ones and each figure is matched to its screen.
 */
using Screen = Stumpfire.UI.UIManager.Screen;

namespace Stumpfire.Tools;

/// <summary>
/// The longest frame of each change on tours of the front end, the first visit to every screen included, and where the
/// time of those frames went.
/// </summary>
public sealed class ScreenChangeBench : IBench
{
    private const int Tours = 8;

    private static readonly Screen[] Tour =
    [
        Screen.StoreScreen, Screen.SquadScreen, Screen.TrainingScreen, Screen.ScoutingScreen, Screen.CompetitionScreen,
        Screen.LeagueScreen, Screen.ClubScreen, Screen.EditApperanceScreen, Screen.SponsorScreen, Screen.CareerRoadScreen,
        Screen.NewsScreen, Screen.OptionsScreen, Screen.HomeScreen,
    ];

    public string Name => "screens";

    public IEnumerable<Figure> Measure()
    {
        using var timed = new TimedGame();
        var changes = Enumerable.Repeat(Tour, Tours).SelectMany(tour => tour)
            .Select(screen => LongestFrame(timed, screen)).ToList();
        // Thirteen screens over eight tours give 104 changes: the first 13 are first visits and
        // the other 91 are later ones. As the later list begins on a tour's boundary, index % 13
        // is the screen's place in Tour, so indexes 0, 13 and 26 are all StoreScreen.
        var (first, later) = (changes.Take(Tour.Length).ToList(), changes.Skip(Tour.Length).ToList());
        var longest = changes.ConvertAll(frame => frame.Milliseconds);
        return
        [
            Figure.P99("screen_change_p99_ms", longest),
            Figure.Median("screen_change_median_ms", longest),
            new("screen_change_first_visit_worst_ms", first.Max(frame => frame.Milliseconds)),
            new("screen_change_later_visit_worst_ms", later.Max(frame => frame.Milliseconds)),
            .. TimedGame.DescribeSplit("screen_change_first_visit", first),
            .. TimedGame.DescribeSplit("screen_change_later_visit", later),
            .. TimedGame.DescribeSplit("screen_change_slowest", [changes.MaxBy(frame => frame.Milliseconds)]),
            .. Tour.Zip(first, (screen, frame) => new Figure($"screen_first_visit_{Snake(screen)}_ms", frame.Milliseconds)),
            .. Tour.Select((screen, place) => new Figure($"screen_later_visit_{Snake(screen)}_worst_ms",
                later.Where((_, index) => index % Tour.Length == place).Max(frame => frame.Milliseconds))),
        ];
    }

    private static string Snake(Screen screen) => TimedGame.Snake(screen.ToString().Replace("Screen", ""));

    private static FrameCost LongestFrame(TimedGame timed, Screen screen)
    {
        // Posted, so that the change is made inside a timed frame, as a click's would be.
        FrameLoop.Post(() => UIManager.instance.ChangeScreen(screen, inAddToBackStack: false));
        var frames = timed.Time(timed.Driver.Settle);
        // Dialogs are closed after Time has returned, so frames run for that are not measured and
        // the next change starts without them.
        timed.Driver.CloseDialogs();
        return frames.MaxBy(frame => frame.Milliseconds);
    }
}
