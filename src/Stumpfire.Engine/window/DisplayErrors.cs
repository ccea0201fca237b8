using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>
/// Hears the X server's complaints, each of which would otherwise end the process on the spot. A window destroyed from
/// outside, as when its display goes away, makes every later draw fail: the game is asked to quit instead, as its close
/// button would, so that what it holds is kept.
/// </summary>
internal static unsafe class DisplayErrors
{
    private static readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, Complaint*, int>, IntPtr> SetHandler =
        (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, Complaint*, int>, IntPtr>)Find("XSetErrorHandler");

    private static int firstError;
    private static int firstRequest;
    private static IntPtr overlooked;

    /// <summary>Whether the server has refused anything since the window opened: the window can no longer be trusted.</summary>
    public static bool HasFailed => Volatile.Read(ref firstError) != 0;

    /// <summary>The first refusal, in the server's own numbers, for the log.</summary>
    public static string FirstFailure => $"error {firstError} on request {firstRequest}";

    /// <summary>Call it once the window is open; the window library hands back to it after its own checks.</summary>
    public static void Listen()
    {
        if (SetHandler is not null)
            SetHandler(&Hear);
    }

    /// <summary>
    /// A connection of the game's own beside the window's, or none: what the server refuses on it concerns only what it
    /// was opened for, which hears of it from the calls that failed.
    /// </summary>
    public static void Overlook(IntPtr display) => Volatile.Write(ref overlooked, display);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Hear(IntPtr display, Complaint* complaint)
    {
        if (display != IntPtr.Zero && display == Volatile.Read(ref overlooked))
            return 0;
        if (Interlocked.CompareExchange(ref firstError, complaint->ErrorCode, 0) == 0)
            firstRequest = complaint->RequestCode;
        return 0;
    }

    private static IntPtr Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var library)
            && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : IntPtr.Zero;

    /// <summary>The server's account of a refused request, as the X library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Complaint
    {
        public int Type;
        public IntPtr Display;
        public nuint Resource;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
