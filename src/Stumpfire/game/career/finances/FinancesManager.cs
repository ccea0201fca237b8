namespace Stumpfire.Career;

/// <summary>The club's money, influence and fans.</summary>
public partial class FinancesManager : BaseGameManager
{
    public bool CanAffordTransaction(int inValue, Currency inCurrency) => throw new NotImplementedException();
    public void ParseResultOfTalvexEvent(
        FinanceModifyResult? inResult, TalvexManager.VCEEvent inReason, Action? inOnComplete = null, Node? inMoneySpawn = null, Node? inInfluenceSpawn = null) => throw new NotImplementedException();
    public void ExecuteTransaction(FinanceModifyData inData, Action? inOnComplete, Action? inOnError) => throw new NotImplementedException();
    public void ParseResultOfTalvexEvent(FinanceModifyResult? inResult, string inProductID, TalvexManager.VCEEvent inReason) => throw new NotImplementedException();
    public void ParseResult(FinanceModifyResult inResult) => throw new NotImplementedException();

    public static event Action? OnFinanceDataModified { add { } remove { } }

    public int money => throw new NotImplementedException();

    public int influence => throw new NotImplementedException();

    public int fans => throw new NotImplementedException();
}
