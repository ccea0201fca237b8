namespace Stumpfire.Career;

/// <summary>The store's catalogue and purchases.</summary>
public partial class StoreManager : BaseGameManager
{
    public StoreUserData userData => throw new NotImplementedException();

    public StoreProduct? GetStoreProductById(string inId) => throw new NotImplementedException();

    public void CalculateCohortBundle(out int installDay, out int daysSincePurchase, out int totalRevenue) => throw new NotImplementedException();
    public void OnGameActive() => throw new NotImplementedException();
    public float GetIAPInitialseTimer() => throw new NotImplementedException();
    public void OnMatchEnd() => throw new NotImplementedException();
    public void ParseResult(StoreUserData? inData) => throw new NotImplementedException();
    public void OnSeasonEnd() => throw new NotImplementedException();

    public int GetNewBundleCount() => throw new NotImplementedException();
}
