/*
 * Keeps the record of which kits, emblems and showpieces a club owns and which of them it wears,
 * all in account.Customisation. Choices pass through Owned, which refuses an id missing from the
 * matching unlocked list, while purchases, prizes and the developer's unlocking add ids through
 * Unlock, which skips those already there. Begin creates the record for a new career, and the
 * other methods rely on it being there.
 */
namespace Stumpfire.Backend;

/// <summary>The kits, emblems and showpieces that a club owns and wears.</summary>
internal static class Looks
{
    [CloudFunction(AzureFunction.GetTeamCustomisationUserData)]
    public static TeamCustomisationUserData Record(Account account) => account.Customisation;

    [CloudFunction(AzureFunction.RequestSetNewEmblemSelection)]
    public static SetNewEmblemSelectionResult SelectEmblem(Account account, RequestSetNewEmblemSelection request)
    {
        WearEmblem(account, request.selectedEmblemID);
        return new() { teamCustomisationUserData = account.Customisation };
    }

    [CloudFunction(AzureFunction.RequestSetNewKitSelection)]
    public static SetNewKitSelectionResult SelectKits(Account account, RequestSetNewKitSelection request)
    {
        var looks = account.Customisation;
        // Home and away are chosen from the one list of unlocked kits, so a club may wear the same
        // kit for both.
        looks.selectedKitStyleID = Owned(looks.unlockedKitStyleIDs, request.selectedKitID, "kit");
        looks.selectedAwayKitStyleID = Owned(looks.unlockedKitStyleIDs, request.selectedAwayKitID, "kit");
        return new() { teamCustomisationUserData = looks };
    }

    [CloudFunction(AzureFunction.RequestPurchaseKit)]
    public static PurchaseKitResult BuyKit(Account account, RequestPurchaseKit request)
    {
        var looks = account.Customisation;
        var kit = account.Tables.teamKitDatabase.data.Find(entry => entry.ID == request.selectedKitID)
            ?? throw Refusal.NotFound($"There is no kit {request.selectedKitID}.");
        // A null price marks a quality that is not sold. A kit already owned is refused as well,
        // so that the club does not pay for it twice.
        var price = account.Design<TeamCustomisationDesignData>().GetKitCost(kit.qualityLevel);
        Require.Allowed(
            price is not null && !looks.unlockedKitStyleIDs.Contains(kit.ID), "The kit is not for sale to this club.");
        // The price is taken before the kit is unlocked, so if Spend throws, the kit stays locked
        // and unworn.
        account.Wallet.Spend(price, FinanceKinds.Category.Kits);
        UnlockKit(account, kit.ID);
        // The new kit is worn at once, in the home or the away slot. It needs no ownership check,
        // having just been unlocked.
        if (request.isHome)
            looks.selectedKitStyleID = kit.ID;
        else
            looks.selectedAwayKitStyleID = kit.ID;

        return new() { teamCustomisationUserData = looks, financesResult = account.Wallet.Result() };
    }

    [CloudFunction(AzureFunction.RequestSelectCosmetics)]
    public static TeamCustomisationUserData SelectCosmetics(Account account, RequestSelectCosmetics request)
    {
        var looks = account.Customisation;
        // Repeated ids collapse, so 4, 4, 7 is kept as 4, 7. The whole list is built before it is
        // assigned, so one showpiece that is not owned refuses the request and leaves the old
        // choice standing. An empty request takes them all off.
        looks.selectedCosmeticsIDs =
            [.. request.cosmeticsIDs.Distinct().Select(id => Owned(looks.unlockedCosmeticsIDs, id, "showpiece"))];
        return looks;
    }

    [DeveloperFunction(AzureFunction.RequestUnlockAllCustomisationItems)]
    public static UnlockAllCustomisationItemsResult UnlockAll(Account account)
    {
        // Items that the club owns already are passed over by Unlock, so running this again adds
        // nothing.
        account.Tables.teamKitDatabase.data.ForEach(kit => UnlockKit(account, kit.ID));
        account.Tables.teamEmblemDatabase.data.ForEach(emblem => UnlockEmblem(account, emblem.ID));
        Array.ForEach(account.Tables.cosmeticsDatabase.databaseEntries, showpiece => UnlockCosmetic(account, showpiece.ID));
        return new() { teamCustomisationUserData = account.Customisation };
    }

    /// <summary>
    /// Also called when the club's details are updated, so both ways of choosing an emblem share
    /// one ownership check.
    /// </summary>
    public static void WearEmblem(Account account, int id) =>
        account.Customisation.selectedEmblemID = Owned(account.Customisation.unlockedEmblemIDs, id, "emblem");

    public static void UnlockKit(Account account, int id) => Unlock(account.Customisation.unlockedKitStyleIDs, id);

    public static void UnlockEmblem(Account account, int id) => Unlock(account.Customisation.unlockedEmblemIDs, id);

    public static void UnlockCosmetic(Account account, int id) => Unlock(account.Customisation.unlockedCosmeticsIDs, id);

    [Reaction(Order = ReactionOrder.First)]
    private static void Begin(Account account, NewCareer _)
    {
        var start = account.Design<GameStartDesignData>();
        // The lists are copied, since later unlocking adds to the club's lists and would otherwise
        // alter the shared design. The first emblem and the first kit are worn from the start, so
        // the design must list at least one of each or the indexing throws.
        account.Customisation = new TeamCustomisationUserData
        {
            unlockedEmblemIDs = [.. start.initialUnlockedEmblemIDs],
            unlockedKitStyleIDs = [.. start.initialUnlockedKitIDs],
            unlockedChatPacks = [.. start.initialUnlockedChatPacks],
            selectedChatMessages = [.. start.initialSelectedChatMessages],
            selectedEmblemID = start.initialUnlockedEmblemIDs[0],
            selectedKitStyleID = start.initialUnlockedKitIDs[0],
            selectedAwayKitStyleID = start.initialUnlockedKitIDs.AtOrNearest(1),
        };
    }

    /// <summary>
    /// Returns the id itself, so that the check can stand within an assignment: a refusal throws
    /// before the selection is changed.
    /// </summary>
    private static int Owned(List<int> owned, int id, string what) =>
        owned.Contains(id) ? id : throw Refusal.NotAllowed($"The club does not own {what} {id}.");

    private static void Unlock(List<int> owned, int id)
    {
        // Keeps each id at most once, in the order in which it was won. An item granted twice has
        // no further effect.
        if (!owned.Contains(id))
            owned.Add(id);
    }
}
