using static Stumpfire.Rules.Core.GameUtility;
using System.Collections;

namespace Stumpfire.UI;

public static partial class InterfaceUtility
{
    /// <summary>
    /// The anchored position of the content that brings the target to the location. It may lie beyond the ends.
    /// </summary>
    public static Vector2 GetScrollRectTargetPosition(
        Node target, ScrollView inScrollRect, AnchorType inAnchorType, AnchorLocation inLocation)
    {
        var window = inLocation == AnchorLocation.ViewPortVertical ? inScrollRect.Viewport : inScrollRect.Node;
        return ContentPosition(target, inScrollRect, inAnchorType, inLocation, window.Size);
    }

    /// <summary>Moves the content at once. Only a vertical move honours the location.</summary>
    public static void SnapScrollRectTo(
        Node target, ScrollView? inScrollRect, AnchorType inAnchorType, AnchorLocation inLocation,
        Node? inScrollRectViewPortRect = null)
    {
        if (!inScrollRect.IsAlive())
            return;

        // Without elasticity, a position beyond an end is cut short instead of springing back in view.
        // A second snap in the same frame must not remember the zero that the first one set.
        if (inScrollRect.Elasticity > 0f)
            Routines.Start(ResetElasticity(inScrollRect, 1));
        inScrollRect.Elasticity = 0f;
        Layout.Refresh(inScrollRect.Content);

        var isLocated = inAnchorType == AnchorType.Y
            && inLocation is AnchorLocation.Top or AnchorLocation.CenterVertical or AnchorLocation.Bottom;
        var window = inScrollRectViewPortRect ?? inScrollRect.Node;
        inScrollRect.Content.AnchoredPosition =
            ContentPosition(target, inScrollRect, inAnchorType, isLocated ? inLocation : AnchorLocation.None, window.Size);
    }

    /// <summary>Remembers the elasticity now and restores it after some frames.</summary>
    public static IEnumerator ResetElasticity(ScrollView? inScrollRect, int inFrameWait)
    {
        if (!inScrollRect.IsAlive())
            yield break;

        var elasticity = inScrollRect.Elasticity;
        for (var frame = 0; frame < inFrameWait; frame++)
            yield return null;
        inScrollRect.Elasticity = elasticity;
    }

    public static void CenterScrollOnEntry(ScrollView inScrollRect, int inEntryIndex, int inEntryCount, bool inIsVertical)
    {
        var along = inEntryCount > 1 ? (float)inEntryIndex / (inEntryCount - 1) : 0f;
        if (inIsVertical)
            inScrollRect.VerticalPosition = 1f - along;
        else
            inScrollRect.HorizontalPosition = along;
    }

    private static Vector2 ContentPosition(
        Node inTarget, ScrollView inView, AnchorType inAxes, AnchorLocation inLocation, Vector2 inWindow)
    {
        var content = inView.Content;
        var targetAtAnchor = (inView.Node.WorldToLocal(content.Position) - inView.Node.WorldToLocal(inTarget.Position)).XY();
        var position = targetAtAnchor + FromAnchor(inLocation, content.AnchorMin, inWindow, inTarget.Size / 2f);
        return inAxes switch
        {
            AnchorType.X => position with { Y = content.AnchoredPosition.Y },
            AnchorType.Y => position with { X = content.AnchoredPosition.X },
            _ => position,
        };
    }

    // The way from the point of the window that the content is anchored to, to where the target's middle belongs.
    private static Vector2 FromAnchor(AnchorLocation inLocation, Vector2 inAnchor, Vector2 inWindow, Vector2 inHalfTarget)
    {
        var lowerLeft = -inAnchor * inWindow;
        return inLocation switch
        {
            AnchorLocation.Top => new(0f, lowerLeft.Y + inWindow.Y - inHalfTarget.Y),
            AnchorLocation.CenterVertical or AnchorLocation.ViewPortVertical => new(0f, lowerLeft.Y + inWindow.Y / 2f),
            AnchorLocation.Bottom => new(0f, lowerLeft.Y + inHalfTarget.Y),
            AnchorLocation.Left => new(lowerLeft.X + inHalfTarget.X, 0f),
            AnchorLocation.CenterHorizontal => new(lowerLeft.X + inWindow.X / 2f, 0f),
            AnchorLocation.Right => new(lowerLeft.X + inWindow.X - inHalfTarget.X, 0f),
            _ => Vector2.Zero,
        };
    }
}
