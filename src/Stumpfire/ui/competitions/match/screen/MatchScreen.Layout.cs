/*
 * Assembles the match screen's tree of nodes and, on the way, fills the fields through which the
 * rest of the class reaches its widgets. Build stacks the live view, banners, score cards, popups
 * and result; Scoreboard, Controls and ShortPresentation return regions of the live view, and
 * Controls draws in turn on the smaller builders below it. As stores a node or widget in one
 * variable, while Into appends to a collection, so the order of those calls fixes the positions
 * that the updating code relies on. The widget fields are null or empty until Build has run.
 */
namespace Stumpfire.UI;

using static Stumpfire.UI.MatchLayouts;

public partial class MatchScreen
{
    /// <summary>
    /// Cells are made for this many overs, whatever the match's length, and ShowOvers hides the
    /// surplus: an innings of 5 overs keeps cells 0 to 4 and hides the other 15. Overs beyond the
    /// twentieth would have no cell.
    /// </summary>
    private const int MostOversGraded = 20;
    private const float CommentarySeconds = 6;

    protected override Node Build()
    {
        screenName = nameof(MatchScreen);
        navigationOptions = UINavigationScreenOptions.Bare().OverStadium();
        // The controls sit in two nested nodes because two things switch them: matchContainers
        // holds the outer one, and ShowLiveView sets the inner mControls for the coin flip. With a
        // single node, either would undo the other.
        var root = Layers(
            Layers(
                new Node("Markers").WithChildren(new UIStanceIndicator().Build().As(out stanceIndicator)).As(out mMarkers),
                Layers(Controls().As(out mControls)).As(out Node controls),
                Layers(ShortPresentation()).As(out Node shortCard),
                Scoreboard()).As(out mLiveView),
            new UIMatchNotification().Build().As(out matchNotification),
            Layers(Sheet(new UIMatchScoreCard().Build().As(out fullScreenScoreCard)).AboveContinue()).As(out Node stats),
            new UISelectPlayerPopup().Build().As(out selectPlayerPopup),
            Layers(PrimaryButton().As(out continueStateButton).Placed(Align.Stretch, Align.End))
                .Pad(Space.Margin).Hidden().Into(ref continueStateContainer),
            new UICoinFlipWidget().Build(order => playerOrderWidget.Setup(order)).As(out coinFlipWidget),
            new UIPlayerOrderWidget().BuildSheet().As(out playerOrderWidget),
            new UIMatchCompleteWidget().Build(PrimaryButton(Texts.Continue).As(out continueButton)).As(out matchCompleteWidget));
        // Five slots share three nodes: 0 and 2 are the controls, 3 and 4 the short card.
        // Switching one slot off after its twin was switched on hides both, so the order matters
        // to code that walks the array.
        matchContainers = [controls, stats, controls, shortCard, shortCard];
        return root;
    }

    /// <summary>
    /// Team entries and chase bars are paired by position with match.mTeams, so the left corner and
    /// the first bar belong to the first team. Swapping either pair here would show one side's
    /// score under the other.
    /// </summary>
    private Node Scoreboard() =>
        Layers(Panel(
                Row(
                    new UITeamEntry().BuildCorner(inOnLeft: true).Into(ref teamEntries),
                    Column(
                            Phrase(Strong().FontSize(28).As(out oversLabel), Caption(Texts.MatchOvers)).Gap(Space.Tiny).Centred(),
                            Strong().FontSize(27).Tinted(Palette.Money).Wrapped().Centred().Height(66).Into(ref topLineText))
                        .Gap(0).Flex(),
                    new UITeamEntry().BuildCorner(inOnLeft: false).Into(ref teamEntries)).Gap(Space.Tiny).Height(102),
                Split(
                    new UIRunChaseBar().Build().Into(ref chaseBars),
                    new UIRunChaseBar().Build().Into(ref chaseBars)).Gap(Space.Large),
                Row(
                    new UIOverStrip().Build(56).Flex().As(out ballIndicators),
                    new UIWinRateWidget().Build().Width(440).As(out winRateWidget)),
                Split([.. Enumerable.Range(0, MostOversGraded).Select(_ => OverGrade())]).Gap(6).Named("overGrades"))
            .Named("scoreboard").Pad(Space.Medium, Tight).Gap(Space.Tiny).Placed(Align.Stretch, Align.Start))
            .Pad(Space.Small, Tight)
            .Entering(0, 80);

    /// <summary>
    /// ShowOvers colours the shape but hides its parent, the well. Another node between the two
    /// would leave empty wells standing for overs that the innings does not have.
    /// </summary>
    private Node OverGrade() =>
        Layers(Shape(Color.Clear).Into(ref overColorClassification)).Height(8).Backed(Surface.Well, Space.Round);

    /// <summary>
    /// The batting and bowling controls lie in the same place, and OnNewBallStart leaves one of
    /// them active. The padding by ScoreboardHeight keeps the column clear of the scoreboard, which
    /// is a separate layer.
    /// </summary>
    private Node Controls() =>
        Column(
            Layers(PauseCard()).Flex(),
            Row(CommentaryLine()).Pad(Space.Small, 0).Centred(),
            Column(
                    Layers(BattingControls(), BowlingControls()).Flex(),
                    Layers(Menu()).Height(Space.Target))
                .Gap(Tight)
                .Pad(Space.Small)
                .Height(ControlsHeight)
                .Backed(new Surface(Palette.Ground.WithAlpha(0.82f), Palette.Ground)))
            .Gap(Tight)
            .Pad(new Insets(0, ScoreboardHeight, 0, -Space.Tiny))
            .Entering(0, -120);

