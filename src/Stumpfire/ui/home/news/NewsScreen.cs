namespace Stumpfire.UI;

/// <summary>The news articles.</summary>
public partial class NewsScreen : UIScreen;
