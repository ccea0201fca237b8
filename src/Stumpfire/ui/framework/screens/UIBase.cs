namespace Stumpfire.UI;

/// <summary>A widget that its screen, or the navigation, takes through its own life cycle.</summary>
public class UIBase : Component
{
    public virtual void OnStart() { }

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void OnUpdate() { }

    public virtual void OnConstantUpdate() { }
}
