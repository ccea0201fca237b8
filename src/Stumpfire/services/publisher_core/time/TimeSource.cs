/*
 * Keeps a clock that advances by capped and scaled real steps while it is not paused. UpdateTime,
 * called by TimeManager in each frame, derives realTime from the engine's unscaled time less the
 * time spent in pauses. Pause and Resume count nested calls and announce the outermost pair. If
 * this source is the master, its speed is also written to the engine's Time.Scale and the
 * game-wide signals are sent.
 */
namespace Tarnwick.Core;

/// <summary>A clock that can be paused and slowed. The master among them drives the engine's time.</summary>
public sealed partial class TimeSource : Component
{
    /// <summary>The longest real step that one update counts.</summary>
    public float maxDeltaTime = 1f / 12;
    public Signal onPause = new();
    public Signal onResume = new();

    private float lastPauseTime;
    private float totalPauseTime;
    private float realTime;
    private float deltaTime;
    private float timeMultiplier = 1;
    private int pauseCounter;
    private bool lockPause;

    public float TotalTime { get; private set; }

    public float DeltaTime => IsPaused ? 0 : deltaTime;

    public bool IsPaused => pauseCounter > 0;

    public bool IsMaster => manager?.MasterSource == this;

    public float TimeMultiplier
    {
        get => IsPaused ? 0 : timeMultiplier;
        set
        {
            // The engine gets the value through the getter, so a paused master keeps it at 0 and
            // Resume applies the new speed later.
            timeMultiplier = Math.Max(value, 0);
            if (IsMaster)
                Time.Scale = TimeMultiplier;
        }
    }

    private static TimeManager? manager => SingletonObjectHelper<TimeManager>.Current;

    /// <summary>Pauses nest: each needs its own <see cref="Resume"/>.</summary>
    public void Pause()
    {
        // The counter rises after the listeners have run, so they still see IsPaused as false. The
        // lock lets a listener call Pause itself without a second announcement; its call is still
        // counted and needs its own Resume.
        if (pauseCounter == 0 && !lockPause)
        {
            lockPause = true;
            lastPauseTime = Time.UnscaledElapsed;
            Announce(0, manager?.onGamePaused, onPause);
            lockPause = false;
        }

        pauseCounter++;
    }

    public void Resume()
    {
        if (--pauseCounter == 0)
        {
            totalPauseTime += Time.UnscaledElapsed - lastPauseTime;
            Announce(timeMultiplier, manager?.onGameResumed, onResume);
        }
    }

    public void ResetTime()
    {
        lastPauseTime = realTime = Time.UnscaledElapsed;
        totalPauseTime = TotalTime = deltaTime = 0;
        timeMultiplier = 1;
    }

    public void UpdateTime()
    {
        if (IsPaused)
            return;

        var now = Time.UnscaledElapsed - totalPauseTime;
        // With a step of 0.2 and a multiplier of 0.5, 1/12 * 0.5 gives about 0.042. The excess is
        // dropped, because realTime still moves on to now.
        deltaTime = Math.Min(maxDeltaTime, now - realTime) * timeMultiplier;
        TotalTime += deltaTime;
        realTime = now;
        if (timeMultiplier > 0)
            UpdateSloMo();
    }

    protected override void OnEnabled() => TimeManager.Instance?.AddSource(this);

    protected override void OnDisabled() => manager?.RemoveSource(this);

    /// <summary>
    /// The scale is passed in because TimeMultiplier would still give the running speed while Pause
    /// announces.
    /// </summary>
    private void Announce(float inEngineScale, Signal? inGameSignal, Signal inOwnSignal)
    {
        if (IsMaster)
        {
            Time.Scale = inEngineScale;
            inGameSignal?.Invoke();
        }

        inOwnSignal.Invoke();
    }
}
