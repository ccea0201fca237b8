/*
 * Drives the prize shot as a small state machine. OnEnter starts at SelectShotType, which picks
 * basic or premium and loads the prizes; the setup state deals them face up, and the select state
 * starts the look, shuffle and pick. A tapped slot comes back through OnTargetSelected, which
 * draws the prize, requests it and plays the shot. Claiming or discarding then runs the claim
 * sequence, which leads to another round or to the home screen. The premium flag, the seed and the
 * drawn prize are fields shared by all these steps.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.PrizeShotRewardDatabase;

namespace Stumpfire.UI;

/// <summary>
/// The daily pick of a target: the prizes are shown, shuffled face down, and one is drawn for the target that is hit.
/// </summary>
public partial class PrizeShotScreen : UIScreen
{
    public Node selectTargetContainer = null!;
    public Node[] basicContainers = [], premiumContainers = [], claimContainers = [];
    public Node premiumButtonContainer = null!, claimButtonContainer = null!;
    public Node addToSquadContainer = null!, addToStackContainer = null!;
    public Button claimButton = null!, skipButton = null!, viewOddsURLButton = null!;
    public UIPrizeShotShopEntry prizeShotShopEntry = null!;
    public UIPrizeShotEntry[] prizeShotEntries = [];
    public Animator shotSelectionAnimator = null!, transitionAnimator = null!, prizeShotDayAnimator = null!;
    public Node interactionBlocker = null!;
    public Label shotLabel = null!;
    public GridList prizeShotDayGrid = null!;
    public Node prizeShotDayContainer = null!;

    private Label mPrompt = null!;
    /// <summary>
    /// The prizes laid out on the slots, with random entries already resolved. DealPrizes reorders
    /// this list in place.
    /// </summary>
    private List<PrizeShotRewardDatabaseEntry> mRewardData = [];
    private PrizeShotRewardDatabaseEntry? mRewardEntry;
    private InternalState mInternalState = InternalState.Count;
    /// <summary>
    /// Chosen once in OnStart, then given to the slots and to the reward request. It must be the
    /// same for both, or the cricketer on the card would not be the one requested.
    /// </summary>
    private int mSeed = -1;
    private bool mIsPremium;
    /// <summary>
    /// The cricketer on the hit slot's card, or -1 when the prize is of another type or no target
    /// has been hit this round.
    /// </summary>
    private int mFootballerID = -1;
    private int mPremiumShotTotalCount = -1;
    private int mPremiumShotCurrentCount = -1;

    public enum InternalState
    {
        SelectShotType,
        SetupBasicShot,
        SelectBasicTarget,
        SetupPremiumShot,
        SelectPremiumTarget,
        ShowPrizeShotDay,
        Count,
    }

    private static FreeRewardManager rewards => Game.instance.freeRewardManager;

    private static PrizeShotRewardDatabase prizes => Databases.current.prizeShotRewardDatabase;

    private static int leagueID => Shop.club.leagueUserData.careerLeagueData?.leagueID ?? 0;

    public override void OnStart()
    {
        base.OnStart();
        skipButton.Clicked += GoHome;
        claimButton.Clicked += OnCliamButton;
        viewOddsURLButton.Clicked += OnViewOddsURLButton;
        mSeed = RandomUtility.GetRandomRange(0, int.MaxValue);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        StopAllRoutines();
        SetState(InternalState.SelectShotType);
    }

    public override void OnExit()
    {
        StopAllRoutines();
        base.OnExit();
    }

    /// <summary>
    /// The step methods call this again from inside, so one call can pass through several states.
    /// On entry with a basic shot, SelectShotType leads to SetupBasicShot and on to
    /// SelectBasicTarget before OnEnter returns. ShowPrizeShotDay and Count have no step of their
    /// own. Nothing changes while the game is not active.
    /// </summary>
    public void SetState(InternalState inState)
    {
        if (!Game.isActive)
            return;

        mInternalState = inState;
        selectTargetContainer.Active = true;
        switch (inState)
        {
            case InternalState.SelectShotType:
                SelectShotType();
                break;
            case InternalState.SetupBasicShot or InternalState.SetupPremiumShot:
                SetupShot();
                break;
            case InternalState.SelectBasicTarget or InternalState.SelectPremiumTarget:
                StartShot();
                break;
        }
    }

    public void OnViewOddsURLButton()
    {
        var table = prizes.GetEntries(mIsPremium, leagueID);
        // The drop rates are running totals, so a prize's own chance is its rate less the one
        // before it. Rates of 0.5, 0.8 and 1 give 0.5, 0.3 and 0.2. This relies on the table's
        // order.
        var chances = table.Select((prize, i) => prize.itemDropRate - (i > 0 ? table[i - 1].itemDropRate : 0));
        StringVariableParser.stringValue1 = string.Join(
            '\n', table.Zip(
                chances, (prize, chance) => $"<b>{Shop.ChanceText(chance)}</b>   {UIPrizeShotRewardData.Describe(prize)}"));
        StudioPages.OpenPrizeShotOdds();
    }

    public void OnCliamButton()
    {
        // The select state lasts from the look until the claim sequence moves on, so this lets a
        // claim through only during a round that has started.
        if (mInternalState is InternalState.SelectBasicTarget or InternalState.SelectPremiumTarget)
            StartClaimAnimation(inHideDialog: false, inShowClaimedContainers: true);
    }

    public void StartClaimAnimation(bool inHideDialog, bool inShowClaimedContainers)
    {
        if (inHideDialog)
            UIManager.Dialog<UIPurchaseFootballerPackDialogBox>().Hide();

        StartRoutine(ShowClaimedReward(inShowClaimedContainers));
    }

    /// <summary>
    /// Needs a cricketer as the last prize, since mFootballerID is -1 otherwise. The claim sequence
    /// waits for the release to call back, and it skips the claimed message because nothing was
    /// kept.
    /// </summary>
    public void OnDiscardFootballerReward()
    {
        UILoadingDialogBox.ShowDialog();
        Shop.club.squadManager.ReleasePlayers([mFootballerID], () =>
        {
            UILoadingDialogBox.HideDialog();
            StartClaimAnimation(inHideDialog: true, inShowClaimedContainers: false);
        });
    }

    private static void GoHome() => UIManager.instance.ChangeScreen<HomeScreen>();

    /// <summary>
    /// Swaps a random entry for one of its alternatives and returns other entries unchanged. It is
    /// used both for the prizes on show and for the one drawn.
    /// </summary>
    private static PrizeShotRewardDatabaseEntry Resolve(PrizeShotRewardDatabaseEntry inPrize) =>
        inPrize.itemType == RewardType.Random ? prizes.GetAlternativeEntry(inPrize.alternativeIDs) : inPrize;

    private void SelectShotType()
    {
        var isUpgraded = rewards.IsDailyPrizeShotUpgraded();
        // The premium shot is used when today's shot is upgraded, and also when the basic one is
        // not unlocked.
        mIsPremium = isUpgraded || !rewards.IsBasicPrizeShotUnlocked();
        // ConvertAll makes a new list, so shuffling it leaves the order of the table alone.
        mRewardData = prizes.GetEntries(mIsPremium, leagueID).ConvertAll(Resolve);
        mPremiumShotCurrentCount = 0;
        // An upgraded daily shot counts as one more: 2 accesses and an upgrade make 3.
        mPremiumShotTotalCount = rewards.freeRewardUserData.premiumPrizeShotAccessCount + (isUpgraded ? 1 : 0);
        SetState(mIsPremium ? InternalState.SetupPremiumShot : InternalState.SetupBasicShot);
    }

    /// <summary>
    /// Resets the board for a round. A basic shot goes straight on to the pick, while a premium one
    /// without access or an upgrade stops here until the shop entry calls back or the player
    /// leaves.
    /// </summary>
    private void SetupShot()
    {
        shotSelectionAnimator.Play(PrizeIntroIdle);
        SetActive(
            [transitionAnimator.Node, interactionBlocker, claimButtonContainer, prizeShotDayContainer, shotLabel.Node], false);
        SetActive(claimContainers, false);
        SetActive(basicContainers, !mIsPremium);
        SetActive(premiumContainers, mIsPremium);
        premiumButtonContainer.Active = mIsPremium;
        mPrompt.Text = Texts.PrizeShotComeBack.Localise();
        mFootballerID = -1;
        DealPrizes();
        foreach (var slot in prizeShotEntries)
        {
            // The blocker is off at this point, so it is the disabled buttons that keep the slots
            // from being tapped while the shop offer is open.
            slot.ShowReward();
            slot.SetInteractable(false);
        }

        if (!mIsPremium)
        {
            SetState(InternalState.SelectBasicTarget);
            return;
        }

        prizeShotShopEntry.Setup(
            Game.instance.storeManager.GetPrizeShotStoreItem(), () => SetState(InternalState.SelectPremiumTarget));
        if (rewards.IsPremiumPrizeShotAccessAvailable() || rewards.IsDailyPrizeShotUpgraded())
            SetState(InternalState.SelectPremiumTarget);
    }

    private void StartShot()
    {
        premiumButtonContainer.Active = false;
        if (mIsPremium)
            mPremiumShotCurrentCount++;

        shotLabel.Text = $"{Texts.PrizeShotCount.Localise()}: {mPremiumShotCurrentCount}/{mPremiumShotTotalCount}";
        shotLabel.Node.Active = mIsPremium && !rewards.IsDailyPrizeShotUpgraded();
        Array.ForEach(prizeShotEntries, slot => slot.SetInteractable(true));
        // The slots have just been made tappable, and the routine begins by raising the blocker
        // over them until the shuffle is done.
        StartRoutine(ShowPotentialRewards());
    }

    private void DealPrizes()
    {
        // Called once for the look and again under the covers. Zip stops at the shorter side, so
        // with fewer prizes than slots the remaining slots keep what they had.
        mRewardData.Shuffle(RandomUtility.rng);
        foreach (var (index, (slot, prize)) in prizeShotEntries.Zip(mRewardData).Index())
            slot.Setup(index, prize, OnTargetSelected, mSeed, mIsPremium);
    }

    private void OnTargetSelected(int inIndex)
    {
        // Raised first so that a second target cannot be tapped during the shot.
        interactionBlocker.Active = true;
        // The draw does not use the index: the tapped target decides only where the prize is
        // shown.
        mRewardEntry = Resolve(prizes.GetRewardEntry(mIsPremium, leagueID));

        // The slot is given the prize first, so that the cricketer who is claimed is the one on its card.
        var slot = prizeShotEntries[inIndex];
        slot.Setup(inIndex, mRewardEntry, OnTargetSelected, mSeed, mIsPremium);
        mFootballerID = slot.GetFootballerID();
        // In testing mode no reward is requested, but the shot still plays to its end.
        if (!DebugUtility.testingPrizeShot)
            rewards.RequestPrizeShotReward(mRewardEntry, slot.Node, mFootballerID, mSeed);

        StartRoutine(ShowSelectedReward(inIndex));
    }
}
