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
            return new Moment(game.Host.Photograph(), Driver.FindAll("coachButton").Single().WorldRect.Center);
        }
    }

    private static bool ShowsGrass(SKBitmap picture) =>
        ShareOf(picture.Pixels, pixel => pixel.Green > pixel.Red * 1.15 && pixel.Green > pixel.Blue * 1.3) > 0.2;

    private static bool ShowsWarningSign(SKBitmap picture) =>
        ShareOf(picture.Pixels, pixel => pixel == Palette.Ground.ToSkia()) > 0.6
        && ShareOf(picture.Pixels, pixel => pixel == Palette.Warning.ToSkia()) > 0.002;

    private static double ShareOf<T>(T[] pixels, Func<T, bool> counts) => (double)pixels.Count(counts) / pixels.Length;

    private sealed record Moment(SKBitmap Picture, Vector2 Button)
    {
        /// <summary>The two renderers smooth edges differently, and some things pulse.</summary>
        public bool IsShownIn(SKBitmap other) => ShareOf([.. Picture.Pixels.Zip(other.Pixels)], pair =>
            Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
            + Math.Abs(pair.First.Blue - pair.Second.Blue) > 60) < 0.02;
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
