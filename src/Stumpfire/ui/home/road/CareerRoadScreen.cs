using System.Collections;
using static Stumpfire.Rules.Core.CareerXPDatabase;

namespace Stumpfire.UI;

/// <summary>Every career level with its prizes, from the first at the bottom to the last at the top.</summary>
public partial class CareerRoadScreen : UIScreen
{
    private const string PopupIn = "RecenterPopup";
    private const string PopupOut = "RecenterPopupOutro";

    /// <summary>Enough rows to reach past both recycle lines of a tall window.</summary>
    private const int RowCount = 16;

    /// <summary>How far down the road the view starts its glide to the player's level.</summary>
    private const float RunUp = 420;

    public InfiniteScrollHLW infiniteScroll = null!;
    public Button actionButton = null!, recenterButtonTop = null!, recenterButton = null!;
    public Label actionButtonLabel = null!;
    public Animator popupAnimatorTop = null!, popupAnimator = null!;
    public UICareerRoadDilemmaWidget dilemmaWidget = null!;

    /// <summary>By level: the start of the road, then each step.</summary>
    private readonly List<CareerXPDatabaseEntry> mRewardData = [];

    /// <summary>What the cash cap would keep of each prize of money still to be claimed, the road's levels claimed in turn.</summary>
    private readonly Dictionary<CareerXPRewardEntry, int> mKeptBack = new(ReferenceEqualityComparer.Instance);

    private Node mKeptBackWords = null!;
    private List<TeamKitDatabase.TeamKitDatabaseEntry> mLockedKitEntries = [];
    private List<TeamEmblemDatabase.TeamEmblemDatabaseEntry> mLockedEmblemEntries = [];
    private UICareerRoadRewardEntry? mEntryWithLowestID, mEntryWithHighestID, mEntryWithCurrentID;
    private bool mShowRecenterPopup = true;
    private bool mScreenIsSetup;
    private Routine? mSequence;

    /// <summary>
    /// The level that wants the player's attention: the lowest whose prizes wait, else the one being played for.
    /// </summary>
    private static int focusLevel
    {
        get
        {
            // A plain loop, as a query over numbers is compiled in the frame that first runs it.
            var lowest = career.level;
            foreach (var level in career.unclaimedLevels)
                lowest = Math.Min(lowest, level);

            return lowest;
        }
    }

    private static CareerXPUserData career => Game.instance.careerXPManager.careerXPUserData;

    private IEnumerable<UICareerRoadRewardEntry> rows =>
        Enumerable.Range(0, infiniteScroll.GetListCount()).Select(infiniteScroll.GetEntry<UICareerRoadRewardEntry>);

    public override void OnStart()
    {
        base.OnStart();
        infiniteScroll.OnStart();
        infiniteScroll.SetOnRecycleCallback(OnRecycleEntry);
        actionButton.Clicked += OnActionButton;
        recenterButtonTop.Clicked += OnRecenterButton;
        recenterButton.Clicked += OnRecenterButton;
    }

    public override void OnEnter()
    {
        if (!Game.isActive)
        {
            Log.Warning("Entered Career road screen with Game inactive.");
            return;
        }

        base.OnEnter();
        actionButtonLabel.Text =
            (Game.instance.gameStateManager.DidComeFromMatchSimulationState() ? Texts.Continue : Texts.RoadGoHome).Localise();
        (mScreenIsSetup, mShowRecenterPopup) = (false, true);
        RefreshEntries();
        mSequence?.Stop();
        mSequence = StartRoutine(StartSequence());
    }

    public override void OnExit()
    {
        dilemmaWidget.Node.Active = false;
        base.OnExit();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        infiniteScroll.OnUpdate(mScreenIsSetup);
        if (!mScreenIsSetup)
            return;

        var row = mEntryWithCurrentID?.entryRectTransform;
        var isAbove = row is null ? focusLevel > mEntryWithHighestID?.GetEntryID() : infiniteScroll.IsTransformAboveViewport(row);
        var isOutOfView = row is null || !infiniteScroll.IsTransformInViewport(row);
        UpdatePopupState(isOutOfView && (mShowRecenterPopup || infiniteScroll.GetIsInteractable()), isAbove);
    }

