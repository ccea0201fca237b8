namespace Stumpfire.Rules.Core;

/// <summary>The badge and trophy of a league or a competition.</summary>
public abstract class CompetitionArtwork : PlayfabData
{
    public string icon = "";
    public string largeIcon = "";
    public string trophyIcon = "";
    public string trophy = "";
    public string trophySilhouette = "";

    protected abstract DatabaseAsset table { get; }

    public Sprite? GetIcon() => table.GetCachedIcon(icon);

    public Sprite? GetLargeIcon() => table.GetCachedIcon(largeIcon);

    public Sprite? GetTrophyIcon() => table.GetCachedIcon(trophyIcon);

    public Node? GetTrophyTemplate() => table.GetCachedTemplate(trophy);

    public Node? GetTrophySilhouetteTemplate() => table.GetCachedTemplate(trophySilhouette);
}
