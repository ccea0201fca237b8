using System.Diagnostics;
using Raylib_cs;
using Color = Stumpfire.Basics.Color;

namespace Stumpfire.Engine;

public sealed partial class WindowHost
{
    private const int MinimisedFrameRate = 10;

    // Once nobody has touched the game for a moment, what keeps moving, such as turning rays or a glow, is drawn this
    // often without a graphics card: smooth enough for a slow motion, at a fraction of the work of the full rate.
    internal const int SettledFrameRate = 20;

    // A touch ends the wait for the next frame at once, so that a game left alone long can wait long between frames.
    private const int RestingFrameRate = 2;

    // Waits between polls, in milliseconds. Dozing polls often enough that a click still feels at once, and seldom
    // enough that waiting costs nothing; a minimised window has nothing to catch before its next frame.
    private const int AwakePoll = 1;
    private const int DozingPoll = 10;
    private const int MinimisedPoll = 1000 / MinimisedFrameRate;

    /// <summary>How long a game that nobody touches or watches keeps its full frame rate.</summary>
    public static readonly TimeSpan TimeToDoze = TimeSpan.FromSeconds(20);

    /// <summary>The same while the game <see cref="Host.AwaitsReading"/>: long enough for what opens to ease in.</summary>
    public static readonly TimeSpan TimeToDozeWhileReading = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// How long after a touch, or a word that something is being watched, every frame draws the ground behind the menus.
    /// After it, without a graphics card, the ground is drawn a few times a second while something in it moves, and what
    /// changes in the interface is still shown at once, over the last picture of the ground, at a lower frame rate. Long
    /// enough for what a click opens to ease in at the full rate, which a software renderer pays for on several cores.
    /// </summary>
    public static readonly TimeSpan TimeToSettle = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// Once the game dozes, whatever keeps moving, such as the coach's pointer or a glow, is shown this seldom, and so is a still picture shown again: each picture with the ground behind it costs a software
    /// renderer a long frame.
    /// </summary>
    public static readonly TimeSpan RestingPictureEvery = TimeSpan.FromSeconds(3);

    private long touchedAt = Stopwatch.GetTimestamp();

    /// <summary>What shows where nothing else is drawn.</summary>
    public Color Background { get => view.Background; set => view.Background = value; }

    /// <summary>How many frames a second the loop runs now. A touch that raises it ends the wait for the next frame.</summary>
    internal int FrameRate =>
        IsPaused ? MinimisedFrameRate
        : IsDozing ? RestingFrameRate
        : IsSettled && !IsBusy ? Math.Min(SettledFrameRate, FullFrameRate)
        : FullFrameRate;

    /// <summary>Whether the boot shows its logo or its bar: it loads a step a frame, so that fewer frames would make it later.</summary>
    private bool IsBusy => HoldsRehearsal || ShowsProgress;

    private int FullFrameRate => TargetFrameRate > 0 ? TargetFrameRate : NativeWindow.NaturalFrameRate;

    /// <summary>
    /// Whether the game has been left alone for long, or for a moment while the player reads the coach, so that what moves
    /// is not worth drawing as it moves. Without a graphics card the ground behind the menus would keep cores busy for
    /// nobody, and even a glow that pulses under the coach part of one.
    /// </summary>
    private bool IsDozing =>
        !NativeWindow.HasRenderDevice && Unattended > (AwaitsReading ? TimeToDozeWhileReading : TimeToDoze);

    /// <summary>Without a graphics card each picture of the ground keeps a software renderer's cores busy at the full rate.</summary>
    private bool IsSettled => !NativeWindow.HasRenderDevice && Unattended > TimeToSettle;

    private WorldRedraw WorldRedraw =>
        IsDozing ? WorldRedraw.WithTheInterface : IsSettled ? WorldRedraw.WhenItMoves : WorldRedraw.EveryFrame;

