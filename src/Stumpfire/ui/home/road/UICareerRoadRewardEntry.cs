/*
 * Fills one row of the career road from its database entry and handles the claim buttons. Setup
 * chooses between the start-of-road footer and a level row, then sets the claim state, the prizes
 * and the bar, which OnFrame fills afterwards. What is shown is measured against the player's
 * career data, read afresh at each use. A claim goes through OnClaimButton, which sends a whole
 * level directly or opens the choice pop-up; the advert button gets there through OnVideoComplete.
 */
using static Stumpfire.Career.CareerXPManager;
using static Stumpfire.Rules.Career.CareerXPKinds;
using static Stumpfire.Rules.Core.CareerXPDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>One level of the career road: its prizes, and how far the player is from them.</summary>
public partial class UICareerRoadRewardEntry : Component
{
    /// <summary>
    /// The time that the bar takes to fill, whatever its target.
    /// </summary>
    private const float BarSeconds = 0.5f;
    private const float RoadStartInset = 75;

    public Node topLevelContainer =
        null!, footerContainer = null!, regularButtonContainer = null!, currentXPLabelContainer = null!;
    public Node[] topLevelReadyContainers = [], lockedContainers = [];
    public UICareerRewardData[] topLevelRewards = [];
    public Node buttonWithAdOptionContainer = null!;
    public Button topLevelClaimButton = null!, claimButton = null!, claimButtonWithAd = null!;
    public Label topLevelLabel = null!, topLevelLabelWithText = null!, currentXPLabel = null!;
    public Label[] xpMarkerLabels = [];
    public Slider xpBar = null!;
    public Node xpBarRectTransform = null!, entryRectTransform = null!;

    private CareerRoadScreen mRoad = null!;
    private CareerXPDatabaseEntry mEntry = null!;
    /// <summary>
    /// The first flag lets one claim through until Setup runs again. The last is true only while
    /// OnVideoComplete is calling OnClaimButton.
    /// </summary>
    private bool mIsGeneratedEntry, mIsRewardButtonClicked, mClaimingWithAd;
    /// <summary>
    /// The target is the bar's final share from 0 to 1, or -1 without a bar; the timer runs from 0
    /// to 1.
    /// </summary>
    private float mSliderTargetAmount, mSliderTimer;

    private static CareerXPUserData career => Game.instance.careerXPManager.careerXPUserData;

    private bool isCurrent => mEntry.level == career.level;

    /// <summary>Whether a prize of the level says what the cash cap would keep of it.</summary>
    public bool showsKeptBack =>
        topLevelContainer.Active && topLevelRewards.Any(slot => slot.Node.Active && slot.keptBackLabel.Node.Parent!.Active);

    /// <summary>A full bar counts: claiming its prizes is what completes the level.</summary>
    private bool isEarned => mEntry.isRewardUnlocked() || (isCurrent && career.currentLevelXP >= mEntry.levelXP);

    public int GetEntryID() => mEntry.level;

    /// <summary>
    /// Rows can be set up again for another level, so the click flag and the bar's timer start
    /// over. Level 0 has no prizes to show and skips those steps.
    /// </summary>
    public void Setup(CareerXPDatabaseEntry inEntry, bool inIsGenerated)
    {
        (mEntry, mIsGeneratedEntry, mIsRewardButtonClicked) = (inEntry, inIsGenerated, false);
        Node.Name = $"level{inEntry.level}";
        SetupContainers(inEntry);
        if (topLevelContainer.Active)
        {
            SetupClaimState(inEntry);
            SetupRewardsData(inEntry);
        }

        SetupXPBarUI();
        Node.Active = true;
    }

    public void SetupContainers(CareerXPDatabaseEntry inEntry)
    {
        // Level 0 is the start of the road. Its strip is inset by 75, while other rows use 0 so
        // that their strips join up.
        footerContainer.Active = inEntry.level == 0;
        topLevelContainer.Active = !footerContainer.Active;
        xpBarRectTransform.OffsetMin = xpBarRectTransform.OffsetMin with { Y = footerContainer.Active ? RoadStartInset : 0 };
        // The level being played for counts as reached, even before its points are complete.
        PaintRoad(inIsReached: inEntry.level <= career.level);
    }

    /// <summary>
    /// Prizes are claimed in the order of their levels. Every row whose prizes are still to be won has the lock, the one
    /// being played for too, so that its points read as those still missing, as on the rows above it.
    /// </summary>
    public void SetupClaimState(CareerXPDatabaseEntry inEntry)
    {
        var isClaimed = inEntry.isRewardClaimed();
        // An earned level still waits while a lower one has prizes to claim. It then shows the
        // lock and no button.
        var isReady = isEarned && !isClaimed && !Databases.current.careerXPDatabase.isLowerLevelRewardAvailable(inEntry.level);
        SetActive(topLevelReadyContainers, isReady);
        buttonWithAdOptionContainer.Active = isReady && inEntry.CanBeDoubled();
        regularButtonContainer.Active = isReady && !inEntry.CanBeDoubled();
        SetActive(lockedContainers, !isReady && !isClaimed);
        mCollectedMark.Active = isClaimed;
        mClaimLabel.Text = (inEntry.isDilemma() ? Texts.RoadChoose : Texts.RoadClaim).Localise();
    }

