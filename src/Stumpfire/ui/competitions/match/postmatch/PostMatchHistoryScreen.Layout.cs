namespace Stumpfire.UI;

using static Stumpfire.UI.MatchLayouts;

public partial class PostMatchHistoryScreen
{
    protected override Node Build()
    {
        mVerdicts =
        [
            UIMatchCompleteWidget.Verdict(Texts.MatchDefeat, Palette.Loss),
            UIMatchCompleteWidget.Verdict(Texts.MatchTied, Palette.Fans),
            UIMatchCompleteWidget.Verdict(Texts.MatchVictory, Palette.Money),
        ];
        return Page(
            UINavigationScreenOptions.Step().OverStadium(),
            Scrim().Tinted(Palette.Scrim.WithAlpha(0.45f)),
            Spacer(),
            Layers(mVerdicts),
            Panel(
                Heading().Tinted(Palette.Quiet).Centred().As(out mCompetitionName),
                Row(
                    new UITeamData().BuildBadge(260).Flex().As(out homeTeamData),
                    Versus(),
                    new UITeamData().BuildBadge(260).Flex().As(out awayTeamData)),
                Divider(),
                SectionLabel(Texts.ResultFinalScore).Centred(),
                Score().FontSize(130).Centred().As(out scoreText)).Gap(Space.Medium),
            Spacer());
    }
}
