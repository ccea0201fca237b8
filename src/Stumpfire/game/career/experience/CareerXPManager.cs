namespace Stumpfire.Career;

/// <summary>Career experience and the career road.</summary>
public partial class CareerXPManager : BaseGameManager;
