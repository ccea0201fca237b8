using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Rules.Career;

// Swaps show at once and are sent together later; orders and the formation change only through the backend.
public partial class SquadManager
{
    private const int Nobody = -1;

    internal readonly List<SwapPlayerData> mSwapPlayerData = [];

    /// <summary>By cricketer id, his place in the stored record.</summary>
    private readonly Dictionary<int, int> mCachedPlayerPositions = [];

    /// <summary>By cricketer id, his place where it differs from the stored one.</summary>
    internal readonly Dictionary<int, int> mLocalChanges = [];

    public bool HasLocalChanges() => mLocalChanges.Count > 0;

    /// <summary>Each list and slot is where that cricketer comes from; a reserve's slot is -1.</summary>
    public void SwapPlayers(
        Cricketer? inSwapInFootballer, SquadList inSwapInSquadList, int inSwapInSlot,
        Cricketer? inSwapOutFootballer, SquadList inSwapOutSquadList, int inSwapOutSlot)
    {
        mSwapPlayerData.Add(new SwapPlayerData
        {
            swapInFootballerID = inSwapInFootballer?.databaseId ?? Nobody,
            swapInList = inSwapInSquadList,
            swapInFormationPosition = inSwapInSlot,
            swapOutFootballerID = inSwapOutFootballer?.databaseId ?? Nobody,
            swapOutList = inSwapOutSquadList,
            swapOutFormationPosition = inSwapOutSlot,
        });
        Move(inSwapInFootballer, inSwapOutSlot);
        Move(inSwapOutFootballer, inSwapInSlot);
        RefreshAllPlayerStats();
    }

    /// <summary>Puts every cricketer that a swap not yet sent moved back in his stored place, and forgets the swaps.</summary>
    public void DropSwaps()
    {
        UndoSwaps();
        mSwapPlayerData.Clear();
        mLocalChanges.Clear();
    }

    public List<Cricketer>? GetPlayerOrder(PlayerOrder inOrder) => inOrder switch
    {
        PlayerOrder.Batting => mBattingOrder,
        PlayerOrder.Bowling => mBowlingOrder,
        _ => null,
    };

    /// <summary>An id that names no member of the squad is left out.</summary>
    public void UpdatePlayerOrders(List<int>? inBattingOrder, List<int>? inBowlingOrder)
    {
        UpdatePlayerOrders(Members(inBattingOrder), Members(inBowlingOrder));

        List<Cricketer> Members(List<int>? inIDs) => [.. (inIDs ?? []).Select(GetCricketer).OfType<Cricketer>()];
    }

    public void UpdatePlayerOrders(List<Cricketer> inBattingOrder, List<Cricketer> inBowlingOrder)
    {
        // Copied first, as a caller may hand back the squad's own lists.
        Refill(mBattingOrder, [.. inBattingOrder]);
        Refill(mBowlingOrder, [.. inBowlingOrder]);

        static void Refill(List<Cricketer> inOrder, Cricketer[] inCricketers)
        {
            inOrder.Clear();
            inOrder.AddRange(inCricketers);
        }
    }

    /// <summary>The whole eleven, the best at batting or at bowling first.</summary>
    public List<Cricketer> AutoOrder(PlayerOrder inOrder) =>
    [
        .. starters.OrderByDescending(cricketer => cricketer.GetStat01(inOrder))
            .ThenByDescending(cricketer => cricketer.GetBaseStat01(inOrder))
            .ThenByDescending(cricketer => cricketer.databaseId),
    ];

    private void Move(Cricketer? inCricketer, int inPlace)
    {
        if (inCricketer?.userData is not { } record)
            return;

        RemoveFromSquadList(inCricketer);
        record.fPosID = inPlace;
        AddPlayerToSquad(inCricketer);
        AddSwapPlayerLocalChange(record.id, inPlace);
    }

    private void AddSwapPlayerLocalChange(int inID, int inPlace)
    {
        if (mCachedPlayerPositions.TryGetValue(inID, out var storedPlace) && storedPlace == inPlace)
            mLocalChanges.Remove(inID);
        else
            mLocalChanges[inID] = inPlace;
    }

    internal void UndoSwaps()
    {
        foreach (var swap in Enumerable.Reverse(mSwapPlayerData))
        {
            Move(mCricketersDictionary.GetValueOrDefault(swap.swapInFootballerID), swap.swapInFormationPosition);
            Move(mCricketersDictionary.GetValueOrDefault(swap.swapOutFootballerID), swap.swapOutFormationPosition);
        }
    }
}
