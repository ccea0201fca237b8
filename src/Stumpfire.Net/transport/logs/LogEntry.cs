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
    private readonly string mLog = inLog;
    private readonly string? mThreadName = inThreadName;
    private readonly long mDateUTCMS = inDateUTCMS;
    private readonly LogsLevel mLogLevel = inLogLevel;
    private readonly bool mFormatLog = inFormatLog;

    public string GetLog() => mLog;
    public string? GetThreadName() => mThreadName;
    public long GetDateUTCMS() => mDateUTCMS;
    public LogsLevel GetLogLevel() => mLogLevel;
    public bool GetFormatLog() => mFormatLog;

    internal static LogEntry Now(string inLog, LogsLevel inLevel, bool inFormatLog) =>
        new(inLog, Thread.CurrentThread.Name, Utility.GetCurrentTimeUTCMilliseconds(), inLevel, inFormatLog);
}
