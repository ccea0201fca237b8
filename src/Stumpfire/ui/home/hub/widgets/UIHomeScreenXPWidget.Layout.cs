/*
 * Builds the experience strip from the level and club name nodes it is given, a progress meter and
 * the reward on the right. The reward column and the claim button enter stateContainers in the
 * order InProgress, Claim, which SetState relies on. Tapping the strip opens the career road.
 */
using static Stumpfire.Career.CareerXPManager;
using static Stumpfire.Rules.Career.CareerXPKinds;

namespace Stumpfire.UI;

public partial class UIHomeScreenXPWidget
{
    /// <summary>The strip across the top of the hub, which leads to the career road.</summary>
    public Node Build(Node inLevel, Node inClubName) =>
        Row(
            inLevel,
            Column(
                inClubName,
                Row(
                    Meter(Palette.Money).Flex().As(out progressSlider),
                    Row(Strong().FontSize(26).As(out progressValue), Caption().FontSize(26).As(out progressTargetValue)).Gap(0)))
            .Gap(4).Flex(),
            Row(
                    Column([.. Enum.GetValues<RewardType>().Select(RewardIcon), Strong().FontSize(24).As(out rewardAmount)])
                        .Gap(0).Centred().MinWidth(Space.Target).Into(ref stateContainers),
                    RewardButton(Texts.HomeLevelUp).Height(Space.Target).Beckoning().Hidden().Named("levelUpButton")
                        .Into(ref stateContainers).As(out claimButton),
                    CashCap.Figure(24, out keptBackLabel, inSaid: false))
                .Gap(Space.Tiny).Centred())
        .Gap(20).Pad(Space.Medium, 0).Height(124).Backed(Surface.Panel).Tappable()
        .LeadsTo(UIManager.Screen.CareerRoadScreen).With(this);

    /// <summary>
    /// Runs once for each reward type in ascending order, and ShowReward picks an icon by the
    /// type's number. Types that share a picture still need an icon each, or the later positions
    /// would shift. A type without an arm of its own, such as Cash, gets the gift.
    /// </summary>
    private Node RewardIcon(RewardType inType)
    {
        var icon = inType switch
        {
            RewardType.RandomKit or RewardType.UniqueKit or RewardType.MysteryKit => "t-shirt",
            RewardType.RandomBadge or RewardType.UniqueBadge or RewardType.MysteryBadge => "shield-star",
            RewardType.Player or RewardType.MysteryPlayer => "user-plus",
            RewardType.Pack => "cards",
            _ => "gift",
        };
        return Icon(icon, 56, Palette.Money).Hidden().Into(ref rewardContainers);
    }
}
