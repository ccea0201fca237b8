using static Stumpfire.Engine.Tests.FakeInput;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// Leaving a name's box while the desktop's own input method still converts in it, in Korean and Japanese: what it shows
/// reaches the box before whatever was clicked acts on it, and a conversion cancelled inside the method leaves nothing; and
/// a burst of keys, whose conversion reaches the box in the order typed.
/// </summary>
[Collection(nameof(XConnections))]
public class ConversionLeftTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly Vector2 WindowSize = new(480, 640);

    public enum Leaving
    {
        ClickOnAButton,
        Tab,
        WindowLosesFocus,
    }

    [WindowTheory]
    [InlineData(Leaving.ClickOnAButton)]
    [InlineData(Leaving.Tab)]
    [InlineData(Leaving.WindowLosesFocus)]
    public void TheKoreanSyllableStillComposingIsKeptInTheBoxItWasTypedIn(Leaving way)
    {
        using var server = new DesktopInputMethod("hangul");
        Typing(window =>
        {
            var (name, other, save, saved) = Editing(window, server);

            // The method shows 글 as it composes, and the box the syllables before it.
            server.Type(window, "gksrmfgksrmf");
            Await(window, () => name.Text == "한글한", () => name.Text);
            switch (way)
            {
                case Leaving.ClickOnAButton:
                    ClickAt(save.Node);
                    Await(window, () => saved.Count > 0);
                    Assert.Equal(["한글한글"], saved);
                    break;
                case Leaving.Tab:
                    Press("Tab");
                    Await(window, () => other.IsEditing);
                    Assert.Equal("한글한글", name.Text);
                    break;
                case Leaving.WindowLosesFocus:
                    Send(display => XSetInputFocus(display, XDefaultRootWindow(display), 0, 0));
                    Await(window, () => name.Text == "한글한글", () => name.Text);
                    break;
            }

            // Only once, and the next box types only its own.
            for (var frame = 0; frame < 10; frame++)
                Frame(window);
            Assert.Equal(("한글한글", ""), (name.Text, other.Text));
        });
    }

    [WindowFact]
    public void AJapaneseConversionPendingAsTheButtonIsClickedIsKeptAndOneCancelledInTheMethodIsNot()
    {
        using var server = new DesktopInputMethod("anthy");
        Typing(window =>
        {
            var (name, _, save, saved) = Editing(window, server);

            // Converted by the space, and not yet chosen.
            server.Type(window, "toukyou ");
            Frame(window);
            ClickAt(save.Node);
            Await(window, () => saved.Count > 0);
            Assert.Equal("東京", Assert.Single(saved));

            name.BeginEditing();
            Frame(window);
            Press("End");
            server.Type(window, "si\u001b");
            Frame(window);
            ClickAt(save.Node);
            Await(window, () => saved.Count > 1);
            Assert.Equal("東京", saved[1]);
        });
    }

    /// <summary>
    /// Typed in one burst, as fast as the keyboard sends, or with a short pause between keys: what the server commits and the
    /// keys it hands back while the game waits on it arrive together, and must each arrive once and in the order typed.
    /// </summary>
    [WindowTheory]
    [InlineData(0)]
    [InlineData(40)]
    public void KoreanTypedInABurstArrivesInOrder(int pause)
    {
        using var server = new DesktopInputMethod("hangul");
        Typing(window =>
        {
            var (name, _, _, _) = Editing(window, server);
            server.Burst(window, "gksrmfgksrmf ", pause);
            Await(window, () => name.Text.Length >= 5, () => name.Text);
            for (var frame = 0; frame < 10; frame++)
                Frame(window);
            Assert.Equal("한글한글 ", name.Text);
        });
    }

    /// <summary>
    /// The form, with the first box taken by the keyboard once the game has taken the server up, and what the box held each
    /// time the button acted on it.
    /// </summary>
    private static (TextField Name, TextField Other, Button Save, List<string> Saved) Editing(WindowHost window, DesktopInputMethod server)
    {
        var (name, other, save) = Form(window);
        var saved = new List<string>();
        save.Clicked += () => saved.Add(name.Text);
        name.BeginEditing();
        server.AwaitTakenUp(window);
        return (name, other, save, saved);
    }

    /// <summary>Two boxes, one under the other, and a button below them, in the window's scene.</summary>
    private static (TextField Name, TextField Other, Button Save) Form(WindowHost window)
    {
        var canvas = new Node().With(new Canvas());
        TextField Box(int at)
        {
            var label = new Label { FontSize = 40 };
            var field = new TextField();
            canvas.WithChildren(new Node { Size = new(800, 100), AnchoredPosition = new(0, at * 120) }.With(new Image()).With(field)
                .WithChildren(new Node().Stretch().With(label)));
            field.Label = label;
            return field;
        }

        var (name, other) = (Box(0), Box(1));
        var save = new Button();
        canvas.WithChildren(new Node { Size = new(400, 100), AnchoredPosition = new(0, 300) }.With(new Image()).With(save));
        Scenes.Persistent.Add(canvas);
        window.RunFrame(0.02f);
        return (name, other, save);
    }

    /// <summary>Presses and lets go of the button over the middle of a node, at once, as a quick click does.</summary>
    private static void ClickAt(Node node)
    {
        var middle = node.WorldRect.Center;
        var at = new Vector2(middle.X / NativeWindow.PixelSize.X, 1 - (middle.Y / NativeWindow.PixelSize.Y)) * WindowSize;
        Send(display =>
        {
            Assert.NotEqual(0, XTranslateCoordinates(
                display, Assert.Single(OwnWindows.Find(display)), XDefaultRootWindow(display), 0, 0, out var left, out var top, out _));
            XTestFakeMotionEvent(display, -1, left + (int)at.X, top + (int)at.Y, 0);
            XTestFakeButtonEvent(display, 1, 1, 0);
            XTestFakeButtonEvent(display, 1, 0, 0);
        });
    }

    /// <summary>Runs the window with the desktop asking for the server, in a locale for characters.</summary>
    private static void Typing(Action<WindowHost> test) =>
        DesktopInputMethod.AskedFor(() => InLocale("C.UTF-8", () => WindowTests.InWindow(WindowSize, test)));

    private static void Await(WindowHost window, Func<bool> condition, Func<string>? said = null) =>
        Assert.True(SpinWait.SpinUntil(() => Frame(window) && condition(), Patience), said?.Invoke());
}
