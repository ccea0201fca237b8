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

    [WindowFact]
    public void AClickOrAKeyThatIsOverWithinOnePollWakesAWindowLeftAlone() =>
        WindowTests.InWindow(new Vector2(480, 640), window =>
    {
        // Left alone, a window without a graphics card shows a new picture only every few seconds: whatever a touch starts
        // there, such as a card that turns over, would play out unseen.
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(
            new Node { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }.With(new Image()).With(button)));
        Click([(240, 0)]);
        for (var frame = 0; frame < 3; frame++)
            window.RunFrame(0.02f);
        window.StayAwake();
        var fullRate = window.FrameRate;

        Action[] touches =
        [
            () => Send(display =>
            {
                XTestFakeButtonEvent(display, 1, 1, 0);
                XTestFakeButtonEvent(display, 1, 0, 0);
            }),
            () => Send(display =>
            {
                var code = XKeysymToKeycode(display, XStringToKeysym("space"));
                XTestFakeKeyEvent(display, code, 1, 0);
                XTestFakeKeyEvent(display, code, 0, 0);
            }),
        ];
        foreach (var touch in touches)
        {
            window.LeaveAlone(WindowHost.TimeToDoze + TimeSpan.FromSeconds(1));
            window.RunFrame(0.02f);
            if (!NativeWindow.HasRenderDevice)
                Assert.True(window.FrameRate < WindowHost.SettledFrameRate);

            // A key may take a few polls to come through the desktop's input method.
            touch();
            Assert.True(SpinWait.SpinUntil(
                () => { window.RunFrame(0.02f); return window.FrameRate == fullRate; }, TimeSpan.FromSeconds(3)));
        }
        window.RunFrame(0.02f);
        Assert.Equal(1, clicks);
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
