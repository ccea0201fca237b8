/*
 * Builds the page of a net: the trainee's large card or an empty-net hint, then the time and the
 * reward, then one block of controls per state. Build fills the arrays and fields that SetState
 * and ShowTrainee later switch and write to, so it has to run before Init and Setup.
 */
namespace Stumpfire.UI;

public partial class UITrainingScreenSlotContent
{
    private const float PageWidth = 1016;

    public Node Build()
    {
        // Kept in the order of SlotState, from Available to VIPLocked, because SetState uses the
        // state as the index; a block moved here would appear for the wrong state.
        StateContainers =
        [
            Split(
                SecondaryButton(Texts.ChooseCricketer, "user-plus").Height(Space.BigButton)
                    .OnTap(() => OnSelectFootballerButton?.Invoke(mSlotIndex)).As(out selectFootballerButton),
                new UIFinancesButton().Build().Called("trainHere").Into(ref trainButtons).Into(ref selectedContainers)
                    .Set<UIFinancesButton>(train => train.button.Node.Height(Space.BigButton))),
            new UIRushTimerButton().Build().As(out rushTimerButton),
            RewardButton(Texts.TrainingCollect).Big().OnTap(OnClaimButton).As(out claimButton),
            Fact(Texts.TrainingNeedsCapacity, Strong().As(out trainingSlotUnlockRequirement)),
            Column(
                Paragraph(Texts.TrainingVipOnly),
                RewardButton(Texts.TrainingAboutVip).OnTap(TrainingScreen.OnVIPMoreInfoButton).As(out vipButton)),
        ];
        // The card and the hint share a row; a locked net without a cricketer shows neither.
        return Panel(
                Row(new UIPlayerData().BuildLarge().Into(ref footballerData), EmptyNet().Into(ref emptyContainers))
                    .Centred().Flex(),
                Split(
                    Well(Caption(Texts.TrainingTakes).Flex(), Strong().Into(ref trainingTimeRequired)),
                    Well(
                        Caption(Texts.TrainingEarns).Flex(),
                        Shape(Color.White, 6).Sized(30, 40).Into(ref trainingCardGradients),
                        Strong().Into(ref trainingDuplicatesRewardColored))),
                Column(StateContainers))
            .Gap(Space.Medium).Width(PageWidth).With(this);
    }

    private static Node EmptyNet() =>
        Column(SquadLook.Emblem("barbell", Palette.Fans, 260), Paragraph(Texts.TrainingEmptyHint))
            .Gap(Space.Margin).Pad(Space.Large).Aligned(Align.Stretch, Align.Center).Sized(560, 790).Backed(Surface.Well)
            .Outlined(Palette.Outline);
}
