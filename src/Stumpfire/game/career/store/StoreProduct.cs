namespace Stumpfire.Career;

/// <summary>One item of the store as the player sees it.</summary>
public partial class StoreProduct
{
    public string id => throw new NotImplementedException();
    public bool IsBundlePurchase => throw new NotImplementedException();
    public bool IsFootballerPackPurchase => throw new NotImplementedException();
    public bool IsFootballerPurchase => throw new NotImplementedException();
    public bool IsMoneyPurchase => throw new NotImplementedException();
    public bool HasCurrencyReward() => throw new NotImplementedException();
    public int GetCurrencyCost(FinancesManager.Currency inCurrency) => throw new NotImplementedException();
    public int GetCurrencyReward(FinancesManager.Currency inCurrency) => throw new NotImplementedException();
    public float GetUsdCost() => throw new NotImplementedException();
    public string GetCostText() => throw new NotImplementedException();
    public string GetCurrencyRewardText() => throw new NotImplementedException();
    public string GetItemRewardText() => throw new NotImplementedException();
    public string GetCategoryString() => throw new NotImplementedException();
}
