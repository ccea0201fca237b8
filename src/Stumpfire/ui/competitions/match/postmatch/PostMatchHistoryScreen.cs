/*
 * Shows a stored match result: the verdict, score, top scorers, line-ups and compared figures.
 * Setup keeps the history entry and requests both clubs, and OnEnter then fills every part from
 * them, so Setup has to come first. The tabs only switch between containers that are already
 * filled. The line-ups and the figures table both write through Line, the small component that
 * holds a row's labels.
 */
namespace Stumpfire.UI;

/// <summary>The result of a competition match that was not played live.</summary>
public partial class PostMatchHistoryScreen : UIScreen
{
    /// <summary>
    /// The numbers index both modeToggles and modeContainers, so a new mode needs an entry at the
    /// same place in each.
    /// </summary>
    public enum Mode { Overview, PlayerStats, MatchStats }

    public UITeamData homeTeamData = null!, awayTeamData = null!;
    public UILeagueData? leagueData;
    public UICompetitionsData? competitionsData;
    public Label scoreText = null!;

    public GridList matchStatsList = null!;

    /// <summary>Home, then away.</summary>
    public GridList[] scorersGridList = [];

    // Both by mode.
    public Toggle[] modeToggles = [];

    /// <summary>
    /// One array of nodes for each mode, so a mode may switch several nodes at once.
    /// </summary>
    public Node[][] modeContainers = [];
    public Team? homeTeam, awayTeam;
    private Node[] mVerdicts = [];
    private Label mCompetitionName = null!, mHomeTopScorer = null!, mAwayTopScorer = null!;
    private Node mTopScorers = null!;
    private CompetitionsDatabase.Competition mCompetition;
    private MatchHistoryEntry mHistoryEntry = null!;

    /// <summary>
    /// Gives null when the player has no figures, which callers handle in the same pattern that
    /// checks the balls he faced.
    /// </summary>
    public static PlayerMatchData? GetData(List<PlayerMatchData> inData, int inFootballerID) =>
        inData.Find(figures => figures.cricketPlayerID == inFootballerID);

    /// <summary>Call it before the screen enters, once the cache holds both clubs.</summary>
    public void Setup(MatchData inEntry, CompetitionsDatabase.Competition inCompetition, MatchHistoryEntry inMatchHistory)
    {
        (mCompetition, mHistoryEntry) = (inCompetition, inMatchHistory);
        // The clubs arrive through callbacks. OnEnter uses both without a null check, so both
        // callbacks must have run by then.
        App.instance.teamCacheManager.RequestTeam(inEntry.x, club => homeTeam = club, false);
        App.instance.teamCacheManager.RequestTeam(inEntry.y, club => awayTeam = club, false);
    }

    public override void OnStart()
    {
        base.OnStart();
        foreach (var (index, toggle) in modeToggles.Index())
            toggle.ValueChanged += value => OnModeChanged((Mode)index, value);
        // Shows the first mode directly, without waiting for a toggle to report a change.
        OnModeChanged(Mode.Overview, true);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        leagueData?.Setup(Game.instance.leagueManager.leagueUserData.careerLeagueData!.leagueID);
        competitionsData?.Setup(mCompetition);
        mCompetitionName.Text = Databases.current.competitionsDatabase.GetCompetitionEntry(mCompetition)?.GetName() ?? "";
        scoreText.Text = mHistoryEntry.GetScoreString();
        homeTeamData.Setup(homeTeam!, true);
        awayTeamData.Setup(awayTeam!, false);
        InterfaceUtility.SetActive(mVerdicts, true, (int)mHistoryEntry.GetResultForPlayer());
        ShowLineUp(scorersGridList[0], homeTeam!, mHistoryEntry.homeTeamPlayerData);
        ShowLineUp(scorersGridList[1], awayTeam!, mHistoryEntry.awayTeamPlayerData);
        ShowFigures(mHistoryEntry);
    }

    public void OnModeChanged(Mode inMode, bool inValue)
    {
        // A toggle also reports being switched off. Only the one switched on acts, otherwise the
        // mode being left could show itself again.
        if (inValue)
            InterfaceUtility.SetActive(modeContainers, true, (int)inMode);
    }

