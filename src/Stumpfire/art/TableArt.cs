namespace Stumpfire.Art;

/// <summary>
/// The pictures, textures and models that a table's caches name by key, loaded from the assets the first time each key
/// is looked up and then kept by its record.
/// </summary>
public static class TableArt
{
    private static readonly Func<string, bool> Exists = static path => Assets.Exists(path);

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

        private Sprite? Icon(string? inKey, bool inReport) =>
            inTable.FindRecord(inKey, inTable.spriteIconCache, inTable.spriteFolder, Exists, inReport)?.spriteData;

        private Texture? TextureOf(string? inKey, bool inReport) =>
            inTable.FindRecord(inKey, inTable.textureCache, inTable.spriteFolder, Exists, inReport)?.textureData;

        private Node? Template(string? inKey, bool inReport) =>
            inTable.FindRecord(inKey, inTable.templateCache, inTable.templateFolder, Exists, inReport)?.templateObject;
    }

    extension(DatabaseAsset.Data inRecord)
    {
        // A sprite's path may name a sheet, which is a folder of sprites.
        public T? GetObject<T>() where T : class =>
            inRecord.GetObject(static path => Assets.Load<T>(path), typeof(T) == typeof(Sprite));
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
}
