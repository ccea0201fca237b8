using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>
/// The X library's calls for an input method, and for reading keys on a connection of the engine's own. Several take a
/// list of names and values that ends with a null; on this machine's calling convention one that passes only whole numbers
/// and pointers is called as a call with that many arguments. Where any is missing, <see cref="IsThere"/> is false.
/// </summary>
internal static unsafe class XInputMethod
{
    public const nint KeyPressMask = 1, KeyReleaseMask = 2, FocusChangeMask = 1 << 21, PropertyChangeMask = 1 << 22;
    public const int FocusIn = 9, FocusOut = 10;
    public const int LookupChars = 2, LookupBoth = 4;
    public const nuint PreeditPosition = 0x4, PreeditNothing = 0x8, StatusNothing = 0x400;

    public static readonly delegate* unmanaged<byte*, byte*> SetLocaleModifiers = (delegate* unmanaged<byte*, byte*>)SystemLibrary.X.Find("XSetLocaleModifiers");

    /// <summary>XOpenIM: the display, a resource database, a name and a class, all of which may be null.</summary>
    public static readonly delegate* unmanaged<IntPtr, IntPtr, IntPtr, IntPtr, IntPtr> Open =
        (delegate* unmanaged<IntPtr, IntPtr, IntPtr, IntPtr, IntPtr>)SystemLibrary.X.Find("XOpenIM");

    public static readonly delegate* unmanaged<IntPtr, int> Close = (delegate* unmanaged<IntPtr, int>)SystemLibrary.X.Find("XCloseIM");

    /// <summary>XGetIMValues with one name and where its value goes.</summary>
    public static readonly delegate* unmanaged<IntPtr, byte*, void*, IntPtr, byte*> GetValues =
        (delegate* unmanaged<IntPtr, byte*, void*, IntPtr, byte*>)SystemLibrary.X.Find("XGetIMValues");

    /// <summary>XCreateIC with four names and values; a name may be null to end the list sooner.</summary>
    public static readonly delegate* unmanaged<IntPtr, byte*, nuint, byte*, nuint, byte*, nuint, byte*, IntPtr, IntPtr, IntPtr> CreateContext =
        (delegate* unmanaged<IntPtr, byte*, nuint, byte*, nuint, byte*, nuint, byte*, IntPtr, IntPtr, IntPtr>)SystemLibrary.X.Find("XCreateIC");

    public static readonly delegate* unmanaged<IntPtr, void> DestroyContext = (delegate* unmanaged<IntPtr, void>)SystemLibrary.X.Find("XDestroyIC");

    /// <summary>XSetICValues with one name and value.</summary>
    public static readonly delegate* unmanaged<IntPtr, byte*, IntPtr, IntPtr, byte*> SetContextValues =
        (delegate* unmanaged<IntPtr, byte*, IntPtr, IntPtr, byte*>)SystemLibrary.X.Find("XSetICValues");

    /// <summary>XGetICValues with one name and where its value goes.</summary>
    public static readonly delegate* unmanaged<IntPtr, byte*, void*, IntPtr, byte*> GetContextValues =
        (delegate* unmanaged<IntPtr, byte*, void*, IntPtr, byte*>)SystemLibrary.X.Find("XGetICValues");

    /// <summary>XVaCreateNestedList with two names and values, the second name null for one; the caller frees it.</summary>
    public static readonly delegate* unmanaged<int, byte*, void*, byte*, void*, IntPtr, IntPtr> NestedList =
        (delegate* unmanaged<int, byte*, void*, byte*, void*, IntPtr, IntPtr>)SystemLibrary.X.Find("XVaCreateNestedList");

    /// <summary>XCreateFontSet: fonts for the locale's scripts, with the list of those missing and a default string.</summary>
    public static readonly delegate* unmanaged<IntPtr, byte*, byte***, int*, byte**, IntPtr> CreateFontSet =
        (delegate* unmanaged<IntPtr, byte*, byte***, int*, byte**, IntPtr>)SystemLibrary.X.Find("XCreateFontSet");

    public static readonly delegate* unmanaged<IntPtr, IntPtr, void> FreeFontSet = (delegate* unmanaged<IntPtr, IntPtr, void>)SystemLibrary.X.Find("XFreeFontSet");

    public static readonly delegate* unmanaged<byte**, void> FreeStringList = (delegate* unmanaged<byte**, void>)SystemLibrary.X.Find("XFreeStringList");

    public static readonly delegate* unmanaged<IntPtr, void> SetFocus = (delegate* unmanaged<IntPtr, void>)SystemLibrary.X.Find("XSetICFocus");

    public static readonly delegate* unmanaged<IntPtr, void> UnsetFocus = (delegate* unmanaged<IntPtr, void>)SystemLibrary.X.Find("XUnsetICFocus");

