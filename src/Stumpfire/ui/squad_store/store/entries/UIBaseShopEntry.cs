/*
 * Draws a store product and takes it through its purchase. Setup writes the name, price, markers
 * and amounts, then calls SetupContents, where subclasses add what is their own. The button runs
 * OnPurchaseButton, which by default goes to Purchase; that hands the product to the store
 * manager, which gets OnPurchaseComplete as its callback. Completion reports the sale, runs the
 * actions waiting for it and hides the loading dialog.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using Currency = Stumpfire.Rules.Career.FinanceKinds.Currency;

namespace Stumpfire.UI;

/// <summary>Shows one product of the catalogue, and buys it.</summary>
public partial class UIBaseShopEntry : Component
{
    /// <summary>
    /// The order decides which label a currency gets in SetupCurrencyLabel.
    /// </summary>
    private static readonly Currency[] Currencies = [Currency.Money, Currency.Fans, Currency.Influence];

    public Label? headerLabel;
    public Label? descriptionLabel;
    public Label[] rewardCurrencyLabels = [];
    public Image[] rewardCurrencyImages = [];
    public Label[] preSaleCurrencyLabels = [];
    public Node? ownedContainer;
    public Node[] containersToTurnOffWhenOwned = [];
    public Node[] squadFullContainers = [];
    public Node[] bestValueContainers = [];
    public Node[] mostPopularContainers = [];
    public Node[] saleContainers = [];
    public Label[] saleTimeLabels = [];
    public UIFinancesButton? financesButton;

    /// <summary>When off, the price only leads to the store.</summary>
    public bool allowTransaction = true;

    protected StoreProduct mStoreProduct = null!;

    private readonly RepeatGuard mGuard = new();
    /// <summary>
    /// Nodes recorded by SetupCurrencyLabel and handed to the finances manager by Purchase.
    /// </summary>
    private (Node? money, Node? influence) mParticleSpawnPositions;
    /// <summary>
    /// Serves one completed purchase: OnPurchaseComplete clears it, so an owner who wants it again
    /// has to set it again.
    /// </summary>
    private Action? mOnPurchaseButtonAction;

    // Apart from the owner's actions, so that a purchase that failed leaves nothing behind for the next one to repeat.
    private Action? mFollowUp;

    /// <summary>
    /// A null product hides the entry and returns, leaving the previous product in mStoreProduct.
    /// SetupContents runs last, so that an override can correct what SetupMarkers decided about
    /// ownership.
    /// </summary>
    public virtual void Setup(StoreProduct? inProduct)
    {
        Node.Active = inProduct is not null;
        if (inProduct is null)
            return;

        mStoreProduct = inProduct;
        headerLabel?.Text = inProduct.name;
        descriptionLabel?.Text = inProduct.description;
        financesButton?.Offer(inProduct, mGuard.Guarding(OnPurchaseButton));
        SetupMarkers(inProduct);
        SetupPreSaleCurrencyLabel(inProduct);
        SetupCurrencyLabel(inProduct);
        SetupContents(inProduct);
    }

    /// <summary>
    /// Replaces the owner's actions even when the new one is null, so an entry reused for another
    /// product does not keep the old action.
    /// </summary>
    public void Setup(StoreProduct? inProduct, Action? inOnPurchase)
    {
        Setup(inProduct);
        SetOnPurchaseAction(inOnPurchase, inClear: true);
    }

    /// <summary>
    /// Adding to a null delegate gives the other operand. Clearing therefore leaves just the new
    /// action, while not clearing appends it to run after those already set.
    /// </summary>
    public void SetOnPurchaseAction(Action? inAction, bool inClear) =>
        mOnPurchaseButtonAction = (inClear ? null : mOnPurchaseButtonAction) + inAction;

    public virtual void OnPurchaseButton() => Purchase();

    public virtual void OnPurchaseComplete()
    {
        App.instance.analytics.talvex.OnStorePurchase(mStoreProduct);
        // Both fields are emptied before anything is invoked, so that an action which sets a new
        // one, or starts another purchase, does not have it wiped afterwards.
        var actions = mOnPurchaseButtonAction + mFollowUp;
        mOnPurchaseButtonAction = mFollowUp = null;
        actions?.Invoke();
        UILoadingDialogBox.HideDialog();
    }

    public void SetupPreSaleCurrencyLabel(StoreProduct inProduct)
    {
        foreach (var currency in Currencies)
        {
            // Uses the plain reward, without the sale multiplier that SetupCurrencyLabel applies.
            // An influence reward of 100 with a multiplier of 2 reads +100 here and +200 there.
            if (currency != Currency.Fans && IsGranted(inProduct, currency))
                SetTextOptional(preSaleCurrencyLabels, AmountText(currency, inProduct.GetCurrencyReward(currency)));
        }
    }

    public void SetupCurrencyLabel(StoreProduct inProduct)
    {
        SetActive(rewardCurrencyLabels, false);
        SetActive(rewardCurrencyImages, false);
        // Counts only the currencies that are granted, so that the labels fill without gaps. A
        // product with money and influence but no fans puts them in places 0 and 1.
        var place = -1;
        foreach (var currency in Currencies)
        {
            if (!IsGranted(inProduct, currency))
                continue;

            // When there are more currencies than labels, the rest are left out. An entry without
            // labels stops at the first one granted.
            if (++place == rewardCurrencyLabels.Length)
                break;

            var (label, image) = (rewardCurrencyLabels[place], rewardCurrencyImages.ElementAtOrDefault(place));
            SetActive([label.Node, image?.Node], true);
            image?.Sprite = UIColors.instance.GetCurrencySprite(currency);
            // For fans the label is shown, but its text is left as it was.
            if (currency != Currency.Fans)
                label.Text = AmountText(currency, inProduct.GetCurrencyReward(currency) * inProduct.GetItemSaleMultiplier());

            // Everything but money is recorded in the influence place. Influence is walked after
            // fans, so it wins when both are granted.
            ref var spawn = ref currency == Currency.Money
                ? ref mParticleSpawnPositions.money
                : ref mParticleSpawnPositions.influence;
            spawn = image?.Node ?? label.Node;
        }
    }

    /// <summary>What only this kind of entry shows of its product.</summary>
    protected virtual void SetupContents(StoreProduct inProduct) { }

    protected void Purchase(Action? inFollowUp = null)
    {
        // Checked before any state changes, so an entry that only leads to the store opens no
        // loading dialog and stores no follow-up.
        if (!allowTransaction)
        {
            UIManager.instance.ChangeScreen<StoreScreen>();
            return;
        }

        mFollowUp = inFollowUp;
        // Stays up until OnPurchaseComplete hides it, so an override of that method has to call
        // the base.
        UILoadingDialogBox.ShowDialog();
        Game.instance.financesManager.SetParticleTranforms(mParticleSpawnPositions.money, mParticleSpawnPositions.influence);
        Game.instance.storeManager.PurchaseCatalogItem(mStoreProduct, OnPurchaseComplete);
    }

    // The currencies are walked in plain loops: queries over them are generic code over the game's own enum, which the
    // store's first frame would wait to compile.
    private static bool IsGranted(StoreProduct inProduct, Currency inCurrency) => inProduct.GetCurrencyReward(inCurrency) > 0;

    /// <summary>
    /// Amounts other than money lose their fraction, not rounded: 2.9 reads +2.
    /// </summary>
    private static string AmountText(Currency inCurrency, float inAmount) =>
        inCurrency == Currency.Money ? Shop.GainText(inAmount) : $"{GetCurrencyIcon(inCurrency)}+{(int)inAmount}";

    private void SetupMarkers(StoreProduct inProduct)
    {
        // Concerns single purchases only. Subclasses with another notion of ownership overwrite
        // these two settings in SetupContents.
        var isOwned = inProduct.IsOwnedAndSingleTimePurchase();
        SetActive(ownedContainer, isOwned);
        SetActive(containersToTurnOffWhenOwned, !isOwned);
        SetActive(squadFullContainers, Shop.club.squadManager.IsSquadFull());
        SetActive(mostPopularContainers, inProduct.HasTag(StoreProduct.MOST_POPULAR));
        SetActive(bestValueContainers, inProduct.HasTag(StoreProduct.BEST_VALUE));
        SetActive(saleContainers, inProduct.IsItemOnSale());
        // Written even when there is no sale; the chip that Markers builds for it is then hidden
        // through saleContainers.
        SetTextOptional(saleTimeLabels, Amounts.TimeLeft(inProduct.GetItemTimeRemaining()));
    }
}
