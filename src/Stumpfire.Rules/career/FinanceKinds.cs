/*
 * Names the currencies and the categories of finance, and maps a currency to its backend code.
 * Each Count equals the number of real members, 3 and 12; GetCurrencyKey throws for Currency.Count
 * as for any unmapped value.
 */
namespace Stumpfire.Rules.Career;

public static class FinanceKinds
{
    public enum Currency
    {
        Money,
        Fans,
        Influence,
        Count,
    }

    public enum Category
    {
        Footballers,
        Stadium,
        Sponsors,
        Town,
        Scouts,
        Coaches,
        Training,
        Kits,
        Merchandise,
        Prizes,
        Competition,
        Misc,
        Count,
    }

    /// <summary>The code that the backend knows a currency by.</summary>
    public static string GetCurrencyKey(Currency inCurrency) => inCurrency switch
    {
        Currency.Money => "MN",
        Currency.Fans => "FN",
        Currency.Influence => "IN",
        _ => throw new ArgumentException("Currency not implemented: " + inCurrency),
    };
}
