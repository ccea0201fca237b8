namespace Stumpfire.Rules.Core;

/// <summary>A content table whose rows name their pictures and models by key.</summary>
/// <remarks>
/// A key names the asset of that name in the table's folder, unless a cache record says otherwise. The table keeps the
/// records; what they name is loaded by the game, which says where its assets lie and how each is loaded.
/// </remarks>
public partial class DatabaseAsset
{
    public bool cacheAddressables;
    public List<SpriteData> spriteIconCache = [];
    public List<TextureData> textureCache = [];
    public List<TemplateData> templateCache = [];

    /// <summary>Where the table's sprites and textures lie, such as "Art/Leagues".</summary>
    public string spriteFolder = "";

    /// <summary>Where the builders of the table's models are registered, such as "Trophies".</summary>
    public string templateFolder = "";

    public bool ContainsKey<T>(string key, List<T> list) where T : Data => GetCachedData(key, list) != null;

    public T? GetCachedData<T>(string key, List<T> list) where T : Data => list.Find(record => record.key == key);

    public void UpdateCacheData<T>(string key, List<T> list, T record) where T : Data
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].key == key)
                list[i] = record;
        }
    }

    /// <summary>
    /// The record of a key: the first of the list that has it, or else a new one for the asset of that name in the folder.
    /// </summary>
    /// <param name="inExists">Whether an asset lies at a path.</param>
    /// <param name="inReport">Whether a key that names nothing is logged.</param>
    public T? FindRecord<T>(string? inKey, List<T> inList, string inFolder, Func<string, bool> inExists, bool inReport)
        where T : Data, new()
    {
        if (string.IsNullOrEmpty(inKey))
            return null;

        var record = GetCachedData(inKey, inList);
        if (record == null && inExists($"{inFolder}/{inKey}"))
            inList.Add(record = new T { key = inKey, path = $"{inFolder}/{inKey}" });
        if (record == null && inReport)
            Log.Info("Key not found in cached data: " + inKey);

        return record;
    }
}
