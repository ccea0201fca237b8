using Raylib_cs;

namespace Stumpfire.Engine;

/// <summary>A real window that draws whatever the engine holds. Tools open one beside a headless host to photograph it.</summary>
public sealed class WindowView : IDisposable
{
    private readonly WindowSurface surface;
    private readonly WorldRenderer world = new();

    /// <exception cref="StartupException">The machine lacks something.</exception>
    public WindowView(string title, Vector2? size = null)
    {
        NativeWindow.Open(title, size);
        surface = new WindowSurface();
    }

    /// <summary>What shows where nothing else is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The picture as it is now, 3D included.</summary>
    public Bitmap Screenshot()
    {
        Draw();
        return surface.ReadPixels();
    }

    public void Draw()
    {
        var (width, height) = ((int)Host.Current.ScreenSize.X, (int)Host.Current.ScreenSize.Y);
        var background = Background.ToSkia();
        Raylib.ClearBackground(new Raylib_cs.Color(background.Red, background.Green, background.Blue));
        Log.Guard(static frame => frame.world.Draw(frame.width, frame.height), (world, width, height));
        Canvas.DrawAll(surface.Begin(width, height));
        surface.End();
    }

    public void Dispose()
    {
        world.Dispose();
        surface.Dispose();
        Raylib.CloseWindow();
    }
}
