using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The pop-up of daily rewards. It cannot be closed while today's is waiting.</summary>
public partial class UIDailyLoginRewardWidget : Component
{
    public UIDailyLoginRewardDayEntry[] dayEntries = [];
    public Label[] totalDaysLabel = [];
    public Node[] noVipActiveContainer = [];
    public Button[] closeButtons = [];
    public NodeGroup screenCanvasGroup = null!;

    private List<DailyLoginRewardDatabase.DailyLoginRewardDatabaseEntry>? mRewardData;
    private int mTargetIndex = -1, mAdIndex = -1;
    private bool mForced, mHasJustClaimed;

    private static FreeRewardManager rewards => Game.instance.freeRewardManager;

    private static bool isUnlocked => rewards.IsDailyLoginRewardUnlocked();

    /// <summary>True when the pop-up was shown.</summary>
    public bool Setup()
    {
        if (Game.instance.tutorialManager.mIsTutorialActive)
            return false;

        var isDue = isUnlocked || mForced;
        if (isDue)
            Show();
        else
            Game.instance.storeManager.OnSessionStart();

        if (Node.Active)
            Fill(rewards.freeRewardUserData);

        return isDue;
    }

    public bool SetupOnSessionStart()
    {
        mForced = false;
        return Setup();
    }

    public void SetupOnHomeScreenButton()
    {
        mForced = true;
        Setup();
    }

    public void Show()
    {
        if (!Node.Active)
        {
            screenCanvasGroup.Alpha = 0;
            Node.Active = true;
        }
    }

    public void Hide()
    {
        Game.instance.notificationsManager.RefreshNotifications(UIManager.instance.currentScreen);
        Node.Active = false;
        screenCanvasGroup.Alpha = 1;
        UIManager.instance.GetScreen<HomeScreen>()?.ShowUrgentNewsOrIntro();
    }

    /// <summary>
    /// A claim ends with a refresh of the hub. The pop-up stays through that one, so that the bonus can be taken too.
    /// </summary>
    public void OnScreenExit()
    {
        if (!mHasJustClaimed)
            Hide();

        mHasJustClaimed = false;
    }

    /// <summary>While today's gift waits, the key points at the one way on instead of closing.</summary>
    public void OnBackKey()
    {
        if (isUnlocked)
            mClaimNudge.Play(NudgeClip);
        else
            Hide();
    }

    public void OnClaimButton()
    {
        if (isUnlocked)
            Claim(mTargetIndex, inIsAdReward: false);
    }

    public void OnWatchAdButton()
    {
        App.instance.advertisementManager.RequestAdvert(
            AdvertisementManager.AdPlacementType.DailyLogin, OnAdWatched, AdvertisementManager.NoTier);

        // A button gives up its action when pressed, and a skipped advert never answers.
        Fill(rewards.freeRewardUserData);
    }

    public void OnVIPButton() => UIVipDialogBox.Offer(() => Setup());

    protected override void OnCreated() => AddOnClickListener(closeButtons, Hide);

    private void OnAdWatched()
    {
        if (mAdIndex < mTargetIndex || isUnlocked)
            Claim(mAdIndex, inIsAdReward: true);
    }

    private void Claim(int inDay, bool inIsAdReward) =>
        rewards.RequestDailyLoginReward(
            inIsAdReward, OnClaimed, dayEntries.ElementAtOrDefault(inDay)?.GetRewardTransform(inIsAdReward));

    private void OnClaimed()
    {
        mHasJustClaimed = true;
        Setup();
        Game.instance.notificationsManager.RefreshNotifications(UIManager.instance.currentScreen);
    }

    private void Fill(FreeRewardUserData inRecord)
    {
        mRewardData ??= [.. Databases.current.dailyLoginRewardDatabase.data];
        (mTargetIndex, mAdIndex) = (Math.Max(0, inRecord.dailyLoginCounter), inRecord.dailyAdRewardCounter);
        SetActive(noVipActiveContainer, true);
        SetOptionalTextIntValue(totalDaysLabel, inRecord.totalDaysPlayedCounter + (isUnlocked ? 1 : 0));
        SetInteractable(closeButtons, !isUnlocked);

        // A cross that could not be pressed would look like one that is broken, so it is offered only when it closes.
        (mClaimKey.Active, mContinueKey.Active, mCloseCross.Active) = (isUnlocked, !isUnlocked, !isUnlocked);

        var today = mTargetIndex - (isUnlocked ? 0 : 1);
        BuildDays(mRewardData.Count);
        foreach (var (day, entry) in dayEntries.Index())
        {
            entry.Setup(mRewardData[day], day, mTargetIndex, mAdIndex, isUnlocked && day == mTargetIndex,
                today, OnClaimButton, OnWatchAdButton);
        }

        ScrollTo(today);
        ShowTodaysCompetitions();
        CashCap.Show(mKeptBack, CashCap.KeptBackOf(MoneyWaiting()));
    }

    /// <summary>The money of today's gift while it waits, and of the advert's bonus that an advert would collect now.</summary>
    private int MoneyWaiting()
    {
        var today = isUnlocked ? mRewardData!.AtOrNearest(mTargetIndex).freeRewards : [];
        var bonus = mAdIndex < mTargetIndex || isUnlocked ? mRewardData!.AtOrNearest(mAdIndex).vipRewards : [];
        return today.Concat(bonus).Where(reward => reward.isCash).Sum(reward => reward.rewardValue);
    }

    private void ShowTodaysCompetitions()
    {
        Array.ForEach(mCompetitions, row => row.Setup());
        mToday.Active = Array.Exists(mCompetitions, row => row.Node.Active);
    }
}
