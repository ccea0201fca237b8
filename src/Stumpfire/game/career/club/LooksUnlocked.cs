/*
 * Looks an entry's ID up in the unlock lists of the player's own club, so an answer needs a
 * running Game whose customisation record is loaded.
 */
namespace Stumpfire.Career;

/// <summary>Which kits and emblems the player's club has unlocked.</summary>
public static class LooksUnlocked
{
    private static TeamCustomisationUserData playerUnlocks => Game.instance.player.team.teamCustomisationUserData;

    extension(TeamEmblemDatabase.TeamEmblemDatabaseEntry inEmblem)
    {
        public bool isEntryLocked() => !playerUnlocks.unlockedEmblemIDs.Contains(inEmblem.ID);
    }

    extension(TeamKitDatabase.TeamKitDatabaseEntry inKit)
    {
        public bool isEntryLocked() => !playerUnlocks.unlockedKitStyleIDs.Contains(inKit.ID);
    }
}
