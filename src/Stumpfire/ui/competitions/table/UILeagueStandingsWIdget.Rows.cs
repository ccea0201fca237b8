/*
 * Fills the league table and slides its rows from the order before the latest round to the present
 * one. SetupEntries makes one slot and one row per club, with the rows in starting order, and
 * reports whether a slide is needed. OnLateFrame then puts each row on its slot once the layout
 * has real sizes, and AnimateResult moves them to their final slots. All of this rests on row i
 * starting at slot i, and on PlaceOf giving the slot where it ends.
 */
using System.Collections;
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.LeaguesDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

// Invisible slots and the dividers are laid out; the rows float over the slots, so that they can slide from one to another.
public partial class UILeagueStandingsWIdget
{
    private const int CupQualifyingPlaces = 4;

    public GridList blankTeamEntriesList = null!, dividerList = null!, teamEntriesList = null!;
    public GridList? superLeagueCupQualiDividerList;
    public EasingUtility.Easing animationEasingType = EasingUtility.Easing.InOutCubic;
    public float animationDuration = 2, animationDelay = 1;
    public AnimationMode animationMode = AnimationMode.PlayerOnly;

    /// <summary>The player's row, once it is in place. The screen scrolls to it and clears it.</summary>
    public Node? scrollTarget;

    private readonly List<Node> mUIBlankEntries = [];
    private readonly List<UILeagueTeamEntry> mUIDataEntries = [];
    /// <summary>
    /// The first list is the final order and is what PlaceOf searches; the second is the order in
    /// which the rows start.
    /// </summary>
    private List<LeagueStandingsEntry> mLeagueStandingsEntries = [], mPreviousLeagueStandingsEntries = [];
    private Node? mScrollTarget;
    private Routine? mAnimation;
    private bool mIsSettingInitialTransform;

    public enum AnimationMode
    {
        PlayerOnly,
        AllTeams,
    }

    /// <summary>
    /// Null for a friends' competition, which the code below reads as a table without zones: no
    /// legend and only the line under first place.
    /// </summary>
    private LeagueDatabaseEntry? zones =>
        mCompetition == Competition.FriendsCompetition ? null : leagues.GetCurrentLeagueDatabaseEntry();

    protected override void OnLateFrame()
    {
        // The flag stays set until the first slot has a width and a height, so placing is tried
        // again on each late frame. Only then is scrollTarget published, since before that the row
        // has no true position to scroll to.
        if (!mIsSettingInitialTransform || mUIBlankEntries is not [var first, ..])
            return;

        Layout.Refresh(first);
        foreach (var (row, slot) in mUIDataEntries.Zip(mUIBlankEntries))
            (row.Node.Size, row.Node.LocalPosition) = (first.Size, slot.LocalPosition);

        if (first is { Width: > 0, Height: > 0 })
            (scrollTarget, mIsSettingInitialTransform) = (mScrollTarget, false);
    }

    /// <summary>Builds the rows, and tells whether any of them starts away from its place.</summary>
    private bool SetupEntries(bool inFromPreviousOrder)
    {
        GridList?[] lists = [blankTeamEntriesList, dividerList, superLeagueCupQualiDividerList, teamEntriesList];
        Array.ForEach(lists, list => list?.HideAllEntries());
        mUIBlankEntries.Clear();
        mUIDataEntries.Clear();
        mScrollTarget = null;
        if (mLeagueData is null)
        {
            Log.Error("Null league data");
            return false;
        }

        mLeagueStandingsEntries = mLeagueData.BuildStandingsData(null, zones is null ? null : clubID);
        // A copy, so that ShouldAnimate can reorder the start without touching the final
        // standings.
        mPreviousLeagueStandingsEntries = [.. mLeagueStandingsEntries];
        // Has to run before the rows are made, because it may change the start order that the loop
        // reads. Without inFromPreviousOrder it is skipped and the rows start in their final
        // places.
        var hasMoved = inFromPreviousOrder && ShouldAnimate(mLeagueData);
        ShowLegend();
        LayOutSlots();
        foreach (var (slot, entry) in mPreviousLeagueStandingsEntries.Index())
        {
            var row = teamEntriesList.GetOrCreateNextItem<UILeagueTeamEntry>();
            mUIDataEntries.Add(row);
            // The row gets the data of its final place, and ShowPlace then overwrites the number
            // with the starting one.
            FillRow(row, entry.playfabID, slot);
            row.ShowPlace(slot);
            mScrollTarget = entry.playfabID == clubID ? row.Node : mScrollTarget;
        }

        // Rows go behind the slots and dividers in child order, and the player's row goes last of
        // all, so that it passes over the others as it slides.
        mUIDataEntries.ForEach(row => row.Node.MoveToLast());
        mScrollTarget?.MoveToLast();
        mIsSettingInitialTransform = true;
        return hasMoved;
    }

    private void ShowLegend()
    {
        SetActive(careerLeagueContainers, zones is not null);
        SetActive(relegationContainer, zones?.relegationCount > 0);
        SetActive(playOffContainer, zones?.playoffCount > 0);
        SetActive(autoPromotionContainer, zones?.promotionCount > 0);
    }

