/*
 * Lays out the competitions shortcut and hands its nodes to the fields that OnEnter and UpdateTime
 * fill. The four states are stacked in one spot and none starts hidden, so the tile relies on
 * OnEnter to leave at most one lit. Labels that this layout doesn't build stay null, which the
 * code that fills them allows for.
 */
using static Stumpfire.UI.HomeLook;

namespace Stumpfire.UI;

public partial class UIHomeScreenCompetitionsButton
{
    /// <summary>The competition's icon and name, over the one line that says what it waits for.</summary>
    public Node Build()
    {
        competitionsData = new UICompetitionsData();
        // The results line is container and label in one node, so OnEnter sets its text and
        // switches it on through two fields.
        return Row(
                competitionsData.IconPart(TileArt + 12),
                Column(
                        Strong().FontSize(27).Into(ref competitionsData.nameLabels),
                        Layers(
                            State(Texts.HomeCompetitionClaim, Palette.Money).As(out claimContainer),
                            State(Texts.CupResultReady, Palette.Money).As(out viewResultsContainer).As(out viewResultsLabel),
                            State(Texts.HomeCompetitionToday, Palette.Gain).As(out playNowContainer),
                            Column(
                                    Caption().FontSize(24).As(out nextMatchCaption),
                                    Strong().FontSize(27).Tinted(Palette.Money).As(out nextMatchTimerLabel))
                                .Gap(0).As(out upcomingContainer)))
                    .Gap(4).Flex())
            .Gap(Space.Small).Pad(Space.Small, Space.Tiny).Height(TileHeight).Backed(Surface.Glass)
            .Named("competitionsButton").Tappable().As(out tournamentsButton)
            .With(competitionsData).With(this);
    }

    private static Node State(TextId inText, Color inColor) => Strong(inText).FontSize(24).Tinted(inColor).Wrapped();
}
