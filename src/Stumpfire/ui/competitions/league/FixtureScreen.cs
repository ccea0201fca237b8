namespace Stumpfire.UI;

/// <summary>The next fixture.</summary>
public partial class FixtureScreen : UIScreen;
