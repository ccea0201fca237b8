namespace Stumpfire.Rules.Core;

/// <summary>The showpieces that a club can own.</summary>
public class CosmeticsDatabase : DatabaseAsset
{
    /// <summary>One showpiece, with its picture and its model.</summary>
    public class CosmeticsDatabaseEntry : PlayfabData
    {
        public int ID;
        public string poolID = "";
        public string name = "";
        public string icon = "";
        public string template = "";

        private static CosmeticsDatabase table => Databases.current.cosmeticsDatabase;

        public Sprite? GetIcon() => table.GetCachedIcon(icon);

        public void GetIconAsync(Action<Sprite?> inCallback) => table.GetCachedIconAsync(icon, inCallback);

        public Node? GetTemplate() => table.GetCachedTemplate(template);

        public void GetTemplateAsync(Action<Node?> inCallback) => table.GetCachedTemplateAsync(template, inCallback);
    }

    public Sprite? generalCosmeticsIcon;
    public CosmeticsDatabaseEntry[] databaseEntries = [];

    public CosmeticsDatabaseEntry GetEntry(int inID) =>
        Array.Find(databaseEntries, entry => inID != -1 && entry.ID == inID) ?? databaseEntries[0];
}

/// <summary>The asset paths that the keys of further showpieces stand for.</summary>
public class ExtraCosmeticsAddressableDatabase
{
    public class AddressableDatabaseEntry
    {
        public string key = "";
        public string addressablePath = "";
    }

    public List<AddressableDatabaseEntry> entries = [];

    public string GetAddressablePath(string inKey) => entries.Find(entry => entry.key == inKey)?.addressablePath ?? inKey;
}
