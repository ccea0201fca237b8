/*
 * Shows one rewarded video of the day and runs its advert. Setup picks the entry, either the one
 * at the current tier or the last one of the league, and ShowReward draws it, or the wait when
 * there is none. A press goes through OnCollectReward to the advert, then OnVideoComplete requests
 * the reward, and OnRewardAcquired reports it to analytics. OnFrame keeps the countdown going for
 * the tile of the current tier only.
 */
using static Stumpfire.Rules.Core.PrizeShotRewardDatabase;

namespace Stumpfire.UI;

/// <summary>The day's next rewarded video, or its best one.</summary>
public partial class UIVideoRewardEntry : Component
{
    /// <summary>
    /// The time left turns negative once the wait is over, and FollowDraw fetches new data only
    /// below this value. At 10 seconds past, nothing is fetched; at 31 seconds past, it is.
    /// </summary>
    private static readonly TimeSpan StaleDraw = TimeSpan.FromSeconds(-30);

    public Button collectButton = null!;
    public Label currencyString = null!;

    /// <summary>What the cash cap would keep of the advert's money, said under it.</summary>
    public Label keptBackLabel = null!;
    public Label? timeToNextFreeMoneyLabel;
    public Node cashRewardContainer = null!;
    public Node tokenRewardContainer = null!;
    public Node footballerPackContainer = null!;
    public Image footballerPackImage = null!;

    /// <summary>
    /// Null when there is no entry to show, in which case the tile shows the countdown instead of a
    /// prize.
    /// </summary>
    private FreeRewardDesignData.VideoRewardEntry? mEntry;
    private bool mIsMaxEntry;

    private static FreeRewardManager rewards => Game.instance.freeRewardManager;

    private static int tier => rewards.freeRewardUserData.currentVideoRewardTier;

    /// <summary>
    /// Null without an entry. ShowReward takes null with an entry present to mean a pack.
    /// </summary>
    private FinanceKinds.Currency? currency => mEntry?.GetCurrency();

    public void Setup(bool getMaxTier)
    {
        mIsMaxEntry = getMaxTier;
        // The tile of the best entry is shown only while the tier is still 0; the other is
        // switched on by each Setup.
        Node.Active = !getMaxTier || tier == 0;
        // Only the tile of the current tier follows the draw, so the best one does not start a
        // refresh of its own.
        if (!getMaxTier)
            FollowDraw();

        var (design, league) = (FreeRewardDesignData.instance, Shop.club.leagueUserData.highestLeagueReached);
        mEntry = getMaxTier ? design.GetEntries(league).LastOrDefault() : design.GetCurrentEntry(league, tier);
        // Has to be set before ShowReward, which reads it to decide whether the cap's figure is
        // shown.
        collectButton.Interactable = rewards.IsVideoRewardAvailable();
        ShowReward();
        timeToNextFreeMoneyLabel?.Text = Amounts.TimeLeft(rewards.GetTimeToVideoRewardunlock());
    }

    public void OnCollectReward()
    {
        SetupDialog();
        // The tier counts from 0 and is passed on counting from 1, so tier 0 asks for advert 1.
        App.instance.advertisementManager.RequestAdvert(
            AdvertisementManager.AdPlacementType.DailyVideoRewards,
            OnVideoComplete,
            tier + 1);
    }

    public void SetupDialog()
    {
        var dialog = UIManager.Dialog<UIUnlockRewardDialogBox>();
        dialog.SetupDialog(null);
        dialog.Show();
    }

    public void OnVideoComplete()
    {
        rewards.RequestVideoReward(currencyString.Node, OnRewardAcquired);
        SetupDialog();
    }

    public void OnRewardAcquired()
    {
        // A currency implies an entry, which is why mEntry can be read without a check. A pack has
        // no currency here and is not reported.
        if (Game.isActive && currency is { } paid)
            App.instance.analytics.talvex.OnFreeReward(mEntry!.itemValue, paid, inWatchAd: true, tier);
    }

    public void OnNewFreeRewardGlobalData()
    {
        // The dialog is updated only if it is up, but the loading dialog that FollowDraw opened is
        // closed either way.
        if (UIManager.Dialog<UIUnlockRewardDialogBox>() is { IsRunning: true } dialog)
            dialog.UpdateDialogs();

        UILoadingDialogBox.HideDialog();
    }

    protected override void OnCreated() => collectButton.Clicked += OnCollectReward;

    protected override void OnFrame()
    {
        // The best tile keeps the visibility that Setup gave it, as no countdown drives it.
        if (mIsMaxEntry || !Game.isActive)
            return;

        var left = rewards.GetTimeToVideoRewardunlock();
        Node.Active = left > TimeSpan.Zero;
        if (timeToNextFreeMoneyLabel is { IsRunning: true })
            timeToNextFreeMoneyLabel.Text = Amounts.TimeLeft(left);
    }

    private void FollowDraw()
    {
        if (rewards.GetTimeToVideoRewardunlock() < StaleDraw)
        {
            UILoadingDialogBox.ShowDialog();
            rewards.RefreshFreeRewardGlobalData(OnNewFreeRewardGlobalData);
        }

        UIManager.Dialog<UIUnlockRewardDialogBox>().UpdateDialogs();
    }

    private void ShowReward()
    {
        cashRewardContainer.Active = mEntry?.itemType == RewardType.Cash;
        tokenRewardContainer.Active = mEntry?.itemType == RewardType.Token;
        footballerPackContainer.Active = mEntry?.itemType == RewardType.Pack;
        currencyString.Node.Active = mEntry is not null;
        // The cap is worked out only for money that can be collected now; otherwise 0 leaves the
        // picture at its full 84. Anything kept back shrinks it to 56, to make room for the
        // figure.
        var kept = currency == FinanceKinds.Currency.Money && collectButton.Interactable ? CashCap.KeptBackOf(mEntry!.itemValue) : 0;
        CashCap.Show(keptBackLabel, kept);
        cashRewardContainer.Sized(kept > 0 ? ArtBesideKeptBack : ArtSize);
        // The label's parent is the column that also holds the timer icon, so both come and go
        // together.
        timeToNextFreeMoneyLabel?.Node.Parent!.Active = mEntry is null;
        if (currency is { } paid)
        {
            currencyString.Text = Shop.GainText(mEntry!.itemValue, paid);
        }
        else if (mEntry is not null)
        {
            // The value of an entry has two readings: an amount when it pays a currency, and the
            // number of a PackType when it gives a pack.
            footballerPackImage.Sprite = Shop.IconOf(Shop.PackOf((PackType)mEntry.itemValue));
            currencyString.Text = $"X{mEntry.itemQuantity}";
        }
    }
}
