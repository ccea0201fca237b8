using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// A context current on the thread that made it, which draws into sheets off any screen. Disposing of it lets it go, on
/// that thread.
/// </summary>
internal abstract class OffscreenContext : IDisposable
{
    public abstract SKSurface CreateSheet(int width, int height);

    /// <summary>Sends what was drawn off and waits until it has been drawn, shaders and all.</summary>
    public abstract void Finish();

    /// <summary>
    /// Clears the middle of a sheet as the window clears each patch of its picture that has changed: software OpenGL does
    /// that by drawing over the patch, with shaders of its own that it compiles the first time.
    /// </summary>
    public virtual void ClearPart(SKSurface sheet)
    {
    }

    public abstract void Dispose();
}
