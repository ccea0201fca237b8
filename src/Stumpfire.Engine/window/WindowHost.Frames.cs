using System.Diagnostics;
using Raylib_cs;

namespace Stumpfire.Engine;

public sealed partial class WindowHost
{
    private const int MinimisedFrameRate = 10;
    private const int FastestFrameRate = 240;

    /// <summary>What shows where nothing else is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    private double FrameSeconds => 1.0 / (IsPaused ? MinimisedFrameRate : TargetFrameRate > 0 ? TargetFrameRate : FastestFrameRate);

    /// <summary>Runs frames until the window is closed or the game quits.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var (previous, due) = (0.0, 0.0);
        while (!QuitRequested)
        {
            var now = clock.Elapsed.TotalSeconds;
            RunFrame((float)(now - previous));
            previous = now;

            // Polling while we wait catches clicks that are over within one frame.
            due = Math.Max(due + FrameSeconds, clock.Elapsed.TotalSeconds);
            while (clock.Elapsed.TotalSeconds < due)
            {
                Thread.Sleep(IsPaused ? 1000 / MinimisedFrameRate : 1);
                Raylib.PollInputEvents();
                ReadEvents();
            }
        }
    }

    /// <summary>Steps and draws one frame without waiting, for tools that keep their own time.</summary>
    public void RunFrame(float seconds)
    {
        FrameLoop.Step(seconds);
        input.ShowCursor();
        Raylib.BeginDrawing();
        if (!IsPaused)
            Draw();
        Raylib.EndDrawing();
        ReadEvents();
    }

    /// <summary>The window's picture as it is now, 3D included.</summary>
    public Bitmap Screenshot()
    {
        Draw();
        return surface.ReadPixels();
    }

    private void Draw()
    {
        var (width, height) = ((int)ScreenSize.X, (int)ScreenSize.Y);
        var background = Background.ToSkia();
        Raylib.ClearBackground(new Raylib_cs.Color(background.Red, background.Green, background.Blue));
        Log.Guard(static frame => frame.world.Draw(frame.width, frame.height), (world, width, height));
        Canvas.DrawAll(surface.Begin(width, height));
        surface.End();
    }

    private void ReadEvents()
    {
        if (Raylib.WindowShouldClose())
            Quit();
        ReportFocus(Raylib.IsWindowFocused());
        ReportPause(Raylib.IsWindowMinimized());
        input.Forward();
    }
}
