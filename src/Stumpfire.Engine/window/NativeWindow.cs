using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Stumpfire.Engine;

/// <summary>Opens the operating system's window, or explains why it cannot.</summary>
internal static unsafe class NativeWindow
{
    private const string NoDisplay = "There is no display to open the window on: start the game from a desktop session.";
    private const string NoOpenGl = "The game needs OpenGL 3.3: update or install your graphics driver and try again.";
    private const string RendererPrefix = "> Renderer:";

    private const float ShareOfMonitor = 0.9f;
    private const int AspectWidth = 9, AspectHeight = 16;
    private const int SmallestUnit = 30, UsualUnit = 60;
    private const int UsualFrameRate = 60;

    /// <summary>No OpenGL at all, too old a version, no pixel format, and the library's own last word.</summary>
    private static readonly string[] OpenGlFailures =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    private static bool isOpening;

    /// <summary>The version of OpenGL that the window library asks for, in its core profile.</summary>
    public static (int Major, int Minor) OpenGlVersion => (3, 3);

    /// <summary>
    /// The thread that opened the window, which alone may call on the window's X connection: the window library reads and
    /// writes it without a lock, so a request from another thread could interleave with one of its own.
    /// </summary>
    public static OwningThread? Connection { get; private set; }

    /// <summary>The name of the graphics card or software renderer.</summary>
    public static string Renderer { get; private set; } = "";

    public static Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>
    /// Whether the system offers a device to render with (on Linux, whether the folder /dev/dri is there), which is taken for
    /// a graphics card: without one, OpenGL is taken to draw in software, where multisampling is ruinous, the frame rate is
    /// the usual one, a game left alone dozes, and shaders are warmed up on a thread of their own.
    /// </summary>
    public static bool HasRenderDevice => !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri");

    /// <summary>The monitor's own rate where a graphics card can keep up with it.</summary>
    public static int NaturalFrameRate { get; private set; } = UsualFrameRate;

    private static ConfigFlags Flags =>
        ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
        | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
        | (HasRenderDevice ? ConfigFlags.Msaa4xHint : 0);

    /// <param name="size">A size of the caller's, or null for the place that was remembered or one that suits the monitor.</param>
    /// <param name="remembered">Where the window stood when the game last closed.</param>
    public static void Open(string title, Vector2? size, WindowPlacement? remembered = null)
    {
        ListenToTheLibrary();
        DisplayErrors.Listen();
        Raylib.SetConfigFlags(Flags);
        var first = size ?? new Vector2(AspectWidth, AspectHeight) * UsualUnit;
        if (DisplayCheck.Lack(out var checking) is { } lack)
            throw Refused(lack == StartupProblem.Display ? NoDisplay : NoOpenGl, lack);

        // OpenGL's X layer reads the server's answers as the window opens without checking that they came, so that a display
        // that goes away meanwhile would crash it.
        isOpening = true;
        InputMethod.KeepFromLibrary();
        try
        {
            NativeFaults.EndPlainlyDuring(
                () => Raylib.InitWindow((int)first.X, (int)first.Y, title),
                "The window's libraries failed as the window opened, so the game ends.");
        }
        finally
        {
            InputMethod.GiveBack();
            DisplayCheck.LetGo(checking);
        }
        isOpening = false;
        Connection = new OwningThread("The window's X connection");
        DisplayErrors.Watch();
        if (Glx.CurrentDisplay is not null)
            DesktopPeers.Take(Glx.CurrentDisplay());
        DisplayErrors.EndStartIfLost();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize((int)SmallestSize.X, (int)SmallestSize.Y);
        if (size is null && remembered?.FittedTo(WindowPlacement.Monitors(), SmallestSize) is { } place)
            PutBack(place);
        else
            CentreOnMonitor(size);
        if (HasRenderDevice)
            NaturalFrameRate = Math.Max(UsualFrameRate, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Poll();
    }

    /// <summary>
    /// Has the window library read the window's events, unless its display has gone: what it reads is only what the
    /// server sent, so that a break heard meanwhile lets the thread come back.
    /// </summary>
    public static void Poll()
    {
        if (DisplayErrors.IsDisplayLost)
            return;
        using var _ = DisplayErrors.GuardCall();
        Raylib.PollInputEvents();
    }

    public static void SetIcon(Sprite icon)
    {
        const int Side = 128;
        var image = Raylib.LoadImageFromMemory(".png", Bitmap.From(icon, Side, Side).EncodePng());
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Hears the window library's messages, which is also the first call that needs it to be installed.</summary>
    private static void ListenToTheLibrary()
    {
        try
        {
            Raylib.SetTraceLogCallback(&Listen);
        }
        catch (DllNotFoundException missing)
        {
            throw new StartupException(
                "The window library could not be loaded: install the OpenGL and X11 libraries and try again.", missing)
            {
                Problem = StartupProblem.WindowLibrary,
            };
        }
    }

    private static void CentreOnMonitor(Vector2? wanted)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var unit = Math.Max(SmallestUnit, (int)(room.Y * ShareOfMonitor / AspectHeight));
        var size = wanted is { } chosen ? FitOnMonitor(chosen, room) : new Vector2(AspectWidth, AspectHeight) * unit;
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(Vector2.Zero, (room - size) / 2);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// A size chosen by the caller, made smaller where it would not fit on the monitor with a little of it to spare, but never
    /// below the smallest window that the player could make.
    /// </summary>
    public static Vector2 FitOnMonitor(Vector2 wanted, Vector2 room) =>
        Vector2.Min(wanted, Vector2.Max(room * ShareOfMonitor, SmallestSize));

    /// <summary>The smallest window that the player can make.</summary>
    private static Vector2 SmallestSize => new Vector2(AspectWidth, AspectHeight) * SmallestUnit;

    private static void PutBack(WindowPlacement inPlace)
    {
        Raylib.SetWindowSize(inPlace.Width, inPlace.Height);
        Raylib.SetWindowPosition(inPlace.X, inPlace.Y);
        if (inPlace.IsMaximised)
            Raylib.MaximizeWindow();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Listen(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((IntPtr)format, (IntPtr)arguments).Trim();
        if (message.StartsWith(RendererPrefix, StringComparison.Ordinal))
        {
            // The context has just been made current, and the default shaders are yet to compile.
            Renderer = message[RendererPrefix.Length..].Trim();
            DisplayErrors.Watch();
        }
        else if (message == "GLFW: Failed to initialize GLFW")
            GiveUp(NoDisplay, StartupProblem.Display);
        else if (isOpening && OpenGlFailures.Any(message.StartsWith))
            GiveUp(NoOpenGl, StartupProblem.OpenGl);
        else if (level >= (int)TraceLogLevel.Warning)
            Log.Warning(message);
    }

    /// <summary>A refusal found before the library was called, which unwinds the start as any other does.</summary>
    private static StartupException Refused(string reason, StartupProblem problem) =>
        new(ProcessEnd.Worded(reason, problem)) { Problem = problem };

    /// <summary>The library would carry on and crash, and no exception can pass through it, so the process ends here.</summary>
    private static void GiveUp(string reason, StartupProblem problem) => ProcessEnd.Refuse(reason, problem);
}
