using System.Collections;

namespace Stumpfire.UI;

// The three groups of cards, and the way from a reserve's card to a swap.
public partial class SquadScreen
{
    private const int NoSlot = -1;
    private const int CardsAFrame = 8;

    public UISquadCricketerWidget[] starters = [];
    public UISquadFootballerWidget[] startingElevenPlayers = [];
    public GridList benchPlayerList = null!, lockedPlayerList = null!;
    public ScrollToBehaviourHLW scrollBehaviour = null!;

    private readonly Dictionary<int, UISquadCricketerWidget> mCricketerWidgets = [];
    private readonly Queue<Action> mCardsToDeal = [];
    private Node mEmptyBench = null!, mLockedHeading = null!;

    public Node? FindUITransformForFootballerInPitch(int footballerID) =>
        Array.Find(startingElevenPlayers, card => card.footballer?.databaseId == footballerID)?.highlightOutline.Node;

    public Node? FindUITransformForFootballerInSubs(int footballerID)
    {
        Log.Error($"The squad screen has no substitutes' list to find cricketer {footballerID} in.");
        return null;
    }

    private void OnPositionToggled(Toggle inToggle, int inPosIndex, bool inIsOn)
    {
        if (!inIsOn)
            return;

        // A reserve picked a moment ago must not open his options over another tab's cards.
        mSelect.ifBuilt?.Hide();
        (mSelectedPosition, mSelectedCricketer) = ((Cricketer.Position)inPosIndex, null);
        SetupCricketers();
        ShowPositionContainers();
        scrollBehaviour.OnEnter();
        scrollBehaviour.scrollRect.VerticalPosition = 1;
    }

    private void ShowPositionContainers()
    {
        var shown = positionContainers[(int)mSelectedPosition].sceneObjects;
        foreach (var node in positionContainers.SelectMany(holder => holder.sceneObjects))
            node.Active = shown.Contains(node);
    }

    private void SetupCricketers()
    {
        mCricketerWidgets.Clear();
        mCardsToDeal.Clear();
        var eleven = squad.GetStarters(mSelectedPosition);
        PlayerSortUtility.SortPlayers(eleven, PlayerSortUtility.SortMode.Position, inAscending: true);
        foreach (var (index, card) in starters.Index())
        {
            card.Node.Active = index < eleven.Count;
            if (!card.Node.Active)
                continue;

            // A screen still coming into view has frames to deal its eleven in; a tab turned on the screen has not.
            var starter = eleven[index];
            if (isComingIntoView)
                mCardsToDeal.Enqueue(() => SetupCard(card, starter, inWithOptions: false));
            else
                SetupCard(card, starter, inWithOptions: false);
        }

        // Split in a loop: a lookup keyed by a bool is generic code that is compiled on the frame that first opens the screen.
        List<PlayerDatabaseEntry> signed = [], locked = [];
        foreach (var entry in Databases.current.playerDatabase.GetCricketerDataOfPosition(mSelectedPosition))
            (squad.HasCricketer(entry.id) ? signed : locked).Add(entry);

        var bench = signed.Where(entry => !squad.IsStartingElevenPlayer(entry.id))
            .OrderByDescending(entry => entry.stats.GetStat01())
            .Select(entry => squad.GetCricketer(entry.id)!)
            .ToList();
        locked = [.. locked.OrderBy(entry => entry.stats.GetStat01())];
        mEmptyBench.Active = bench.Count == 0;
        mLockedHeading.Active = locked.Count > 0;

        Deal(benchPlayerList, bench, (card, reserve) => SetupCard(card, reserve, inWithOptions: true));
        Deal(lockedPlayerList, locked, (card, entry) => SetupCard(card, new Cricketer(entry), inWithOptions: false));

        // The frame that enters the screen deals the starters, and the frame after, which rasterises the screen's art, the
        // first row of reserves, so that what the first picture shows is ready without one frame doing all of it; the
        // cards out of sight follow a row a frame until the screen stands in its place.
        DealMoreCards(isComingIntoView ? eleven.Count : CardsAFrame);
    }

    /// <summary>
    /// A full squad has more cards than one frame can fill, so they are dealt a few at a time, from the top. Until its
    /// turn comes, a card keeps its place and its old face, and a tap on it is ignored.
    /// </summary>
    private void Deal<TItem>(GridList inList, List<TItem> inItems, Action<UISquadCricketerWidget, TItem> inSetup)
    {
        inList.ResetFromNextIndex();
        inList.HideFromIndex(inItems.Count);
        foreach (var item in inItems)
        {
            mCardsToDeal.Enqueue(() =>
            {
                var card = inList.GetOrCreateNextItem<UISquadCricketerWidget>();
                card.Node.Active = true;
                inSetup(card, item);
            });
        }
    }

