/*
 * Lays out the reward line and the waiting timer in the same place, for SetState to show one of
 * them. There is one item per entry of leagueMatchRewardsPerTier, added in that order, because
 * SetupRewards takes an item's index as its tier.
 */
namespace Stumpfire.UI;

public partial class UILeagueMatchRewardWidget
{
    /// <summary>A caption over a line of rewards. Large ones have pictures.</summary>
    public Node Build(bool inIsLarge = false) =>
        Layers(
            Column(
                Row(
                    Caption(Texts.MatchRewardTrack).FontSize(25).Flex(),
                    Countdown(Texts.MatchRewardsResetIn, 25).Into(ref atLeast1MatchPlayedContainers)),
                Split([.. FreeRewardDesignData.instance.leagueMatchRewardsPerTier.Select(_ => Item(inIsLarge))]).Gap(Space.Tiny))
            .Gap(Space.Tiny).As(out rewardContainer),
            Well(Icon("timer", 40, Palette.Quiet), Countdown(Texts.MatchRewardsReturnIn, 30))
                .Centred().Hidden().As(out timerContainer))
        .Named("matchRewardTrack").With(this);

    private Node Item(bool inIsLarge) => new UILeagueMatchRewardItem().Build(inIsLarge).Into(ref rewards);

    /// <summary>
    /// Both countdowns add their label to timerText, so RefreshTimer updates them together.
    /// </summary>
    private Node Countdown(TextId inCaption, float inSize) =>
        Phrase(Caption(inCaption).FontSize(inSize), Strong().FontSize(inSize).Into(ref timerText)).Gap(Space.Tiny);
}
