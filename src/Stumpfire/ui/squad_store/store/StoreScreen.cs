namespace Stumpfire.UI;

/// <summary>The store.</summary>
public partial class StoreScreen : UIScreen;
