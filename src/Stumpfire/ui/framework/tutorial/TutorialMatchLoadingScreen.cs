/*
 * Build creates both emblem widgets and stores them in the fields that SetupTeams fills, so the
 * screen must be built before SetupTeams is called.
 */
namespace Stumpfire.UI;

/// <summary>The two emblems, shown while a match of the tutorial loads.</summary>
public class TutorialMatchLoadingScreen : UIScreen
{
    private const float EmblemSize = 320;

    public UITeamEmblemWidget playerBadge = null!;
    public UITeamEmblemWidget opponentBadge = null!;

    public void SetupTeams(MatchData inMatchData)
    {
        playerBadge.Setup(Game.instance.player.team.teamCustomisationUserData);
        // The opponent's team comes through a callback, so its badge is filled when the cache
        // answers, while the player's badge is filled at once from the running game.
        App.instance.teamCacheManager.RequestTeam(
            inMatchData.GetOpponentID(), opponent => opponentBadge.Setup(opponent.teamCustomisationUserData));
    }

    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Bare(),
            Row(
                new UITeamEmblemWidget().Build().Sized(EmblemSize).As(out playerBadge),
                Title(Texts.Versus).FontSize(96).Tinted(Palette.Money),
                new UITeamEmblemWidget().Build().Sized(EmblemSize).As(out opponentBadge))
            .Gap(Space.Large),
            Strong(Texts.BootReady).Tinted(Palette.Quiet))
        .Gap(Space.Target).Centred();
}
