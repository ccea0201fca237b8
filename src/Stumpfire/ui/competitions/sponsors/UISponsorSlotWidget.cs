/*
 * Shows a sponsor slot as one of three panels. Both setup methods go through Show, which turns all
 * three off before turning one on, so the panels can't overlap when a slot is reused.
 */
namespace Stumpfire.UI;

/// <summary>A place for a sponsor: taken, free or locked.</summary>
public class UISponsorSlotWidget : Component
{
    public UISponsorData sponsorData = null!;
    public Node filledSlot = null!;
    public Node availablePanel = null!;
    public Node lockedPanel = null!;

    public int slot { get; private set; }

    public Node Build() =>
        Panel(
                new UISponsorData().BuildRow().As(out sponsorData).As(out filledSlot),
                Paragraph(Texts.SponsorChoose).As(out availablePanel),
                Row(Icon("lock-simple", 56, Palette.Quiet)).Centred().As(out lockedPanel))
            .With(this);

    /// <summary>
    /// The filled panel and sponsorData sit on the same node, so showing one shows the other.
    /// </summary>
    public void SetupWithSponsor(int inSlot, Sponsor inSponsor)
    {
        Show(inSlot, filledSlot);
        sponsorData.Setup(inSponsor);
    }

    public void SetupEmpty(int inSlot, bool inAvailableSlot) => Show(inSlot, inAvailableSlot ? availablePanel : lockedPanel);

    private void Show(int inSlot, Node inPanel)
    {
        slot = inSlot;
        InterfaceUtility.SetActive([filledSlot, availablePanel, lockedPanel], false);
        inPanel.Active = true;
    }
}
