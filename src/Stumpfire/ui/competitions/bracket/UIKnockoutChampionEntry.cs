/*
 * Shows the winner of the final, or a placeholder until there is one. Build creates the card and
 * fills the fields that Setup writes to, so it must run first. UIKnockoutWidget passes the final
 * with the last column's number, which makes this box scale like the final's own.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The box at the end of a bracket, for the club that won it.</summary>
public class UIKnockoutChampionEntry : UIKnockoutBaseEntry
{
    public UITeamData teamData = null!;
    public Node[] playerBackings = [];

    public Node Build(Node inTrophy) =>
        Box(
            Panel(
                    Layers().Backed(Surface.Selected).Outlined(Palette.Money).Filling().Into(ref playerBackings),
                    inTrophy,
                    Heading(Texts.CupWinners).Tinted(Palette.Money),
                    new UITeamData().BuildBadge(110).As(out teamData).As(out dataContainer),
                    Caption(Texts.FixtureToBeDecided).As(out emptyContainer))
                .Centred(),
            Across(0.5f, -Space.Medium, Space.Medium));

    public override void Setup(
        MatchData inFixture, int inRoundIndex, int inMaxRound, Competition inCompetition, KnockoutData inData)
    {
        // Runs first because it shows dataContainer as soon as the fixture is set up; the lines
        // below narrow that to a fixture with a champion.
        base.Setup(inFixture, inRoundIndex, inMaxRound, inCompetition, inData);
        // While h is null there is no champion. After that it is x if GetWinner returns x, and y
        // in any other case.
        var champion = inFixture.h is null ? null : inFixture.GetWinner() == inFixture.x ? inFixture.x : inFixture.y;
        (dataContainer.Active, emptyContainer.Active) = (champion is not null, champion is null);
        teamData.Setup(champion);
        SetActive(playerBackings, champion == clubID);
    }
}
