namespace Stumpfire.Career;

// What a club in memory follows of the running game.
public static class TeamCallbacks
{
    extension(Team team)
    {
        public void RegisterCallbacks() => team.squadManager.RegisterCallbacks();
    }
}
