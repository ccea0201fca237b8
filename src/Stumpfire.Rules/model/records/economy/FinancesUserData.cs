namespace Stumpfire.Rules.Model;

/// <summary>The club's books. The balances themselves are the backend's currencies.</summary>
public class FinancesUserData : PlayfabData
{
    public List<Transaction> transactions = [];
    public int totalSponsorMoney;
    public int totalSponsorInfluence;
    public string wageBudgetValidated = "";
}

/// <summary>One line of the books: a signed change of one currency.</summary>
public class Transaction : PlayfabData
{
    public FinanceKinds.Category category;
    public FinanceKinds.Currency currency;
    public int amountChange;
}

/// <summary>Amounts of the three currencies: a cost to test, or a change for the backend to apply.</summary>
public class FinanceModifyData : PlayfabData
{
    public FinanceKinds.Category category;
    public int moneyAmount;
    public int influenceAmount;
    public int fansAmount;

    public bool IsValid() => moneyAmount != 0 || influenceAmount != 0 || fansAmount != 0;
}
