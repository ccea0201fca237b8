/*
 * Starts and stops two resolver managers as a pair and forwards requests to them once they exist.
 */
namespace Stumpfire.Net;

/// <summary>The facade of the two resolvers: which server is up, and which cluster hosts a lobby code.</summary>
public static class ResolverAPI
{
    public static void Start()
    {
        CheckStarted(false);
        ResolveManager.TryCreate();
        LobbyCodeResolverManager.TryCreate();
    }

    public static void Stop()
    {
        CheckStarted(true);
        ResolveManager.TryDestroy();
        LobbyCodeResolverManager.TryDestroy();
    }

    /// <summary>
    /// Looks at one manager only, which stands for both because Start and Stop treat them together;
    /// ResolveLobbyCode relies on this.
    /// </summary>
    public static bool HasStarted() => ResolveManager.instance is not null;

    public static void CheckStarted(bool inExpected) => HLWException.CheckStarted(HasStarted(), inExpected);

    /// <summary>
    /// False means a resolution is already running; bad settings or a PacketAPI that has not
    /// started throw instead.
    /// </summary>
    public static bool Resolve(ResolverAPISettings inSettings)
    {
        CheckStarted(true);
        return PacketAPI.HasStarted()
            ? ResolveManager.instance!.Resolve(inSettings)
            : throw new HLWException("PacketAPI hasn't started");
    }

    public static bool ResolveLobbyCode(LobbyCodeResolverAPISettings inSettings)
    {
        CheckStarted(true);
        return LobbyCodeResolverManager.instance!.Resolve(inSettings);
    }
}
