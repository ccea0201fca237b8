/*
 * Updates the registered time sources in every frame and turns the host's pause and focus changes
 * into pauses of the master source. Sources add and remove themselves as they are enabled and
 * disabled; OnCreated makes the master on the manager's own node. The static Time and DeltaTime
 * read that master and give 0 without one.
 */
namespace Tarnwick.Core;

/// <summary>Updates the time sources, and pauses the master while the application is away.</summary>
public sealed class TimeManager : SingletonBehaviour<TimeManager>
{
    public bool avoidApplicationPause;

    /// <summary>On by default, because this game keeps running behind other windows.</summary>
    public bool avoidApplicationFocus = true;
    public Signal onGamePaused = new();
    public Signal onGameResumed = new();

    private readonly List<TimeSource> sources = [];

    private bool appIsPaused;
    private bool appIsUnfocused;

    public static float Time => Instance?.MasterSource?.TotalTime ?? 0;

    public static float DeltaTime => Instance?.MasterSource?.DeltaTime ?? 0;

    public TimeSource? MasterSource
    {
        get;
        // Swapping a running master for a paused one, or the reverse, counts as a game pause or
        // resume. The signal is sent before the field changes, so listeners still read the old
        // master here.
        set
        {
            if (field is not null && value is not null && field.IsPaused != value.IsPaused)
                (value.IsPaused ? onGamePaused : onGameResumed).Invoke();

            field = value;
        }
    }

    public void AddSource(TimeSource source) => sources.Add(source);

    public void RemoveSource(TimeSource source) => sources.Remove(source);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsDestroyed)
        {
            MasterSource = Node.Add(new TimeSource());
            Host.Current.PauseChanged += OnPauseChanged;
            Host.Current.FocusChanged += OnFocusChanged;
        }
    }

    protected override void OnFrame() => sources.ForEach(source => source.UpdateTime());

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Host.Current.PauseChanged -= OnPauseChanged;
        Host.Current.FocusChanged -= OnFocusChanged;
    }

    private void OnPauseChanged(bool inIsPaused) => Follow(ref appIsPaused, inIsPaused, avoidApplicationPause);

    private void OnFocusChanged(bool inHasFocus) => Follow(ref appIsUnfocused, !inHasFocus, avoidApplicationFocus);

    /// <summary>
    /// Acts on a change of the flag alone, so a repeated host event cannot add a second pause to
    /// the master's nested count. Pause and focus have separate flags: an application that is both
    /// paused and unfocused holds two pauses and needs both to end.
    /// </summary>
    private void Follow(ref bool refIsAway, bool inIsAway, bool inIsIgnored)
    {
        if (!inIsIgnored && refIsAway != inIsAway && MasterSource is { } master)
        {
            refIsAway = inIsAway;
            (inIsAway ? master.Pause : (Action)master.Resume)();
        }
    }
}