    private static void ShowLineUp(GridList inList, Team inClub, List<PlayerMatchData> inFigures) =>
        inList.Fill<Line, Cricketer>(inClub.startingEleven, (line, cricketer) =>
        {
            line.caption.Text = cricketer.lastName;
            // Everyone in the eleven is listed, but only those who faced a ball get a score, such
            // as "34 (21)". Someone out for 0 still reads "0 (1)".
            line.last.Text = GetData(inFigures, cricketer.databaseId) is { ballsInPlay: > 0 } innings
                ? $"{innings.runs} ({innings.ballsInPlay})"
                : "";
        });

    private void ShowFigures(MatchHistoryEntry inMatch)
    {
        var (home, away) = (inMatch.homeTeamPlayerData, inMatch.awayTeamPlayerData);

        // A fixture that nobody watched keeps only its runs, which the overview already shows.
        var watched = home.Count > 0;
        // Hides the tab itself, so the figures cannot be opened for a match that has none.
        modeToggles[(int)Mode.MatchStats].Node.Active = watched;
        mTopScorers.Active = watched;
        mHomeTopScorer.Text = TopScorer(homeTeam!, home);
        mAwayTopScorer.Text = TopScorer(awayTeam!, away);
        // The rows are filled even when the tab is hidden. With empty lists the sums give 0 and
        // the best performances "-".
        matchStatsList.Fill<Line, (string home, TextId name, string away)>(
            [
                ($"{inMatch.homeRuns}", Texts.HistoryRuns, $"{inMatch.awayRuns}"),
                ($"{inMatch.homeWickets}", Texts.HistoryWickets, $"{inMatch.awayWickets}"),
                ($"{home.Sum(figures => figures.ballsInPlay)}", Texts.HistoryBallsFaced, $"{away.Sum(figures => figures.ballsInPlay)}"),
                (TopScore(home), Texts.HistoryTopScore, TopScore(away)),
                (BestBowling(home), Texts.HistoryBestBowling, BestBowling(away)),
            ],
            (line, figure) =>
                (line.first!.Text, line.caption.Text, line.last.Text) = (figure.home, figure.name.Localise(), figure.away));
    }

    /// <summary>
    /// Starts from the eleven because the name comes from there. The sort is stable, so of two
    /// equal scores the one earlier in the eleven wins. With nobody left after the filter, the
    /// default tuple fails the pattern and gives "-".
    /// </summary>
    private static string TopScorer(Team inClub, List<PlayerMatchData> inFigures) =>
        inClub.startingEleven
                .Select(cricketer => (cricketer, innings: GetData(inFigures, cricketer.databaseId)))
                .Where(batter => batter.innings is { ballsInPlay: > 0 })
                .OrderByDescending(batter => batter.innings!.runs)
                .FirstOrDefault() is ({ } best, { } innings)
            ? $"{RichText.Escape(best.lastName)} {innings.runs} ({innings.ballsInPlay})"
            : "-";

    /// <summary>
    /// Looks only at the figures, not at the eleven. A best score of 0 off at least one ball gives
    /// "0", and "-" means that nobody batted.
    /// </summary>
    private static string TopScore(List<PlayerMatchData> inFigures) =>
        inFigures.Where(figures => figures.ballsInPlay > 0).MaxBy(figures => figures.runs) is { } best ? $"{best.runs}" : "-";

    /// <summary>The most wickets, and the fewest runs given away for them: "3-21".</summary>
    private static string BestBowling(List<PlayerMatchData> inFigures) =>
        inFigures.Where(figures => figures.ballsBowled > 0)
                .OrderByDescending(figures => figures.wicketsTaken)
                .ThenBy(figures => figures.runConceded)
                .FirstOrDefault() is { } best
            ? $"{best.wicketsTaken}-{best.runConceded}"
            : "-";

    /// <summary>
    /// Serves both kinds of row. The label first exists only in rows made by FigureLine, so only
    /// ShowFigures may rely on it.
    /// </summary>
    private sealed class Line : Component
    {
        public Label? first;
        public Label caption = null!, last = null!;
    }
}
