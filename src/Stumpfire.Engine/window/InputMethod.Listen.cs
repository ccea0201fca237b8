using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

internal sealed unsafe partial class InputMethod
{
    /// <summary>
    /// Reads the window's keys until told to stop. When the method's server goes, the X library frees its method and
    /// context at once, and any later call on them would touch what is no longer there: the X library's own method, which
    /// only composes, takes over at the next event, until a server comes back and is taken up again.
    /// </summary>
    /// <remarks>
    /// A server that comes back is heard of from the root window's list of servers, not through the X library's call back
    /// for it: the library keeps one list of those for every connection of the process, the window library's among them,
    /// and walks it from whichever thread reads the change first.
    /// </remarks>
    private void Listen(IntPtr display, nuint window, Link link)
    {
        // The field that the context has the keyboard for, and the one it had until the latest change, whose conversion
        // the method may still hand over before the next key.
        var (focusedFor, left, placedAt) = (0, 0, -1);
        var isWaitingForServer = false;
        nuint servers;
        fixed (byte* name = "XIM_SERVERS\0"u8)
            servers = X11.InternAtom(display, name, 0);
        var text = new byte[256];
        var connection = new LibC.PollFd { Descriptor = XInputMethod.ConnectionNumber(display), Events = Readable };
        XEvent happened;
        try
        {
            while (!stopping)
            {
                if (isServerGone)
                {
                    isServerGone = false;
                    LetGo(display, link, isServerGone: true);
                    Log.Warning("The input method's server has gone, so keys are read as the X library composes them until one comes back.");
                    link = TakeUp(display, window, isDesktops: false) ?? Link.None;
                    if (link.Context == IntPtr.Zero)
                        Select(display, window, link);
                    // A server names itself on the root window as it starts; one may have done so before the going was heard.
                    X11.SelectInput(display, X11.DefaultRootWindow(display), XInputMethod.PropertyChangeMask);
                    (isWaitingForServer, isServerBack, focusedFor, placedAt) = (true, true, 0, -1);
                }
                if (isServerBack)
                {
                    isServerBack = false;
                    if (TakeUp(display, window, isDesktops: true) is { } back)
                    {
                        LetGo(display, link);
                        link = back;
                        (isWaitingForServer, focusedFor, placedAt) = (false, 0, -1);
                        Log.Info("The input method's server is back, so keys are read through it again.");
                    }
                }

                var wanted = typedFor;
                if (wanted != focusedFor)
                {
                    if (link.Context != IntPtr.Zero)
                    {
                        if (focusedFor != 0)
                            Leave(link.Context);
                        if (wanted != 0)
                            XInputMethod.SetFocus(link.Context);
                    }
                    (left, focusedFor, placedAt) = (focusedFor, wanted, -1);
                }
                if (link.IsPlaced && focusedFor != 0 && Volatile.Read(ref spot) is var at && at != placedAt)
                {
                    placedAt = at;
                    Place(link.Context, new XInputMethod.Point { X = (short)(at & 0xffff), Y = (short)(at >> 16) });
                }

                if (X11.Pending(display) == 0)
                {
                    X11.Flush(display);
                    LibC.Poll(&connection, 1, PollMilliseconds);
                    continue;
                }
                X11.NextEvent(display, &happened);
                // A method hands over what it commits as a press of no key, put ahead of the keys still to come: once a
                // key comes, what it commits is the next field's.
                var isCommitted = happened.Type == XEvent.KeyPress && happened.Detail == 0;
                if (happened.Type == XEvent.KeyPress && !isCommitted)
                    left = 0;
                if (XInputMethod.Filter(&happened, 0) != 0 || isServerGone)
                    continue;
                switch (happened.Type)
                {
                    case XEvent.KeyPress:
                        var forField = isCommitted && left != 0 ? left : focusedFor;
                        typed.Enqueue(new Typed(true, X11.KeySymbol(&happened, 0), happened.State, TextOf(link.Context, &happened, ref text), forField));
                        break;
                    case XEvent.KeyRelease:
                        typed.Enqueue(new Typed(false, X11.KeySymbol(&happened, 0), happened.State, ""));
                        break;
                    case XInputMethod.FocusOut:
                        typed.Enqueue(Typed.LetGoOfAll);
                        break;
                    case XEvent.PropertyNotify when isWaitingForServer && happened.Changed.Property == servers:
                        isServerBack = true;
                        break;
                }
            }
        }
        finally
        {
            LetGo(display, link, isServerGone);
        }
    }

    /// <summary>
    /// Takes the keyboard from the context for the field left, ending whatever the method was converting there, as a click
    /// away from every field does: it would otherwise go on into the next field and end in it.
    /// </summary>
    private static void Leave(IntPtr context)
    {
        XInputMethod.UnsetFocus(context);
        var held = XInputMethod.ResetContext(context);
        if (held != null)
            X11.Free((IntPtr)held);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void HearServerGone(IntPtr method, IntPtr data, IntPtr nothing)
    {
        if (GCHandle.FromIntPtr(data).Target is InputMethod heard)
            heard.isServerGone = true;
    }

}
