namespace Stumpfire.Engine;

/// <summary>What the 3D world currently holds, and the settings that all of it is drawn with.</summary>
public static partial class World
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

    internal static Queue<DrawList> Pending { get; } = [];

    /// <summary>A square that fills whatever it is drawn into, standing in for each mesh that is rehearsed.</summary>
    private static readonly Mesh Stand = new MeshBuilder().Panel(2, 2).Mesh;

    /// <summary>One call for each way of drawing that a window has yet to rehearse.</summary>
    internal static Queue<DrawCall> Unrehearsed { get; } = [];

    /// <summary>The ways of drawing rehearsed or waiting to be, named by <see cref="WayOf"/>.</summary>
    internal static HashSet<string> Rehearsals { get; } = [];

    /// <summary>
    /// Of those waiting, how many are drawn only by parts that are hidden when the rest shows, such as a match's players;
    /// they wait behind the others.
    /// </summary>
    internal static int LaterRehearsals { get; private set; }

    /// <summary>How many of the ways of drawing that show with the rest are still to rehearse.</summary>
    internal static int FirstRehearsalsLeft => Math.Max(0, Unrehearsed.Count - LaterRehearsals);

    /// <summary>How many ways of drawing show with the rest, rehearsed or not.</summary>
    internal static int FirstRehearsals { get; private set; }

    internal static void TookLaterRehearsal() => LaterRehearsals--;

    private static readonly Dictionary<string, string[]> Samplers = [];

    /// <summary>Textures whose copies on the graphics card go before the next frame is drawn.</summary>
    internal static Queue<Texture> Released { get; } = [];

    internal static float ShaderTime => (float)(Time.RealSeconds % ShaderTimePeriod);

    /// <summary>
    /// Has a window draw, where nobody sees it, each way in which the renderers under the node draw, hidden ones
    /// included. Software OpenGL compiles a shader for each program the first time it draws it with other textures or
    /// blending, which would otherwise make the first frame that shows them long.
    /// </summary>
    public static void Rehearse(Node root)
    {
        var (list, later) = (new DrawList(), new List<DrawCall>());
        var renderers = root.FindAllInChildren<Renderer>(includeInactive: true);
        foreach (var renderer in renderers.OrderBy(renderer => !ShowsWith(renderer.Node, root)))
        {
            list.Clear();
            renderer.Record(list);
            if (list.Calls.Count == 0)
                list.Add(new(Stand, renderer.Material, Matrix4x4.Identity));
            foreach (var call in list.Calls)
            {
                if (!Rehearsals.Add(WayOf(call.Material, call.Overrides)))
                    continue;
                var stand = call with { Mesh = Stand, Model = Matrix4x4.Identity, Bones = null };
                if (ShowsWith(renderer.Node, root))
                {
                    Unrehearsed.Enqueue(stand);
                    FirstRehearsals++;
                }
                else
                {
                    later.Add(stand);
                }
            }
        }
        later.ForEach(Unrehearsed.Enqueue);
        LaterRehearsals += later.Count;

        static bool ShowsWith(Node node, Node root)
        {
            for (var step = node; step != root && step is not null; step = step.Parent)
            {
                if (!step.Active)
                    return false;
            }
            return true;
        }
    }

    /// <summary>
    /// What software OpenGL compiles a program anew for: its blending and, for each texture that it reads, whether the
    /// sides are powers of two, whether it repeats and whether it was drawn into.
    /// </summary>
    public static string WayOf(Material material, ShaderValues? overrides = null)
    {
        var textures = SamplersOf(material.Shader).Select(name =>
            (overrides ?? material).Textures.TryGetValue(name, out var texture)
            || material.Textures.TryGetValue(name, out texture) || Globals.Textures.TryGetValue(name, out texture)
                ? $"{name}:{(texture is null ? "blank" : ShapeOf(texture))}"
                : name);
        return string.Join(' ', [material.Shader, material.IsBlended ? "blended" : "solid", .. textures]);

        static string ShapeOf(Texture texture) =>
            (int.IsPow2(texture.Width) && int.IsPow2(texture.Height) ? "square" : "odd")
            + (texture.Repeats ? " repeating" : "") + (texture is RenderTexture ? " drawn" : "");
    }

    /// <summary>The ways of drawing rehearsed, or waiting to be.</summary>
    public static IReadOnlySet<string> RehearsedWays => Rehearsals;

    private static string[] SamplersOf(string shader)
    {
        if (!Samplers.TryGetValue(shader, out var names))
        {
            var source = Assets.LoadText($"shaders/{shader}") ?? "";
            Samplers[shader] = names = [.. SamplerDeclaration().Matches(source).Select(match => match.Groups[1].Value)];
        }
        return names;
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"uniform\s+sampler2D\s+(\w+)")]
    private static partial System.Text.RegularExpressions.Regex SamplerDeclaration();

    /// <summary>Draws the list once, before the cameras of the next drawn frame. The list is no longer the caller's.</summary>
    public static void Submit(DrawList list) => Pending.Enqueue(list);

    private static void Reset()
    {
        Globals.Clear();
        Pending.Clear();
        Released.Clear();
        Unrehearsed.Clear();
        Rehearsals.Clear();
        (LaterRehearsals, FirstRehearsals) = (0, 0);
        (QualityLevel, MipmapLimit, SupportsTextureFormat) = (DefaultQualityLevel, 0, true);
    }
}
