/*
 * Turns a gradient into a Skia shader, with its colours multiplied by a tint and its points read
 * as fractions of the area to paint.
 */
using SkiaSharp;

namespace Stumpfire.Engine;

// A gradient as Skia paints it.
public static class SkiaGradient
{
    extension(Gradient inGradient)
    {
        public SKShader CreateShader(SKRect inArea, Color inTint)
        {
            var colors = Array.ConvertAll(inGradient.Colors, color => (color * inTint).ToSkia());
            // Maps the unit square onto the area, so x 0.5 in one 200 wide with Left 10 lands at
            // 110; circles become ellipses unless the area is square.
            var toArea = SKMatrix.CreateScaleTranslation(inArea.Width, inArea.Height, inArea.Left, inArea.Top);
            SKPoint from = new(inGradient.From.X, inGradient.From.Y), to = new(inGradient.To.X, inGradient.To.Y);
            return inGradient.IsRadial
                ? SKShader.CreateRadialGradient(from, Vector2.Distance(inGradient.From, inGradient.To), colors, inGradient.Stops,
                    SKShaderTileMode.Clamp, toArea)
                : SKShader.CreateLinearGradient(from, to, colors, inGradient.Stops, SKShaderTileMode.Clamp, toArea);
        }
    }
}
