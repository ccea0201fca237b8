/*
 * Checks what the canvas paints by reading pixels back, and what painting costs. Most tests build
 * nodes under Root and compare a few points through ColorsAt, which takes a fresh photograph of
 * the whole window. The particle test instead keeps one bitmap that a CanvasRepainter patches
 * frame after frame, and holds it against such a photograph. Others call DisplayList.InPixels
 * directly, or count the nodes laid out and the bytes allocated in a frame where nothing changes.
 */
using SkiaSharp;

namespace Stumpfire.Engine.Tests;

public class DrawingTests : EngineTest
{
    [Theory]
    [InlineData(FillDirection.Right, "#.#.")]
    [InlineData(FillDirection.Up, "..##")]
    [InlineData(FillDirection.Clockwise, ".#.#")]
    [InlineData(FillDirection.Anticlockwise, "#.#.")]
    public void AHalfFilledImageCoversTheRightQuarters(FillDirection fill, string quarters)
    {
        Show(new Image { Fill = fill, FillAmount = 0.5f }, 400, 400);
        // The points run top left, top right, bottom left, bottom right, as Y points up. A fill to
        // the right therefore starts from the left half, "#.#.", and a clockwise one starts at the
        // top and covers the right half, ".#.#".
        var seen = ColorsAt(new(-100, 100), new(100, 100), new(-100, -100), new(100, -100));
        Assert.Equal(quarters, string.Concat(seen.Select(color => color == SKColors.White ? '#' : '.')));
    }

