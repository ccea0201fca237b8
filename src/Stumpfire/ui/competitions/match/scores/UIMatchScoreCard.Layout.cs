namespace Stumpfire.UI;

public partial class UIMatchScoreCard
{
    private const int PlayersInASide = 11;

    public Node Build() =>
        Panel(
                Tabs(InningsTab(), InningsTab()).Into(ref containersForSecondInning),
                new UITeamEntry().BuildHeading(Caption().Into(ref headerLabels)).As(out scoreCardTeam),
                Scroll(
                    UIPlayerStats.CardHeading(Texts.CardBatting, Texts.CardRuns, Texts.CardBalls, Texts.CardFours, Texts.CardSixes),
                    Lines(() => new UIPlayerStats().BuildBattingLine().Into(ref batters)),
                    Row(Caption(Texts.CardExtras), Strong().FontSize(28).As(out mExtras)).Pad(Space.Small, 0),
                    Divider(),
                    UIPlayerStats.CardHeading(
                        Texts.CardBowling, Texts.CardOvers, Texts.CardMaidens, Texts.CardRuns, Texts.CardWickets, Texts.CardEconomy),
                    Lines(() => new UIPlayerStats().BuildBowlingLine().Into(ref bowlers))).Gap(MatchLayouts.Tight))
            .Pad(Space.Medium)
            .Entering(0, -60)
            .With(this);

    private static Node Lines(Func<Node> inLine) => Column([.. Enumerable.Range(0, PlayersInASide).Select(_ => inLine())]).Gap(6);

    private Node InningsTab() => Tab().Into(ref teamToggles).Into(ref teamNames);
}
