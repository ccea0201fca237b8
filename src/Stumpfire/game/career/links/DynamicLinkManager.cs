namespace Stumpfire.Career;

/// <summary>Builds and reads the links that lead into the game.</summary>
public partial class DynamicLinkManager
{
    public void OnStart() => throw new NotImplementedException();
    public void OnUpdate() => throw new NotImplementedException();
}
