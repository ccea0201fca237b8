namespace Stumpfire.Engine;

/// <summary>How the pointer looks over what it would touch.</summary>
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

/// <summary>Hears the pointer arrive over its node and leave it.</summary>
public interface IHoverHandler : IPointerHandler
{
    CursorShape Cursor => CursorShape.Arrow;

    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Hears presses, releases and clicks on its node.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Also when the press turns into a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    void OnClick(PointerEvent pointer) { }
}

/// <summary>Follows a drag that sets off from its node.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>False hands a drag that sets off this way to a handler further up.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Takes turns of the wheel over its node.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>False hands the turn to a handler further up. Positive is up, or left.</summary>
    bool OnWheel(Vector2 notches);
}
