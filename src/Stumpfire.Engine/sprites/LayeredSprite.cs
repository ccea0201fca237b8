/*
 * Passes each call on to its layers in array order, so the first is painted first and lies at the
 * back. The first layer alone gives the size, so reading Size with no layers throws.
 */
using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>Tinted sprites of one size, drawn from back to front as one picture.</summary>
public sealed class LayeredSprite(params (Sprite Sprite, Color Tint)[] layers) : Sprite
{
    public override Vector2 Size => layers[0].Sprite.Size;

    public override void ReadAhead()
    {
        foreach (var layer in layers)
            layer.Sprite.ReadAhead();
    }

    public override bool IsRead => layers.All(static layer => layer.Sprite.IsRead);

    public override void Read()
    {
        foreach (var layer in layers)
            layer.Sprite.Read();
    }

    public override void Draw(SKCanvas canvas, SKRect destination, Color tint)
    {
        // Multiplying the tints lets the caller's fade or colour all layers alike.
        foreach (var layer in layers)
            layer.Sprite.Draw(canvas, destination, layer.Tint * tint);
    }
}
