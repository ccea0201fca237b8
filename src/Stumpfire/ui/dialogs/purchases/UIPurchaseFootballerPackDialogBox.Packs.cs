/*
 * Fills the dialog for a paid pack or for the day's free pack, and answers the free pack's
 * buttons. Show and ShowDailyPack call Open first, which clears the last offer and stores the pack
 * ID, and then switch on what their own offer needs. SetupPackData reads that stored ID, so it has
 * to run after Open. Paid packs leave through OnPurchaseButton, while the daily buttons end in
 * RequestDailyPack, with Hide handed over as its callback.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

public partial class UIPurchaseFootballerPackDialogBox
{
    /// <summary>
    /// These IDs are compared with pack.id by exact, case-sensitive equality, so a changed pack ID
    /// silently loses its special treatment here.
    /// </summary>
    private const string PackWithCertainLegend = "Platinum";
    private const string LegendaryPack = "Legendary";
    private const string ChampionPack = "Champion";

    /// <summary>Packs that make a promise in place of odds.</summary>
    private static readonly string[] PacksWithoutOdds = [LegendaryPack, "Fortune", PackWithCertainLegend];

    public Image packSprite = null!;
    public Node overviewContainer = null!, packCountContainer = null!, discountContainer = null!;
    public Label footballerCountLabel = null!, packCountLabel = null!, discountLabel = null!;
    public Label freePlayersLabel = null!, freeAdRewardPlayersLabel = null!;
    public Button freeButton = null!, freeAdRewardButton = null!, freeVIPButton = null!;
    /// <summary>
    /// Open switches these off for every offer, and ShowDailyPack is what may switch them on again.
    /// </summary>
    public Node[] tierElements = [];
    public Image[] lightColorBackings = [], regularColorBackings = [], darkColorBackings = [];
    public Label[] lightColorLabels = [], regularColorLabels = [], darkColorLabels = [];
    public Image[] gradients = [];
    public UIPackChancesEntry chancesEntry = null!;

    private Node mOddsContainer = null!;
    private UILocaliseLabel mOddsCaption = null!;
    private Label mTierLabel = null!;

    public void Show(string inFootballerPackID, Action? inOnConfirmPurchase) => Show(inFootballerPackID, 1, inOnConfirmPurchase);

    public void Show(
        string inFootballerPackID,
        int inPackCount = 1,
        Action? inOnConfirmPurchase = null,
        int inSCCost = 0,
        int inHCCost = 0,
        int inDiscount = 0)
    {
        Log.Info($"UIPurchaseFootballerPackDialogBox.Show: {inFootballerPackID}");
        Open(paidPackContainer, Shop.PackOf(inFootballerPackID).GetName(), inFootballerPackID, inOnConfirmPurchase);
        // A single pack shows no count: 1 hides the container and 2 shows it.
        packCountContainer.Active = inPackCount > 1;
        packCountLabel.Text = Shop.CountText(inPackCount);
        discountContainer.Active = inDiscount > 0;
        // The shared parser value has to be set before Localise runs, so that the text can take up
        // this discount.
        StringVariableParser.intValue1 = inDiscount;
        discountLabel.Text = Texts.PercentOff.Localise();
        financesButton.Setup(Texts.OpenPackAction.Localise(), inSCCost, inHCCost, null, OnPurchaseButton);
        // A cost in either currency counts as a price. The short overload passes neither, so its
        // button shows the action text and no amount.
        SetupPackData(inHasPrice: inSCCost != 0 || inHCCost != 0);
    }

    public void Show(StoreProduct inStoreProduct, Action? inOnConfirmPurchase)
    {
        Log.Info($"UIPurchaseFootballerPackDialogBox.Show: {inStoreProduct.id}");
        Open(
            paidPackContainer,
            inStoreProduct.name,
            inStoreProduct.GetPacks().FirstOrDefault()?.id ?? mFootballerPackID,
            inOnConfirmPurchase);
        // Set after Open, which empties the store item ID; set any earlier it would be lost before
        // OnPurchaseButton passes it on.
        mStoreItemID = inStoreProduct.id;
        descriptionLabel.Node.Active = true;
        descriptionLabel.Text = inStoreProduct.description;
        financesButton.Offer(inStoreProduct, OnPurchaseButton);
        SetupPackData(inHasPrice: true);
    }

    /// <summary>
    /// Uses two packs at once: the plain one gives the title, the stored ID and the picture, while
    /// the one after a video decides the tier line and the colours. Each gives its own card count.
    /// </summary>
    public void ShowDailyPack()
    {
        var plain = Shop.PackOf(PackDatabase.GetDailyPackID(inAfterVideo: false, inIsVIP: false));
        var afterVideo = Shop.PackOf(PackDatabase.GetDailyPackID(inAfterVideo: true, inIsVIP: false));
        Open(freePackContainer, plain.GetName(), plain.id, null);
        packSprite.Sprite = Shop.IconOf(plain);
        overviewContainer.Active = false;
        freePlayersLabel.Text = Shop.CardsText(plain.UnlockCardCount);
        freeAdRewardPlayersLabel.Text = Shop.CardsText(afterVideo.UnlockCardCount);
        SetActive(tierElements, afterVideo.packType is PackType.NormalIAP or PackType.EpicIAP);
        // The tier counts from zero, so a packTier of 0 is shown as 1.
        mTierLabel.Text = $"{Texts.LeagueTierPrefix.Localise()} {Shop.packTier + 1}";
        SetupColours(afterVideo.packType);
    }

    public void OnOpenDailyPack() => Game.instance.freeRewardManager.RequestDailyPack(Hide, inRewardVideoSeen: false);

    public void OnOpenDailyRewardedPack() =>
        App.instance.advertisementManager.RequestAdvert(AdvertisementManager.AdPlacementType.DailyLogin, OnVideoComplete, -1);

    /// <summary>
    /// Skips the advert and makes the same request as a finished video, with inRewardVideoSeen
    /// true.
    /// </summary>
    public void OnOpenDailyVIPPack() => OnVideoComplete();

    public void OnVideoComplete() => Game.instance.freeRewardManager.RequestDailyPack(Hide, inRewardVideoSeen: true);

    private void SetupPackData(bool inHasPrice)
    {
        // The action text and the currency row exclude each other, so exactly one of them shows on
        // the button.
        financesButton.actionLabel.Node.Active = !inHasPrice;
        financesButton.currencyLabel.Node.Parent!.Active = inHasPrice;

        var pack = Shop.PackOf(mFootballerPackID);
        var promise = pack.id == PackWithCertainLegend ? $" ({Texts.LegendGuaranteed.Localise()})" : "";
        packSprite.Sprite = Shop.IconOf(pack);
        footballerCountLabel.Text = Shop.CardsText(pack.cardCount) + promise;
        // The overview goes for the Legendary pack alone, while the odds also go for the other
        // packs in PacksWithoutOdds. A Platinum pack thus keeps its overview, with the guarantee
        // added to its card count, but lists no odds.
        overviewContainer.Active = pack.id != LegendaryPack;
        mOddsContainer.Active = !PacksWithoutOdds.Contains(pack.id);
        chancesEntry.Setup(pack, isChampionPack: pack.id == ChampionPack);
        // showsCopies is read only after Setup has been given this pack, so keep the two calls in
        // this order.
        mOddsCaption.SetTextFromID(chancesEntry.showsCopies ? Texts.PackOddsPerCard : Texts.PackOddsOnly);
        SetupColours(pack.packType);
    }

    /// <summary>
    /// Uses the number behind the pack type as an index into each colour array, so the order of
    /// those arrays has to follow the enum.
    /// </summary>
    private void SetupColours(PackType inType)
    {
        var (colours, index) = (UIColors.instance, (int)inType);
        Tint([.. lightColorBackings, .. lightColorLabels], colours.packRevealLightColor);
        Tint([.. regularColorBackings, .. regularColorLabels], colours.packRevealRegularColor);
        Tint([.. darkColorBackings, .. darkColorLabels], colours.packRevealDarkColor);
        if (index < colours.packRevealGradients.Length)
            SetGradient(colours.packRevealGradients[index], gradients);

        void Tint(Visual[] inVisuals, Color[] inByType)
        {
            // Each array is checked by its own length. With four colours, type 3 takes the last
            // one and type 4 leaves the visuals as they are instead of throwing.
            if (index < inByType.Length)
                SetColor(inVisuals, inByType[index]);
        }
    }
}
