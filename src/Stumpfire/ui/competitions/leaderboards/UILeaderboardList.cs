using static Stumpfire.Career.LeaderboardManager;

namespace Stumpfire.UI;

/// <summary>A board's rows, with the club's own row fixed below them.</summary>
public class UILeaderboardList(LeaderboardType inType) : Component
{
    public GridList grid = null!;
    public UILeaderBoardEntry playerEntry = null!;

    private Node mEmptyState = null!;

    public Node Build() =>
        Column(
                Scroll(
                    EmptyState("ranking", Texts.BoardEmpty).As(out mEmptyState),
                    Column().Gap(Space.Tiny).Listing(out grid, BuildRow)),
                BuildRow().As(out playerEntry))
            .Flex().With(this);

    public void Setup(IEnumerable<LeaderboardTableEntry> inRows, LeaderboardTableEntry? inOwnRow)
    {
        grid.Fill<UILeaderBoardEntry, LeaderboardTableEntry>(inRows, (entry, row) => entry.Setup(row, inType));
        mEmptyState.Active = grid.nextIndex == 0 && inOwnRow is not null;
        playerEntry.Setup(inOwnRow, inType);
    }

    private Node BuildRow() =>
        (inType == LeaderboardType.StadiumLikes ? new UIStadiumLikesLeaderBoardEntry() : new UILeaderBoardEntry()).Build();
}