    /// <summary>XFilterEvent: true when the input method has taken the event, which is then nobody else's.</summary>
    public static readonly delegate* unmanaged<XEvent*, nuint, int> Filter = (delegate* unmanaged<XEvent*, nuint, int>)SystemLibrary.X.Find("XFilterEvent");

    /// <summary>Xutf8LookupString: the text of a key press, its symbol and whether there is either.</summary>
    public static readonly delegate* unmanaged<IntPtr, XEvent*, byte*, int, nuint*, int*, int> LookUp =
        (delegate* unmanaged<IntPtr, XEvent*, byte*, int, nuint*, int*, int>)SystemLibrary.X.Find("Xutf8LookupString");

    public static readonly delegate* unmanaged<IntPtr, int> ConnectionNumber = (delegate* unmanaged<IntPtr, int>)SystemLibrary.X.Find("XConnectionNumber");

    /// <summary>Has a held key repeat as presses alone, without a release between each.</summary>
    public static readonly delegate* unmanaged<IntPtr, int, int*, int> DetectableAutoRepeat =
        (delegate* unmanaged<IntPtr, int, int*, int>)SystemLibrary.X.Find("XkbSetDetectableAutoRepeat");

    /// <summary>XSetIMValues with one name and value.</summary>
    public static readonly delegate* unmanaged<IntPtr, byte*, void*, IntPtr, byte*> SetValues =
        (delegate* unmanaged<IntPtr, byte*, void*, IntPtr, byte*>)SystemLibrary.X.Find("XSetIMValues");

    /// <summary>Xutf8ResetIC: ends the conversion under way, handing back what it held, which the caller frees, or null.</summary>
    public static readonly delegate* unmanaged<IntPtr, byte*> ResetContext = (delegate* unmanaged<IntPtr, byte*>)SystemLibrary.X.Find("Xutf8ResetIC");

    /// <summary>XSupportsLocale: whether the X library can handle text in the C library's current locale.</summary>
    public static readonly delegate* unmanaged<int> SupportsLocale = (delegate* unmanaged<int>)SystemLibrary.X.Find("XSupportsLocale");

    /// <summary>XLookupString: the Latin text of a key press, for keys read without any input method.</summary>
    public static readonly delegate* unmanaged<XEvent*, byte*, int, nuint*, IntPtr, int> LookUpPlainly =
        (delegate* unmanaged<XEvent*, byte*, int, nuint*, IntPtr, int>)SystemLibrary.X.Find("XLookupString");

    /// <summary>XSync: waits until the server has handled every request sent, so that every event it sent before has come.</summary>
    public static readonly delegate* unmanaged<IntPtr, int, int> Sync = (delegate* unmanaged<IntPtr, int, int>)SystemLibrary.X.Find("XSync");

    /// <summary>XPeekEvent: a copy of the event at the head of the queue, which it waits for while the queue is empty.</summary>
    public static readonly delegate* unmanaged<IntPtr, XEvent*, int> PeekEvent = (delegate* unmanaged<IntPtr, XEvent*, int>)SystemLibrary.X.Find("XPeekEvent");

    /// <summary>XGetSelectionOwner: the window that holds a selection, or 0; a method's server holds one named for it.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, nuint> SelectionOwner =
        (delegate* unmanaged<IntPtr, nuint, nuint>)SystemLibrary.X.Find("XGetSelectionOwner");

    /// <summary>XKeysymToKeycode: the key that types a symbol in the keyboard's layout, or 0 where none does.</summary>
    public static readonly delegate* unmanaged<IntPtr, nuint, byte> KeyOfSymbol =
        (delegate* unmanaged<IntPtr, nuint, byte>)SystemLibrary.X.Find("XKeysymToKeycode");

    public static bool IsThere =>
        SetLocaleModifiers is not null && Open is not null && Close is not null && GetValues is not null && CreateContext is not null
        && DestroyContext is not null && SetContextValues is not null && GetContextValues is not null && NestedList is not null
        && CreateFontSet is not null && FreeFontSet is not null && FreeStringList is not null && SetFocus is not null
        && UnsetFocus is not null && Filter is not null && LookUp is not null && ConnectionNumber is not null && X11.CanListen
        && SetValues is not null && ResetContext is not null && KeyOfSymbol is not null
        && SupportsLocale is not null && LookUpPlainly is not null && Sync is not null && PeekEvent is not null && SelectionOwner is not null && LibC.SetLocale is not null
        && LibC.Poll is not null && LibC.SetEnvironment is not null && LibC.UnsetEnvironment is not null && X11.CanConnect;

    /// <summary>The input styles that an input method offers, as the X library lays them out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Styles
    {
        public ushort Count;
        public nuint* Each;
    }

    /// <summary>A call back and what it is handed, as an input method's destroy callback is given.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Callback
    {
        public IntPtr Data;
        public delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, void> Call;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Point
    {
        public short X;
        public short Y;
    }
}
