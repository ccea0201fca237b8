/*
 * Lays out the panel shown before kick-off and defines the animator that reveals the teams. Build
 * fills the fields that the rest of the class switches on and off, and its triggers carry the
 * names UpdateScreen sends, so a state's trigger and the code that fires it are tied by a shared
 * constant.
 */
using static Stumpfire.UI.MatchLayouts;

namespace Stumpfire.UI;

public partial class PreMatchScreen
{
    private const float RevealSeconds = 0.3f;

    /// <summary>
    /// Indexed by the number of SimManager.upcomingPitch, so the order must match that enum.
    /// </summary>
    private static readonly TextId[] SurfaceNames = [Texts.FixturePitchGrass, Texts.FixturePitchStandard, Texts.FixturePitchDry];

    private Node mCrowdLine = null!;
    private Label mSurfaceLabel = null!;

    protected override Node Build()
    {
        // Both badges are made ahead of the page because the animator states below need them as
        // targets for their pulse, as well as the row that holds them.
        var home = new UITeamData().BuildBadge(250).Flex().As(out homeTeamData);
        var away = new UITeamData().BuildBadge(250).Flex().As(out awayTeamData);
        // The like toggle and the countdown sit together in objectsToDisable, so the team intro
        // removes both at once. The countdown is also in onlineTimerContainers, which lets
        // CountDown hide it while the toggle stays.
        return Page(
            UINavigationScreenOptions.Bare().OverStadium(),
            Spacer(),
            Panel(
                    Layers(LeagueBanner().As(out leagueData)).As(out leagueMatchContainer),
                    Row(
                        Chip(Texts.MatchAtHome).Into(ref homeMatchContainers),
                        Chip(Texts.MatchAway).Into(ref awayMatchContainers),
                        Chip(Texts.MatchNeutralGround).Into(ref neutralGroundMatchContainers)).Centred(),
                    Row(home, Versus(), away),
                    Row(
                        Fact(Texts.MatchCrowd, Strong().As(out attendanceValue)).Flex().As(out mCrowdLine),
                        Fact(Texts.MatchSurface, Strong().As(out mSurfaceLabel)).Flex())
                        .Gap(Space.Large),
                    Column(
                        Tab(Texts.MatchLikeGround, "heart").As(out likeStadiumToggle),
                        Column(
                            Fact(Texts.MatchStartsIn, Strong().As(out onlineTimerLabel)),
                            FillBar(out onlineTimerFill, Palette.Gain))
                            .Into(ref onlineTimerContainers)).Into(ref objectsToDisable),
                    Row(Spinner(44), Caption(Texts.MatchWalkingOut)).Centred().As(out teamRevealContainer),
                    PrimaryButton(Texts.Continue).As(out continueButton),
                    PrimaryButton(Texts.MatchStart).As(out kickOffbutton))
                .Gap(Space.Medium)
                .Animated(out teamRevealAnimator, animator => animator
                    .State("Waiting", RevealSeconds).FadeIn()
                    .State("HomeTeam", RevealSeconds).OnTrigger(ShowHomeTeam).On(home).Pulse(1.2f)
                    .State("AwayTeam", RevealSeconds).OnTrigger(ShowAwayTeam).On(away).Pulse(1.2f)
                    .State("TeamTalks", RevealSeconds).OnTrigger(ShowTeamTalks)
                    .State(OutroClip, RevealSeconds).OnTrigger(ShowOutro).FadeOut()));
    }
}
