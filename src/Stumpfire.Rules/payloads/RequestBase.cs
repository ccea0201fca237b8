namespace Stumpfire.Rules.Shell;

/// <summary>The base of every cloud function's parameters, and all that a function without any is sent.</summary>
public class RequestBase
{
    public string version = GameVersion.forBackend;
}
