namespace Stumpfire.Art;

/// <summary>The badges and trophies of the leagues and competitions, by the keys their rows give.</summary>
public static class CompetitionArt
{
    extension(CompetitionArtwork inArtwork)
    {
        public Sprite? GetIcon() => inArtwork.table.GetCachedIcon(inArtwork.icon);

        public Sprite? GetLargeIcon() => inArtwork.table.GetCachedIcon(inArtwork.largeIcon);

        public Sprite? GetTrophyIcon() => inArtwork.table.GetCachedIcon(inArtwork.trophyIcon);

        public Node? GetTrophyTemplate() => inArtwork.table.GetCachedTemplate(inArtwork.trophy);

        public Node? GetTrophySilhouetteTemplate() => inArtwork.table.GetCachedTemplate(inArtwork.trophySilhouette);
    }
}
