namespace Stumpfire.UI;

/// <summary>The result of a competition match that was not played live.</summary>
public partial class PostMatchHistoryScreen : UIScreen
{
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

    public Node[][] modeContainers = [];
    public Team? homeTeam, awayTeam;
    private Node[] mVerdicts = [];
    private Label mCompetitionName = null!;
    private CompetitionsDatabase.Competition mCompetition;
    private MatchHistoryEntry mHistoryEntry = null!;

    public static PlayerMatchData? GetData(List<PlayerMatchData> inData, int inFootballerID) =>
        inData.Find(figures => figures.cricketPlayerID == inFootballerID);

    /// <summary>Call it before the screen enters, once the cache holds both clubs.</summary>
    public void Setup(MatchData inEntry, CompetitionsDatabase.Competition inCompetition, MatchHistoryEntry inMatchHistory)
    {
        (mCompetition, mHistoryEntry) = (inCompetition, inMatchHistory);
        App.instance.teamCacheManager.RequestTeam(inEntry.x, club => homeTeam = club, false);
        App.instance.teamCacheManager.RequestTeam(inEntry.y, club => awayTeam = club, false);
    }

    public override void OnStart()
    {
        base.OnStart();
        foreach (var (index, toggle) in modeToggles.Index())
            toggle.ValueChanged += value => OnModeChanged((Mode)index, value);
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
        GameUtility.SetActive(mVerdicts, true, (int)mHistoryEntry.GetResultForPlayer());
        ShowLineUp(scorersGridList[0], homeTeam!, mHistoryEntry.homeTeamPlayerData);
        ShowLineUp(scorersGridList[1], awayTeam!, mHistoryEntry.awayTeamPlayerData);
        ShowFigures(mHistoryEntry);
    }

    public void OnModeChanged(Mode inMode, bool inValue)
    {
        if (inValue)
            GameUtility.SetActive(modeContainers, true, (int)inMode);
    }

    private static void ShowLineUp(GridList inList, Team inClub, List<PlayerMatchData> inFigures) =>
        inList.Fill<Line, Cricketer>(inClub.startingEleven, (line, cricketer) =>
        {
            line.caption.Text = cricketer.lastName;
            line.last.Text = GetData(inFigures, cricketer.databaseId) is { ballsInPlay: > 0 } innings
                ? $"{innings.runs} ({innings.ballsInPlay})"
                : "";
        });

    private void ShowFigures(MatchHistoryEntry inMatch)
    {
        // A fixture that nobody watched keeps only its runs, which the overview already shows.
        modeToggles[(int)Mode.MatchStats].Node.Active = inMatch.homeTeamPlayerData.Count > 0;
        matchStatsList.Fill<Line, (int home, TextId name, int away)>(
            [
                (inMatch.homeRuns, Texts.HistoryRuns, inMatch.awayRuns),
                (inMatch.homeWickets, Texts.HistoryWickets, inMatch.awayWickets),
            ],
            (line, figure) =>
                (line.first!.Text, line.caption.Text, line.last.Text) =
                    ($"{figure.home}", figure.name.Localise(), $"{figure.away}"));
    }

    private sealed class Line : Component
    {
        public Label? first;
        public Label caption = null!, last = null!;
    }
}
