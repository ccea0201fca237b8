/*
 * Handles the cards that a pack holds back until an advert has been watched. Both outcomes go
 * through Settle, with the held cards after the video or with an empty list when the player
 * leaves. AllowScreenChange refuses the first attempt to leave, and the callback it stores is run
 * once the settlement has been answered.
 */
namespace Stumpfire.UI;

// The cards that only an advert releases. They are settled exactly once: won, or given up on leaving.
public partial class PackRevealScreen
{
    public Label adlockFootballer = null!;
    public Node watchAdContainer = null!, adLockFootballerContainer = null!;
    public Button[] watchAdButtons = [];
    public UIPackRevealScreenCard adLockFootballerPlayerData = null!;

    private List<PackResultEntry> mAdlockPackResult = [];
    private bool mHasAdlock, mClaimedFromAd, mIsSettlementSent;
    private Action? mOnSettled;

    public override bool AllowScreenChange(Action? OnAllowScreenChange)
    {
        if (!mHasAdlock || mClaimedFromAd)
            return true;

        // Stored before Settle, because a settlement may already be under way. Settle then returns
        // at once, and the pending answer still runs this callback.
        mOnSettled = OnAllowScreenChange ?? mOnSettled;
        Settle([]);
        return false;
    }

    public void OnWatchAdButton()
    {
        if (!mIsSettlementSent)
            App.instance.advertisementManager.RequestAdvert(
                AdvertisementManager.AdPlacementType.DailyLogin, OnVideoComplete, AdvertisementManager.NoTier);
    }

    private void OnVideoComplete() => Settle(mAdlockPackResult);

    private void Settle(List<PackResultEntry> inCardsWon)
    {
        if (mIsSettlementSent)
            return;

        // Set before the request goes out, so a second call during the wait is dropped.
        mIsSettlementSent = true;
        Game.instance.packManager.AddPlayersFromPack(inCardsWon, () =>
        {
            // Also set when the cards were given up: it means settled, and lets AllowScreenChange
            // say yes.
            mClaimedFromAd = true;
            watchAdContainer.Active = false;
            inCardsWon.ForEach(ShowWonCard);
            // The field is cleared before the call, so the callback runs once even if it leads
            // back into AllowScreenChange.
            Interlocked.Exchange(ref mOnSettled, null)?.Invoke();
        });
    }

    private void ShowWonCard(PackResultEntry inCard)
    {
        if (squad.GetCricketer(inCard.id) is { } cricketer)
        {
            adLockFootballerPlayerData.SetupPlayer(cricketer, cricketer, inCard.cardCount);
            adLockFootballerContainer.Active = true;
            mConfetti.Emit(RevealLook.Shower);
        }
    }
}
