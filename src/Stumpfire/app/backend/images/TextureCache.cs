using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Stumpfire.Shell;

/// <summary>Sprites by key, in memory and, between runs, as files in one folder with an index.</summary>
public class TextureCache
{
    private const string IndexName = "metadata.json";

    // The files hold plain PNG; the extension is the one that caches already on disk have.
    private const string ImageExtension = ".zip";

    private static readonly Lock SaveLock = new();

    private readonly Dictionary<string, Bitmap> mLookup = [];
    private readonly Dictionary<string, SpriteInfo> mSavedCacheMetaData;
    private readonly Dictionary<string, Bitmap> mTextureLookup = [];
    private readonly string mPath;

    public TextureCache(string inPath)
    {
        mPath = inPath;
        mSavedCacheMetaData = LoadCacheMetaData(inPath);
    }

    public static bool CheckTexturePath(string inPath) => File.Exists(inPath);

    public static Bitmap? LoadTextureFromPath(string inPath) => CacheFiles.Load(inPath);

    public static void SaveTextureToPath(string inPath, Bitmap inTexture) => inTexture.SavePng(inPath);

    public static void SaveCache(IEnumerable<Bitmap> inSprites, string inFolderPath) =>
        _ = SaveCacheAsync(inSprites, inFolderPath);

    /// <summary>Adds the sprites to the folder's cache, under their names. What it holds already stays in its index.</summary>
    public static Task SaveCacheAsync(IEnumerable<Bitmap> inSprites, string inFolderPath)
    {
        var sprites = inSprites.ToList();
        return Task.Run(() => Save(sprites, inFolderPath));
    }

    public Task SaveLocalCache() => SaveCacheAsync(mLookup.Values, mPath);

    public bool Contains([NotNullWhen(true)] string? inKey) =>
        !string.IsNullOrEmpty(inKey) && (mLookup.ContainsKey(inKey) || mSavedCacheMetaData.ContainsKey(inKey));

    public void Store(string inKey, Bitmap inSprite)
    {
        inSprite.Name = inKey;
        if (!mLookup.TryAdd(inKey, inSprite))
            throw new InvalidOperationException("Trying to store sprite that already exists in cache: " + inKey);
    }

    /// <summary>When the cache cannot supply the sprite, the error callback is handed the key and the callback.</summary>
    public void RequestSprite(string inKey, Action<Sprite>? inCallback, Action<string, Action<Sprite>?>? inErrorCallback)
    {
        if ((mLookup.GetValueOrDefault(inKey) ?? LoadSprite(inKey)) is { } sprite)
            inCallback?.Invoke(sprite);
        else
            inErrorCallback?.Invoke(inKey, inCallback);
    }

    /// <summary>Entries up to the first fault. Their files are looked for in this folder only, whatever the index says.</summary>
    private static Dictionary<string, SpriteInfo> LoadCacheMetaData(string inFolderPath)
    {
        Dictionary<string, SpriteInfo> index = [];
        var path = Path.Combine(inFolderPath, IndexName);
        CacheFiles.Try(() =>
        {
            if (SmallFile.Read(path) is not { Length: > 0 } text)
                return;

            foreach (var entry in JsonSerializer.Deserialize<JsonElement[]>(text) ?? [])
            {
                var info = Json.Read<SpriteInfo>(entry.GetRawText())
                    ?? throw new JsonException("An entry of the index is empty.");
                info.texturePath = Path.Combine(inFolderPath, Path.GetFileName(info.texturePath));
                index.Add(info.key, info);
            }
        });
        return index;
    }

    private static void Save(List<Bitmap> inSprites, string inFolderPath)
    {
        lock (SaveLock)
        {
            var index = LoadCacheMetaData(inFolderPath).Where(entry => CheckTexturePath(entry.Value.texturePath)).ToDictionary();
            foreach (var sprite in inSprites.Where(sprite => !index.ContainsKey(sprite.Name)))
                CacheFiles.Try(() => index[sprite.Name] = SaveSprite(sprite, inFolderPath));

            CacheFiles.Try(() => SmallFile.Write(Path.Combine(inFolderPath, IndexName), Json.Write(index.Values)));
        }
    }

    private static SpriteInfo SaveSprite(Bitmap inSprite, string inFolderPath)
    {
        // Escaped, so that no key can lead out of the folder.
        var path = Path.Combine(inFolderPath, Uri.EscapeDataString(inSprite.Name) + ImageExtension);
        if (!CheckTexturePath(path))
            SaveTextureToPath(path, inSprite);

        return new SpriteInfo { key = inSprite.Name, texturePath = path, width = inSprite.Width, height = inSprite.Height };
    }

    private Bitmap? LoadSprite(string inKey)
    {
        if (!mSavedCacheMetaData.TryGetValue(inKey, out var info))
            return null;

        if ((mTextureLookup.GetValueOrDefault(info.texturePath) ?? LoadTextureFromPath(info.texturePath)) is { } texture)
        {
            mTextureLookup[info.texturePath] = texture;
            return mLookup[inKey] = info.Create(texture);
        }

        // A save never writes over a file, so a damaged one has to go; a pipe or a device is the player's, and stays.
        mSavedCacheMetaData.Remove(inKey);
        if (SmallFile.NotAFile(info.texturePath) is null)
            CacheFiles.Try(() => File.Delete(info.texturePath));
        return null;
    }
}
