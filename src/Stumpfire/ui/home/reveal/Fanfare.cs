using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.UI;

/// <summary>
/// How much is made of a card. The rarer it is, the longer it keeps the player waiting and the bigger the burst.
/// </summary>
/// <param name="title">The word over the card.</param>
/// <param name="colour">Its light.</param>
/// <param name="pace">The speed of the reveal while the card lies face down.</param>
/// <param name="sparks">How much confetti it throws.</param>
/// <param name="flash">How white the window turns, from 0 to 1.</param>
/// <param name="sound">What is heard as it turns.</param>
internal sealed record Fanfare(string title, Color colour, float pace, int sparks, float flash, AudioManager.Sound sound)
{
    public static readonly Fanfare Experience = new("", Palette.Gain, 1, 20, 0, AudioManager.Sound.BankXP);
    public static readonly Fanfare Money = new("", Palette.Money, 1, 20, 0, AudioManager.Sound.MoneyGain);

    public static Fanfare Of(Rarity inRarity)
    {
        var (title, colour) = (inRarity.GetText(), UIColors.instance.cardColors[(int)inRarity].cardOutlineColor);
        return inRarity switch
        {
            Rarity.Legendary => new(title, colour, 0.45f, 260, 0.8f, AudioManager.Sound.CollectLegendaryPlayer),
            Rarity.Epic => new(title, colour, 0.65f, 150, 0.5f, AudioManager.Sound.ProPlayerCollect),
            Rarity.Rare => new(title, colour, 0.95f, 80, 0.25f, AudioManager.Sound.CollectPlayer),
            Rarity.Great => new(title, colour, 1.4f, 40, 0, AudioManager.Sound.CollectPlayer),
            _ => new(title, colour, 1.8f, 16, 0, AudioManager.Sound.CollectPlayer),
        };
    }
}
