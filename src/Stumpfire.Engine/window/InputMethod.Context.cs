using System.Runtime.InteropServices;
using System.Text;

namespace Stumpfire.Engine;

internal sealed unsafe partial class InputMethod
{
    private const string LibraryOwn = "@im=none";

    /// <summary>
    /// Opens the desktop's input method, or the X library's own that only composes, and a context for the window in it;
    /// null where there is none to be had, with why. The desktop's is told to call back once its server has gone.
    /// </summary>
    private Link? TakeUp(IntPtr display, nuint window, bool isDesktops) => TakeUp(display, window, isDesktops, out _);

    private Link? TakeUp(IntPtr display, nuint window, bool isDesktops, out string lack)
    {
        lack = "";
        var attempt = ownAttempt!;
        if (!isDesktops)
            SetModifiers(LibraryOwn);
        else
            Volatile.Write(ref attempt.Server, ServerOwner(display));
        IntPtr method;
        using (Waits())
            method = XInputMethod.Open(display, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
        if (!isDesktops)
            SetModifiers(desktopModifiers);
        if (method == IntPtr.Zero)
        {
            lack = "No input method could be opened";
            return null;
        }
        if (isDesktops)
        {
            var gone = new XInputMethod.Callback { Data = GCHandle.ToIntPtr(attempt.Self), Call = &HearServerGone };
            fixed (byte* destroyCallback = "destroyCallback\0"u8)
            {
                using (Waits())
                    XInputMethod.SetValues(method, destroyCallback, &gone, IntPtr.Zero);
            }
        }
        (IntPtr Context, nuint Style, IntPtr Fonts) made;
        using (Waits())
            made = attempt.IsServerGone ? default : CreateContext(display, method, window);
        var (context, style, fonts) = made;
        if (context == IntPtr.Zero)
        {
            lack = "The input method offers no way of typing that the game can use";
            if (!attempt.IsServerGone)
            {
                using (Waits())
                    XInputMethod.Close(method);
            }
            return null;
        }
        var link = new Link(method, context, fonts, style == Placed, isDesktops);
        Select(display, window, link);
        if (!attempt.IsServerGone)
        {
            using (Waits())
                XInputMethod.UnsetFocus(context);
        }
        X11.Flush(display);
        return link;
    }

    /// <summary>The server that the desktop's modifiers name, as <c>@im=name</c> does, or null where they name none or the X library's own.</summary>
    private static string? ServerName
    {
        get
        {
            const string Asked = "@im=";
            var at = desktopModifiers?.IndexOf(Asked, StringComparison.Ordinal) ?? -1;
            if (at < 0)
                return null;
            var name = desktopModifiers![(at + Asked.Length)..].Split('@')[0];
            return name is "" or "none" or "local" ? null : name;
        }
    }

    /// <summary>The window of the server that the desktop asks for, which holds a selection named for it; 0 while none does.</summary>
    private static nuint ServerOwner(IntPtr display)
    {
        if (ServerName is not { } name)
            return 0;
        nuint named;
        fixed (byte* asked = Encoding.UTF8.GetBytes("@server=" + name + "\0"))
            named = X11.InternAtom(display, asked, 0);
        return XInputMethod.SelectionOwner(display, named);
    }

    /// <summary>Asks for the window's keys and whatever else the context's method wants to see of it.</summary>
    private static void Select(IntPtr display, nuint window, Link link)
    {
        nint filtered = 0;
        if (link.Context != IntPtr.Zero && ownAttempt?.IsServerGone != true)
        {
            fixed (byte* name = "filterEvents\0"u8)
            {
                using (Waits())
                    XInputMethod.GetContextValues(link.Context, name, &filtered, IntPtr.Zero);
            }
        }
        X11.SelectInput(display, window, XInputMethod.KeyPressMask | XInputMethod.KeyReleaseMask | XInputMethod.FocusChangeMask | filtered);
    }

    /// <summary>Closes a method and its context; one whose server has gone was closed by the X library, all but its fonts.</summary>
    private static void LetGo(IntPtr display, Link link, bool isServerGone = false)
    {
        using (Waits())
        {
            if (!isServerGone && link.Context != IntPtr.Zero)
                XInputMethod.DestroyContext(link.Context);
            if (link.Fonts != IntPtr.Zero)
                XInputMethod.FreeFontSet(display, link.Fonts);
            if (!isServerGone && link.Method != IntPtr.Zero)
                XInputMethod.Close(link.Method);
        }
    }

    private static void SetModifiers(string? modifiers)
    {
        fixed (byte* asked = Encoding.UTF8.GetBytes((modifiers ?? "") + "\0"))
            XInputMethod.SetLocaleModifiers(asked);
    }

    /// <summary>An input context for the window: one whose method shows its window at a spot that the game tells it, if it can.</summary>
    private static (IntPtr Context, nuint Style, IntPtr Fonts) CreateContext(IntPtr display, IntPtr method, nuint window)
    {
        XInputMethod.Styles* offered = null;
        fixed (byte* query = "queryInputStyle\0"u8)
        {
            if (XInputMethod.GetValues(method, query, &offered, IntPtr.Zero) != null || offered == null)
                return (IntPtr.Zero, 0, IntPtr.Zero);
        }
        var styles = new ReadOnlySpan<nuint>(offered->Each, offered->Count).ToArray();
        X11.Free((IntPtr)offered);
        var style = styles.Contains(Placed) ? Placed : styles.Contains(Apart) ? Apart : 0;
        if (style == 0)
            return (IntPtr.Zero, 0, IntPtr.Zero);

        fixed (byte* inputStyle = "inputStyle\0"u8)
        fixed (byte* clientWindow = "clientWindow\0"u8)
        fixed (byte* focusWindow = "focusWindow\0"u8)
        fixed (byte* preedit = "preeditAttributes\0"u8)
        fixed (byte* spotLocation = "spotLocation\0"u8)
        {
            if (style == Apart)
                return (XInputMethod.CreateContext(method, inputStyle, style, clientWindow, window, focusWindow, window, null, IntPtr.Zero, IntPtr.Zero), style, IntPtr.Zero);
            // A method that draws the conversion at a spot is given fonts to draw it with, though most draw with their own.
            var point = new XInputMethod.Point();
            byte** missing = null;
            int missingCount;
            byte* fallback = null;
            IntPtr fonts;
            fixed (byte* anyFont = "-*-*-medium-r-normal--*-*-*-*-*-*-*-*,-*-*-*-*-*--*-*-*-*-*-*-*-*,*\0"u8)
                fonts = XInputMethod.CreateFontSet(display, anyFont, &missing, &missingCount, &fallback);
            if (missing != null)
                XInputMethod.FreeStringList(missing);
            var context = IntPtr.Zero;
            if (fonts != IntPtr.Zero)
            {
                fixed (byte* fontSet = "fontSet\0"u8)
                {
                    var list = XInputMethod.NestedList(0, spotLocation, &point, fontSet, (void*)fonts, IntPtr.Zero);
                    context = XInputMethod.CreateContext(method, inputStyle, style, clientWindow, window, focusWindow, window, preedit, list, IntPtr.Zero);
                    X11.Free(list);
                }
            }
            if (context != IntPtr.Zero)
                return (context, style, fonts);
            if (fonts != IntPtr.Zero)
                XInputMethod.FreeFontSet(display, fonts);
            return styles.Contains(Apart)
                ? (XInputMethod.CreateContext(method, inputStyle, Apart, clientWindow, window, focusWindow, window, null, IntPtr.Zero, IntPtr.Zero), Apart, IntPtr.Zero)
                : (IntPtr.Zero, 0, IntPtr.Zero);
        }
    }

    private static void Place(IntPtr context, XInputMethod.Point point)
    {
        fixed (byte* preedit = "preeditAttributes\0"u8)
        fixed (byte* spotLocation = "spotLocation\0"u8)
        {
            var list = XInputMethod.NestedList(0, spotLocation, &point, null, null, IntPtr.Zero);
            using (Waits())
                XInputMethod.SetContextValues(context, preedit, list, IntPtr.Zero);
            X11.Free(list);
        }
    }

    /// <summary>What a key press typed: through the context, or plainly where there is none, Latin letters only.</summary>
    private static string TextOf(IntPtr context, XEvent* pressed, ref byte[] text)
    {
        const int Overflow = -1;
        if (context == IntPtr.Zero)
        {
            int plain;
            fixed (byte* into = text)
                plain = XInputMethod.LookUpPlainly(pressed, into, text.Length, null, IntPtr.Zero);
            return WithoutControls(Encoding.Latin1.GetString(text, 0, Math.Clamp(plain, 0, text.Length)));
        }
        while (true)
        {
            int status;
            nuint symbol;
            int length;
            fixed (byte* into = text)
                length = XInputMethod.LookUp(context, pressed, into, text.Length, &symbol, &status);
            if (status == Overflow && length > text.Length)
            {
                text = new byte[length];
                continue;
            }
            if (status is not (XInputMethod.LookupChars or XInputMethod.LookupBoth) || length <= 0)
                return "";
            return WithoutControls(Encoding.UTF8.GetString(text, 0, Math.Min(length, text.Length)));
        }
    }

    private static string WithoutControls(string decoded) =>
        decoded.Any(char.IsControl) ? new string([.. decoded.Where(letter => !char.IsControl(letter))]) : decoded;

    /// <summary>An input method opened for the window and its context there; a context of zero reads keys without either.</summary>
    private readonly record struct Link(IntPtr Method, IntPtr Context, IntPtr Fonts, bool IsPlaced, bool IsDesktops = false)
    {
        public static readonly Link None = new(IntPtr.Zero, IntPtr.Zero, IntPtr.Zero, false);
    }

}
