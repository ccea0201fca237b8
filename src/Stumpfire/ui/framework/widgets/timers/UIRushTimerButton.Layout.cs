/*
 * Offers two layouts for the same timer and fills the fields that ShowJob and OnFrame keep up to
 * date. Build sets the clock and bar over separate advert and rush buttons. BuildCompact makes the
 * whole column the rush button and has no advert, so the advert fields stay null or empty there.
 */
namespace Stumpfire.UI;

public partial class UIRushTimerButton
{
    /// <summary>The clock and its bar, over the advert and rush buttons.</summary>
    public Node Build() =>
        Column(
            Row(ClockPart(38), Meter(Palette.Fans).Flex().As(out rushProgressBar)).Gap(Space.Medium),
            Split(AdvertPart(), RushPart(Heading(Texts.RushNow).FontSize(32).Tinted(Surface.Go.Ink))))
        .Gap(Space.Medium).With(this);

    /// <summary>The time over the rush price, all of it one button: for a narrow slot.</summary>
    public Node BuildCompact() =>
        Column(
            ClockPart(28),
            Meter(Palette.Fans, 10).As(out rushProgressBar),
            Strong().FontSize(26).Centred().As(out rushCostText).Into(ref rushContainers))
        .Gap(4).Aligned(Align.Stretch, Align.End).Tappable().As(out rushButton).With(this);

    /// <summary>
    /// The second state bears the name that AnimateWatchAdRush plays, so both use the one constant.
    /// </summary>
    private Node ClockPart(float inSize) =>
        Row(Icon("timer", inSize + 2, Palette.Quiet), Strong().FontSize(inSize).As(out remainingTimeText))
            .Gap(Space.Tiny).Centred()
            .Animated(out timerAnimator, clips => clips.State("Idle").Rest().State(IntroTimeHalved, 0.7f).Pulse(1.35f).Wobble());

    /// <summary>
    /// The price chip is also a rush container, so it disappears when the cost is 0.
    /// </summary>
    private Node RushPart(Node inCaption) =>
        ButtonOf(
            Surface.Go,
            inCaption,
            Chip().FontSize(30).As(out rushCostText).Into(ref rushContainers))
        .As(out rushButton);

    /// <summary>
    /// The order of the two captions matters: the phrase with the time takes index 0 for
    /// TimeReduction, the other index 1 for InstantFinish.
    /// </summary>
    private Node AdvertPart() =>
        ButtonOf(
            Surface.Violet,
            Icon("play-circle", 42),
            Phrase(Heading(Texts.RushAdPrefix).FontSize(32), Score().FontSize(32).As(out watchAdTimeText))
                .Into(ref watchAdStateContainers),
            Heading(Texts.RushAdFinishes).FontSize(32).Into(ref watchAdStateContainers))
        .As(out watchAdButton);
}
