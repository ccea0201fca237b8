/*
 * Builds the box of a tie: two sides for a known fixture, two qualifier strips for one not yet set
 * up, and the lines from the ties before it. The helpers collect their nodes into arrays that
 * Setup later reads by side.
 */
namespace Stumpfire.UI;

public partial class UIKnockoutEntry
{
    private const float SideHeight = 72;

    /// <summary>
    /// A box is up to twice as tall as those one column earlier, so the centres of its two feeding
    /// ties lie at 0.25 and 0.75 of its height. The upright joins them and the line at 0.5 leads to
    /// the card.
    /// </summary>
    public Node Build() =>
        Box(
            Layers(
                    Column(
                        Side(ref homeNormalContainers, ref homeUnkownContainers),
                        Side(ref awayNormalContainers, ref awayUnkownContainers))
                        .Gap(6).As(out dataContainer),
                    Column(Qualifier(), Qualifier()).Gap(6).As(out emptyContainer))
                .Pad(Space.Tiny).Backed(Surface.Raised with { Outline = Palette.Outline }, Space.SmallCorner),
            Across(0.25f, -Space.Medium, 0),
            Across(0.75f, -Space.Medium, 0),
            Upright(0.25f, 0.75f),
            Across(0.5f, 0, Space.Medium));

    private static Node Strip(params Node[] inChildren) => Row(inChildren).Gap(12).Pad(12, 0).Height(SideHeight);

    private static Node Blank() => Icon("shield", 48, Palette.Outline);

    /// <summary>
    /// Build calls this for the home side first, which puts home at index 0 and away at 1 in the
    /// shared arrays, as ShowSide expects.
    /// </summary>
    private Node Side(ref Node[] refKnown, ref Node[] refAwaited) =>
        Layers(
            Shape(Palette.Selected, 12).Into(ref playerBackings).Into(ref playerBackingToColor),
            Strip(new UITeamData().BuildRow(52).Gap(12).Flex().Into(ref teamData), Score().FontSize(32).Into(ref scores))
                .Into(ref refKnown),
            Strip(Blank(), Caption(Texts.FixtureToBeDecided)).Into(ref refAwaited),
            Shape(Palette.PanelBottom.WithAlpha(0.6f), 12).Into(ref backingLoss));

    private Node Qualifier() =>
        Strip(
            Blank(),
            Caption(Texts.FixtureToBeDecided).Into(ref mUndecidedLabels),
            Strong().FontSize(28).Into(ref emptyNameLabels),
            Caption().Into(ref emptyNamePositionLabels));
}
