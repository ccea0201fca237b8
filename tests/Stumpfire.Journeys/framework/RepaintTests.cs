using SkiaSharp;

namespace Stumpfire.Journeys;

/// <summary>
/// The window paints only what has changed, so a visual that fails to report a change would leave stale pixels; and it
/// lays the picture over the 3D world only where the interface shows, so an area left out would lose interface.
/// </summary>
public sealed class RepaintTests
{
    private const int FramesBetweenChecks = 7;

    // Soft edges are worked out a little differently where a patch cuts through them.
    private const int Tolerance = 48, MostStrays = 24;

    [Fact]
    public void APictureThatIsOnlyPatchedStaysTheSameAsOneDrawnAfresh()
    {
        using var game = GameDriver.NewCareer();
        game.Host.WindowSize = new Vector2(270, 480);
        using var patched = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(patched);
        canvas.Clear();
        var repainter = new CanvasRepainter();
        game.AfterFrame = () =>
        {
            repainter.Repaint(canvas);
            if (Time.FrameCount % FramesBetweenChecks == 0)
                AssertLooksFresh(game, patched, repainter.Shown);
        };

        game.TapThrough("SquadScreenTab", "starter0", "close", "StoreScreenTab");
        game.ShowStorePage("packs");
        game.TapThrough("ClubScreenTab");
        game.StartMatch();
        game.PlayMatchUntil(() => SimData.instance.isInPlay && SimData.instance.GetCurrentInning().GetLegalBalls() > 1);
        game.SkipToResult();
    }

    private static void AssertLooksFresh(GameDriver game, SKBitmap patched, List<SKRectI> shown)
    {
        using var fresh = game.Host.Photograph(Color.Clear);
        var expected = fresh.GetPixelSpan();
        var actual = patched.GetPixelSpan();
        var (strays, hidden) = (0, 0);
        for (var i = 0; i < expected.Length; i++)
        {
            var (x, y) = (i % fresh.RowBytes / 4, i / fresh.RowBytes);
            if (Math.Abs(expected[i] - actual[i]) > Tolerance && ++strays > MostStrays)
                Assert.Fail($"{GameDriver.CurrentScreen?.Node.Name} is stale at {x}, {y}.");
            if (expected[i] > Tolerance && !shown.Exists(area => area.Contains(x, y)) && ++hidden > MostStrays)
                Assert.Fail($"{GameDriver.CurrentScreen?.Node.Name} paints at {x}, {y}, outside the areas laid over the window.");
        }
    }
}