    public override UIManager.NavigationResult OnBackButton()
    {
        if (!dilemmaWidget.Node.Active)
            return base.OnBackButton();

        dilemmaWidget.HidePopup();
        return UIManager.NavigationResult.HandledByScreen;
    }

    /// <summary>Waits a frame, for the list to have its size.</summary>
    public IEnumerator StartSequence()
    {
        yield return null;
        AudioManager.instance?.Play(AudioManager.Sound.VerticalScrollStadium);
        PerformAutoScroll();
        mScreenIsSetup = true;
    }

    public void OnActionButton()
    {
        if (UIManager.instance.currentScreen is HomeScreen)
            UIManager.instance.RefreshCurrentScreen();
        else
            UIManager.instance.ChangeScreen<HomeScreen>();
    }

    public void OnRecenterButton()
    {
        UpdatePopupState(false, false);
        SetupInfinteScroll();
        PerformAutoScroll();
    }

    public void UpdatePopupState(bool inShow, bool inIsEntryAbove)
    {
        if (inShow == mShowRecenterPopup)
            return;

        mShowRecenterPopup = inShow;
        popupAnimatorTop.Play(inShow && inIsEntryAbove ? PopupIn : PopupOut);
        popupAnimator.Play(inShow && !inIsEntryAbove ? PopupIn : PopupOut);
    }

    public void RefreshEntries()
    {
        SetupData();
        SetupInfinteScroll();
    }

    /// <summary>Redraws the rows where they stand: one claim changes the state and the previews of the others.</summary>
    public void RefreshLockedStates()
    {
        SetupData();
        foreach (var row in rows)
            ShowLevel(row, row.GetEntryID());

        SetupCurrentEntry();
    }

    public void SetupData()
    {
        var (tables, looks) = (Databases.current, Game.instance.player.team.teamCustomisationUserData);
        mLockedKitEntries = tables.teamKitDatabase.GetLockedEntries(looks);
        mLockedEmblemEntries = tables.teamEmblemDatabase.GetLockedEntries(looks);
        mRewardData.Clear();
        mRewardData.AddRange(
            [new CareerXPDatabaseEntry(), .. tables.careerXPDatabase.data[..^1], Endless(tables.careerXPDatabase.data[^1])]);
        WeighKeptBack();
    }

    /// <summary>What the cash cap would keep of a prize of the road, with those of the levels below it paid first.</summary>
    public int KeptBackOf(CareerXPRewardEntry inPrize) => mKeptBack.GetValueOrDefault(inPrize);

    /// <summary>Fills the rows with the levels around the player's, and centres that one.</summary>
    public void SetupInfinteScroll()
    {
        var count = Math.Min(RowCount, mRewardData.Count);
        var highest = Math.Clamp(focusLevel + (count / 2), count - 1, mRewardData.Count - 1);
        infiniteScroll.OnEnter();
        for (var i = 0; i < count; i++)
            ShowLevel(infiniteScroll.GetOrCreateEntry<UICareerRoadRewardEntry>(i), highest - i);

        infiniteScroll.HideAfterIndex(count - 1);
        SetInfiniteScrollRecycleState();
        Layout.Refresh(infiniteScroll.viewport);
        Layout.Refresh(infiniteScroll.content);
        if (mEntryWithCurrentID is { } current)
            infiniteScroll.ScrollWithinEnds(
                infiniteScroll.viewport.WorldRect.Center.Y - current.Node.Position.Y + (RunUp * Node.WorldScale.Y));
    }

    public void SetInfiniteScrollRecycleState()
    {
        (mEntryWithHighestID, mEntryWithLowestID) = (rows.FirstOrDefault(), rows.LastOrDefault());
        infiniteScroll.SetAllowedToRecycleAtTop(mEntryWithHighestID?.GetEntryID() < mRewardData.Count - 1);
        infiniteScroll.SetAllowedToRecycleAtBottom(mEntryWithLowestID?.GetEntryID() > 0);
        SetupCurrentEntry();
    }

