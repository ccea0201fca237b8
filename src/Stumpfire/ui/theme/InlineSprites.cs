namespace Stumpfire.UI;

/// <summary>The pictures behind the sprite tags of the texts.</summary>
public static class InlineSprites
{
    private static readonly Dictionary<string, string> Numbered = new()
    {
        ["0"] = "Currency/money",
        ["1"] = "Currency/fans",
        ["2"] = "Currency/xp",
        ["3"] = "Currency/influence",
        ["5"] = "Packs/match_epic",
        ["6"] = "Packs/epic",
        ["7"] = "Packs/match_legendary",
        ["8"] = "Packs/standard",
        ["9"] = "Packs/legendary",
        ["11"] = "Packs/match_standard",
        ["15"] = "Currency/ticket",
    };

    /// <summary>A key is one of the numbers above, or the path of any picture under Art.</summary>
    public static InlineSprite? Find(string inKey) =>
        Assets.Load<Sprite>($"Art/{Numbered.GetValueOrDefault(inKey, inKey)}") is { } sprite
            ? new InlineSprite(sprite, Color.White)
            : null;
}
