/*
 * Holds the cricketer a card stands for and the looks that go with him. Subclasses build their
 * node through Around, which creates the highlight and canvas groups that the other methods use,
 * and then load a cricketer through Fill. While one is held, his displayed data is refreshed each
 * frame. Drags are handed to the scroll view around the card unless a subclass overrides that.
 */
namespace Stumpfire.UI;

/// <summary>What the squad's cards share: a highlight, and drags that scroll the list around them.</summary>
public abstract class UISquadCard : Component, IDragHandler
{
    protected const string Idle = nameof(Idle);
    private const string Jiggle = nameof(Jiggle);

    public UIPlayerData playerData = null!;
    public Node? suspendedContainer, injuredContainer;
    public Animator? selectionAnimator;
    public NodeGroup highlightOutline = null!, canvasGroup = null!;
    public NodeGroup[] positionCanvasGroups = [];

    protected Cricketer? mCricketer;
    private bool mInSwappablePosition;
    private bool mHighlighting;

    /// <summary>
    /// Looked up from the parent at each use, so it follows a card that is moved to another list.
    /// With no scroll view above, drags are refused and drag events do nothing.
    /// </summary>
    private ScrollView? enclosingScroll => Node.Parent?.FindInParents<ScrollView>();

    public bool IsEmptySlot() => mCricketer is null;

    public virtual void ResetData()
    {
        mCricketer = null;
        if (!mInSwappablePosition)
            ResetSwappablePosition(resetBlockFlag: false);
        // Skipped for a card that is not highlighted, so a plain reset does not restart its
        // animator.
        if (mHighlighting)
            Unhightlight();
    }

    public void ResetSwappablePosition(bool resetBlockFlag)
    {
        mInSwappablePosition = true;
        Array.ForEach(positionCanvasGroups, group => group.Alpha = 1);
        // The "or" can only turn pointer blocking on: true restores it, false leaves it as it was.
        canvasGroup.BlocksPointer |= resetBlockFlag;
    }

    /// <summary>No card is dimmed for a swap: the swap panel offers only those who can go out.</summary>
    public void SetSwappablePosition(Cricketer inTargetFootballer, SquadManager.SquadList inSquadList, int inOriginatingSlot) { }

    public void Hightlight() => SetHighlight(true);

    public void Unhightlight() => SetHighlight(false);

    public virtual bool AcceptsDrag(Vector2 direction) => enclosingScroll?.AcceptsDrag(direction) ?? false;

    public virtual void OnDragStart(PointerEvent pointer) => enclosingScroll?.OnDragStart(pointer);

    public virtual void OnDrag(PointerEvent pointer) => enclosingScroll?.OnDrag(pointer);

    public virtual void OnDragEnd(PointerEvent pointer) => enclosingScroll?.OnDragEnd(pointer);

    protected void Fill(Cricketer? inCricketer)
    {
        // Has to come first, because it clears mCricketer. It is virtual, so a subclass's own
        // reset also runs before the new cricketer is stored.
        ResetData();
        mCricketer = inCricketer;
        if (inCricketer is not null)
            playerData.Setup(inCricketer);

        InterfaceUtility.SetActive([suspendedContainer, injuredContainer], false);
    }

    protected override void OnFrame()
    {
        // An empty card has nothing to refresh.
        if (mCricketer is not null)
            playerData.UpdateUIPlayerData();
    }

    /// <summary>The card's node, around its faces.</summary>
    protected Node Around(Node inFaces) =>
        Layers(
                Shape(Palette.Text, Space.Corner + 6).Filling(-6).Faded(0).As(out highlightOutline),
                inFaces.Animated(
                    out selectionAnimator, clips => clips.State(Idle).Turn(0, 0).State(Jiggle, 0.9f).Loop().Wobble(2)))
            .With(new NodeGroup(), out canvasGroup)
            .With(this);

    private void SetHighlight(bool inIsOn)
    {
        mHighlighting = inIsOn;
        // Jiggle loops, so it goes on until Idle is played.
        selectionAnimator?.Play(inIsOn ? Jiggle : Idle);
        highlightOutline.Alpha = inIsOn ? 1 : 0;
    }
}
