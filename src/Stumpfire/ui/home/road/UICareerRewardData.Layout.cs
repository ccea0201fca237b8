namespace Stumpfire.UI;

public partial class UICareerRewardData
{
    private const string Ready = nameof(Ready);

    public Node Build(float inWidth)
    {
        var side = inWidth * 0.76f;
        return Column(
                Layers(
                        Item(cashItem, Picture("Art/Currency/money_2")),
                        Item(tokenItem, Picture("Art/Currency/influence_2")),
                        Item(fansItem, Picture("Art/Currency/fans")),
                        Item(footballerPackItem, Picture().As(out footballerPackItem.packSprite)),
                        Item(kitItem, new UIKitMakerWidget().Build().As(out kitItem.kitWidget), Mystery("t-shirt", side)),
                        Item(badgeItem, new UITeamEmblemWidget().Build().As(out badgeItem.emblemWidget), Mystery("shield", side)))
                    .Sized(side).Placed(Align.Center, Align.Center),
                Strong().FontSize(inWidth > 200 ? 40 : 28).Centred().As(out valueLabel))
            .Gap(4).Pad(Space.Tiny, inWidth * 0.07f).Width(inWidth).Backed(Surface.Well, Space.SmallCorner).With(this);
    }

    private static Node Mystery(string inOutline, float inSide) =>
        Layers(Icon(inOutline, inSide, Palette.Influence), Score("?").FontSize(inSide * 0.45f).Centred());

    private static Node Item(CareerRewardData inItem, Node inArt, Node? inMystery = null)
    {
        inItem.itemImages = inArt.Get<Image>() is { } picture ? [picture] : [];
        return Layers(
                Glow(Palette.Money).Filling(-Space.Small).Into(ref inItem.readyContainer),
                Layers(inArt.Into(ref inItem.containersToDisable), inMystery?.Into(ref inItem.mysteryContainer))
                    .Animated(out inItem.itemAnimator, clips => clips
                        .State("Still").When(Ready, false).Rest()
                        .State(Ready, 1.2f).When(Ready, true).Loop().Pulse()),
                Icon("check-circle", 44, Palette.Gain).Pinned(1, 0).Into(ref inItem.completeContainer))
            .Into(ref inItem.itemContainer);
    }
}
