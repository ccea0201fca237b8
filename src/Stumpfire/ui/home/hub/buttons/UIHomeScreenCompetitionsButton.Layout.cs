using static Stumpfire.UI.HomeLook;

namespace Stumpfire.UI;

public partial class UIHomeScreenCompetitionsButton
{
    /// <summary>The competition's icon and name, over the one line that says what it waits for.</summary>
    public Node Build()
    {
        competitionsData = new UICompetitionsData();
        return Row(
                competitionsData.IconPart(TileArt + 12),
                Column(
                        Strong().FontSize(27).Into(ref competitionsData.nameLabels),
                        Layers(
                            Chip(Texts.HomeCompetitionClaim, Surface.Gold).As(out claimContainer),
                            Chip(Texts.CupResultReady, Surface.Gold).As(out viewResultsContainer),
                            Chip(Texts.HomeCompetitionToday, Surface.Go).As(out playNowContainer),
                            Phrase(
                                    Caption(Texts.HomeCompetitionNext).As(out nextMatchCaption),
                                    Strong().FontSize(27).Tinted(Palette.Money).As(out nextMatchTimerLabel))
                                .Gap(Space.Tiny).As(out upcomingContainer)))
                    .Gap(4).Flex())
            .Gap(Space.Small).Pad(Space.Small, Space.Tiny).Height(TileHeight).Backed(Surface.Glass)
            .Named("competitionsButton").Tappable().As(out tournamentsButton)
            .With(competitionsData).With(this);
    }
}
