/*
 * Builds the node tree of a leaderboard row and hands its parts to the fields that Setup fills
 * later. Build has to run before Setup, because the labels, the flag and the backing are null
 * until then. The row is two layers: the backing that marks the player's own club, and above it
 * one line of content. BuildAction lets a subclass put a control at the end of that line.
 */
namespace Stumpfire.UI;

public partial class UILeaderBoardEntry
{
    private const int Stars = 5;
    private const float MedalSize = 68;

    private static readonly Color GoldMedal = Color.Hex(0xF2A91B);
    private static readonly Color SilverMedal = Color.Hex(0x9AA8C7);
    private static readonly Color BronzeMedal = Color.Hex(0xC9793A);

    public Node Build()
    {
        // The stars are made ahead of the tree because the row lays out this same array and
        // SetupManagerEntry later walks it, dividing by its length.
        starContainers = [.. Enumerable.Range(0, Stars).Select(_ => Icon("star", 24, Palette.Warning))];
        return Layers(
                Layers().Backed(Surface.Flat(Surface.Gold.Top), Space.SmallCorner).As(out mOwnBacking),
                Row(
                        Place(),
                        Layers(Picture().Into(ref premiumBadge)).Sized(76),
                        Column(
                                Row(
                                    Strong().As(out nameLabel),
                                    Icon("crown", 32, Palette.Warning).Into(ref vipContainers),
                                    Icon("medal", 32, Palette.Fans).Into(ref preregContainers)),
                                Row(Picture().Sized(28).As(out flag), Row(starContainers).Gap(2)))
                            .Gap(4).Flex(),
                        Score().FontSize(38).As(out valueLabel),
                        BuildAction())
                    .Pad(new Insets(Space.Small, 0, Space.Medium, 0)))
            .Height(104).Backed(Surface.Glass, Space.SmallCorner).Tappable()
            .OnTap(ShowManagerData).As(out viewManagerButton).With(this);
    }

    protected virtual Node? BuildAction() => null;

    private static Node Medal(Color inColor) => Layers().Backed(Surface.Of(inColor), Space.Round);

    /// <summary>
    /// The medals and the number share one spot, with the number on top; Setup picks the medal from
    /// the position.
    /// </summary>
    private Node Place() =>
        Layers(
                Medal(GoldMedal).Into(ref firstPlaceContainers),
                Medal(SilverMedal).Into(ref secondPlaceContainers),
                Medal(BronzeMedal).Into(ref thirdPlaceContainers),
                Score().FontSize(34).Centred().As(out positionLabel))
            .Sized(MedalSize);
}
