namespace Stumpfire.Net;

/// <summary>Queues log entries, up to a limit, and hands them to the handlers one at a time.</summary>
public sealed class LogsManager
{
    private const int StopLimitMS = 2000;

    private static readonly Lock mLock = new();

    private readonly LogsAPISettings mSettings;
    private readonly ManagedQueue<LogEntry> mQueue = new();
    private volatile ILogsHandler[] mHandlers = [];
    private Worker? mProcessingThread;

    private LogsManager(LogsAPISettings inSettings) => mSettings = inSettings;

    public static LogsManager? instance { get; private set; }

    public static void Create(LogsAPISettings inSettings)
    {
        instance = new LogsManager(inSettings ?? throw new HLWException("Settings are null"));
        instance.Start();
    }

    /// <summary>Entries that are still queued are not delivered.</summary>
    public void Stop()
    {
        foreach (var handler in Enumerable.Reverse(mHandlers))
            UnRegisterLogHandler(handler);
        mProcessingThread?.Stop(StopLimitMS);
        mProcessingThread = null;
    }

    public void RegisterLogHandler(ILogsHandler inHandler)
    {
        lock (mLock)
        {
            if (IsRegistered(inHandler))
                return;

            inHandler.OnStart();
            mHandlers = [.. mHandlers, inHandler];
            mProcessingThread?.Wake();
        }
    }

    public void UnRegisterLogHandler(ILogsHandler inHandler)
    {
        lock (mLock)
        {
            if (!IsRegistered(inHandler))
                return;

            inHandler.OnStop();
            mHandlers = [.. mHandlers.Except([inHandler])];
        }
    }

    /// <summary>False when the queue is full and the entry is dropped.</summary>
    public bool AddLog(LogEntry inEntry)
    {
        if (mQueue.Count >= mSettings.GetMaxLogsInMemory())
            return false;

        mQueue.Add(inEntry);
        mProcessingThread?.Wake();
        return true;
    }

    public void OnProcess_Manual()
    {
        while (mHandlers.Length > 0 && mQueue.TryGet() is { } entry)
        {
            lock (mLock)
            {
                foreach (var handler in mHandlers)
                    Deliver(entry, handler);
            }
        }
    }

    public void PrintBanner()
    {
        foreach (var line in BannerData.GetBanner())
            AddLog(LogEntry.Now(line, LogsLevel.Log, false));
    }

    public void TryPrintinternalException(Exception inException)
    {
        if (!mSettings.GetPrintLogsAPIExceptionsToConsole())
            return;

        Console.WriteLine(inException.Message);
        Console.WriteLine(inException.StackTrace);
    }

    internal void AddException(Exception inException, LogsLevel inLevel)
    {
        foreach (var line in (string[])["-- > Error StackStrace < --", inException.Message, inException.StackTrace ?? ""])
            AddLog(LogEntry.Now(line, inLevel, true));
    }

    private void Start()
    {
        if (mSettings.GetCreateThreads())
            mProcessingThread = Worker.WhenWoken("LogsAPI_Processor", OnProcess_Manual, inIsBackground: true);
        foreach (var handler in mSettings.GetHandlers() ?? [])
            RegisterLogHandler(handler);
        if (mSettings.GetDisableConsoleStream())
            Console.SetOut(TextWriter.Null);
        if (mSettings.GetPrintBanner())
            PrintBanner();
    }

    private bool IsRegistered(ILogsHandler inHandler) =>
        mHandlers.Contains(inHandler ?? throw new HLWException("Handler is Null"));

    private void Deliver(LogEntry inEntry, ILogsHandler inHandler)
    {
        try
        {
            inHandler.OnNewLog(inEntry);
        }
        catch (Exception exception)
        {
            TryPrintinternalException(exception);
        }
    }
}
