using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// A host without a window, whose clock and chance repeat exactly. Give the next one the same clock to restart a game.
/// </summary>
public sealed class HeadlessHost(string dataFolder, int seed = 1, VirtualClock? clock = null) : Host
{
    private static readonly DateTimeOffset DefaultStart = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    private readonly Random seeds = new(seed);

    public override VirtualClock Clock { get; } = clock ?? new VirtualClock(DefaultStart);

    public override string DataFolder => dataFolder;

    /// <summary>The two-letter code of the language that this device claims to be set to.</summary>
    public string Language { get; set; } = "en";

    public override DeviceFacts Device =>
        new(Model: "Headless", OperatingSystem: "None", Language, Country: "GB", MemoryMegabytes: 8192, Graphics: "Software");

    public override string Clipboard { get; set; } = "";

    public override Vector2 ScreenSize => WindowSize;

    public Vector2 WindowSize { get; set; } = new(540, 960);

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Whether the system has a browser to open the addresses with.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>What a window would have compiled ahead by now: all of it, unless a test plays a first start without it.</summary>
    public float CompiledAhead { get; set; } = 1;

    public override float Rehearsed => CompiledAhead;

    /// <summary>Raised where a window would put the interface on the screen at once, between frames.</summary>
    public event Action? ShownNow;

    public override void ShowNow() => ShownNow?.Invoke();

    /// <summary>The last frame in which the game said that something was being watched, for which a window keeps its full rate.</summary>
    public int WatchedFrame { get; private set; } = -1;

    public override void StayAwake() => WatchedFrame = Time.FrameCount;

    public override int NextSeed()
    {
        lock (seeds)
            return seeds.Next();
    }

    /// <summary>Runs one frame, and moves the clock with it.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        FrameLoop.Step(seconds);
    }

    /// <summary>Draws the interface, without any 3D scene, over a plain colour.</summary>
    public SKBitmap Photograph(Color? backdrop = null)
    {
        var picture = new SKBitmap((int)WindowSize.X, (int)WindowSize.Y);
        using var target = new SKCanvas(picture);
        target.Clear((backdrop ?? Color.Black).ToSkia());
        Canvas.LayOutAll();
        Canvas.DrawAll(target);
        return picture;
    }

    protected override bool OpenInBrowser(Uri address)
    {
        if (HasBrowser)
            OpenedUrls.Add(address);
        return HasBrowser;
    }
}
