/*
 * Shows a leaderboard whose data arrives in separate answers: the main rows, the cricketers that
 * go with them, last season's best and the player's own row. SetupLeaderboard puts up the loading
 * signs and OnLeaderboardRetrieved takes them down. The main rows are kept in mResults, and the
 * scroll controller calls SetupObject to fill a row node from an index into that list.
 * leaderboardType is read whenever a row is filled, so it has to be set before the answers come
 * in.
 */
using static Stumpfire.Career.LeaderboardManager;

namespace Stumpfire.UI;

/// <summary>A board of any length, drawn with the few rows that are in view.</summary>
public class UILeaderboardTableWidget : Component
{
    private const int RowsInView = 18;
    private const int PodiumPlaces = 3;

    public SearchScrollController scrollController = null!;
    public LeaderboardType leaderboardType = LeaderboardType.Count;
    /// <summary>
    /// Read both when loading starts and when it ends; changing it in between would leave the
    /// dialog's show and hide unpaired.
    /// </summary>
    public bool showLoadingDialogBox = true;
    public Node loadingContainer = null!;
    public UILeaderBoardEntry playerLeaderBoardEntry = null!;
    public UILeaderBoardEntry[] previousTop3entries = [];

    private List<LeaderboardTableEntry> mResults = [];
    private List<PlayerDatabaseEntry>? mFootballerResults;

    public Node Build() =>
        Column(
            [
                .. Enumerable.Range(0, PodiumPlaces)
                    .Select(_ => new UILeaderBoardEntry().Build().Hidden().Into(ref previousTop3entries)),
                Row(Spinner()).Centred().Hidden().As(out loadingContainer),
                new SearchScrollController().Build(RowsInView, () => new UILeaderBoardEntry().Build()).As(out scrollController),
                new UILeaderBoardEntry().Build().Hidden().As(out playerLeaderBoardEntry),
            ])
            .With(this);

    public void SetupLeaderboard()
    {
        Layout.Refresh(Node);
        loadingContainer.Active = true;
        if (showLoadingDialogBox)
            UILoadingDialogBox.ShowDialog();
    }

    public void OnLeaderboardRetrieved(List<LeaderboardTableEntry> inRows)
    {
        loadingContainer.Active = false;
        if (showLoadingDialogBox)
            UILoadingDialogBox.HideDialog();

        // An empty answer ends the loading but leaves the earlier rows on the board.
        if (inRows.Count > 0)
        {
            mResults = inRows;
            // Cricketers are matched to rows by index, so on the goals board the old list is
            // dropped before new rows are drawn. SetupAllFootballerEntries then supplies the
            // matching list and draws again.
            mFootballerResults = leaderboardType == LeaderboardType.FootballerGoals ? null : mFootballerResults;
            scrollController.Setup(inRows.Count, SetupObject);
        }
    }

    /// <summary>The cricketers of the board's rows, in their order.</summary>
    public void SetupAllFootballerEntries(List<PlayerDatabaseEntry> inCricketers)
    {
        mFootballerResults = inCricketers;
        scrollController.Setup(mResults.Count, SetupObject);
    }

    public void SetupObject(int inIndex, Node inRow)
    {
        var entry = inRow.Get<UILeaderBoardEntry>()!;
        entry.Setup(mResults[inIndex], leaderboardType);
        // The cricketers may be missing or fewer than the rows; such a row keeps just its club
        // data.
        if (mFootballerResults?.ElementAtOrDefault(inIndex) is { } cricketer)
            entry.SetupFootballerEntry(cricketer);
    }

    public void OnLastSeasonResult(List<LeaderboardTableEntry> inRows)
    {
        // With fewer than three results the remaining places get null, which hides them.
        foreach (var (place, entry) in previousTop3entries.Index())
            entry.Setup(inRows.ElementAtOrDefault(place), leaderboardType);
    }

    /// <summary>
    /// An empty answer gives null, and Setup then hides the row.
    /// </summary>
    public void OnPlayerLeaderBoardEntryRetrieved(List<LeaderboardTableEntry> inRows) =>
        playerLeaderBoardEntry.Setup(inRows.FirstOrDefault(), leaderboardType);
}
