namespace Stumpfire.Engine;

/// <summary>The few calls of GNU's C library that the engine makes. Elsewhere each is null.</summary>
internal static unsafe class LibC
{
    private const string Library = "libc.so.6";

    public static readonly delegate* unmanaged<int, int, int> SetAllocatorOption =
        (delegate* unmanaged<int, int, int>)Find("mallopt");

    public static readonly delegate* unmanaged<nuint, int> TrimHeap = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    public static readonly delegate* unmanaged<void*, nuint, int, int> AdviseOnMemory =
        (delegate* unmanaged<void*, nuint, int, int>)Find("madvise");

    /// <summary>Sets what a signal does: the number, the new action and room for the old, each as the C library lays it out.</summary>
    public static readonly delegate* unmanaged<int, byte*, byte*, int> SetSignalAction =
        (delegate* unmanaged<int, byte*, byte*, int>)Find("sigaction");

    /// <summary>Ends the process at once, running none of the native libraries' own clean-up.</summary>
    public static readonly delegate* unmanaged<int, void> EndNow = (delegate* unmanaged<int, void>)Find("_exit");

    /// <summary>
    /// Describes a file by its path: the folder it is looked up from, the path, flags, what to fill in and room for the answer.
    /// Its answer has the same layout on every processor, unlike the older calls'.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> DescribeFile =
        (delegate* unmanaged<int, byte*, int, uint, byte*, int>)Find("statx");

    /// <summary>The bytes of a signal's action, with room to spare: its handler comes first.</summary>
    public const int SignalActionSize = 256;

    private static IntPtr Find(string name) => OperatingSystem.IsLinux() ? SystemLibrary.Find(Library, name) : IntPtr.Zero;
}