    /// <summary>
    /// Whether the game rests: nobody has touched it for long. While the coach is read, what is left to compile ahead goes
    /// on in the frames that show nothing new, for a first start has it to do anyway and the driver keeps it for the next;
    /// where the driver keeps nothing, every start would do it again, and the game rests as soon as it dozes.
    /// </summary>
    private bool Rests => IsDozing && (Unattended > TimeToDoze || view.KeepsNothingAhead);

    private TimeSpan Unattended => Stopwatch.GetElapsedTime(touchedAt);

    public override float Rehearsed => view.WarmedUp;

    /// <inheritdoc cref="WindowView.StrokesWarmedUp"/>
    internal int StrokesWarmedUp => view.StrokesWarmedUp;

    /// <inheritdoc cref="WindowView.KeepsNothingAhead"/>
    internal bool KeepsNothingAhead => view.KeepsNothingAhead;

    /// <inheritdoc cref="WindowView.StrokesDrawnAhead"/>
    internal int StrokesDrawnAhead => view.StrokesDrawnAhead;

    /// <summary>How many pictures the window has shown.</summary>
    internal int PicturesShown => view.PicturesShown;

    /// <inheritdoc cref="WindowView.GroundsDrawn"/>
    internal int GroundsDrawn => view.GroundsDrawn;

    /// <inheritdoc cref="GpuMemory"/>
    internal List<long> GpuHolds => view.GpuHolds;

    public override void StayAwake() => touchedAt = Stopwatch.GetTimestamp();

    /// <summary>As if nobody had touched the game for a while.</summary>
    internal void LeaveAlone(TimeSpan time) => touchedAt = Stopwatch.GetTimestamp() - (long)(time.TotalSeconds * Stopwatch.Frequency);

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
            due = Math.Max(due + 1.0 / FrameRate, clock.Elapsed.TotalSeconds);
            var rate = FrameRate;
            while (clock.Elapsed.TotalSeconds < due && FrameRate <= rate)
            {
                Thread.Sleep(IsPaused ? MinimisedPoll : IsDozing ? DozingPoll : AwakePoll);
                NativeWindow.Poll();
                ReadEvents();
            }
        }
    }

    /// <summary>Steps and draws one frame without waiting, for tools that keep their own time.</summary>
    public void RunFrame(float seconds)
    {
        if (pasted is { } paste)
        {
            pasted = null;
            Log.Raise(paste);
        }
        FrameLoop.Step(seconds);
        input.ShowCursor();
        if (IsPaused)
        {
            // Nothing is drawn, but a window destroyed from outside, which is unmapped first, must still be heard of.
            DisplayErrors.HearBeforeDrawing();
            NativeWindow.Poll();
        }
        else
            view.Present(WorldRedraw, IsDozing ? RestingPictureEvery : TimeSpan.Zero, rests: Rests);
        // A long property sent over a connection that has broken would never be done with.
        if (icon is not null && PicturesShown > 0 && !DisplayErrors.IsWindowGone)
        {
            NativeWindow.SetIcon(icon);
            icon = null;
        }
        ReadEvents();
    }

    public override void ShowNow()
    {
        view.ShowNow();
        ReadEvents();
    }

    public Bitmap Screenshot() => view.Screenshot();

    private void ReadEvents()
    {
        if (Raylib.WindowShouldClose())
            Quit();
        else if (DisplayErrors.IsWindowGone && !QuitRequested)
        {
            Log.Warning($"The game closes, for {DisplayErrors.Loss}.");
            Quit();
        }

        ReportFocus(Raylib.IsWindowFocused());
        DesktopPeers.Read();
        var wasPaused = IsPaused;
        ReportPause(Raylib.IsWindowMinimized() || DesktopPeers.IsUnmapped);
        // A window shown again holds nothing of its last picture: a resting game would leave it blank for seconds.
        if (wasPaused && !IsPaused)
            StayAwake();
        input.Forward();
        if (input.IsInUse)
            StayAwake();
    }
}
