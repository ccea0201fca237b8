namespace Stumpfire.Career;

/// <summary>The store's catalogue and purchases.</summary>
public partial class StoreManager : BaseGameManager
{
    public StoreUserData userData => throw new NotImplementedException();
}
