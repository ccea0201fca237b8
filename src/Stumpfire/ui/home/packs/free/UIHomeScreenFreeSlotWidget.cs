/*
 * Shows the next unclaimed daily reward on the home screen: the free gift or the reward for
 * watching adverts. Setup finds the slot, shows its tile and wires the button, or hides the widget
 * when nothing is left. A click on the gift leads to the store's daily rewards, whereas the advert
 * reward is claimed from here. What that claim returns decides between the pack reveal and the
 * store.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Model.FreeRewardUserData;
using static Stumpfire.UI.HomeLook;

namespace Stumpfire.UI;

/// <summary>The store's free gift of the day and, once that is taken, its gifts for adverts.</summary>
public partial class UIHomeScreenFreeSlotWidget : Component
{
    public Node[] slotContainers = [], stateContainers = [];
    public Label[] income = [];
    public Button? claimButton;
    public UIPlayerData playerData = null!;
    public Label cardCount = null!, adCompleteCount = null!;
    public UIFinancesButton actionButton = null!;

    /// <summary>What the cash cap would keep of a gift of money; the store, where it is collected, says it in words.</summary>
    public Label keptBackLabel = null!;

    /// <summary>
    /// The slot found by the last Setup, null if none was left; OnClaimButton reads it to tell the
    /// two kinds apart.
    /// </summary>
    private DailyRewardSlotData? mFreeSlotData;

    private static FreeRewardManager rewards => Game.instance.freeRewardManager;

    public void Setup(int inSlot = (int)DailyRewardSlot.FreeReward)
    {
        // Take keeps the search to slots that have a tile, and Skip starts it at inSlot. With two
        // tiles and the first reward claimed, a search from the start finds the second.
        mFreeSlotData = rewards.freeRewardUserData.dailyRewards.Take(slotContainers.Length)
            .Skip(inSlot).FirstOrDefault(slot => !slot.claimed);
        if (mFreeSlotData is null)
        {
            Hide();
            return;
        }

        // The slot's number is its index in slotContainers.
        SetActive(slotContainers, true, (int)mFreeSlotData.slot);
        if (mFreeSlotData.slot == DailyRewardSlot.AdReward)
        {
            SetOptionalTextFraction(adCompleteCount, mFreeSlotData.amount, AdvertsPerDailySlot);
            // OnClaimButton goes in as the last argument here, while the gift below passes it one
            // place earlier, as the ordinary click action.
            actionButton.Setup("", 0, 0, "", null, OnClaimButton);
        }
        else
        {
            ShowGift(mFreeSlotData);
            actionButton.Setup("", 0, 0, "", OnClaimButton, inWatchedRushAd: true);
        }

        Show();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnClaimButton()
    {
        // Only the advert reward is claimed directly; the gift is collected in the store.
        if (mFreeSlotData?.slot == DailyRewardSlot.AdReward)
            rewards.ClaimDailyReward(DailyRewardSlot.AdReward, OnAdRewardClaimed);
        else
            GoToDailyRewards();
    }

    private static void GoToDailyRewards() =>
        UIManager.instance.ChangeScreen<StoreScreen>(
            AfterChangeScreenCallback: store => store.SetStoreScrollTarget(StoreScreen.Mode.DailyReward));

    private static void OnAdRewardClaimed(OpenPackResult? inResult)
    {
        // The reveal needs both a result with contents and the advert pack's entry, whose ID it
        // shows. If either is lacking, the player lands at the daily rewards instead.
        if (inResult is { packResult.Count: > 0 } && Databases.current.packDatabase.GetPack(PackType.Ad) is { } pack)
            UIManager.instance.ChangeScreen<PackRevealScreen>(true, screen => screen.AddPackReveal(pack.id, inResult));
        else
            GoToDailyRewards();
    }

    private void ShowGift(DailyRewardSlotData inGift)
    {
        // The reward type's number is the index into stateContainers.
        SetActive(stateContainers, true, (int)inGift.rewardType);
        // The cash cap concerns money alone, so other rewards count as nothing kept back.
        var kept = inGift.rewardType == RewardType.SC ? CashCap.KeptBackOf(inGift.amount) : 0;
        CashCap.Show(keptBackLabel, kept);
        // Sets the full size again when nothing is kept back, since an earlier gift may have
        // shrunk the picture.
        mMoneyArt.Sized(kept > 0 ? ArtBesideKeptBack : TileArt);
        if (inGift.rewardType == RewardType.Player)
        {
            // A cricketer already in the squad is shown as he is; otherwise one is made from the
            // ID just for the face.
            playerData.Setup(Game.instance.player.team.squadManager.GetCricketer(inGift.id) ?? new Cricketer(inGift.id));
            cardCount.Text = $"x{inGift.amount}";
        }
        else
        {
            var currency = inGift.rewardType == RewardType.SC
                ? FinanceKinds.Currency.Money
                : FinanceKinds.Currency.Influence;
            // Both income labels receive the text, though only the face chosen above is visible.
            SetTextOptional(income, Amounts.Of(currency, inGift.amount, inSigned: true));
        }
    }
}
