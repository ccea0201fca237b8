/*
 * Shows the state of the play-offs and leads on to the next match. OnEnter fills the nodes that
 * Build made from the season's data, and OnContinueButton picks the way on from the career's state
 * at the time of the tap.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The knockout for the league's last promotion place.</summary>
public partial class PlayoffsScreen : UIScreen
{
    public UICompetitionsData[] competitionsData = [];
    public UIKnockoutEntry[] fixtures = [];
    public UILeagueData? leagueData;

    private Node mSemiFinals = null!;
    private Label mVerdictLabel = null!;

    /// <summary>
    /// Read afresh on each use, so it follows the career state and needs no setup call.
    /// </summary>
    private static bool isInMatchFlow =>
        IsInState(CareerStates.State.MatchSimulationState) || IsInState(CareerStates.State.EndSeasonState);

    public override void OnEnter()
    {
        base.OnEnter();
        leagueData?.Setup(season.leagueID);
        Array.ForEach(competitionsData, panel => panel.Setup(leagues.GetCurrentLeagueDatabaseEntry()));
        // Offered before the check below, so that a season without play-offs data still has a way
        // on.
        Navigation.bottomBar.OfferContinue();
        if (season.playOffsData is not { } playOffs)
            return;

        // The last box is the final's, which is all that play-offs of two clubs have.
        mSemiFinals.Active = playOffs.matchData.Count > 1;
        // Three matches fill all three boxes in order; a single match leaves TakeLast(1), the
        // final's box, to pair with it.
        foreach (var (box, fixture) in fixtures.TakeLast(playOffs.matchData.Count).Zip(playOffs.matchData))
            box.Setup(fixture, 0, 1, Competition.CareerLeague, playOffs);

        // The champion is looked at only once the club is out of the running play-offs, so the
        // intro stands until then.
        var verdict = leagues.isInPlayoffs
            ? Texts.PlayoffsIntro
            : playOffs.GetChampion() == clubID ? Texts.PlayoffsWon : Texts.PlayoffsLost;
        mVerdictLabel.Text = verdict.Localise();
    }

    public override UIManager.NavigationResult OnContinueButton()
    {
        // Reported on both paths, before either of them leaves the screen.
        App.instance.analytics.talvex.OnMatchStart(Competition.CareerLeague);
        if (isInMatchFlow)
            Game.instance.gameStateManager.OnContinueButton();
        else
            FixtureScreen.OpenLeagueRound();

        return UIManager.NavigationResult.HandledByScreen;
    }
}
