namespace Stumpfire.Engine;

/// <summary>What the 3D world currently holds, and the settings that all of it is drawn with.</summary>
public static class World
{
    private const int DefaultQualityLevel = 2;

    // Shaders work in single precision, which grows coarse over a long session.
    private const float ShaderTimePeriod = 3600;

    static World() => FrameLoop.Stopped += Reset;

    /// <summary>Values that every shader may read.</summary>
    public static ShaderValues Globals { get; } = new();

    /// <summary>From 0 to 4. Shaders read it as <c>_Detail</c> and leave out their finery at low levels.</summary>
    public static int QualityLevel { get; set; } = DefaultQualityLevel;

    /// <summary>How many of their finest mipmaps textures do without. Shaders read it as <c>_MipBias</c>.</summary>
    public static int MipmapLimit { get; set; }

    /// <summary>Whether textures can be used at full size. Ours are painted uncompressed, which every OpenGL samples.</summary>
    public static bool SupportsTextureFormat { get; set; } = true;

    internal static List<Renderer> Renderers { get; } = [];

    /// <summary>The running cameras, in the order they draw.</summary>
    internal static List<Camera> Cameras { get; } = [];

    internal static bool IsInWindow => Cameras.Exists(static camera => camera.Target is null);

    /// <summary>Whether a burst of sparks is in flight, which looks poor at less than the full frame rate.</summary>
    internal static bool HasBurst => Renderers.Exists(static renderer => renderer is SparkEmitter { IsBursting: true });

    internal static Queue<DrawList> Pending { get; } = [];

    /// <summary>Textures whose copies on the graphics card go before the next frame is drawn.</summary>
    internal static Queue<Texture> Released { get; } = [];

    internal static float ShaderTime => (float)(Time.RealSeconds % ShaderTimePeriod);

    /// <summary>Draws the list once, before the cameras of the next drawn frame. The list is no longer the caller's.</summary>
    public static void Submit(DrawList list) => Pending.Enqueue(list);

    private static void Reset()
    {
        Globals.Clear();
        Pending.Clear();
        Released.Clear();
        (QualityLevel, MipmapLimit, SupportsTextureFormat) = (DefaultQualityLevel, 0, true);
    }
}
