/*
 * Builds the play-offs page from top to bottom and stores the labels, ties and banner in the
 * fields that OnEnter later fills. The banner and the trophy come from one UICompetitionsData, so
 * both belong to the same panel. The ties must be made semi-finals first and final last, because
 * OnEnter matches them to fixtures by position.
 */
namespace Stumpfire.UI;

public partial class PlayoffsScreen
{
    protected override Node Build()
    {
        var step = UINavigationScreenOptions.Step();
        // Each "with" makes a copy, so the back button set here does not carry over to the options
        // given to Page.
        navigationOptionsList.Add(step with { showBackButton = true });
        var league = new UICompetitionsData();
        return Page(
            step with { addToBackStack = true },
            Header(Title(Texts.ZonePlayoffs)),
            league.BuildBanner().Into(ref competitionsData),
            Panel(
                    Paragraph().As(out mVerdictLabel),
                    Column(Stage(Texts.CupSemiFinal), Split(Tie(), Tie()).Gap(0)).As(out mSemiFinals),
                    Celebration.Spotlight(league.TrophyPart(400)).Flex(),
                    Stage(Texts.CupFinal),
                    Layers(Tie()).Pad(120, 0))
                .Pad(Space.Tiny, Space.Margin).Gap(Space.Medium).Flex());
    }

    private static Node Stage(TextId inName) => Heading(inName).FontSize(36).Tinted(Palette.Money).Centred();

    /// <summary>
    /// Adds the new box to fixtures, so the order of the calls in Build is the order of the array.
    /// </summary>
    private Node Tie() => new UIKnockoutEntry().Build().Into(ref fixtures);
}
