using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

// What the kits, the emblems and the portraits still ask of the palette while they draw in the rules. The game offers the
// same members (PaletteSprites); this goes once they draw there.
public partial class UIColors
{
    [JsonIgnore]
    public Sprite unknowFootballerSprite => SpriteConverter.Find(unknowFootballerSpriteName!)!;

    public static Sprite OrPlaceholder(Sprite? inSprite) => inSprite ?? instance.unknowFootballerSprite;

    public Sprite GetPortrait(Person inPerson) => SpriteConverter.Find(GetPortraitName(inPerson)!)!;
}
