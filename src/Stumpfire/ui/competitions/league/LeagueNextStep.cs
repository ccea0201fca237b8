using static Stumpfire.Core.CompetitionsDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The player's next league match under the table, and the way on to its round or to the play-offs.</summary>
public class LeagueNextStep : Component
{
    private UIFixtureEntry mFixture = null!;
    private Node roundButton = null!, playoffsButton = null!;

    public Node Build() =>
        Panel(
                new UIFixtureEntry().BuildFeature(120).As(out mFixture),
                SecondaryButton(Texts.LeagueNextRound).OnTap(FixtureScreen.OpenLeagueRound).As(out roundButton),
                RewardButton(Texts.ZonePlayoffs).LeadsTo(UIManager.Screen.PlayoffsScreen).As(out playoffsButton))
            .Pad(Space.Margin, Space.Medium)
            .With(this);

    public void Setup()
    {
        var next = leagues.GetNextCareerMatchData();
        Node.Active = next is not null && IsInState(GameState.State.FrontendState);
        (playoffsButton.Active, roundButton.Active) = (leagues.isInPlayoffs, !leagues.isInPlayoffs);
        mFixture.Setup(next, season.leagueData?.BuildStandingsData(null, clubID), Competition.CareerLeague);
    }
}
