namespace Stumpfire.Engine;

/// <summary>Starts, steps and stops the engine. Subscriptions to its hooks last for the process, across restarts.</summary>
public static class FrameLoop
{
    /// <summary>After posted work and input, before components update.</summary>
    public static event Action? FrameStarted;

    /// <summary>After updates and routines, before late updates: animators and tweens.</summary>
    public static event Action? Animating;

    /// <summary>After late updates, before layout: cameras and audio.</summary>
    public static event Action? Settling;

    /// <summary>After every node is destroyed: the moment for a module to clear its static state.</summary>
    public static event Action? Stopped
    {
        add => RunningHost.Stopped += value;
        remove => RunningHost.Stopped -= value;
    }

    public static bool IsRunning
    {
        get => RunningHost.IsRunning;
        private set => RunningHost.IsRunning = value;
    }

    public static void Start(Host host)
    {
        Stop();
        Host.Current = host;
        host.QuitRequested = false;
        MainThread.Clear();
        Preferences.Load(host.DataFolder);
        IsRunning = true;
    }

    /// <summary>Runs the action on the main thread at the start of a later frame. Any thread may call this.</summary>
    public static void Post(Action action) => MainThread.Post(action);

    /// <summary>Everything in a frame but its drawing.</summary>
    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        RunPosted();
        Scenes.FinishPendingWork();
        Log.Raise(Canvas.LayOutAll);
        Input.Dispatch();
        Log.Raise(FrameStarted);
        UpdateSchedule.RunUpdates(late: false);
        Routines.Resume(atEndOfFrame: false);
        Log.Raise(Animating);
        UpdateSchedule.RunUpdates(late: true);
        Log.Raise(Settling);
        UpdateSchedule.RunFirstFrames();
        Log.Raise(Canvas.LayOutAll);
        Routines.Resume(atEndOfFrame: true);
        Log.Raise(Canvas.LayOutAll);
    }

    /// <summary>Closes the game, saves the preferences and leaves the engine as new.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Host.Current.ReportClosing();
        Scenes.Reset();
        Routines.Reset();
        UpdateSchedule.Reset();
        Input.Reset();
        RunningHost.RaiseStopped(Log.Raise);
        Preferences.Save();
        Time.Reset();
    }

    private static void RunPosted() => MainThread.RunPosted(Log.Raise);
}
