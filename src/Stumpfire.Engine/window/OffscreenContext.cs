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

    public abstract void Dispose();
}
