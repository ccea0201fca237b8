namespace Stumpfire.Rules.Design;

/// <summary>An amount in one of the game's currencies.</summary>
public class CostData
{
    public FinanceKinds.Currency currency;
    public int amount;

    public CostData()
    {
    }

    public CostData(FinanceKinds.Currency inCurrency, int inAmount)
    {
        currency = inCurrency;
        amount = inAmount;
    }

    public static CostData Money(int inAmount) => new(FinanceKinds.Currency.Money, inAmount);

    public static CostData Influence(int inAmount) => new(FinanceKinds.Currency.Influence, inAmount);

    /// <summary>The amount as a price. Nothing is bought with fans, so they give no price at all.</summary>
    public void Split(out int moneyCost, out int influenceCost)
    {
        moneyCost = currency == FinanceKinds.Currency.Money ? amount : 0;
        influenceCost = currency == FinanceKinds.Currency.Influence ? amount : 0;
    }
}
