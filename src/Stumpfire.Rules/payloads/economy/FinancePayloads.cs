namespace Stumpfire.Rules.Shell;

/// <summary>The balances after a function: new totals, to be applied only when <see cref="success"/> is set.</summary>
public class FinanceModifyResult
{
    public int moneyAmount;
    public int influenceAmount;
    public int fansAmount;
    public bool success;
    public bool isAtCashLimit;

    /// <summary>Money that the function would have paid and the cash cap kept from the club.</summary>
    public int moneyKeptBack;

    /// <summary>Money spent by the function.</summary>
    public int scSpent;

    /// <summary>Influence spent by the function.</summary>
    public int hcSpent;
}

/// <summary>The parameters of <see cref="AzureFunction.ModifyFinances"/>.</summary>
public class RequestFinanceModify : RequestBase
{
    public FinanceModifyData? data;
}
