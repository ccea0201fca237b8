/*
 * Lays out a knockout competition as one column of ties per round, followed by the champion's box.
 * Setup rebuilds the lists of columns, boxes and scroll targets from the data, reusing grid items.
 * CenterOnPlayerWidget then brings the player's own tie into view, and FitToScroll resizes the
 * boxes as the view moves. The lists share one order: a box's roundIndex is the index of its
 * column in mGroups and mSpaceUsed.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>A bracket, as columns of ties from the first round to the champion.</summary>
public partial class UIKnockoutWidget : Component
{
    public Node headerTransform = null!;
    public GridList headerGrid = null!, roundsGrid = null!;
    public Node[] championTransforms = [];
    public UIKnockoutChampionEntry trophy = null!;
    public UIKnockoutGroup trophyGroup = null!;
    public Label currentRoundLabel = null!;
    public ScrollRectHLW scrollRect = null!;
    public ScrollToBehaviourHLW scrollBehaviour = null!;

    private readonly List<UIKnockoutBaseEntry> mEntries = [];
    private readonly List<UIKnockoutGroup> mGroups = [];
    private readonly List<Node> mTargetRects = [];
    private UIKnockoutGroup? mCurrentPlayerGroup;
    private int mPlayerEntryIndex, mTotalVerticalEntries, mMaxRound;
    private float[] mSpaceUsed = [];

    public void Setup(KnockoutData inData, Competition inCompetition)
    {
        mEntries.Clear();
        mGroups.Clear();
        mTargetRects.Clear();
        (mCurrentPlayerGroup, mPlayerEntryIndex, mTotalVerticalEntries) = (null, 0, 0);
        roundsGrid.HideAllEntries();
        headerGrid.HideAllEntries();
        trophyGroup.Node.Active = inData.matchData.Count > 0;
        // Without fixtures the lists stay empty, which CenterOnPlayerWidget and FitToScroll check
        // for before they index into them.
        if (inData.matchData is not [.., var final])
            return;

        var cup = leagues.GetCompetition(inCompetition);
        // The number of steps between the first and the last round: rounds 0 to 3 give 3.
        mMaxRound = inData.GetMaxRoundNumber() - inData.matchData.Min(fixture => fixture.r);
        foreach (var round in inData.matchData.GroupBy(fixture => fixture.r))
        {
            var opens = TimeManager.UTCNow() + (cup?.GetTimeSpanToMatchStart(round.First()) ?? TimeSpan.Zero);
            // The header hides a date that lies before its own, slightly later reading of the
            // clock. The extra second keeps a round that opens right now from counting as begun.
            headerGrid.GetOrCreateNextItem<UIKnockoutHeaderEntry>().Setup(round.Key, mMaxRound, opens + TimeSpan.FromSeconds(1));
            AddColumn([.. round], inCompetition, inData);
        }

        trophyGroup.Setup(final.r);
        trophy.Setup(final, mGroups.Count, mMaxRound, inCompetition, inData);
        // Added after the columns, so it lies one past lastPage and paging does not stop at it.
        mTargetRects.Add(trophy.Node);
        mSpaceUsed = new float[mGroups.Count];
        // Columns created by the grid in this call would otherwise stand to the right of the
        // champion.
        Array.ForEach(championTransforms, node => node.MoveToLast());
        ShowCurrentRound(inData);
    }

    public void CenterOnPlayerWidget()
    {
        if (mGroups.Count == 0)
            return;

        // The boxes may be new or moved, so their layout must be settled before scroll positions
        // are worked out from it.
        Layout.Refresh(Node);
        Layout.Refresh(scrollRect.Content);
        // Without a match of the player's, the view goes to the first column and the top entry.
        var column = mCurrentPlayerGroup ?? mGroups[0];
        CenterScrollOnEntry(
            scrollRect, mPlayerEntryIndex, mCurrentPlayerGroup?.grid.nextIndex ?? mTotalVerticalEntries, inIsVertical: true);
        FitToScroll();
        ChangePage(mGroups.IndexOf(column));
    }

    private void AddColumn(List<MatchData> inRound, Competition inCompetition, KnockoutData inData)
    {
        var column = roundsGrid.GetOrCreateNextItem<UIKnockoutGroup>();
        column.Setup(inRound[0].r);
        // Must come before the boxes are filled: they take mGroups.Count as their column number
        // from 1, and roundIndex subtracts 1 to index mSpaceUsed.
        mGroups.Add(column);
        mTargetRects.Add(column.Node);
        column.grid.Fill<UIKnockoutEntry, MatchData>(inRound, (box, fixture) =>
        {
            box.Setup(fixture, mGroups.Count, mMaxRound, inCompetition, inData);
            mEntries.Add(box);
        });

        mTotalVerticalEntries = Math.Max(mTotalVerticalEntries, inRound.Count);
        // A later column replaces an earlier one, so the view opens on the furthest round in which
        // the player has a match.
        if (inRound.FindIndex(fixture => fixture.IsPlayerMatch()) is >= 0 and var own)
            (mCurrentPlayerGroup, mPlayerEntryIndex) = (column, own);
    }

    private void ShowCurrentRound(KnockoutData inData)
    {
        // Rounds count from 0 in the data and from 1 on screen: an unplayed round 0 with mMaxRound
        // 3 sets the values 1 and 4.
        var next = inData.matchData.Unplayed().FirstOrDefault();
        (StringVariableParser.intValue1, StringVariableParser.intValue2) = ((next?.r ?? mMaxRound) + 1, mMaxRound + 1);
        currentRoundLabel.Text = (next is null ? Texts.CupAllRoundsPlayed : Texts.CupRoundOf).Localise();
    }

    /// <summary>Sizes the boxes for the column in view, and slides each column to where the view is.</summary>
    private void FitToScroll()
    {
        if (mGroups.Count == 0)
            return;

        var across = Maths.Clamp01(scrollRect.HorizontalPosition);
        // Grows with the scroll: with mMaxRound 3 it is 0 at the left end and 7 at the right.
        scrollRect.yDragMultiplier = MathF.Pow(2, across * mMaxRound) - 1;
        Array.Clear(mSpaceUsed);
        foreach (var box in mEntries)
        {
            box.ResizeElements(across);
            // Adds up the height that each column's boxes need. With rounds of 8, 4, 2 and 1 ties
            // at scroll 0, 8 boxes of 190 and 4 of 380 both come to 1520.
            mSpaceUsed[box.roundIndex] += box.layoutElement.MinHeight;
        }

        trophy.ResizeElements(across);
        // Runs after all boxes are resized, because the slide depends on the complete sums. The
        // champion's column borrows the last round's sum and so moves level with the final.
        foreach (var (column, used) in mGroups.Zip(mSpaceUsed).Append((trophyGroup, mSpaceUsed[^1])))
            column.OnVerticalMovement(scrollRect.VerticalPosition, used);
    }
}
