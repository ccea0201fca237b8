/*
 * Carries one player's totals as plain fields, which MatchHistoryEntry.FiguresOf fills from a
 * SimPlayer when a match is recorded.
 */
namespace Stumpfire.Rules.Model;

/// <summary>One cricketer's figures in a played match.</summary>
public class PlayerMatchData
{
    public int cricketPlayerID;
    public bool isCaptain;
    public int runs;
    public int ballsInPlay;
    public int ballsBowled;
    public int runConceded;
    public int wicketsTaken;
    public Cricketer.Fitness fitnessState;
    public int fitness;
}
