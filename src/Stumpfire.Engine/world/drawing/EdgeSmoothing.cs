namespace Stumpfire.Engine;

/// <summary>Softens jagged edges in a pass of its own, where the window cannot afford multisampling.</summary>
internal sealed class EdgeSmoothing
{
    private const int LeastQuality = 2;

    private readonly Material filter = new("World/SmoothEdges") { TwoSided = true };
    private readonly DrawList pass = new();
    private RenderTexture? rough;

    public EdgeSmoothing() => pass.Add(new(new MeshBuilder().Panel(2, 2).Mesh, filter, Matrix4x4.Identity));

    public static bool Suits(DrawList view) =>
        view is { Target: null, Viewport: null } && World.QualityLevel >= LeastQuality && !NativeWindow.HasRenderDevice;

    /// <summary>Points the view at a texture, and gives the pass that brings that to the window.</summary>
    public DrawList Redirect(DrawList view, int width, int height)
    {
        Prepare(width, height);
        view.Target = rough;
        return pass;
    }

    /// <summary>The pass as it will be drawn at this size, into a corner of the window.</summary>
    public DrawList Rehearsal(int width, int height, Rect corner)
    {
        Prepare(width, height);
        var rehearsal = new DrawList { Viewport = corner };
        rehearsal.Add(pass.Calls[0]);
        return rehearsal;
    }

    private void Prepare(int width, int height)
    {
        if (rough is null || rough.Width != width || rough.Height != height)
            filter.MainTexture = rough = new RenderTexture(width, height);
    }
}
