/*
 * Adds an empty face to the squad card and turns pointer events into OnInteract reports that carry
 * the card itself. Setup loads a place and picks the face to show. Each drag belongs either to the
 * card or to the list around it: OnDragStart decides, mRouteToParent remembers the answer until
 * the drag ends, and Report stays silent while the list has it.
 */
namespace Stumpfire.UI;

/// <summary>A place in the squad, held or empty, that reports what the pointer does to it.</summary>
public class UISquadFootballerWidget : UISquadCard, IPressHandler, IHoverHandler
{
    private const int MousePointer = 0;

    public Node[] mainContainers = [], emptyContainers = [], draggingContainers = [];

    /// <summary>The directions in which a drag is the card's own. Any other scrolls the list.</summary>
    public bool horizontal, vertical;

    private SquadManager.SquadList mSquadList;
    private bool mRouteToParent;

    public event Action<int, InteractionType, UISquadFootballerWidget>? OnInteract;

    public enum InteractionType { BeginDrag, Drag, EndDrag, PointerEnter, PointerClick, PointerExit }

    public Cricketer? footballer => mCricketer;

    public SquadManager.SquadList squadList => mSquadList;

    public Node Build() =>
        Around(Layers(
            Row(Icon("user", 72, Palette.Outline)).Centred().Backed(Surface.Glass).Into(ref emptyContainers),
            new UIPlayerData().BuildSmall().Hidden().As(out playerData).Into(ref mainContainers)));

    public void Setup(Cricketer? inFootballer, SquadManager.SquadList inSquadList)
    {
        Fill(inFootballer);
        mSquadList = inSquadList;
        // Has to follow Fill, whose reset turns the main face on even when there is no cricketer.
        InterfaceUtility.SetActive(mainContainers, inFootballer is not null);
        InterfaceUtility.SetActive(emptyContainers, inFootballer is null);
    }

    /// <summary>Without a list to stand for, the card keeps what it shows.</summary>
    public void Setup(Cricketer? inFootballer, int inGeneralPosition = 0) { }

    public override void ResetData()
    {
        base.ResetData();
        ShowAtRest();
    }

    /// <summary>
    /// Puts the card back without raising EndDrag, so a caller can break off a drag without its
    /// being taken for a drop.
    /// </summary>
    public void ForceEndDrag()
    {
        ShowAtRest();
        canvasGroup.BlocksPointer = true;
        selectionAnimator?.Play(Idle);
    }

    public override bool AcceptsDrag(Vector2 direction) => OwnsDrag(direction) || base.AcceptsDrag(direction);

    public override void OnDragStart(PointerEvent pointer)
    {
        // Judged once, from the whole movement since the press, so a drag that bends later keeps
        // its owner.
        mRouteToParent = !OwnsDrag(pointer.Position - pointer.PressPosition);
        if (mRouteToParent)
            base.OnDragStart(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (mRouteToParent)
            base.OnDrag(pointer);
        else
            Report(InteractionType.Drag);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (mRouteToParent)
        {
            // Cleared so that clicks, enters and exits are reported again after a scroll.
            mRouteToParent = false;
            base.OnDragEnd(pointer);
            return;
        }

        // The card is at rest and blocks the pointer again before listeners hear of the end, so
        // whatever they change on it is not undone here.
        ForceEndDrag();
        Report(InteractionType.EndDrag);
    }

    public void OnClick(PointerEvent pointer) => Report(InteractionType.PointerClick);

    public void OnPointerEnter(PointerEvent pointer) => Report(InteractionType.PointerEnter);

    public void OnPointerExit(PointerEvent pointer)
    {
        // While the card lets the pointer through, an exit neither stops its animation nor is
        // reported.
        if (!canvasGroup.BlocksPointer)
            return;

        selectionAnimator?.Play(Idle);
        Report(InteractionType.PointerExit);
    }

    /// <summary>
    /// The longer axis decides: a move of (30, 10) asks horizontal, (10, 30) asks vertical, and a
    /// tie such as (10, 10) counts as vertical.
    /// </summary>
    private bool OwnsDrag(Vector2 inDirection) => Math.Abs(inDirection.X) > Math.Abs(inDirection.Y) ? horizontal : vertical;

    private void ShowAtRest()
    {
        InterfaceUtility.SetActive(mainContainers, true);
        InterfaceUtility.SetActive(draggingContainers, false);
    }

    private void Report(InteractionType inType)
    {
        if (!mRouteToParent)
            OnInteract?.Invoke(MousePointer, inType, this);
    }
}
