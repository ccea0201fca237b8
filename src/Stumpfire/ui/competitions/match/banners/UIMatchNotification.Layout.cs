/*
 * Builds the node tree for every notification banner and fills the fields through which the
 * component later drives it. Build lists each banner with its length, and the helpers hand back
 * panels, buttons and label groups through As and Into while the tree is made. It has to run
 * before OnStart, which uses actionButtons and scoreCard. Most banners are a Ribbon that times its
 * own exit; the score card and the player's own wicket only enter, and rely on a waiting action to
 * keep them up.
 */
namespace Stumpfire.UI;

using static Stumpfire.UI.MatchLayouts;

public partial class UIMatchNotification
{
    /// <summary>
    /// Used at both ends of a ribbon: one of 1.3 seconds slides in until 0.22, rests, and slides
    /// out from 1.08. In ScoreCard and OwnWicket it is the length of the whole animation.
    /// </summary>
    private const float SweepSeconds = 0.22f;

    public Node Build()
    {
        // In the order of the notification types.
        (float seconds, Func<float, Node> build)[] banners =
        [
            (1.5f, seconds => Ribbon(seconds, Palette.Selected, Shout(Texts.BannerNewBowler, 80))),
            (1.5f, seconds => Ribbon(seconds, Palette.Selected, Shout(Texts.BannerNewBatter, 80))),
            (2.4f, seconds =>
                Milestone(seconds, Texts.BannerFifty, new UIPlayerStats().BuildTag().As(out halfCenturyPlayerStats))),
            (2.4f, seconds => Milestone(seconds, Texts.BannerCentury, new UIPlayerStats().BuildTag().As(out mCenturion))),
            (2.4f, seconds => Milestone(seconds, Texts.BannerPartnership, Partner(), Partner())),
            (1.7f, seconds => Ribbon(seconds, Palette.PanelTop, OverSummary())),
            (3f, Result),
            (1f, _ => ScoreCard()),
            (2f, _ => OwnWicket()),
            (2f, seconds => Ribbon(seconds, Palette.Gain.Shaded(0.8f), Wicket(Texts.BannerWicket, out playerStatsOpponent))),
            (1.4f, InningsStart),
            (2f, seconds => Boundary(seconds, Palette.Influence, Texts.BannerSix, 190)),
            (1.3f, seconds => Boundary(seconds, Palette.Fans, Texts.BannerFour, 140)),
            (2f, seconds => Ribbon(seconds, Palette.Selected, Shout(Texts.BannerInningsOver, 84))),
        ];
        // Taken from the same list as the containers, so one index serves both arrays. For the
        // builders that ignore their seconds, this is the only place where the number counts.
        outcomeDelayTimers = Array.ConvertAll(banners, banner => banner.seconds);
        // The builders run here, in list order, and only now are the panel fields assigned. Each
        // banner starts hidden until Open picks it.
        outcomeContainers = Array.ConvertAll(banners, banner => banner.build(banner.seconds).Hidden());
        return Layers(outcomeContainers).OnBackKey(TakeBackKey).With(this);
    }

    /// <summary>A band of colour that sweeps across the foot of the ground and away again.</summary>
    internal static Node Ribbon(float inSeconds, Color inColor, params Node[] inChildren) =>
        OverGround(Band(inColor, inChildren).As(out Node band)).Animated(animator => animator.State("Show", inSeconds)
            .On(band).During(0, SweepSeconds).SlideIn(-Canvas.ReferenceSize.X, 0)
            .During(inSeconds - SweepSeconds, inSeconds).SlideOut(Canvas.ReferenceSize.X, 0));

    internal static Node Shout(TextId inText, float inSize) => Title(inText).FontSize(inSize).Centred().Shadowed();

    private static Node OverGround(Node inBanner) =>
        Layers(inBanner.Placed(Align.Stretch, Align.End)).Pad(new Insets(0, 0, 0, ControlsHeight + 110));

    private static Node Band(Color inColor, params Node[] inChildren)
    {
        // The clear colour keeps the hue of the band at alpha 0, so the ends fade out without
        // passing through another colour.
        var (solid, clear) = (inColor.WithAlpha(0.94f), inColor.WithAlpha(0));
        return Column(inChildren).Gap(Tight).Centred().Pad(Space.Large, Space.Small)
            .With(new Image { Gradient = Gradient.Horizontal(clear, solid, solid, solid, solid, solid, clear) });
    }

    private static Node Milestone(float inSeconds, TextId inText, params Node[] inBatters) =>
        Ribbon(inSeconds, Palette.Warning, Shout(inText, 96), Row(inBatters).Centred());

