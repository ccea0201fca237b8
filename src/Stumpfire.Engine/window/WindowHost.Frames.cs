using System.Diagnostics;
using Raylib_cs;

namespace Stumpfire.Engine;

public sealed partial class WindowHost
{
    private const int MinimisedFrameRate = 10;

    /// <summary>What shows where nothing else is drawn.</summary>
    public Color Background { get => view.Background; set => view.Background = value; }

    private double FrameSeconds =>
        1.0 / (IsPaused ? MinimisedFrameRate : TargetFrameRate > 0 ? TargetFrameRate : NativeWindow.NaturalFrameRate);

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
        if (IsPaused)
            Raylib.PollInputEvents();
        else
            view.Present();
        ReadEvents();
    }

    public Bitmap Screenshot() => view.Screenshot();

    private void ReadEvents()
    {
        if (Raylib.WindowShouldClose())
            Quit();
        ReportFocus(Raylib.IsWindowFocused());
        ReportPause(Raylib.IsWindowMinimized());
        input.Forward();
    }
}
