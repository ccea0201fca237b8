using System.Runtime.InteropServices;

namespace Stumpfire.Basics;

/// <summary>
/// The few calls of GNU's C library that the engine makes, and the one that the basics describe a small file with. Elsewhere
/// each is null.
/// </summary>
internal static unsafe class LibC
{
    public static readonly delegate* unmanaged<int, int, int> SetAllocatorOption =
        (delegate* unmanaged<int, int, int>)SystemLibrary.C.Find("mallopt");

    public static readonly delegate* unmanaged<nuint, int> TrimHeap = (delegate* unmanaged<nuint, int>)SystemLibrary.C.Find("malloc_trim");

    public static readonly delegate* unmanaged<void*, nuint, int, int> AdviseOnMemory =
        (delegate* unmanaged<void*, nuint, int, int>)SystemLibrary.C.Find("madvise");

    /// <summary>Sets what a signal does: the number, the new action and room for the old, each as the C library lays it out.</summary>
    public static readonly delegate* unmanaged<int, byte*, byte*, int> SetSignalAction =
        (delegate* unmanaged<int, byte*, byte*, int>)SystemLibrary.C.Find("sigaction");

    /// <summary>Ends the process at once, running none of the native libraries' own clean-up.</summary>
    public static readonly delegate* unmanaged<int, void> EndNow = (delegate* unmanaged<int, void>)SystemLibrary.C.Find("_exit");

    /// <summary>
    /// Describes a file by its path: the folder it is looked up from, the path, flags, what to fill in and room for the answer.
    /// Its answer has the same layout on every processor, unlike the older calls'.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*, int, uint, FileDescription*, int> DescribeFile =
        (delegate* unmanaged<int, byte*, int, uint, FileDescription*, int>)SystemLibrary.C.Find("statx");

    /// <summary>Waits a while for any of the descriptors to have something to read.</summary>
    public static readonly delegate* unmanaged<PollFd*, nuint, int, int> Poll =
        (delegate* unmanaged<PollFd*, nuint, int, int>)SystemLibrary.C.Find("poll");

    /// <summary>
    /// Shuts a socket for reading and writing without closing its descriptor, so that a thread blocked on it wakes to an
    /// ended connection and the descriptor stays its owner's to close.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int> ShutSocket = (delegate* unmanaged<int, int, int>)SystemLibrary.C.Find("shutdown");

    /// <summary><see cref="ShutSocket"/>'s way that shuts both directions.</summary>
    public const int ShutBoth = 2;

    public static readonly delegate* unmanaged<int, int> CloseDescriptor = (delegate* unmanaged<int, int>)SystemLibrary.C.Find("close");

    /// <summary>setenv and unsetenv, for what the window library reads as it opens.</summary>
    public static readonly delegate* unmanaged<byte*, byte*, int, int> SetEnvironment =
        (delegate* unmanaged<byte*, byte*, int, int>)SystemLibrary.C.Find("setenv");

    public static readonly delegate* unmanaged<byte*, int> UnsetEnvironment =
        (delegate* unmanaged<byte*, int>)SystemLibrary.C.Find("unsetenv");

    /// <summary>setlocale: sets a part of the process's locale, or with a null name tells it; null where it cannot be had.</summary>
    public static readonly delegate* unmanaged<int, byte*, byte*> SetLocale =
        (delegate* unmanaged<int, byte*, byte*>)SystemLibrary.C.Find("setlocale");

    /// <summary>getenv: the process's own environment, as native libraries read it, which the runtime's copy may miss.</summary>
    public static readonly delegate* unmanaged<byte*, byte*> GetEnvironment =
        (delegate* unmanaged<byte*, byte*>)SystemLibrary.C.Find("getenv");

    /// <summary>Sets a part of the process's locale and hands back its name, or with a null name only tells it; null where it cannot be set.</summary>
    public static string? SwitchLocale(int category, string? name)
    {
        if (SetLocale is null)
            return null;
        if (name is null)
            return Marshal.PtrToStringUTF8((IntPtr)SetLocale(category, null));
        fixed (byte* asked = System.Text.Encoding.UTF8.GetBytes(name + '\0'))
            return Marshal.PtrToStringUTF8((IntPtr)SetLocale(category, asked));
    }

    /// <summary>A variable of the process's own environment as native libraries read it, or null where it is unset.</summary>
    public static string? ReadEnvironment(string name)
    {
        if (GetEnvironment is null)
            return null;
        var bytes = System.Text.Encoding.UTF8.GetBytes(name + '\0');
        fixed (byte* key = bytes)
            return Marshal.PtrToStringUTF8((IntPtr)GetEnvironment(key));
    }

    /// <summary>The bytes of a signal's action, with room to spare: its handler comes first.</summary>
    public const int SignalActionSize = 256;

    /// <summary>What <see cref="DescribeFile"/> answers, as the C library lays it out, as far as the engine reads it.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    public struct FileDescription
    {
        public uint Mask, BlockSize;
        public ulong Attributes;
        public uint Links, User, Group;

        /// <summary>The file's type and permissions.</summary>
        public ushort Mode;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct PollFd
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }
}
