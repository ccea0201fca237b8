using System.Collections;

namespace Stumpfire.Engine;

/// <summary>Behaviour attached to a node. An exception in a life-cycle handler is logged and the frame goes on.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private List<Routine>? routines;

    public Node Node { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is enabled on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;

            enabled = value;
            if (Node is not null)
            {
                Node.InvalidateLayout();
                FollowNode();
            }
        }
    }

    /// <summary>Whether the update schedule holds it, which may outlast <see cref="IsRunning"/> by a frame.</summary>
    internal bool IsScheduled { get; set; }

    /// <summary>Runs the first step at once. The routine ends early if the node is hidden or this component destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || Node is not { ActiveInTree: true })
        {
            Log.Warning($"{this} is not active, so it cannot start a routine.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        return Routines.Begin(routine);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Removes this component alone; <see cref="Node.Destroy"/> removes the whole node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        FollowNode();
        if (created)
            Guard(static self => self.OnDestroyed());

        if (Node is { IsDestroyed: false })
            Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Once, as soon as it has its node, even a hidden one: the place to build children.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Once, when the node is first active in a scene, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after it is first enabled and before its first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnResized() { }

    internal static bool WantsUpdates(Type type) => type.Overrides(nameof(OnFrame)) || type.Overrides(nameof(OnLateFrame));

    internal void AttachTo(Node node)
    {
        Node = Node is null ? node : throw new InvalidOperationException($"{this} is attached already.");
        OnAttached();
    }

    internal void FollowNode()
    {
        if (!created && IsPresent())
        {
            created = true;
            Guard(static self => self.OnCreated());
        }

        if (!IsPresent())
            StopAllRoutines();

        if (IsRunning == (enabled && IsPresent()))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
            UpdateSchedule.Add(this, needsFirstFrame: !started);

        Guard(IsRunning ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void RunFirstFrame()
    {
        if (IsRunning && !started)
        {
            started = true;
            Guard(static self => self.OnFirstFrame());
        }
    }

    internal void RunUpdate(bool late)
    {
        if (IsRunning && started)
            Guard(late ? static self => self.OnLateFrame() : static self => self.OnFrame());
    }

    internal void NotifyResized()
    {
        if (IsRunning)
            Guard(static self => self.OnResized());
    }

    private bool IsPresent() => !IsDestroyed && Node is { ActiveInTree: true };

    private void Guard(Action<Component> handler) => Log.Guard(handler, this);
}
