using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Stumpfire.Tools;

/// <summary>
/// Reads a window's pixels from the X server as often as it can, on a thread and a connection of its own, and keeps the
/// moment at which each new picture was first seen: what a player's eye would have seen of it, frame by frame.
/// </summary>
public sealed unsafe class FrameFilm : IDisposable
{
    private readonly IntPtr display;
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
        if (!X11.CanConnect || X11.SetErrorHandler is null || X11Images.GetWindowAttributes is null || X11Images.GetImage is null
            || X11Images.DestroyImage is null)
            throw new InvalidOperationException("The film finds no X library to read the window with.");
        X11.SetErrorHandler(&IgnoreError);
        display = OpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));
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
        X11.CloseDisplay(display);
    }

    private void Roll()
    {
        while (!stopping)
        {
            XWindowAttributes shape;
            if (X11Images.GetWindowAttributes(display, (nuint)window, &shape) == 0)
                return;
            var image = X11Images.GetImage(
                display, (nuint)window, 0, 0, (uint)shape.Width, (uint)shape.Height, nuint.MaxValue, X11Images.ZPixmap);
            var at = clock.Elapsed;
            if (image is null)
                return;
            try
            {
                Take(*image, at, shape.Width, shape.Height);
            }
            finally
            {
                X11Images.DestroyImage(image);
            }
        }
    }

    private void Take(XImage picture, TimeSpan at, int width, int height)
    {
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(IntPtr display, X11.ErrorEvent* error) => 0;

    private static IntPtr OpenDisplay(string? name)
    {
        if (name is null)
            return X11.OpenDisplay(null);
        var bytes = System.Text.Encoding.UTF8.GetBytes(name + '\0');
        fixed (byte* text = bytes)
            return X11.OpenDisplay(text);
    }
}
