using SkiaSharp;

namespace Stumpfire.Engine;

// A colour as Skia paints it.
public static class SkiaColor
{
    extension(Color inColor)
    {
        public SKColor ToSkia() =>
            new(Color.ToByte(inColor.R), Color.ToByte(inColor.G), Color.ToByte(inColor.B), Color.ToByte(inColor.A));
    }
}
