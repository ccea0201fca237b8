using System.Diagnostics;
using System.Globalization;

namespace Stumpfire.Desktop;

/// <summary>Says why the game will not start, or asks what to do first, for a player who did not start it from a terminal.</summary>
internal sealed partial class RefusalWindow : Component
{
    internal static readonly Vector2 WindowSize = new(640, 480);
    internal static readonly Vector2 QuestionWindowSize = new(680, 760);

    /// <summary>How often a window painted on the processor is painted again: enough for a button's press to show.</summary>
    private const float ProcessorFrameSeconds = 1f / 30;

    /// <summary>How often a refusal that may pass by itself looks whether it has.</summary>
    private const float PassingLookSeconds = 0.5f;

    private readonly IReadOnlyList<Words> choices;
    private readonly Func<bool>? hasPassed;
    private int? chosen;
    private bool passed;
    private float sinceLook;

    private RefusalWindow(IReadOnlyList<Words> choices, Func<bool>? hasPassed = null) =>
        (this.choices, this.hasPassed) = (choices, hasPassed);

    /// <summary>The question's look on whatever host is running, as <see cref="Ask"/> puts it.</summary>
    internal static Node Lay(string sentence, IReadOnlyList<Words> choices) =>
        new RefusalWindow(choices).Build(sentence, asks: true);

    /// <summary>Why the game will not start, in the player's language where the game has words for it.</summary>
    public static Func<string> SentenceFor(StartupException failure) => failure.Localised ?? failure.Problem switch
    {
        StartupProblem.DataFolder => () => Texts.StartDataFolder.Localise(ReadingMarks.KeepLeftToRight(failure.Folder ?? "")),
        StartupProblem.Drawing => () => Texts.StartDrawing.Localise(),
        StartupProblem.WindowLibrary => () => Texts.StartWindowLibrary.Localise(),
        StartupProblem.Display => () => Texts.StartNoDisplay.Localise(),
        StartupProblem.OpenGl => () => Texts.StartNoOpenGl.Localise(),
        _ => () => failure.Message,
    };

    /// <summary>
    /// Words a problem that leaves no window to show it in, for the terminal, in the language that the window would have
    /// spoken. Null where the texts cannot be read.
    /// </summary>
    public static string? ForTerminal(StartupProblem problem, string? dataFolder)
    {
        DirectoryInfo? scratch = null;
        try
        {
            scratch = Directory.CreateTempSubdirectory("stumpfire");
            BorrowPreferences(dataFolder, scratch.FullName);
            FrameLoop.Start(new HeadlessHost(scratch.FullName) { Language = SystemLanguage });
            Localisation.OnStart();
            return SentenceFor(new StartupException("") { Problem = problem })();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            FrameLoop.Stop();
            scratch?.Delete(recursive: true);
        }
    }

    private static string SystemLanguage => CultureInfo.CurrentUICulture.Name.Length == 0 ? "en" : CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>The refusal's look on whatever host is running, as <see cref="Show"/> puts it.</summary>
    internal static Node Lay(string sentence) => new RefusalWindow([]).Build(sentence, asks: false);

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    /// <summary>
    /// Returns when the player has closed it, or at once where no window can be opened. It speaks the language chosen in
    /// the game when the data folder's preferences can be read, else the system's. A refusal that may pass by itself closes
    /// once it has, and says so.
    /// </summary>
    /// <returns>Whether what stood in the way has passed, so that the start may go on.</returns>
    public static bool Show(Func<string> sentence, string? dataFolder, Func<bool>? hasPassed = null)
    {
        var window = new RefusalWindow([], hasPassed);
        Open(window, sentence, WindowSize, dataFolder);
        return window.passed;
    }

    /// <summary>
    /// Offers the choices, each a button, with quitting besides. Returns the index of the one taken, or null for quitting
    /// and where no window can be opened. The sentence is worded once the game's texts are loaded.
    /// </summary>
    public static int? Ask(Func<string> sentence, IReadOnlyList<Words> choices, string dataFolder)
    {
        var window = new RefusalWindow(choices);
        Open(window, sentence, QuestionWindowSize, dataFolder);
        return window.chosen;
    }

