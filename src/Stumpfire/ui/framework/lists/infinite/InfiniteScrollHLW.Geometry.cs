/*
 * Answers where an entry lies against three pairs of lines, worked out from the viewport's world
 * rectangle with Y pointing up. AutoRecycle uses the recycle lines, CheckForViewportBounds the
 * window's edges, and ApplyMovement and ApplyEasing the band. The AreAny queries put the same
 * tests to the entries of mList, so an empty list gives false.
 */
namespace Stumpfire.UI;

// Where an entry lies against the window, the recycle lines beyond it and the band around its middle. Everything is measured
// when it is asked for, since the window can be resized at any time.
public partial class InfiniteScrollHLW
{
    private const float Margin = 50;
    private const float BandReach = 100;

    private float mScaleFactor => viewport.WorldScale.X;

    private float mViewportTop => viewport.WorldRect.YMax;

    private float mViewportBottom => viewport.WorldRect.YMin;

    private float thresholdOffset => (mViewportTop - mViewportBottom) / 4 * thresholdOffsetMultiplier;

    private float mBoundaryTop => viewport.WorldRect.Center.Y + (BandReach * mScaleFactor);

    private float mBoundaryBottom => viewport.WorldRect.Center.Y - (BandReach * mScaleFactor);

    /// <summary>The height between the recycle lines, in canvas units, which the entries must cover.</summary>
    public float GetMaxSizeForContent() => viewport.Height + (2 * thresholdOffset / mScaleFactor);

    public bool IsTransformAboveBottomThreshold(Node inEntry) => inEntry.WorldRect.YMax > mViewportBottom - thresholdOffset;

    public bool IsTransformBelowTopThreshold(Node inEntry) => inEntry.WorldRect.YMin < mViewportTop + thresholdOffset;

    /// <summary>
    /// Tests the bottom edge, so an entry still partly in view counts as below once it sticks out
    /// by more than Margin. One much taller than the window can be both above and below.
    /// </summary>
    public bool IsTransformBelowViewport(Node inEntry) => inEntry.WorldRect.YMin < mViewportBottom - Margin;

    public bool IsTransformAboveViewport(Node inEntry) => inEntry.WorldRect.YMax > mViewportTop + Margin;

    public bool IsTransformInViewport(Node inEntry) => !IsTransformBelowViewport(inEntry) && !IsTransformAboveViewport(inEntry);

    public bool IsTransformBelowBoundaryPrecise(Node inEntry) => IsTransformBelowBoundary(inEntry.WorldRect.YMin);

    public bool IsTransformAboveBoundaryPrecise(Node inEntry) => IsTransformAboveBoundary(inEntry.WorldRect.YMax);

    public bool IsTransformBelowBoundary(float inY) => inY < mBoundaryBottom - Margin;

    public bool IsTransformAboveBoundary(float inY) => inY > mBoundaryTop + Margin;

    /// <summary>
    /// With the margins the range is 200 * mScaleFactor + 100 high, more than one step of
    /// ApplyEasing, so its search cannot leap over the band.
    /// </summary>
    public bool IsTransformInBoundary(float inY) => !IsTransformBelowBoundary(inY) && !IsTransformAboveBoundary(inY);

    public bool IsTransformBelowBoundary(Node inEntry) => IsTransformBelowBoundary(inEntry.Position.Y);

    public bool IsTransformAboveBoundary(Node inEntry) => IsTransformAboveBoundary(inEntry.Position.Y);

    public bool IsTransformInBoundary(Node inEntry) => IsTransformInBoundary(inEntry.Position.Y);

    public bool AreAnyEntriesAboveTheViewport() => mList.Exists(IsTransformAboveViewport);

    public bool AreAnyEntriesBelowTheViewport() => mList.Exists(IsTransformBelowViewport);

    public bool AreAnyEntriesAboveTheBoundary() => mList.Exists(IsTransformAboveBoundaryPrecise);

    public bool AreAnyEntriesBelowTheBoundary() => mList.Exists(IsTransformBelowBoundaryPrecise);
}
