namespace Stumpfire.UI;

/// <summary>Offers a store bundle.</summary>
public partial class UIPurchaseBundleDialogBox : UIDialogBox
{
    public void Show(StoreProduct inStoreProduct, Action? inCallback) => throw new NotImplementedException();
}
