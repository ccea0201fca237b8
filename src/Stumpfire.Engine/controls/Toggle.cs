namespace Stumpfire.Engine;

/// <summary>A control that is on or off. Its listeners hear of every change at once, whether by click or from code.</summary>
public class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetSilently(bool value) => Set(value, notify: false);

    public void ClearListeners() => ValueChanged = null;

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable() && !(isOn && Group is { AllowNone: false }))
            IsOn = !isOn;
    }

    /// <summary>For the look: called on every change, silent or not, before the listeners.</summary>
    protected virtual void OnValueChanged() { }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;

        isOn = value;
        if (value && Group is { Enabled: true })
            Group.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));

        OnValueChanged();
        if (notify)
            ValueChanged?.Invoke(isOn);
    }
}
