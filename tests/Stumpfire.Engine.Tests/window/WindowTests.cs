using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Color = Stumpfire.Basics.Color;
using static Stumpfire.Engine.Tests.FakeInput;

namespace Stumpfire.Engine.Tests;

/// <summary>A test that opens a real window. <c>./test</c> supplies a virtual screen for it.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsWindows() && Environment.GetEnvironmentVariable("DISPLAY") is null)
            Skip = "There is no display.";
    }
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!OperatingSystem.IsWindows() && Environment.GetEnvironmentVariable("DISPLAY") is null)
            Skip = "There is no display.";
    }
}

[Collection(nameof(XConnections))]
public class WindowTests
{
    [WindowFact]
    public void AWideWindowShowsTheCanvasAsACentredColumnOverTheBackdrop() => InWindow(new Vector2(800, 480), window =>
    {
        var backdrop = new Node().With(new Canvas { SortOrder = -1, FillsWindow = true })
            .With(new Image { Color = Color.Green });
        Scenes.Persistent.Add(backdrop);
        var header = new Node { AnchorMin = new(0, 0.5f), AnchorMax = Vector2.One }.With(new Image { Color = Color.Red });
        var star = new Node { Size = new(400), AnchoredPosition = new(0, -480) }
            .With(new Image { Sprite = Sprites.Icon("star") });
        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(header, star));

        // Later frames show whether either library has spoilt the other's state.
        for (var frame = 0; frame < 3; frame++)
            window.RunFrame(0.02f);
        var picture = window.Screenshot();

        (int X, int Y)[] probes = [(255, 100), (275, 100), (525, 100), (545, 100), (400, 360), (400, 470)];
        Assert.Equal(
            [Color.Green, Color.Red, Color.Red, Color.Green, Color.White, Color.Green],
            probes.Select(at => picture.GetPixel(at.X, at.Y)));
    });

    [WindowFact]
    public void TheInterfacePaintedOnTheProcessorShowsAsOnTheCardAndTheCardPaintsAllOfItAgainAfter() =>
        InWindow(new Vector2(480, 640), window =>
    {
        var panel = new Image
        {
            Gradient = Gradient.Vertical(Color.Yellow, Color.Red),
            CornerRadius = 12,
            Shadow = new PanelShadow(Color.Black.WithAlpha(0.8f), new(0, 4), 16),
        };
        var words = new Label { Text = "SIX", Color = Color.White, Outline = (Color.Black, 2) };
        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(
            new Node { Size = new(300, 200) }.With(panel),
            new Node { Size = new(200, 80), AnchoredPosition = new(0, -250) }.With(words)));
        Bitmap Shot(bool onProcessor)
        {
            window.PaintsOnProcessor = onProcessor;
            for (var frame = 0; frame < 3; frame++)
                window.RunFrame(0.02f);
            return window.Screenshot();
        }

        var onCard = Shot(onProcessor: false);
        var onProcessor = Shot(onProcessor: true);
        var onCardAgain = Shot(onProcessor: false);

        // The two rasterise edges and letters a little differently, which shows that each painted, and nothing else.
        Assert.InRange(ShareUnlike(onCard, onProcessor, tolerance: 0), 1e-5, 0.01);
        Assert.InRange(ShareUnlike(onCard, onProcessor, tolerance: 96), 0, 0.001);
        Assert.Equal(0, ShareUnlike(onCard, onCardAgain, tolerance: 0));
    });

    [WindowFact]
    public void AGameLeftAloneLongCompilesNothingAheadOnAnyThreadUntilItIsTouchedUnlessABarIsUpAndNoLogoHoldsIt() =>
        InWindow(new Vector2(480, 640), window =>
    {
        int RehearsedOver(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                window.RunFrame(0.02f);
            return window.StrokesWarmedUp;
        }

        // Without a graphics card a thread of its own draws the strokes first, and the window each only after it.
        int RehearsedBeyond(int strokes)
        {
            var clock = Stopwatch.StartNew();
            while (window.StrokesWarmedUp <= strokes && clock.Elapsed < TimeSpan.FromSeconds(20))
                window.RunFrame(0.02f);
            return window.StrokesWarmedUp;
        }

        // With a graphics card the game never rests, and no thread draws ahead.
        var rests = !NativeWindow.HasRenderDevice;
        window.LeaveAlone(WindowHost.TimeToDoze + TimeSpan.FromSeconds(1));
        Assert.Equal(rests, RehearsedOver(5) == 0);
        Assert.False(DrawsAheadSoon(window));

        window.ShowsProgress = true;
        window.HoldsRehearsal = true;
        Assert.Equal(0, RehearsedOver(5));
        Assert.False(DrawsAheadSoon(window));

        window.HoldsRehearsal = false;
        var underTheBar = RehearsedBeyond(0);
        Assert.True(underTheBar > 0);
        if (rests)
            Assert.True(window.StrokesDrawnAhead >= underTheBar);

        window.ShowsProgress = false;
        Assert.Equal(rests, RehearsedOver(5) == underTheBar);

        window.StayAwake();
        Assert.True(RehearsedBeyond(underTheBar) > underTheBar);
    });

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhileTheCoachIsReadWhatIsLeftToCompileAheadGoesOnOnlyWhereTheDriverKeepsItForTheNextStart(bool isKept)
    {
        WhereAThreadDrawsAhead(isKept, window =>
        {
            // The window draws a stroke only once the thread has; where nothing is kept, it compiles it all over again.
            var clock = Stopwatch.StartNew();
            while (window.StrokesWarmedUp < 64 && clock.Elapsed < TimeSpan.FromSeconds(30))
                window.RunFrame(0.02f);
            Assert.Equal(!isKept, window.KeepsNothingAhead);

            window.AwaitsReading = true;
            window.LeaveAlone(WindowHost.TimeToDozeWhileReading + TimeSpan.FromSeconds(0.5));
            var read = window.StrokesWarmedUp;
            clock.Restart();
            while (window.StrokesWarmedUp == read && clock.Elapsed < TimeSpan.FromSeconds(5))
                window.RunFrame(0.02f);
            Assert.Equal(isKept, window.StrokesWarmedUp > read);

            window.StayAwake();
            clock.Restart();
            while (window.StrokesWarmedUp == read && clock.Elapsed < TimeSpan.FromSeconds(20))
                window.RunFrame(0.02f);
            Assert.True(window.StrokesWarmedUp > read);
        });
    }

    [WindowTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStrokeDrawnAheadGoesIntoAMovingPictureOnlyWhereTheDriverKeepsWhatTheThreadCompiled(bool isKept)
    {
        WhereAThreadDrawsAhead(isKept, window =>
        {
            var backdrop = OnACanvas(new Image { Color = Color.Red }, 2000);
            var marker = OnACanvas(new Image { Color = Color.Green }, 60);
            // A few strokes tell whether the driver kept what the thread compiled; many are left for the frames below.
            var clock = Stopwatch.StartNew();
            while (!window.KeepsNothingAhead && window.StrokesWarmedUp < 24 && clock.Elapsed < TimeSpan.FromSeconds(30))
            {
                window.StayAwake();
                window.RunFrame(0.02f);
            }
            Assert.Equal(!isKept, window.KeepsNothingAhead);

            // Each frame shows something new, and while the thread is ahead the window may take its strokes.
            int DrawnWhile(Action frame)
            {
                Assert.True(SpinWait.SpinUntil(
                    () => window.StrokesDrawnAhead > window.StrokesWarmedUp + 2, TimeSpan.FromSeconds(20)));
                window.StayAwake();
                var before = window.StrokesWarmedUp;
                for (var step = 0; step < 4; step++)
                    frame();
                return window.StrokesWarmedUp - before;
            }

            var moving = DrawnWhile(() =>
            {
                marker.Color = marker.Color == Color.Green ? Color.Blue : Color.Green;
                window.RunFrame(0.02f);
            });
            Assert.Equal(isKept, moving > 0);

            // Frames that show nothing new, straight after much of the window changed, as a screen's entrance pauses.
            var settling = DrawnWhile(() =>
            {
                backdrop.Color = backdrop.Color == Color.Red ? Color.Yellow : Color.Red;
                window.RunFrame(0.02f);
                window.RunFrame(0.02f);
            });
            Assert.Equal(isKept, settling > 0);

            // Once the interface has settled, the frames that show nothing new take them either way.
            Thread.Sleep(TimeSpan.FromSeconds(0.6));
            Assert.True(DrawnWhile(() => window.RunFrame(0.02f)) > 0);
        });
    }

    [WindowFact]
    public void WhereTheDriverKeepsNothingAShaderDrawnOnceIsNotCompiledAgainAfterManyOthers() =>
        WhereAThreadDrawsAhead(isKept: false, window =>
        {
            // Nothing of the warm-up's own is drawn in between, and what every frame compiles is compiled first.
            window.HoldsRehearsal = true;
            for (var frame = 0; frame < 3; frame++)
                window.RunFrame(0.02f);

            // Each fill compiles a shader of its own, and the first few are drawn again after the rest.
            var firstTimes = Enumerable.Range(0, 100).Select(fill => FrameShowing(new ShadedFill(fill))).ToList();
            var againTimes = Enumerable.Range(0, 4).Select(fill => FrameShowing(new ShadedFill(fill))).ToList();

            // Compiled again from nothing, each would cost about as long as the first time.
            var (again, first) = (againTimes.Min(), firstTimes.Take(4).Min());
            Assert.True(again < first / 3, $"Drawn again, a fill took {again.TotalMilliseconds} ms; at first, {first.TotalMilliseconds}.");

            TimeSpan FrameShowing(Visual visual)
            {
                var node = new Node { Size = new(200) }.With(visual);
                var canvas = new Node().With(new Canvas()).WithChildren(node);
                Scenes.Persistent.Add(canvas);
                var clock = Stopwatch.StartNew();
                window.RunFrame(0.02f);
                var time = clock.Elapsed;
                node.Active = false;
                return time;
            }
        });

    [WindowFact]
    public void AHeldPictureStaysOnTheScreenWhileTheInterfaceChangesBehindItAndTheLatestShowsOnceLetGo() =>
        InWindow(new Vector2(480, 640), window =>
    {
        var panel = OnACanvas(new Image { Color = Color.Red }, 2000);
        window.RunFrame(0.02f);

        window.HoldsPicture = true;
        var shown = window.PicturesShown;
        panel.Color = Color.Green;
        for (var frame = 0; frame < 3; frame++)
            window.RunFrame(0.02f);
        Assert.Equal(shown, window.PicturesShown);

        window.HoldsPicture = false;
        window.RunFrame(0.02f);
        Assert.Equal(shown + 1, window.PicturesShown);
        Assert.Equal(Color.Green, window.Screenshot().GetPixel(240, 320));
    });

    [WindowFact]
    public void AScreenThatHasSlidInAndRestedLeavesTheCardNoPictureOfTheWindowsSizeAndTheNextSlidesAsBefore() =>
        InWindow(new Vector2(480, 640), window =>
    {
        var page = new Node { Size = new(1600) }.With(new NodeGroup()).With(new Image { Color = Color.Red, CornerRadius = 40 });
        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(page));
        void Rest()
        {
            for (var rested = 0f; rested < 2 * CanvasRepainter.SpareKeptSeconds; rested += 0.02f)
                window.RunFrame(0.02f);
        }

        void SlideIn()
        {
            page.Get<NodeGroup>()!.MovesAsOne = true;
            for (var frame = 0; frame < 5; frame++)
            {
                page.Nudge = new Vector2(0, 100 - 20 * frame);
                window.RunFrame(0.02f);
            }

            page.Nudge = default;
            page.Get<NodeGroup>()!.MovesAsOne = false;
            window.RunFrame(0.02f);
            Assert.Equal(Color.Red, window.Screenshot().GetPixel(240, 320));
        }

        // The window's own picture and its stencil are as large, and each picture of a sliding screen.
        int WindowSized() => window.GpuHolds.Count(bytes => bytes == 480 * 640 * 4);
        Rest();
        var before = WindowSized();
        SlideIn();
        Assert.Equal(before + 1, WindowSized());
        Rest();
        Assert.Equal(before, WindowSized());
        SlideIn();
        Assert.Equal(before + 1, WindowSized());
    });

    [WindowFact]
    public void AWindowTakenAwayIsDrawnNoMoreWhileTheGameCloses()
    {
        try
        {
            InWindow(new Vector2(480, 640), window =>
            {
                var panel = OnACanvas(new Image { Color = Color.Red }, 2000);
                window.RunFrame(0.02f);

                // Destroyed from outside between two frames, as a desktop that takes it away does, and named to the game by
                // nobody: the frame after is the first to draw into a window that has gone.
                var other = XOpenDisplay(IntPtr.Zero);
                XDestroyWindow(other, Assert.Single(OwnWindows.Find(other)));
                XSync(other, 0);
                XCloseDisplay(other);

                var shown = window.PicturesShown;
                panel.Color = Color.Green;
                for (var frame = 0; frame < 3; frame++)
                    window.RunFrame(0.02f);
                Assert.True(DisplayErrors.IsWindowGone);
                Assert.Equal(shown, window.PicturesShown);
                Assert.True(window.QuitRequested);
            });
        }
        finally
        {
            DisplayErrors.Forget();
        }
    }

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(IntPtr display, nuint window);

    /// <summary>What a start shows while it is still being put together, before it runs a frame.</summary>
    [WindowFact]
    public void AnInterfaceIsShownAtOnceBetweenFramesWhenItHasChangedAndPaintedOnTheProcessorIfAsked() =>
        InWindow(new Vector2(480, 640), window =>
    {
        window.PaintsOnProcessor = true;
        var panel = OnACanvas(new Image { Color = Color.Red }, 2000);

        window.ShowNow();
        window.ShowNow();
        Assert.Equal((1, 0), (window.PicturesShown, Time.FrameCount));

        panel.Color = Color.Green;
        window.ShowNow();
        Assert.Equal((2, 0), (window.PicturesShown, Time.FrameCount));
        Assert.Equal(0x00ff00u, OnTheScreen(240, 320));
        window.RunFrame(0.02f);
        Assert.Equal(0x00ff00u, OnTheScreen(240, 320));
    });

    /// <summary>A pixel of the test's window as the X server holds it, which is what the screen shows, as red, green and blue.</summary>
    private static uint OnTheScreen(int x, int y)
    {
        const int ZPixmap = 2;

        // The server takes each connection's requests in its own order, so the game's are waited for before reading.
        XSync(glXGetCurrentDisplay(), 0);
        var display = XOpenDisplay(IntPtr.Zero);
        try
        {
            var image = XGetImage(display, Assert.Single(OwnWindows.Find(display)), x, y, 1, 1, nuint.MaxValue, ZPixmap);
            Assert.NotEqual(IntPtr.Zero, image);
            var pixel = (uint)XGetPixel(image, 0, 0) & 0xffffff;
            XDestroyImage(image);
            return pixel;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport("libGL.so.1")]
    private static extern IntPtr glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern IntPtr XGetImage(IntPtr display, nuint window, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport("libX11.so.6")]
    private static extern nuint XGetPixel(IntPtr image, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(IntPtr image);

    [WindowFact]
    public void ArtMadeAheadOfAScreenIsSentToTheGpuOnThatFrameAndShowsOnTheNext() => InWindow(new Vector2(480, 640), window =>
    {
        var screen = new Node { Active = false }.WithChildren(
            new Node { Size = new(600), AnchoredPosition = new(0, 300) }.With(new Image { Sprite = Sprites.Icon("star") }),
            new Node { Size = new(300), AnchoredPosition = new(0, -450) }.With(new Image { Sprite = Sprites.Icon("heart") }));
        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(screen));
        window.RunFrame(0.02f);

        Canvas.PrepareArt(screen);
        window.RunFrame(0.02f);
        Assert.Empty(ArtPreparation.TakeUnsent());
        screen.Active = true;
        var picture = window.Screenshot();

        Assert.Equal([Color.White, Color.White], new[] { (240, 220), (240, 470) }.Select(at => picture.GetPixel(at.Item1, at.Item2)));
    });

    [WindowFact]
    public void ANewTextureIsDrawnInTheFrameThatFreesAForgottenPicture() => InWindow(new Vector2(480, 640), window =>
    {
        var camera = new Camera();
        Scenes.Persistent.Add(new Node().With(camera));
        TakeAndForgetAPicture(camera, window);
        GC.Collect();

        var paint = new Material("World/Unlit")
        {
            Color = Color.White,
            MainTexture = Texture.Paint(1, 1, _ => Color.Red),
            TwoSided = true,
        };
        var wall = new MeshRenderer(new MeshBuilder().Panel(9, 9).Mesh, paint);
        Scenes.Persistent.Add(new Node { Position = new(0, 0, 1) }.With(wall));

        Assert.Equal(Color.Red, window.Screenshot().GetPixel(240, 320));
    });

    [WindowFact]
    public void AReleasedPictureGivesUpItsCopyOnTheGraphicsCardWhileItIsStillHeldAndIsCopiedAgainWhenDrawn() =>
        InWindow(new Vector2(480, 640), window =>
    {
        var camera = new Camera();
        Scenes.Persistent.Add(new Node().With(camera));
        var picture = new RenderTexture(64, 64);
        Scenes.Persistent.Add(new Node().With(new Canvas())
            .WithChildren(new Node { Size = new(64) }.With(new Image { Sprite = picture.Sprite })));
        camera.Render(picture);
        window.RunFrame(0.02f);
        var copies = GpuTexture.Count;

        picture.Release();
        window.RunFrame(0.02f);
        Assert.Equal(copies - 1, GpuTexture.Count);

        camera.Render(picture);
        window.RunFrame(0.02f);
        Assert.Equal(copies, GpuTexture.Count);
    });

    [WindowTheory]
    [InlineData(2000, true)]
    [InlineData(40, false)]
    public void AWayOfDrawingTheWorldWaitsForTheInterfaceToSettleAfterALargeChangeAndForTheStrokesDrawnAhead(
        float changing, bool waits) => InWindow(new Vector2(480, 640), window =>
    {
        var panel = OnACanvas(new Image { Color = Color.Red }, changing);
        var paint = new Material("World/Unlit") { Color = Color.White, MainTexture = Texture.Paint(1, 1, _ => Color.Red) };
        var hidden = new Node { Active = false }.With(new MeshRenderer(new MeshBuilder().Panel(1, 1).Mesh, paint));
        World.Rehearse(new Node().WithChildren(hidden));
        Assert.Single(World.Unrehearsed);

        // What changes shows on every other frame, as on a settled screen, and leaves the frames between free. A large
        // change stops after a moment, as a screen that eases in does; a small one goes on, as a glow pulses.
        var (clock, changed, frame) = (Stopwatch.StartNew(), TimeSpan.Zero, 0);
        var aheadAtTheWay = false;
        while (World.Unrehearsed.Count > 0 && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            var isChanging = !waits || clock.Elapsed < TimeSpan.FromSeconds(0.3);
            if (isChanging && frame++ % 2 == 0)
            {
                panel.Color = Color.Red.WithAlpha(1 - frame / 100f);
                changed = clock.Elapsed;
            }
            var (drawn, ahead) = (window.StrokesWarmedUp, window.StrokesDrawnAhead);
            window.RunFrame(0.02f);
            aheadAtTheWay |= World.Unrehearsed.Count == 0 && ahead > drawn;
        }

        // A glow that keeps pulsing does not hold it up for good.
        Assert.Empty(World.Unrehearsed);
        if (waits)
            Assert.True(clock.Elapsed - changed >= TimeSpan.FromSeconds(0.5), $"{clock.Elapsed - changed} after the change");

        // A stroke that a thread has drawn ahead costs the window little, and goes first.
        Assert.False(aheadAtTheWay);
    });

    [WindowFact]
    public void TheClosingStrokesThatKeepTheFirstScreensShadersAreDrawnOnlyInFramesThatShowNothingNew() =>
        InWindow(new Vector2(480, 640), window =>
    {
        var panel = OnACanvas(new Image { Color = Color.Red }, 100);
        var all = ShaderWarmUp.Strokes(SmallWarmUp.List, out var closing).Count;

        // What changes, too little of the window to hold them up, as a pulsing glow, shows on every other frame and
        // leaves the frames between free.
        var (clock, frame, closingWhileShown) = (Stopwatch.StartNew(), 0, 0);
        while (window.StrokesWarmedUp < all && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            if (frame++ % 2 == 0)
                panel.Color = Color.Red.WithAlpha(frame % 4 == 0 ? 1 : 0.5f);
            window.StayAwake();
            var (shown, drawn) = (window.PicturesShown, window.StrokesWarmedUp);
            window.RunFrame(0.02f);
            if (window.PicturesShown > shown && window.StrokesWarmedUp > Math.Max(drawn, all - closing))
                closingWhileShown++;
        }

        Assert.Equal(all, window.StrokesWarmedUp);
        Assert.Equal(0, closingWhileShown);
    });

    [WindowFact]
    public void TheClosingStrokesWaitUntilAScreenThatHasJustEasedInHasSettled() =>
        InWindow(new Vector2(480, 640), window =>
    {
        var panel = OnACanvas(new Image { Color = Color.Red }, 2000);
        var all = ShaderWarmUp.Strokes(SmallWarmUp.List, out var closing).Count;

        // The whole window changes once a second, as a screen that opens does, and stands still in between.
        var (clock, changed, closingWhileSettling) = (Stopwatch.StartNew(), Stopwatch.StartNew(), 0);
        while (window.StrokesWarmedUp < all && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            if (changed.Elapsed >= TimeSpan.FromSeconds(1))
            {
                panel.Color = panel.Color.A < 1 ? Color.Red : Color.Red.WithAlpha(0.5f);
                changed.Restart();
            }
            window.StayAwake();
            var drawn = window.StrokesWarmedUp;
            window.RunFrame(0.02f);
            if (changed.Elapsed < TimeSpan.FromSeconds(0.5) && window.StrokesWarmedUp > Math.Max(drawn, all - closing))
                closingWhileSettling++;
        }

        Assert.Equal(all, window.StrokesWarmedUp);
        Assert.Equal(0, closingWhileSettling);
    });

    [WindowFact]
    public void AFrameThatRepaintsMostOfTheWindowDrawsNoStrokeEvenOneDrawnAheadAndTheWindowCatchesUpOnceItStands() =>
        InWindow(new Vector2(480, 640), window =>
    {
        var panel = OnACanvas(new Image { Color = Color.Red }, 2000);

        // Every frame shows the whole window changed, as each frame of a screen's entrance does.
        var (clock, frame, drawnInLargeFrames, isBehindTheThread) = (Stopwatch.StartNew(), 0, 0, false);
        while (clock.Elapsed < TimeSpan.FromSeconds(1.5))
        {
            panel.Color = Color.Red.WithAlpha(frame++ % 2 == 0 ? 1 : 0.5f);
            window.StayAwake();
            var drawn = window.StrokesWarmedUp;
            window.RunFrame(0.02f);
            drawnInLargeFrames += window.StrokesWarmedUp - drawn;
            isBehindTheThread |= window.StrokesDrawnAhead > window.StrokesWarmedUp;
        }

        Assert.True(isBehindTheThread || NativeWindow.HasRenderDevice);
        Assert.Equal(0, drawnInLargeFrames);

        var stood = window.StrokesWarmedUp;
        clock.Restart();
        while (window.StrokesWarmedUp <= stood && clock.Elapsed < TimeSpan.FromSeconds(20))
            window.RunFrame(0.02f);
        Assert.True(window.StrokesWarmedUp > stood);
    });

    [WindowFact]
    public void AGameLeftAloneBeforeTheGroundDrawsItAgainOnlyWhenSomethingChangesAndThenSeldom() =>
        InWindow(new Vector2(480, 640), window =>
    {
        Scenes.Persistent.Add(new Node().With(new Camera()));
        var glow = OnACanvas(new Image { Color = Color.Red }, 200);
        int Shown(Action? change = null)
        {
            var before = window.PicturesShown;
            for (var frame = 0; frame < 5; frame++)
            {
                change?.Invoke();
                window.RunFrame(0.02f);
            }
            return window.PicturesShown - before;
        }

        // With a graphics card the game never dozes. Nor does a game in use, however slowly it opened.
        var dozes = !NativeWindow.HasRenderDevice;
        var shade = 0;
        void Fade() => glow.Color = Color.Red.WithAlpha(1 - ++shade / 100f);

        // While it dozes, what keeps changing is shown at most once in each of its waits, however long the frames take.
        void ShowsSeldom(Action change)
        {
            var clock = Stopwatch.StartNew();
            var shown = Shown(change);
            Assert.InRange(shown, dozes ? 0 : 5, dozes ? 1 + (int)(clock.Elapsed / WindowHost.RestingPictureEvery) : 5);
        }

        Assert.Equal(5, Shown(window.StayAwake));

        // Dozing soon while the player reads, as when left alone for long: the ground stands still behind a still
        // interface, and what moves is shown seldom.
        window.AwaitsReading = true;
        window.LeaveAlone(WindowHost.TimeToDozeWhileReading + TimeSpan.FromSeconds(0.5));
        Assert.Equal(dozes ? 0 : 5, Shown());
        ShowsSeldom(Fade);

        window.AwaitsReading = false;
        window.LeaveAlone(WindowHost.TimeToDoze + TimeSpan.FromSeconds(1));
        ShowsSeldom(Fade);

        // A touch brings every frame back.
        window.StayAwake();
        Assert.Equal(5, Shown(Fade));
    });

    [WindowFact]
    public void ASettledScreenDrawsTheGroundThatKeepsMovingSeldomAndWhatChangesOverItAtOnce() =>
        InWindow(new Vector2(480, 640), window =>
    {
        var camera = new Node();
        Scenes.Persistent.Add(camera.With(new Camera()));
        var glow = OnACanvas(new Image { Color = Color.Red }, 200);
        var (shade, turn) = (0, 0);
        void Fade() => glow.Color = Color.Red.WithAlpha(1 - ++shade / 100f);
        (int Pictures, int Grounds) Shown(bool fades = false, bool turns = true, bool touches = false)
        {
            var (pictures, grounds) = (window.PicturesShown, window.GroundsDrawn);
            for (var frame = 0; frame < 5; frame++)
            {
                if (touches)
                    window.StayAwake();
                if (fades)
                    Fade();
                if (turns)
                    camera.Rotation = Quaternion.CreateFromYawPitchRoll(++turn / 100f, 0, 0);
                window.RunFrame(0.02f);
            }
            return (window.PicturesShown - pictures, window.GroundsDrawn - grounds);
        }

        // The ground that keeps moving is drawn afresh once when it settles, and then at most once in each of its waits,
        // however long the frames take.
        int MostGroundsOver(Stopwatch clock) => 1 + (int)(clock.Elapsed / WindowView.SettledGroundEvery);

        // With a graphics card every frame draws the ground, and so does every frame of a game in use, however slowly it
        // opened.
        var settles = !NativeWindow.HasRenderDevice;
        Assert.Equal((5, 5), Shown(touches: true));

        // Soon after the last touch, long before the game dozes, the turning ground is drawn a few times a second, and a
        // change to the interface in front of it is shown at once over the ground as last drawn. The loop itself slows,
        // but not under the boot's bar, which loads a step a frame. The frames above, slow on a busy machine, may have
        // settled the window already.
        window.StayAwake();
        var fullRate = window.FrameRate;
        window.LeaveAlone(WindowHost.TimeToSettle + TimeSpan.FromSeconds(0.5));
        window.ShowsProgress = true;
        Assert.Equal(fullRate, window.FrameRate);
        window.ShowsProgress = false;
        Assert.Equal(settles ? WindowHost.SettledFrameRate : fullRate, window.FrameRate);
        var sinceChanging = Stopwatch.StartNew();
        var changing = Shown(fades: true);
        Assert.Equal(5, changing.Pictures);
        Assert.InRange(changing.Grounds, settles ? 0 : 5, settles ? MostGroundsOver(sinceChanging) : 5);

        // Once the ground has been drawn as it came to rest, a still screen draws nothing. Its picture is only shown again
        // now and then, at most once a second, in case the desktop forgot it.
        var (clock, resting) = (Stopwatch.StartNew(), 0);
        while (clock.Elapsed < 3 * WindowView.SettledGroundEvery)
            resting += Shown(turns: false).Grounds;
        Assert.InRange(resting, settles ? 0 : 5, settles ? 1 : int.MaxValue);
        var still = Shown(turns: false);
        Assert.Equal(settles ? 0 : 5, still.Grounds);
        Assert.InRange(still.Pictures, settles ? 0 : 5, settles ? (int)sinceChanging.Elapsed.TotalSeconds : 5);

        // A touch brings every frame of the ground back.
        window.StayAwake();
        Assert.Equal(fullRate, window.FrameRate);
        Assert.Equal((5, 5), Shown(fades: true, touches: true));

        // Behind a page that hides the whole window, the turning ground is not drawn again once it has settled.
        var page = new Node { Size = new(1600, 2100) }.With(new Image { Color = Color.Blue });
        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(page));
        window.LeaveAlone(WindowHost.TimeToSettle + TimeSpan.FromSeconds(0.5));
        Shown();
        (clock, resting) = (Stopwatch.StartNew(), 0);
        while (clock.Elapsed < 3 * WindowView.SettledGroundEvery)
            resting += Shown().Grounds;
        Assert.InRange(resting, settles ? 0 : 5, settles ? 0 : int.MaxValue);
    });

    [WindowFact]
    public void TheWindowOpensWhereItWasLeftAndKeepsWhereItIsLeftUnlessThatIsOffEveryMonitor()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            new WindowPlacement(40, 30, 450, 800, false).Save(folder.FullName);
            using (var window = new WindowHost("Test", folder.FullName))
            {
                Assert.Equal(new WindowPlacement(40, 30, 450, 800, false), WindowPlacement.Capture());
                Raylib.SetWindowSize(500, 880);
                Raylib.SetWindowPosition(60, 50);
                window.RunFrame(0.02f);
            }

            Assert.Equal(new WindowPlacement(60, 50, 500, 880, false), WindowPlacement.Load(folder.FullName));
            new WindowPlacement(-5000, 30, 450, 800, false).Save(folder.FullName);
            using (new WindowHost("Test", folder.FullName))
                Assert.NotEqual(-5000, WindowPlacement.Capture().X);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>In this class, so that no window of another test has its log file open meanwhile.</summary>
    [Fact]
    public void WhatIsLoggedBeforeTheLogFileOpensIsWrittenFirstInIt()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Log.Warning("The save was opened from its copy.");
            using (new LogFile(folder.FullName))
                Log.Info("The window is open.");

            // Other tests may log meanwhile, after the time at the start of each line.
            var said = File.ReadAllLines(Path.Combine(folder.FullName, "logs", "game.log")).Select(line => line[13..]).ToList();
            Assert.InRange(said.IndexOf("Warning: The save was opened from its copy."), 0, said.IndexOf("Info: The window is open.") - 1);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A second copy of the game that is refused adds why to the log that the running copy keeps; the running copy goes on
    /// writing after it, and the refusal is still there once it closes.
    /// </summary>
    [Fact]
    public void ASecondCopysRefusalStaysInTheLogOfTheCopyThatRuns()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var log = Path.Combine(folder.FullName, "logs", "game.log");
            using (new LogFile(folder.FullName))
            {
                Log.Info("The first copy plays.");
                File.AppendAllText(log, "The start was refused: another copy of the game is already using the save.\n");
                Log.Info("The first copy plays on, and writes a longer line than the refusal took.");
            }

            var said = File.ReadAllLines(log);
            Assert.Contains("The start was refused: another copy of the game is already using the save.", said);
            Assert.Contains(said, line => line.EndsWith("Info: The first copy plays on, and writes a longer line than the refusal took.", StringComparison.Ordinal));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A pipe in the place of the last run's log, which turning the logs over would wait on for good, keeps this run from
    /// logging, and the last run's log stays as it was. The pipe is opened from here after a while, so that a start that
    /// waits on it does not wait for good.
    /// </summary>
    [Fact]
    public void A_pipe_in_place_of_the_previous_log_holds_up_no_start()
    {
        var folder = Directory.CreateTempSubdirectory();
        var logs = Directory.CreateDirectory(Path.Combine(folder.FullName, "logs")).FullName;
        var previous = Path.Combine(logs, "previous.log");
        try
        {
            File.WriteAllText(Path.Combine(logs, "game.log"), "The last game.");
            using (var made = Process.Start("mkfifo", [previous]))
                made.WaitForExit();
            using var letGo = new CancellationTokenSource();
            _ = Task.Delay(TimeSpan.FromSeconds(15), letGo.Token).ContinueWith(_ =>
            {
                while (!letGo.IsCancellationRequested)
                {
                    using (new FileStream(previous, FileMode.Open, FileAccess.ReadWrite))
                        Thread.Sleep(500);
                }
            }, TaskScheduler.Default);

            var clock = Stopwatch.StartNew();
            using (new LogFile(folder.FullName))
                Log.Info("The window is open.");
            letGo.Cancel();

            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
            Assert.Equal("The last game.", File.ReadAllText(Path.Combine(logs, "game.log")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A pipe in the place of the log, which the window would wait on for good as it turned the logs over, is passed over:
    /// this run keeps no log, and the last one's is left as it was. The pipe is opened from here after a while, so that a
    /// window that waits on it does not wait for good, but takes longer than any opening should.
    /// </summary>
    [WindowFact]
    public void A_pipe_in_place_of_the_log_holds_up_no_window()
    {
        var folder = Directory.CreateTempSubdirectory();
        var logs = Directory.CreateDirectory(Path.Combine(folder.FullName, "logs")).FullName;
        var log = Path.Combine(logs, "game.log");
        try
        {
            File.WriteAllText(Path.Combine(logs, "previous.log"), "The last game.");
            using (var made = Process.Start("mkfifo", [log]))
                made.WaitForExit();
            using var letGo = new CancellationTokenSource();
            // Held open to read and write, the pipe lets whoever waits to open it, either way, go on.
            _ = Task.Delay(TimeSpan.FromSeconds(15), letGo.Token).ContinueWith(_ =>
            {
                while (!letGo.IsCancellationRequested)
                {
                    using (new FileStream(log, FileMode.Open, FileAccess.ReadWrite))
                        Thread.Sleep(500);
                }
            }, TaskScheduler.Default);

            var clock = Stopwatch.StartNew();
            using (new WindowHost("Test", folder.FullName))
                Log.Info("The window is open.");
            letGo.Cancel();

            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
            Assert.Equal("The last game.", File.ReadAllText(Path.Combine(logs, "previous.log")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [WindowTheory]
    [InlineData("""{"X":0,"Y":0,"Width":20000,"Height":30000,"IsMaximised":false}""")]
    [InlineData("""{"X":-2000000000,"Y":0,"Width":2100000000,"Height":800,"IsMaximised":false}""")]
    [InlineData("""{"X":2147483000,"Y":2147483000,"Width":2147483000,"Height":2147483000,"IsMaximised":true}""")]
    [InlineData("""{"X":-40,"Y":-30,"Width":-450,"Height":-800,"IsMaximised":false}""")]
    [InlineData("""{"X":0,"Y":0,"Width":0,"Height":0,"IsMaximised":false}""")]
    [InlineData("""{"X":0,"Y":0,"Width":1e30,"Height":800,"IsMaximised":false}""")]
    [InlineData("""{"X":27,"Y":48,"Width":3840,"Height":4320,"IsMaximised":false}""")]
    [InlineData("""{"X":100,"Y":60,"Width":3840,"Height":2160,"IsMaximised":false}""")]
    [InlineData("""[1, 2, 3]""")]
    [InlineData("""{"X":""")]
    [InlineData(null)]
    public void AKeptPlaceThatNoMonitorHoldsOpensTheWindowWhollyOnOneAndIsKeptSoAtTheClose(string? kept)
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "window.json");
        if (kept is null)
            Directory.CreateDirectory(file);
        else
            File.WriteAllText(file, kept);
        List<Rect> monitors = [];
        bool IsWhollyOnAMonitor(WindowPlacement place) => monitors.Any(monitor =>
            place.X >= monitor.X && place.Y >= monitor.Y && place.X + place.Width <= monitor.XMax
            && place.Y + place.Height <= monitor.YMax
            && new Vector2(place.Width, place.Height) == WindowView.SizeOnMonitor(new(place.Width, place.Height), monitor.Size));
        try
        {
            using (var window = new WindowHost("Test", folder.FullName))
            {
                monitors.AddRange(WindowPlacement.Monitors());
                for (var frame = 0; frame < 3; frame++)
                    window.RunFrame(0.02f);
                Assert.True(IsWhollyOnAMonitor(WindowPlacement.Capture()), $"{WindowPlacement.Capture()}");
            }

            if (kept is not null)
                Assert.True(IsWhollyOnAMonitor(WindowPlacement.Load(folder.FullName)!.Value));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Runs the test in a fresh window, and fails it on any error that the engine logged meanwhile.</summary>
    /// <summary>Shows the image over a square of the given side, on a canvas of its own, and gives it back.</summary>
    private static Image OnACanvas(Image image, float side)
    {
        Scenes.Persistent.Add(new Node().With(new Canvas()).WithChildren(new Node { Size = new(side) }.With(image)));
        return image;
    }

    /// <summary>
    /// Runs the test in a window whose driver keeps what it compiles for the next start, or keeps nothing. With a graphics
    /// card the game never dozes and no thread draws ahead, so that there is nothing to see.
    /// </summary>
    private static void WhereAThreadDrawsAhead(bool isKept, Action<WindowHost> test)
    {
        using var _ = isKept ? null : new DriverStoreSwitchedOff();
        InWindow(new Vector2(480, 640), window =>
        {
            if (!NativeWindow.HasRenderDevice)
                test(window);
        });
    }

    internal static void InWindow(Vector2 size, Action<WindowHost> test)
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
            using var window = new WindowHost("Test", folder.FullName, size) { WarmUp = SmallWarmUp.List };
            test(window);
        }
        finally
        {
            Log.Written -= Record;
            folder.Delete(recursive: true);
        }

        Assert.Empty(errors);
    }

    /// <summary>Whether a thread starts drawing strokes ahead of the window within a moment.</summary>
    private static bool DrawsAheadSoon(WindowHost window) =>
        SpinWait.SpinUntil(() => window.StrokesDrawnAhead > 0, TimeSpan.FromMilliseconds(100));

    /// <summary>The share of the pixels of two pictures of a size whose channels differ by more than the tolerance, of 255.</summary>
    private static double ShareUnlike(Bitmap one, Bitmap other, int tolerance)
    {
        var unlike = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                var most = new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.Max(Math.Abs) * 255;
                unlike += most > tolerance ? 1 : 0;
            }
        }
        return unlike / (double)(one.Width * one.Height);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void TakeAndForgetAPicture(Camera camera, WindowHost window)
    {
        camera.Render(new RenderTexture(8, 8));
        window.RunFrame(0.02f);
    }

    /// <summary>A square shaded by a program of its own, which Skia compiles for it alone.</summary>
    private sealed class ShadedFill(int shade) : Visual
    {
        protected internal override void Draw(SKCanvas canvas, SKRect bounds, Color tint)
        {
            var code = $"half4 main(float2 at) {{ return half4(fract(at.x / {shade + 2}.0), 0.5, 0.0, 1.0); }}";
            using var effect = SKRuntimeEffect.CreateShader(code, out var errors) ?? throw new InvalidOperationException(errors);
            using var paint = new SKPaint { Shader = effect.ToShader() };
            canvas.DrawRect(bounds, paint);
        }
    }

    /// <summary>
    /// The software driver's store on disk switched off by its own setting, for the windows opened meanwhile. The driver
    /// reads the process's own environment, which the runtime's copy does not reach.
    /// </summary>
    private sealed class DriverStoreSwitchedOff : IDisposable
    {
        private const string Setting = "MESA_SHADER_CACHE_DISABLE";

        public DriverStoreSwitchedOff() => Assert.Equal(0, SetEnvironment(Setting, "true", 1));

        public void Dispose() => UnsetEnvironment(Setting);

        [DllImport("libc", EntryPoint = "setenv")]
        private static extern int SetEnvironment(string name, string value, int overwrite);

        [DllImport("libc", EntryPoint = "unsetenv")]
        private static extern int UnsetEnvironment(string name);
    }
}