    [Fact]
    public void ALayerOfItsOwnEscapesClippingAndOrderButNotFading()
    {
        var window = Show(new Clip(), 200, 200).Node;
        window.AddChild(Box(600, 100)).Add(new Image { Color = Color.Red });
        var lifted = window.AddChild(Box(100, 600)).With(new Image { Color = Color.Blue }).Add(new Canvas { SortOrder = 1 });
        Show(new Image { Color = Color.Green }, 20, 20);
        // The red image reaches 300 units out but is cut at the window's 100, so (200, 0) is
        // black. The blue one, with a canvas of its own, shows at (0, 200) beyond the clip, and
        // covers the green square that comes later in the tree.
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Black, SKColors.Blue],
            ColorsAt(default, new(80, 0), new(200, 0), new(0, 200)));

        window.Add(new NodeGroup { Alpha = 0.2f });
        // The group above the layer still fades it: 0.2 of 255 is 51.
        Assert.Equal([new SKColor(0, 0, 51)], ColorsAt(new Vector2(0, 200)));

        // With its canvas off the blue layer goes, and the green square beneath it shows in the
        // middle.
        lifted.Enabled = false;
        Assert.Equal([SKColors.Lime], ColorsAt(Vector2.Zero));
    }

    /// <summary>
    /// A card of the store's list as it slid into place, at half scale, and others at places of every kind; and one in a
    /// surface that turns the tree's upward Y down.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 369.5192f, 535f)]
    [InlineData(0.5f, 197.5f, 535f)]
    [InlineData(0.5f, 25.25f, 0.75f)]
    [InlineData(1f, 1234.5679f, 87.3f)]
    [InlineData(-0.5f, 369.5192f, 707.5f)]
    public void ARoundedWindowHasOneRadiusAtEachCornerWhereverItLies(float scale, float x, float y)
    {
        using var shape = new SKRoundRect();
        // Only the Y scale keeps its sign. With -0.5 the 345 units reach up from 707.5 to 535, the
        // same rect as in the first row, so a flipped surface must give the same shape.
        var matrix = new SKMatrix(Math.Abs(scale), 0, x, 0, scale, y, 0, 0, 1);

        Assert.True(DisplayList.InPixels(shape, matrix, SKRect.Create(286, 345), 23));

        Assert.Equal(SKRoundRectType.Simple, shape.Type);
        Assert.Equal(new SKPoint(23 * Math.Abs(scale), 23 * Math.Abs(scale)), shape.Radii[0]);
        // The radii are compared without tolerance: a corner that differed by a rounding error
        // would no longer make a Simple round rect.
        Assert.All(shape.Radii, corner => Assert.Equal(shape.Radii[0], corner));
        Assert.Equal(matrix.MapRect(SKRect.Create(286, 345)), shape.Rect);
    }

    [Fact]
    public void ARoundedWindowThatTurnsIsLeftToBeClippedAsItIs()
    {
        using var shape = new SKRoundRect();
        // A turned rect has no upright round rect in pixels, so the answer is false and the shape
        // is not to be used.
        Assert.False(DisplayList.InPixels(shape, SKMatrix.CreateRotationDegrees(5), SKRect.Create(100, 100), 8));
    }

    [Fact]
    public void ARoundedWindowAtAPlaceBetweenPixelsCutsItsCornersAndShowsTheRest()
    {
        var window = Show(new Clip { CornerRadius = 60 }, 200, 200).Node;
        window.LocalPosition = new Vector3(0.5192f, 0.25f, 0);
        window.AddChild(Box(600, 600)).Add(new Image { Color = Color.Red });

        // The point (-94, 94) lies 54 units each way from the centre of its corner's arc, about 76
        // in all and so outside the radius of 60. The points at the middle of the sides are just
        // as near the edge, yet stay red.
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Red, SKColors.Black, SKColors.Black, SKColors.Black],
            ColorsAt(default, new(-94, 0), new(0, 94), new(-94, 94), new(94, -94), new(120, 0)));
    }

    [Fact]
    public void AnIdleFrameLaysNothingOutAndMakesNoGarbage()
    {
        var cells = new Node().With(new GridLayout { Columns = 25, CellHeight = 48 });
        for (var i = 0; i < 1000; i++)
        {
            var face = new Image { Gradient = Gradient.Vertical(Color.Red, Color.Blue), CornerRadius = 8, OutlineWidth = 2 };
            cells.AddChild("Cell").With(face).With(new Button()).AddChild("Text").Stretch().Add(new Label { Text = "6" });
        }

        Root.AddChild("List").Stretch().Add<ScrollView>().Hold(cells);
        using var picture = Driver.Host.Photograph();
        using var target = new SKCanvas(picture);
        // The pointer rests over the list, so that the idle frame includes the work of hovering.
        Driver.Hover(new Vector2(100, 100));
        // The first run lays out the thousand cells and fills whatever is kept between frames;
        // only the second is measured. Picture and canvas are made beforehand so that they do not
        // count.
        RunAndDraw();

        var (visited, allocated) = (Layout.NodesVisited, GC.GetAllocatedBytesForCurrentThread());
        RunAndDraw();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1023);
        Assert.Equal(visited, Layout.NodesVisited);

        void RunAndDraw()
        {
            Driver.RunFrames();
            Canvas.DrawAll(target);
        }
    }

    [Fact]
    public void ParticlesComeInABurstThenAtTheirRateAndDieOut()
    {
        var emitter = Show(new ParticleEmitter { Burst = 10, Rate = 20, Lifetime = (2, 2) });
        Driver.RunFor(1.02f);
        // The burst of 10 and 1.02 seconds at 20 a second, 20.4, make 30 whole particles. The
        // lifetime is exactly 2 seconds, so none has died yet, and the extra 0.02 keeps the last
        // one clear of rounding.
        Assert.Equal(30, emitter.Count);

        emitter.Stop();
        Driver.RunFor(2.1f);
        Assert.Equal(0, emitter.Count);
    }

    /// <summary>The window paints only where particles are and were, so one drawn outside its piece would leave a trail.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ParticlesThatMoveSpinFadeAndDieLeaveNoTrailAndAreNotCut(bool withSprite)
    {
        Driver.Host.WindowSize = new Vector2(300, 300);
        // Half-clear images below and above the particles make a patch that is painted twice, or
        // without its neighbours, show as a wrong colour.
        Show(new Image { Color = Color.Blue.WithAlpha(0.5f) }, 300, 80);
        Show(new ParticleEmitter
        {
            Sprite = withSprite ? new Square() : null,
            Colors = [Color.Red, Color.Green, Color.White.WithAlpha(0.7f)],
            Burst = 60,
            Rate = 40,
            Speed = (20, 300),
            Size = (40, 140),
            Spin = (-720, 720),
            Lifetime = (0.2f, 0.9f),
            Gravity = 400,
            Drag = 0.5f,
        }, 40, 40);
        Show(new Image { Color = Color.Yellow.WithAlpha(0.5f) }, 60, 300);

        using var patched = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(patched);
        // The bitmap starts clear, as does the photograph it is compared with, and is not cleared
        // again: whatever a repaint misses stays in it.
        canvas.Clear();
        var repainter = new CanvasRepainter();
        for (var frame = 1; frame <= 90; frame++)
        {
            Driver.RunFrames();
            repainter.Repaint(canvas);
            if (frame % 15 == 0)
                AssertLooksDrawnWhole(patched, frame);
        }
    }

    private void AssertLooksDrawnWhole(SKBitmap patched, int frame)
    {
        using var fresh = Driver.Host.Photograph(Color.Clear);
        for (var y = 0; y < fresh.Height; y++)
        {
            for (var x = 0; x < fresh.Width; x++)
            {
                var (expected, actual) = (fresh.GetPixel(x, y), patched.GetPixel(x, y));
                var difference = Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) +
                    Math.Abs(expected.Blue - actual.Blue) + Math.Abs(expected.Alpha - actual.Alpha);
                // The four channels may differ by 8 in sum, which leaves room for rounding but not
                // for a trail.
                Assert.True(difference <= 8, $"Frame {frame}: {actual} at {x}, {y} where a whole picture has {expected}.");
            }
        }
    }

    /// <summary>
    /// A card out of a list's window is passed by whole once it says that nothing of it reaches past its rect; here one of
    /// its parts breaks that word, and so shows whether the branch was walked for drawing and for the pointer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoundedBranchOutOfSightIsNeitherDrawnNorTouched(bool isBounded)
    {
        var window = Show(new Clip(), 200, 200).Node;
        var card = window.AddChild(Box(100, 100));
        card.AnchoredPosition = new Vector2(0, 400);
        card.IsBounded = isBounded;
        var part = card.AddChild(Box(100, 100)).With(new Image { Color = Color.Red, BlocksPointer = true });
        // The card lies 400 units above the window's middle and its part 400 below the card, so
        // the part is in plain sight although the card's own rect is not.
        part.AnchoredPosition = new Vector2(0, -400);

        Assert.Equal(isBounded ? SKColors.Black : SKColors.Red, ColorsAt(Vector2.Zero)[0]);
        Assert.Equal(isBounded ? null : part, HitTest.At(part.WorldRect.Center));

        // In sight, it is drawn as any other branch.
        card.AnchoredPosition = part.AnchoredPosition = Vector2.Zero;
        Assert.Equal(SKColors.Red, ColorsAt(Vector2.Zero)[0]);
        Assert.Equal(part, HitTest.At(part.WorldRect.Center));
    }

    private SKColor[] ColorsAt(params Vector2[] points)
    {
        using var picture = Driver.Host.Photograph();
        var pixels = points.Select(point => Root.LocalToWorld(point.WithZ()));
        // Points are in Root's units and become window pixels with Y up, while the bitmap counts
        // rows from the top. The spread reads the pixels at once, before the picture is disposed.
        return [.. pixels.Select(pixel => picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y))];
    }

    private sealed class Square : Sprite
    {
        private static readonly SKPaint Paint = new() { IsAntialias = true };

        /// <summary>
        /// A size of one unit by one makes the sprite square, so a spinning particle's corners
        /// reach furthest past its sides.
        /// </summary>
        public override Vector2 Size => new(1);

        public override void Draw(SKCanvas canvas, SKRect destination, Color tint)
        {
            Paint.Color = tint.ToSkia();
            canvas.DrawRect(destination, Paint);
        }
    }
}
