/*
 * Takes a snapshot of a node's layout and writes it back. Equality is the record's own, field by
 * field, so a field added here must join both copies as well, or HasEqualData will compare against
 * its default.
 */
namespace Stumpfire.Career;

/// <summary>The layout of one rectangle, as the script stores it.</summary>
public record TutorialRectData
{
    public Vector3 localPosition;
    /// <summary>
    /// Starts at one, so a script entry without a scale does not shrink its rectangle to nothing.
    /// </summary>
    public Vector3 localScale = Vector3.One;
    public Vector2 sizeDelta;
    public Vector2 anchorMin;
    public Vector2 anchorMax;
    public Vector2 anchoredPosition;
    public Vector2 pivot;

    public static TutorialRectData SaveRectData(Node inRect) => new()
    {
        localPosition = inRect.LocalPosition,
        localScale = inRect.LocalScale,
        sizeDelta = inRect.SizeDelta,
        anchorMin = inRect.AnchorMin,
        anchorMax = inRect.AnchorMax,
        anchoredPosition = inRect.AnchoredPosition,
        pivot = inRect.Pivot,
    };

    public void LoadRectData(Node inRect)
    {
        (inRect.LocalPosition, inRect.LocalScale, inRect.SizeDelta) = (localPosition, localScale, sizeDelta);
        (inRect.AnchorMin, inRect.AnchorMax, inRect.AnchoredPosition, inRect.Pivot) =
            (anchorMin, anchorMax, anchoredPosition, pivot);
    }

    public bool HasEqualData(Node inRect) => this == SaveRectData(inRect);
}
