/*
 * Runs the timed parts of a round as coroutines: the look and shuffle, the shot, and the claim.
 * StartShot starts the first, a tapped slot the second and the claim the third, which ends by
 * choosing the next state or leaving for the home screen. The interaction blocker is lifted only
 * between the end of the shuffle and the tap.
 */
using System.Collections;

namespace Stumpfire.UI;

// The timing of a shot, from the first look at the prizes to the next shot.
public partial class PrizeShotScreen
{
    private const float LookSeconds = 1.8f;
    private const float TurnSeconds = 0.5f;
    private const float CalendarSeconds = 0.5f;
    private const float ShuffleSeconds = 1.5f;
    private const float ShotSeconds = 1.5f;
    private const float ClaimSeconds = 2;
    private const float PremiumTransitionSeconds = 1.6f;
    private const float BasicTransitionSeconds = 1.8f;

    private IEnumerator ShowPotentialRewards()
    {
        interactionBlocker.Active = true;
        mPrompt.Text = Texts.PrizeShotWatch.Localise();
        shotSelectionAnimator.Play(PrizeIntro);
        yield return Wait.Seconds(LookSeconds);

        // The slots are covered before the prizes are dealt again, so the new places are never
        // seen. Dealing does not turn a slot face up.
        Array.ForEach(prizeShotEntries, slot => slot.HideReward());
        yield return Wait.Seconds(TurnSeconds);

        DealPrizes();
        // The streak belongs to the daily shot, basic or upgraded. Its slide delays the pick from
        // 3.8 to 4.3 seconds.
        if (!mIsPremium || rewards.IsDailyPrizeShotUpgraded())
        {
            ShowStreak();
            yield return Wait.Seconds(CalendarSeconds);
        }

        yield return Wait.Seconds(ShuffleSeconds);
        mPrompt.Text = Texts.PrizeShotPick.Localise();
        interactionBlocker.Active = false;
    }

    private void ShowStreak()
    {
        var days = FreeRewardDesignData.instance.maxDailyPrizeShotCounter;
        // Days count from 0 and the last is marked premium: with 5 days, the markers are 0 to 4
        // and 4 is the premium one.
        prizeShotDayGrid.Fill<UIPrizeShotDayData, int>(
            Enumerable.Range(0, days), (marker, day) => marker.Setup(day, day == days - 1));
        prizeShotDayContainer.Active = true;
        prizeShotDayAnimator.SetTrigger(intro);
    }

    private IEnumerator ShowSelectedReward(int inIndex)
    {
        if (prizeShotDayContainer.Active)
            prizeShotDayAnimator.SetTrigger(outro);

        shotSelectionAnimator.Play(SlotState(inIndex));
        // This wait also outlasts the half-second slide of the streak, which is switched off
        // afterwards.
        yield return Wait.Seconds(ShotSeconds);

        mPrompt.Text = Texts.PrizeShotWon.Localise();
        prizeShotDayContainer.Active = false;
        claimButtonContainer.Active = true;
    }

    private IEnumerator ShowClaimedReward(bool inShowClaimedContainers)
    {
        claimButtonContainer.Active = false;
        InterfaceUtility.SetActive(claimContainers, inShowClaimedContainers);
        // Both lines stay hidden for tokens and cash, or when no prize has been drawn.
        addToSquadContainer.Active = mRewardEntry?.itemType == PrizeShotRewardDatabase.RewardType.Footballer;
        addToStackContainer.Active = mRewardEntry?.itemType == PrizeShotRewardDatabase.RewardType.Pack;
        if (inShowClaimedContainers)
            yield return Wait.Seconds(ClaimSeconds);

        // The cover stays on until SetupShot switches it off, so the board is reset out of sight.
        transitionAnimator.Node.Active = true;
        transitionAnimator.Restart();
        yield return Wait.Seconds(mIsPremium ? PremiumTransitionSeconds : BasicTransitionSeconds);

        // After a basic shot the type is chosen afresh. After a premium one the round restarts at
        // its setup, which keeps the running shot count.
        if (!mIsPremium)
            SetState(InternalState.SelectShotType);
        else if (rewards.IsPremiumPrizeShotAccessAvailable())
            SetState(InternalState.SetupPremiumShot);
        else
            GoHome();
    }
}
