namespace Stumpfire.Basics;

/// <summary>What code beneath the engine asks of the host that runs the game: its clocks, a seed, its folder, the device's language.</summary>
public interface IRunningHost
{
    /// <summary>The wall clock. Any thread may read it.</summary>
    DateTime UtcNow { get; }

    DateTime LocalNow { get; }

    string DataFolder { get; }

    string DeviceLanguage { get; }

    int NextSeed();
}

/// <summary>The host that the frame loop runs, from its start to its stop, and the moment it stops.</summary>
public static class RunningHost
{
    private static IRunningHost? current;
    private static Action? stopped;

    public static IRunningHost Current
    {
        get => current ?? throw new InvalidOperationException("No host is running.");
        internal set => current = value;
    }

    public static bool IsRunning { get; internal set; }

    /// <summary>After every node is destroyed: the moment for a module to clear its static state.</summary>
    public static event Action? Stopped
    {
        add => stopped += value;
        remove => stopped -= value;
    }

    /// <summary>Has the listeners told that the host has stopped, each as the frame loop raises its hooks.</summary>
    internal static void RaiseStopped(Action<Action?> raise) => raise(stopped);
}
