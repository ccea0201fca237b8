/*
 * Runs a material's shader over a sprite's area. Draw compiles or looks up the program, passes it
 * the rasterised sprite and the uniforms, and paints one rectangle with the result. Programs and
 * the brush are shared by all effects, while each effect keeps the raster of its last sprite.
 */
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>Draws a sprite through a material's canvas shader, which samples <c>picture</c> from (0, 0) to (1, 1).</summary>
internal sealed class ImageEffect
{
    private const string Prelude = "uniform shader picture;\nuniform float _Time;\n";
    private const int RasterSize = 256;

    private static readonly Dictionary<string, SKRuntimeEffect> Programs = [];
    private static readonly SKPaint Brush = new();

    private (Sprite Sprite, SKShader Shader)? raster;

    public void Draw(SKCanvas canvas, Sprite sprite, SKRect area, Color tint, Material material)
    {
        var program = Compile(material.Shader);
        using var uniforms = new SKRuntimeEffectUniforms(program);
        using var children = new SKRuntimeEffectChildren(program) { ["picture"] = Rasterised(sprite) };
        foreach (var name in program.Uniforms)
            uniforms[name] = name == "_Time" ? World.ShaderTime : material.GetFloat(name);

        // The matrix stretches the unit square over the area: for 200 by 100 at (10, 20), the
        // point (0.5, 0.5) lands on (110, 70).
        using var shader =
            program.ToShader(uniforms, children, SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left, area.Top));
        using var shade = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        (Brush.Shader, Brush.ColorFilter) = (shader, shade);
        canvas.DrawRect(area, Brush);
    }

    private static SKRuntimeEffect Compile(string name)
    {
        if (!Programs.TryGetValue(name, out var program))
        {
            // A failed compile throws before the entry is stored, so the next call tries again.
            Programs[name] = program = SKRuntimeEffect.CreateShader(Prelude + Assets.LoadText($"shaders/{name}"), out var errors)
                ?? throw new InvalidOperationException($"The shader {name} does not compile: {errors}");
        }
        return program;
    }

    private SKShader Rasterised(Sprite sprite)
    {
        if (raster?.Sprite != sprite)
        {
            // Scaling by 1/256 fits the raster to the unit square, with pixel 128 at 0.5. Decal
            // makes samples outside it transparent.
            raster = (sprite, Bitmap.From(sprite, RasterSize, RasterSize).Image.ToShader(
                SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear),
                    SKMatrix.CreateScale(1f / RasterSize, 1f / RasterSize)));
        }
        return raster.Value.Shader;
    }
}
