using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>
/// Has a fault in native code end the process with a plain exit, for as long as a call lasts, rather than with the crash
/// and core that the runtime would make of it.
/// </summary>
internal static unsafe class NativeFaults
{
    private const int SegmentationFault = 11;
    private const int PlainFailure = 1;

    private static Action? closing;

    /// <summary>
    /// Runs the call with a segmentation fault, on any thread, closing what <paramref name="closeFirst"/> closes and then
    /// ending the process. Keep it to short calls into native code that fault only where something outside them has gone:
    /// the runtime's own handling of the signal, which makes a null reference on any thread an exception, is set aside
    /// meanwhile. Where the system has no such signal, the call runs as it is.
    /// </summary>
    public static void EndPlainlyDuring(Action call, Action? closeFirst)
    {
        if (LibC.SetSignalAction is null || LibC.EndNow is null)
        {
            call();
            return;
        }

        var plainEnd = stackalloc byte[LibC.SignalActionSize];
        var previous = stackalloc byte[LibC.SignalActionSize];
        new Span<byte>(plainEnd, LibC.SignalActionSize).Clear();
        *(IntPtr*)plainEnd = (IntPtr)(delegate* unmanaged[Cdecl]<int, void>)&EndPlainly;
        closing = closeFirst;
        if (LibC.SetSignalAction(SegmentationFault, plainEnd, previous) != 0)
        {
            call();
            return;
        }

        try
        {
            call();
        }
        finally
        {
            LibC.SetSignalAction(SegmentationFault, previous, null);
            closing = null;
        }
    }

    /// <summary>
    /// On the thread that faulted, which was in native code and holds nothing of the runtime's, so that closing, which
    /// touches nothing native that the fault could have left half done, may wait for other threads.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void EndPlainly(int signal)
    {
        Console.Error.WriteLine("The window's libraries failed as the window opened, so the game ends.");
        try
        {
            closing?.Invoke();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"What the start had begun could not be closed: {failure.Message}");
        }
        LibC.EndNow(PlainFailure);
    }
}
