namespace Stumpfire.Engine;

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}

/// <summary>The pointer in screen pixels, Y up: where it is, how far it has just moved and where it was pressed.</summary>
public record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// A component that makes its node's rectangle a target. Events go to the nearest handler on or above the node hit.
/// </summary>
public interface IPointerHandler
{
    bool TakesPointer => true;
}

public interface IHoverHandler : IPointerHandler
{
    CursorShape Cursor => CursorShape.Arrow;

    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Also when the press turns into a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    void OnClick(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>False hands a drag that sets off this way to a handler further up.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>False hands the turn to a handler further up. Positive is up, or left.</summary>
    bool OnWheel(Vector2 notches);
}
