namespace Stumpfire.Rules.Shell;

/// <summary>
/// Loads the art that a table names as its holder reads it, so that the first screen to show it finds it loaded. Only the
/// game's holder has one: the rules and the backend read the names alone.
/// </summary>
public interface ITableArtAhead
{
    void Read(TeamKitDatabase inKits);

    void Read(TeamEmblemDatabase inEmblems);

    void Read(CosmeticsDatabase inShowpieces);
}
