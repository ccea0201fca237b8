namespace Stumpfire.Services;

/// <summary>Hands analytics events to their sinks.</summary>
public partial class AnalyticsManager
{
    public TalvexManager talvex = new();

    public void OnAccountLinked(AccountType inAccountType, string clientPlayfabID) => throw new NotImplementedException();
    public AppsFlyer_HLW appsflyer = new();
    public void OnAwake() => throw new NotImplementedException();
    public void OnUpdate() => throw new NotImplementedException();
    public void OnExit() => throw new NotImplementedException();
    public void OnPlayfabStart() => throw new NotImplementedException();
    public void SendAzureAnalytics(string inCategory, object inData) => throw new NotImplementedException();
}
