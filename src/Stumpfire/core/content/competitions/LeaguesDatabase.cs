/*
 * Names the league zones that criteria paths use as constants to compare with.
 */
namespace Stumpfire.Core;

public partial class LeaguesDatabase
{
    public enum PointZone
    {
        None,
        Relegation,
        Playoffs,
        Promotion,
        Champion,
        Count,
    }

    public class LeagueDatabaseEntry;
}
