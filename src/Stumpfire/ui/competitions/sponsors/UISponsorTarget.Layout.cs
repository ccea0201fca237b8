/*
 * Builds one objective row as four stacked containers, one for each state, over a backing that
 * marks a completed target. The three containers with terms come from the same method, so each
 * adds its own labels and bar to the arrays, and ShowTerms fills all three sets at once whichever
 * is visible.
 */
namespace Stumpfire.UI;

public partial class UISponsorTarget
{
    private const float RowHeight = 230;
    private const float PaymentWidth = 250;
    private const float SwapSeconds = 0.5f;

    public Node Build(SponsorTarget inTarget)
    {
        // Has to be set before the containers are built, because Terms reads it to choose the
        // heading.
        sponsorTarget = (int)inTarget;
        var collect = RewardButton(Texts.Collect).Height(Space.Target).OnTap(ClaimTargetReward).As(out collectButton);
        // The order has to match SponsorTargetState, since SetState uses the enum value as the
        // index: lock 0, active 1, collect 2, completed 3.
        stateContainers =
        [
            Lock(),
            Terms(Palette.Selected, null).Animated(out revealAnimation, Swap),
            Terms(Palette.Gain, collect, CashCap.Figure(24, out keptBackLabel)).Animated(out collectAnimation, Swap),
            Terms(Palette.Gain,
                Row(Icon("check-circle", 36, Palette.Gain), Caption(Texts.StoreClaimed)).Gap(Space.Tiny).Centred()),
        ];
        return Layers(
                Layers().Backed(Surface.Panel with { Outline = Palette.Gain }).As(out completedState),
                Layers(stateContainers).Pad(Space.Margin, Space.Medium))
            .Backed(Surface.Panel).MinHeight(RowHeight).With(this);
    }

    /// <summary>
    /// The animator rests in Idle until code plays the other state, whose name is the constant
    /// shared with Setup.
    /// </summary>
    private static void Swap(Animator inAnimator) => inAnimator.State("Idle").Rest().State(mRevealState, SwapSeconds).PopIn();

    private Node Lock() =>
        Phrase(
                Icon("lock-simple", 56, Palette.Quiet),
                Score().As(out matchesToUnlockLabel),
                Caption(Texts.SponsorMatchToReveal).FontSize(30).Into(ref singleMatchContainers),
                Caption(Texts.SponsorMatchesToReveal).FontSize(30).Into(ref multipleMatchesContainers))
            .Centred();

    /// <summary>
    /// The action and the kept-back label are optional: the active container passes neither, and
    /// the collect container passes both.
    /// </summary>
    private Node Terms(Color inBarColour, Node? inAction, Node? inKeptBack = null) =>
        Row(
                Column(
                        SectionLabel(sponsorTarget == (int)SponsorTarget.Principal
                            ? Texts.SponsorMainObjective
                            : Texts.SponsorBonusObjective),
                        Strong().Wrapped().Into(ref targetDescriptionLabels),
                        Row(Meter(inBarColour).Flex().Into(ref targetProgressBars), Caption().Into(ref targetProgressLabels)))
                    .Flex(),
                Column(
                        Score().Tinted(Palette.Money).Centred().Into(ref rewardAmountLabels),
                        inKeptBack,
                        inAction)
                    .Width(PaymentWidth))
            .Gap(Space.Medium);
}
