namespace Stumpfire.Net;

/// <summary>Where the host wants the log to go. Entries arrive on the log's own thread.</summary>
public interface ILogsHandler
{
    void OnStart();
    void OnStop();
    void OnNewLog(LogEntry inEntry);
}

/// <summary>Prints the log to the standard output.</summary>
public sealed class LogsConsoleHandler : ILogsHandler
{
    public void OnStart()
    {
    }

    public void OnStop()
    {
    }

    public void OnNewLog(LogEntry inEntry) => Console.WriteLine(Utility.TryFormatLog(inEntry, false));
}
