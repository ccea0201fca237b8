/*
 * Compares a window patched by CanvasRepainter with one painted whole, while a page moves with
 * NodeGroup.MovesAsOne set. Page and Card build the scene; a test then runs a frame, calls Repaint
 * on a bitmap that it keeps, and reads the repainter's counts, which tell about that last call.
 * SheetsKept and RepaintedInSheets show whether the page's own picture was reused or painted into,
 * and HasSpare whether one is held for a later slide. AssertAlike does the comparing, with some
 * room for rounding and soft edges.
 */
using SkiaSharp;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// A branch that moves as one is painted into a picture of its own, which the window's picture then lays where the branch
/// is. A wrong offset, a fade laid twice or a change inside it that is not painted again would each show in the window.
/// </summary>
public class MovingAsOneTests : EngineTest
{
    // A fade rounds once more, and soft edges drawn again into a patch of the page's own picture come out a little
    // differently, as they do in the window's picture.
    private const int Tolerance = 4, EdgeTolerance = 48, MostSoftEdges = 24;

    // A window 300 pixels across shows 0.15625 of a pixel a unit, so this many units are five whole pixels.
    private const float WholePixels = 32;

    /// <summary>
    /// The small window keeps the comparison of every byte, frame after frame, affordable; a page
    /// of 1600 units is 250 pixels wide in it.
    /// </summary>
    public MovingAsOneTests() => Driver.Host.WindowSize = new Vector2(300, 300);

    [Fact]
    public void A_page_sliding_in_looks_in_the_patched_picture_as_painted_whole_and_only_its_changes_are_painted_into_its_own()
    {
        Show(new Image { Color = Color.Blue }, 2000, 300, "Under");
        var page = Page(out var cards);
        page.Animated(out var slide, animator => animator.State("Enter", 0.2f).SlideIn(0, -28));
        // Something half clear over the page and something under it show whether the page's
        // picture is laid at its right place in the order.
        Show(new Image { Color = Color.Red.WithAlpha(0.5f) }, 300, 2000, "Over");
        page.Get<NodeGroup>()!.MovesAsOne = true;
        slide.Restart();

        using var patched = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(patched);
        canvas.Clear();
        using var repainter = new CanvasRepainter();
        for (var frame = 1; !slide.IsFinished; frame++)
        {
            // A card added in mid-slide is a change inside the page, so this frame has to paint
            // into the page's picture. The first frame fills it; the others only lay it at a new
            // place.
            if (frame == 4)
                Card(cards, Color.Green);
            Driver.RunFrames();
            repainter.Repaint(canvas);
            AssertLooksDrawnWhole(patched, $"frame {frame}");
            Assert.Equal(1, repainter.SheetsKept);
            if (frame is not 1 and not 4)
                Assert.Equal(0, repainter.RepaintedInSheets);
            else
                Assert.NotEqual(0, repainter.RepaintedInSheets);
        }

        page.Get<NodeGroup>()!.MovesAsOne = false;
        Driver.RunFrames();
        // The slide ends where the page belongs, so handing it back to the window's picture
        // changes no pixel and Repaint has nothing to report. The page's own picture is let go in
        // the same call.
        Assert.False(repainter.Repaint(canvas), "A page that comes to rest as one is painted again.");
        Assert.Equal(0, repainter.SheetsKept);
        AssertLooksDrawnWhole(patched, "at rest");
    }

    [Fact]
    public void The_picture_kept_for_the_next_slide_stays_while_screens_change_quickly_and_goes_once_the_interface_rests()
    {
        Show(new Image { Color = Color.Blue }, 2000, 300, "Under");
        var page = Page(out var cards);
        page.Animated(out var slide, animator => animator.State("Enter", 0.2f).SlideIn(0, -28));
        using var patched = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(patched);
        canvas.Clear();
        using var repainter = new CanvasRepainter();

        void SlideIn(string which)
        {
            // The flag is set before the slide restarts, so that its first frame already goes
            // through the page's own picture.
            page.Get<NodeGroup>()!.MovesAsOne = true;
            slide.Restart();
            for (var frame = 1; !slide.IsFinished; frame++)
            {
                Driver.RunFrames();
                repainter.Repaint(canvas);
                Assert.Equal(1, repainter.SheetsKept);
                AssertLooksDrawnWhole(patched, $"frame {frame} of the {which} slide");
            }

            page.Get<NodeGroup>()!.MovesAsOne = false;
            Driver.RunFrames();
            repainter.Repaint(canvas);
            AssertLooksDrawnWhole(patched, $"the {which} slide at rest");
        }

        SlideIn("first");
        // Half the keeping time passes without a repaint, and the one after it must still find the
        // spare.
        Driver.RunFor(CanvasRepainter.SpareKeptSeconds / 2);
        repainter.Repaint(canvas);
        Assert.True(repainter.HasSpare, "A slide soon after another makes a picture of the window's size again.");

        SlideIn("quick second");
        // This card is added when no slide runs, so it is painted straight into the window's
        // picture. It must not be missing from the later slide, which needs a new picture.
        Card(cards, Color.Green);
        // The bound is inclusive, so the frames together last longer than the spare is kept.
        // Repaint is called in each, as the window would do.
        for (var frame = 0; frame * Driver.FrameSeconds <= CanvasRepainter.SpareKeptSeconds; frame++)
        {
            Driver.RunFrames();
            repainter.Repaint(canvas);
        }

        Assert.False(repainter.HasSpare, "The interface at rest still holds a picture for the next slide.");
        AssertLooksDrawnWhole(patched, "at rest");
        SlideIn("later");
    }

