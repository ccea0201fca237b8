namespace Stumpfire.UI;

public partial class UILeaderBoardEntry
{
    private const int Stars = 5;
    private const float MedalSize = 68;

    public Node Build()
    {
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

    private static Node Medal(int inHex) => Layers().Backed(Surface.Of(Color.Hex(inHex)), Space.Round);

    private Node Place() =>
        Layers(
                Medal(0xF2A91B).Into(ref firstPlaceContainers),
                Medal(0x9AA8C7).Into(ref secondPlaceContainers),
                Medal(0xC9793A).Into(ref thirdPlaceContainers),
                Score().FontSize(34).Centred().As(out positionLabel))
            .Sized(MedalSize);
}
