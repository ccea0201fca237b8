namespace Stumpfire.Engine;

/// <summary>A load or unload that ends on a later frame. A routine can yield it.</summary>
public sealed class SceneChange : Wait
{
    private readonly Func<Scene?> work;
    private bool done;

    internal SceneChange(Func<Scene?> work) => this.work = work;

    /// <summary>The frame that asked for it; the work waits for a later one.</summary>
    internal int RequestedOnFrame { get; } = Time.FrameCount;

    public event Action<SceneChange>? Completed;

    public override bool IsDone => done;

    public float Progress => done ? 1 : 0;

    /// <summary>Null until it is done, and after a failure.</summary>
    public Scene? Scene { get; private set; }

    internal void Finish()
    {
        Log.Guard(static change => change.Scene = change.work(), this);
        done = true;
        Log.Raise(Completed, this);
    }
}
