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
            Spacer(),
            Layers(mVerdicts),
            Panel(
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
