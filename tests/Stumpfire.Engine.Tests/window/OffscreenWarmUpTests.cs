/*
 * Checks OffscreenWarmUp, which takes strokes through HandOver and draws them on a thread of its
 * own, in a context that it gets from a factory. PaintingContext stands in for the graphics
 * driver: it draws on the processor and notes threads, colours and order, so the tests that use it
 * need no display. They poll IsDrawing, Drawn or the context's notes under a time limit, and can
 * hold up Finish to catch the thread midway. The last test instead opens a GlxOffscreenContext on
 * the real display and reads back its pixels.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Stumpfire.Engine.Tests;

[Collection(nameof(XConnections))]
public class OffscreenWarmUpTests
{
    /// <summary>
    /// Only an upper limit: a wait ends as soon as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// All different, so that a stroke lost, repeated or out of order changes the list of finished
    /// colours.
    /// </summary>
    private static readonly SKColor[] Colours = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow];

    [Fact]
    public void DrawsWhatEachStrokeDrewWhenRecordedInTheirOrderOnItsOwnThreadAndThenLetsItsContextGo()
    {
        var sheets = new PaintingContext();
        using var ahead = new OffscreenWarmUp(() => sheets);

        // A stroke reads what it draws when it is recorded, as the interface's drawing reads the window's scale.
        var colour = SKColors.Empty;
        ahead.HandOver(Colours.Select(next => (Action<SKCanvas>)(canvas =>
        {
            colour = next;
            canvas.Clear(colour);
        })));
        // The strokes share this variable, and it changes once they are handed over; the colours
        // expected below are still the four they set, with no black.
        colour = SKColors.Black;

        Assert.True(SpinWait.SpinUntil(() => !ahead.IsDrawing, Patience));
        Assert.Equal(Colours.Length, ahead.Drawn);
        // Finished gains one colour at each finish, so equality also means exactly one finish for
        // each stroke.
        Assert.Equal(Colours, sheets.Finished);
        // Zero, not null: part of the sheet was cleared, and before the first stroke had finished.
        Assert.Equal(0, sheets.PartClearedAfter);
        Assert.NotEqual(Environment.CurrentManagedThreadId, sheets.MadeOn);
        // LetGoOn is read as soon as IsDrawing turns false, so the context has to be disposed of
        // before that, and on the thread that made its sheet.
        Assert.Equal(sheets.MadeOn, sheets.LetGoOn);
    }

    [Fact]
    public void DrawsNothingWhileHeldAndCarriesOnOnceLetGo()
    {
        var sheets = new PaintingContext();
        // Held before anything is handed over, so that no stroke can slip through first.
        using var ahead = new OffscreenWarmUp(() => sheets) { IsHeld = true };
        ahead.HandOver(Colours.Select(colour => (Action<SKCanvas>)(canvas => canvas.Clear(colour))));

        // Nothing signals that drawing has not happened, so this waits out its full 300 ms on
        // success.
        Assert.False(SpinWait.SpinUntil(() => ahead.Drawn > 0, TimeSpan.FromMilliseconds(300)));
        Assert.Null(sheets.PartClearedAfter);
        ahead.IsHeld = false;
        Assert.True(SpinWait.SpinUntil(() => !ahead.IsDrawing, Patience));
        Assert.Equal(Colours, sheets.Finished);
    }

    [Fact]
    public void IsGoneWithItsContextOnceDisposedOfThoughStrokesAreLeft()
    {
        // At 50 ms a finish, 100 strokes take at least five seconds, so the disposal after the
        // first one finds many left.
        var sheets = new PaintingContext { Delay = TimeSpan.FromMilliseconds(50) };
        var ahead = new OffscreenWarmUp(() => sheets);
        ahead.HandOver(Enumerable.Repeat<Action<SKCanvas>>(canvas => canvas.Clear(SKColors.Red), 100));
        Assert.True(SpinWait.SpinUntil(() => ahead.Drawn > 0, Patience));

        ahead.Dispose();
        // Read without polling: Dispose has to wait for the thread to end, not merely tell it to.
        Assert.NotNull(sheets.LetGoOn);
        Assert.False(ahead.IsDrawing);
        Assert.InRange(ahead.Drawn, 1, 99);
    }

    [Fact]
    public void IsNotWaitedForPastItsLimitWhenAStrokeNeverFinishes()
    {
        using var stuck = new ManualResetEventSlim();
        var sheets = new PaintingContext { Stuck = stuck };
        // Not in a using, since the disposal itself is what is timed.
        var ahead = new OffscreenWarmUp(() => sheets, mostWait: TimeSpan.FromMilliseconds(200));
        ahead.HandOver([canvas => canvas.Clear(SKColors.Red)]);
        // Disposing before the thread is inside Finish could end it without ever meeting the stuck
        // driver.
        Assert.True(SpinWait.SpinUntil(() => sheets.IsFinishing, Patience));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        ahead.Dispose();
        // The limit is 200 ms; up to five seconds is allowed for a busy machine.
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, Patience / 2);
        Assert.True(ahead.IsDrawing);

        // Once the driver answers, the thread lets its context go all the same.
        stuck.Set();
        // Also keeps the event from being disposed of at the end of the test while the thread
        // still waits on it.
        Assert.True(SpinWait.SpinUntil(() => sheets.LetGoOn is not null, Patience));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AContextThatCannotBeHadOrAStrokeThatCannotBeRecordedLeavesEveryStrokeToTheMainThreadAndIsLoggedOnce(
        bool isContextLacking)
    {
        var warnings = new ConcurrentQueue<string>();
        void Record(LogEntry entry)
        {
            // Log.Written is shared by the whole process, so warnings about other matters are left
            // out of the count.
            if (entry.Level == LogLevel.Warning && entry.Message.Contains("offscreen failed", StringComparison.Ordinal))
                warnings.Enqueue(entry.Message);
        }

        Log.Written += Record;
        try
        {
            using var ahead = new OffscreenWarmUp(() =>
                isContextLacking ? throw new InvalidOperationException("No second connection.") : new PaintingContext());
            Action<SKCanvas> red = canvas => canvas.Clear(SKColors.Red);
            // When the context can be had, the first stroke is good and only the second throws.
            // Drawn must still be 0, so one stroke that cannot be recorded keeps the good one from
            // being drawn too.
            ahead.HandOver([red, isContextLacking ? red : _ => throw new InvalidOperationException("No such art.")]);
            Assert.True(SpinWait.SpinUntil(() => !ahead.IsDrawing, Patience));
            ahead.TellFailure();
            // The second call must add nothing, which Assert.Single checks below.
            ahead.TellFailure();
            Assert.Equal(0, ahead.Drawn);
        }
        finally
        {
            Log.Written -= Record;
        }

        Assert.Contains(isContextLacking ? "No second connection." : "No such art.", Assert.Single(warnings));
    }

    [WindowFact]
    public void AContextOfItsOwnOnTheDisplayClearsTheMiddleOfItsSheetAndLeavesTheRestAsDrawn()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (middle, edge) = (SKColors.Empty, SKColors.Empty);
        Exception? failure = null;
        // A context is current on one thread at a time, so a thread of its own leaves the test
        // runner's alone, and the join can be limited.
        var thread = new Thread(() =>
        {
            try
            {
                using var context = new GlxOffscreenContext(NativeWindow.OpenGlVersion, new GRContextOptions(), []);
                using var sheet = context.CreateSheet(ShaderWarmUp.Side, ShaderWarmUp.Side);
                // As the window clears each patch of its picture that has changed, which the driver does with shaders of its own.
                sheet.Canvas.Clear(SKColors.Red);
                context.ClearPart(sheet);
                const int Side = ShaderWarmUp.Side;
                using var pixels = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
                sheet.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
                (middle, edge) = (pixels.GetPixel(Side / 2, Side / 2), pixels.GetPixel(Side - 2, 2));
            }
            catch (Exception problem)
            {
                failure = problem;
            }
        });
        thread.Start();
        Assert.True(thread.Join(Patience));
        Assert.Null(failure);
        // Empty is transparent, as the cleared middle should be, but it is also the starting
        // value; the red near the corner shows that the pixels were really read.
        Assert.Equal((SKColors.Empty, SKColors.Red), (middle, edge));
    }

    /// <summary>Draws on the processor, and notes the colour in the middle of its sheet at each finish.</summary>
    private sealed class PaintingContext : OffscreenContext
    {
        /// <summary>
        /// Set by CreateSheet, which has to come before the first Finish.
        /// </summary>
        private SKSurface? sheet;

        public TimeSpan Delay { get; init; }

        /// <summary>Holds each finish until it is set, as a driver that stopped answering would.</summary>
        public ManualResetEventSlim? Stuck { get; init; }

        /// <summary>
        /// Set before the delay and the wait, so a test that sees it knows the thread has entered
        /// Finish.
        /// </summary>
        public bool IsFinishing { get; private set; }

        public List<SKColor> Finished { get; } = [];

        public int? MadeOn { get; private set; }

        public int? LetGoOn { get; private set; }

        /// <summary>How many strokes had finished when part of the sheet was cleared, if it was.</summary>
        public int? PartClearedAfter { get; private set; }

        /// <summary>
        /// Keeps the count from the first call only; later calls leave it as it is.
        /// </summary>
        public override void ClearPart(SKSurface sheet) => PartClearedAfter ??= Finished.Count;

        public override SKSurface CreateSheet(int width, int height)
        {
            MadeOn = Environment.CurrentManagedThreadId;
            return sheet = SKSurface.Create(new SKImageInfo(width, height));
        }

        public override void Finish()
        {
            IsFinishing = true;
            Thread.Sleep(Delay);
            Stuck?.Wait();
            using var pixels = new SKBitmap(1, 1);
            // Copies the single pixel at the sheet's middle into the one-pixel bitmap.
            sheet!.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, ShaderWarmUp.Side / 2, ShaderWarmUp.Side / 2);
            Finished.Add(pixels.GetPixel(0, 0));
        }

        /// <summary>
        /// Notes only the thread; the sheet is not disposed of here.
        /// </summary>
        public override void Dispose() => LetGoOn = Environment.CurrentManagedThreadId;
    }
}
