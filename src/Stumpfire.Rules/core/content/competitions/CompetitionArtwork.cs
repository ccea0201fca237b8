namespace Stumpfire.Rules.Core;

/// <summary>The badge and trophy of a league or a competition.</summary>
public abstract class CompetitionArtwork : PlayfabData
{
    public string icon = "";
    public string largeIcon = "";
    public string trophyIcon = "";
    public string trophy = "";
    public string trophySilhouette = "";

    /// <summary>The table whose pictures and models the keys name.</summary>
    internal abstract DatabaseAsset table { get; }
}
