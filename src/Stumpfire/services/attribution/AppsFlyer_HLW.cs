namespace Stumpfire.Services;

/// <summary>Reports events to the attribution service.</summary>
public partial class AppsFlyer_HLW
{
    public void SendNewCareerEvent() => throw new NotImplementedException();
}
