namespace Stumpfire.Match;

/// <summary>Shows the frame rate.</summary>
public partial class FPSDisplay : Component;
