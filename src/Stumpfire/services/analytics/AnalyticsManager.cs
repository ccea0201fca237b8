namespace Stumpfire.Services;

/// <summary>Hands analytics events to their sinks.</summary>
public partial class AnalyticsManager;
