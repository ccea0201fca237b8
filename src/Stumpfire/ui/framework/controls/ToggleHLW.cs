/*
 * Shows a toggle's value through containers and colours, refreshed on enabling and on each change
 * of value. In the usual mode a click goes to the base toggle, unless it is locked or is the
 * chosen one of a group that needs a choice. With onlyTrueWhileHeld, clicks are ignored and
 * pointer down and up set the value instead.
 */
namespace Stumpfire.UI;

/// <summary>The game's toggle: it shows its state by containers and colours, and can be on only while it is held.</summary>
public class ToggleHLW : Toggle
{
    public Label[] text = [];
    public Image[] images = [];
    public Node[] offContainers = [];
    public Node[] onContainers = [];
    public Node[] disabledContainers = [];
    public Color selectedColor = UIToggleOptions.OnColour;
    public Color deselectedColor = UIToggleOptions.OffColour;
    public bool turnOffContainersWhenDisabled;
    public bool onlyTrueWhileHeld;

    /// <summary>A click on the chosen toggle of a group, which changes no value.</summary>
    public event Action? onClickedWhileOn;

    /// <summary>A click while it cannot be used, so that its host can say why.</summary>
    public event Action? onClickedWhileLocked;

    public void OnToggle(bool inValue)
    {
        ShowContainers(inValue);
        foreach (var visual in text.Concat<Visual>(images))
            visual.Color = inValue ? selectedColor : deselectedColor;
    }

    public void Refresh() => OnToggle(IsOn);

    public override void OnClick(PointerEvent pointer)
    {
        if (!Interactable)
            onClickedWhileLocked?.Invoke();
        // In held mode the pointer events have already set the value, and a click handled as well
        // could flip it again.
        if (onlyTrueWhileHeld || !IsInteractable())
            return;

        AudioManager.instance?.Play(AudioManager.Sound.ConfirmClick);
        // The base click is skipped here, so the group keeps its choice and listeners still learn
        // of the click.
        if (IsOn && Group is { AllowNone: false })
            onClickedWhileOn?.Invoke();
        else
            base.OnClick(pointer);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (onlyTrueWhileHeld && IsInteractable())
        {
            HapticManager.Vibrate(HapticManager.MMVibration.Low);
            IsOn = true;
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // Interactability is not asked here, so a toggle locked in the middle of a press still
        // goes off.
        if (onlyTrueWhileHeld)
            IsOn = false;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnValueChanged() => Refresh();

    /// <summary>
    /// The colours depend on the value alone, so only the containers need redoing.
    /// </summary>
    protected override void OnInteractableChanged() => ShowContainers(IsOn);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ClearListeners();
    }

    private void ShowContainers(bool inValue)
    {
        // When disabled with turnOffContainersWhenDisabled set, both the on and off containers are
        // hidden and only disabledContainers show; without it, the value stays visible beside
        // them.
        var showsState = Interactable || !turnOffContainersWhenDisabled;
        InterfaceUtility.SetActive(offContainers, showsState && !inValue);
        InterfaceUtility.SetActive(onContainers, showsState && inValue);
        InterfaceUtility.SetActive(disabledContainers, !Interactable);
    }
}
