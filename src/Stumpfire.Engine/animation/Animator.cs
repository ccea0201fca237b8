namespace Stumpfire.Engine;

/// <summary>
/// Plays one of its named states at a time. It starts in the first state declared, starts over whenever its node is shown
/// again, and stands still while it is disabled.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> Playing = [];

    private readonly List<AnimatorState> states = [];
    private AnimatorState? current;
    private bool isListed;
    private double seconds;

    /// <summary>Counts entries into states, so that a step notices when a handler has played another.</summary>
    private int entries;

    static Animator()
    {
        FrameLoop.Animating += AdvanceAll;
        FrameLoop.Stopped += Playing.Clear;
    }

    public event Action<string>? StateEntered;

    /// <summary>The text of a clip's <see cref="AnimatorState.Event"/>, as its time is passed.</summary>
    public event Action<string>? EventRaised;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps its pace whatever <see cref="Time.Scale"/> is.</summary>
    public bool UsesRealTime { get; set; }

    public string StateName => Current?.Name ?? "";

    public bool IsLooping => Current?.Loops ?? false;

    /// <summary>Lengths of the current state played so far. It keeps growing past 1, whether the state loops or not.</summary>
    public float NormalizedTime => (float)(seconds / Length);

    public bool IsFinished => NormalizedTime >= 1;

    private AnimatorState? Current => current ?? states.FirstOrDefault();

    // Without states it still counts a second, so that nothing waits on it for ever.
    private float Length => Current?.Length ?? 1;

    /// <summary>Declares a state, to be described by the calls chained to it.</summary>
    public AnimatorState State(string name, float seconds = 1)
    {
        states.Add(new AnimatorState(this, name, seconds));
        return states[^1];
    }

    public bool IsIn(string name) => StateName == name;

    /// <summary>Enters a state at once, even the current one. Events that lie before the starting point are skipped.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (states.Find(state => state.Name == name) is { } wanted)
            Enter(wanted, normalizedTime);
        else
            Log.Warning($"{this} has no state called {name}.");
    }

    /// <summary>Plays the current state again.</summary>
    public void Restart(float normalizedTime = 0) => Enter(Current, normalizedTime);

    public void SkipToEnd() => Restart(1);

    /// <summary>Goes back to the first state and forgets its triggers, bools and floats.</summary>
    public void Reset()
    {
        ClearParameters();
        Enter(states.FirstOrDefault(), 0);
    }

    protected override void OnEnabled()
    {
        if (!isListed)
            Playing.Add(this);
        isListed = true;
        if (current is null)
            Restart();
    }

    protected override void OnDisabled()
    {
        if (Node.ActiveInTree)
            return;
        (current, seconds) = (null, 0);
        entries++;
        triggers.Clear();
    }

    private static void AdvanceAll()
    {
        Playing.RemoveAll(static animator => !(animator.isListed = animator.IsRunning));
        for (var i = 0; i < Playing.Count; i++)
        {
            if (Playing[i].IsRunning)
                Log.Guard(static animator => animator.Advance(), Playing[i]);
        }
    }

    private void Enter(AnimatorState? state, float normalizedTime)
    {
        current = state;
        seconds = (double)normalizedTime * Length;
        entries++;
        if (state is null)
            return;
        state.Begin(seconds);
        state.AnnounceEntry();
        StateEntered?.Invoke(state.Name);
    }

    private void Advance()
    {
        if (current is null && states.Count > 0)
            Restart();
        FollowParameters();

        var (from, entry) = (seconds, entries);
        seconds += (UsesRealTime ? Time.UnscaledDelta : Time.Delta) * Math.Max(0, Speed);
        if (current is not { } state)
            return;

        state.Pose(from, seconds);
        foreach (var (time, action) in state.Cues)
        {
            if (entries == entry && state.Passes(time, from, seconds))
                action();
        }
        if (entries == entry && seconds > state.Length && state.Next is { } next)
            Play(next);
    }

    internal void Raise(string text) => EventRaised?.Invoke(text);
}
