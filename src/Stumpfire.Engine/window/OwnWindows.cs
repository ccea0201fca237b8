namespace Stumpfire.Engine;

/// <summary>
/// The windows on a connection to the X server that this process made, found by the process number that the window
/// library marks each with, its desktop's frames around them left out.
/// </summary>
internal static unsafe class OwnWindows
{
    private const int Cardinal = 6;
    private const int ThirtyTwoBits = 32;

    /// <summary>Call it on the thread that uses the connection.</summary>
    public static List<nuint> Find(IntPtr display)
    {
        var found = new List<nuint>();
        if (!X11.CanReadWindows)
            return found;
        nuint mark;
        fixed (byte* name = "_NET_WM_PID\0"u8)
            mark = X11.InternAtom(display, name, 1);
        if (mark != 0)
            Walk(display, X11.DefaultRootWindow(display), mark, found);
        return found;
    }

    private static void Walk(IntPtr display, nuint window, nuint mark, List<nuint> found)
    {
        if (IsMarkedOurs(display, window, mark))
            found.Add(window);

        nuint root, parent;
        nuint* children;
        uint count;
        if (X11.QueryTree(display, window, &root, &parent, &children, &count) == 0)
            return;
        try
        {
            for (var child = 0; child < count; child++)
                Walk(display, children[child], mark, found);
        }
        finally
        {
            if (children != null)
                X11.Free((IntPtr)children);
        }
    }

    private static bool IsMarkedOurs(IntPtr display, nuint window, nuint mark)
    {
        nuint type, count, left;
        int format;
        byte* items;
        if (X11.GetWindowProperty(display, window, mark, 0, 1, 0, Cardinal, &type, &format, &count, &left, &items) != 0)
            return false;
        try
        {
            // The library hands thirty-two-bit items over as longs.
            return items != null && type == Cardinal && format == ThirtyTwoBits && count == 1
                && *(nuint*)items == (nuint)Environment.ProcessId;
        }
        finally
        {
            if (items != null)
                X11.Free((IntPtr)items);
        }
    }
}
