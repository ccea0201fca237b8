/*
 * Builds the panel of a weekly objective and fills the arrays that Setup switches by index. The
 * left column holds the description, the win rate and either the progress or the claim button; the
 * right one holds the reward. The order in which nodes join an array is therefore part of the
 * logic.
 */
namespace Stumpfire.UI;

public partial class UIWeeklyObjectiveScreenWidget
{
    private const float RewardSize = 96;

    public Node Build()
    {
        // ShowReward uses the number of the reward's item type as the index here, so this order
        // must match that enum. The pack picture has no art yet, as it depends on the pack.
        rewardContainers =
        [
            Picture("Art/Currency/money_1").Sized(RewardSize),
            Picture("Art/Currency/influence_1").Sized(RewardSize),
            Icon("shield", RewardSize, Palette.Fans),
            Icon("t-shirt", RewardSize, Palette.Fans),
            Picture().Sized(RewardSize).Into(ref footballerPackImage),
            Picture("Art/Currency/gift").Sized(RewardSize),
        ];
        // In stateContainers the progress row comes first, at 0, and the claim button second, at
        // 1, as Setup expects.
        return Row(
                Column(
                        Strong().Wrapped().As(out description),
                        Row(
                                Caption().Into(ref winRateTexts),
                                Icon("check-circle", 32, Palette.Gain).Into(ref winRateAchievedContainers))
                            .Into(ref winRateContiners),
                        Row(Meter(Palette.Gain).Flex().As(out barSlider), Caption().As(out barText)).Into(ref stateContainers),
                        RewardButton(Texts.Collect).OnTap(OnClaimButton).As(out claimButton).Into(ref stateContainers))
                    .Flex(),
                Column(
                        Row(rewardContainers).Centred(),
                        Strong().FontSize(28).Centred().Into(ref rewardTexts),
                        CashCap.Figure(28, out keptBackLabel))
                    .Gap(4).Width(190))
            .Pad(Space.Medium)
            .Backed(Surface.Panel)
            .With(this);
    }
}
