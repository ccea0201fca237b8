namespace Stumpfire.UI;

// Each piece wires itself to this badge, so a host can also arrange its own and end with `.With(badge)`.
public partial class UILeagueData
{
    /// <summary>The icon beside the name, with anything else under the name.</summary>
    public Node BuildRow(float inIconSize = 80, params Node?[] inBelow) =>
        Row(IconPart(inIconSize), Column([NamePart(), .. inBelow]).Gap(0).Flex()).With(this);

    /// <summary>The icon over the name, with anything else below.</summary>
    public Node BuildBadge(float inIconSize = 220, params Node?[] inBelow) =>
        Column([IconPart(inIconSize), NamePart().Centred(), .. inBelow]).Gap(Space.Tiny).Centred().With(this);

    public Node IconPart(float inSize) => Picture().Sized(inSize).As(out icon);

    public Node TrophyPart(float inSize) => Picture().Sized(inSize).Into(ref trophies);

    public Node NamePart(float inSize = 40) => Heading().FontSize(inSize).As(out nameLabel);
}
