namespace Stumpfire.UI;

/// <summary>Shown while a screen set loads.</summary>
public partial class LoadingScreen : UIScreen;
