/*
 * A wide store card for a pack, with its tier, its highest money reward and its odds.
 * SetupContents reads the first pack of the product and remembers its id. The button does not buy
 * here: it opens PackRevealScreen and passes on the product and the pack.
 */
namespace Stumpfire.UI;

/// <summary>A pack for sale, with its odds. It is the reveal screen that buys and opens it.</summary>
public class UIFootballerPackShopEntry : UIBaseShopEntry
{
    public Image packSprite = null!;
    public Label tierLabel = null!;
    public Label softCurrencyLabel = null!;

    private UIPackChancesEntry mChances = null!;
    /// <summary>
    /// Empty until SetupContents meets a product that has a pack.
    /// </summary>
    private string mPackID = "";

    public Node Build() =>
        Shelf(
            Shop.Showpiece(Picture().As(out packSprite), Palette.Fans),
            Column(
                    Row(Heading().Flex().As(out headerLabel), Chip().As(out tierLabel)),
                    Row(
                            Caption().FontSize(25).Flex().As(out descriptionLabel),
                            Phrase(
                                    Caption(Texts.StoreUpTo).FontSize(25),
                                    Strong().FontSize(26).Tinted(Palette.Money).As(out softCurrencyLabel))
                                .Gap(Space.Tiny))
                        .Gap(Space.Tiny))
                .Gap(4),
            // The caption keeps "x2" from reading as two of the pack's cards.
            Caption(Texts.PackOddsPerCard).FontSize(24),
            new UIPackChancesEntry().Build().As(out mChances));

    public string GetPackID() => mPackID;

    /// <summary>
    /// Replaces the base's Purchase, so this path opens no loading dialog and leaves mFollowUp
    /// alone.
    /// </summary>
    public override void OnPurchaseButton() => OnConfirmPurchase();

    public void OnConfirmPurchase() =>
        UIManager.instance.ChangeScreen<PackRevealScreen>(true, reveal => reveal.AddStorePurchase(mStoreProduct.id, mPackID));

    protected override void SetupContents(StoreProduct inProduct)
    {
        // A product without packs keeps the id, the picture and the odds of the previous one.
        if (inProduct.GetPacks() is not [var first, ..])
            return;

        mPackID = first.id;
        var pack = Shop.PackOf(mPackID);
        packSprite.Sprite = pack.GetPackIcon(Shop.packTier);
        // Has to be set before Localise, which fills the tier into the text. Tiers count from 0,
        // so tier 0 is shown as 1.
        StringVariableParser.stringValue1 = $"{Shop.packTier + 1}";
        tierLabel.Text = Texts.PackTier.Localise();
        // A career level past the end of the list reads as the default value instead of throwing.
        softCurrencyLabel.Text = Shop.GainText(pack.rewardRanges.max.ElementAtOrDefault(Shop.careerLevel));
        mChances.Setup(pack, isChampionPack: false);
    }
}
