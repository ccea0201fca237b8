namespace Stumpfire.Engine;

/// <summary>One mesh, placed and dressed, waiting to be drawn.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 Model, ShaderValues? Overrides = null,
    Matrix4x4[]? Bones = null);

/// <summary>Everything one view draws. Recording needs no graphics card, so both hosts do it alike.</summary>
public sealed class DrawList
{
    private readonly List<DrawCall> calls = [];

    public IReadOnlyList<DrawCall> Calls => calls;

    /// <summary>The texture drawn into; the window when there is none.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The pixels drawn into, from the bottom left; all of them when unset.</summary>
    public Rect? Viewport { get; set; }

    public Color Background { get; set; }
    public Matrix4x4 Eye { get; set; } = Matrix4x4.Identity;
    public Matrix4x4 ViewProjection { get; set; } = Matrix4x4.Identity;

    /// <summary>Adds a call after every other of the same or an earlier draw order.</summary>
    public void Add(in DrawCall call)
    {
        var index = calls.Count;
        while (index > 0 && calls[index - 1].Material.Order > call.Material.Order)
            index--;
        calls.Insert(index, call);
    }

    public void Clear() => calls.Clear();
}
