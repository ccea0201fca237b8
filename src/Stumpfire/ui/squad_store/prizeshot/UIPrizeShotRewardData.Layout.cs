/*
 * Builds the face of a target as a stack: two backings, the prize panels, and two covers with a
 * bull's-eye. The nodes are kept in fields so that Setup can pick the backing and panel, and Turn
 * can swap the prizes for a cover.
 */
namespace Stumpfire.UI;

public partial class UIPrizeShotRewardData
{
    /// <summary>
    /// Each ring is inset by a tenth of the size more than the last: at 220 the insets are 0, 22,
    /// 44, 66 and 88. An odd count gives the outer ring and the centre the same colour.
    /// </summary>
    private const int Rings = 5;

    /// <summary>A bull's-eye.</summary>
    public static Node Target(Color inColour, float inSize) =>
        Layers(
            [
                .. Enumerable.Range(0, Rings)
                    .Select(ring => Shape(ring % 2 == 0 ? inColour : Palette.Text).Filling(inSize * ring / (Rings * 2))),
            ])
            .Sized(inSize);

    public Node Build()
    {
        var card = new UIPlayerData();
        // Setup uses the number of the prize's RewardType as the index into this array, so the
        // panels must stay in the order of that enum.
        rewardContainers =
        [
            Prize(Picture().As(out packSprite), Palette.Fans, Score().As(out packQuantityLabel)),
            Column(card.BuildSmall(Row(card.RarityPart()).Centred()).As(out uiPlayerData))
                .Pad(Space.Medium).Aligned(Align.Stretch, Align.Center),
            Prize(Picture("Art/Currency/influence_2"), Palette.Influence, Score().As(out tokenLabel)),
            Prize(Picture("Art/Currency/money_2"), Palette.Money, Score().As(out cashLabel), CashCap.Figure(32, out keptBackLabel)),
            Prize(Picture("Art/Currency/gift"), Palette.Gain, Score("?")),
        ];
        // The covers come after the face so that they lie over it.
        return Layers(
                Layers().Backed(Surface.Well with { Outline = Palette.Outline }).As(out basicBackingContainer),
                Layers().Backed(Surface.Well with { Outline = Palette.Money }).As(out premiumBackingContainer),
                Layers(rewardContainers).As(out mFace),
                Cover(Surface.Selected).As(out basicUnknownContainer),
                Cover(Surface.Gold with { Lip = null }).As(out premiumUnknownContainer))
            .With(this);
    }

    private static Node Prize(Node inPicture, Color inLight, Node inAmount, Node? inKeptBack = null) =>
        Column(Shop.Showpiece(inPicture, inLight).Flex(), inAmount.FontSize(48).Centred(), inKeptBack).Gap(0).Pad(Space.Small, Space.Medium);

    private static Node Cover(Surface inSurface) => Row(Target(Palette.Loss, 220)).Centred().Backed(inSurface);
}
