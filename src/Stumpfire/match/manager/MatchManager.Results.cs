namespace Stumpfire.Match;

public partial class MatchManager
{
    private MatchHistoryEntry? mCurrentData;
    private Fix mCurrentDataTimeStamp;

    /// <summary>The result record, built once for each value of the match clock.</summary>
    public MatchHistoryEntry? GetCurrentMatchHistoryData()
    {
        var now = (Fix)mCurrentTime;
        if (mCurrentData == null || mCurrentDataTimeStamp != now)
        {
            mCurrentDataTimeStamp = now;
            mCurrentData = BuildMatchHistoryEntry();
        }

        return mCurrentData;
    }

    /// <summary>The result record of the finished simulation; none without a session.</summary>
    public MatchHistoryEntry? BuildMatchHistoryEntry()
    {
        if (mGame == null)
            return null;

        var entry = MatchHistoryEntry.Of(SideOf(GetHomeTeam()), SideOf(GetAwayTeam()));
        entry.seed = mRandomSeed;
        entry.leagueID = GetPlayerTeam().data.leagueUserData?.careerLeagueData?.leagueID ?? 0;
        return entry;

        static SimTeam SideOf(Team inClub) => SimData.instance.GetTeamWithPlayfabID(inClub.playfabID)
            ?? throw new InvalidOperationException($"{inClub.name} has no side in the match.");
    }

    /// <summary>Gives the user's club the squad record that the backend returned at the end of the match.</summary>
    public void ParseResult(SquadUserData? squadUserData) => GetPlayerTeam().ParseResult(null, squadUserData);

    // A cricket result is read from the history entry; these answer the same for every match.
    public Result GetPlayerMatchResult() => Result.Loss;

    public Result GetTeamResult(Team inTeam) => Result.Loss;

    public string GetPlayerMatchResultString() => Texts.MatchResultLoss.Localise();
}
