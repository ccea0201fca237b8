using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Stumpfire.Tools;

/// <summary>
/// Reads a window's pixels from the X server as often as it can, on a thread and a connection of its own, and keeps the
/// moment at which each new picture was first seen: what a player's eye would have seen of it, frame by frame.
/// </summary>
public sealed partial class FrameFilm : IDisposable
{
    private const int ZPixmap = 2;

    private readonly nint display;
    private readonly ulong window;
    private readonly string? folder;
    private readonly Thread thread;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<(TimeSpan At, ulong Hash)> changes = [];
    private volatile bool stopping;

    /// <param name="windowId">The window as the X server numbers it.</param>
    /// <param name="folder">Where each new picture is written, at half its size, or null to keep none.</param>
    public FrameFilm(string windowId, string? folder = null)
    {
        // A window closed under the film answers with an error, which would otherwise end the process.
        unsafe
        {
            XSetErrorHandler(&IgnoreError);
        }
        display = XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));
        if (display == 0)
            throw new InvalidOperationException("The film cannot reach the X server.");
        window = ulong.Parse(windowId, System.Globalization.CultureInfo.InvariantCulture);
        this.folder = folder;
        if (folder is not null)
            Directory.CreateDirectory(folder);
        thread = new Thread(Roll) { IsBackground = true, Name = "Frame film" };
        thread.Start();
    }

    /// <summary>The time since the film began.</summary>
    public TimeSpan Elapsed => clock.Elapsed;

    /// <summary>Stops the film, and gives the moment at which each new picture was first seen, from its start.</summary>
    public IReadOnlyList<TimeSpan> Stop()
    {
        stopping = true;
        thread.Join();
        return changes.ConvertAll(change => change.At);
    }

    /// <summary>The longest that one picture stood between two moments of the film, given the moments at which pictures changed.</summary>
    public static TimeSpan LongestStill(IReadOnlyList<TimeSpan> changes, TimeSpan from, TimeSpan until)
    {
        var marks = changes.Where(at => at > from && at < until).Prepend(from).Append(until).ToList();
        return marks.Zip(marks.Skip(1), (before, after) => after - before).Max();
    }

    public void Dispose()
    {
        if (!stopping)
            Stop();
        XCloseDisplay(display);
    }

    private void Roll()
    {
        while (!stopping)
        {
            if (!XGetWindowAttributes(display, window, out var shape))
                return;
            var image = XGetImage(display, window, 0, 0, (uint)shape.Width, (uint)shape.Height, ulong.MaxValue, ZPixmap);
            var at = clock.Elapsed;
            if (image == 0)
                return;
            try
            {
                Take(image, at, shape.Width, shape.Height);
            }
            finally
            {
                XDestroyImage(image);
            }
        }
    }

    private unsafe void Take(nint image, TimeSpan at, int width, int height)
    {
        var picture = Marshal.PtrToStructure<XImage>(image);
        var pixels = new ReadOnlySpan<uint>((void*)picture.Data, picture.BytesPerLine / 4 * height);
        var hash = 14695981039346656037;
        foreach (var pixel in pixels)
            hash = (hash ^ (pixel & 0xFFFFFF)) * 1099511628211;
        if (changes.Count > 0 && changes[^1].Hash == hash)
            return;

        changes.Add((at, hash));
        if (folder is not null)
            Write(pixels, picture.BytesPerLine / 4, width, height, Path.Combine(folder, $"{changes.Count - 1:00000}-{at.TotalMilliseconds:0}ms.ppm"));
    }

    private static void Write(ReadOnlySpan<uint> pixels, int stride, int width, int height, string path)
    {
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        var header = System.Text.Encoding.ASCII.GetBytes($"P6 {halfWidth} {halfHeight} 255\n");
        var bytes = new byte[header.Length + halfWidth * halfHeight * 3];
        header.CopyTo(bytes, 0);
        var at = header.Length;
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                var pixel = pixels[y * 2 * stride + x * 2];
                (bytes[at], bytes[at + 1], bytes[at + 2]) = ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
                at += 3;
            }
        }
        File.WriteAllBytes(path, bytes);
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public ulong Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public ulong BackingPlanes, BackingPixel;
        public int SaveUnder;
        public ulong Colormap;
        public int MapInstalled, MapState;
        public long AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetWindowAttributes(nint display, ulong window, out XWindowAttributes attributes);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetImage(nint display, ulong window, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(nint image);
}
