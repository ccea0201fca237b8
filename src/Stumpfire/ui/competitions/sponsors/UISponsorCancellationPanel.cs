/*
 * Asks the player to confirm the end of a deal and shows either the free or the paid wording and
 * button. Setup opens the panel and works out the cost; both confirm buttons lead to
 * CancelSponsorship, which closes the panel through its callback. ClosePanel is the shared way
 * out, so the caller's callback runs after a plain dismissal too.
 */
namespace Stumpfire.UI;

/// <summary>Asks before a deal is ended early, which costs the signing fee.</summary>
public class UISponsorCancellationPanel : Component
{
    public UIFinancesButton confirmCostButton = null!;
    public Button confirmFreeButton = null!;
    public Button cancelButton = null!;
    public Node[] freeCancellationObjects = [];
    public Node[] notFreeCancellationObjects = [];

    private Action? mOnFinishCallback;

    public Node Build() =>
        Modal(
                Paragraph(Texts.SponsorCancelFree).Into(ref freeCancellationObjects),
                Paragraph(Texts.SponsorCancelCosts).Into(ref notFreeCancellationObjects),
                DangerButton(Texts.SponsorCancel).OnTap(CancelSponsorship)
                    .As(out confirmFreeButton).Into(ref freeCancellationObjects),
                new UIFinancesButton().Build(Surface.Danger).As(out confirmCostButton).Into(ref notFreeCancellationObjects),
                QuietButton(Texts.Cancel).OnTap(ClosePanel).As(out cancelButton))
            .OnLayer(SortOrders.Popup).Hidden().OnBackKey(ClosePanel).With(this);

    public void Setup(Sponsor sponsorData, bool upfrontFeeClaimed, Action? inOnFinish)
    {
        // Only a fee already claimed has to be paid back: with a fee of 500 the cost is 500 if
        // claimed and 0 if not, and 0 selects the free set.
        var cost = upfrontFeeClaimed ? sponsorData.upfrontMoney : 0;
        Node.Active = true;
        InterfaceUtility.SetActive(freeCancellationObjects, cost <= 0);
        InterfaceUtility.SetActive(notFreeCancellationObjects, cost > 0);
        confirmCostButton.Setup(Texts.SponsorCancel.Localise(), cost, 0, null, CancelSponsorship);
        mOnFinishCallback = inOnFinish;
    }

    public void CancelSponsorship()
    {
        var sponsors = Game.instance.sponsorManager;
        // The deal cancelled is the manager's current one; the sponsor given to Setup only sets
        // the price.
        sponsors.CancelSponsor(sponsors.currentSponsor!.databaseId, ClosePanel);
    }

    public void ClosePanel()
    {
        Node.Active = false;
        mOnFinishCallback?.Invoke();
    }
}
