namespace Stumpfire.Engine;

/// <summary>A picture that stands in a line of text.</summary>
/// <param name="Sprite">Drawn in a square as high as the letters.</param>
/// <param name="Tint">Null takes the label's colour.</param>
public readonly record struct InlineSprite(Sprite Sprite, Color? Tint = null);
