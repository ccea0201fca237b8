/*
 * Adds ids to the club's lists of kits, emblems and cosmetics; each public method picks the list
 * that Unlock extends.
 */
namespace Stumpfire.Backend;

/// <summary>The kits, emblems and showpieces that a club owns and wears.</summary>
static class Looks
{
    public static void UnlockKit(Account account, int id) => Unlock(account.Customisation.unlockedKitStyleIDs, id);

    public static void UnlockEmblem(Account account, int id) => Unlock(account.Customisation.unlockedEmblemIDs, id);

    public static void UnlockCosmetic(Account account, int id) => Unlock(account.Customisation.unlockedCosmeticsIDs, id);

    static void Unlock(List<int> owned, int id)
    {
        // Unlocking the same id again changes nothing.
        if (!owned.Contains(id))
            owned.Add(id);
    }
}
