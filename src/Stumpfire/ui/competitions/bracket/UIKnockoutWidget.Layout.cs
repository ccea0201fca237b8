/*
 * Builds the bracket's screen: a strip of round headers, the scrolling columns and a row with
 * buttons to turn the page. Build fills the grids, labels and scroll parts that Setup and the
 * paging code use, so it has to come before them. The buttons need no check at the ends, because
 * GoToPage clamps the page.
 */
namespace Stumpfire.UI;

public partial class UIKnockoutWidget
{
    private const float HeaderHeight = 72;

    public Node Build(Node inTrophy) =>
        Column(
                new Node("Rounds").Height(HeaderHeight).Backed(Surface.Glass, Space.SmallCorner).Clipped()
                    .WithChildren(Headers()),
                Bracket(inTrophy).Flex(),
                Row(
                    IconButton("caret-left-bold").Named("earlierRoundButton").OnTap(() => ChangePage(mCurrentPage - 1)),
                    Strong().Centred().Flex().As(out currentRoundLabel),
                    IconButton("caret-right-bold").Named("laterRoundButton").OnTap(() => ChangePage(mCurrentPage + 1))))
            .With(this);

    /// <summary>
    /// The headers lie outside the scroll view, so OnLateFrame shifts them by its offset. They line
    /// up because header and column share ColumnWidth.
    /// </summary>
    private Node Headers() =>
        Row().Gap(0).Pinned(0, 0.5f).Listing(out headerGrid, () => new UIKnockoutHeaderEntry().Build()).As(out headerTransform);

    /// <summary>
    /// The champion's column is a permanent child of the row that roundsGrid also fills, which is
    /// why Setup moves it to the end again.
    /// </summary>
    private Node Bracket(Node inTrophy)
    {
        var champion = new UIKnockoutGroup().Build(new UIKnockoutChampionEntry().Build(inTrophy).As(out trophy));
        var columns = Row(champion.As(out trophyGroup).Into(ref championTransforms))
            .Gap(0).Aligned(Align.Start, Align.Stretch).Listing(out roundsGrid, () => new UIKnockoutGroup().Build());

        // A page is the left one of the two columns in view.
        scrollBehaviour = new ScrollToBehaviourHLW
        {
            centeringOffset = 0.25f,
            scrollTime = 0.35f,
            easingMode = EasingUtility.Easing.InOutCubic,
        };
        scrollRect = new ScrollRectHLW { Horizontal = true, Vertical = true };
        return new Node("Bracket").Add(scrollRect).Hold(columns).Node.With(scrollBehaviour);
    }
}
