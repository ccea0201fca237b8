namespace Stumpfire.Engine;

/// <summary>
/// Asks the X server, before the window library is let near it, whether there is a display and whether it offers OpenGL
/// windows. The library, finding either missing, would carry on and crash, so that the process must end as soon as it
/// says so, and whatever was being opened beside the window is closed in haste; found here, the refusal unwinds as any
/// other does.
/// </summary>
internal static unsafe class DisplayCheck
{
    private static Thread? asking;
    private static (StartupProblem? Lack, HeldConnection Held) answer;

    /// <summary>
    /// Asks on a thread of its own, from the first moments of the program, and has OpenGL's X layer load its driver on the
    /// way, which the window's opening would otherwise wait for. <see cref="Lack"/> takes the answer. Call it on the main thread before anything else calls X.
    /// </summary>
    public static void AskAhead()
    {
        if (asking is not null || X11.OpenDisplay is null || X11.CloseDisplay is null)
            return;

        // The thread's connection, the window library's and those of the windows that the processor paints may then be in
        // use at once.
        if (X11.InitThreads is not null)
            X11.InitThreads();
        DisplayErrors.Listen();
        asking = new Thread(() => answer = Ask(loadsDriver: true)) { IsBackground = true, Name = "Display check" };
        asking.Start();
    }

    /// <summary>What the display lacks for the game's window, or null where it has all, or where this system is not asked.</summary>
    /// <param name="held">
    /// Where the display has all, the connection that asked, to be let go once the window library has its own: a server
    /// that no other program uses starts afresh as its last client leaves, and turns new ones away meanwhile.
    /// </param>
    public static StartupProblem? Lack(out HeldConnection held)
    {
        StartupProblem? lack;
        if (Interlocked.Exchange(ref asking, null) is { } ahead)
        {
            // The window library must not begin while the driver is being loaded on the other thread.
            ahead.Join();
            (lack, held, answer) = (answer.Lack, answer.Held, default);
            held.Owner?.TakeOver();
        }
        else
        {
            (lack, held) = Ask(loadsDriver: false);
        }
        return lack;
    }

    /// <summary>Closes the connection that <see cref="Lack"/> held, if any.</summary>
    public static void LetGo(HeldConnection held)
    {
        if (held.Display == IntPtr.Zero)
            return;
        held.Owner?.Check();
        X11.CloseDisplay(held.Display);
    }

    private static (StartupProblem? Lack, HeldConnection Held) Ask(bool loadsDriver)
    {
        if (X11.OpenDisplay is null || X11.CloseDisplay is null)
            return (null, default);

        var display = X11.OpenDisplay(null);
        if (display == IntPtr.Zero)
            return (StartupProblem.Display, default);
        if (!OffersOpenGl(display))
        {
            X11.CloseDisplay(display);
            return (StartupProblem.OpenGl, default);
        }

        if (loadsDriver)
            LoadDriver(display);
        return (null, new HeldConnection(display, new OwningThread("The display check's connection")));
    }

    private static bool OffersOpenGl(IntPtr display)
    {
        if (Glx.QueryExtension is null)
            return false;

        int error, firstEvent;
        return Glx.QueryExtension(display, &error, &firstEvent) != 0;
    }

    /// <summary>
    /// Asks for the screen's framebuffer configurations, for which OpenGL's X layer loads its driver and sets the screen
    /// up. The libraries stay loaded for the window's own connection. Like the window's opening, it would crash on a
    /// display that goes away meanwhile, so the process then ends plainly, closing what the start had begun by then; no
    /// window exists yet, and the words say so.
    /// </summary>
    private static void LoadDriver(IntPtr display)
    {
        if (Glx.GetFBConfigs is null || X11.DefaultScreen is null || X11.Free is null)
            return;

        NativeFaults.EndPlainlyDuring(() => FreeConfigs(display), "The window's libraries failed as they were loaded, so the game ends.");
    }

    private static void FreeConfigs(IntPtr display)
    {
        int count;
        var configs = Glx.GetFBConfigs(display, X11.DefaultScreen(display), &count);
        if (configs != null)
            X11.Free((IntPtr)configs);
    }

    /// <summary>The connection that asked, and the thread that may let it go: the one that asked, until another has its answer.</summary>
    public readonly record struct HeldConnection(IntPtr Display, OwningThread? Owner);
}
