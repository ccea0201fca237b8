/*
 * Lays out the score card and wires its fields: two innings tabs, a heading, then batting lines,
 * extras, those yet to bat and bowling lines in one scrolling list. Build must run before the card
 * is started or filled, since the labels are null and the arrays empty until then. Once an innings
 * is filled in, ShrinkToContent caps the card's height at what that innings needs.
 */
namespace Stumpfire.UI;

public partial class UIMatchScoreCard
{
    private const int PlayersInASide = 11;
    private static readonly float Width = Canvas.ReferenceSize.X - 2 * Space.Margin;

    public Node Build() =>
        Panel(
                Tabs(InningsTab(), InningsTab()).Into(ref containersForSecondInning),
                new UITeamEntry().BuildHeading(Caption().Into(ref headerLabels)).As(out scoreCardTeam),
                Scroll(
                    UIPlayerStats.CardHeading(
                        Texts.CardBatting, Texts.CardRuns, Texts.CardBalls, Texts.CardFours, Texts.CardSixes),
                    Lines(() => new UIPlayerStats().BuildBattingLine().Into(ref batters)),
                    Phrase(Caption(Texts.CardExtras), Strong().FontSize(28).As(out mExtras)).Pad(Space.Small, 0),
                    Layers(Caption().FontSize(MatchLayouts.SmallText).Wrapped().As(out mYetToBat)).Pad(Space.Small, 0),
                    Divider(),
                    UIPlayerStats.CardHeading(
                        Texts.CardBowling, Texts.CardOvers, Texts.CardMaidens,
                        Texts.CardRuns, Texts.CardWickets, Texts.CardEconomy),
                    Lines(() => new UIPlayerStats().BuildBowlingLine().Into(ref bowlers))).Gap(MatchLayouts.Tight).As(out mList))
            .Pad(Space.Medium)
            .Entering(0, -60)
            .With(this);

    /// <summary>A short innings leaves the ground in view; a long one takes all the room and scrolls.</summary>
    private void ShrinkToContent() => Node.GetOrAdd<LayoutItem>().MaxHeight =
        Layout.ContentHeight(Node, Width) + Layout.ContentHeight(mList.Content, Width - 2 * Space.Medium);

    /// <summary>
    /// Takes a function, not a node, so that each of the eleven rows gets its own UIPlayerStats.
    /// </summary>
    private static Node Lines(Func<Node> inLine) => Column([.. Enumerable.Range(0, PlayersInASide).Select(_ => inLine())]).Gap(6);

    /// <summary>
    /// Build calls this twice, and the order counts: a tab's place in teamToggles and teamNames is
    /// the innings that it opens, 0 for the first and 1 for the second.
    /// </summary>
    private Node InningsTab() => Tab().Into(ref teamToggles).Into(ref teamNames);
}
