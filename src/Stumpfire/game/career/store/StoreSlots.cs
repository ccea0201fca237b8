namespace Stumpfire.Career;

// The store's permanent slots as the player's own purchases leave them.
public static class StoreSlots
{
    extension(StoreDesignData design)
    {
        /// <summary>Whether the product is the one that its slot shows now, and whether it belongs to a slot at all.</summary>
        public bool IsPermanentBundleVisible(StoreProduct? inProduct, out bool isPermanentBundle)
        {
            isPermanentBundle = inProduct != null && design.FindSlot(inProduct.id) != null;
            return isPermanentBundle && design.IsShownInSlot(inProduct!.id, Game.instance.storeManager.userData.ownedBundles);
        }
    }
}
