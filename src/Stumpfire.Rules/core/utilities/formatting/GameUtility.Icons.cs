namespace Stumpfire.Rules.Core;

// Tags that draw a picture of the inline sprite sheet within a text.
public static partial class GameUtility
{
    public static string GetCurrencyIcon(FinanceKinds.Currency inCurrency) => inCurrency switch
    {
        FinanceKinds.Currency.Money => "<sprite=0>",
        FinanceKinds.Currency.Fans => "<sprite=1>",
        FinanceKinds.Currency.Influence => "<sprite=3>",
        _ => "",
    };

    public static string GetXPIcon() => "<sprite=2>";

    /// <summary>Cards go by name: their numbers are shared with the fans and the packs.</summary>
    public static string GetCardIcon(Cricketer.Rarity inRarity = Cricketer.Rarity.Common) =>
        $"<sprite name=\"Cards/{(inRarity < Cricketer.Rarity.Count ? inRarity : Cricketer.Rarity.Common)}\">";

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
