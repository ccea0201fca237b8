using System.IO.MemoryMappedFiles;
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// A font file read through memory that maps it, so that the pages of it that were read can be let go while its typeface
/// lives. A font of thousands of letters leaves megabytes of itself in the process's memory once a screen of them has been
/// drawn; those pages are only the file's, and those that are wanted again are read back from the system's file cache.
/// </summary>
internal sealed unsafe class FontFile
{
    private const int NotNeeded = 4;

    private static readonly List<FontFile> Opened = [];

    private readonly MemoryMappedFile mapping;
    private readonly MemoryMappedViewAccessor view;
    private readonly byte* start;
    private readonly int length;

    private FontFile(MemoryMappedFile mapping, MemoryMappedViewAccessor view, int length)
    {
        this.mapping = mapping;
        this.view = view;
        this.length = length;
        byte* pointer = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref pointer);
        start = pointer + view.PointerOffset;
    }

    /// <summary>The first typeface of the file, or null when it cannot be read as a font.</summary>
    public static SKTypeface? Open(string path)
    {
        if (!File.Exists(path))
            return null;
        if (LibC.AdviseOnMemory is null)
            return SKTypeface.FromFile(path);

        FontFile file;
        try
        {
            var size = new FileInfo(path).Length;
            if (size is 0 or > int.MaxValue)
                return null;
            var mapping = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            file = new FontFile(mapping, mapping.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read), (int)size);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        lock (Opened)
            Opened.Add(file);
        // The typeface holds the data, which closes the file once the last holder lets go of it.
        using var data = SKData.Create((IntPtr)file.start, file.length, (_, _) => file.Close());
        return SKTypeface.FromData(data);
    }

    /// <summary>Lets go of every page of the open font files that has been read, for the next letters to read again.</summary>
    public static void LetGoOfPages()
    {
        lock (Opened)
        {
            foreach (var file in Opened)
                _ = LibC.AdviseOnMemory(file.start, (nuint)file.length, NotNeeded);
        }
    }

    private void Close()
    {
        lock (Opened)
            Opened.Remove(this);
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        mapping.Dispose();
    }

}
