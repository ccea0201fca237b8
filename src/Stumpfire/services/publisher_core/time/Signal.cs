namespace Tarnwick.Core;

/// <summary>A method to call for as long as its node exists.</summary>
public sealed record SignalTarget(Node Target, Action Method);

/// <summary>Calls its targets in order. A target that is removed still hears a signal that is already being sent.</summary>
public sealed class Signal
{
    public readonly List<SignalTarget> targets = [];

    public void Invoke()
    {
        foreach (var target in targets.ToArray().Where(each => each.Target.IsAlive()))
            target.Method();
    }
}
