namespace Stumpfire.Services;

/// <summary>Hands analytics events to their sinks.</summary>
public partial class AnalyticsManager
{
    public TalvexManager talvex = new();

    public void OnAccountLinked(AccountType inAccountType, string clientPlayfabID) => throw new NotImplementedException();
}
