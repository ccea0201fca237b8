/*
 * Keeps the state of one pointer between the reports that Input replays. Press remembers what was
 * hit, Move turns the press into a drag once it has gone far enough, and Release ends it as a
 * click or a drag. Input calls RefreshHover after the frame's reports, so hover also follows nodes
 * that moved under a resting pointer.
 */
namespace Stumpfire.Engine;

/// <summary>Turns the pointer's moves and presses into hovers, clicks and drags for the nodes under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// Multiplied by the canvas scale: at a scale of 2 the pointer must travel more than 32 screen
    /// pixels.
    /// </summary>
    private const float DragThreshold = 16;

    private Node? hovered;
    private Node? pressed;
    private Node? dragged;
    /// <summary>
    /// The node hit itself, where the search for a drag handler starts; the pressed node may be an
    /// ancestor of it.
    /// </summary>
    private Node? touched;
    /// <summary>
    /// Also true when no handler accepted the drag, in which case dragged stays null and only
    /// Gestures hears of it.
    /// </summary>
    private bool dragBegun;
    private PointerEvent pointer = new(new Vector2(-1), default, default);

    public Vector2 Position => pointer.Position;

    public bool IsDown { get; private set; }

    public Node? Target { get; private set; }

    public CursorShape Cursor => hovered?.GetEnabled<IHoverHandler>()?.Cursor ?? CursorShape.Arrow;

    public void RefreshHover()
    {
        Target = HitTest.At(Position);
        // During a drag the hover stays with the dragged node, whatever the pointer passes over.
        var now = dragged is null ? HitTest.HandlerOf<IHoverHandler>(Target) : HitTest.HandlerOf<IHoverHandler>(dragged);
        if (now != hovered)
        {
            Send<IHoverHandler>(hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
            hovered = now;
            Send<IHoverHandler>(hovered, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    public void Move(Vector2 position)
    {
        // Position still reads the old value here, so going from (10, 10) to (13, 10) gives a
        // Delta of (3, 0).
        pointer = pointer with { Position = position, Delta = position - Position };
        if (IsDown && !dragBegun && Vector2.Distance(position, pointer.PressPosition) > DragThreshold * Canvas.Scale)
            BeginDrag();

        if (dragBegun)
        {
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
            Gestures.ReportDrag(pointer);
        }
    }

    public void Press()
    {
        RefreshHover();
        IsDown = true;
        pointer = new PointerEvent(Position, Vector2.Zero, Position);
        touched = Target;
        // Pressing open ground drops the focus too. This precedes OnPointerDown, so a handler can
        // take the keyboard there and keep it.
        if (Input.Focus is { } focus && touched?.IsWithin(focus.Node) != true)
            Input.Focus = null;

        pressed = HitTest.HandlerOf<IPressHandler>(touched);
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release()
    {
        // Chosen before EndPress clears the pressed node, so that OnPointerUp comes ahead of
        // OnClick.
        var clicked = dragged is null && IsStillMeant(HitTest.At(Position)) ? pressed : null;
        IsDown = false;
        EndPress();
        Send<IPressHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (dragBegun)
        {
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
            Gestures.ReportDragEnd(pointer);
        }

        (dragged, touched, dragBegun) = (null, null, false);
    }

    public void Turn(Vector2 notches)
    {
        RefreshHover();
        if (Target is null)
            Gestures.ReportWheel(notches.Y);

        FirstWilling<IWheelHandler>(Target, handler => handler.OnWheel(notches));
    }

    /// <summary>
    /// Climbs from handler to handler until one agrees; null when all refuse or none is left.
    /// </summary>
    private static Node? FirstWilling<T>(Node? start, Func<T, bool> ask) where T : class, IPointerHandler
    {
        var node = HitTest.HandlerOf<T>(start);
        return node is null || ask(node.GetEnabled<T>()!) ? node : FirstWilling(node.Parent, ask);
    }

    private void BeginDrag()
    {
        dragBegun = true;
        dragged = FirstWilling<IDragHandler>(touched, handler => handler.AcceptsDrag(Position - pointer.PressPosition));
        // A different node taking the drag ends the press at once, leaving Release nothing to
        // click.
        if (dragged is not null && dragged != pressed)
            EndPress();

        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragStart(pointer));
        Gestures.ReportDragStart(pointer);
    }

    /// <summary>
    /// Whether letting go over this node finishes the click on what was pressed. A pointer that stayed put means what it
    /// pressed, even if that has since moved from under it, as a button of a pop-up that is still easing in does, unless
    /// another layer has come over it meanwhile. One that wandered off before letting go means nothing.
    /// </summary>
    private bool IsStillMeant(Node? released) =>
        HitTest.HandlerOf<IPressHandler>(released) == pressed
        || (!dragBegun && pressed is not null && released is not null && LayerOf(released) == LayerOf(pressed)
            && HitTest.HandlerOf<IPressHandler>(pressed) == pressed);

    /// <summary>
    /// Null when no layer encloses the node, so two such nodes count as sharing one.
    /// </summary>
    private static Canvas? LayerOf(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { IsLayer: true } layer)
                return layer;
        }

        return null;
    }

    private void EndPress()
    {
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    /// <summary>
    /// Reaches every running handler of this kind on the node itself, never its ancestors; a null
    /// node gets nothing.
    /// </summary>
    private void Send<T>(Node? node, Action<T, PointerEvent> deliver) where T : class, IPointerHandler
    {
        foreach (var component in node?.ComponentArray ?? [])
        {
            if (component is T handler && component.IsRunning)
                Log.Guard(static job => job.deliver(job.handler, job.pointer), (deliver, handler, pointer));
        }
    }
}
