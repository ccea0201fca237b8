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
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Black, SKColors.Blue],
            ColorsAt(default, new(80, 0), new(200, 0), new(0, 200)));

        window.Add(new NodeGroup { Alpha = 0.2f });
        Assert.Equal([new SKColor(0, 0, 51)], ColorsAt(new Vector2(0, 200)));

        lifted.Enabled = false;
        Assert.Equal([SKColors.Lime], ColorsAt(Vector2.Zero));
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
        Driver.Hover(new Vector2(100, 100));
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
        Assert.Equal(30, emitter.Count);

        emitter.Stop();
        Driver.RunFor(2.1f);
        Assert.Equal(0, emitter.Count);
    }

    private SKColor[] ColorsAt(params Vector2[] points)
    {
        using var picture = Driver.Host.Photograph();
        var pixels = points.Select(point => Root.LocalToWorld(point.WithZ()));
        return [.. pixels.Select(pixel => picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y))];
    }
}
