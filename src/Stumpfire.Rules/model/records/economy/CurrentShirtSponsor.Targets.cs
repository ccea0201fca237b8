using static Stumpfire.Rules.Career.Sponsor;

namespace Stumpfire.Rules.Model;

// The deal holds the progress; the thresholds are the sponsor's. Target 0 is the principal, 1 to 3 the secondary ones.
public partial class CurrentShirtSponsor
{
    public const int SecondaryTargetCount = 3;

    private static IEnumerable<int> targets => Enumerable.Range(0, (int)SponsorTarget.Count);

    public bool IsPrimaryBonusCompleted(Sponsor inSponsor) =>
        IsMet(bonusType, bonusProgress, inSponsor.data.bonusTarget, inSponsor);

    public bool IsSecondaryBonusCompleted(Sponsor inSponsor, int secondaryBonusID) =>
        secondaryBonusID < secondaryBonusTypes.Length && IsMet(
            secondaryBonusTypes[secondaryBonusID],
            secondaryBonusProgress[secondaryBonusID],
            inSponsor.data.bonusSecondaryTargets[secondaryBonusID],
            inSponsor);

    public bool IsBonusCompleted(Sponsor inSponsor, int inTarget) => inTarget == (int)SponsorTarget.Principal
        ? IsPrimaryBonusCompleted(inSponsor)
        : IsSecondaryBonusCompleted(inSponsor, inTarget - 1);

    public bool IsBonusClaimed(int inTarget) => bonusFeesClaimed?.ElementAtOrDefault(inTarget) == true;

    public bool IsRevealed(int inTarget) => inTarget == (int)SponsorTarget.Principal
        || (inTarget <= bonusSecondaryTargetsMatchesToReveal?.Length
            && matchesPlayed >= bonusSecondaryTargetsMatchesToReveal[inTarget - 1]);

    public bool AnyRewardAvailable(Sponsor inSponsor) =>
        targets.Any(target => IsBonusCompleted(inSponsor, target) && !IsBonusClaimed(target));

    public bool IsAllTargetsComplete(Sponsor inSponsor) =>
        targets.All(target => IsBonusCompleted(inSponsor, target) && IsBonusClaimed(target));

    public string GetDescription(Sponsor inSponsor, int inTarget) => inSponsor.GetDescription(inTarget);

    /// <summary>
    /// A target's progress as it is shown against its threshold. The backend goes on counting after a target is met, but a
    /// target met by reaching its threshold is shown at it; one that must be kept under its threshold shows the real count.
    /// </summary>
    public int ShownProgress(Sponsor inSponsor, int inTarget)
    {
        var (kind, progress, threshold) = inTarget == (int)SponsorTarget.Principal
            ? (bonusType, bonusProgress, inSponsor.data.bonusTarget)
            : (secondaryBonusTypes[inTarget - 1], secondaryBonusProgress[inTarget - 1],
                inSponsor.data.bonusSecondaryTargets[inTarget - 1]);
        return kind is SponsorBonusType.MaxLosses or SponsorBonusType.ConcedeLessThan ? progress : Math.Min(progress, threshold);
    }

    private bool IsMet(SponsorBonusType inKind, int inProgress, int inThreshold, Sponsor inSponsor)
    {
        var isOver = matchesPlayed >= inSponsor.length;
        return inKind switch
        {
            SponsorBonusType.MaxLosses => isOver && inProgress <= inThreshold,
            SponsorBonusType.GoalDiff => isOver && inProgress >= inThreshold,
            SponsorBonusType.ConcedeLessThan => isOver && inProgress < inThreshold,
            _ => Enum.IsDefined(inKind) && inProgress >= inThreshold,
        };
    }
}
