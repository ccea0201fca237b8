/*
 * Gives the rich-text tags that draw currencies, experience, cards and packs within a text. The
 * numbers are positions in the inline sprite sheet, so reordering the sheet means changing them
 * here too. Values without an arm get a general icon for cards and packs.
 */
namespace Stumpfire.Core;

// Tags that draw a picture of the inline sprite sheet within a text.
public static partial class GameUtility
{
    /// <summary>
    /// A currency without an arm gives an empty string, so the text simply shows no icon.
    /// </summary>
    public static string GetCurrencyIcon(FinancesManager.Currency inCurrency) => inCurrency switch
    {
        FinancesManager.Currency.Money => "<sprite=0>",
        FinancesManager.Currency.Fans => "<sprite=1>",
        FinancesManager.Currency.Influence => "<sprite=3>",
        _ => "",
    };

    public static string GetXPIcon() => "<sprite=2>";

    /// <summary>
    /// Common has no arm and takes the last one, whose sprite is also the Fans icon.
    /// </summary>
    public static string GetCardIcon(Cricketer.Rarity inRarity = Cricketer.Rarity.Common) => inRarity switch
    {
        Cricketer.Rarity.Great => "<sprite=8>",
        Cricketer.Rarity.Rare => "<sprite=10>",
        Cricketer.Rarity.Epic => "<sprite=26>",
        Cricketer.Rarity.Legendary => "<sprite=11>",
        _ => "<sprite=1>",
    };

    /// <summary>Packs of every tier share their icons.</summary>
    public static string GetPackIcon(int inTier, PackType inPackType) => inPackType switch
    {
        PackType.NormalIAP => "<sprite=8>",
        PackType.EpicIAP => "<sprite=6>",
        PackType.LegendaryIAP => "<sprite=9>",
        PackType.EpicMatch => "<sprite=5>",
        PackType.LegendaryMatch => "<sprite=7>",
        _ => "<sprite=11>",
    };
}
