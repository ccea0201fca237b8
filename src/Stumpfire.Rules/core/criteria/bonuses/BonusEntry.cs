/*
 * Holds one change to a BonusKey as an amount to add or a factor to multiply by. BonusParser
 * expresses subtraction as a negative addition and division as multiplication by the reciprocal.
 */
namespace Stumpfire.Rules.Core;

/// <summary>One modifier, and the text id of whatever granted it.</summary>
public sealed class BonusEntry
{
    public string localisationID = "";
    public BonusKey bonusKey;
    public float value;
    public Operator bonusOperator;

    public enum Operator
    {
        Addition,
        Multiplication,
    }

    public bool IsModifier() => bonusOperator == Operator.Multiplication;

    /// <summary>
    /// A shallow copy suffices, since the fields are enums, a float and an immutable string.
    /// </summary>
    public BonusEntry Clone() => (BonusEntry)MemberwiseClone();

    public string GetDescription() => bonusKey == BonusKey.Balance
        ? GameUtility.GetAutoScaledCurrencyString(value, GameUtility.CurrencyMode.Full, FinanceKinds.Currency.Money)
        : "";
}
