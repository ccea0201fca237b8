using System.Text.Json.Serialization;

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
    }

    [JsonPropertyName("generalCosmeticsIcon")]
    public string? generalCosmeticsIconName;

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
