namespace Tarnwick.Core;

/// <summary>Something that is no component and still has work in every frame.</summary>
public interface IOnUpdate
{
    void OnUpdate();
}

/// <summary>Gives its listeners a call in every frame.</summary>
public sealed class UpdateEvents : SingletonBehaviour<UpdateEvents>
{
    // Replaced and never changed, so that a listener may leave during its call.
    private System.Collections.Immutable.ImmutableList<IOnUpdate> onUpdateListeners = [];

    public void SubscribeToUpdateLoop(IOnUpdate listener) => onUpdateListeners = onUpdateListeners.Add(listener);

    public void UnsubscribeToUpdateLoop(IOnUpdate listener) => onUpdateListeners = onUpdateListeners.Remove(listener);

    protected override void OnFrame() => onUpdateListeners.ForEach(listener => listener.OnUpdate());
}
