/*
 * Opens the dialog on one of three offers, a paid pack, the free pack or a cricketer, and routes
 * the player's answer. Every way in passes through Open, which resets the shared IDs, the confirm
 * callback and the optional parts before the caller adds its own. Buying ends in OnPurchaseButton,
 * which runs the caller's callback or, without one, opens the pack reveal with the two stored IDs.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>Offers a pack, the day's free pack, or a single cricketer. It buys nothing itself.</summary>
public partial class UIPurchaseFootballerPackDialogBox : UIDialogBox
{
    public UIFinancesButton financesButton = null!, footballerFinancesButton = null!;
    public Node packContainer = null!, paidPackContainer = null!, freePackContainer = null!;
    public Node playerContainer = null!, skipContainer = null!;
    public Label headerLabel = null!, descriptionLabel = null!;
    public Button skipButton = null!;
    public UIPlayerData footballerData = null!;
    public Label footballerAmountLabel = null!;
    public Action? OnConfirmPurchase, OnPlayerReleased, OnSkipButton;

    private string mFootballerPackID = "";
    private string mStoreItemID = "";

    public override void OnStart()
    {
        base.OnStart();
        skipButton.Clicked += OnSkipButtonInteract;
        freeButton.Clicked += OnOpenDailyPack;
        freeAdRewardButton.Clicked += OnOpenDailyRewardedPack;
    }

    public void ShowFootballer(
        Action? inOnConfirmPurchase,
        Cricketer inFootballer,
        int inAmount,
        int inCashCost,
        int inInfluenceCost,
        string? inRealMoneyCost,
        bool inIsFree,
        Action? inOnPlayerReleased,
        bool inShowCloseButtons,
        Action? inOnSkipButton,
        bool inShowSkipButton)
    {
        // Open comes first because it shows the close buttons and hides the skip button; the lines
        // below then apply the caller's choice over that.
        Open(playerContainer, inFootballer.fullName, inPackID: "", inOnConfirmPurchase);
        (OnPlayerReleased, OnSkipButton) = (inOnPlayerReleased, inOnSkipButton);
        SetActive(closeButtons, inShowCloseButtons);
        skipContainer.Active = inShowSkipButton;
        SetupFootballerData(inFootballer, inAmount, inCashCost, inInfluenceCost, inRealMoneyCost, inIsFree);
    }

    /// <summary>
    /// Offers the first cricketer in the product and counts how often that ID occurs: 7, 7, 9 gives
    /// cricketer 7 with an amount of 2. The list must hold at least one ID.
    /// </summary>
    public void ShowFootballer(
        StoreProduct inStoreProduct,
        Action? inOnConfirmPurchase,
        Action? inOnPlayerReleased,
        Action? inOnSkipButton)
    {
        var ids = inStoreProduct.GetPurchasableFootballerList();
        ShowFootballer(
            inOnConfirmPurchase,
            new Cricketer(ids[0]),
            ids.Count(id => id == ids[0]),
            inStoreProduct.GetMoneyCost(),
            inStoreProduct.GetInfluenceCost(),
            inStoreProduct.GetStorePriceString(),
            inIsFree: false,
            inOnPlayerReleased,
            inShowCloseButtons: true,
            inOnSkipButton,
            inShowSkipButton: false);
        // Written last, since the call above goes through Open, which empties this ID.
        mStoreItemID = inStoreProduct.id;
    }

    public void OnPurchaseButton()
    {
        // A caller's callback replaces the reveal screen entirely, so that caller has to show the
        // result of the purchase. The dialog hides in both cases.
        if (OnConfirmPurchase is { } confirm)
        {
            confirm();
        }
        else
        {
            UIManager.instance.ChangeScreen<PackRevealScreen>(
                true, reveal => reveal.AddStorePurchase(mStoreItemID, mFootballerPackID));
        }

        Hide();
    }

    /// <summary>
    /// RunOnce takes the field by reference, so that it can empty the field as well as call it.
    /// </summary>
    public void OnSkipButtonInteract() => RunOnce(ref OnSkipButton);

    /// <summary>
    /// Both buy buttons are usable again before the callback runs, so whatever the callback does to
    /// them stands.
    /// </summary>
    public void OnPlayersReleased()
    {
        RefreshFinancesInteractable();
        RunOnce(ref OnPlayerReleased);
    }

    public void RefreshFinancesInteractable()
    {
        financesButton.SetInteractable(true);
        footballerFinancesButton.SetInteractable(true);
    }

    public void OnGetVIPButton()
    {
        Hide();
        UIVipDialogBox.Offer();
    }

    public override void OnCloseButton()
    {
        Hide();
        (UIManager.instance.currentScreen as HomeScreen)?.RefreshPacksWidget();
    }

    /// <summary>
    /// The back key follows the first close button: an offer opened with inShowCloseButtons false
    /// cannot be left by the key either.
    /// </summary>
    public override void OnBackKey()
    {
        if (closeButtons[0].Node.Active)
            OnCloseButton();
    }

    /// <summary>Shows the dialog with one of its three offers, and nothing left over from the last.</summary>
    private void Open(Node inOffer, string inTitle, string inPackID, Action? inOnConfirmPurchase)
    {
        (mStoreItemID, mFootballerPackID, OnConfirmPurchase) = ("", inPackID, inOnConfirmPurchase);
        // Everything is switched off before the chosen offer is switched on. The other way round,
        // this line would hide the offer again.
        SetActive(
            [paidPackContainer, freePackContainer, playerContainer, skipContainer, packCountContainer, discountContainer], false);
        SetActive(tierElements, false);
        SetActive(closeButtons, true);
        inOffer.Active = true;
        // Both pack offers share this container, so it is hidden only for a cricketer.
        packContainer.Active = inOffer != playerContainer;
        descriptionLabel.Node.Active = false;
        headerLabel.Text = inTitle;
        Show();
    }

    private void SetupFootballerData(
        Cricketer inFootballer, int inAmount, int inCashCost, int inInfluenceCost, string? inRealMoneyCost, bool inIsFree)
    {
        footballerAmountLabel.Text = Shop.CountText(inAmount);
        footballerData.Setup(inFootballer);
        // A free cricketer has zero costs and no price text, yet still goes through
        // OnPurchaseButton and so through the same confirm callback.
        if (inIsFree)
            footballerFinancesButton.Setup(Texts.NewsDefaultAction.Localise(), 0, 0, null, OnPurchaseButton);
        else
            footballerFinancesButton.Setup(Texts.Buy.Localise(), inCashCost, inInfluenceCost, inRealMoneyCost, OnPurchaseButton);
    }
}
