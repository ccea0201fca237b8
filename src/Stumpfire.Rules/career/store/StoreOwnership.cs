namespace Stumpfire.Rules.Career;

/// <summary>The rule, shared by the game and the backend, for when a product cannot be bought again.</summary>
public static class StoreOwnership
{
    /// <summary>
    /// The first tag that has a rule decides. Bundles that their slot shows again are for the caller to exempt.
    /// </summary>
    public static bool IsUsedUp(
        CatalogItem inItem, StoreBundleCustomData inContents, StoreUserData inStore, List<int> inUnlockedKits, DateTime inNow)
    {
        var owned = inStore.ownedBundles?.Find(bundle => bundle.key == inItem.ItemId);
        foreach (var tag in inItem.Tags)
        {
            switch (tag)
            {
                case StoreTags.OfficialBundle when inContents.kitRewardIDs is [var kit, ..] && inUnlockedKits.Contains(kit):
                    return true;
                case StoreTags.Bundle when inItem.Tags.Contains(StoreTags.DailyRotation):
                    return owned?.unlockedPurchaseTime > inNow.Ticks;
                case StoreTags.Bundle or StoreTags.Kit or StoreTags.Badge:
                    return inContents.maxPurchases > 0 && owned?.times >= inContents.maxPurchases;
            }
        }

        return false;
    }
}
