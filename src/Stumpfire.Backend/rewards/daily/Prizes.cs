using static Stumpfire.Rules.Core.PrizeShotRewardDatabase;

namespace Stumpfire.Backend;

/// <summary>Hands over the packs and currencies that videos and the prize shot have in common.</summary>
internal static class Prizes
{
    public static void Grant(Account account, RewardType type, int value, int quantity) => Rewards.Grant(account, type switch
    {
        RewardType.Pack => RewardItemData.Pack($"{(PackType)value}", quantity),
        RewardType.Cash => RewardItemData.Money(value),
        RewardType.Token => new RewardItemData { itemType = RewardItemType.HC, amount = value },
        _ => throw new InvalidDataException($"A prize of the kind {type} cannot be given here."),
    });
}
