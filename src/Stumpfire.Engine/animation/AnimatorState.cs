namespace Stumpfire.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>: its clip, the ways into it and what follows it. Times are in seconds.
/// </summary>
public sealed partial class AnimatorState
{
    private const float ShortestLength = 0.001f;

    private readonly List<Track> tracks = [];
    private readonly List<(string? From, Func<AnimatorState?, bool> IsOpen)> entrances = [];
    private Action<Animator>? entered;
    private (float Start, float End) window;

    internal AnimatorState(Animator animator, string name, float seconds)
    {
        Animator = animator;
        Name = name;
        Length = Math.Max(seconds, ShortestLength);
        window = (0, Length);
    }

    public Animator Animator { get; }
    public string Name { get; }
    public float Length { get; }

    internal bool Loops { get; private set; }
    internal string? Next { get; private set; }
    internal List<(float Time, Action Action)> Cues { get; } = [];

    public static implicit operator Animator(AnimatorState state) => state.Animator;

    /// <summary>Declares the animator's next state.</summary>
    public AnimatorState State(string name, float seconds = 1) => Animator.State(name, seconds);

    public AnimatorState Loop() => Configured(() => Loops = true);

    /// <summary>Moves on to another state once this one has played through.</summary>
    public AnimatorState Then(string next) => Configured(() => Next = next);

    /// <summary>Entered when the trigger is set: from any state, or only from the one named.</summary>
    public AnimatorState OnTrigger(string trigger, string? from = null) =>
        Configured(() => entrances.Add((from, _ => Animator.TakeTrigger(trigger))));

    /// <summary>Entered while the bool has the value: from any other state, or only from the one named.</summary>
    public AnimatorState When(string flag, bool value = true, string? from = null) =>
        Configured(() => entrances.Add((from, current => current != this && Animator.GetBool(flag) == value)));

    public AnimatorState OnEnter(Action<Animator> action) => Configured(() => entered += action);

    public AnimatorState At(float time, Action action) => Configured(() => Cues.Add((time, action)));

    /// <summary>Raises <see cref="Animator.EventRaised"/> with the text at that time.</summary>
    public AnimatorState Event(float time, string text) => At(time, () => Animator.Raise(text));

    /// <summary>Confines the tracks that follow to a stretch of the clip. Declare stretches in the order they happen.</summary>
    public AnimatorState During(float start, float end) => Configured(() => window = (start, end));

    /// <summary>A procedural track, handed its progress from 0 to 1.</summary>
    public AnimatorState Do(Action<float> pose, Ease ease = Ease.Linear) =>
        Configured(() => tracks.Add(new Track(window.Start, window.End, ease, pose)));

    /// <summary>A keyed track. Its keys are in the order of their times, which count from the start of the clip.</summary>
    public AnimatorState Keys(Action<float> set, Ease ease, params (float Time, float Value)[] keys)
    {
        foreach (var (from, to) in keys.Zip(keys.Skip(1)))
            tracks.Add(new Track(from.Time, to.Time, ease, share => set(float.Lerp(from.Value, to.Value, share))));
        return this;
    }

    internal bool IsCalledFor(AnimatorState? current)
    {
        foreach (var (from, isOpen) in entrances)
        {
            if ((from is null || from == current?.Name) && isOpen(current))
                return true;
        }
        return false;
    }

    internal void AnnounceEntry() => entered?.Invoke(Animator);

    /// <summary>Rewinds the tracks last to first, so that the earliest track of a property decides how it starts.</summary>
    internal void Begin(double time)
    {
        for (var i = tracks.Count - 1; i >= 0; i--)
            tracks[i].Pose(0);
        if (time > 0)
            PoseTracks(0, Loops ? time % Length : time);
    }

    internal void Pose(double from, double to)
    {
        if (!Loops)
            PoseTracks(from, to);
        else if (Math.Floor(from / Length) < Math.Floor(to / Length))
            Begin(to);
        else
            PoseTracks(from % Length, to % Length);
    }

    internal bool Passes(float time, double from, double to)
    {
        var due = Loops ? time + Math.Max(0, Math.Ceiling((from - time) / Length)) * Length : time;
        return from <= due && due < to;
    }

    /// <summary>A track that is over is left alone, so a finished clip costs nothing and does not fight other code.</summary>
    private void PoseTracks(double from, double to)
    {
        foreach (var track in tracks)
        {
            if (to >= track.Start && from <= track.End)
                track.Pose(track.Ease.At(to >= track.End ? 1 : (float)(to - track.Start) / (track.End - track.Start)));
        }
    }

    private AnimatorState Configured(Action change)
    {
        change();
        return this;
    }

    private sealed record Track(float Start, float End, Ease Ease, Action<float> Pose);
}
