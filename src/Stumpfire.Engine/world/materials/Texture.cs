using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>A picture for shaders. Its pixels are made only when it is first drawn, which the headless host never does.</summary>
public class Texture
{
    /// <summary>Red, green, blue and alpha, a byte each.</summary>
    internal const int BytesPerPixel = 4;

    private readonly Func<byte[]>? makePixels;
    private Task<byte[]>? madeAhead;

    // Painted point by point from a pure function, which a worker may do; a canvas's drawing may touch shared state.
    private bool paintsByPoint;

    protected Texture(int width, int height) => (Width, Height) = (width, height);

    /// <param name="makePixels">Premultiplied RGBA, bottom row first.</param>
    private Texture(int width, int height, Func<byte[]> makePixels) : this(width, height) => this.makePixels = makePixels;

    public int Width { get; }
    public int Height { get; }
    public string Name { get; init; } = "";
    public bool Repeats { get; private init; }

    /// <summary>A texture whose colour is a function of the position on it, from (0, 0) to (1, 1).</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(width, height, () =>
    {
        var pixels = new byte[width * height * BytesPerPixel];
        for (var index = 0; index < width * height; index++)
        {
            var color = colorAt(new((index % width + 0.5f) / width, (index / width + 0.5f) / height)).ToVector4();
            var premultiplied = Vector4.Clamp(color * new Vector4(color.W, color.W, color.W, 1), Vector4.Zero, Vector4.One);
            for (var channel = 0; channel < BytesPerPixel; channel++)
                pixels[index * BytesPerPixel + channel] = (byte)(premultiplied[channel] * byte.MaxValue);
        }
        return pixels;
    })
        { Repeats = repeats, paintsByPoint = true };

    /// <summary>A texture drawn on a canvas of its own size, with y down.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw) => new(width, height, () =>
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1, -1, 0, height / 2f);
        draw(canvas);
        return bitmap.Bytes;
    });

    /// <summary>A picture, taken now, of interface nodes that lie on no canvas. A unit is a pixel.</summary>
    public static Texture Of(Node node)
    {
        node.Position = (node.Size * node.Pivot).WithZ();
        Layout.Refresh(node);
        var (width, height) = ((int)node.Width, (int)node.Height);
        var list = new DisplayList();
        list.AddLayer(node, node.Size);
        var pixels = Draw(width, height, canvas => list.Paint(canvas)).MakePixels()!;
        return new Texture(width, height, () => pixels);
    }

    /// <summary>Whether the graphics card holds a copy of it.</summary>
    internal bool IsOnGpu { get; set; }

    /// <summary>
    /// Lets the graphics card's copy go before the next frame is drawn, instead of when the texture is collected, which
    /// can take long when the managed heap hardly grows. Software OpenGL keeps that copy in the process's own memory. A
    /// texture drawn again afterwards is copied again.
    /// </summary>
    public virtual void Release()
    {
        if (!IsOnGpu)
            return;
        IsOnGpu = false;
        World.Released.Enqueue(this);
    }

    /// <summary>
    /// Starts making the pixels on a worker, for a texture that a later frame will draw for the first time: that frame
    /// then takes them ready, where painting them itself would hold the picture still. Pixels drawn from a canvas are made
    /// on the main thread only: for those this does nothing.
    /// </summary>
    public void MakeAhead()
    {
        if (paintsByPoint && madeAhead is null && !IsOnGpu)
            madeAhead = Task.Run(makePixels!);
    }

    /// <summary>The pixels made ahead, waiting for them if need be, and otherwise made now.</summary>
    internal byte[]? MakePixels() => Interlocked.Exchange(ref madeAhead, null)?.Result ?? makePixels?.Invoke();
}
