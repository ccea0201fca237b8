/*
 * Shows one reward of the advert ladder and starts its collection. SetupEntry chooses the picture
 * and the amount from the entry, and UpdateEntry compares the rung's index with the player's
 * current tier to choose what stands at its end. A tap runs through three steps, each the callback
 * of the one before: the advert, the request for the reward, then the analytics report. The tier
 * is read from the reward manager each time, so no copy is kept here.
 */
using static Stumpfire.Rules.Core.PrizeShotRewardDatabase;

namespace Stumpfire.UI;

/// <summary>One rung of the advert ladder: collected, ready or still locked.</summary>
public class UIUnlockRewardDialogBoxEntry : Component
{
    private const float PictureSize = 120;
    private const float KeptBack = 32;

    /// <summary>Of the button, the tick and the lock that stand in turn at the end of the rung.</summary>
    private const float StateWidth = 280;

    /// <summary>
    /// Needs at least one label, because OnVideoComplete passes the node of the first to the reward
    /// manager.
    /// </summary>
    public Label[] currencyLabels = [];

    /// <summary>What the cash cap would keep of the rung's money, beside it; the dialog says the cap's words once.</summary>
    public Label keptBackLabel = null!;
    public Node[] cashRewardContainers = [];
    public Node[] tokenRewardContainers = [];
    public Node[] footballerPackContainers = [];
    public Image[] footballerPackImages = [];
    /// <summary>
    /// This is the collect button's own node, so switching it off hides the button as well.
    /// </summary>
    public Node readyContainer = null!;
    public Node collectedContainer = null!;
    public Node lockedContainer = null!;
    public Button collectButton = null!;

    /// <summary>
    /// Null when the ladder has fewer rewards than rungs. The currency is then null and the money
    /// 0.
    /// </summary>
    private FreeRewardDesignData.VideoRewardEntry? mEntry;

    private static FreeRewardManager rewards => Game.instance.freeRewardManager;

    private static int currentTier => rewards.freeRewardUserData.currentVideoRewardTier;

    private FinanceKinds.Currency? currency => mEntry?.GetCurrency();

    public void SetupEntry(FreeRewardDesignData.VideoRewardEntry? inEntry)
    {
        mEntry = inEntry;
        // Set only here, so a change in availability reaches the button at the next SetupEntry,
        // not through UpdateEntry.
        collectButton.Interactable = rewards.IsVideoRewardAvailable();
        // With no entry all three comparisons are false, so every picture is hidden.
        InterfaceUtility.SetActive(cashRewardContainers, inEntry?.itemType == RewardType.Cash);
        InterfaceUtility.SetActive(tokenRewardContainers, inEntry?.itemType == RewardType.Token);
        InterfaceUtility.SetActive(footballerPackContainers, inEntry?.itemType == RewardType.Pack);
        // Rewards with a currency show a signed amount. For a pack, itemValue is the pack type and
        // not an amount, so the label shows the quantity instead: 3 gives "X3".
        if (currency is { } paid)
        {
            InterfaceUtility.SetTextOptional(currencyLabels, Amounts.Of(paid, inEntry!.itemValue, inSigned: true));
        }
        else if (inEntry?.itemType == RewardType.Pack)
        {
            var pack = App.instance.databases.packDatabase.GetPack((PackType)inEntry.itemValue);
            InterfaceUtility.SetSpriteOptional(footballerPackImages, Amounts.PackPicture(pack));
            InterfaceUtility.SetTextOptional(currencyLabels, $"X{inEntry.itemQuantity}");
        }
    }

    /// <summary>The money of the rung, or nothing for another kind of reward.</summary>
    public int money => currency == FinanceKinds.Currency.Money ? mEntry!.itemValue : 0;

    public void ShowKeptBack(int inKept) => CashCap.Show(keptBackLabel, inKept);

    /// <summary>
    /// Exactly one of the three is active. With the current tier at 2, rungs 0 and 1 are collected,
    /// rung 2 is ready and rung 3 is locked.
    /// </summary>
    public void UpdateEntry(int inIndex)
    {
        readyContainer.Active = inIndex == currentTier;
        lockedContainer.Active = inIndex > currentTier;
        collectedContainer.Active = inIndex < currentTier;
    }

    public Node Build() =>
        Well(
                Picture("Art/Currency/money_1").Sized(PictureSize).Into(ref cashRewardContainers),
                Picture("Art/Currency/influence_1").Sized(PictureSize).Into(ref tokenRewardContainers),
                Picture().Sized(PictureSize).Into(ref footballerPackContainers).Into(ref footballerPackImages),
                Column(Score().Into(ref currencyLabels), CashCap.Figure(KeptBack, out keptBackLabel, inSaid: false))
                    .Gap(0).Aligned(Align.Start, Align.Center).Flex(),
                TextButton(Surface.Go, Texts.VideoLadderWatch, "play-circle")
                    .Width(StateWidth)
                    .OnTap(OnCollectButton)
                    .As(out collectButton)
                    .As(out readyContainer),
                Row(Icon("check-circle", 48, Palette.Gain), Strong(Texts.RewardCollected).Tinted(Palette.Gain))
                    .Centred()
                    .Width(StateWidth)
                    .As(out collectedContainer),
                Row(Icon("lock", 52, Palette.Quiet)).Centred().Width(StateWidth).As(out lockedContainer))
            .Gap(Space.Medium)
            .With(this);

    /// <summary>
    /// Tiers count from zero, but the advert request is given a number that counts from one, so
    /// tier 0 passes 1.
    /// </summary>
    private void OnCollectButton() =>
        App.instance.advertisementManager.RequestAdvert(
            AdvertisementManager.AdPlacementType.DailyVideoRewards, OnVideoComplete, currentTier + 1);

    private void OnVideoComplete() => rewards.RequestVideoReward(currencyLabels[0].Node, OnRewardAcquired);

    /// <summary>
    /// Only a reward with a currency is reported. The tier is read when this runs, not when the
    /// button was tapped, so it is whatever the manager holds by then.
    /// </summary>
    private void OnRewardAcquired()
    {
        if (currency is { } paid)
            App.instance.analytics.talvex.OnFreeReward(mEntry!.itemValue, paid, inWatchAd: true, currentTier);
    }
}
