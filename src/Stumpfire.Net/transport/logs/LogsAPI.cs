namespace Stumpfire.Net;

/// <summary>The log of the transport and the online client. A call only queues its entry; any thread may make one.</summary>
public static class LogsAPI
{
    private static volatile bool mHasStarted;

    private static LogsManager manager
    {
        get
        {
            CheckStarted(true);
            return LogsManager.instance!;
        }
    }

    public static void Start(LogsAPISettings inSettings)
    {
        CheckStarted(false);
        PoolsAPI.TryRegisterPool<LogsBuilder>();
        LogsManager.Create(inSettings);
        mHasStarted = true;
    }

    public static void Stop()
    {
        manager.Stop();
        mHasStarted = false;
    }

    public static bool HasStarted() => mHasStarted;

    public static void CheckStarted(bool inExpected) => HLWException.CheckStarted(mHasStarted, inExpected);

    public static void RegisterLogHandler(ILogsHandler inHandler) => manager.RegisterLogHandler(inHandler);

    public static void UnRegisterLogHandler(ILogsHandler inHandler) => manager.UnRegisterLogHandler(inHandler);

    public static LogsBuilder GetBuilder(LogsLevel inLevel)
    {
        CheckStarted(true);
        return PoolsAPI.Get<LogsBuilder>().Setup(inLevel);
    }

    public static void Print(LogsLevel inLevel, string inText) => GetBuilder(inLevel).Print(inText);

    public static void Print(LogsLevel inLevel, object? inValue) => GetBuilder(inLevel).Print(inValue);

    public static void Print(LogsLevel inLevel, params object?[]? inParts) => GetBuilder(inLevel).Print(inParts);

    public static void Print(LogsLevel inLevel, Exception? inException) => GetBuilder(inLevel).Print(inException);

    public static void PrintFormat(LogsLevel inLevel, string inFormat, params object?[] inArguments) =>
        GetBuilder(inLevel).PrintFormat(inFormat, inArguments);

    public static void Assert(LogsLevel inLevel, bool inCondition) => GetBuilder(inLevel).Assert(inCondition);

    public static void Assert(LogsLevel inLevel, bool inCondition, string inText) =>
        GetBuilder(inLevel).Assert(inCondition, inText);

    public static void AssertFormat(LogsLevel inLevel, bool inCondition, string inFormat, params object?[] inArguments) =>
        GetBuilder(inLevel).AssertFormat(inCondition, inFormat, inArguments);

    public static void Exception(Exception? inException) => Print(LogsLevel.Error, inException);

    internal static void Log(string inText) => Print(LogsLevel.Log, inText);

    /// <summary>Logs a failure that nobody can be told of. It never raises, as a thread may outlive the log.</summary>
    internal static void Report(Exception inException)
    {
        if (mHasStarted)
            LogsManager.instance!.AddException(inException, LogsLevel.Error);
    }

    /// <summary>Runs a step whose failure is logged instead of raised; false when it failed.</summary>
    internal static bool Guard(Action inStep)
    {
        try
        {
            inStep();
            return true;
        }
        catch (Exception exception)
        {
            Report(exception);
            return false;
        }
    }

    /// <summary>The step's result, or none when it failed and that was logged.</summary>
    internal static T? Attempt<T>(Func<T?> inStep) where T : class
    {
        T? result = null;
        Guard(() => result = inStep());
        return result;
    }
}
