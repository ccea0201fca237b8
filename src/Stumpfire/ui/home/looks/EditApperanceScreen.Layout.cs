/*
 * Builds the page where kits and emblems are chosen: a preview of the club above, two tabs of
 * design tiles, and a pager below. The nodes and controls go into fields that the rest of the
 * screen fills and switches. Parts for only some uses of the page, such as the name entry, country
 * button and tutorial panel, start hidden.
 */
namespace Stumpfire.UI;

public partial class EditApperanceScreen
{
    /// <summary>
    /// Also sets the height of the design area, which is two rows of tiles and 68 more: 2 * 320 +
    /// 68 = 708. A page of more than two rows needs that sum changed.
    /// </summary>
    private const float TileHeight = 320;

    protected override Node Build()
    {
        // Made before the page because each tab names the container it shows, kits at 0 and
        // emblems at 1, and the same array is then layered into the page.
        itemContainers =
        [
            Designs(Grid(2).Listing(out kitGrid, () => new UIKitSelectionEntry().Build(TileHeight)), ref kitsAvailableLabel),
            Designs(
                Grid(2).Listing(out emblemGrid, () => new UIEmblemSelectionEntry().Build(TileHeight)),
                ref emblemsAvailableLabel),
        ];
        return Page(
            UINavigationScreenOptions.Detail() with { mode = UINavigation.Mode.ShowTopBar, addToBackStack = false },
            Header(Title(Texts.LooksTitle)).Into(ref objectsToDisable),
            NameEntry().Hidden().As(out teamNameEntryWidget),
            Column(CountryButton()).Hidden().As(out nationalityContainer),
            Preview().Flex(),
            Tabs(
                Tab(Texts.LooksKits, "t-shirt").Named("kitsTab").Showing(itemContainers[0]).Into(ref navigationToggles),
                Tab(Texts.LooksEmblems, "shield").Named("emblemsTab").Showing(itemContainers[1]).SwitchedOn()
                    .Into(ref navigationToggles)),
            Layers(itemContainers).Height((2 * TileHeight) + 68),
            Pager(),
            Column(PrimaryButton(Texts.LooksSave).As(out backButton)).Pad(0, Space.Tiny).Into(ref objectsToDisable),
            Column(PrimaryButton(Texts.LooksSave).As(out tutorialConfirmButton)).Hidden().As(out tutorialPanel));
    }

    private static Node Designs(Node inGrid, ref Label[] refCount) =>
        Column(Caption().Centred().Into(ref refCount), inGrid.OneOf());

    private Node Preview()
    {
        // The card is kept in uiTeamData as well as attached to the row, since tiles are later
        // given its kit maker and emblem widget.
        var card = uiTeamData = new UITeamData();
        return Row(
                card.KitPart(400),
                Column(
                        new UITeamEmblemWidget().Build().Height(190).As(out card.uiTeamEmblemWidget),
                        card.NamePart(40).Centred(),
                        Tabs(Tab(Texts.KitHome).SwitchedOn().As(out kitsHomeToggle), Tab(Texts.KitAway).As(out kitsAwayToggle))
                            .As(out homeAwayContainer))
                    .Flex())
            .Gap(Space.Margin).Pad(Space.Margin, Space.Tiny).Backed(Surface.Panel).With(card);
    }

    /// <summary>
    /// Each pip holds the plain shape first and the bright one second. SetupPips picks them by
    /// those positions, 0 and 1, so their order matters.
    /// </summary>
    private Node Pager() =>
        Row(
            IconButton("caret-left-bold").Width(160).As(out leftButton),
            Column(
                    Row().Gap(Space.Tiny).Centred()
                        .Listing(out pipsGrid, () => Layers(Shape(Palette.Outline), Shape(Palette.Text)).Sized(18)),
                    Caption().Centred().As(out pipLabel))
                .Gap(Space.Tiny).Flex(),
            IconButton("caret-right-bold").Width(160).As(out rightButton));
}
