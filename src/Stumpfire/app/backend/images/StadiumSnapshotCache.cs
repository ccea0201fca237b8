/*
 * Keeps stadium pictures by preset index in a dictionary, backed by PNG files named after the
 * index. RequestSprite answers from memory first and otherwise through LoadFile, which cuts the
 * picture to size and puts it in memory by way of Store. It all happens within the call, so a
 * callback that runs has run before RequestSprite returns.
 */
using System.Globalization;

namespace Stumpfire.Shell;

/// <summary>One picture for each stadium preset, kept in memory and as a file in the data folder.</summary>
public class StadiumSnapshotCache
{
    private static readonly Rect mSpriteRect = new(0, 0, 1024, 1024);
    private static readonly Vector2 mSpritePivot = new(0.5f, 0.5f);

    private readonly Dictionary<int, Bitmap> stadiumSnapshotCache = [];

    public Rect GetSpriteRect() => mSpriteRect;

    public Vector2 GetSpritePivot() => mSpritePivot;

    /// <summary>
    /// Looks in memory only: a snapshot that is just on the disk is not counted until it has been
    /// loaded.
    /// </summary>
    public bool Contains(int inPresetIndex) => stadiumSnapshotCache.ContainsKey(inPresetIndex);

    public void Store(int inPresetIndex, Bitmap inSprite, bool inUpdateSnapshot)
    {
        inSprite.Name = NameOf(inPresetIndex);
        stadiumSnapshotCache[inPresetIndex] = inSprite;
        // Memory takes the new picture in either case, but an existing file is replaced only on
        // request. LoadFile relies on this to avoid writing back what it has just read.
        if (inUpdateSnapshot || !File.Exists(PathOf(inPresetIndex)))
            SaveFile(inSprite, inPresetIndex);
    }

    public void SaveFile(Bitmap inSnapshot, int inPresetIndex) => CacheFiles.Try(() => inSnapshot.SavePng(PathOf(inPresetIndex)));

    /// <summary>A preset that has no snapshot leaves the request unanswered.</summary>
    public void RequestSprite(int inPresetIndex, Action<Sprite?>? inCallback)
    {
        if (inPresetIndex < 0)
        {
            Log.Warning("inPresetIndex is -1");
            inCallback?.Invoke(null);
        }
        else if (stadiumSnapshotCache.TryGetValue(inPresetIndex, out var snapshot))
        {
            inCallback?.Invoke(snapshot);
        }
        else
        {
            LoadFile(inPresetIndex, inCallback);
        }
    }

    public void LoadFile(int inPresetIndex, Action<Sprite?>? inCallback)
    {
        if (CacheFiles.Load(PathOf(inPresetIndex)) is not { } texture)
            return;

        // Cuts from the bottom left corner, as x and y stay 0. A picture of 1920 by 1080 loses its
        // top 56 rows and everything right of column 1024, while one of 512 by 512 is kept whole.
        var snapshot = new SpriteInfo { width = mSpriteRect.Width, height = mSpriteRect.Height }.Create(texture);
        Store(inPresetIndex, snapshot, inUpdateSnapshot: false);
        inCallback?.Invoke(snapshot);
    }

    /// <summary>Deletes the snapshots that this run has stored or loaded.</summary>
    public void DeleteAll()
    {
        // The keys are the only record of which files to delete, so the dictionary is cleared
        // last. Each deletion has its own Try, so that one failure does not stop the rest.
        foreach (var presetIndex in stadiumSnapshotCache.Keys)
            CacheFiles.Try(() => File.Delete(PathOf(presetIndex)));

        stadiumSnapshotCache.Clear();
    }

    private static string NameOf(int inPresetIndex) => inPresetIndex.ToString(CultureInfo.InvariantCulture);

    private static string PathOf(int inPresetIndex) => Path.Combine(Host.Current.DataFolder, NameOf(inPresetIndex) + ".png");
}