    public void SetupRewardsData(CareerXPDatabaseEntry inEntry)
    {
        // The current level is measured by its own points and the others by the road's running
        // total. With 20 of 60 points on the current level the label reads "+40XP".
        var missing = isCurrent ? inEntry.levelXP - career.currentLevelXP : inEntry.totalXP - career.totalXP;
        SetTextOptional(xpMarkerLabels, $"+{Grouped(missing)}XP");
        // Hidden once the level is earned, even if SetupClaimState still shows the lock because a
        // lower level comes first.
        SetActive(xpMarkerLabels, !isEarned && missing > 0);
        topLevelLabel.Text = mIsGeneratedEntry ? Texts.RoadTopBadge.Localise() : $"{inEntry.uiLevel}";
        topLevelLabelWithText.Text =
            mIsGeneratedEntry ? Texts.RoadTopLevel.Localise() : $"{Texts.LevelWord.Localise()} {inEntry.uiLevel}";

        // A claimed level is treated as having no prizes, which hides the slots and the "or" mark
        // and leaves the collected mark.
        var prizes = inEntry.isRewardClaimed() ? [] : inEntry.rewardEntries;
        mOrMark.Active = inEntry.isDilemma() && prizes.Count > 1;
        // Only the surplus slots are switched off here; Setup switches on the ones in use.
        SetActive(topLevelRewards.Skip(prizes.Count), false);
        foreach (var (slot, prize) in topLevelRewards.Zip(prizes))
            slot.Setup(
                prize,
                isEarned,
                inIsClaimed: false,
                mIsGeneratedEntry ? UICareerRewardData.NoLevel : inEntry.level,
                inEntry.WatchedAd());
        // Comes after Setup, which sets shownMoney and clears the figure. A prize without money
        // gets zero, and the road is not asked.
        foreach (var (slot, prize) in topLevelRewards.Zip(prizes))
            slot.ShowKeptBack(slot.shownMoney > 0 ? mRoad.KeptBackOf(prize) : 0);
    }

    /// <summary>Only the level that is being played for has a bar, which fills as it comes into view.</summary>
    public void SetupXPBarUI()
    {
        currentXPLabelContainer.Active = isCurrent && !isEarned;
        // The cast keeps 15 of 60 points from becoming 0 by integer division; it gives 0.25. A
        // level that needs 0 points counts as earned already, so it does not get as far as the
        // division.
        mSliderTargetAmount = currentXPLabelContainer.Active ? (float)career.currentLevelXP / mEntry.levelXP : -1;
        mSliderTimer = xpBar.Value = 0;
    }

    /// <summary>
    /// Brings the buttons, lock and marks up to date without restarting the bar or drawing the
    /// prizes again.
    /// </summary>
    public void RefreshLockedState() => SetupClaimState(mEntry);

    public void OnClaimButton()
    {
        if (mIsRewardButtonClicked)
            return;

        mIsRewardButtonClicked = true;
        // A choice level sends nothing yet: the pop-up does so once a prize is picked. Both ways
        // hand over the road's refresh as the callback.
        switch (mEntry.rewardLevel)
        {
            case RewardLevel.TopLevel or RewardLevel.SubLevel:
                new CareerRoadClaim(mEntry, mIsGeneratedEntry)
                    .Send(CareerRoadClaim.WholeLevel, mClaimingWithAd, mRoad.RefreshLockedStates);
                break;
            case RewardLevel.Dilemma:
                mRoad.dilemmaWidget.Setup(mEntry, mIsGeneratedEntry, mRoad.RefreshLockedStates);
                break;
            default:
                Log.Error("The entry doesn't have a reward level!");
                break;
        }
    }

    /// <summary>
    /// Sends no claim itself; that waits for the advert's callback.
    /// </summary>
    public void OnClaimButtonWithAd() =>
        App.instance.advertisementManager.RequestAdvert(
            AdvertisementManager.AdPlacementType.RushTimer, OnVideoComplete, AdvertisementManager.NoTier);

    protected override void OnFrame()
    {
        // Stops without a bar, and once the bar is full, so an idle row costs next to nothing per
        // frame.
        if (mSliderTargetAmount < 0 || mSliderTimer >= 1)
            return;

        // Capped at 1, so that a long frame cannot carry the bar past its target.
        mSliderTimer = Math.Min(mSliderTimer + (Time.Delta / BarSeconds), 1);
        var share = EasingUtility.EaseByType(EasingUtility.Easing.OutSin, 0, 1, mSliderTimer);
        xpBar.Value = share * mSliderTargetAmount;
        // The figure climbs with the bar and is cut to whole points: at a share of 0.5, 15 of 60
        // points show as 7/60 with the bar at 0.125.
        currentXPLabel.Text = ProgressText((int)(career.currentLevelXP * share));
    }

    private static string Grouped(int inPoints) => inPoints.ToString("N0", Localisation.numberFormatter);

    /// <summary>The level's own points out of what it needs, as the hub's bar counts them: "0/60".</summary>
    private string ProgressText(int inPoints) => $"{GetXPIcon()}{Grouped(inPoints)}/{Grouped(mEntry.levelXP)}";

    private void OnVideoComplete()
    {
        // Set just for this call, which reads it while building the claim, so a later plain claim
        // cannot count as one with an advert.
        mClaimingWithAd = true;
        OnClaimButton();
        mClaimingWithAd = false;
    }
}
