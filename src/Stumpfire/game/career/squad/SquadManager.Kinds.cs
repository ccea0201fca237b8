/*
 * Names the two lists of a squad; Count stands last, so its value, 2, is their number.
 */
namespace Stumpfire.Career;

public partial class SquadManager
{
    public enum SquadList
    {
        StartingEleven,
        Reserves,
        Count,
    }
}
