using SkiaSharp;
using Stumpfire.Tools;

namespace Stumpfire.Journeys;

/// <summary>The program as a player starts it. A rehearsal on the headless host says what it should draw and where to click.</summary>
public class RealWindowTests
{
    private static readonly Vector2 GameSize = new(540, 960);
    private static readonly Vector2 RefusalSize = new(640, 480);

    [VirtualDesktopFact]
    public void A_new_player_clicks_into_a_match_is_refused_a_second_copy_and_resumes_after_a_kill()
    {
        var (welcome, briefing) = Rehearse();
        Assert.False(welcome.IsShownIn(briefing.Picture));

        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame();
        desktop.Await(GameSize, welcome.IsShownIn, "the welcome");
        desktop.Await(GameSize, briefing.IsShownIn, "the briefing", ClickWhileShown(welcome));
        desktop.Await(GameSize, ShowsGrass, "the ground", ClickWhileShown(briefing));

        var second = desktop.StartGame();
        desktop.Await(RefusalSize, ShowsWarningSign, "the second copy's refusal");
        desktop.Await(RefusalSize, _ => second.HasExited, "the refusal closing", _ => desktop.Click(RefusalSize, new(320, 140)));
        Assert.Equal(1, second.ExitCode);
        Assert.DoesNotMatch(" (Error|Exception): ", desktop.Log);

        game.Kill();
        game.WaitForExit();
        desktop.StartGame();
        desktop.Await(GameSize, briefing.IsShownIn, "the briefing, at which the tutorial resumes");
        Assert.DoesNotMatch(" (Error|Exception): ", desktop.Log);

        // The coach ignores a click in his first second, so one may not be enough.
        Action<SKBitmap> ClickWhileShown(Moment moment) => picture =>
        {
            if (moment.IsShownIn(picture))
                desktop.Click(GameSize, moment.Button);
        };
    }

    private static (Moment Welcome, Moment Briefing) Rehearse()
    {
        using var game = GameDriver.Launch();
        return (Reach("Welcome"), Reach("Brief the chase"));

        Moment Reach(string step)
        {
            game.FollowTutorialUntil(() => GameDriver.TutorialStep == step);
            game.RunFor(3);
            return new Moment(game.Host.Photograph(Color.Black), game.Host.Photograph(Color.White), Driver.FindAll("coachButton").Single().WorldRect.Center);
        }
    }

    private static bool ShowsGrass(SKBitmap picture) =>
        ShareOf(picture.Pixels, pixel => pixel.Green > Math.Max(110, 1.2 * Math.Max(pixel.Red, pixel.Blue))) > 0.15;

    private static bool ShowsWarningSign(SKBitmap picture) =>
        ShareOf(picture.Pixels, pixel => pixel == Palette.Ground.ToSkia()) > 0.6
        && ShareOf(picture.Pixels, pixel => pixel == Palette.Warning.ToSkia()) > 0.002;

    private static double ShareOf<T>(T[] pixels, Func<T, bool> counts) => (double)pixels.Count(counts) / pixels.Length;

    /// <summary>The interface over two backdrops. Where they differ the 3D ground shows through, which a rehearsal does not draw.</summary>
    private sealed record Moment(SKBitmap Picture, SKBitmap OverWhite, Vector2 Button)
    {
        /// <summary>The two renderers smooth edges differently, so a few pixels may be off.</summary>
        public bool IsShownIn(SKBitmap other) => ShareOf(
            [.. Picture.Pixels.Zip(OverWhite.Pixels, other.Pixels).Where(pixel => AreAlike(pixel.First, pixel.Second))],
            pixel => AreAlike(pixel.First, pixel.Third)) > 0.98;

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
