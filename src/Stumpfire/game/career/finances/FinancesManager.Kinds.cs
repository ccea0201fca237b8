/*
 * Names the currencies and booking categories; Currency.Count has no balance, and Category.Count
 * makes GetTransactionSummary take every category.
 */
namespace Stumpfire.Career;

public partial class FinancesManager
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
}
