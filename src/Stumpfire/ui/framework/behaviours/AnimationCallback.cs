namespace Stumpfire.UI;

/// <summary>Passes an animation's event on to whoever asked for it.</summary>
public class AnimationCallback : Component
{
    private Action? mCallback;

    public void Setup(Action? inAction) => mCallback = inAction;

    public void Callback() => mCallback?.Invoke();
}

/// <summary>Marks a node whose animator starts over whenever it is shown, as every animator does.</summary>
public class UIPlayAnimationOnEnable : Component;
