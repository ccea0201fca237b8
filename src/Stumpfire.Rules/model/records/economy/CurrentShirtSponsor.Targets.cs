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
