namespace Stumpfire.Net;

/// <summary>How serious a log entry is.</summary>
public enum LogsLevel
{
    Log,
    Warning,
    Error,
    Assert,
}

/// <summary>One line of the log, with who wrote it and when.</summary>
public sealed class LogEntry(string inLog, string? inThreadName, long inDateUTCMS, LogsLevel inLogLevel, bool inFormatLog)
{
    public string GetLog() => inLog;
    public string? GetThreadName() => inThreadName;
    public long GetDateUTCMS() => inDateUTCMS;
    public LogsLevel GetLogLevel() => inLogLevel;
    public bool GetFormatLog() => inFormatLog;

    internal static LogEntry Now(string inLog, LogsLevel inLevel, bool inFormatLog) =>
        new(inLog, Thread.CurrentThread.Name, Utility.GetCurrentTimeUTCMilliseconds(), inLevel, inFormatLog);
}
