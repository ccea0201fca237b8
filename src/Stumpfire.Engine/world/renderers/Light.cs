namespace Stumpfire.Engine;

/// <summary>A distant light that shines along its node's forward axis.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Lights the surfaces of one material, or of the whole world when given its globals.</summary>
    public void ShineOn(ShaderValues values)
    {
        values.Set("_SunLightDir", Node.Forward);
        values.Set("_SunLightColor", Color);
    }
}
