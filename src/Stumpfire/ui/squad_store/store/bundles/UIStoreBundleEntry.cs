/*
 * Fills a bundle's card from a StoreProduct. Setup settles the type first, because the colours
 * depend on it, then lets each helper write its part and switch its container on or off.
 * ArrangeRows runs last and spreads whatever is still active over one or two rows. The nodes come
 * from Build, which must have run before, and Setup can be called again for another bundle.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>What a bundle holds, in the colours of its type.</summary>
public partial class UIStoreBundleEntry : Component
{
    private const int MostInOneRow = 4;
    private const string CupTicketIcon = "<sprite=2>";

    /// <summary>
    /// Kept in the order of StoreBundleType, since Setup picks from it by the type's number.
    /// </summary>
    public Node[] bundleTypeContainers = [];
    public Image[] leagueTrophyIcons = [];
    public Image[] lightColorBackings = [], regularColorBackings = [], darkColorBackings = [];
    public Label[] lightColorLabels = [], regularColorLabels = [], darkColorLabels = [];
    public Image[] gradients = [];
    public UIPlayerData footballerReward = null!;
    public Node footballerRewardContainer = null!;
    public Node cupTicketContainer = null!, softCurrencyContainer = null!, hardCurrencyContainer = null!;
    public Label cupTicketLabel = null!, softCurrencyLabel = null!, hardCurrencyLabel = null!;
    public Node kitContainer = null!, badgeContainer = null!;
    public Label kitLabel = null!, badgeLabel = null!;
    public UIKitMakerWidget kit = null!;
    public UITeamEmblemWidget[] badge = [];
    public GridList packsGrid = null!;
    public Node rowOneParent = null!, rowTwoParent = null!;
    public UIPackInfoPopup packInfoPopup = null!;
    public Label keptBackLabel = null!;

    /// <summary>
    /// Every item a bundle could show, in display order; the Active flags tell which of them the
    /// present bundle has.
    /// </summary>
    private Node[] mItems = [];
    /// <summary>
    /// Used as an index into the type marks and the colour tables, so set it before either is
    /// touched.
    /// </summary>
    private StoreBundleType mType;

    /// <summary>Shows what a bundle holds; one still for sale also says what the money cap would keep of its money.</summary>
    public void Setup(StoreProduct inStoreProduct, bool inForSale = true)
    {
        // The display name doubles as the type's name and has to match it exactly, capitals
        // included; anything that does not parse is shown as Starter.
        mType = Enum.TryParse(inStoreProduct.displayName, out StoreBundleType type) ? type : StoreBundleType.Starter;
        SetActive(bundleTypeContainers, true, (int)mType);
        SetupCricketer(inStoreProduct.GetPurchasableFootballerList());
        SetupCurrencies(inStoreProduct);
        CashCap.Show(keptBackLabel, inForSale ? KeptBackOf(inStoreProduct) : 0, inWhole: true);
        SetupLooks(inStoreProduct.GetPurchasableKitList(), inStoreProduct.GetPurchasableBadgeList());
        SetupPacks(inStoreProduct.GetPacks());
        SetupColours();
        SetSpriteOptional(leagueTrophyIcons, Game.instance.leagueManager.GetCurrentLeagueDatabaseEntry().GetTrophyIcon());
        // Has to stay behind the helpers that show and hide items, as it counts the active ones.
        ArrangeRows();
    }

    public void ShowPackInfoPopup(PackDatabase.PackDatabaseEntry inPack) => packInfoPopup.Show(inPack);

    private void SetupCricketer(List<int> inIDs)
    {
        footballerRewardContainer.Active = inIDs.Count > 0;
        // Only the first footballer is shown. The list pattern also guards against an empty list,
        // for which the container is hidden just above.
        if (inIDs is [var id, ..])
        {
            footballerReward.Setup(
                Databases.current.playerDatabase.GetData(id),
                StoreDesignData.instance.storeBundleFootballerDuplicates);
        }
    }

    private void SetupCurrencies(StoreProduct inProduct)
    {
        Show(FinanceKinds.Currency.Money, softCurrencyContainer, softCurrencyLabel);
        Show(FinanceKinds.Currency.Influence, hardCurrencyContainer, hardCurrencyLabel);
        cupTicketContainer.Active = inProduct.GetTicketReward() > 0;
        cupTicketLabel.Text = $"{CupTicketIcon}+{inProduct.GetTicketReward()}";

        // An amount of zero hides the container; its label is written all the same but not seen.
        void Show(FinanceKinds.Currency inCurrency, Node inContainer, Label inLabel)
        {
            var amount = inProduct.GetCurrencyReward(inCurrency);
            inContainer.Active = amount > 0;
            inLabel.Text = Shop.ExactGainText(amount, inCurrency);
        }
    }

    /// <summary>
    /// What the cap would keep of the bundle's money, at the sale's rate, once its price has been paid: money spent on it makes
    /// room for the money that it holds.
    /// </summary>
    private static int KeptBackOf(StoreProduct inBundle)
    {
        // The cast drops fractions: 333 at a rate of 1.5 is 499.5 and becomes 499.
        var money = (int)(inBundle.GetCurrencyReward(FinanceKinds.Currency.Money) * inBundle.GetItemSaleMultiplier());
        // A bundle of 1500 money that costs 400 asks the cap about 1100, since paying frees 400
        // first. Without money in the bundle nothing can be kept back, so the cap is not asked.
        return money > 0 ? CashCap.KeptBackOf(money - inBundle.GetMoneyCost()) : 0;
    }

    private void SetupLooks(List<int> inKitIDs, List<int> inEmblemIDs)
    {
        kitContainer.Active = inKitIDs.Count > 0;
        // As with footballers, just the first kit is pictured, and only if the database has an
        // entry for it.
        if (inKitIDs is [var kitID, ..] && Databases.current.teamKitDatabase.GetEntry(kitID) is { } style)
            kit.SetupWidget(style, null, isVip: false, inSetupBadge: true);

        badgeContainer.Active = inEmblemIDs.Count > 0;
        // Hidden first so that none remain from an earlier bundle. Zip then shows one widget per
        // id: two ids light the first two and leave the third off.
        SetActive(badge, false);
        foreach (var (widget, id) in badge.Zip(inEmblemIDs))
        {
            widget.Node.Active = true;
            widget.UpdateWidgetShape(id);
        }
    }

    private void SetupPacks(List<StoreBundleFootballerPack> inPacks)
    {
        packsGrid.Node.Active = inPacks.Count > 0;
        packsGrid.Fill<PackRow, StoreBundleFootballerPack>(inPacks, (row, held) =>
        {
            // Set first because the icon and name are read from it, and because a tap on the row
            // opens the popup for it.
            row.pack = Shop.PackOf(held.id);
            row.icon.Sprite = row.pack.GetPackIcon(Shop.packTier);
            row.nameLabel.Text = row.pack.GetName();
            row.countLabel.Text = Shop.CountText(held.amount);
        });
    }

    private void SetupColours()
    {
        var (colours, index) = (UIColors.instance, (int)mType);
        // Only the light table's length is checked, so the other three tables must be at least as
        // long. A type beyond it keeps the colours already there.
        if (index < colours.storeBundleLightColor.Length)
        {
            SetColor([.. lightColorBackings, .. lightColorLabels], colours.storeBundleLightColor[index]);
            SetColor([.. regularColorBackings, .. regularColorLabels], colours.storeBundleRegularColor[index]);
            SetColor([.. darkColorBackings, .. darkColorLabels], colours.storeBundleDarkColor[index]);
            SetGradient(colours.storeBundleGradients[index], gradients);
        }
    }

    private void ArrangeRows()
    {
        var shown = Array.FindAll(mItems, item => item.Active);
        // Up to four items share the first row. Beyond that they are halved, with the odd one
        // going first: five split into 3 and 2, seven into 4 and 3.
        var inFirstRow = shown.Length > MostInOneRow ? (shown.Length + 1) / 2 : shown.Length;
        foreach (var (place, item) in shown.Index())
        {
            item.SetParent(place < inFirstRow ? rowOneParent : rowTwoParent);
            // Moving each to the end in turn leaves the rows in the order of mItems, even when an
            // earlier bundle had placed them otherwise.
            item.MoveToLast();
        }

        // Hidden when everything fits in the first row, so that no empty row takes up space.
        rowTwoParent.Active = shown.Length > inFirstRow;
    }
}
