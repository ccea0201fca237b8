namespace Stumpfire.Art;

/// <summary>
/// Loads, as the game's holder reads their tables, what the kits' own fields name (a finished picture, a pattern, the
/// maker's mark and the overlay), the emblems' pieces and the showpieces' general icon, and the palette's placeholder that
/// stands in for any of them, so that the first screen to show them finds them loaded. A kit's picture or pattern named by
/// its asset path (<c>singleImageSpriteName</c>, <c>baseColourSpriteName</c>), and each showpiece's own icon and model, load
/// when first shown.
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