    /// <summary>
    /// Gives the window's own folder a copy of the player's preferences, so that it starts in their language. A copy that
    /// cannot be made, or read, leaves the window to the system's language.
    /// </summary>
    internal static void BorrowPreferences(string? dataFolder, string scratch)
    {
        if (dataFolder is null)
            return;

        try
        {
            var chosen = Path.Combine(dataFolder, Preferences.FileName);
            if (File.Exists(chosen))
                File.Copy(chosen, Path.Combine(scratch, Preferences.FileName), overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The system's language will do.
        }
    }

    private static void Open(RefusalWindow window, Func<string> sentence, Vector2 size, string? dataFolder)
    {
        var choices = window.choices;
        if (!HasDisplay)
            return;

        // The real data folder is another copy's, or is the trouble itself. The window's own log goes with its scratch folder,
        // and what the start said before it, a question and its answer among it, is kept for the game's.
        using var _ = Log.HoldUnkept();
        DirectoryInfo? scratch = null;
        try
        {
            scratch = Directory.CreateTempSubdirectory("stumpfire");
            BorrowPreferences(dataFolder, scratch.FullName);
            using var host = new WindowHost("Stumpfire", scratch.FullName, size)
            {
                Background = Palette.Ground,
                WarmUp = FirstScreensWarmUp.List,
            };
            Localisation.OnStart();
            Scenes.Persistent.Add(window.Build(sentence(), choices.Count > 0));
            EndRequests.Closes(host);
            host.Run();
            // Its own log goes with the scratch folder: a question left unanswered says why in the game's.
            if (choices.Count > 0 && dataFolder is not null && host.Lost is { } lost)
                SayUnanswered(dataFolder, lost);
        }
        catch (StartupException failure) when (failure.Problem == StartupProblem.OpenGl && scratch is not null)
        {
            OnProcessor(window, sentence, choices.Count > 0, size, scratch.FullName);
        }
        catch (Exception failure) when (failure is StartupException or IOException or UnauthorizedAccessException)
        {
            // The terminal has the sentence already.
        }

        scratch?.Delete(recursive: true);
    }

    /// <summary>Says in the game's log, and on the terminal, why a question about the save went unanswered.</summary>
    internal static void SayUnanswered(string dataFolder, string? lost)
    {
        var why = $"The question about the save went unanswered, for {lost ?? "its window could not be had or its display went"}: the game ends.";
        Console.Error.WriteLine(why);
        try
        {
            WindowHost.LogBeforeTheWindow(dataFolder, why);
        }
        catch (StartupException)
        {
            // The terminal has it.
        }
    }

    /// <summary>
    /// Shows the window without OpenGL, which the display lacks: the interface is painted on the processor, as the boot's logo
    /// is, and put in a plain window of the display's own.
    /// </summary>
    private static void OnProcessor(RefusalWindow window, Func<string> sentence, bool asks, Vector2 size, string folder)
    {
        using var shown = PlainXWindow.TryOpen("Stumpfire", size);
        if (shown is null)
            return;

        var host = new HeadlessHost(folder) { Language = SystemLanguage, WindowSize = shown.Size };
        FrameLoop.Start(host);
        EndRequests.Closes(host);
        try
        {
            Localisation.OnStart();
            Scenes.Persistent.Add(window.Build(sentence(), asks));
            var paced = Stopwatch.StartNew();
            while (!host.QuitRequested && !shown.IsClosed)
            {
                foreach (var heard in shown.Listen())
                    Take(heard, host);

                host.WindowSize = shown.Size;
                host.Step(ProcessorFrameSeconds);
                using (var picture = host.Photograph(Palette.Ground))
                    shown.Show(picture);

                var rest = TimeSpan.FromSeconds(ProcessorFrameSeconds) - paced.Elapsed;
                if (rest > TimeSpan.Zero)
                    Thread.Sleep(rest);
                paced.Restart();
            }
        }
        finally
        {
            FrameLoop.Stop();
        }
    }

    /// <summary>A press and its release each get a frame, so that a quick click is not lost between two frames.</summary>
    private static void Take(PlainXWindowEvent heard, HeadlessHost host)
    {
        if (heard.Pointer is { } at)
            Input.MovePointer(at);
        if (heard.Key is { } key)
        {
            Input.PressKey(key);
            Input.ReleaseKey(key);
        }

        if (heard.IsDown is { } down)
        {
            Input.SetPointerDown(down);
            host.Step(ProcessorFrameSeconds);
        }
    }

    protected override void OnFrame()
    {
        FitFrame();
        if (Input.WasPressed(Key.Escape) || (choices.Count == 0 && Input.WasPressed(Key.Enter)))
            Host.Current.Quit();

        sinceLook += Time.UnscaledDelta;
        if (hasPassed is not null && !passed && sinceLook >= PassingLookSeconds)
        {
            sinceLook = 0;
            if (hasPassed())
            {
                passed = true;
                Host.Current.Quit();
            }
        }
    }

    private void Choose(int index)
    {
        chosen = index;
        Host.Current.Quit();
    }
}
