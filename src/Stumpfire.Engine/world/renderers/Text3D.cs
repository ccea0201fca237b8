namespace Stumpfire.Engine;

/// <summary>A line of text in the world, centred on its node and read by a camera that looks along the node's +z.</summary>
public sealed class Text3D : Renderer
{
    private const int PixelsPerLine = 96;

    private static readonly Mesh Square = new MeshBuilder().Panel(1, 1).Mesh;

    public Text3D() => Material = new("World/Unlit", DrawOrder.Translucent) { Color = Color.White };

    public string Text
    {
        get;
        set
        {
            if (field != value)
                Material.MainTexture = null;
            field = value;
        }
    } = "";

    /// <summary>The height of a line in world units.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>A wider text shrinks to fit.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    internal override void Record(DrawList list)
    {
        if (Text.Length == 0)
            return;
        var letters = Material.MainTexture ??= Lettering.Line(Text, PixelsPerLine);
        var aspect = letters.Width / (float)letters.Height;
        var height = Math.Min(FontSize, MaxWidth / aspect);

        // An off-screen picture is drawn later, by when the text may have changed.
        var snapshot = list.Target is null ? null : new ShaderValues();
        snapshot?.CopyFrom(Material);
        list.Add(new(Square, Material, Matrix4x4.CreateScale(height * aspect, height, 1) * Node.WorldMatrix, snapshot));
    }
}