    [Fact]
    public void At_full_strength_a_page_moved_as_one_by_whole_pixels_shows_what_its_strokes_paint_there()
    {
        Show(new Image { Color = Color.Blue }, 2000, 300, "Under");
        var page = Page(out _);
        // This is 64 units right and 96 down, or 10 and 15 whole pixels, so laying the picture
        // there needs no blending between pixels.
        page.Nudge = new Vector2(2 * WholePixels, -3 * WholePixels);
        // Taken before MovesAsOne is set, so it holds what the page's strokes paint at that place.
        using var expected = Driver.Host.Photograph(Color.Clear);

        page.Get<NodeGroup>()!.MovesAsOne = true;
        using var patched = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(patched);
        canvas.Clear();
        using var repainter = new CanvasRepainter();
        repainter.Repaint(canvas);
        AssertAlike(expected, patched, "moved by whole pixels");
    }

    [Fact]
    public void A_screen_painted_ahead_while_switched_off_is_only_laid_on_the_frame_that_shows_it()
    {
        Show(new Image { Color = Color.Blue }, 2000, 300, "Under");
        var screen = Scenes.Persistent.Add(new Node("Screen").With(new Canvas { SortOrder = 1, Enabled = false }));
        var page = Page(out var cards, screen);
        // A second canvas inside the page is off as well. What it draws must be in the page's
        // picture beforehand, or switching it on would paint there on the first frame shown.
        var inner = cards.Get<Canvas>() ?? cards.Add(new Canvas { Enabled = false });
        page.Get<NodeGroup>()!.MovesAsOne = true;
        page.Get<NodeGroup>()!.Alpha = 0.5f;
        page.Nudge = new Vector2(0, -20);

        using var patched = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(patched);
        canvas.Clear();
        using var repainter = new CanvasRepainter();
        Driver.RunFrames();
        repainter.Repaint(canvas);
        Canvas.PaintAhead(screen);
        Driver.RunFrames();
        // Painting ahead fills the page's picture but leaves the window's pixels alone, so Repaint
        // returns false while RepaintedInSheets is above 0.
        Assert.False(repainter.Repaint(canvas), "A screen painted ahead shows before it is switched on.");
        Assert.NotEqual(0, repainter.RepaintedInSheets);

        (screen.Get<Canvas>()!.Enabled, inner.Enabled) = (true, true);
        Driver.RunFrames();
        Assert.True(repainter.Repaint(canvas));
        // Nothing is painted into the page's picture on this frame, although two canvases have
        // just come on; it is only laid, at half strength.
        Assert.Equal(0, repainter.RepaintedInSheets);
        AssertLooksDrawnWhole(patched, "the first frame shown");
    }

    /// <summary>A panel with cards in a clip, one of them turned, and words.</summary>
    private Node Page(out Node cards, Node? on = null)
    {
        var page = (on ?? Root).AddChild(Box(1600, 1600, "Page")).With(new NodeGroup());
        page.Add(new Image { Color = Color.White.WithAlpha(0.8f), CornerRadius = 40 });
        cards = page.AddChild(Box(1200, 1200, "Cards")).With(new Clip { CornerRadius = 30 });
        Card(cards, Color.Yellow).LocalEulerAngles = new Vector3(0, 0, 20);
        var words = page.AddChild(Box(1000, 200, "Words"));
        words.LocalPosition = new Vector3(0, 600, 0);
        words.Add(new Label { Text = "Squad", Color = Color.Black });
        return page;
    }

    private static Node Card(Node cards, Color color)
    {
        var card = cards.AddChild(Box(500, 700, "Card")).With(new Image { Color = color, CornerRadius = 24, OutlineWidth = 6 });
        // The new card is already counted here, so the first lies at -300 and the second at 0.
        // Being 500 wide, they overlap.
        card.LocalPosition = new Vector3(cards.ChildArray.Length * 300 - 600, 200, 0);
        return card;
    }

    private void AssertLooksDrawnWhole(SKBitmap patched, string when)
    {
        using var fresh = Driver.Host.Photograph(Color.Clear);
        AssertAlike(fresh, patched, when);
    }

    /// <summary>Compares the stored, premultiplied channels, in which a nearly clear pixel differs by little.</summary>
    private static void AssertAlike(SKBitmap expected, SKBitmap actual, string when)
    {
        // The spans are walked in step, which relies on both bitmaps having the same size and
        // layout, four bytes to a pixel.
        var want = expected.GetPixelSpan();
        var got = actual.GetPixelSpan();
        var softEdges = 0;
        for (var i = 0; i < want.Length; i++)
        {
            var (x, y, difference) = (i % expected.RowBytes / 4, i / expected.RowBytes, Math.Abs(want[i] - got[i]));
            // A byte more than 48 off fails at once. One between 5 and 48 off counts as a soft
            // edge, and the twenty-fifth of those fails. The count is of channels, so one pixel
            // may use up several.
            if (difference > EdgeTolerance || difference > Tolerance && ++softEdges > MostSoftEdges)
                Assert.Fail($"At {when}: {got[i]} at {x}, {y} where a whole picture has {want[i]}.");
        }
    }
}
