using System.Collections;

namespace Stumpfire.UI;

// The three groups of cards, and the way from a reserve's card to a swap.
public partial class SquadScreen
{
    private const int NoSlot = -1;
    private const int LockedCardsAFrame = 8;

    public UISquadCricketerWidget[] starters = [];
    public UISquadFootballerWidget[] startingElevenPlayers = [];
    public GridList benchPlayerList = null!, lockedPlayerList = null!;
    public UISquadSelectCricketerWidget selectCricketerWidget = null!;
    public UISquadSwapCricketerWidget swapCricketerWidget = null!;
    public ScrollToBehaviourHLW scrollBehaviour = null!;

    private readonly Dictionary<int, UISquadCricketerWidget> mCricketerWidgets = [];
    private Queue<PlayerDatabaseEntry> mLockedToShow = [];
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
        selectCricketerWidget.Hide();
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
        var eleven = squad.GetStarters(mSelectedPosition);
        PlayerSortUtility.SortPlayers(eleven, PlayerSortUtility.SortMode.Position, inAscending: true);
        foreach (var (index, card) in starters.Index())
        {
            card.Node.Active = index < eleven.Count;
            if (card.Node.Active)
                SetupCard(card, eleven[index], inWithOptions: false);
        }

        var entries = Databases.current.playerDatabase.GetCricketerDataOfPosition(mSelectedPosition)
            .ToLookup(entry => squad.HasCricketer(entry.id));
        var bench = entries[true].Where(entry => !squad.IsStartingElevenPlayer(entry.id))
            .OrderByDescending(entry => entry.stats.GetStat01())
            .Select(entry => squad.GetCricketer(entry.id)!);
        benchPlayerList.Fill(
            bench,
            (UISquadCricketerWidget card, Cricketer reserve) => SetupCard(card, reserve, inWithOptions: true));
        mEmptyBench.Active = benchPlayerList.nextIndex == 0;

        mLockedToShow = new(entries[false].OrderBy(entry => entry.stats.GetStat01()));
        mLockedHeading.Active = mLockedToShow.Count > 0;
        lockedPlayerList.ResetFromNextIndex();
        lockedPlayerList.HideFromIndex(mLockedToShow.Count);
        ShowMoreLockedCards();
    }

    /// <summary>There are too many for one frame, and they start below the fold.</summary>
    private void ShowMoreLockedCards()
    {
        for (var shown = 0; shown < LockedCardsAFrame && mLockedToShow.TryDequeue(out var entry); shown++)
        {
            var card = lockedPlayerList.GetOrCreateNextItem<UISquadCricketerWidget>();
            card.Node.Active = true;
            SetupCard(card, new Cricketer(entry), inWithOptions: false);
        }
    }

    private void SetupCard(UISquadCricketerWidget inCard, Cricketer inCricketer, bool inWithOptions)
    {
        inCard.Setup(inCricketer, tapped => OnSelectCricketer(tapped, inWithOptions));
        mCricketerWidgets[inCricketer.databaseId] = inCard;
    }

    private void OnSelectCricketer(Cricketer inCricketer, bool inWithOptions)
    {
        mSelectedCricketer = inCricketer;
        if (!inWithOptions)
        {
            // A reserve picked a moment ago must not open his options over this profile.
            scrollBehaviour.OnEnter();
            OnProfileButton();
            return;
        }

        var card = mCricketerWidgets[inCricketer.databaseId].Node;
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
        selectCricketerWidget.Hide();
        playerDialogBox.Show(mSelectedCricketer!);
    }

    private void OnSwapButton()
    {
        selectCricketerWidget.Hide();
        var card = mCricketerWidgets[mSelectedCricketer!.databaseId].Node;
        swapCricketerWidget.Setup(mSelectedCricketer, squad.GetStarters(mSelectedPosition), SwapCricketer);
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
        mCricketerWidgets[starter.databaseId].swapAnimator.Play(UISquadCricketerWidget.Swap);
        mCricketerWidgets[reserve.databaseId].swapAnimator.Play(UISquadCricketerWidget.Swap);
        ScrollTo(mCricketerWidgets[reserve.databaseId].Node);
    }

    private void OnTutorialEvent(TutorialEvent inEvent)
    {
        if (inEvent.tutorialEventTypeName != TutorialGameUtility.Tutorial_Event_ScrollToBench
            || squad.cricketers.Find(IsOnThisBench) is not { } reserve)
            return;

        mSelectedCricketer = reserve;
        ScrollTo(mCricketerWidgets[reserve.databaseId].Node);

        bool IsOnThisBench(Cricketer inMember) => inMember.data.position == mSelectedPosition && inMember.userData?.fPosID < 0;
    }
}
