/*
 * Builds the scouting page: a header with the position badge, and three bodies laid over each
 * other, for choosing a position, waiting for the scout and reading his report. All three are
 * built once and start hidden; SetState then shows the one for the current state. The fields
 * filled here are wired up in OnStart and given their content on each entry.
 */
namespace Stumpfire.UI;

public partial class ScoutingScreen
{
    private const float RadarSize = 620;

    protected override Node Build()
    {
        // SetState uses the numeric value of the state as an index here, so this order has to
        // match the enum: available, in progress, completed.
        stateContainers = [Choosing().Hidden(), Waiting().Hidden(), Report().Hidden()];
        return Page(
            UINavigationScreenOptions.Detail(),
            Header(
                Title(Texts.ScoutingTitle),
                Row(Strong().FontSize(28).Tinted(Palette.Ground).Into(ref scoutingPositions))
                    .Pad(Space.Medium, Space.Tiny).Backed(Surface.Flat(Color.White), Space.Round)
                    .Into(ref scoutingPositionBackings).As(out scoutingPositionContainer),
                SecondaryButton(Texts.ScoutingViewSquad).FontSize(32).Height(Space.Target).Named("viewSquad")
                    .Into(ref viewSquadButton)),
            Layers(stateContainers).Flex());
    }

    private Node Choosing() =>
        Column(
                Column(SquadLook.Emblem("binoculars", Palette.Fans), Heading(Texts.ScoutingPrompt).Centred())
                    .Aligned(Align.Stretch, Align.Center).Flex(),
                Grid(2, [.. Enumerable.Range(0, (int)Cricketer.Position.Count).Select(PositionButton)])
                    .OneOf().As(out toggleGroup),
                Well(Fact(Texts.ScoutingTakes, Strong().As(out scoutingTimeRequired)).Flex()),
                new UIFinancesButton().Build().As(out startScoutingButton).Called("sendScout")
                    .Set<UIFinancesButton>(start => start.button.Node.Big()))
            .Gap(Space.Medium).Pad(new Insets(0, 0, 0, Space.Small));

    /// <summary>
    /// The buttons are added in the order of the enum, so a button's index is its position; OnStart
    /// casts the index back on that assumption.
    /// </summary>
    private Node PositionButton(int inIndex) =>
        new UIScoutingScreenPositionWidget().Build((Cricketer.Position)inIndex).Into(ref scoutingPositionButtons);

    private Node Waiting() =>
        Column(
                Row(Radar()).Centred().Flex(),
                Heading(Texts.ScoutingUnderWay).FontSize(50).Centred(),
                Paragraph(Texts.ScoutingUnderWayHint).Tinted(Palette.Quiet),
                Panel(new UIRushTimerButton().Build().As(out rushScoutingTimerButton)))
            .Gap(Space.Margin).Pad(new Insets(0, 0, 0, Space.Small));

    private static Node Radar()
    {
        // The share scales RadarSize, so 0.5 gives a ring of 310 and 1.2 one of 744, which reaches
        // beyond the 620 of the radar itself.
        static Node Ring(float inShare) =>
            Shape(Palette.Fans.WithAlpha(0.08f)).Outlined(Palette.Fans.WithAlpha(0.4f), 3).Sized(RadarSize * inShare)
                .Pinned(0.5f, 0.5f);

        // The coordinates are shares of the radar's size. Each blip gets its own loop length, so
        // that they do not pulse in step.
        static Node Blip(float inX, float inY, float inSeconds) =>
            Icon("user-circle", 72, Palette.Money).Pinned(inX, inY)
                .Animated(clips => clips.State("Blink", inSeconds).Loop().Pulse(1.3f));

        // The first ring is the moving sweep: in 2.4 seconds it grows from 0.3 to 1.3 of its size,
        // about 186 to 806, while it fades out, and then starts over.
        return Layers(
                Ring(1).Animated(clips => clips.State("Sweep", 2.4f).Loop().Scale(0.3f, 1.3f).Fade(1, 0, Ease.In)),
                Ring(1.2f),
                Ring(0.85f),
                Ring(0.5f),
                Icon("binoculars", 180).Pinned(0.5f, 0.5f),
                Blip(0.1f, 0.8f, 1.7f),
                Blip(0.95f, 0.62f, 2.3f),
                Blip(0.36f, 0.04f, 2.9f))
            .Sized(RadarSize);
    }

    /// <summary>
    /// Makes one place for each possible slot, not for each find, since the length of the list is
    /// known only when a job is shown; ShowReport leaves the surplus places empty. The clip bears
    /// the name that ReplayReveal plays, and sounds the find 0.1 seconds in.
    /// </summary>
    private Node Report() =>
        Column(
                Well(Icon("timer", 40, Palette.Quiet), Fact(Texts.ScoutingOffersEnd, Strong().As(out purchaseTimer)).Flex()),
                Scroll(Grid(2, [.. Enumerable.Range(0, ScoutingDesignData.instance.maxScoutingSlots).Select(Find)])),
                ButtonOf(
                    Surface.Gold,
                    Heading(Texts.ScoutingRefund).FontSize(34).Tinted(Surface.Gold.Ink),
                    Chip().As(out claimRefundAmount))
                    .As(out claimRefundButton).As(out claimRefundContainer),
                CashCap.Row(out refundKeptLabel),
                Split(QuietButton(Texts.ScoutingDiscard, "trash").As(out restartButton), Reroll().Into(ref rerollContainers)))
            .Pad(new Insets(0, 0, 0, Space.Small))
            .Animated(out revealAnimator, clips => clips
                .State(Reveal, 0.25f).FadeIn().At(0.1f, () => AudioManager.instance?.Play(AudioManager.Sound.ScoutedFootballer)));

    private Node Find(int inIndex) => new UIScoutingScreenFootballerWidget().Build(inIndex).Into(ref scoutedFootballers);

    /// <summary>A new list is never sold, so the advert's button stands alone and bears the action's name.</summary>
    private Node Reroll() =>
        new UIFinancesButton().Build(inAdvert: AdvertisementManager.AdPlacementType.RushTimer)
            .As(out rerollButton).Called("reroll")
            .Set<UIFinancesButton>(reroll =>
            {
                // Both values on the right are read before either field is written, so the
                // advert's label becomes the action label and is no longer held as the advert's.
                reroll.button.Node.Hidden();
                (reroll.actionLabel, reroll.videoSkipButtonLabel) = (reroll.videoSkipButtonLabel!, null);
            });
}
