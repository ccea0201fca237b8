/*
 * Builds the widgets for two kinds of offer, a pack and a single cricketer, under a common
 * heading. Each offer has its own container, so the rest of the class can show one and hide the
 * other without rebuilding anything.
 */
namespace Stumpfire.UI;

public partial class UIPurchaseFootballerPackDialogBox
{
    /// <summary>
    /// Both offers are always built, which fills the fields of each whichever one is shown.
    /// </summary>
    protected override Node Build() =>
        Frame(Heading().As(out headerLabel), PackOffer().As(out packContainer), CricketerOffer().As(out playerContainer));

    /// <summary>
    /// Some widgets are stored twice: the tier chip is both a label and one of tierElements, and
    /// the discount chip is its own container, so hiding the container hides the label. The paid
    /// and free parts have separate containers and can be switched independently. Only the VIP
    /// button gets its tap handler here; the two free buttons need theirs set elsewhere.
    /// </summary>
    private Node PackOffer() =>
        Column(
                Layers(
                        Shop.Showpiece(Picture().As(out packSprite), Color.White),
                        Layers(Score().FontSize(64).Shadowed().As(out packCountLabel))
                            .Pinned(1, 0, -32, 24).As(out packCountContainer),
                        Chip(inSurface: Surface.Gold).Pinned(1, 1, -20, -20).As(out mTierLabel).Into(ref tierElements),
                        Chip(inSurface: Surface.Danger).Pinned(0, 1, 20, -20).As(out discountLabel).As(out discountContainer))
                    .Height(480).Backed(Surface.Selected).Clipped(Space.Corner).Into(ref gradients),
                Paragraph().As(out descriptionLabel),
                Column(
                        Score().Centred().As(out footballerCountLabel).Into(ref lightColorLabels),
                        Column(
                                Caption(Texts.PackOddsPerCard).Centred().As(out mOddsCaption),
                                new UIPackChancesEntry().Build().As(out chancesEntry))
                            .As(out mOddsContainer))
                    .As(out overviewContainer),
                Layers(new UIFinancesButton().Build().As(out financesButton)).As(out paidPackContainer),
                Column(
                        Split(
                            Column(
                                Score().Centred().As(out freePlayersLabel),
                                TextButton(Surface.Go, Texts.DailyPackPlain).As(out freeButton)),
                            Column(
                                Score().Centred().As(out freeAdRewardPlayersLabel),
                                TextButton(Surface.Violet, Texts.DailyPackAfterAdvert, "play-circle")
                                    .As(out freeAdRewardButton))),
                        Well(
                            Caption(Texts.VipPerkPack).Wrapped().Flex(),
                            RewardButton(Texts.VipTitle, "crown").OnTap(OnGetVIPButton).As(out freeVIPButton)))
                    .As(out freePackContainer))
            .Gap(Space.Medium);

    /// <summary>
    /// The skip button is also skipContainer, so switching the container switches the button. It
    /// has no tap handler from this method.
    /// </summary>
    private Node CricketerOffer() =>
        Column(
                Row(new UIPlayerData().BuildLarge().As(out footballerData), Score().FontSize(64).As(out footballerAmountLabel))
                    .Centred(),
                new UIFinancesButton().Build().As(out footballerFinancesButton),
                QuietButton(Texts.OfferSkip).As(out skipButton).As(out skipContainer))
            .Gap(Space.Medium);
}
