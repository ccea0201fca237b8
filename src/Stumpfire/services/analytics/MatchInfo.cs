namespace Stumpfire.Services;

/// <summary>What the analytics know of the current match.</summary>
public class MatchInfo
{
    /// <summary>The match is being timed, so its end will be reported.</summary>
    public bool isSetup;

    public string matchID = "";
    public CompetitionsDatabase.Competition competitionType;
    public string competition = "";
    public string homeaway = "";
    public string roundText = "";
    public int roundNumber;
    public string result = "";
    public MatchData? matchData;
    public DateTime matchStart;
    public string startingPlaystyle = "";
    public string opponentTeamTalk = "";
    public string playerTeamTalk = "";
    public List<string> playerStartingEleven = [];
    public List<string> opponentStartingEleven = [];
    public List<string> playerStartingElevenFitnessStart = [];
    public List<string> playerStartingElevenFitnessEnd = [];
    public int currentLeagueRewardTier;
    public string metadata = "";
}
