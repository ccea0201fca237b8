namespace Stumpfire.Engine;

/// <summary>What a tween does when it reaches its end.</summary>
public enum TweenLoop
{
    None,
    Loop,
    PingPong,
}

/// <summary>
/// A one-off movement started from code. It waits while its node is hidden and ends with it. A routine can yield it.
/// </summary>
public sealed class Tween : Wait
{
    private static readonly List<Tween> Running = [];

    private readonly Node owner;
    private readonly float seconds;
    private readonly Action<float> pose;
    private readonly Ease ease;
    private readonly TweenLoop loop;
    private float elapsed;
    private bool stopped;
    private Action? completed;

    static Tween()
    {
        FrameLoop.Animating += AdvanceAll;
        FrameLoop.Stopped += Running.Clear;
    }

    private Tween(Node owner, float seconds, Action<float> pose, Ease ease, TweenLoop loop) =>
        (this.owner, this.seconds, this.pose, this.ease, this.loop) = (owner, seconds, pose, ease, loop);

    public override bool IsDone => stopped || owner.IsDestroyed;

    /// <summary>Hands <paramref name="pose"/> its eased progress from 0 to 1 on every frame.</summary>
    public static Tween Run(
        Node owner, float seconds, Action<float> pose, Ease ease = Ease.Out, float delay = 0, TweenLoop loop = TweenLoop.None)
    {
        Running.Add(new Tween(owner, seconds, pose, ease, loop) { elapsed = -delay });
        return Running[^1];
    }

    /// <summary>Moves a node along the <see cref="TweenPath"/> of that name. An unknown name is logged and gives null.</summary>
    public static Tween? Along(
        Node node, string pathName, float seconds, Ease ease = Ease.InOutSine, float delay = 0, TweenLoop loop = TweenLoop.None)
    {
        if (Scenes.FindAll<TweenPath>(includeInactive: true).FirstOrDefault(path => path.Name == pathName) is { } found)
            return Run(node, seconds, share => node.Position = found.PointAt(share), ease, delay, loop);
        Log.Error($"There is no path called {pathName}.");
        return null;
    }

    /// <summary>Runs when the tween reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => stopped = true;

    private static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false, owner.ActiveInTree: true } tween
                && !Log.Guard(static self => self.Advance(), tween))
                tween.Stop();
        }
        Running.RemoveAll(static tween => tween.IsDone);
    }

    private void Advance()
    {
        elapsed += Time.Delta;
        if (elapsed < 0)
            return;

        var laps = seconds > 0 ? elapsed / seconds : 1;
        pose(ease.At(loop switch
        {
            TweenLoop.Loop => Maths.Repeat(laps, 1),
            TweenLoop.PingPong => Maths.PingPong(laps, 1),
            _ => laps,
        }));
        if (loop == TweenLoop.None && laps >= 1)
        {
            Stop();
            completed?.Invoke();
        }
    }
}
