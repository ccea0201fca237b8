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

    public LogsAPISettings(bool inPrintBanner, bool inCreateThreads, ILogsHandler[]? inHandlers)
        : this(true, DEFAULT_MAX_LOGS_IN_MEMORY, inPrintBanner, false, inCreateThreads, inHandlers)
    {
    }

    public bool GetPrintLogsAPIExceptionsToConsole() => inPrintLogsAPIExceptionsToConsole;
    public int GetMaxLogsInMemory() => inMaxLogsInMemory;
    public bool GetPrintBanner() => inPrintBanner;
    public bool GetDisableConsoleStream() => inDisableConsoleStream;
    public bool GetCreateThreads() => inCreateThreads;
    public ILogsHandler[]? GetHandlers() => inHandlers;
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
