/*
 * Builds the prize shot screen's node tree and the animations that its sequences play. Build lays
 * out the page and fills the node, button and animator fields that the rest of the class uses, and
 * Board makes the six slots, the ball and the two overlays. Choreograph then gives the board's
 * animator one idle state, one shuffle state and one shot state for each slot. These are played by
 * name, and their lengths come from the same constants that the coroutines wait on, so a changed
 * duration moves both together.
 */
namespace Stumpfire.UI;

public partial class PrizeShotScreen
{
    /// <summary>
    /// Trigger and state names are shared by the code that declares them here and the code that
    /// fires them with SetTrigger or Play, so both sides must use these constants.
    /// </summary>
    private const string intro = nameof(intro);
    private const string outro = nameof(outro);
    private const string PrizeIntroIdle = nameof(PrizeIntroIdle);
    private const string PrizeIntro = nameof(PrizeIntro);
    private const int Columns = 3;
    private const int Rows = 2;
    private const float ImpactSeconds = 0.5f;
    private const float BallSize = 150;

    private static readonly Vector2 SlotSize = new(304, 400);

    /// <summary>Where the ball starts, from the middle of the board.</summary>
    private static readonly Vector2 Crease = new(0, -900);

    /// <summary>
    /// Must run before OnStart, which subscribes to buttons that are null until they are assigned
    /// here. The shop entry and the leave button share premiumButtonContainer, so StartShot takes
    /// both away in one step.
    /// </summary>
    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Detail(),
            Header(Title(Texts.PrizeShotTitle),
                QuietButton(Texts.PrizeShotOdds, "info").Height(Space.Target).As(out viewOddsURLButton)),
            Row(
                    Chip(Texts.PrizeShotBasic, Surface.Go).Into(ref basicContainers),
                    Chip(Texts.PrizeShotPremium, Surface.Gold).Into(ref premiumContainers),
                    Strong().As(out shotLabel))
                .Centred(),
            Layers(Score().FontSize(40).Wrapped().Centred().As(out mPrompt)).Height(110),
            Board().As(out selectTargetContainer),
            Column(
                    Streak().As(out prizeShotDayContainer),
                    Column(
                            new UIPrizeShotShopEntry().BuildButton().As(out prizeShotShopEntry),
                            QuietButton(Texts.PrizeShotLeave).As(out skipButton))
                        .Gap(Space.Medium).As(out premiumButtonContainer),
                    Layers(PrimaryButton(Texts.Collect).As(out claimButton)).As(out claimButtonContainer),
                    Column(
                            Title(Texts.PrizeShotClaimed).Tinted(Palette.Money),
                            Body(Texts.PrizeShotToSquad).As(out addToSquadContainer),
                            Body(Texts.PrizeShotToPacks).As(out addToStackContainer))
                        .Centred().Animated(animator => animator.State("Show", 0.3f).PopIn()).Into(ref claimContainers))
                .Flex().Aligned(Align.Stretch, Align.Center));

    /// <summary>
    /// One-based, so index 0 gives "Slot1". Shoot's states and ShowSelectedReward both take the
    /// name from here.
    /// </summary>
    private static string SlotState(int inIndex) => $"Slot{inIndex + 1}";

    /// <summary>The slot's place, from the middle of the board.</summary>
    private static Vector2 PlaceOf(int inIndex) =>
        new Vector2((inIndex % Columns) - ((Columns - 1) / 2f), ((Rows - 1) / 2f) - (inIndex / Columns))
        * (SlotSize + new Vector2(Space.Small));

    /// <summary>
    /// The slots are a lazy query that Chunk runs once. Running it a second time would build
    /// another set of entries into prizeShotEntries. The children are evaluated before Animated is
    /// called on the panel, so the array is full when Choreograph reads it.
    /// </summary>
    private Node Board()
    {
        var slots = Enumerable.Range(1, Columns * Rows).Select(number =>
            new UIPrizeShotEntry().Build().Sized(SlotSize.X, SlotSize.Y).Named($"target{number}").Into(ref prizeShotEntries));
        var ball = Icon("baseball", BallSize, Palette.Loss).Pinned(0.5f, 0.5f);
        // The order of the children matters: the clear blocker comes after the slots so that it
        // takes the pointer before them, and the cover comes last so that it can hide the whole
        // board.
        return Panel(
            [
                .. slots.Chunk(Columns).Select(row => Row(row).Centred()),
                ball,
                Shape(Color.Clear).Filling().Set<Image>(image => image.BlocksPointer = true).As(out interactionBlocker),
                Shape(Palette.PanelBottom, Space.Corner).Filling()
                    .Animated(out transitionAnimator, animator =>
                        animator.State("Cover", PremiumTransitionSeconds).Fade(0, 1, Ease.In)),
            ])
            .Animated(out shotSelectionAnimator, animator => Choreograph(animator, ball));
    }

    /// <summary>
    /// The shuffle state lasts 1.8 + 0.5 + 1.5 = 3.8 seconds. The slots pulse from 1.65 to 1.95,
    /// around the moment when ShowPotentialRewards turns them over, and swirl from 2.3, when the
    /// prizes are dealt again, to 3.8.
    /// </summary>
    private void Choreograph(Animator inAnimator, Node inBall)
    {
        var idle = inAnimator.State(PrizeIntroIdle).On(inBall).Fade(0, 0);
        var shuffle = inAnimator.State(PrizeIntro, LookSeconds + TurnSeconds + ShuffleSeconds).On(inBall).Fade(0, 0);
        foreach (var (index, slot) in prizeShotEntries.Index())
        {
            // A shot leaves the missed slots faded to 0.25 and shrunk to 0.88, so the idle state
            // puts each slot back at rest before the next round.
            idle.On(slot.Node).Rest();
            shuffle.On(slot.Node).During(0, 0.3f).Rest().PopIn()
                .During(LookSeconds - 0.15f, LookSeconds + 0.15f).Pulse(0.85f)
                .During(LookSeconds + TurnSeconds, shuffle.Length)
                .Do(t => slot.Node.Nudge = Swirl(PlaceOf(index), t), Ease.InOutSine);
            Shoot(inAnimator.State(SlotState(index), ShotSeconds), index, inBall);
        }
    }

    /// <summary>One turn round the middle of the board, drawn in half way.</summary>
    private static Vector2 Swirl(Vector2 inPlace, float inProgress)
    {
        // Returns an offset from the slot's own place, not a position. At progress 0 and 1 the
        // fourth power is 1 and the turn is whole, so the offset is zero; at 0.5 the cosine is 0
        // and the offset is minus the place, which brings the slot to the middle. The even power
        // keeps the factor from going negative in the second half.
        var turned = Vector2.Transform(inPlace, Matrix3x2.CreateRotation(inProgress * MathF.Tau));
        return (turned * MathF.Pow(MathF.Cos(inProgress * MathF.PI), 4)) - inPlace;
    }

    /// <summary>
    /// The ball flies for 0.5 seconds, and at impact the hit slot shows its reward. That slot must
    /// already hold the drawn prize, which OnTargetSelected sees to before the state is played. The
    /// last movement ends at 1.1 seconds, inside the 1.5 of ShotSeconds, so the board is still when
    /// the claim button appears.
    /// </summary>
    private void Shoot(AnimatorState inShot, int inIndex, Node inBall)
    {
        var hit = prizeShotEntries[inIndex];
        inShot.On(inBall).During(0, ImpactSeconds).Fade(1, 1).Move(Crease, PlaceOf(inIndex)).Scale(1.6f, 0.5f).Turn(0, 540)
            .During(ImpactSeconds, ImpactSeconds + 0.1f).FadeOut()
            .At(ImpactSeconds, hit.ShowReward)
            .On(hit.Node).During(ImpactSeconds, 1.1f).Wobble().Scale(1, 1.12f, Ease.OutBack);
        foreach (var missed in prizeShotEntries.Where(slot => slot != hit))
            inShot.On(missed.Node).During(ImpactSeconds, 1).Fade(1, 0.25f).Scale(1, 0.88f);
    }

    /// <summary>
    /// Both slides last CalendarSeconds, which ShowPotentialRewards adds to its wait when the
    /// streak is shown.
    /// </summary>
    private Node Streak() =>
        Panel(
            Caption(Texts.PrizeShotStreak).Centred(),
            Row().Centred().Listing(out prizeShotDayGrid, () => new UIPrizeShotDayData().Build()))
            .Animated(out prizeShotDayAnimator, animator => animator
                .State("In", CalendarSeconds).OnTrigger(intro).SlideIn(0, -60)
                .State("Out", CalendarSeconds).OnTrigger(outro).SlideOut(0, -60));
}
