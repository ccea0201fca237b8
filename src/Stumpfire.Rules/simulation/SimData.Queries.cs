namespace Stumpfire.Rules.Match;

public partial class SimData
{
    public SimTeam GetPlayerTeam() => GetSide(inIsPlayerTeam: true);

    public SimTeam GetOpponentTeam() => GetSide(inIsPlayerTeam: false);

    public SimTeam GetOpponentTeam(SimTeam inTeam) => GetSide(!inTeam.isPlayerTeam);

    /// <summary>The batting or the bowling side of the current innings; unset before the toss.</summary>
    public SimTeam GetTeam(bool getBattingTeam)
    {
        if (state == MatchState.None || GetCurrentInning() is not { } innings)
            return null!;
        return getBattingTeam ? innings.battingTeam : innings.bowlingTeam;
    }

    public SimTeam? GetTeamWithPlayfabID(string inPlayfabID) => Array.Find(mTeams, side => side.team.playfabID == inPlayfabID);

    public InningHalfState GetCurrentInning() => state >= MatchState.InningSecondHalf ? inningSecondHalf : inningFirstHalf;

    public int GetRemainingInnings() => state switch
    {
        MatchState.Finished => 0,
        MatchState.InningFirstHalfFinished or MatchState.InningSecondHalf => 1,
        _ => 2,
    };

    /// <summary>Legal balls left in the current over.</summary>
    public int GetRemainingBalls() => ballsPerOver - (GetCurrentInning()?.GetCurrentOver()?.GetLegalBalls() ?? 0);

    /// <summary>Whole overs left in the current innings; an over stops counting with its first legal ball.</summary>
    public int GetRemainingOvers() =>
        (oversPerInning * ballsPerOver - (GetCurrentInning()?.GetLegalBalls() ?? 0)) / ballsPerOver;

    /// <summary>The side with more runs; none on a tie.</summary>
    public SimTeam? GetWinner()
    {
        var batting = GetTeam(true);
        var bowling = GetTeam(false);
        if (batting.runs == bowling.runs)
            return null;
        return batting.runs > bowling.runs ? batting : bowling;
    }

    /// <summary>The latest delivery of this over or the one before whose outcome is drawn.</summary>
    public BallPlayState? GetLastCompleteBall()
    {
        var innings = GetCurrentInning();
        return mPreviousBallState = LastDrawn(innings?.GetCurrentOver()) ?? LastDrawn(innings?.GetPreviousOver());

        static BallPlayState? LastDrawn(OverPlayState? inOver) =>
            inOver?.ballStates.LastOrDefault(ball => ball is { outcome: not BallPlayState.Outcome.None });
    }

    /// <summary>The cricketer's player in this match, or a fresh one when he is not playing.</summary>
    public SimPlayer GetPlayer(Cricketer cricketer) =>
        mTeams.LastOrDefault(side => side.team == cricketer.team)?.players.Find(player => player.player == cricketer)
        ?? new SimPlayer(cricketer, new SimTeam(cricketer.team));

    private SimTeam GetSide(bool inIsPlayerTeam)
    {
        foreach (var side in mTeams)
        {
            if (side.isPlayerTeam == inIsPlayerTeam)
                return side;
        }

        throw new NotSupportedException("A match needs the user's side and one other.");
    }
}
