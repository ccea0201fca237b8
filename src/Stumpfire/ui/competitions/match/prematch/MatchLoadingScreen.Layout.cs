/*
 * Lays out the introduction of the two clubs over the stadium, with the league banner and round
 * above them and a spinner below. Build fills the fields that OnEnter later sets up.
 */
using static Stumpfire.UI.MatchLayouts;

namespace Stumpfire.UI;

public partial class MatchLoadingScreen
{
    /// <summary>
    /// The order of the two badges matters: the first becomes teamData[0], which ShowClub gives to
    /// the player's club, and the second takes the opponent.
    /// </summary>
    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Bare().OverStadium(),
            Scrim().Tinted(Palette.Scrim.WithAlpha(0.6f)),
            Spacer(),
            Column(
                LeagueBanner().As(out mLeagueBadge),
                Strong().FontSize(38).Tinted(Palette.Quiet).Centred().As(out leagueRoundLabel)).Gap(Space.Tiny)
                    .Into(ref leagueDataContainers),
            Spacer(),
            new UITeamData().BuildBadge(340).FontSize(52).Into(ref teamData).Entering(-700, 0),
            Versus().FontSize(110).Animated(
                animator => animator.State("Show", 0.7f).During(0.3f, 0.7f).FadeIn().Scale(3, 1, Ease.OutBack)),
            new UITeamData().BuildBadge(340).FontSize(52).Into(ref teamData).Entering(700, 0, inDelay: 0.15f),
            Spacer(),
            Row(Spinner(44), Caption(Texts.MatchWalkingOut).FontSize(32)).Centred().Height(Space.BigButton));
}
