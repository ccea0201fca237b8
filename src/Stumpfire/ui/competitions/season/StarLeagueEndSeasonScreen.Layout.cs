namespace Stumpfire.UI;

public partial class StarLeagueEndSeasonScreen
{
    private const int MostRewards = 4;

    protected override Node Build() =>
        Page(UINavigationScreenOptions.Step(), Layers(Figures(), Prize(), Restart()).Flex().With(previousCompetition))
            .Animated(out screenAnimator, animator =>
            {
                foreach (var (name, page) in animations.Zip(mPages))
                    animator.State(name, 0.4f).On(page).SlideIn(120, 0);
            });

    private Node Figures() =>
        Leaf(
            Texts.StarSeasonOver,
            previousCompetition.IconPart(280),
            SectionLabel(Texts.StarSeasonBest).Centred(),
            previousCompetition.NamePart(60).Centred(),
            Panel(new UIPlayerStatsData().Build().As(out stats)));

    private Node Prize() =>
        Leaf(
            Texts.SeasonPrizeList,
            previousCompetition.TrophyPart(560),
            previousCompetition.NamePart(60).Centred(),
            Panel(Row([.. Enumerable.Range(0, MostRewards).Select(_ => Reward())]).Centred()));

    private Node Reward() => new UICompetitionsRewardsEntry().BuildTile().Into(ref rewards);

    private Node Restart() =>
        Leaf(
            Texts.StarSeasonNew,
            newCompetition.IconPart(560),
            newCompetition.NamePart(60).Centred(),
            Panel(Paragraph(Texts.StarSeasonNewText)))
            .With(newCompetition);

    private Node Leaf(TextId inTitle, Node inArt, params Node[] inBelow) =>
        Column([Title(inTitle).FontSize(72).Centred(), Celebration.Spotlight(inArt).Flex(), .. inBelow]).Into(ref mPages);
}
