/*
 * Stores the club's manager, whose details PlayerHLW.OnStart copies at start.
 */
namespace Stumpfire.Model;

public partial class TeamUserData : PlayfabData
{
    public Person manager = new();
}
