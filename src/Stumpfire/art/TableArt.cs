using System.Runtime.CompilerServices;

namespace Stumpfire.Art;

/// <summary>
/// The pictures, textures and models that a table's caches name by key, loaded from the assets the first time each key
/// is looked up and then kept with its record, in one catalogue of the game's: the tables hold only the keys and paths.
/// </summary>
public static class TableArt
{
    private const string AssetsPrefix = "assets/";

    private static readonly Func<string, bool> Exists = static path => Assets.Exists(path);

    /// <summary>What each record names, by the record: its table and key.</summary>
    private static readonly ConditionalWeakTable<DatabaseAsset.Data, Held> Catalogue = [];

    extension(DatabaseAsset inTable)
    {
        public Sprite? GetCachedIcon(string? inKey) => inTable.Icon(inKey, inReport: true);

        public Texture? GetCachedTexture(string? inKey) => inTable.TextureOf(inKey, inReport: true);

        public Node? GetCachedTemplate(string? inKey) => inTable.Template(inKey, inReport: true);

        public void GetCachedIconAsync(string? inKey, Action<Sprite?> inCallback) =>
            inCallback(inTable.Icon(inKey, inReport: false));

        public void GetCachedTextureAsync(string? inKey, Action<Texture?> inCallback) =>
            inCallback(inTable.TextureOf(inKey, inReport: false));

        public void GetCachedTemplateAsync(string? inKey, Action<Node?> inCallback) =>
            inCallback(inTable.Template(inKey, inReport: false));

        public void CacheIcon(string inKey, Sprite? inSprite) => inTable.CacheObject(inKey, inSprite, inTable.spriteIconCache);

        public void CacheTexture(string inKey, Texture? inTexture) =>
            inTable.CacheObject(inKey, inTexture, inTable.textureCache);

        public void CacheTemplate(string inKey, Node? inTemplate) =>
            inTable.CacheObject(inKey, inTemplate, inTable.templateCache);

        /// <summary>Drops what the records loaded, to be loaded again on their next lookup.</summary>
        public void ClearTemporaryCache()
        {
            foreach (var record in inTable.spriteIconCache.Concat<DatabaseAsset.Data>(inTable.textureCache)
                .Concat(inTable.templateCache))
                record.ClearTempCache();
        }

        /// <summary>Gives the first record of a key its object, adding a record where none has the key yet.</summary>
        private void CacheObject<T>(string inKey, object? inObject, List<T> inList) where T : DatabaseAsset.Data, new()
        {
            if (inKey is "" or "0" || inObject == null)
                return;

            var record = inTable.GetCachedData(inKey, inList);
            if (record == null)
                inList.Add(record = new T { key = inKey });

            record.SetObject(inObject);
            inTable.UpdateCacheData(inKey, inList, record);
        }

        private Sprite? Icon(string? inKey, bool inReport) =>
            inTable.FindRecord(inKey, inTable.spriteIconCache, inTable.spriteFolder, Exists, inReport)?.spriteData;

        private Texture? TextureOf(string? inKey, bool inReport) =>
            inTable.FindRecord(inKey, inTable.textureCache, inTable.spriteFolder, Exists, inReport)?.textureData;

        private Node? Template(string? inKey, bool inReport) =>
            inTable.FindRecord(inKey, inTable.templateCache, inTable.templateFolder, Exists, inReport)?.templateObject;
    }

    extension(DatabaseAsset.Data inRecord)
    {
        /// <summary>Gives the record its object.</summary>
        public object? dataSetter
        {
            set => inRecord.SetObject(value);
        }

        /// <summary>The object, or the one loaded from the path the first time it is asked for.</summary>
        public T? GetObject<T>() where T : class
        {
            var held = inRecord.held;
            if (held.mData != null)
                return (T)held.mData;

            if (!held.mHasRunSearch && inRecord.path != "")
            {
                held.mHasRunSearch = true;

                // A sprite's path may name a sheet, which is a folder of sprites.
                var fromSheet = typeof(T) == typeof(Sprite) ? Assets.Load<T>($"{inRecord.path}/{inRecord.key}") : null;
                held.mRuntimeData = fromSheet ?? Assets.Load<T>(inRecord.path);
            }

            return held.mRuntimeData as T;
        }

        /// <summary>Holds the object, unless it lies under assets/, from where it can be loaded when it is needed.</summary>
        public void SetObject(object? inObject)
        {
            if (inObject == null)
                return;

            var held = inRecord.held;
            held.mData = inObject;
            if (!inRecord.path.StartsWith(AssetsPrefix, StringComparison.Ordinal))
                return;

            inRecord.path = Path.ChangeExtension(inRecord.path[AssetsPrefix.Length..], null);
            held.mData = held.mRuntimeData = null;
        }

        public void ClearTempCache()
        {
            if (!Catalogue.TryGetValue(inRecord, out var held) || held.mRuntimeData == null)
                return;

            held.mRuntimeData = null;
            held.mHasRunSearch = false;
        }

        private Held held => Catalogue.GetValue(inRecord, static _ => new Held());
    }

    extension(DatabaseAsset.SpriteData inRecord)
    {
        public Sprite? spriteData => inRecord.GetObject<Sprite>();
    }

    extension(DatabaseAsset.TextureData inRecord)
    {
        public Texture? textureData => inRecord.GetObject<Texture>();
    }

    extension(DatabaseAsset.TemplateData inRecord)
    {
        /// <summary>
        /// Built anew for every caller, since a node can stand in only one place, and not kept: a model, with its meshes
        /// and their copies on the graphics card, goes with the screen that showed it.
        /// </summary>
        public Node? templateObject
        {
            get
            {
                inRecord.ClearTempCache();
                var built = inRecord.GetObject<Node>();
                inRecord.ClearTempCache();
                return built;
            }
        }
    }

    /// <summary>What a record names: the object given it, or the one loaded from its path and whether that was tried.</summary>
    private sealed class Held
    {
        public object? mData;
        public object? mRuntimeData;
        public bool mHasRunSearch;
    }
}
