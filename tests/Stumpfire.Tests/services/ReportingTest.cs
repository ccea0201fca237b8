using System.Diagnostics;
using System.Text.Json.Nodes;
using Tarnwick;

namespace Stumpfire.Tests.Reporting;

/// <summary>The app's analytics, logged in and pointed at a collector, with time in the test's hands.</summary>
public abstract class ReportingTest : IDisposable
{
    protected const string ApiKey = "11111111-aaaa-bbbb-cccc-222222222222";
    protected const string HmacKey = "33333333-dddd-eeee-ffff-444444444444";
    protected const float Tick = 5.01f;

    /// <summary>How long the collector's worker threads may take, in real time, before a wait fails.</summary>
    private const double MostSecondsToWait = 20;

    private readonly List<LogEntry> log = [];

    protected ReportingTest()
    {
        Settings = new()
        {
            ["analytics_url"] = Collector.Address,
            ["analytics_production_api_key"] = ApiKey,
            ["analytics_production_hmac_key"] = HmacKey,
            ["analytics_staging_api_key"] = ApiKey,
            ["analytics_staging_hmac_key"] = HmacKey,
        };
        Log.Written += log.Add;
    }

    protected Collector Collector { get; } = new();

    protected Dictionary<string, string> Settings { get; }

    protected HeadlessHost Host { get; } = new(Directory.CreateTempSubdirectory("stumpfire-").FullName);

    protected IEnumerable<string> Logged => log.Select(entry => entry.Message);

    protected static AnalyticsManager Analytics => App.instance.analytics;

    public void Dispose()
    {
        FrameLoop.Stop();
        Log.Written -= log.Add;
        Collector.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
        Assert.DoesNotContain(log, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    }

    /// <summary>Starts the app, which quits the one before.</summary>
    protected void Launch(string player = "P1")
    {
        FrameLoop.Start(Host);
        App.Assemble(
            new PlatformServices { DataFolder = Host.DataFolder, Backend = new ScriptedConnection(), Settings = new(Settings) });
        Analytics.OnAwake();
        LogIn(player);
    }

    protected static void LogIn(string player)
    {
        App.instance.playfabAccountManager.clientPlayfabID = player;
        Analytics.talvex.OnPlayfabStart();
    }

    /// <summary>Launches, and lets the events that open a session go out.</summary>
    protected void LaunchAndSettle()
    {
        Launch();
        Await(() => Received("client_init").Count > 0 && !Talvex.Instance.isAwaitingAnswer);
        TickAndAwaitAnswer();
    }

    protected void TickAndAwaitAnswer()
    {
        Host.Step(Tick);
        Await(() => !Talvex.Instance.isAwaitingAnswer);
    }

    /// <summary>Runs frames that take no time, until the workers have brought the condition about.</summary>
    protected void Await(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Yield())
        {
            Assert.True(waited.Elapsed.TotalSeconds < MostSecondsToWait, "Waited in vain for the collector.");
            Host.Step(0);
        }
    }

    protected List<JsonNode> Received(string type) => [.. Collector.Requests.SelectMany(request => request.Events(type))];

    protected string[] ReportFile(string name) =>
        File.ReadAllLines(Path.Combine(Host.DataFolder, Outlets.FolderName, $"{name}.jsonl"));
}
