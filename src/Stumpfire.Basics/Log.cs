namespace Stumpfire.Basics;

/// <summary>How serious a log entry is. A driven test fails on an error or an exception.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One message of the log; errors and exceptions carry the stack that wrote them.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string Stack);

/// <summary>
/// The log. Hosts and error reporters listen to it, on the thread that wrote. It keeps only the latest of what is written
/// while no log file hears it, such as what the save says as it opens beside a window that has yet to open its file.
/// </summary>
public static class Log
{
    private const int MostUnkept = 200;

    private static readonly Lock Gate = new();
    private static readonly Queue<LogEntry> Unkept = new();
    private static int keepers;

    public static event Action<LogEntry>? Written;

    public static void Info(string? message) => Write(LogLevel.Info, message, "");

    public static void Warning(string? message) => Write(LogLevel.Warning, message, "");

    public static void Error(string? message) => Write(LogLevel.Error, message, Environment.StackTrace);

    public static void Exception(Exception exception) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    /// <summary>Runs the work, logging what it throws. False if it threw.</summary>
    public static bool Guard<T>(Action<T> work, T argument)
    {
        try
        {
            work(argument);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    /// <summary>Calls every listener, even if an earlier one throws.</summary>
    internal static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(static call => call(), listener);
    }

    internal static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, argument);
    }

    /// <summary>Hears what is written from now on, after what was written while nothing kept it.</summary>
    internal static void Keep(Action<LogEntry> keeper)
    {
        LogEntry[] unkept;
        lock (Gate)
        {
            Written += keeper;
            keepers++;
            unkept = [.. Unkept];
            Unkept.Clear();
        }
        foreach (var entry in unkept)
            Guard(keeper, entry);
    }

    /// <summary>
    /// Keeps what was said so far, while nothing kept it, from the keepers that come before the scope ends, such as the log of
    /// a window that the start opens in a folder of its own, whose log goes with that folder. At the end it is put back ahead
    /// of what was said meanwhile, or handed to the keepers that stay.
    /// </summary>
    public static IDisposable HoldUnkept()
    {
        lock (Gate)
        {
            var held = Unkept.ToArray();
            Unkept.Clear();
            return new Held(held);
        }
    }

    private sealed class Held(LogEntry[] entries) : IDisposable
    {
        private bool isGivenBack;

        public void Dispose()
        {
            Action<LogEntry>? listeners = null;
            lock (Gate)
            {
                if (isGivenBack)
                    return;
                isGivenBack = true;
                if (keepers > 0)
                {
                    listeners = Written;
                }
                else
                {
                    LogEntry[] since = [.. Unkept];
                    Unkept.Clear();
                    foreach (var entry in entries.Concat(since).TakeLast(MostUnkept))
                        Unkept.Enqueue(entry);
                }
            }

            foreach (var entry in listeners is null ? [] : entries)
                Raise(listeners, entry);
        }
    }

    internal static void StopKeeping(Action<LogEntry> keeper)
    {
        lock (Gate)
        {
            Written -= keeper;
            keepers--;
        }
    }

    private static void Write(LogLevel level, string? message, string stack)
    {
        var entry = new LogEntry(level, message ?? "", stack);
        var listeners = Written;
        if (Volatile.Read(ref keepers) == 0)
        {
            // Taken with the entry, so that a keeper who arrives meanwhile hears it once, from what was unkept.
            lock (Gate)
            {
                listeners = Written;
                if (keepers == 0)
                {
                    Unkept.Enqueue(entry);
                    if (Unkept.Count > MostUnkept)
                        Unkept.Dequeue();
                }
            }
        }
        listeners?.Invoke(entry);
    }
}
