/*
 * Holds the counters of one period and no logic: whoever changes them must keep related ones in
 * step, since PlayerUserData divides wins by gamesPlayed for the win rate and compares gamesPlayed
 * between two periods.
 */
namespace Stumpfire.Rules.Model;

/// <summary>A manager's counters over one period: a week, a season or the whole career.</summary>
public class PlayerStats
{
    public int wins;
    public int draws;
    public int losses;
    public int gamesPlayed;
    public int winsAtHome;
    public int gamesPlayedAtHome;
    public int goalsScored;
    public int goalsAgainst;
    public int averageAttendance;
    public int winningStreak;
    public int noWinningStreak;
    public int losingStreak;
    public int unbeatenStreak;
    public int longestWinningStreak;
    public int longestUnbeatenStreak;
    public int cleanSheets;
    public int bestGoalDelta;
    public int worstGoalDelta;
    public int yellowCards;
    public int redCards;
    public int hcSpent;
    public int scSpent;
    public int highestLeagueReached;
}
