namespace Stumpfire.UI;

/// <summary>The pictures behind the sprite tags of the texts.</summary>
public static class InlineSprites
{
    public static InlineSprite? Find(string inKey) => inKey switch
    {
        "0" => new InlineSprite(Sprites.Icon("coins"), Palette.Money),
        "1" => new InlineSprite(Sprites.Icon("users-three"), Palette.Fans),
        "2" => new InlineSprite(Sprites.Icon("medal"), Palette.Gain),
        "3" => new InlineSprite(Sprites.Icon("star"), Palette.Influence),
        _ => null,
    };
}
