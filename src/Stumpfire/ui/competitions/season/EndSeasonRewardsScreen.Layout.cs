namespace Stumpfire.UI;

public partial class EndSeasonRewardsScreen
{
    protected override Node Build() =>
        Layers(
                Page(
                        UINavigationScreenOptions.Step(),
                        Title(Texts.SeasonOver).Centred(),
                        new UIEndSeasonRewardsLeagueResultsWidget().Build().Flex().As(out leagueResultsWidget))
                    .Into(ref rewardContainers),
                Moment(
                        Title(Texts.SeasonGoldenTicket),
                        Picture("Art/Currency/ticket").Sized(560),
                        Paragraph(Texts.SeasonGoldenTicketText))
                    .Into(ref goldenTicketContainers),
                Moment(
                        Title(Texts.SeasonChampions),
                        new TrophyController().Build().Sized(1000).As(out trophyController),
                        competitionsData.NamePart(64).Centred())
                    .Into(ref championContainers),
                new UIMidAndPostSeasonLeagueSummaryDialog().Build().As(out endSeasonLeagueSummaryDialog))
            .With(competitionsData);

    private static Node Moment(Node inTitle, Node inSubject, Node inCaption) =>
        Column(
            Celebration.Night(),
            inTitle.FontSize(92).Tinted(Palette.Money).Centred(),
            Celebration.Spotlight(inSubject).Height(1100),
            inCaption)
            .Aligned(Align.Stretch, Align.Center)
            .Pad(new Insets(Space.Margin, 0, Space.Margin, Space.BottomBar))
            .Animated(animator => animator.State("Appear", ChampionLeadInSeconds).FadeIn())
            .Hidden();
}
