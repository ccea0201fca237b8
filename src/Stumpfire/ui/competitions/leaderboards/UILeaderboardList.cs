using static Stumpfire.Career.LeaderboardManager;

namespace Stumpfire.UI;

/// <summary>A board's rows, with the club's own row fixed below them.</summary>
public class UILeaderboardList(LeaderboardType inType) : Component
{
    public GridList grid = null!;
    public UILeaderBoardEntry playerEntry = null!;
    public Node loadingContainer = null!;

    private Node mEmptyState = null!;

    public Node Build() =>
        Column(
                Scroll(
                    EmptyState("ranking", Texts.BoardEmpty).As(out mEmptyState),
                    Row(Spinner()).Centred().Pad(Space.Large).Hidden().As(out loadingContainer),
                    Column().Gap(Space.Tiny).Listing(out grid, BuildRow)),
                BuildRow().As(out playerEntry))
            .Flex().With(this);

    public void Setup(IEnumerable<LeaderboardTableEntry> inRows, LeaderboardTableEntry? inOwnRow)
    {
        grid.Fill<UILeaderBoardEntry, LeaderboardTableEntry>(inRows, (entry, row) => entry.Setup(row, inType));
        (mEmptyState.Active, loadingContainer.Active) = (grid.nextIndex == 0, false);
        playerEntry.Setup(inOwnRow, inType);
    }

    /// <summary>Until the boards arrive, a board with no rows yet says that they are coming, not that it is empty.</summary>
    public void ShowLoading()
    {
        loadingContainer.Active = grid.nextIndex == 0;
        mEmptyState.Active = false;
    }

    private Node BuildRow() =>
        (inType == LeaderboardType.StadiumLikes ? new UIStadiumLikesLeaderBoardEntry() : new UILeaderBoardEntry()).Build();
}
