using System.Collections.Concurrent;

namespace Stumpfire.Engine.Tests;

public class TextureTests
{
    private const int Width = 64, Height = 32;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A texture that a later frame shows for the first time is painted ahead on a worker, so that the frame takes its
    /// pixels ready rather than painting them and holding the picture still; it is painted once, and afresh only when a
    /// new copy is wanted after the first.
    /// </summary>
    [Fact]
    public void APaintedTextureMadeAheadIsPaintedOnAWorkerOnceAndTakenReady()
    {
        var painters = new ConcurrentQueue<int>();
        var texture = Texture.Paint(Width, Height, uv =>
        {
            painters.Enqueue(Environment.CurrentManagedThreadId);
            return Shade(uv);
        });

        texture.MakeAhead();
        texture.MakeAhead();
        Assert.True(SpinWait.SpinUntil(() => painters.Count >= Width * Height, Patience), $"{painters.Count} points painted ahead.");
        var taken = texture.MakePixels();

        Assert.Equal(Texture.Paint(Width, Height, Shade).MakePixels(), taken);
        Assert.Equal(Width * Height, painters.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, painters);

        painters.Clear();
        texture.MakePixels();
        Assert.Equal(Width * Height, painters.Count);
    }

    /// <summary>What a canvas draws may touch what the main thread holds: it is drawn where it is needed, never ahead.</summary>
    [Fact]
    public void ATextureDrawnOnACanvasIsNotMadeAhead()
    {
        var drawers = new ConcurrentQueue<int>();
        var texture = Texture.Draw(Width, Height, _ => drawers.Enqueue(Environment.CurrentManagedThreadId));

        texture.MakeAhead();
        Assert.Empty(drawers);
        texture.MakePixels();

        Assert.Equal([Environment.CurrentManagedThreadId], drawers);
    }

    private static Color Shade(Vector2 uv) => new(uv.X, uv.Y, 0.5f, 1);
}
