/*
 * Declares a store bundle entry whose Setup throws NotImplementedException.
 */
namespace Stumpfire.UI;

/// <summary>UIStoreBundleEntry.</summary>
public partial class UIStoreBundleEntry : Component
{
    public void Setup(StoreProduct inStoreProduct) => throw new NotImplementedException();
}
