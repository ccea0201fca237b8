namespace Stumpfire.Career;

/// <summary>The club's money, influence and fans.</summary>
public partial class FinancesManager : BaseGameManager
{
    public bool CanAffordTransaction(int inValue, Currency inCurrency) => throw new NotImplementedException();
    public void ParseResultOfTalvexEvent(
        FinanceModifyResult inResult, TalvexManager.VCEEvent inReason, Action? inOnComplete, Node? inMoneySpawn, Node? inInfluenceSpawn) => throw new NotImplementedException();
    public void ExecuteTransaction(FinanceModifyData inData, Action? inOnComplete, Action? inOnError) => throw new NotImplementedException();
}
