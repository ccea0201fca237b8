using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stumpfire.Engine;

/// <summary>
/// Has a fault in native code end the process with a plain exit, for as long as a call lasts, rather than with the crash
/// and core that the runtime would make of it. Only the thread inside the call is answered so: a fault on any other, such
/// as a null reference in managed code, reaches the runtime's own handling, which makes it an exception.
/// </summary>
/// <remarks>
/// The signal's action is a few instructions of our own, written once into memory of their own, which compare the thread
/// that faulted with the one inside the call before anything of the runtime's runs: a thread that faults in managed code
/// may not enter managed code from its signal. Where the processor is not one that those instructions are written for, the
/// call runs under the runtime's handling as it is.
/// </remarks>
internal static unsafe class NativeFaults
{
    private const int SegmentationFault = 11;

    // The C library's layout of a signal's action: the handler, the signals blocked while it runs, then its flags.
    private const int FlagsOffset = 136;
    private const int WithInformation = 0x4, OnItsOwnStack = 0x0800_0000;

    private const int Readable = 0x1, Writable = 0x2, Runnable = 0x4, Private = 0x02, Anonymous = 0x20;
    private static readonly IntPtr NoMemory = -1;

    private static readonly Lock Gate = new();
    private static readonly Dispatcher? Handler = Dispatcher.Write();

    private static string words = "";

    /// <summary>
    /// Runs the call, ending the process with <paramref name="saying"/> should it fault, after what the start had begun is
    /// closed. Keep it to short calls into native code that fault only where something outside them has gone.
    /// </summary>
    public static void EndPlainlyDuring(Action call, string saying)
    {
        if (Handler is not { } handler || LibC.SetSignalAction is null || LibC.EndNow is null)
        {
            call();
            return;
        }

        lock (Gate)
        {
            var previous = stackalloc byte[LibC.SignalActionSize];
            var plainEnd = stackalloc byte[LibC.SignalActionSize];
            if (LibC.SetSignalAction(SegmentationFault, null, previous) != 0 || !Dispatcher.Chains(previous))
            {
                call();
                return;
            }

            // The runtime's signal stack is made for its own handler: the thread inside the call ends on its own stack.
            new Span<byte>(previous, LibC.SignalActionSize).CopyTo(new Span<byte>(plainEnd, LibC.SignalActionSize));
            *(IntPtr*)plainEnd = handler.Entry;
            *(int*)(plainEnd + FlagsOffset) = *(int*)(previous + FlagsOffset) & ~OnItsOwnStack | WithInformation;
            words = saying;
            handler.Answer(previous);
            if (LibC.SetSignalAction(SegmentationFault, plainEnd, null) != 0)
            {
                handler.AnswerNone();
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
                handler.AnswerNone();
            }
        }
    }

    /// <summary>Whether a fault on some thread, the one inside a call, would end the process now.</summary>
    internal static bool IsEndingOnFault => Handler is { } handler && handler.IsAnswering;

    /// <summary>
    /// Only ever on the thread that was inside the call, and in native code, so that it holds nothing of the runtime's and
    /// closing, which touches nothing native that the fault could have left half done, may wait for other threads.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void EndPlainly(int signal, void* information, void* context) => ProcessEnd.AfterNativeFault(words);

    /// <summary>
    /// The instructions that the signal runs: on the thread inside the call they go on to <see cref="EndPlainly"/>; on any
    /// other, to the action that the runtime had set, with the signal's own arguments. They lie on a page of their own that
    /// is never written again, and the three words that they read on the next.
    /// </summary>
    private sealed class Dispatcher
    {
        // The thread's own pointer lies at the start of its block, which the segment register points to; then either a
        // return, or a comparison with the word kept, a jump to ours where equal and to the action before where not.
        private static ReadOnlySpan<byte> ThreadPointerX64 => [0x64, 0x48, 0x8B, 0x04, 0x25, 0, 0, 0, 0];
        private static ReadOnlySpan<byte> ReturnX64 => [0xC3];
        private static ReadOnlySpan<byte> CompareX64 => [0x48, 0x3B, 0x05];
        private static ReadOnlySpan<byte> JumpIfEqualPastOneX64 => [0x74, 0x06];
        private static ReadOnlySpan<byte> JumpX64 => [0xFF, 0x25];

        private const int ThreadWord = 0, BeforeWord = 8, OursWord = 16, ThreadPointerAt = 0x40;

        private readonly byte* code;
        private readonly byte* words;

        private Dispatcher(byte* code, byte* words)
        {
            this.code = code;
            this.words = words;
        }

        public IntPtr Entry => (IntPtr)code;

        public bool IsAnswering => Volatile.Read(ref *(nint*)(words + ThreadWord)) != 0;

        /// <summary>Null where the processor or the system is not one that the instructions are written for.</summary>
        public static Dispatcher? Write()
        {
            if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64)
                return null;
            var map = (delegate* unmanaged<void*, nuint, int, int, int, nint, void*>)SystemLibrary.C.Find("mmap");
            var protect = (delegate* unmanaged<void*, nuint, int, int>)SystemLibrary.C.Find("mprotect");
            if (map is null || protect is null)
                return null;
            var page = Environment.SystemPageSize;
            var code = (byte*)map(null, (nuint)(2 * page), Readable | Writable, Private | Anonymous, -1, 0);
            if (code == (byte*)NoMemory)
                return null;
            var words = code + page;
            var at = 0;
            void Put(ReadOnlySpan<byte> bytes)
            {
                bytes.CopyTo(new Span<byte>(code + at, bytes.Length));
                at += bytes.Length;
            }
            void PutWordAt(int word) // as far from the end of the instruction as the word lies
            {
                *(int*)(code + at) = (int)(words + word - (code + at + sizeof(int)));
                at += sizeof(int);
            }

            Put(ThreadPointerX64);
            Put(CompareX64);
            PutWordAt(ThreadWord);
            Put(JumpIfEqualPastOneX64);
            Put(JumpX64);
            PutWordAt(BeforeWord);
            Put(JumpX64);
            PutWordAt(OursWord);
            at = ThreadPointerAt;
            Put(ThreadPointerX64);
            Put(ReturnX64);
            *(IntPtr*)(words + OursWord) = (IntPtr)(delegate* unmanaged[Cdecl]<int, void*, void*, void>)&EndPlainly;
            return protect(code, (nuint)page, Readable | Runnable) == 0 ? new Dispatcher(code, words) : null;
        }

        /// <summary>Whether the action before is a handler that takes the signal's information, which alone can be gone on to.</summary>
        public static bool Chains(byte* previous) =>
            *(IntPtr*)previous is var before && before != IntPtr.Zero && before != 1
            && (*(int*)(previous + FlagsOffset) & WithInformation) != 0;

        /// <summary>Answers faults on the calling thread from now, and hands those of others to <paramref name="previous"/>.</summary>
        public void Answer(byte* previous)
        {
            *(IntPtr*)(words + BeforeWord) = *(IntPtr*)previous;
            Volatile.Write(ref *(nint*)(words + ThreadWord), Current());
        }

        public void AnswerNone() => Volatile.Write(ref *(nint*)(words + ThreadWord), 0);

        private nint Current() => ((delegate* unmanaged<nint>)(code + ThreadPointerAt))();
    }
}
