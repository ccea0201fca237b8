namespace Stumpfire.Art;

/// <summary>The picture of a pack, from the pack table's cache.</summary>
public static class PackArt
{
    extension(PackDatabase.PackDatabaseEntry inPack)
    {
        /// <summary>The picture of a pack tier; the last serves every tier past it, and a tier below the first.</summary>
        public Sprite? GetPackIcon(int inTier) =>
            Databases.current.packDatabase.GetCachedIcon(inPack.icons.ElementAtOrDefault(inTier) ?? inPack.icons[^1]);
    }
}
