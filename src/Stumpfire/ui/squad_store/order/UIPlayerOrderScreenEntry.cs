/*
 * Shows one player at a fixed place in the order and reports taps to the widget that owns the row.
 * It holds no order itself: the widget reacts to the two events, moves the players, and calls
 * SetPlayer and SetState back. OnStart must come first, as it gives the row its index and
 * listeners.
 */
namespace Stumpfire.UI;

/// <summary>One place in a batting or bowling order.</summary>
public partial class UIPlayerOrderScreenEntry : Component
{
    /// <summary>
    /// The numbers serve as indices into stateContainers, so the order here must match that in
    /// Build.
    /// </summary>
    public enum State { Normal, Selected, Swapping }

    public const string ChangeClip = "PlayerOrderChange";

    public Button selectSwapButton = null!;
    public Button[] confirmSwapButton = [];
    public Label orderText = null!;
    public UIPlayerData playerData = null!;
    public Animator animator = null!;

    /// <summary>By state.</summary>
    public Node[] stateContainers = [];

    private int mIndex;

    public event Action<int>? OnSelectSwap;
    public event Action<int>? OnConfirmSwap;

    public Cricketer? player { get; private set; }
    public State currentState { get; private set; }

    /// <summary>
    /// Meant to run once per row, since a second call would add the click listeners again.
    /// </summary>
    public void OnStart(int inIndex, Action<int> inOnSelectSwap, Action<int> inOnConfirmSwap)
    {
        (mIndex, OnSelectSwap, OnConfirmSwap) = (inIndex, inOnSelectSwap, inOnConfirmSwap);
        orderText.Text = $"{inIndex + 1}";
        selectSwapButton.Clicked += OnSelectSwapButton;
        InterfaceUtility.AddOnClickListener(confirmSwapButton, OnConfirmSwapButton);
    }

    public void SetPlayer(Cricketer inPlayer, Cricketer.PlayerOrder inPlayerOrder)
    {
        player = inPlayer;
        playerData.Setup(inPlayer, inPlayerOrder, UIPlayerData.StatMode.Count);
        // A row that gets a player drops any pending selection.
        SetState(State.Normal);
    }

    public void SetState(State inState)
    {
        currentState = inState;
        InterfaceUtility.SetActive(stateContainers, true, (int)inState);
    }

    public void OnSelectSwapButton()
    {
        // The event comes first because the widget answers it by setting all rows, this one
        // included, to Swapping. The other way round, this row would lose its Selected state.
        OnSelectSwap?.Invoke(mIndex);
        SetState(State.Selected);
    }

    public void OnConfirmSwapButton() => OnConfirmSwap?.Invoke(mIndex);
}
