namespace Stumpfire.Rules.Core;

// The lookups that the tables still showing their own art call here; the game has the same under the same names, and
// each of these goes with the last table that calls it.
public partial class DatabaseAsset
{
    public Sprite? GetCachedIcon(string? key) =>
        FindRecord(key, spriteIconCache, spriteFolder, Assets.Exists, inReport: true)?.GetObject(Assets.Load<Sprite>, true);

    public Texture? GetCachedTexture(string? key) =>
        FindRecord(key, textureCache, spriteFolder, Assets.Exists, inReport: true)?.GetObject(Assets.Load<Texture>, false);

    public Node? GetCachedTemplate(string? key)
    {
        var record = FindRecord(key, templateCache, templateFolder, Assets.Exists, inReport: true);
        record?.ClearTempCache();
        var built = record?.GetObject(Assets.Load<Node>, false);
        record?.ClearTempCache();
        return built;
    }

    public void GetCachedIconAsync(string? key, Action<Sprite?> callback) => callback(
        FindRecord(key, spriteIconCache, spriteFolder, Assets.Exists, inReport: false)?.GetObject(Assets.Load<Sprite>, true));
}
