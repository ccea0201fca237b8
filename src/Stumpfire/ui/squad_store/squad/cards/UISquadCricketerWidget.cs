/*
 * Builds a tappable card as a full, small or unsigned version, all through Assemble, which adds
 * the button and the swap animation to the shared card. Setup loads the cricketer and sets who
 * hears of a tap. Drags still scroll the list, but are noted here so that they do not count as
 * taps.
 */
namespace Stumpfire.UI;

/// <summary>A cricketer's card that reports a tap, and is marked when the club has not signed him.</summary>
public class UISquadCricketerWidget : UISquadCard
{
    public const string Swap = nameof(Swap);

    public Button selectButton = null!;
    public Node[] lockedContainers = [];
    public Animator swapAnimator = null!;
    public bool isDragging;

    public event Action<Cricketer>? OnSelect;

    public Cricketer? cricketer => mCricketer;

    public Node Build() => Assemble(new UIPlayerData().BuildCard());

    public Node BuildSmall()
    {
        var card = new UIPlayerData();
        return Assemble(card.BuildSmall(card.FitnessPart()));
    }

    /// <summary>Shaded and locked. There are dozens of these in a list, so it has few parts.</summary>
    public Node BuildUnsigned()
    {
        var card = new UIPlayerData();
        return Assemble(
            card.BuildSmall(Row(card.RarityPart()).Centred()),
            Layers(Icon("lock-simple", 44).Pinned(1, 1, -Space.Small, -Space.Small))
                .Backed(Surface.Flat(Palette.Ground.WithAlpha(0.42f))).Into(ref lockedContainers));
    }

    public void Setup(Cricketer inCricketer, Action<Cricketer>? inOnSelected = null)
    {
        Fill(inCricketer);
        // Assigned, not added, so a card set up again drops its former listener; null leaves taps
        // silent.
        OnSelect = inOnSelected;
        // Of the three builds only BuildUnsigned fills lockedContainers, so the other two show no
        // lock.
        InterfaceUtility.SetActive(lockedContainers, !inCricketer.isOwnedByPlayer);
    }

    public void OnSelectButton()
    {
        if (!isDragging && mCricketer is not null)
            OnSelect?.Invoke(mCricketer);
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        isDragging = true;
        base.OnDragStart(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        isDragging = false;
        base.OnDragEnd(pointer);
    }

    /// <summary>
    /// A card disabled in mid-drag may get no OnDragEnd, and a flag left set would block its taps
    /// from then on.
    /// </summary>
    protected override void OnDisabled() => isDragging = false;

    private Node Assemble(Node inCard, Node? inLock = null) =>
        Around(Layers(Layers(inCard.As(out playerData), inLock).Tappable().OnTap(OnSelectButton).As(out selectButton)))
            .Animated(
                out swapAnimator,
                clips => clips.State(Idle, 0.01f).Rest().State(Swap, 0.6f).FadeIn().Scale(0.5f, 1, Ease.OutBack));
}
