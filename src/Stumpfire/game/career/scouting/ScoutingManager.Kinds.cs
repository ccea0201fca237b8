/*
 * Lists the scouting states; Count stands last, so its value, 3, is the number of real ones.
 */
namespace Stumpfire.Career;

public partial class ScoutingManager
{
    public enum State
    {
        Available,
        InProgress,
        Completed,
        Count,
    }
}
