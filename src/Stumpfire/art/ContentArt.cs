namespace Stumpfire.Art;

/// <summary>
/// The art that a table names. Tables hold only the name their author wrote, an asset path or <c>"icon:star"</c> and
/// <c>"flag:in"</c> from the packs, so that the rules and the backend can read them without drawing anything.
/// </summary>
public static class ContentArt
{
    public static Sprite? Find(string? inName) => inName?.Split(':') switch
    {
        null => null,
        ["icon", var icon] => Sprites.FindIcon(icon),
        ["flag", var code] => Sprites.Flag(code),
        _ => Assets.Load<Sprite>(inName),
    };
}
