namespace Stumpfire.Shell;

/// <summary>Decides at boot whether this build may play against the backend.</summary>
public partial class ClientVersionManager
{
    public enum Branch { Development, Production }

    public static Branch GetClientBranch() => throw new NotImplementedException();
    public void UpdateClientVersion(Action? OnComplete) => throw new NotImplementedException();
    public void OnNewGame() => throw new NotImplementedException();
}
