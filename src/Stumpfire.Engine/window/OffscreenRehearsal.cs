using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Draws the strokes of the <see cref="Rehearsal"/> on a thread of its own, in a second OpenGL context of the kind that
/// the window has, drawing nowhere to be seen. Software OpenGL keeps the shaders it compiles in a store on disk, so that
/// when the window's context meets the same strokes it finds them there and draws each in a few milliseconds rather than
/// the tens or hundreds that compiling takes, and the frames under the boot's bar stay short.
/// </summary>
/// <remarks>
/// The strokes are recorded on the main thread and handed over as pictures, so that nothing of the game's, such as its
/// letters or art, is touched from this thread. It draws nothing while it is held, and is gone once disposed of.
/// </remarks>
internal sealed class OffscreenRehearsal : IDisposable
{
    private readonly object gate = new();
    private readonly Queue<SKPicture> recorded = new();
    private readonly Thread thread;
    private readonly Func<OffscreenContext> openContext;
    private int drawn;
    private bool isHandedOver;
    private bool isStopping;
    private bool isHeld;
    private bool isEnded;
    private string? failure;
    private bool isFailureTold;

    /// <param name="openContext">
    /// Makes a context current on the calling thread, which the thread calls at once while the game loads; it throws
    /// where none can be had.
    /// </param>
    public OffscreenRehearsal(Func<OffscreenContext> openContext)
    {
        this.openContext = openContext;
        thread = new Thread(Run) { IsBackground = true, Name = "Offscreen rehearsal" };
        thread.Start();
    }

    /// <summary>How many of the strokes handed over have been drawn, in the order they came.</summary>
    public int Drawn
    {
        get
        {
            lock (gate)
                return drawn;
        }
    }

    /// <summary>Whether it may yet draw a stroke that it has not: not once it has drawn all, failed or been stopped.</summary>
    public bool IsDrawing
    {
        get
        {
            lock (gate)
                return !isEnded;
        }
    }

