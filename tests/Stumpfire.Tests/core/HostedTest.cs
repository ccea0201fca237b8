/*
 * Gives tests a running frame loop over a temporary folder, with frames that Play steps by hand.
 * The constructor hooks the static log before it starts the loop and the texts, so errors raised
 * by starting are collected too. Dispose checks them last, so a failed check still leaves the loop
 * stopped, the log unhooked and the folder deleted.
 */
namespace Stumpfire.Tests.Foundations;

/// <summary>
/// Runs a test on a headless host with the texts loaded. An error that the test does not take from the log fails it.
/// </summary>
public abstract class HostedTest : IDisposable
{
    private readonly List<string> errors = [];

    protected HostedTest()
    {
        Log.Written += Collect;
        Host = new HeadlessHost(Folder);
        FrameLoop.Start(Host);
        Localisation.OnStart();
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the folder exists when the host is
    /// built on it.
    /// </summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("stumpfire").FullName;

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        FrameLoop.Stop();
        Log.Written -= Collect;
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(errors);
    }

    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    protected void Play(float seconds)
    {
        // Only whole frames are played: 0.05 seconds takes three, begun at 0, 0.02 and 0.04.
        const float Frame = 1f / 50f;
        for (var played = 0f; played < seconds; played += Frame)
            Host.Step(Frame);
    }

    protected static T Show<T>(T component) where T : Component
    {
        var canvas = new Node("Canvas").With(new Canvas());
        canvas.AddChild("Shown").Add(component);
        Scenes.Persistent.Add(canvas);
        return component;
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level is not (LogLevel.Info or LogLevel.Warning))
            errors.Add(entry.Message);
    }
}
