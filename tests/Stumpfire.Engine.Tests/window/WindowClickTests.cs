using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine.Tests;

/// <summary>Clicks sent to the real window by the X server, as a touchpad or a remote desktop sends them.</summary>
[Collection(nameof(XConnections))]
public class WindowClickTests
{
    [WindowFact]
    public void ClicksThatAreOverWithinOneFrameEachReachTheInterfaceInTheirOrderAndPlace()
    {
        var folder = Directory.CreateTempSubdirectory();
        var errors = new ConcurrentQueue<string>();
        void Record(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Error)
                errors.Enqueue(entry.Message);
        }

        Log.Written += Record;
        try
        {
            using var window = new WindowHost("Test", folder.FullName, new Vector2(480, 640));
            var clicked = new List<string>();
            Button Half(string name, float from)
            {
                var button = new Button();
                button.Clicked += () => clicked.Add(name);
                Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(
                    new Node { AnchorMin = new(from, 0), AnchorMax = new(from + 0.5f, 1) }.With(new Image()).With(button)));
                return button;
            }

            Half("left", 0);
            Half("right", 0.5f);
            for (var frame = 0; frame < 3; frame++)
                window.RunFrame(0.02f);

            // Every press and release lands between two frames, with nothing between them.
            Send([(120, 2), (360, 1), (120, 1)]);
            for (var frame = 0; frame < 3; frame++)
                window.RunFrame(0.02f);

            Assert.Equal(["left", "left", "right", "left"], clicked);
        }
        finally
        {
            Log.Written -= Record;
            folder.Delete(recursive: true);
        }

        Assert.Empty(errors);
    }

    /// <summary>Clicks at points of the window, from its top-left corner, each the given number of times, all at once.</summary>
    private static void Send((int X, int Clicks)[] clicks)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        try
        {
            var root = XDefaultRootWindow(display);
            Assert.NotEqual(0, XTranslateCoordinates(
                display, Assert.Single(OwnWindows.Find(display)), root, 0, 0, out var left, out var top, out _));
            foreach (var (x, count) in clicks)
            {
                XTestFakeMotionEvent(display, -1, left + x, top + 320, 0);
                for (var click = 0; click < count; click++)
                {
                    XTestFakeButtonEvent(display, 1, 1, 0);
                    XTestFakeButtonEvent(display, 1, 0, 0);
                }
            }

            // Once the server has taken them, it has sent the game each of them.
            XSync(display, 0);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XSync(IntPtr display, int discard);

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XTranslateCoordinates(
        IntPtr display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);
}