    /// <summary>Whether it is to draw nothing more for now, as while the game rests: it finishes the stroke begun.</summary>
    public bool IsHeld
    {
        set
        {
            lock (gate)
            {
                isHeld = value;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>
    /// Records the strokes on the calling thread and hands them over, to be drawn in that order. Call it once. Where one
    /// cannot be recorded, none is handed over, and it stops as if its context had failed.
    /// </summary>
    public void HandOver(IEnumerable<Action<SKCanvas>> strokes)
    {
        var cull = SKRect.Create(Rehearsal.Side, Rehearsal.Side);
        var pictures = new List<SKPicture>();
        string? problem = null;
        try
        {
            foreach (var stroke in strokes)
            {
                using var recorder = new SKPictureRecorder();
                stroke(recorder.BeginRecording(cull));
                pictures.Add(recorder.EndRecording());
            }
        }
        catch (Exception unrecorded)
        {
            pictures.ForEach(picture => picture.Dispose());
            pictures.Clear();
            problem = Describe(unrecorded);
        }

        lock (gate)
        {
            isHandedOver = true;
            failure ??= problem;
            pictures.ForEach(recorded.Enqueue);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Logs, on the calling thread and only once, why it stopped short, if it did.</summary>
    public void TellFailure()
    {
        string? told;
        lock (gate)
        {
            if (isFailureTold || failure is null)
                return;
            (told, isFailureTold) = (failure, true);
        }
        Log.Warning($"Shaders are compiled on the main thread alone, for rehearsing them offscreen failed: {told}");
    }

    /// <summary>Waits for the stroke being drawn, if any, and for the context to be let go.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
        lock (gate)
        {
            while (recorded.TryDequeue(out var picture))
                picture.Dispose();
        }
    }

    private void Run()
    {
        try
        {
            using var context = openContext();
            using var sheet = context.CreateSheet(Rehearsal.Side, Rehearsal.Side);
            while (TakeNext() is { } picture)
            {
                using (picture)
                {
                    sheet.Canvas.DrawPicture(picture);
                    context.Finish();
                }
                lock (gate)
                    drawn++;
            }
        }
        catch (Exception problem)
        {
            lock (gate)
                failure ??= Describe(problem);
        }
        finally
        {
            lock (gate)
                isEnded = true;
        }
    }

    private static string Describe(Exception problem) => $"{problem.GetType().Name}: {problem.Message}";

    /// <summary>The next stroke, once it is not held; null once all are drawn or it is stopped.</summary>
    private SKPicture? TakeNext()
    {
        lock (gate)
        {
            while (!isStopping && (recorded.Count == 0 ? !isHandedOver : isHeld))
                Monitor.Wait(gate);
            return isStopping || recorded.Count == 0 ? null : recorded.Dequeue();
        }
    }
}

/// <summary>
/// A context current on the thread that made it, which draws into sheets off any screen. Disposing of it lets it go, on
/// that thread.
/// </summary>
internal abstract class OffscreenContext : IDisposable
{
    public abstract SKSurface CreateSheet(int width, int height);

    /// <summary>Sends what was drawn off and waits until it has been drawn, shaders and all.</summary>
    public abstract void Finish();

    public abstract void Dispose();
}

/// <summary>
/// A context through GLX on a connection of its own to the X server, current on a small offscreen buffer, of the version
/// and profile that the window asks for, with Skia's context on it. The window's connection is never touched.
/// </summary>
internal sealed unsafe class GlxOffscreenContext : OffscreenContext
{
    private const int DrawableType = 0x8010, PbufferBit = 0x4, RenderType = 0x8011, RgbaBit = 0x1;
    private const int RedSize = 8, GreenSize = 9, BlueSize = 10, AlphaSize = 11;
    private const int PbufferWidth = 0x8041, PbufferHeight = 0x8040;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 0x1;

    /// <summary>
    /// Switches of the whole context that the 3D layer turns on and Skia leaves as it finds them. Software OpenGL compiles
    /// a stroke's shaders anew for each way they are set, as it does for seamless cube maps though no cube map is drawn.
    /// </summary>
    private static readonly uint[] Switches =
    [
        0x884F, // seamless cube maps
        0x8642, // point sizes from the vertex shader
        0x864F, // depth clamping
        0x8DB9, // sRGB framebuffers
        0x809D, // multisampling
        0x0BD0, // dithering
        0x0B44, // culling faces
    ];

    private static readonly IntPtr X = NativeLibrary.Load("libX11.so.6");
    private static readonly IntPtr Glx = NativeLibrary.Load("libGL.so.1");

    private IntPtr display;
    private IntPtr context;
    private IntPtr buffer;
    private GRGlInterface? gl;
    private GRContext? skia;

    /// <param name="version">The OpenGL version that the window's context was asked for, as major and minor.</param>
    /// <param name="switchedOn">What <see cref="SwitchedOn"/> found in the window's context.</param>
    public GlxOffscreenContext((int Major, int Minor) version, GRContextOptions options, uint[] switchedOn)
    {
        try
        {
            Open(version);
            foreach (var cap in Switches)
            {
                if (switchedOn.Contains(cap))
                    OpenGl.Enable(cap);
                else
                    OpenGl.Disable(cap);
            }
            gl = GRGlInterface.Create() ?? throw new InvalidOperationException("Skia found no OpenGL in the offscreen context.");
            skia = GRContext.CreateGl(gl, options)
                ?? throw new InvalidOperationException("Skia cannot draw in the offscreen context.");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Which of the switches that shape how strokes compile the current context, on this thread, has on.</summary>
    public static uint[] SwitchedOn() => [.. Switches.Where(cap => OpenGl.IsEnabled(cap) != 0)];

    public override SKSurface CreateSheet(int width, int height) =>
        SKSurface.Create(skia, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new InvalidOperationException("Skia made no sheet to draw on.");

    public override void Finish() => skia!.Flush(submit: true, synchronous: true);

    public override void Dispose()
    {
        skia?.Dispose();
        gl?.Dispose();
        (skia, gl) = (null, null);
        if (display == IntPtr.Zero)
            return;
        if (context != IntPtr.Zero)
        {
            ((delegate* unmanaged<IntPtr, IntPtr, IntPtr, IntPtr, int>)Find(Glx, "glXMakeContextCurrent"))(
                display, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
            ((delegate* unmanaged<IntPtr, IntPtr, void>)Find(Glx, "glXDestroyContext"))(display, context);
        }
        if (buffer != IntPtr.Zero)
            ((delegate* unmanaged<IntPtr, IntPtr, void>)Find(Glx, "glXDestroyPbuffer"))(display, buffer);
        ((delegate* unmanaged<IntPtr, int>)Find(X, "XCloseDisplay"))(display);
        DisplayErrors.Overlook(IntPtr.Zero);
        (display, context, buffer) = (IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
    }

    private void Open((int Major, int Minor) version)
    {
        var openDisplay = (delegate* unmanaged<byte*, IntPtr>)Find(X, "XOpenDisplay");
        var defaultScreen = (delegate* unmanaged<IntPtr, int>)Find(X, "XDefaultScreen");
        var free = (delegate* unmanaged<IntPtr, int>)Find(X, "XFree");
        var queryExtensions = (delegate* unmanaged<IntPtr, int, byte*>)Find(Glx, "glXQueryExtensionsString");
        var chooseConfig = (delegate* unmanaged<IntPtr, int, int*, int*, IntPtr*>)Find(Glx, "glXChooseFBConfig");
        var createBuffer = (delegate* unmanaged<IntPtr, IntPtr, int*, IntPtr>)Find(Glx, "glXCreatePbuffer");
        var makeCurrent = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, IntPtr, int>)Find(Glx, "glXMakeContextCurrent");

        display = openDisplay(null);
        if (display == IntPtr.Zero)
            throw new InvalidOperationException("The X server took no second connection.");

        // What the server refuses on this connection concerns only this context, never the window.
        DisplayErrors.Overlook(display);
        var screen = defaultScreen(display);
        var extensions = Marshal.PtrToStringAnsi((IntPtr)queryExtensions(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains("GLX_ARB_create_context_profile"))
            throw new InvalidOperationException("GLX cannot make a context of a chosen profile.");
        var createContext = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)FindGlx("glXCreateContextAttribsARB");

        int* wanted = stackalloc int[]
        {
            DrawableType, PbufferBit, RenderType, RgbaBit, RedSize, 8, GreenSize, 8, BlueSize, 8, AlphaSize, 8, 0,
        };
        int count;
        var configs = chooseConfig(display, screen, wanted, &count);
        if (configs == null || count == 0)
            throw new InvalidOperationException("GLX has no offscreen buffer in 8-bit colour.");
        var config = configs[0];
        free((IntPtr)configs);

        int* asked = stackalloc int[] { MajorVersion, version.Major, MinorVersion, version.Minor, ProfileMask, CoreProfile, 0 };
        context = createContext(display, config, IntPtr.Zero, 1, asked);
        if (context == IntPtr.Zero)
            throw new InvalidOperationException($"GLX made no OpenGL {version.Major}.{version.Minor} context.");

        int* size = stackalloc int[] { PbufferWidth, 1, PbufferHeight, 1, 0 };
        buffer = createBuffer(display, config, size);
        if (buffer == IntPtr.Zero || makeCurrent(display, buffer, buffer, context) == 0)
            throw new InvalidOperationException("The offscreen context could not be made current.");
    }

    private static IntPtr Find(IntPtr library, string name) => NativeLibrary.GetExport(library, name);

    /// <summary>GLX hands out its extensions' calls on request.</summary>
    private static IntPtr FindGlx(string name)
    {
        var lookUp = (delegate* unmanaged<byte*, IntPtr>)Find(Glx, "glXGetProcAddressARB");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            var address = lookUp(text);
            return address != IntPtr.Zero ? address : throw new InvalidOperationException($"GLX lacks {name}.");
        }
    }
}