    /// <summary>
    /// Stays hidden until ShowPause finds driver.isPausedByPlayer set, a narrower test than
    /// driver.paused. Its button skips the match and also lifts the player's pause.
    /// </summary>
    private Node PauseCard() =>
        Panel(
                Title(Texts.MatchPaused).Centred(),
                QuietButton(Texts.MatchSkip, "skip-forward").Named("skipButton").OnTap(OnSkipMatchButton))
            .Width(620).Placed(Align.Center, Align.Center).Entering(0, -30).Hidden().As(out mPauseCard);

    private Node CommentaryLine() =>
        Row(Icon("microphone", 36, Palette.Money), Body().FontSize(27).Wrapped().Flex().As(out commentaryLabel))
            .Pad(Space.Medium, Tight).Flex().Backed(Surface.Glass)
            .Animated(animator =>
            {
                // RunAt changes Time.Scale, so on the game's clock a fast match would cut the
                // reading time: at a multiplier of 3, the 6 seconds would be over in 2.
                animator.UsesRealTime = true;
                // The line slides in for 0.25 s, stands for 5.35 s and fades from 5.6 s to 6 s.
                // OnNewBall switches the container off and on to play this again for a new line.
                animator.State("Say", CommentarySeconds)
                    .During(0, 0.25f).SlideIn(0, -30)
                    .During(CommentarySeconds - 0.4f, CommentarySeconds).FadeOut();
            })
            .Hidden()
            .As(out commentaryContainer);

    private Node BattingControls()
    {
        // Created before the batters' entries because each entry embeds the stances and all-out
        // control that this widget builds for its slot. It is then attached to the row that holds
        // them.
        stancePickerWidget = new UIStancePickerWidget();
        // Slots 0 and 1 become batter1 and batter2, and ShowPlayers fills them by position from
        // the batting side's currentBatters.
        var batters = Split([.. Enumerable.Range(0, currentBatters.Length).Select(slot =>
            new UIBatterEntry().Build(stancePickerWidget.BuildStances(slot), stancePickerWidget.BuildAllOut(slot))
                .Named($"batter{slot + 1}").Into(ref batterEntries))]);
        return Column(
                new UIPlayerStats().BuildBowlerStrip(new UIFieldingEntry().Build().As(out currentFieldEntry))
                    .As(out opositionBowler),
                batters.Gap(Tight).Flex().Named(nameof(stancePickerWidget)).With(stancePickerWidget))
            .Gap(Tight)
            .As(out battingStateContainer);
    }

    /// <summary>
    /// Mirrors BattingControls: the opponents' figures on top, the player's own choices below. The
    /// two batter strips share a container so that ShowOpposition can switch them together.
    /// </summary>
    private Node BowlingControls() =>
        Column(
                Split(
                    new UIPlayerStats().BuildBatterStrip().Into(ref opositionBatter),
                    new UIPlayerStats().BuildBatterStrip().Into(ref opositionBatter))
                    .Gap(Tight).As(out opositionBatterContainers),
                Split(
                    new UIBowlerEntry().Build(new UIBowlerStancePickerWidget().Build().As(out bowlerStancePicker))
                        .As(out bowlerEntry),
                    new UIFieldSetupPicker().Build().As(out fieldSetupPickerWidget)).Gap(Tight).Flex())
            .Gap(Tight)
            .As(out bowlingStateContainer);

    /// <summary>
    /// Pause and speed are each one button with two stacked faces, of which ShowPause and SetSpeed
    /// pick the one to show. The two order buttons look alike because OnNewBallStart shows just
    /// one, by who bats. The row is registered in containersForBottomMenu, so the continue button
    /// takes its place while it is up.
    /// </summary>
    private Node Menu() =>
        Row(
                Layers(
                    MenuFace("pause", Texts.MatchPause).Into(ref pausedContainers),
                    MenuFace("play", Texts.MatchResume, Surface.Go).Into(ref unPausedContainers))
                    .Flex().Tappable().As(out matchPlayPauseButton),
                Layers(
                    MenuFace("fast-forward", Texts.MatchSpeedNormal).As(out matchSpeedx1Container),
                    MenuFace("fast-forward", Texts.MatchSpeedFast, Surface.Selected).As(out matchSpeedx10Container))
                    .Flex().Tappable().As(out matchSpeedButton),
                MenuFace("article", Texts.MatchScorecard).Flex(1.2f).Tappable().As(out scoreCardButton),
                IconButton("list-numbers-bold").As(out battingOrderButton),
                IconButton("list-numbers-bold").As(out bowlingOrderButton),
                IconButton("question-mark-bold").As(out infoButton))
            .Gap(Tight)
            .Into(ref containersForBottomMenu);

    private static Node MenuFace(string inIcon, TextId inText, Surface? inSurface = null)
    {
        // The with expression makes a copy without the lip, so the shared surface passed in keeps
        // its own.
        var surface = (inSurface ?? Surface.Raised) with { Lip = null };
        return Row(Icon(inIcon, 40, surface.Ink), Strong(inText).FontSize(30).Tinted(surface.Ink))
            .Centred().Pad(Tight, 0).Height(Space.Target).Backed(surface);
    }

    // The driver closes the card for a highlight, and opens it again afterwards.
    private Node ShortPresentation() =>
        Layers(
                Chip(Texts.MatchHighlight, Surface.Danger).Placed(Align.Center, Align.Start).Hidden()
                    .Into(ref highlightsOnlyObjects),
                new UIMatchScoreCard().Build().As(out shortMatchScoreCard))
            .Pad(new Insets(Space.Small, ScoreboardHeight + Tight, Space.Small, Space.BigButton + 2 * Space.Margin));
}
