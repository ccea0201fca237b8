namespace Stumpfire.Career;

/// <summary>The club's money, influence and fans.</summary>
public partial class FinancesManager : BaseGameManager
{
    public bool CanAffordTransaction(int inValue, Currency inCurrency) => throw new NotImplementedException();
}
