/*
 * Lets the player rearrange a batting and a bowling order by swapping pairs of rows. OnStart wires
 * the rows and buttons once; Setup then copies the owner's lists and shows one of them. A swap
 * takes two taps: the first stores mSwappingIndex and puts the other rows into Swapping, the
 * second swaps the two places or, on the same row, cancels. Edits stay in the copies, which the
 * owner reads through currentBattingOrder and currentBowlingOrder.
 */
using PlayerOrder = Stumpfire.Rules.Model.Cricketer.PlayerOrder;

namespace Stumpfire.UI;

/// <summary>Edits copies of the batting and the bowling order. What becomes of them is up to its owner.</summary>
public partial class UIPlayerOrderWidget : Component
{
    public UIPlayerOrderScreenEntry[] playerWidgets = [];

    /// <summary>By order.</summary>
    public Node[][] stateContainers = [];

    public Toggle battingOrderToggle = null!, bowlingOrderToggle = null!;
    public Button autoOrderButton = null!;
    public Button? confirmButton;
    private List<Cricketer> mCurrentBattingOrder = [], mCurrentBowlingOrder = [];
    /// <summary>
    /// Means something only between the first and the second tap of a swap.
    /// </summary>
    private int mSwappingIndex;
    private PlayerOrder mPlayerOrder;
    private Func<PlayerOrder, List<Cricketer>?> mGetPlayers = null!;

    public event Action? OnConfirm;

    public PlayerOrder playerOrder => mPlayerOrder;
    public List<Cricketer> currentBattingOrder => mCurrentBattingOrder;
    public List<Cricketer> currentBowlingOrder => mCurrentBowlingOrder;

    /// <summary>
    /// The list that edits go to; an order other than Batting counts as bowling.
    /// </summary>
    private List<Cricketer> shownOrder => mPlayerOrder == PlayerOrder.Batting ? mCurrentBattingOrder : mCurrentBowlingOrder;

    /// <summary>
    /// Must run before Setup, which calls inGetPlayers, and only once, as the listeners add up. The
    /// widget stays hidden until Show.
    /// </summary>
    public void OnStart(Func<PlayerOrder, List<Cricketer>?> inGetPlayers, Action? inOnConfirm)
    {
        foreach (var (index, entry) in playerWidgets.Index())
            entry.OnStart(index, OnSwapButton, OnSelectSwap);
        battingOrderToggle.ValueChanged += isOn => OnToggleOrder(isOn, PlayerOrder.Batting);
        bowlingOrderToggle.ValueChanged += isOn => OnToggleOrder(isOn, PlayerOrder.Bowling);
        autoOrderButton.Clicked += OnAutoOrderButton;
        confirmButton?.Clicked += OnConfirmButton;
        (mGetPlayers, OnConfirm) = (inGetPlayers, inOnConfirm);
        Hide();
    }

    /// <summary>Starts again from the owner's orders, throwing any edits away.</summary>
    public void Setup(PlayerOrder inPlayerOrder)
    {
        // New lists, so that swaps leave the owner's own untouched; a null answer becomes an empty
        // order. Both are loaded at once, so changing tabs later keeps the edits.
        mCurrentBattingOrder = [.. mGetPlayers(PlayerOrder.Batting) ?? []];
        mCurrentBowlingOrder = [.. mGetPlayers(PlayerOrder.Bowling) ?? []];
        if (inPlayerOrder is PlayerOrder.Batting or PlayerOrder.Bowling)
            Show(inPlayerOrder);
    }

    public void Show(PlayerOrder inPlayerOrder)
    {
        mPlayerOrder = inPlayerOrder;
        (inPlayerOrder == PlayerOrder.Batting ? battingOrderToggle : bowlingOrderToggle).SetSilently(true);
        InterfaceUtility.SetActive(stateContainers, true, (int)inPlayerOrder);
        foreach (var (index, entry) in playerWidgets.Index())
        {
            // Rows beyond the end of the order are hidden and not given a player, which would read
            // past the list.
            entry.Node.Active = index < shownOrder.Count;
            if (entry.Node.Active)
                entry.SetPlayer(shownOrder[index], inPlayerOrder);
        }

        Show();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnToggleOrder(bool inIsOn, PlayerOrder inOrder)
    {
        // The toggle that goes off reports too, and is ignored; the one that goes on does the
        // work.
        if (inIsOn)
            Show(inOrder);
    }

    public void OnAutoOrderButton()
    {
        var best = Game.instance.player.team.squadManager.AutoOrder(mPlayerOrder);
        // Puts each wanted player in place by swapping, so the order keeps exactly its own
        // players. From A, B, C to C, A, B: C swaps with A, giving C, B, A, and then A swaps with
        // B. A wanted player who is not in the order is passed over.
        foreach (var (place, wanted) in best.Take(shownOrder.Count).Index())
        {
            var present = shownOrder.FindIndex(cricketer => cricketer.databaseId == wanted.databaseId);
            if (present >= 0 && present != place)
                Swap(present, place);
        }

        // Rows that were not swapped could still be waiting for the second tap of a manual swap.
        SetStates(UIPlayerOrderScreenEntry.State.Normal);
    }

    public void OnConfirmButton()
    {
        // The owner is told before the sheet hides, and reads the edited orders from the widget.
        OnConfirm?.Invoke();
        Hide();
    }

    public void OnSwapButton(int inIndex)
    {
        mSwappingIndex = inIndex;
        // Includes the tapped row, which marks itself Selected right after this returns.
        SetStates(UIPlayerOrderScreenEntry.State.Swapping);
    }

    /// <summary>Choosing the same entry twice cancels.</summary>
    public void OnSelectSwap(int inSwapIndex)
    {
        if (inSwapIndex != mSwappingIndex)
        {
            playerWidgets[mSwappingIndex].animator.Play(UIPlayerOrderScreenEntry.ChangeClip);
            playerWidgets[inSwapIndex].animator.Play(UIPlayerOrderScreenEntry.ChangeClip);
            // Comes while both indices are still those of the tapped rows; Swap refreshes just
            // these two.
            Swap(mSwappingIndex, inSwapIndex);
        }

        SetStates(UIPlayerOrderScreenEntry.State.Normal);
    }

    /// <summary>
    /// Both indices must lie within the shown order and the rows. Only the copy changes, and
    /// nothing is sent.
    /// </summary>
    public void Swap(int inSwapOutIndex, int inSwapInIndex)
    {
        var order = shownOrder;
        (order[inSwapOutIndex], order[inSwapInIndex]) = (order[inSwapInIndex], order[inSwapOutIndex]);
        playerWidgets[inSwapOutIndex].SetPlayer(order[inSwapOutIndex], mPlayerOrder);
        playerWidgets[inSwapInIndex].SetPlayer(order[inSwapInIndex], mPlayerOrder);
    }

    private void SetStates(UIPlayerOrderScreenEntry.State inState) =>
        Array.ForEach(playerWidgets, entry => entry.SetState(inState));
}
