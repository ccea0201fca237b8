/*
 * Keeps the store's horizontal scroll resting on one page. Switching a tab on calls SetTarget,
 * which records start and end and sets the timer to zero; OnFrame then eases between them. When a
 * drag ends, or the view has strayed from its target without one, TurnPage picks the page and goes
 * through SetTarget as well. The tabs hold the current page, so no separate index is kept.
 */
namespace Stumpfire.UI;

/// <summary>Slides the store to the page whose tab is on, and turns the page after a drag or a turn of the wheel.</summary>
public class StoreScreenScroll(ScrollRectHLW inScrollRect, (Toggle tab, Node page)[] inStages) : Component
{
    private const float AnimationSeconds = 0.8f;
    private const float CloseEnough = 1;

    /// <summary>A shorter drag springs back to its page.</summary>
    private const float PageTurningDrag = 90;

    public readonly ScrollRectHLW scrollRect = inScrollRect;
    public readonly (Toggle tab, Node page)[] stages = inStages;

    private readonly float mDefaultElatsticity = inScrollRect.Elasticity;
    /// <summary>
    /// Seconds into the slide; float.MaxValue means at rest. Change it through SetTimer, which
    /// keeps the elasticity in step.
    /// </summary>
    private float mTimer = float.MaxValue;
    private float mInitialPosition;
    private float mTargetPosition;

    public bool IsAnimating => mTimer < AnimationSeconds;

    /// <summary>
    /// The first tab that is on wins. With none on, FindIndex gives -1 and Max turns that into the
    /// first page.
    /// </summary>
    private int currentStage => Math.Max(0, Array.FindIndex(stages, stage => stage.tab.IsOn));

    private float position
    {
        get => scrollRect.Offset.X;
        set
        {
            // Leftover momentum would otherwise carry the view on from the offset set here.
            scrollRect.StopMovement();
            scrollRect.Offset = scrollRect.Offset with { X = value };
        }
    }

    /// <summary>How far the view is scrolled when the page is in its middle.</summary>
    public float GetTargetXPosition(Node inPage)
    {
        var view = scrollRect.Viewport;
        var fromCentre = view.WorldToLocal(inPage.LocalToWorld(inPage.Rect.Center.WithZ())).X - view.Rect.Center.X;
        // At offset 500, a page centred 300 to the right of the view's centre gives 800. The clamp
        // stops at the ends, so an outer page may rest off centre.
        return Math.Clamp(position + fromCentre, 0, scrollRect.Range.X);
    }

    /// <summary>Whether any of the page shows in the view.</summary>
    public bool IsInView(Node inPage) => scrollRect.Viewport.WorldRect.Overlaps(inPage.WorldRect);

    public bool WillScrollToTarget(Node inPage) => Math.Abs(GetTargetXPosition(inPage) - mInitialPosition) > CloseEnough;

    public void UpdateInitialPosition(Node inPage) => mInitialPosition = GetTargetXPosition(inPage);

    public void SetTarget(Node inPage)
    {
        // Positions are measured from the layout, so it has to be up to date first.
        Layout.Refresh(Node);
        (mInitialPosition, mTargetPosition) = (position, GetTargetXPosition(inPage));
        // A page within one unit of the present position needs no slide.
        SetTimer(WillScrollToTarget(inPage) ? 0 : float.MaxValue);
    }

    public void ResetStoreScroll()
    {
        position = mInitialPosition = mTargetPosition = 0;
        SetTimer(float.MaxValue);
    }

    /// <summary>Jumps to the first page, or to the one that was last shown.</summary>
    public void Rewind(bool inKeepPage)
    {
        // The page is read before any tab changes. Switching the tab on may start a slide, so the
        // reset comes after it to cancel that, and only then is the page measured and jumped to.
        var (tab, page) = stages[inKeepPage ? currentStage : 0];
        tab.IsOn = true;
        ResetStoreScroll();
        Layout.Refresh(Node);
        UpdateInitialPosition(page);
        position = mTargetPosition = mInitialPosition;
    }

    protected override void OnAttached()
    {
        // Taking hold of the view ends a running slide, which would otherwise fight the finger.
        scrollRect.onStartDrag += () => SetTimer(float.MaxValue);
        scrollRect.onEndDrag += () => TurnPage(PageTurningDrag);
        foreach (var (tab, page) in stages)
        {
            tab.ValueChanged += isOn =>
            {
                if (isOn)
                    SetTarget(page);
            };
        }
    }

    protected override void OnFrame()
    {
        if (IsAnimating)
        {
            SetTimer(mTimer + Time.UnscaledDelta);
            // After 0.4 of 0.8 seconds progress is 0.5, which OutCubic eases to 0.875 of the way.
            // The last step clamps to 1 and lands exactly on the target.
            var progress = Maths.Clamp01(mTimer / AnimationSeconds);
            position = EasingUtility.EaseByType(EasingUtility.Easing.OutCubic, mInitialPosition, mTargetPosition, progress);
        }
        else if (!scrollRect.isDragging && Math.Abs(position - mTargetPosition) > CloseEnough)
        {
            // Reached when something other than a drag, such as the wheel, moved the view; one
            // unit of travel is then enough to turn the page.
            TurnPage(CloseEnough);
        }
    }

    private void SetTimer(float inSeconds)
    {
        mTimer = inSeconds;
        // Elasticity is off during a slide so that the scroll view's own spring does not pull
        // against it.
        scrollRect.Elasticity = IsAnimating ? 0 : mDefaultElatsticity;
    }

    private void TurnPage(float inLeastTravel)
    {
        // With the page at rest at 1000 and a least travel of 90, position 1120 turns to the next
        // page and 1060 returns to this one. Only the sign counts, so a long drag still turns a
        // single page.
        var travel = position - GetTargetXPosition(stages[currentStage].page);
        var (tab, page) = stages.AtOrNearest(currentStage + (Math.Abs(travel) > inLeastTravel ? Math.Sign(travel) : 0));
        tab.IsOn = true;
        // Called outright because springing back leaves the same tab on, and that need not raise
        // ValueChanged.
        SetTarget(page);
    }
}