    public void SetupCurrentEntry() => mEntryWithCurrentID = GetCurrentEntry(focusLevel);

    public UICareerRoadRewardEntry? GetCurrentEntry(int inLevel) =>
        rows.FirstOrDefault(row => row.GetEntryID() == Math.Max(inLevel, 1));

    public void OnRecycleEntry(bool inIsAtTop)
    {
        if (inIsAtTop)
            ShowLevel(rows.First(), rows.ElementAt(1).GetEntryID() + 1);
        else
            ShowLevel(rows.Last(), rows.ElementAt(^2).GetEntryID() - 1);

        SetInfiniteScrollRecycleState();
    }

    /// <summary>One step towards the player's level; the list asks for the next through its movement callback.</summary>
    public void PerformAutoScroll()
    {
        SetInfiniteScrollRecycleState();
        if (mEntryWithCurrentID?.entryRectTransform is not { } row || infiniteScroll.IsTransformInBoundary(row))
        {
            infiniteScroll.SetOnMovementCallback(null);
            return;
        }

        infiniteScroll.SetOnMovementCallback(CheckIfEntryIsInVIew);
        var direction = infiniteScroll.IsTransformAboveBoundary(row) ? -1 : 1;
        if (infiniteScroll.IsTransformInViewport(row))
            infiniteScroll.ApplyEasing(row);
        else
            infiniteScroll.ApplyMovement(direction * infiniteScroll.initialScrollSpeed, inTrack: false, inScale: true);
    }

    public void CheckIfEntryIsInVIew() => PerformAutoScroll();

    public List<TeamKitDatabase.TeamKitDatabaseEntry> GetTeamKitDatabaseEntries() => mLockedKitEntries;

    public List<TeamEmblemDatabase.TeamEmblemDatabaseEntry> GetTeamEmblemDatabaseEntries() => mLockedEmblemEntries;

    /// <summary>The last step is never left: each time its bar fills, it pays money or influence.</summary>
    private static CareerXPDatabaseEntry Endless(CareerXPDatabaseEntry inLastStep) => new()
    {
        level = inLastStep.level,
        uiLevel = inLastStep.uiLevel,
        levelXP = inLastStep.levelXP,
        totalXP = inLastStep.totalXP,
        rewardLevel = CareerXPKinds.RewardLevel.Dilemma,
        rewardEntries =
        [
            new() { rewardType = CareerXPKinds.RewardType.Cash, rewardValue = CareerXPDesignData.instance.totalCashAmount },
            new()
            {
                rewardType = CareerXPKinds.RewardType.Token,
                rewardValue = CareerXPDesignData.instance.totalInfluenceAmount,
            },
        ],
    };

    private void ShowLevel(UICareerRoadRewardEntry inRow, int inLevel)
    {
        inRow.Setup(mRewardData[inLevel], inLevel == mRewardData.Count - 1);
        mKeptBackWords.Active = rows.Any(row => row.Node.Active && row.showsKeptBack);
    }

    // A level's choice of money is weighed as taken, for it is what the cap would keep if it were. Plain loops: queries over
    // pairs of a prize and its money are compiled only when first run, which held up the road's first showing by 18 ms.
    private void WeighKeptBack()
    {
        List<CareerXPRewardEntry> prizes = [];
        List<int> money = [];
        foreach (var level in mRewardData)
        {
            if (level.isRewardClaimed())
                continue;

            foreach (var prize in level.rewardEntries)
            {
                var amount = UICareerRewardData.MoneyOf(prize, level.WatchedAd());
                if (amount <= 0)
                    continue;

                prizes.Add(prize);
                money.Add(amount);
            }
        }

        mKeptBack.Clear();
        var kept = CashCap.KeptBackInTurn(money);
        for (var place = 0; place < prizes.Count; place++)
            mKeptBack[prizes[place]] = kept[place];
    }
}
