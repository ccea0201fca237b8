namespace Stumpfire.Art;

/// <summary>The pictures of a kit, by the names that its row gives them.</summary>
public static class TeamKitArt
{
    extension(TeamKitDatabase.TeamKitDatabaseEntry inKit)
    {
        public Sprite? singleImageSprite =>
            ContentArt.Find(inKit.singleImageSpriteWritten) ?? Assets.Load<Sprite>(inKit.singleImageSpriteName);

        public Sprite? baseColourSprite =>
            ContentArt.Find(inKit.baseColourSpriteWritten) ?? Assets.Load<Sprite>(inKit.baseColourSpriteName);

        public Sprite? manufacturerSprite => ContentArt.Find(inKit.manufacturerSpriteName);

        public Sprite? kitOverlaySprite => ContentArt.Find(inKit.kitOverlaySpriteName);

        public Sprite GetSingleImageSprite() => PaletteSprites.OrPlaceholder(inKit.singleImageSprite);

        public Sprite GetBaseColourSprite() => PaletteSprites.OrPlaceholder(inKit.baseColourSprite);

        public Sprite GetOverlaySprite() => PaletteSprites.OrPlaceholder(inKit.kitOverlaySprite);

        public Sprite GetManufacturerSprite() => PaletteSprites.OrPlaceholder(inKit.manufacturerSprite);

        /// <summary>
        /// Does nothing: what the kit's own fields name is loaded as the game's holder reads the table (<c>TableArtAhead</c>),
        /// and a picture or pattern named by its asset path loads when it is first shown.
        /// </summary>
        public void CacheSprites()
        {
        }
    }
}
