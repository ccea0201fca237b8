namespace Stumpfire.Tests;

/// <summary>
/// A running engine on a scripted backend, without the app. An error that the test does not take from the log fails it.
/// </summary>
public abstract class BackendClientTest : IDisposable
{
    private const float Frame = 0.25f;

    protected static readonly BackendError Outage = new(BackendErrorCode.ServiceUnavailable, "Back soon.");

    private readonly List<LogEntry> log = [];

    protected BackendClientTest()
    {
        Host = new HeadlessHost(Directory.CreateTempSubdirectory("stumpfire-").FullName);
        FrameLoop.Start(Host);
        PlayfabUtilities.Connect(Backend);
        Log.Written += log.Add;
    }

    protected HeadlessHost Host { get; }

    protected ScriptedConnection Backend { get; } = new();

    protected IEnumerable<string> Logged(LogLevel level) =>
        log.Where(entry => entry.Level == level).Select(entry => entry.Message);

    protected string[] TakeErrors()
    {
        string[] taken = [.. log.Where(IsError).Select(entry => entry.Message)];
        log.RemoveAll(IsError);
        return taken;
    }

    protected void Play(float seconds = 1)
    {
        for (var played = 0f; played < seconds; played += Frame)
        {
            Host.Step(Frame);
            PlayfabFunctionUtilities.ProcessQueuedCloudScriptRequests();
        }
    }

    public virtual void Dispose()
    {
        Log.Written -= log.Add;
        FrameLoop.Stop();
        Directory.Delete(Host.DataFolder, recursive: true);
        Assert.Empty(TakeErrors());
    }

    private static bool IsError(LogEntry entry) => entry.Level is LogLevel.Error or LogLevel.Exception;
}
