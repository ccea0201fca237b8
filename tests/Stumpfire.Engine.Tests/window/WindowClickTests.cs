using static Stumpfire.Engine.Tests.FakeInput;

namespace Stumpfire.Engine.Tests;

/// <summary>Clicks sent to the real window by the X server, as a touchpad or a remote desktop sends them.</summary>
[Collection(nameof(XConnections))]
public class WindowClickTests
{
    [WindowFact]
    public void ClicksThatAreOverWithinOneFrameEachReachTheInterfaceInTheirOrderAndPlace() =>
        WindowTests.InWindow(new Vector2(480, 640), window =>
    {
        var clicked = new List<string>();
        void Half(string name, float from)
        {
            var button = new Button();
            button.Clicked += () => clicked.Add(name);
            Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(
                new Node { AnchorMin = new(from, 0), AnchorMax = new(from + 0.5f, 1) }.With(new Image()).With(button)));
        }

        Half("left", 0);
        Half("right", 0.5f);
        for (var frame = 0; frame < 3; frame++)
            window.RunFrame(0.02f);

        // Every press and release lands between two frames, with nothing between them.
        Click([(120, 2), (360, 1), (120, 1)]);
        for (var frame = 0; frame < 3; frame++)
            window.RunFrame(0.02f);

        Assert.Equal(["left", "left", "right", "left"], clicked);
    });

    /// <summary>Clicks at points across the window's middle, each the given number of times, all at once.</summary>
    private static void Click((int X, int Clicks)[] clicks) => Send(display =>
    {
        Assert.NotEqual(0, XTranslateCoordinates(
            display, Assert.Single(OwnWindows.Find(display)), XDefaultRootWindow(display), 0, 0, out var left, out var top, out _));
        foreach (var (x, count) in clicks)
        {
            XTestFakeMotionEvent(display, -1, left + x, top + 320, 0);
            for (var click = 0; click < count; click++)
            {
                XTestFakeButtonEvent(display, 1, 1, 0);
                XTestFakeButtonEvent(display, 1, 0, 0);
            }
        }
    });
}
