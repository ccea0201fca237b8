/*
 * Builds the panel for the toss and the start of an innings. It stacks the question, the coin's
 * flip with its outcome, the target for the second innings and the line-up, and stores each in a
 * field or container so that one stage can be shown at a time. The panel starts hidden. The caller
 * supplies the action that opens the editing of the batting or bowling order.
 */
namespace Stumpfire.UI;

public partial class UICoinFlipWidget
{
    /// <summary>
    /// Ends the spin and starts the outcome label, so the two stay in step when it is changed.
    /// </summary>
    private const float FlipSeconds = 0.9f;

    /// <summary>
    /// The order of the first three blocks is their order in statContainers: question 0, outcome 1,
    /// target 2. The line-up is kept apart in mLineUp. The panel blocks the pointer so that taps on
    /// it do not reach what lies beneath.
    /// </summary>
    public Node Build(Action<Cricketer.PlayerOrder> inEditOrder) =>
        Layers(Panel(
                Question().Into(ref statContainers),
                Outcome().Into(ref statContainers),
                Column(
                    Title(Texts.TossSecondInnings).Centred(),
                    Strong().FontSize(38).Tinted(Palette.Money).Centred().As(out mTargetLabel)).Gap(Space.Tiny)
                        .Into(ref statContainers),
                LineUp(inEditOrder).As(out mLineUp))
            .Gap(Space.Medium).Set<Image>(panel => panel.BlocksPointer = true).Placed(Align.Stretch, Align.End).Entering(0, -120))
            .Pad(Space.Small)
            .Hidden()
            .With(this);

    /// <summary>
    /// Makes a new coin on each call, as the question and the outcome each need their own to
    /// animate.
    /// </summary>
    private static Node Coin() =>
        Layers(
            Row(Icon("cricket", 96, Surface.Gold.Ink)).Centred()
                .Backed(Surface.Gold with { Outline = Palette.Text }, Space.Round))
            .Sized(170).Placed(Align.Center, Align.Center);

    private Node Question() =>
        Column(
            Layers(Coin().Animated(animator => animator.State("Wait", 2).Loop().Bob())).Into(ref coinTossContainers),
            Title(Texts.TossTitle).Centred(),
            Paragraph(Texts.TossQuestion).Tinted(Palette.Quiet),
            Split(
                PrimaryButton(Texts.TossBat, "cricket").As(out battingButton),
                SecondaryButton(Texts.TossBowl, "baseball").Big().As(out bowlingButton))
                .Gap(Space.Medium).Pad(0, Space.Tiny));

    /// <summary>
    /// The label is assigned before the animation is set up, which needs its node. The state lasts
    /// 0.9 + 0.25 = 1.15: the coin spins until 0.9, then the label pops in, so the result is not
    /// shown early.
    /// </summary>
    private Node Outcome() =>
        Column(Layers(Coin().As(out Node coin)), Score().FontSize(56).Centred().As(out outcomeWinLabel))
            .Animated(animator =>
            {
                animator.UsesRealTime = true;
                animator.State("Flip", FlipSeconds + 0.25f)
                    .During(0, FlipSeconds).Do(flown => Spin(coin, flown))
                    .On(outcomeWinLabel.Node).During(FlipSeconds, FlipSeconds + 0.25f).PopIn();
            });

    /// <summary>
    /// Fakes a turning coin by squashing its height, with inFlown01 running from 0 to 1. At 1/16
    /// the angle is a quarter turn and the cosine 0, so the floor of 0.05 keeps a thin edge in
    /// view. Four whole turns end at cosine 1, with the coin face on.
    /// </summary>
    private static void Spin(Node inCoin, float inFlown01)
    {
        const float Turns = 4, Height = 420;
        inCoin.LocalScale = new Vector3(1, Math.Max(0.05f, Math.Abs(MathF.Cos(inFlown01 * Turns * MathF.Tau))), 1);
        // A parabola that is 0 at both ends; the factor 4 makes its peak exactly Height, as 420 *
        // 4 * 0.5 * 0.5 = 420.
        inCoin.Nudge = new Vector2(0, Height * 4 * inFlown01 * (1 - inFlown01));
    }

    /// <summary>
    /// Builds both the batting and the bowling block, each in its own container, so that the one
    /// for the player's role can be shown. Batting takes two rows, added to batters in order, and
    /// bowling takes one.
    /// </summary>
    private Node LineUp(Action<Cricketer.PlayerOrder> inEditOrder) =>
        Column(
                Heading().Tinted(Palette.Fans).Centred().As(out outcomeLabel),
                Column(
                    SectionLabel(Texts.TossOpeningBatters),
                    new UIPlayerStats().BuildRow().Into(ref batters),
                    new UIPlayerStats().BuildRow().Into(ref batters),
                    QuietButton(Texts.OrderBatting, "list-numbers-bold").OnTap(() => inEditOrder(Cricketer.PlayerOrder.Batting)))
                    .Into(ref playerWillBatContainers),
                Column(
                    SectionLabel(Texts.TossOpeningBowler),
                    new UIPlayerStats().BuildRow().As(out bowler),
                    QuietButton(Texts.OrderBowling, "list-numbers-bold").OnTap(() => inEditOrder(Cricketer.PlayerOrder.Bowling)))
                    .Into(ref playerWillBowlContainers),
                PrimaryButton(Texts.TossStartInnings).As(out actionButton).Named("startInningsButton"))
            .Gap(Space.Medium);
}
