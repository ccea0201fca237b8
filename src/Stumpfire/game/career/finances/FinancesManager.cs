namespace Stumpfire.Career;

/// <summary>The club's money, influence and fans.</summary>
public partial class FinancesManager : BaseGameManager;
