using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

public enum StoreBundleType { Starter, MinnowPack, MinnowEpicPack, DolphinCaptain, WhaleEpic, WhaleUltimate, Count }

/// <summary>The store's catalogue: what each item holds, what it costs and when it is shown.</summary>
public class StoreBundlesDatabase : DatabaseAsset
{
    public StoreBundleEntry[] data = [];

    public StoreBundleEntry? GetData(string? inItemID) => Array.Find(data, entry => entry.itemID == inItemID);

    public StoreBundleEntry? GetStoreBundle(StoreBundleType inStoreBundleType) =>
        GetStoreItemsWithTag("pack_bundle").Find(
            entry => entry.catalogItem.DisplayName == inStoreBundleType.ToString() && entry.IsVisible());

    public List<StoreBundleEntry> GetStoreItemsWithTag(string tag) =>
        [.. data.Where(entry => entry.catalogItem.Tags.Contains(tag))];
}

/// <summary>One item of the store.</summary>
public class StoreBundleEntry : IJsonOnDeserialized
{
    public string itemID = "";
    public string nameID = "";
    public string descriptionID = "";
    public string requirementExpression = "";
    public StoreBundleCustomData storeBundleData = new();
    public CatalogItem catalogItem = new();

    public bool IsVisible() => string.IsNullOrEmpty(requirementExpression) || Requirement.Holds(requirementExpression);

    // The catalogue item repeats the id and the contents, which are authored only once.
    void IJsonOnDeserialized.OnDeserialized() =>
        catalogItem = catalogItem with { ItemId = itemID, CustomData = Json.Write(storeBundleData) };
}