    /// <summary>
    /// The size also sets the number of sparks: 190 gives 38 for a six, 140 gives 28 for a four.
    /// The word's own animation takes 0.9 seconds, so a banner should last longer than that.
    /// </summary>
    private static Node Boundary(float inSeconds, Color inColor, TextId inText, float inSize)
    {
        var word = Shout(inText, inSize).Set<Label>(label => label.Gradient = (Palette.Text, Palette.Money))
            .Animated(animator => animator.State("Hit", 0.9f)
                .During(0, 0.45f).Scale(3, 1, Ease.OutBack)
                .During(0.45f, 0.9f).Wobble(4));
        var sparks = new Node("Sparks").With(new ParticleEmitter
        {
            Sprite = Sprites.Icon("star"),
            Colors = [Palette.Money, Palette.Text, inColor],
            Burst = (int)(inSize / 5),
            Speed = (400, 1100),
            Size = (24, 52),
            Gravity = 700,
            Drag = 0.7f,
        });
        return Ribbon(inSeconds, inColor.Shaded(0.8f), Layers(sparks.Sized(1).Placed(Align.Center, Align.Center), word));
    }

    /// <summary>
    /// Each call adds one panel to the array. Milestone gets two, and Fill matches them by position
    /// with the two current batters.
    /// </summary>
    private Node Partner() => new UIPlayerStats().BuildTag().Into(ref partnershipPlayerStats);

    private Node OverSummary() =>
        Column(Heading(Texts.BannerOver).Centred(), new UITeamEntry().BuildOverSummary().As(out teamEntry)).Gap(Space.Tiny);

    /// <summary>
    /// All three outcomes are built, and ShowResult leaves one on. The outer state lasts as long as
    /// the ribbons, whichever of them is shown.
    /// </summary>
    private Node Result(float inSeconds) =>
        Layers(
                Layers(Confetti(), Ribbon(inSeconds, Palette.Warning, Shout(Texts.MatchVictory, 160))).Into(ref wonContainers),
                Ribbon(inSeconds, Palette.Loss.Shaded(0.7f), Shout(Texts.MatchDefeat, 140)).Into(ref lostContainers),
                Ribbon(inSeconds, Palette.Selected, Shout(Texts.MatchTied, 120)).Into(ref drawContainers))
            .Animated(animator => animator.State("Show", inSeconds));

    private Node ScoreCard() =>
        Layers(
                Sheet(new UIMatchScoreCard().Build().As(out scoreCard)).AboveContinue(),
                Layers(Action(PrimaryButton(Texts.Continue)).Placed(Align.Stretch, Align.End)).Pad(Space.Margin))
            .Animated(animator => animator.State("Show", SweepSeconds).FadeIn());

    private Node OwnWicket() =>
        OverGround(Band(
                Palette.Loss.Shaded(0.8f),
                Wicket(Texts.BannerOut, out playerStats),
                Action(TextButton(Surface.Go, Texts.Continue).Width(480)),
                new Node("Gap").Height(Space.Tiny)))
            .Animated(animator => animator.State("Show", SweepSeconds).SlideIn(-Canvas.ReferenceSize.X, 0));

    /// <summary>
    /// Called for both wicket banners. The batter's panel goes out separately for each, but the
    /// dismissal labels of both join the same arrays, so ActivateWicketContainers sets them alike
    /// and the hidden banner does no harm.
    /// </summary>
    private Node Wicket(TextId inText, out UIPlayerStats outBatter) =>
        Column(
                Shout(inText, 120),
                Row(
                    new UIPlayerStats().BuildTag(inWithRuns: true).As(out outBatter),
                    Heading(Texts.DismissalBowled).Into(ref containersWicketBowled),
                    Heading(Texts.DismissalCaught).Into(ref containersWicketOut),
                    Heading(Texts.DismissalLbw).Into(ref containersWicketLBW),
                    Heading(Texts.DismissalRunOut).Into(ref containersWicketRunOut)).Gap(Space.Medium).Centred(),
                Chip(Texts.DismissalGoldenDuck, Surface.Gold).Into(ref containersGoldenDuck))
            .Gap(Space.Tiny).Centred();

    /// <summary>
    /// The button is passed as a function because the intro has two explanations and calls it once
    /// for each.
    /// </summary>
    private Node InningsStart(float inSeconds) =>
        Layers(new UIMatchScreenIntro()
                .Build(
                    Ribbon(inSeconds, Palette.Selected, Shout(Texts.BannerPlay, 110)),
                    () => Action(PrimaryButton(Texts.IntroUnderstood)))
                .As(out matchIntro))
            .Animated(animator => animator.State("Show", inSeconds));

    /// <summary>
    /// Joining actionButtons is what makes a button work, as OnStart attaches OnActionButton to
    /// that array.
    /// </summary>
    private Node Action(Node inButton) => inButton.Named("bannerButton").Into(ref actionButtons);
}
