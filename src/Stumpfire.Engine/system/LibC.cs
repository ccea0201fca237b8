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

    /// <summary>Ends the process at once, running none of the native libraries' own clean-up.</summary>
    public static readonly delegate* unmanaged<int, void> EndNow = (delegate* unmanaged<int, void>)Find("_exit");

    private static IntPtr Find(string name) => OperatingSystem.IsLinux() ? SystemLibrary.Find(Library, name) : IntPtr.Zero;
}
