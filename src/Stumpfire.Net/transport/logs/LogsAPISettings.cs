namespace Stumpfire.Net;

/// <summary>How much the log holds, what it prints by itself, and who hears it.</summary>
public sealed class LogsAPISettings(
    bool inPrintLogsAPIExceptionsToConsole,
    int inMaxLogsInMemory,
    bool inPrintBanner,
    bool inDisableConsoleStream,
    bool inCreateThreads,
    ILogsHandler[]? inHandlers)
{
    public const int DEFAULT_MAX_LOGS_IN_MEMORY = 10_000;

    private readonly bool mPrintLogsAPIExceptionsToConsole = inPrintLogsAPIExceptionsToConsole;
    private readonly int mMaxLogsInMemory = inMaxLogsInMemory;
    private readonly bool mPrintBanner = inPrintBanner;
    private readonly bool mDisableConsoleStream = inDisableConsoleStream;
    private readonly ILogsHandler[]? mHandlers = inHandlers;
    private readonly bool mCreateThreads = inCreateThreads;

    public LogsAPISettings(bool inPrintBanner, bool inCreateThreads, ILogsHandler[]? inHandlers)
        : this(true, DEFAULT_MAX_LOGS_IN_MEMORY, inPrintBanner, false, inCreateThreads, inHandlers)
    {
    }

    public bool GetPrintLogsAPIExceptionsToConsole() => mPrintLogsAPIExceptionsToConsole;
    public int GetMaxLogsInMemory() => mMaxLogsInMemory;
    public bool GetPrintBanner() => mPrintBanner;
    public bool GetDisableConsoleStream() => mDisableConsoleStream;
    public bool GetCreateThreads() => mCreateThreads;
    public ILogsHandler[]? GetHandlers() => mHandlers;
}

/// <summary>The lines that open the log.</summary>
public static class BannerData
{
    public static string[] GetBanner() =>
    [
        "",
        "  _____",
        "  | | |",
        "  | | |   Stumpfire",
        "  | | |   real-time transport",
        "  | | |",
        "",
    ];
}
