/*
 * Runs the random player and judges whether the game still works under it. Play hooks Watch into
 * the driver to be called before frames, then alternates one Act with a check for dead ends, and
 * answers a quit that the game requests with a restart. Watch checks errors, open dialogs and
 * loading time, so a fault surfaces as a DriverException from within the action under way. The
 * trail and the count of actions outlive the exception and tell how it came about.
 */
namespace Stumpfire.Tools;

/// <summary>
/// Works the game at random, and throws at an error, an error dialog, a dead end or a loading dialog that stays.
/// </summary>
public sealed partial class Monkey(GameDriver game, int seed)
{
    private const int TrailLength = 25;
    private const float LongestLoadSeconds = 45;
    private const int MostActionsInOnePlace = 700;

    /// <summary>
    /// Compared by exact type, so a dialog derived from one of these must be listed itself.
    /// </summary>
    private static readonly Type[] ErrorDialogs =
    [
        typeof(UIPlayfabErrorDialogBox), typeof(UINetworkErrorDialogBox), typeof(UINoInternetDialogBox),
        typeof(UIUnhandledExceptionWarning), typeof(UIUpdateGameDialogBox),
    ];

    private readonly Random random = new(seed);
    private readonly Queue<string> trail = [];
    private string place = "";
    private int actionsInPlace;
    private float loadingSeconds;

    /// <summary>The screens and dialogs that it has had in front of it.</summary>
    public HashSet<Type> Seen { get; } = [];

    public int Actions { get; private set; }

    /// <summary>What it did last, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>
    /// Empty while there is no manager or no living dialog box manager, so notes and checks can ask
    /// at such moments too.
    /// </summary>
    private static IEnumerable<UIDialogBox> OpenDialogs =>
        UIManager.InstanceExists && UIManager.instance.dialogBoxManager.IsAlive()
            ? UIManager.instance.dialogBoxManager.openDialogs
            : [];

    /// <summary>Changes whenever the player gets anywhere: another screen, another step of the tutorial, another over.</summary>
    private static string Place =>
        $"{GameDriver.CurrentScreen?.GetType().Name} {GameDriver.TutorialStep} " +
        (GameDriver.CurrentScreen is MatchScreen && SimData.instance is { } match
            ? $"over {match.inningFirstHalf?.currentOverIndex + match.inningSecondHalf?.currentOverIndex}"
            : "");

    /// <summary>
    /// The end is reckoned from the actions already done, so a second call carries on counting. An
    /// action that throws is not counted.
    /// </summary>
    public void Play(int actions)
    {
        (game.KeepsGreetings, game.ToleratesErrors, game.BeforeFrame) = (true, true, Watch);
        for (var last = Actions + actions; Actions < last; Actions++)
        {
            Act();
            CheckForDeadEnd();
            if (game.Host.QuitRequested)
                ComeBackLater();
        }
    }

    private void Watch()
    {
        // Clock reports are passed over, since MoveClock sets the clock by hand; the first other
        // error ends the run.
        if (game.TakeErrors().Find(error => !GameDriver.IsClockReport(error)) is { } error)
            throw new DriverException($"{error.Message}\n{error.Stack}");

        game.Line.LagFrames = lagFrames;
        if (GameDriver.CurrentScreen is { } screen)
            Seen.Add(screen.GetType());

        var isLoading = false;
        foreach (var dialog in OpenDialogs)
        {
            Seen.Add(dialog.GetType());
            isLoading |= dialog is UILoadingDialogBox;
            if (ErrorDialogs.Contains(dialog.GetType()))
                throw Failure($"{dialog.GetType().Name} opened.");
        }

        // Adds up the game's frame time, not real time. A single check without a loading dialog
        // starts it again from zero, so short loads in a row do not add up.
        loadingSeconds = isLoading ? loadingSeconds + game.FrameSeconds : 0;
        if (loadingSeconds > LongestLoadSeconds)
            throw Failure("The loading dialog stays.");
    }

    private void CheckForDeadEnd()
    {
        (place, actionsInPlace) = (Place, Place == place ? actionsInPlace + 1 : 0);
        // The first check in a new place sets the count to 0, so it takes 702 checks in a row in
        // the same place to throw.
        if (actionsInPlace > MostActionsInOnePlace)
            throw Failure($"There is no way out of {place}.");
    }

    private void Note(string action)
    {
        var dialogs = string.Concat(OpenDialogs.Select(dialog => $" + {dialog.GetType().Name}"));
        // Place is worked out afresh here, since the stored one dates from the last check for dead
        // ends.
        trail.Enqueue($"{Actions} at {Time.UnscaledElapsed:0.00} s on {Place.Trim()}{dialogs}: {action}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private static DriverException Failure(string problem) =>
        new($"{problem} On screen: {string.Join(" | ", Driver.VisibleTexts())}");
}
