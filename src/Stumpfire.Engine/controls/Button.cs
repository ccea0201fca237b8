namespace Stumpfire.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public Button() => PressedScale = 0.97f;

    public event Action? Clicked;

    /// <summary>Whether a click could press it now: it is shown and interactable.</summary>
    public bool CanBeClicked => IsRunning && IsInteractable();

    /// <summary>
    /// Clicks it from code, as Enter in a form or a tutorial's light does: only where the pointer could, so that a button that
    /// is hidden or refuses the pointer does nothing. Answers whether the listeners were told.
    /// </summary>
    public bool Click()
    {
        if (!CanBeClicked)
            return false;

        Clicked?.Invoke();
        return true;
    }

    public void ClearListeners() => Clicked = null;

    public override void OnClick(PointerEvent pointer) => Click();
}
