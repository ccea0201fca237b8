using static Stumpfire.Rules.Core.CareerXPDatabase;

namespace Stumpfire.UI;

/// <summary>Asking for a level's prizes, and handing over and revealing what comes back.</summary>
public sealed record CareerRoadClaim(CareerXPDatabaseEntry Level, bool IsGenerated)
{
    public const int WholeLevel = -1;

    private static TeamCustomisationManager customisation => Game.instance.teamCustomisationManager;

    /// <param name="inOption">1 or 2 in a dilemma, else <see cref="WholeLevel"/>.</param>
    /// <param name="inWatchedAd">Whether an advert was watched for it.</param>
    /// <param name="inOnClaimed">Runs when the records are in.</param>
    public void Send(int inOption, bool inWatchedAd, Action inOnClaimed)
    {
        if (IsGenerated)
        {
            AzureFunction.RequestClaimGeneratedXPRewards.CallBehindLoading<ClaimGeneratedXPRewardsResult>(
                new RequestClaimGeneratedXPRewards { generatedXPEntryOption = inOption, watchedAd = inWatchedAd },
                OnGeneratedRewardsClaimed);
        }
        else
        {
            AzureFunction.RequestClaimCareerXPRewards.CallBehindLoading<ClaimCareerXPRewardsResult>(
                new RequestClaimCareerXPRewards
                {
                    careerXPEntryID = Level.level,
                    careerXPEntryOption = inOption,
                    watchedAd = inWatchedAd,
                },
                OnRewardsClaimed);
        }

        void OnRewardsClaimed(ClaimCareerXPRewardsResult inResult)
        {
            HandOver(inResult, inReportsEarnings: inOption == WholeLevel);
            inOnClaimed();
            Reveal(inResult.openPackResult, inOption);
        }

        // Beyond the end of the road a level pays only money or influence, so there is nothing to reveal.
        void OnGeneratedRewardsClaimed(ClaimGeneratedXPRewardsResult inResult)
        {
            HandOver(inResult, inReportsEarnings: inOption == WholeLevel);
            inOnClaimed();
        }
    }

    private void HandOver(ClaimCareerXPRewardsResult inResult, bool inReportsEarnings)
    {
        // Cleared first, so that a mark that is set afterwards is of this claim.
        if (Level.isKitReward())
            customisation.ResetNewKitNotification();

        if (Level.isBadgeReward())
            customisation.ResetNewBadgeNotification();

        Game.instance.careerXPManager.ParseRewards(inResult);
        if (inReportsEarnings)
            Game.instance.financesManager.ParseResultOfTalvexEvent(inResult.financeResult, TalvexManager.VCEEvent.CareerRoad);
        else
            Game.instance.financesManager.ParseResult(inResult.financeResult);
    }

    private void Reveal(OpenPackResult? inPack, int inOption)
    {
        var ui = UIManager.instance;
        var packType = inOption == WholeLevel ? Level.GetPackType() : (PackType)Level.rewardEntries[inOption - 1].rewardValue;
        if (inPack is not null)
            ui.ChangeScreen<PackRevealScreen>(true, reveal => reveal.AddPackReveal($"{packType}", inPack));
        else if (customisation.HasNewKit() && Level.isKitReward())
            ui.ChangeScreen<ItemRevealScreen>(true, reveal => reveal.SetKitItemID(customisation.GetNewKitID()));
        else if (customisation.HasNewBadge() && Level.isBadgeReward())
            ui.ChangeScreen<ItemRevealScreen>(true, reveal => reveal.SetBadgeItemID(customisation.GetNewBadgeID()));
    }
}
