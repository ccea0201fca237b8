namespace Stumpfire.Engine;

/// <summary>Something the pointer can hover over and press. Its node and all below it are shaded to show that state.</summary>
public abstract class Control : Component, IHoverHandler, IPressHandler
{
    private const float SwellSeconds = 0.08f;

    private float swellFrom = 1;
    private float swellStart = float.NegativeInfinity;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnInteractableChanged();
            }
        }
    } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public Color HoverShade { get; set; } = Color.White.Shaded(1.14f);

    public Color PressedShade { get; set; } = Color.White.Shaded(0.88f);

    public Color DisabledShade { get; set; } = new(0.62f, 0.62f, 0.68f, 0.8f);

    /// <summary>How small it is drawn while pressed. The area that takes the pointer does not change.</summary>
    public float PressedScale { get; set; } = 1;

    public virtual bool TakesPointer => true;

    public virtual CursorShape Cursor => IsInteractable() ? CursorShape.Hand : CursorShape.Arrow;

    internal Color Shade =>
        !TakesPointer ? Color.White
        : !Interactable ? DisabledShade
        : IsPressed ? PressedShade
        : IsHovered && IsInteractable() ? HoverShade
        : Color.White;

    internal float Swell => Time.UnscaledElapsed - swellStart is var age and < SwellSeconds
        ? Maths.SmoothStep(swellFrom, SwellTarget, age / SwellSeconds)
        : SwellTarget;

    private float SwellTarget => IsPressed ? PressedScale : 1;

    /// <summary>Its own flag, and those of the groups above it.</summary>
    public virtual bool IsInteractable() => Interactable && NodeGroup.AllAbove(Node, static group => group.Interactable);

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(IsInteractable());

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public virtual void OnClick(PointerEvent pointer) { }

    /// <summary>Also called for a control that has no node yet.</summary>
    protected virtual void OnInteractableChanged() { }

    protected override void OnDisabled() => IsHovered = IsPressed = false;

    private void SetPressed(bool pressed)
    {
        (swellFrom, swellStart) = (Swell, Time.UnscaledElapsed);
        IsPressed = pressed;
    }
}
