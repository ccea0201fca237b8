namespace Stumpfire.Art;

/// <summary>
/// Loads the pictures that the kits, the emblems and the showpieces name as the game's holder reads their tables, and the
/// palette's placeholder that stands in for any of them, so that the first screen to show them finds them loaded. What a
/// kit names by <c>...SpriteName</c> loads when it is first shown.
/// </summary>
internal sealed class TableArtAhead : ITableArtAhead
{
    public void Read(TeamKitDatabase inKits)
    {
        foreach (var kit in inKits.data.Concat(inKits.dataQualityLevels.SelectMany(level => level.entries)))
        {
            _ = (ContentArt.Find(kit.singleImageSpriteWritten), ContentArt.Find(kit.baseColourSpriteWritten));
            _ = (kit.manufacturerSprite, kit.kitOverlaySprite);
        }

        LoadPlaceholder();
    }

    public void Read(TeamEmblemDatabase inEmblems)
    {
        foreach (var emblem in inEmblems.data)
            _ = (emblem.data.smallComponentSprite, emblem.data.componentSprite);
        LoadPlaceholder();
    }

    public void Read(CosmeticsDatabase inShowpieces) => _ = inShowpieces.generalCosmeticsIcon;

    private static void LoadPlaceholder() => _ = UIColors.instance.unknowFootballerSprite;
}
