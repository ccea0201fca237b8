/*
 * Lays out a sponsor's deal as nodes and, through the out and ref arguments, fills the fields that
 * Setup later writes to. Build gives the whole panel, with the fees in two wells made by Fee.
 * BuildRow gives only the row from Identity, so the description and fee fields keep their null or
 * empty defaults there.
 */
namespace Stumpfire.UI;

public partial class UISponsorData
{
    private const float KeptBack = 30;

    /// <summary>The whole deal on a panel, with anything else below.</summary>
    public Node Build(params Node?[] inBelow) =>
        Panel([
            Identity(),
            Body().Wrapped().As(out descriptionLabel),
            Split(
                Fee(
                    Texts.SponsorCardUpfront,
                    out upfrontMoneyLabel,
                    out upfrontAmountObject,
                    ref upfrontMoneyAmounts,
                    CashCap.Figure(KeptBack, out upfrontKeptLabel, inLeading: true)),
                Fee(Texts.SponsorCardBonus, out bonusMoneyLabel, out bonusAmountObject, ref bonusMoneyAmounts)),
            .. inBelow,
        ])
        .With(this);

    /// <summary>Logo, name, length and difficulty, without a background.</summary>
    public Node BuildRow() => Identity().With(this);

    /// <summary>
    /// The difficulty chip is stored twice: once as the container to hide and once as the label to
    /// write.
    /// </summary>
    private Node Identity() =>
        Row(
            Picture().Sized(112).Into(ref logos),
            Column(Strong().FontSize(38).As(out nameLabel), Caption().As(out lengthLabel)).Gap(4).Flex(),
            Chip().As(out difficultyContainer).As(out difficultLabel))
        .Gap(Space.Medium);

    /// <summary>
    /// The pictures must go in from money_1 to money_3, because ShowFee picks one by its index in
    /// refBands.
    /// </summary>
    private static Node Fee(TextId inCaption, out Label? outLabel, out Node? outHeap, ref Node[] refBands, Node? inKept = null) =>
        Well(
            Column(Caption(inCaption), Score().FontSize(36).Tinted(Palette.Money).As(out outLabel), inKept).Gap(0).Flex(),
            Layers(
                Picture("Art/Currency/money_1").Into(ref refBands),
                Picture("Art/Currency/money_2").Into(ref refBands),
                Picture("Art/Currency/money_3").Into(ref refBands))
            .Sized(84).As(out outHeap));
}