    private void DealMoreCards() => DealMoreCards(isEntering ? CardsAcross : CardsAFrame);

    private void DealMoreCards(int inMost)
    {
        for (var dealt = 0; dealt < inMost && mCardsToDeal.TryDequeue(out var deal); dealt++)
            deal();
    }

    /// <summary>The card of a cricketer on this tab, dealt at once if its turn has not come.</summary>
    private UISquadCricketerWidget CardOf(Cricketer inCricketer)
    {
        while (!mCricketerWidgets.ContainsKey(inCricketer.databaseId) && mCardsToDeal.TryDequeue(out var deal))
            deal();

        return mCricketerWidgets[inCricketer.databaseId];
    }

    private void SetupCard(UISquadCricketerWidget inCard, Cricketer inCricketer, bool inWithOptions)
    {
        inCard.Setup(inCricketer, tapped => OnSelectCricketer(inCard, tapped, inWithOptions));
        mCricketerWidgets[inCricketer.databaseId] = inCard;
    }

    private void OnSelectCricketer(UISquadCricketerWidget inCard, Cricketer inCricketer, bool inWithOptions)
    {
        if (mCricketerWidgets.GetValueOrDefault(inCricketer.databaseId) != inCard)
            return;

        mSelectedCricketer = inCricketer;
        if (!inWithOptions)
        {
            // A reserve picked a moment ago must not open his options over this profile.
            scrollBehaviour.OnEnter();
            OnProfileButton();
            return;
        }

        var card = inCard.Node;
        ScrollTo(card, () => StartRoutine(OpenOptions(card)));
    }

    private void ScrollTo(Node inCard, Action? inOnArrival = null) =>
        scrollBehaviour.SetScrollTarget(inCard, ScrollToBehaviourHLW.Mode.Vertical, instantUpdate: false, inOnArrival);

    private IEnumerator OpenOptions(Node inCard)
    {
        yield return null;
        if (mSelectedCricketer is null)
            yield break;

        selectCricketerWidget.SelectCricketer(mSelectedCricketer);
        selectCricketerWidget.Open();
        Layout.Refresh(selectCricketerWidget.Node);
        selectCricketerWidget.rectTransform.Position = inCard.Position;
    }

    private void OnProfileButton()
    {
        mSelect.ifBuilt?.Hide();
        playerDialogBox.Show(mSelectedCricketer!);
    }

    private void OnSwapButton()
    {
        selectCricketerWidget.Hide();
        var reserve = mSelectedCricketer!;
        var card = CardOf(reserve).Node;
        swapCricketerWidget.Setup(reserve, squad.GetStarters(mSelectedPosition), SwapCricketer);
        if (swapCricketerWidget.Open())
            swapCricketerWidget.SetCardTransform(card.Position, benchPlayerList.FindIndex(card));
    }

    private void SwapCricketer(Cricketer inStarter)
    {
        // A timer that ran out while the panel was open has replaced the squad's cricketers.
        var (reserve, starter) = (mSelectedCricketer!, squad.GetCricketer(inStarter.databaseId)!);
        squad.SwapPlayers(
            reserve, SquadManager.SquadList.Reserves, NoSlot,
            starter, SquadManager.SquadList.StartingEleven, starter.userData!.fPosID);
        Rebuild();
        swapCricketerWidget.Hide();
        CardOf(starter).swapAnimator.Play(UISquadCricketerWidget.Swap);
        CardOf(reserve).swapAnimator.Play(UISquadCricketerWidget.Swap);
        ScrollTo(CardOf(reserve).Node);
    }

    private void OnTutorialEvent(TutorialEvent inEvent)
    {
        if (inEvent.tutorialEventTypeName != TutorialGameUtility.Tutorial_Event_ScrollToBench
            || squad.cricketers.Find(IsOnThisBench) is not { } reserve)
            return;

        mSelectedCricketer = reserve;
        ScrollTo(CardOf(reserve).Node);

        bool IsOnThisBench(Cricketer inMember) => inMember.data.position == mSelectedPosition && inMember.userData?.fPosID < 0;
    }
}
