namespace Stumpfire.Rules.Core;

/// <summary>A content table whose rows name their pictures and models by key.</summary>
/// <remarks>A key names the asset of that name in the table's folder, unless a cache record says otherwise.</remarks>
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

    public Sprite? GetCachedIcon(string? key) => FindOrReport(key, spriteIconCache, spriteFolder)?.spriteData;

    public Texture? GetCachedTexture(string? key) => FindOrReport(key, textureCache, spriteFolder)?.textureData;

    public Node? GetCachedTemplate(string? key) => FindOrReport(key, templateCache, templateFolder)?.templateObject;

    public void GetCachedIconAsync(string? key, Action<Sprite?> callback) =>
        callback(Find(key, spriteIconCache, spriteFolder)?.spriteData);

    public void GetCachedTextureAsync(string? key, Action<Texture?> callback) =>
        callback(Find(key, textureCache, spriteFolder)?.textureData);

    public void GetCachedTemplateAsync(string? key, Action<Node?> callback) =>
        callback(Find(key, templateCache, templateFolder)?.templateObject);

    public void CacheIcon(string key, Sprite? sprite) => Cache(key, sprite, spriteIconCache);

    public void CacheTexture(string key, Texture? texture) => Cache(key, texture, textureCache);

    public void CacheTemplate(string key, Node? template) => Cache(key, template, templateCache);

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

    public void ClearTemporaryCache()
    {
        foreach (var record in spriteIconCache.Concat<Data>(textureCache).Concat(templateCache))
            record.ClearTempCache();
    }

    private T? FindOrReport<T>(string? inKey, List<T> inList, string inFolder) where T : Data, new()
    {
        var record = Find(inKey, inList, inFolder);
        if (record == null && !string.IsNullOrEmpty(inKey))
            Log.Info("Key not found in cached data: " + inKey);

        return record;
    }

    private T? Find<T>(string? inKey, List<T> inList, string inFolder) where T : Data, new()
    {
        if (string.IsNullOrEmpty(inKey))
            return null;

        var record = GetCachedData(inKey, inList);
        if (record == null && Assets.Exists($"{inFolder}/{inKey}"))
            inList.Add(record = new T { key = inKey, path = $"{inFolder}/{inKey}" });

        return record;
    }

    private void Cache<T>(string inKey, object? inObject, List<T> inList) where T : Data, new()
    {
        if (inKey is "" or "0" || inObject == null)
            return;

        var record = GetCachedData(inKey, inList);
        if (record == null)
            inList.Add(record = new T { key = inKey });

        record.SetObject(inObject);
        UpdateCacheData(inKey, inList, record);
    }
}
