/*
 * Lists the club's matches in one league, either the career league or one handed over by
 * LeagueScreen. SetLeagueData just stores the mode and the league; OnEnter reads them, so a call
 * takes effect on the next entry. OnEnter settles which league data to use, builds its standings
 * once and gives them to each fixture row.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The player's own matches of the season, played and to come.</summary>
public partial class LeagueFixturesScreen : LeagueScreenBase
{
    public UILeagueData leagueData = null!;
    public UICompetitionsData competitionsData = null!;
    public GridList fixturesGrid = null!;
    public Button menuButton = null!, viewLeagueButton = null!;

    private LeagueData? mLeagueData;
    private LeagueScreen.Mode mMode;

    public override void OnStart()
    {
        base.OnStart();
        AddOnClickListener(menuButton, OnMenuButton);
        AddOnClickListener(viewLeagueButton, OnViewLeagueButton);
    }

    public void SetLeagueData(LeagueScreen.Mode inMode, LeagueData? inLeagueData) =>
        (mMode, mLeagueData) = (inMode, inLeagueData);

    public override void OnEnter()
    {
        base.OnEnter();

        // Every answer from the backend replaces the career's fixtures, so a copy that was handed over may be out of date.
        if (mMode == LeagueScreen.Mode.CareerLeague || mLeagueData is null)
            mLeagueData = leagues.leagueUserData.careerLeagueData?.leagueData;

        // The summary above the list is filled for the career league alone; in the friends mode it
        // is left as it was.
        if (mMode == LeagueScreen.Mode.CareerLeague)
        {
            var league = leagues.GetCurrentLeagueDatabaseEntry();
            competitionsData.Setup(league);
            leagueData.Setup(league.ID);
        }

        // Without league data the table is null and the grid is filled from an empty list, which
        // leaves the page without fixtures.
        var table = mLeagueData?.BuildStandingsData(null, clubID);
        fixturesGrid.Fill<UIFixtureEntry, MatchData>(
            mLeagueData?.matchData.Of(clubID) ?? [], (row, fixture) => row.Setup(fixture, table, Competition.Count));
        OfferContinueInMatchFlow();
    }

    public void OnMenuButton() => UIManager.Dialog<UILeagueInfoDialogBox>().Show();

    /// <summary>
    /// From the career league the button leads to the ladder of tiers, from a friends league back
    /// to its table.
    /// </summary>
    public void OnViewLeagueButton() => UIManager.instance.ChangeScreen(
        mMode == LeagueScreen.Mode.CareerLeague ? UIManager.Screen.LeagueEndGameScreen : UIManager.Screen.LeagueScreen);
}
