/*
 * Checks that objects bound to a native context or connection throw WrongThreadException when
 * another thread calls them, and that the owner can go on using them. The window tests make their
 * calls from a short-lived thread through OnAThreadNamed, which hands the exception back to the
 * test. The offscreen test turns this round: a second thread owns the context while the test
 * thread is refused, with two events keeping the context alive in between. The last test passes
 * ownership on from a finished thread.
 */
using SkiaSharp;

namespace Stumpfire.Engine.Tests;

/// <summary>Each native context answers only the thread that owns it, and says which that is.</summary>
[Collection(nameof(XConnections))]
public class ContextThreadTests
{
    /// <summary>
    /// Bounds each wait on another thread, so that one that hangs fails the test instead of
    /// blocking it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [WindowFact]
    public void TheWindowRefusesToDrawForAnotherThreadAndStillDrawsForItsOwn() => WindowTests.InWindow(new Vector2(240, 320), window =>
    {
        window.RunFrame(0.02f);

        var refusal = Assert.IsType<WrongThreadException>(OnAThreadNamed("Stray", () => window.Screenshot()));
        // The owner's name is optional in the pattern because the thread running the test may have
        // none; the caller's is required, as the helper names it.
        Assert.Matches(@"^The window's OpenGL context belongs to thread \d+( \(.+\))?, but thread \d+ \(Stray\) called it\.$", refusal.Message);
        Assert.IsType<WrongThreadException>(OnAThreadNamed("Stray", () => window.GpuHolds));
        Assert.Equal(240, window.Screenshot().Width);
    });

    /// <summary>What lives in the window's context, and the window's X connection, answer the thread that opened the window.</summary>
    [WindowFact]
    public void TheWindowsGpuObjectsAndItsConnectionRefuseAnotherThread() => WindowTests.InWindow(new Vector2(240, 320), window =>
    {
        window.RunFrame(0.02f);
        using var renderer = new WorldRenderer();
        using var mesh = new GpuMesh();
        var picture = new RenderTexture(4, 4);
        using var texture = new GpuTexture(picture);
        using var program = new GpuProgram("World/Unlit");
        (string Owner, Action Call)[] calls =
        [
            ("The world's renderer", () => renderer.DrawPictures(240, 320)),
            ("The world's renderer", () => renderer.Rehearse(240, 320)),
            ("A mesh on the graphics card", () => mesh.Draw(new Mesh())),
            ("A texture on the graphics card", () => texture.ReadInto(picture)),
            ("A shader on the graphics card", program.Use),
            ("A shader on the graphics card", () => program.Set("_Time", 1f)),
            ("A shader on the graphics card", () => program.Reads("_Time")),
            ("A shader on the graphics card", program.Dispose),
        ];
        // A call that is let through returns null here, which IsType rejects, so silence fails as
        // surely as the wrong exception.
        foreach (var (owner, call) in calls)
            Assert.StartsWith($"{owner} belongs to thread", Assert.IsType<WrongThreadException>(OnAThreadNamed("Stray", call)).Message);

        if (OperatingSystem.IsLinux())
        {
            // Select is lazy: the threads start only as Assert.All walks the sequence, one after
            // the other.
            var refusals = new[] { DesktopPeers.Read, () => DesktopPeers.Copy("stray") }.Select(call => OnAThreadNamed("Stray", call));
            Assert.All(refusals, refusal => Assert.StartsWith("The window's X connection belongs to thread", refusal?.Message));
        }
        // The refused Dispose in the list above must have left the program intact; its real
        // disposal comes at the end of the test, on the owner's thread.
        Assert.True(program.IsUsable);
        program.Use();
        window.RunFrame(0.02f);
    });

    [WindowFact]
    public void TheOffscreenContextRefusesEveryCallFromAnotherThreadAndIsLetGoOnItsOwn()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var made = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        GlxOffscreenContext? context = null;
        Exception? failure = null;
        var owner = new Thread(() =>
        {
            try
            {
                // Created and disposed on this one thread, since leaving the block after the wait
                // disposes the context where it was made.
                using (context = new GlxOffscreenContext(NativeWindow.OpenGlVersion, new GRContextOptions(), []))
                {
                    // Set only after the context is assigned, so the test thread finds it there
                    // once its wait returns.
                    made.Set();
                    done.Wait();
                }
            }
            catch (Exception problem)
            {
                failure = problem;
                // Also set on failure, so the test thread wakes at once and reports the exception
                // rather than waiting out its patience.
                made.Set();
            }
        })
        { IsBackground = true, Name = "Offscreen owner" };
        owner.Start();
        Assert.True(made.Wait(Patience));
        Assert.Null(failure);

        try
        {
            // Dispose is refused like the rest, which leaves the context for its owner to let go.
            Action<OffscreenContext>[] calls = [it => it.CreateSheet(8, 8).Dispose(), it => it.Finish(), it => it.Dispose()];
            foreach (var call in calls)
            {
                var refusal = Assert.Throws<WrongThreadException>(() => call(context!));
                Assert.Matches(@"^The offscreen OpenGL context belongs to thread \d+ \(Offscreen owner\), but thread \d+", refusal.Message);
            }
        }
        finally
        {
            // Releases the owner even when an assertion fails, as it would otherwise wait with the
            // context still open.
            done.Set();
        }
        Assert.True(owner.Join(Patience));
        // Checked again after the join, because disposing the context on its owner's thread may
        // have failed since the first check.
        Assert.Null(failure);
    }

    [Fact]
    public void AThreadThatTakesOverOnceTheOwnerHasFinishedIsTheOnlyOneAnswered()
    {
        OwningThread? connection = null;
        var asker = new Thread(() => connection = new OwningThread("The connection")) { Name = "Asker" };
        asker.Start();
        // The owner must have ended before TakeOver is called; until then Check still names it and
        // refuses this thread.
        asker.Join();

        Assert.Contains("(Asker)", Assert.Throws<WrongThreadException>(connection!.Check).Message);
        connection.TakeOver();
        connection.Check();
        Assert.IsType<WrongThreadException>(OnAThreadNamed("Stray", connection.Check));
    }

    /// <summary>
    /// Returns what the call threw, or null if it went through. Catching inside the thread is
    /// essential, as an unhandled exception there would end the whole test process; the join makes
    /// the result ready to read.
    /// </summary>
    private static Exception? OnAThreadNamed(string name, Action call)
    {
        Exception? thrown = null;
        var thread = new Thread(() =>
        {
            try
            {
                call();
            }
            catch (Exception problem)
            {
                thrown = problem;
            }
        })
        { IsBackground = true, Name = name };
        thread.Start();
        Assert.True(thread.Join(Patience));
        return thrown;
    }

    /// <summary>
    /// Takes calls that yield a value, such as reading a property, which a lambda for an Action
    /// cannot consist of.
    /// </summary>
    private static Exception? OnAThreadNamed<T>(string name, Func<T> call) => OnAThreadNamed(name, () => { _ = call(); });
}
