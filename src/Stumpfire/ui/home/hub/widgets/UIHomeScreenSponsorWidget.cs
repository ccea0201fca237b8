/*
 * Decides which face the hub's sponsor tile shows and opens the sponsor screen on a click. Setup
 * lets an unclaimed weekly reward win over the deal's own state, which GetDealState works out from
 * the targets. SetState shows the matching face and, for an active deal, fills in the unmet target
 * closest to its goal. Both paths number the targets through TargetsOf, so an index means the same
 * target in each.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The way to the sponsor screen, which shows what waits there or the target that is nearest.</summary>
public partial class UIHomeScreenSponsorWidget : Component
{
    private const int Principal = (int)SponsorTarget.Principal;

    public Node[] stateContainers = [];
    public Button[] enterScreenButtons = [];
    public Label progressLabel = null!;
    public Slider progresFillbar = null!;
    public Image badgeImage = null!;
    public Sprite principalTargetBadge = null!, secondaryTargetBadge = null!;
    public Node newObjectiveContainer = null!;

    private SponsorWidgetState mCurrentState;

    public enum SponsorWidgetState { Empty, Active, CollectAvailable, Complete }

    private static SponsorManager sponsors => Game.instance.sponsorManager;

    public void Setup()
    {
        var hasWeeklyReward = Game.instance.weeklyObjectiveManager.GetUnclaimedRewards().Count > 0;
        SetState(hasWeeklyReward ? SponsorWidgetState.CollectAvailable : GetDealState());
        newObjectiveContainer.Active = sponsors.currentSponsor is not null && sponsors.HasNewObjectives;
    }

    public void SetState(SponsorWidgetState inState)
    {
        mCurrentState = inState;
        SetActive(stateContainers, true, (int)mCurrentState);
        // Without a sponsor and a deal there is no target to measure, so the progress parts keep
        // what they had.
        if (inState == SponsorWidgetState.Active
            && sponsors is { currentSponsor: { } sponsor, sponsorUserData.currentSponsor: { } deal })
        {
            ShowNearestTarget(sponsor, deal);
        }
    }

    public void EnterSponsorScreen() => SponsorScreen.EnterScreen();

    protected override void OnCreated() => AddOnClickListener(enterScreenButtons, EnterSponsorScreen);

    /// <summary>
    /// A met target with an unclaimed fee is tested before completion, so a finished deal still
    /// offers its last fee.
    /// </summary>
    private static SponsorWidgetState GetDealState()
    {
        if (sponsors is not { currentSponsor: { } sponsor, sponsorUserData.currentSponsor: { } deal })
            return SponsorWidgetState.Empty;

        var targets = TargetsOf(sponsor, deal).Select(target => target.index).ToList();
        var met = targets.FindAll(target => deal.IsBonusCompleted(sponsor, target));
        // A target whose index lies past the end of the claimed list counts as having nothing to
        // collect.
        if (met.Exists(target => target < deal.bonusFeesClaimed.Length && !deal.bonusFeesClaimed[target]))
            return SponsorWidgetState.CollectAvailable;

        // Either way of ending is enough: two of three targets met still gives Complete once
        // matchesPlayed reaches the deal's length.
        return met.Count == targets.Count || deal.matchesPlayed >= deal.length
            ? SponsorWidgetState.Complete
            : SponsorWidgetState.Active;
    }

    /// <summary>
    /// Secondary targets are numbered from 1, in their own order, behind the principal one. Zip
    /// stops at the shorter list, so a secondary target needs both a progress and a goal to appear.
    /// </summary>
    private static IEnumerable<(int index, int progress, int goal)> TargetsOf(Sponsor inSponsor, CurrentShirtSponsor inDeal) =>
        inDeal.secondaryBonusProgress.Zip(inSponsor.data.bonusSecondaryTargets)
            .Select((pair, secondary) => (secondary + 1, pair.First, pair.Second))
            .Prepend((Principal, inDeal.bonusProgress, inSponsor.data.bonusTarget));

    private void ShowNearestTarget(Sponsor inSponsor, CurrentShirtSponsor inDeal)
    {
        // The cast avoids whole-number division, so 3 of 4 gives 0.75. A goal of 0 gives 0 instead
        // of a division by zero.
        static float Share(int inProgress, int inGoal) => inGoal > 0 ? Maths.Clamp01(inProgress / (float)inGoal) : 0;

        // Compares shares, not amounts: 2 of 4 (0.5) comes before 3 of 10 (0.3). Equal shares keep
        // their order, principal first, and with no unmet target the default tuple gives an empty
        // bar.
        var (index, progress, goal) = TargetsOf(inSponsor, inDeal)
            .Where(target => !inDeal.IsBonusCompleted(inSponsor, target.index))
            .OrderByDescending(target => Share(target.progress, target.goal))
            .FirstOrDefault();
        progresFillbar.NormalizedValue = Share(progress, goal);
        SetOptionalTextFraction(progressLabel, progress, goal);
        badgeImage.Sprite = index == Principal ? principalTargetBadge : secondaryTargetBadge;
    }
}
