namespace Stumpfire.Engine;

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

/// <summary>The log. It keeps nothing: hosts and error reporters listen to it, on the thread that wrote.</summary>
public static class Log
{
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

    private static void Write(LogLevel level, string? message, string stack) => Written?.Invoke(new(level, message ?? "", stack));
}
