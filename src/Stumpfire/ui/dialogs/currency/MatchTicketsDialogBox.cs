/*
 * Shows the ticket offers and keeps their countdowns going. Show calls UpdateData, which sets the
 * price, the texts and both timers from the design data and the player's reward record. When the
 * ticket timer ends, UpdateData runs again; when the advert timer ends, only SetupTimerData does.
 * A refill or a finished advert sends a request to the reward manager, with a callback that
 * refreshes the current screen and hides the dialog.
 */
namespace Stumpfire.UI;

/// <summary>Offers match tickets: a refill for influence, or a few for an advert.</summary>
public partial class MatchTicketsDialogBox : UIDialogBox
{
    /// <summary>The ticket's picture within a text.</summary>
    public const string TicketIcon = "<sprite=15>";

    public Label adViewLabel = null!;
    public UIFinancesButton hardCurrencyPurchase = null!;
    public Button adviewPurchase = null!;
    public Label timerLabel = null!;
    public Label ticketCountLabel = null!;
    public Node adviewTimerContainer = null!;
    public Label adViewTimerLabel = null!;

    private static FreeRewardManager rewards => Game.instance.freeRewardManager;

    private static TimeSpan timeToAdvert => TimeUntil(rewards.freeRewardUserData.matchTickerAdViewResetTimeUTC);

    public override void Show()
    {
        // Shown first, because UpdateData starts the ticket countdown only if its label is active
        // in the tree.
        base.Show();
        UpdateData();
    }

    public static string TicketCountText(int inMaximum) => $"{TicketIcon} 0/{inMaximum}";

    public void UpdateData()
    {
        var (store, record) = (StoreDesignData.instance, rewards.freeRewardUserData);
        // The first refill costs nothing; after that the price is for a full set, so 5 tickets at
        // 10 each cost 50.
        var cost = record.hasClaimedFreeRefill ? store.maximumTickets * store.refillTicketsCost : 0;
        hardCurrencyPurchase.Setup("", 0, cost, null, OnHardCurrencyRefillClick);
        hardCurrencyPurchase.SetInteractable(store.maximumTickets > 0);
        ticketCountLabel.Text = TicketCountText(store.maximumTickets);
        adViewLabel.Text = $"{TicketIcon} +{store.ticketsGainedFromAd}";

        // Must run before the check below, as it decides whether the advert button is usable; a
        // countdown is needed only when it is not.
        SetupTimerData();
        if (!adviewPurchase.Interactable)
            InterfaceUtility.AutoUpdateTimer(timeToAdvert, SetupTimerData, Amounts.TimeLeft, adViewTimerLabel);

        // A time that has already passed would end its countdown at once, and start it again for ever.
        var timeToTicket = TimeUntil(record.matchTicketResetTimeUTC);
        timerLabel.Node.Parent!.Active = store.maximumTickets != 0 && timeToTicket > TimeSpan.Zero;
        if (timerLabel.Node.ActiveInTree)
            InterfaceUtility.AutoUpdateTimer(timeToTicket, OnTicketGainedTimerComplete, Amounts.TimeLeft, timerLabel);
    }

    public void OnHardCurrencyRefillClick() => rewards.RequestTicketRefill(OnTicketsUpdated);

    public void OnVideoComplete() => rewards.RequestNewMatchTicketFromAd(OnTicketsUpdated);

    /// <summary>A ticket has come back, so the offer is worked out again.</summary>
    public void OnTicketGainedTimerComplete() => UpdateData();

    /// <summary>
    /// Both sides are UTC ticks, so a time that has passed gives a negative span.
    /// </summary>
    private static TimeSpan TimeUntil(long inTicks) => TimeSpan.FromTicks(inTicks - TimeManager.UTCNow().Ticks);

    private void OnAdviewPurchaseClick() =>
        App.instance.advertisementManager.RequestAdvert(
            AdvertisementManager.AdPlacementType.RushTimer, OnVideoComplete, AdvertisementManager.NoTier);

    private void OnTicketsUpdated()
    {
        UIManager.instance.RefreshCurrentScreen();
        Hide();
    }

    private void SetupTimerData()
    {
        adviewPurchase.Interactable = timeToAdvert < TimeSpan.Zero;
        adviewTimerContainer.Active = !adviewPurchase.Interactable;
    }
}
