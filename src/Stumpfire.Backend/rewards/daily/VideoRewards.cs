/*
 * Pays the prize for the player's current video tier and moves the tier on by one, after a draw
 * counter that differs from the record's has put the tier back to 0.
 */
namespace Stumpfire.Backend;

/// <summary>The ladder of rewarded videos, which starts again with each day's draw.</summary>
internal static class VideoRewards
{
    [CloudFunction(AzureFunction.RequestVideoReward)]
    public static VideoRewardResult Claim(Account account)
    {
        var record = account.FreeRewards;
        var draw = Rotations.VideoDraw(account.World);
        if (record.videoUserRefreshCounter != draw.videoGlobalRefreshCounter)
            (record.videoUserRefreshCounter, record.currentVideoRewardTier) = (draw.videoGlobalRefreshCounter, 0);

        // The lookup gets the tier from before the increment, so the first claim of a draw asks
        // for tier 0 and the second for tier 1.
        var prize = account.Design<FreeRewardDesignData>()
                .GetCurrentEntry(account.League.highestLeagueReached, record.currentVideoRewardTier++, draw)
            ?? throw Refusal.NotAllowed("Today's videos have all been watched.");
        Prizes.Grant(account, prize.itemType, prize.itemValue, prize.itemQuantity);
        return new() { rewardUserData = record, packUserData = account.Packs, financeResult = account.Wallet.Result() };
    }
}