    private void LayOutSlots()
    {
        var clubs = mLeagueStandingsEntries.Count;
        // Each number is the place after which a line is drawn. With 12 clubs, 2 promoted, 4 in
        // playoffs and 2 relegated, the lines follow places 2, 6 and 10. An empty zone does no
        // harm: 0 is never reached, equal numbers give one line, and the last place is excluded
        // below.
        int[] dividers = zones switch
        {
            null => [1],
            { ID: FirstStarLeagueID } league => [1, clubs - league.relegationCount],
            var league => [league.promotionCount, league.promotionCount + league.playoffCount, clubs - league.relegationCount],
        };

        for (var place = 1; place <= clubs; place++)
        {
            mUIBlankEntries.Add(Append(blankTeamEntriesList));
            if (place < clubs && dividers.Contains(place))
                Append(dividerList);

            if (place == CupQualifyingPlaces && mLeagueID == FirstStarLeagueID
                && superLeagueCupQualiDividerList is { } cupDivider)
            {
                Append(cupDivider);
            }
        }

        static Node Append(GridList inList)
        {
            // Reused entries keep their old position among the children, so each is moved to the
            // end to rebuild the sequence of slots and lines.
            var entry = inList.GetOrCreateNextItem<Node>();
            entry.Active = true;
            entry.MoveToLast();
            return entry;
        }
    }

    /// <summary>Puts the start order back to before the latest round.</summary>
    private bool ShouldAnimate(LeagueData inFixtures)
    {
        // The table as it stood one round before the latest one with results.
        var before = inFixtures.BuildStandingsData(inFixtures.GetLatestRoundWithResults() - 1, clubID);
        if (animationMode == AnimationMode.AllTeams)
        {
            mPreviousLeagueStandingsEntries = before;
            return before.Index().Any(row => row.Index != PlaceOf(row.Item.playfabID));
        }

        // Both are places counted from 0. A club in neither list gives -1 twice, which counts as
        // not moved.
        var (from, to) = (before.FindIndex(row => row.playfabID == clubID), PlaceOf(clubID));
        if (from == to)
            return false;

        // Only the player's club leaves its final place. If the final order is A, B, P, C and P
        // was at index 3, removing index 2 and inserting at 3 gives A, B, C, P, so C moves down
        // one slot as P climbs.
        mPreviousLeagueStandingsEntries.RemoveAt(to);
        mPreviousLeagueStandingsEntries.Insert(from, mLeagueStandingsEntries[to]);
        return true;
    }

    private IEnumerator AnimateResult(Action? inOnComplete)
    {
        yield return Wait.RealSeconds(animationDelay);
        for (var progress = 0f; progress < 1;)
        {
            // Unscaled time keeps the slide running at the same speed whatever the time scale. The
            // last step may go past 1, so it is capped below and the final frame lands exactly on
            // the end slots.
            progress += Time.UnscaledDelta / animationDuration;
            var eased = Maths.Clamp01(EasingUtility.EaseByType(animationEasingType, 0, 1, Math.Min(progress, 1)));
            foreach (var (row, start) in mUIDataEntries.Zip(mUIBlankEntries))
            {
                var end = mUIBlankEntries[PlaceOf(row.standingsEntry.playfabID)];
                row.Node.LocalPosition = Vector3.Lerp(start.LocalPosition, end.LocalPosition, eased);
            }

            NumberAsTheyStand(eased);
            yield return null;
        }

        if (!Game.isActive)
            yield break;

        // Fills the rows again from the final standings, now with no colour index in place of the
        // starting slot passed by SetupEntries.
        mUIDataEntries.ForEach(row => FillRow(row, row.standingsEntry.playfabID, inColorIndex: null));
        // In the end-of-season state the callback is not run, so a caller can't count on it after
        // every slide.
        if (!IsInState(CareerStates.State.EndSeasonState))
            inOnComplete?.Invoke();
    }

    /// <summary>
    /// Numbers the rows in the order in which they stand as they slide, so that the numbers read down the table on every
    /// frame: a club that passes another takes that one's number as it goes by.
    /// </summary>
    private void NumberAsTheyStand(float inEased)
    {
        // Take P going from slot 3 to 2 and C from 2 to 3. At 0.25 they stand at 2.75 and 2.25, so
        // C is still ahead; at 0.5 both stand at 2.5 and the final place breaks the tie for P.
        var standing = mUIDataEntries
            .Select((row, slot) => (row, slot, place: PlaceOf(row.standingsEntry.playfabID)))
            .OrderBy(row => Maths.Lerp(row.slot, row.place, inEased))
            .ThenBy(row => row.place);
        foreach (var (shown, (row, _, _)) in standing.Index())
            row.ShowPlace(shown);
    }

    private void FillRow(UILeagueTeamEntry inRow, string inPlayfabID, int? inColorIndex)
    {
        var place = PlaceOf(inPlayfabID);
        inRow.Setup(mLeagueStandingsEntries[place], place, false, zones, mCompetition, inColorIndex);
        inRow.SetupPromotionData(inPlayfabID, season, mLeagueStandingsEntries, zones);
    }

    /// <summary>
    /// Counts from 0 and gives -1 for an unknown club. Callers use the result as an index without a
    /// check, so the club has to be in the final standings.
    /// </summary>
    private int PlaceOf(string inPlayfabID) => mLeagueStandingsEntries.FindIndex(row => row.playfabID == inPlayfabID);
}
