/*
 * Looks up a showpiece entry's icon and model by key in the current showpiece table's caches,
 * while the general icon is a written name that ContentArt.Find resolves on each read.
 */
namespace Stumpfire.Art;

/// <summary>The pictures and models of the showpieces, from the showpiece table's caches.</summary>
public static class CosmeticsArt
{
    private static CosmeticsDatabase table => Databases.current.cosmeticsDatabase;

    extension(CosmeticsDatabase inTable)
    {
        public Sprite? generalCosmeticsIcon => ContentArt.Find(inTable.generalCosmeticsIconName);
    }

    extension(CosmeticsDatabase.CosmeticsDatabaseEntry inEntry)
    {
        public Sprite? GetIcon() => table.GetCachedIcon(inEntry.icon);

        // The callback runs before this returns, so callers must be ready for it at once.
        public void GetIconAsync(Action<Sprite?> inCallback) => table.GetCachedIconAsync(inEntry.icon, inCallback);

        public Node? GetTemplate() => table.GetCachedTemplate(inEntry.template);

        public void GetTemplateAsync(Action<Node?> inCallback) => table.GetCachedTemplateAsync(inEntry.template, inCallback);
    }
}
