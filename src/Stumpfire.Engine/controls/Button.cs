namespace Stumpfire.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public Button() => PressedScale = 0.97f;

    public event Action? Clicked;

    /// <summary>Tells the listeners as a click would, whether or not the button is interactable.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable())
            Click();
    }
}
