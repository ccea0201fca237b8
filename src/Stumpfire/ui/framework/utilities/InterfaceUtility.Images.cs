/*
 * Sets the sprite, fill, colour, gradient and placement of images and other visuals, doing nothing
 * for those that are absent.
 */
using static Stumpfire.Rules.Core.GameUtility;

namespace Stumpfire.UI;

public static partial class InterfaceUtility
{
    /// <summary>
    /// A null sprite is assigned like any other, so passing null empties the image instead of
    /// leaving the old picture.
    /// </summary>
    public static void SetSpriteOptional(Image? inImage, Sprite? inSprite) => Present(inImage)?.Sprite = inSprite;

    public static void SetSpriteOptional(IEnumerable<Image?>? inImage, Sprite? inSprite) =>
        ForEachPresent(inImage, image => image.Sprite = inSprite);

    public static void SetImageRaycastTarget(Image? image, bool block) => Present(image)?.BlocksPointer = block;

    public static void SetImageFillAmount(Image? image, float inAmount) => Present(image)?.FillAmount = inAmount;

    public static void SetSizeAndLocalPosition(Image? inImage, Vector2 inPosition, Vector2 inSize)
    {
        // Position and size are written only if NodeOf finds a node; the flat position is widened
        // to the three axes that LocalPosition takes.
        if (NodeOf(inImage) is { } node)
            (node.LocalPosition, node.SizeDelta) = (inPosition.WithZ(), inSize);
    }

    public static void SetColor(Color inColor, params IEnumerable<Visual?>? inVisuals) =>
        ForEachPresent(inVisuals, visual => visual.Color = inColor);

    public static void SetColor(IEnumerable<Visual?>? inVisuals, Color inColor) => SetColor(inColor, inVisuals);

    public static void SetGradient(Gradient? inGradient, params IEnumerable<Image?>? inImages) =>
        ForEachPresent(inImages, image => image.Gradient = inGradient);
}
