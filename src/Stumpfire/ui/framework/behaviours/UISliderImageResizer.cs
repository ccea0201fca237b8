/*
 * Each late frame, once all four nodes are set, turns the fills' right anchors into the images'
 * horizontal spans.
 */
namespace Stumpfire.UI;

/// <summary>Stretches two images over the fills of a two-thumb slider, or both over the overlap when the fills cross.</summary>
public class UISliderImageResizer : Component
{
    public Node? firstSlider;
    public Node? secondSlider;
    public Node? target;
    public Node? secondTarget;

    public static void SetAnchor(Node inRect, float inMinX, float inMaxX)
    {
        inRect.AnchorMin = inRect.AnchorMin with { X = inMinX };
        inRect.AnchorMax = inRect.AnchorMax with { X = inMaxX };
        // Zero horizontal offsets put the edges exactly on the anchors; the vertical ones stay.
        inRect.SetOffsets(inRect.OffsetMin with { X = 0 }, inRect.OffsetMax with { X = 0 });
    }

    protected override void OnLateFrame()
    {
        if (firstSlider is null || secondSlider is null || target is null || secondTarget is null)
            return;

        var (first, second) = (Math.Max(firstSlider.AnchorMax.X, 0), Math.Min(secondSlider.AnchorMax.X, 1));
        // Ends at 0.3 and 0.7 give spans 0 to 0.3 and 0.7 to 1; swapped, both images span 0.3 to
        // 0.7.
        var areApart = second > first;
        SetAnchor(target, areApart ? 0 : second, first);
        SetAnchor(secondTarget, second, areApart ? 1 : first);
    }
}
