namespace Stumpfire.UI;

/// <summary>How prices, rewards and waits are written.</summary>
public static class Amounts
{
    public static string Money(float inAmount, bool inSigned = false) => Of(FinanceKinds.Currency.Money, inAmount, inSigned);

    public static string Influence(float inAmount, bool inSigned = false) =>
        Of(FinanceKinds.Currency.Influence, inAmount, inSigned);

    public static string Of(FinanceKinds.Currency inCurrency, float inAmount, bool inSigned = false) =>
        GameUtility.GetAutoScaledCurrencyString(inAmount, GameUtility.CurrencyMode.Full, inCurrency, inSigned);

    /// <summary>A change's colour: its own while it gains, the loss colour once it takes away.</summary>
    public static Color ChangeColour(float inChange, Color inGain) => inChange < 0 ? UIColors.instance.redColour : inGain;

    public static string TimeLeft(TimeSpan inSpan) => GameUtility.GetSimpleTimeSpanString(inSpan, useShortHand: true);

    /// <summary>The pack as it looks at the club's tier.</summary>
    public static Sprite? PackPicture(PackDatabase.PackDatabaseEntry? inPack) =>
        inPack?.GetPackIcon(Game.instance.player.team.packUserData.tiers - 1);
}
