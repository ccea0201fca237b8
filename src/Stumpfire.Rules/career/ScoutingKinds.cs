/*
 * Names the stages of scouting; Available is the default, and Count is 3.
 */
namespace Stumpfire.Rules.Career;

public static class ScoutingKinds
{
    public enum State
    {
        Available,
        InProgress,
        Completed,
        Count,
    }
}
