/*
 * Shows the club's next career match with buttons that lead on from it. Build creates the parts
 * once, and LeagueScreen calls Setup each time it shows the standings, so the state is read
 * afresh.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The player's next league match under the table, and the way on to its round or to the play-offs.</summary>
public class LeagueNextStep : Component
{
    private UIFixtureEntry mFixture = null!;
    private Node roundButton = null!, playoffsButton = null!, trainingCampButton = null!;

    public Node Build() =>
        Panel(
                new UIFixtureEntry().BuildFeature(120).As(out mFixture),
                Split(
                    RewardButton(Texts.SeasonReviewMid).LeadsTo(UIManager.Screen.MidandPostSeasonScreen)
                        .As(out trainingCampButton),
                    SecondaryButton(Texts.LeagueNextRound).OnTap(FixtureScreen.OpenLeagueRound).As(out roundButton),
                    SecondaryButton(Texts.ZonePlayoffs).LeadsTo(UIManager.Screen.PlayoffsScreen).As(out playoffsButton)))
            .Pad(Space.Margin, Space.Medium)
            .With(this);

    public void Setup()
    {
        var next = leagues.GetNextCareerMatchData();
        // The whole panel is hidden when no match is left or the game is outside the frontend
        // state. The lines below still run, so mFixture must cope with a null match.
        Node.Active = next is not null && IsInState(CareerStates.State.FrontendState);
        (playoffsButton.Active, roundButton.Active) = (leagues.isInPlayoffs, !leagues.isInPlayoffs);
        // Independent of the other two buttons, so it can stand beside either the round or the
        // play-offs.
        trainingCampButton.Active = MidandPostSeasonScreen.isTrainingDue;
        mFixture.Setup(next, season.leagueData?.BuildStandingsData(null, clubID), Competition.CareerLeague);
    }
}
