namespace Stumpfire.Shell;

/// <summary>Offers the store's review prompt.</summary>
public partial class ReviewManager;
