/*
 * Names what a career reward can be and the level it belongs to; Count comes last in both enums,
 * giving 12 types and 3 levels.
 */
namespace Stumpfire.Rules.Career;

public static class CareerXPKinds
{
    /// <summary>Cash is money and Token influence.</summary>
    public enum RewardType
    {
        RandomKit,
        UniqueKit,
        MysteryKit,
        RandomBadge,
        UniqueBadge,
        MysteryBadge,
        Pack,
        Player,
        Cash,
        Token,
        MysteryPlayer,
        Fans,
        Count,
    }

    public enum RewardLevel
    {
        TopLevel,
        SubLevel,
        Dilemma,
        Count,
    }
}
