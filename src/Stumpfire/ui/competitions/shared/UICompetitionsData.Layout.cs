namespace Stumpfire.UI;

// Each piece wires itself to this panel, so a host can also arrange its own and end with `.With(panel)`.
public partial class UICompetitionsData
{
    /// <summary>The icon beside the name, with anything else under the name.</summary>
    public Node BuildRow(float inIconSize = 80, params Node?[] inBelow) =>
        Row(IconPart(inIconSize), Column([NamePart(), .. inBelow]).Gap(0).Flex()).With(this);

    /// <summary>The icon over the name, with anything else below.</summary>
    public Node BuildBadge(float inIconSize = 220, params Node?[] inBelow) =>
        Column([IconPart(inIconSize), NamePart().Centred(), .. inBelow]).Gap(Space.Tiny).Centred().With(this);

    /// <summary>A strip in the competition's colours, with anything else on its right.</summary>
    public Node BuildBanner(params Node?[] inTrailing) =>
        Painted(Row([IconPart(104), NamePart(50).Flex().Shadowed(), .. inTrailing]).Pad(Space.Medium, Space.Small)).With(this);

    public Node IconPart(float inSize) => Picture().Sized(inSize).Into(ref icons);

    public Node TrophyPart(float inSize) => Picture().Sized(inSize).Into(ref trophyIcons);

    public Node NamePart(float inSize = 40) => Heading().FontSize(inSize).Into(ref nameLabels);

    /// <summary>Backs a container with the competition's gradient.</summary>
    public Node Painted(Node inContainer) => inContainer.Backed(Surface.Selected).Into(ref gradientsToColor);
}
