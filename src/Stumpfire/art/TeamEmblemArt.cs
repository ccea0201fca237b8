namespace Stumpfire.Art;

/// <summary>The picture of an emblem, by the names that its row gives it.</summary>
public static class TeamEmblemArt
{
    extension(TeamEmblemDatabase.TeamEmblemComponent inEmblem)
    {
        public Sprite? smallComponentSprite => ContentArt.Find(inEmblem.smallComponentSpriteName);

        public Sprite? componentSprite => ContentArt.Find(inEmblem.componentSpriteName);

        public Sprite GetSprite(bool inUseOriginalScale) =>
            PaletteSprites.OrPlaceholder(
                inUseOriginalScale ? inEmblem.componentSprite : inEmblem.smallComponentSprite ?? inEmblem.componentSprite);
    }
}
