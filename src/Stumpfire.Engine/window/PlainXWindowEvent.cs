namespace Stumpfire.Engine;

/// <summary>One thing the player did in a <see cref="PlainXWindow"/>: the pointer moved, pressed or let go, or a key.</summary>
public readonly record struct PlainXWindowEvent(Vector2? Pointer, bool? IsDown = null, Key? Key = null);
