/*
 * Taps through the hub's income, match prize, packs, levels and sponsor money, using TryTap for
 * controls that may not be on show. Before each match Sit runs CollectRewards, SeeToSponsor and
 * then OpenPacks, and it runs OpenPacks once more after the last; OpenPacks passes unclaimed
 * levels to SettleDilemma. The taps draw on the sitting's click budget in Settle.
 */
using static Stumpfire.Engine.Driver;
using static Stumpfire.Tools.GameDriver;

namespace Stumpfire.Tools;

// Whatever is there for the taking: income, levels, packs and the sponsor's money.
public sealed partial class CareerPlayer
{
    private void CollectRewards()
    {
        GoHome();
        TryTap("collectIncome");
        if (TryTap("claimMatchPrize"))
            Tap(game.AwaitDialog<UIPurchaseFootballerPackDialogBox>().financesButton.button);
    }

    private void OpenPacks()
    {
        GoHome();
        // A tap here may leave the hub, so GoHome runs before the next look. One control is tapped
        // per pass, an openable pack before a level-up and that before the daily pack.
        while (TryTap(Home.packWidgets.Select(slot => slot.openButton)) || TryTap("levelUpButton") || TryTap("dailyPackWidget"))
            GoHome();

        TryTap(Home.packWidgets.Select(slot => slot.startButton));
        if (Club.careerXPUserData.unclaimedLevels.Count > 0)
            SettleDilemma();
    }

    private void SettleDilemma()
    {
        Visit<ClubScreen>();
        Tap("careerRoadButton");
        game.RunUntil(game.PlayUntil<CareerRoadScreen>().infiniteScroll.GetIsInteractable);
        // One level is settled per call: with levels 4 and 5 unclaimed, level4 is tapped and
        // level5 is left.
        var step = FindAll($"level{Club.careerXPUserData.unclaimedLevels[0]}").Single();
        Tap(step.Get<UICareerRoadRewardEntry>()!.topLevelClaimButton);
        Tap("firstOptionClaimButton");
        GoHome();
    }

    private void SeeToSponsor()
    {
        var sponsors = Game.instance.sponsorManager;
        var challenges = Game.instance.weeklyObjectiveManager;
        if (sponsors.currentSponsor is not null && !sponsors.collectionAvailable && challenges.GetUnclaimedRewards().Count == 0)
            return;

        GoHome();
        Tap(Home.sponsorWidget.enterScreenButtons.First(button => button.IsRunning));
        var screen = game.PlayUntil<SponsorScreen>();
        while (TryTap("collectButton"))
            Note("collects from the sponsor");

        if (screen.sponsorSelection.Active)
            Tap(screen.sponsorsOptions[0].signButton);

        Tap(screen.challengeToggle);
        while (TryTap("claimButton"))
            Note("claims a weekly objective");

        GoHome();
    }
}
