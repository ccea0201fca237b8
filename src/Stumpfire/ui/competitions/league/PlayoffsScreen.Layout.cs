namespace Stumpfire.UI;

public partial class PlayoffsScreen
{
    protected override Node Build()
    {
        var step = UINavigationScreenOptions.Step();
        navigationOptionsList.Add(step with { showBackButton = true });
        var league = new UICompetitionsData();
        return Page(
            step with { addToBackStack = true },
            Header(Title(Texts.ZonePlayoffs)),
            league.BuildBanner().Into(ref competitionsData),
            Panel(
                    Paragraph().As(out mVerdictLabel),
                    Column(Stage(Texts.CupSemiFinal), Split(Tie(), Tie()).Gap(0), Row(Icon("caret-double-down", 56, Palette.Quiet)).Centred())
                        .As(out mSemiFinals),
                    Column(
                        Layers(Glow(Palette.Money), league.TrophyPart(260).Placed(Align.Center, Align.Center)).Sized(320)
                            .Placed(Align.Center, Align.Center),
                        Stage(Texts.CupFinal),
                        Layers(Tie()).Pad(120, 0)))
                .Pad(Space.Tiny, Space.Margin).Gap(Space.Margin).Aligned(Align.Stretch, Align.Center).Flex());
    }

    private static Node Stage(TextId inName) => Heading(inName).FontSize(36).Tinted(Palette.Money).Centred();

    private Node Tie() => new UIKnockoutEntry().Build().Into(ref fixtures);
}
