using System.Runtime.InteropServices;

namespace Stumpfire.Engine.Tests;

/// <summary>Presses keys and buttons through the X server's test extension, on a connection of the test's own.</summary>
internal static class FakeInput
{
    /// <summary>Sends what the call asks of the connection, and returns once the server has taken it and sent it on.</summary>
    public static void Send(Action<IntPtr> fake)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        try
        {
            fake(display);
            XSync(display, 0);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>Runs one frame of the window, and is true, so that a condition waited for can run frames as it asks.</summary>
    public static bool Frame(WindowHost window)
    {
        window.RunFrame(0.02f);
        return true;
    }

    /// <summary>Presses and lets go of each key in turn, as a keyboard would.</summary>
    public static void Press(params string[] keys) => Send(display =>
    {
        foreach (var key in keys)
        {
            var code = XKeysymToKeycode(display, XStringToKeysym(key));
            Assert.NotEqual(0, code);
            XTestFakeKeyEvent(display, code, 1, 0);
            XTestFakeKeyEvent(display, code, 0, 0);
        }
    });

    /// <summary>Runs the test in the C library's locale for characters, as a desktop sets it, and puts back the one before.</summary>
    public static void InLocale(string locale, Action test)
    {
        const int CharacterTypes = 0;
        var was = Marshal.PtrToStringUTF8(setlocale(CharacterTypes, null));
        setlocale(CharacterTypes, locale);
        try
        {
            test();
        }
        finally
        {
            setlocale(CharacterTypes, was);
        }
    }

    /// <summary>The C library's environment and locale, which the tests of typing set as a desktop would.</summary>
    [DllImport("libc.so.6")]
    public static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc.so.6")]
    public static extern int unsetenv(string name);

    [DllImport("libc.so.6")]
    public static extern IntPtr setlocale(int category, string? locale);

    [DllImport("libX11.so.6")]
    public static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    public static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    public static extern int XSync(IntPtr display, int discard);

    [DllImport("libX11.so.6")]
    public static extern nuint XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    public static extern int XTranslateCoordinates(
        IntPtr display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [DllImport("libX11.so.6")]
    public static extern int XSetInputFocus(IntPtr display, nuint focus, int revertTo, nuint time);

    [DllImport("libX11.so.6")]
    public static extern nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    public static extern nuint XGetSelectionOwner(IntPtr display, nuint selection);

    [DllImport("libX11.so.6")]
    public static extern nuint XStringToKeysym(string name);

    [DllImport("libX11.so.6")]
    public static extern byte XKeysymToKeycode(IntPtr display, nuint symbol);

    [DllImport("libXtst.so.6")]
    public static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);

    [DllImport("libXtst.so.6")]
    public static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);

    [DllImport("libXtst.so.6")]
    public static extern int XTestFakeKeyEvent(IntPtr display, uint code, int isPress, nuint delay);
}
