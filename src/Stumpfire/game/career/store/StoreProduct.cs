namespace Stumpfire.Career;

/// <summary>One item of the store as the player sees it.</summary>
public partial class StoreProduct
{
    public string id => throw new NotImplementedException();
}
