/*
 * Setup copies the current match's teams into the kits, the team cards and the squad quality bars.
 * The arrays run parallel to the match's teams, with index 0 for playerKit's side and index 1 for
 * opponentKit's.
 */
namespace Stumpfire.UI;

/// <summary>The two clubs of the current match, with their kits and the quality of their squads.</summary>
public class UIMatchResultWidget : Component
{
    public Label[] scoreLabels = [], teamGoalScorers = [];
    public UITeamData[] uiTeamData = [];
    public Image[] qualityFills = [], possessionFills = [];
    public UIKitMakerWidget? playerKit, opponentKit;

    public void Setup()
    {
        var teams = Game.instance.matchManager.teams;
        playerKit?.Setup(teams[0].teamCustomisationUserData, isHome: false, isVip: false);
        opponentKit?.Setup(teams[1].teamCustomisationUserData, isHome: false, isVip: false);
        // Zip stops at the shorter list, so a layout without cards is skipped.
        foreach (var (card, team) in uiTeamData.Zip(teams))
            card.Setup(team);

        foreach (var (fill, team) in qualityFills.Zip(teams))
            fill.FillAmount = team.GetSquadStats().GetAllStatsQuality01();
    }
}
