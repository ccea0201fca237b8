using Microsoft.Data.Sqlite;
using SkiaSharp;
using Stumpfire.Backend;
using Stumpfire.Desktop;

namespace Stumpfire.Journeys;

/// <summary>
/// The program as a player starts it. A rehearsal on the headless host says what it should draw and where to click.
/// </summary>
public class RealWindowTests
{
    private static readonly Vector2 GameSize = new(540, 960);
    private static readonly Vector2 RefusalSize = new(640, 480);
    private static readonly Vector2 QuestionSize = new(680, 760);

    /// <summary>The pixels of the rows that the coach covers. Above and below him a match shows names and figures drawn by chance.</summary>
    private static readonly Range CoachInTheMiddle = (420 * (int)GameSize.X)..(540 * (int)GameSize.X);

    [VirtualDesktopFact]
    public void A_new_player_clicks_into_a_match_is_refused_a_second_copy_resumes_after_a_kill_and_closes_when_asked_or_its_window_is_taken()
    {
        var moments = Rehearse();
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame();
        foreach (var (index, moment) in moments.Index())
        {
            var before = moments.ElementAtOrDefault(index - 1);
            Assert.False(before?.IsShownIn(moment.Picture) ?? false);

            // The coach ignores a click in his first second, so one may not be enough.
            desktop.Await(GameSize, moment.IsShownIn, moment.Step, picture =>
            {
                if (before?.IsShownIn(picture) == true)
                    desktop.Click(GameSize, before.Button);
            });
        }

        var second = desktop.StartGame();
        desktop.Await(RefusalSize, ShowsWarningSign, "the second copy's refusal");
        desktop.Await(RefusalSize, _ => second.HasExited, "the refusal closing", _ => desktop.Click(RefusalSize, new(320, 140)));
        Assert.Equal(1, second.ExitCode);
        Assert.DoesNotMatch(" (Error|Exception): ", desktop.Log);

        game.Kill();
        game.WaitForExit();
        Assert.NotEmpty(desktop.SaveLeftOpen);
        var resumed = desktop.StartGame();
        desktop.Await(
            GameSize, picture => moments[1].IsShownIn(picture) && ShowsGrass(picture), "the checkpoint over the 3D ground");
        Assert.DoesNotMatch(" (Error|Exception): ", desktop.Log);

        // Asked to end by the system, the game closes as its window does, and closes its save with it.
        VirtualDesktop.AskToEnd(resumed);
        Assert.True(resumed.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal((0, []), (resumed.ExitCode, desktop.SaveLeftOpen));

        // A window destroyed from outside, as when its display goes away, closes the game as a quit does.
        var bereft = desktop.StartGame();
        desktop.Await(GameSize, moments[1].IsShownIn, "the checkpoint once more");
        desktop.TakeWindowAway();
        Assert.True(bereft.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal((0, []), (bereft.ExitCode, desktop.SaveLeftOpen));
        Assert.Contains("window was taken away", desktop.Log);
    }

    /// <summary>The refusal needs no OpenGL of its own: it is painted on the processor into a plain window, and closes on a click.</summary>
    [VirtualDesktopFact]
    public void A_display_without_OpenGL_shows_the_refusal_in_a_window_and_leaves_the_folder_as_it_found_it()
    {
        using var desktop = new VirtualDesktop(withoutOpenGl: true);
        var game = desktop.StartGame();
        desktop.Await(RefusalSize, ShowsWarningSign, "the refusal painted on the processor");
        desktop.Await(RefusalSize, _ => game.HasExited, "the refusal closing", _ => desktop.Click(RefusalSize, new(320, 140)));
        Assert.Equal((1, []), (game.ExitCode, desktop.SaveFiles));
    }

    /// <summary>
    /// Another program that reads the save for longer than the start waits is named in the refusal, which closes by itself
    /// once the program lets go, and the game goes on to start; the game's log tells of both.
    /// </summary>
    [VirtualDesktopFact]
    public void A_refusal_for_a_program_reading_the_save_goes_on_to_the_game_once_it_lets_go()
    {
        using var desktop = new VirtualDesktop();
        using (var backend = EmbeddedBackend.Open(new BackendOptions(desktop.Folder, TimeProvider.System, Seed: 1)))
        {
            var login = new LoginCall(new Identity(IdentityKind.Device, "reader"), CreateAccount: true, "tests", []);
            backend.Handle(BackendWire.WriteRequest(new BackendRequest(null, login)));
        }

        var reader = new SqliteConnection($"Data Source={Path.Combine(desktop.Folder, SaveFile.FileName)};Pooling=false");
        reader.Open();
        var reading = reader.BeginTransaction();
        using (var look = new SqliteCommand("SELECT count(*) FROM documents", reader, reading))
            look.ExecuteScalar();

        var game = desktop.StartGame();
        desktop.Await(RefusalSize, ShowsWarningSign, "the refusal for the reader");
        reading.Dispose();
        reader.Dispose();

        Assert.True(desktop.AwaitLog(game, "Entered Game state"), "The game never started.");
        Assert.Contains("Another program is using your save", desktop.Log);
        Assert.Contains("That has passed, and the start goes on.", desktop.Log);
        VirtualDesktop.AskToEnd(game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, game.ExitCode);
    }

    /// <summary>A question about the save, and what became of it, is in the game's log for a player who sends it.</summary>
    [VirtualDesktopFact]
    public void A_question_about_the_save_is_told_in_the_games_log_with_its_answer()
    {
        using var desktop = new VirtualDesktop();
        File.WriteAllText(Path.Combine(desktop.Folder, SaveFile.FileName), "");
        var game = desktop.StartGame();
        desktop.Await(QuestionSize, ShowsWarningSign, "the question about the empty save");
        VirtualDesktop.AskToEnd(game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));

        var asked = Assert.Single(desktop.Log.Split('\n'), line => line.Contains("The start asked: ", StringComparison.Ordinal));
        Assert.Contains($"The save {Path.Combine(desktop.Folder, SaveFile.FileName)} is empty.", asked);
        Assert.Contains("Offered StartAfresh or quitting; the player quit, or left it unanswered.", asked);
    }

    /// <summary>
    /// A question answered, and the refusal that came after the answer, are both in the game's log: here another program takes
    /// hold of the save as the player carries on past a damaged journal, and the game goes on once it lets go.
    /// </summary>
    [VirtualDesktopFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_question_answered_before_a_refusal_is_told_in_the_games_log_with_its_answer()
    {
        using var desktop = new VirtualDesktop();
        var save = Path.Combine(desktop.Folder, SaveFile.FileName);
        LeaveADamagedJournal(desktop.Folder);
        var carryOn = RehearseQuestion(desktop.Folder, "choice0");

        var game = desktop.StartGame();
        desktop.Await(QuestionSize, ShowsWarningSign, "the question about the damaged journal");
        using (var holder = new FileStream(save, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
        {
            // A byte of SQLite's own locks, as a program that reads the save holds it.
            holder.Lock(0x40000002, 1);
            desktop.Click(QuestionSize, carryOn);
            desktop.Await(QuestionSize, picture => !ShowsWarningSign(picture), "the question closing");
            desktop.Await(RefusalSize, ShowsWarningSign, "the refusal for the program that holds the save");
        }

        Assert.True(desktop.AwaitLog(game, "Entered Game state"), "The game never started.");
        var log = desktop.Log;
        var asked = Assert.Single(log.Split('\n'), line => line.Contains("The start asked: ", StringComparison.Ordinal));
        Assert.Contains($"The journal of {save} is damaged", asked);
        Assert.Contains("Offered CarryOn or quitting; the player chose CarryOn.", asked);
        Assert.Contains("Another program is using your save", log);
        VirtualDesktop.AskToEnd(game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
    }

    /// <summary>A career whose journal was cut off by a kill and then garbled, without copies beside it.</summary>
    private static void LeaveADamagedJournal(string folder)
    {
        var played = Directory.CreateTempSubdirectory("stumpfire-played-").FullName;
        using (var backend = EmbeddedBackend.Open(new BackendOptions(played, TimeProvider.System, Seed: 1)))
        {
            var login = new LoginCall(new Identity(IdentityKind.Device, "journal"), CreateAccount: true, "tests", []);
            backend.Handle(BackendWire.WriteRequest(new BackendRequest(null, login)));
            foreach (var file in Directory.GetFiles(played, SaveFile.FileName + "*"))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        Directory.Delete(played, recursive: true);
        var journal = Path.Combine(folder, SaveFile.FileName + "-wal");
        File.WriteAllBytes(journal, [.. Enumerable.Repeat((byte)0x55, 64), .. File.ReadAllBytes(journal).Skip(64)]);
    }

    /// <summary>Where a button of the question that the start would ask of the folder lies in its window, Y up.</summary>
    private static Vector2 RehearseQuestion(string folder, string button)
    {
        var trouble = EmbeddedBackend.Inspect(new BackendOptions(folder, TimeProvider.System, Seed: 1))!;
        var scratch = Directory.CreateTempSubdirectory("stumpfire-rehearsal-");
        try
        {
            using var window = new Driver(new HeadlessHost(scratch.FullName) { WindowSize = QuestionSize });
            Localisation.OnStart();
            var root = SaveQuestion.Lay(trouble);
            Scenes.Persistent.Add(root);
            window.RunFrames(10);
            return root.SelfAndDescendants().Single(node => node.Name == button).WorldRect.Center;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>A request to end that comes before the game runs closes the start's window as its close button would.</summary>
    [VirtualDesktopFact]
    public void Asked_by_the_system_to_end_during_the_refusal_the_program_closes_it_and_leaves_the_folder_as_it_found_it()
    {
        using var desktop = new VirtualDesktop(withoutOpenGl: true);
        var game = desktop.StartGame();
        desktop.Await(RefusalSize, ShowsWarningSign, "the refusal painted on the processor");
        VirtualDesktop.AskToEnd(game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal((1, []), (game.ExitCode, desktop.SaveFiles));
    }

    private static Moment[] Rehearse()
    {
        using var game = GameDriver.Launch();
        return
        [
            Reach("Welcome", "coachButton"), Reach("The chase", "continueButton"), Reach("Brief the chase", "coachButton"),
            Reach("The scoreboard", "tapToContinue") with { Compared = CoachInTheMiddle },
        ];

        Moment Reach(string step, string button)
        {
            game.FollowTutorialUntil(() => GameDriver.TutorialStep == step);
            game.RunFor(3);
            var point = Driver.FindAll(button).First(Driver.CanTap).WorldRect.Center;
            return new Moment(step, game.Host.Photograph(Color.Black), game.Host.Photograph(Color.White), point);
        }
    }

    private static bool ShowsGrass(SKBitmap picture) =>
        ShareOf(picture.Pixels, pixel => pixel.Green > Math.Max(110, 1.2 * Math.Max(pixel.Red, pixel.Blue))) > 0.15;

    /// <summary>The refusal's card with its warning sign, inside a margin of the bare ground.</summary>
    private static bool ShowsWarningSign(SKBitmap picture) =>
        ShareOf([.. Margin(picture)], pixel => pixel == Palette.Ground.ToSkia()) > 0.9
        && ShareOf(picture.Pixels, pixel => pixel == Palette.Warning.ToSkia()) > 0.002;

    private static IEnumerable<SKColor> Margin(SKBitmap picture)
    {
        const int Band = 12;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (x < Band || y < Band || x >= picture.Width - Band || y >= picture.Height - Band)
                    yield return picture.GetPixel(x, y);
            }
        }
    }

    private static double ShareOf<T>(T[] pixels, Func<T, bool> counts) => (double)pixels.Count(counts) / pixels.Length;

    /// <summary>
    /// The interface over two backdrops. Where they differ the 3D ground shows through, which a rehearsal does not draw.
    /// </summary>
    private sealed record Moment(string Step, SKBitmap Picture, SKBitmap OverWhite, Vector2 Button)
    {
        public Range Compared { get; init; } = Range.All;

        /// <summary>The two renderers smooth edges differently, so a few pixels may be off.</summary>
        public bool IsShownIn(SKBitmap other) => ShareOf(
            [.. Picture.Pixels.Zip(OverWhite.Pixels, other.Pixels).Take(Compared).Where(pixel => AreAlike(pixel.First, pixel.Second))],
            pixel => AreAlike(pixel.First, pixel.Third)) > 0.96;

        private static bool AreAlike(SKColor one, SKColor other) =>
            Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) < 60;
    }

    private sealed class VirtualDesktopFactAttribute : FactAttribute
    {
        public VirtualDesktopFactAttribute()
        {
            if (!OperatingSystem.IsLinux())
                Skip = "It needs Xvfb and xdotool.";
        }
    }
}
