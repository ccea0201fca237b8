namespace Stumpfire.Match;

/// <summary>The graphics quality level.</summary>
public partial class GraphicsQualityManager;
