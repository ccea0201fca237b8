namespace Stumpfire.Engine;

/// <summary>When a surface is drawn. Near things come first, so that what they hide is never shaded.</summary>
public enum DrawOrder
{
    Foreground,
    Scenery,
    Ground,
    Backdrop,

    /// <summary>From here on, surfaces are blended (premultiplied; zero alpha adds light) and write no depth.</summary>
    Decal,
    Translucent,
    Glow,
}

/// <summary>A shader, named by its path under <c>assets/shaders</c>, with the values it is drawn with.</summary>
public sealed class Material(string shader, DrawOrder order = DrawOrder.Foreground) : ShaderValues
{
    public const string ColorName = "_Color";
    public const string MainTextureName = "_MainTex";

    public string Shader { get; } = shader;
    public DrawOrder Order { get; } = order;
    public bool TwoSided { get; init; }
    public bool IsBlended => Order >= DrawOrder.Decal;

    public Color Color
    {
        get => GetColor(ColorName);
        set => Set(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => Set(MainTextureName, value);
    }

    /// <summary>Vertex colours under the world's light.</summary>
    public static Material Lit(DrawOrder order = DrawOrder.Foreground) => new("World/Lit", order);
}
