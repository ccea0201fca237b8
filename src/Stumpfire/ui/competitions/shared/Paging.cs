namespace Stumpfire.UI;

/// <summary>How views that turn a page at a time read a drag.</summary>
public static class Paging
{
    /// <summary>
    /// The pages that a drag turns, negative for backwards: one past the threshold, and one more for each page's width.
    /// </summary>
    public static int PagesIn(float inDragged, float inPageWidth, float inThreshold) =>
        Math.Sign(inDragged) * (int)MathF.Ceiling(Math.Max(0, Math.Abs(inDragged) - inThreshold) / inPageWidth);
}
