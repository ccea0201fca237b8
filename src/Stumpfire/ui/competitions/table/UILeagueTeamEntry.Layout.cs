/*
 * Builds the look of a table row and the caption line above it. Both go through Line and share the
 * width constants, so a numeric column stays under its caption only while the two list their cells
 * in the same order and widths. Build also fills the fields that Setup later writes to, so it has
 * to run first.
 */
namespace Stumpfire.UI;

public partial class UILeagueTeamEntry
{
    public const float RowHeight = 76;

    /// <summary>
    /// Has no caption of its own: the header's flexible club caption covers the place, movement and
    /// club cells together.
    /// </summary>
    private const float PlaceWidth = 46;
    private const float CountWidth = 46;
    private const float RateWidth = 104;
    private const float PointsWidth = 58;

    /// <summary>The captions that go above a column of rows.</summary>
    public static Node BuildHeader() =>
        Line(
                SectionLabel(Texts.TableClub).FontSize(24).Flex(),
                Head(Texts.TablePlayed), Head(Texts.TableWon), Head(Texts.TableDrawn), Head(Texts.TableLost),
                Head(Texts.TableNetRunRate, RateWidth), Head(Texts.TablePoints, PointsWidth))
            .Height(40);

    public Node Build()
    {
        // Created before the tree because the emblem, the name and the rival icon are registered
        // with it while the row is being put together.
        var card = new UITeamData();
        return Line(
                Layers().Backed(Surface.Selected, Space.SmallCorner).Filling().Into(ref playerEntryContainerArray),
                Shape(Palette.Outline).Sized(10, 52).As(out bracketBacking),
                Score().FontSize(32).Centred().Width(PlaceWidth).As(out positionLabel),
                Movement(),
                Row(
                        card.EmblemPart(54),
                        card.NamePart(28).Flex(),
                        Icon("sword", 28, Palette.Loss).Hidden().Into(ref card.rivalContainer),
                        Icon("arrow-circle-up", 32, Palette.Gain).As(out guaranteedPromotionContainer))
                    .Gap(Space.Tiny).Flex().With(card).As(out teamData),
                Figure(out playedLabel), Figure(out winsLabel), Figure(out drawsLabel), Figure(out lossesLabel),
                Body().FontSize(26).Centred().Width(RateWidth).As(out netRunRateLabel),
                Score().FontSize(34).Centred().Width(PointsWidth).As(out pointsLabel))
            .Backed(Surface.Flat(Palette.Ground), Space.SmallCorner)
            .With(this)
            .With(new LayoutItem { Height = RowHeight });
    }

    private static Node Line(params Node[] inCells) => Row(inCells).Gap(6).Pad(12, 0);

    private static Node Head(TextId inText, float inWidth = CountWidth) =>
        SectionLabel(inText).FontSize(24).Centred().Width(inWidth);

    /// <summary>
    /// Uses the same width as Head's default, which keeps the four counts under their captions.
    /// </summary>
    private static Node Figure(out Label? outLabel) => Body().FontSize(28).Centred().Width(CountWidth).As(out outLabel);

    /// <summary>
    /// The order matters, since Setup uses the position change as an index: 0 is the empty layer, 1
    /// the upward caret and 2 the downward one.
    /// </summary>
    private Node Movement() =>
        Layers(
                Layers().Into(ref positionChangedObjects),
                Icon("caret-up", 24, Palette.Gain).Into(ref positionChangedObjects),
                Icon("caret-down", 24, Palette.Loss).Into(ref positionChangedObjects))
            .Sized(24);
}
