/*
 * Shows the given cricketers as a row of cards, limited to the position whose tab is on. Setup
 * stores and sorts the list, and SetupFootballers makes the cards from it; a tab change runs the
 * latter again. The cards' events are passed on through OnFootballerInteract, so listeners need
 * not follow the cards as they change.
 */
namespace Stumpfire.UI;

/// <summary>Cricketers' cards, filtered by four position tabs.</summary>
public class UISquadReserveListWidget : Component
{
    public Toggle[] positionToggles = [];
    public GridList? playerList;
    public List<UISquadFootballerWidget> widgets = [];

    private Cricketer.Position mCurrentDisplay = Cricketer.Position.Count;
    private List<Cricketer> mFootballers = [];
    private bool mFirstBoot = true;

    public event Action<int, UISquadFootballerWidget.InteractionType, UISquadFootballerWidget>? OnFootballerInteract;

    public Node Build() =>
        Column(
                PositionTabs.Build(out positionToggles),
                ScrollAcross(Row().Listing(out playerList, () => new UISquadFootballerWidget().Build())).Height(240))
            .With(this);

    public void Setup(List<Cricketer> inFootballers)
    {
        mFootballers = inFootballers;
        // Sorts the caller's own list, not a copy. The filter in SetupFootballers keeps this
        // order, so each tab starts with the highest rating.
        PlayerSortUtility.SortPlayers(mFootballers, PlayerSortUtility.SortMode.OVR, inAscending: false);
        // Only the first Setup picks a tab; later ones keep the tab that the player chose.
        if (mFirstBoot)
        {
            (mFirstBoot, mCurrentDisplay) = (false, Cricketer.Position.Batter);
            positionToggles[(int)mCurrentDisplay].SetSilently(true);
        }

        SetupFootballers();
    }

    public void SetupFootballers()
    {
        // Has to run before the fill: a card used again while still subscribed would pass each
        // event on twice.
        ResetWidgets();
        var shown = mFootballers.Where(member => member.data.position == mCurrentDisplay);
        playerList?.Fill(shown, (UISquadFootballerWidget card, Cricketer member) =>
        {
            card.Setup(member, SquadManager.SquadList.Reserves);
            // ResetWidgets takes this off again. The flags set next leave sideways drags to the
            // scrolling row and keep upright ones for the card.
            card.OnInteract += PassOn;
            (card.horizontal, card.vertical) = (false, true);
            widgets.Add(card);
        });
    }

    public void ResetWidgets()
    {
        foreach (var card in widgets)
        {
            card.ResetData();
            card.OnInteract -= PassOn;
        }

        widgets.Clear();
    }

    public void ResetSwappablePosition(bool resetBlockFlag) =>
        widgets.ForEach(card => card.ResetSwappablePosition(resetBlockFlag));

    public void SetSwappablePosition(Cricketer inTargetFootballer, SquadManager.SquadList inSquadList, int inOriginatingSlot) { }

    /// <summary>
    /// Searches only the cards on show, so a reserve of another position gives null.
    /// </summary>
    public UISquadFootballerWidget? FindFootballerWidget(int inFootballerID) =>
        widgets.Find(card => card.footballer?.databaseId == inFootballerID);

    protected override void OnCreated() => PositionTabs.Bind(positionToggles, (_, position, isOn) =>
    {
        // The tab that goes off is ignored; the one that goes on fills the list.
        if (!isOn)
            return;

        mCurrentDisplay = (Cricketer.Position)position;
        SetupFootballers();
    });

    private void PassOn(int inPointer, UISquadFootballerWidget.InteractionType inType, UISquadFootballerWidget inCard) =>
        OnFootballerInteract?.Invoke(inPointer, inType, inCard);
}
