/*
 * Collects the server list, timing and callback for one resolution. The constructors take a
 * delegate or a handler, with timing given or defaulted, and lead to the primary constructor,
 * which stores its arguments unchecked. ResolveManager checks IsValid before it starts, reads the
 * getters as it goes, and delivers the results through OnResolveComplete.
 */
namespace Stumpfire.Net;

/// <summary>Whether a resolution ends at the first server that is up.</summary>
public enum ResolveMode
{
    UntilFirstSuccess,
    ResolveAll,
}

/// <summary>Hears what became of every server on the list, in the list's order.</summary>
public interface IResolverHandler
{
    /// <summary>
    /// Servers whose turn never came are listed too; they have no address, so their IsValid is
    /// false.
    /// </summary>
    void OnResolveComplete(ResolveEndpointResult[] inResults);
}

/// <summary>The servers to try, how patiently to ask each of them, and whom to tell.</summary>
public sealed class ResolverAPISettings(
    Action<ResolveEndpointResult[]>? inAction,
    int inRetries,
    long inRetryIntervalMS,
    long inTimeoutMS,
    bool inSetSocketAddressConstraintOnComplete,
    ResolveMode inMode,
    bool inCreateThreads,
    params ResolveEndpoint[] inEndpoints)
{
    /// <summary>
    /// Retries come after the first query, so 3 allows 4 queries per server.
    /// </summary>
    public const int DEFAULT_RETRIES = 3;
    /// <summary>
    /// Applies to each server, its address lookup included: three silent servers take about 30,000
    /// ms in turn.
    /// </summary>
    public const long DEFAULT_TIMEOUT_MS = 10_000;
    /// <summary>
    /// With the other defaults and an instant lookup, queries go out at about 0, 2000, 4000 and
    /// 6000 ms, leaving about 4000 ms for a last answer.
    /// </summary>
    public const long DEFAULT_RETRY_INTERVAL_MS = 2000;
    public const ResolveMode DEFAULT_RESOLVE_MODE = ResolveMode.UntilFirstSuccess;
    public const bool DEFAULT_SETSOCKET_ADDRESS_CONSTRAINT_ON_COMPLETE = true;

    private readonly ResolveEndpoint[] mTargetEndpoints = inEndpoints;
    private readonly int mRetries = inRetries;
    private readonly long mRetryIntervalMS = inRetryIntervalMS;
    private readonly long mTimeoutMS = inTimeoutMS;
    private readonly ResolveMode mResolveMode = inMode;
    private readonly bool mSetSocketAddressConstraintOnComplete = inSetSocketAddressConstraintOnComplete;
    private readonly bool mCreateThreads = inCreateThreads;
    private readonly Action<ResolveEndpointResult[]>? mAction = inAction;

    public ResolverAPISettings(
        Action<ResolveEndpointResult[]>? inAction, ResolveMode inMode, bool inCreateThreads, params ResolveEndpoint[] inEndpoints)
        : this(
            inAction, DEFAULT_RETRIES, DEFAULT_RETRY_INTERVAL_MS, DEFAULT_TIMEOUT_MS,
            DEFAULT_SETSOCKET_ADDRESS_CONSTRAINT_ON_COMPLETE, inMode, inCreateThreads, inEndpoints)
    {
    }

    public ResolverAPISettings(
        IResolverHandler? inHandler, ResolveMode inMode, bool inCreateThreads, params ResolveEndpoint[] inEndpoints)
        : this(ActionOf(inHandler), inMode, inCreateThreads, inEndpoints)
    {
    }

    public ResolverAPISettings(
        IResolverHandler? inHandler, int inRetries, long inRetryIntervalMS, long inTimeoutMS, bool inSetConstraint,
        ResolveMode inMode, bool inCreateThreads, params ResolveEndpoint[] inEndpoints)
        : this(
            ActionOf(inHandler), inRetries, inRetryIntervalMS, inTimeoutMS, inSetConstraint, inMode, inCreateThreads, inEndpoints)
    {
    }

    /// <summary>
    /// The length is checked because All is true for an empty list. Zero retries means a single
    /// query and is allowed, while a zero interval or timeout is refused.
    /// </summary>
    public bool IsValid() => mTargetEndpoints is { Length: > 0 } && mTargetEndpoints.All(endpoint => endpoint?.IsValid() == true)
        && mRetries >= 0 && mRetryIntervalMS > 0 && mTimeoutMS > 0 && mAction is not null;

    public ResolveEndpoint[] GetTargetEndpoints() => mTargetEndpoints;
    public int GetRetries() => mRetries;
    public long GetRetryIntervalMS() => mRetryIntervalMS;
    public long GetTimeoutMS() => mTimeoutMS;
    public ResolveMode GetResolveMode() => mResolveMode;
    /// <summary>
    /// If false, the caller has to drive the resolution through Manual_Resolving.
    /// </summary>
    public bool GetCreateThreads() => mCreateThreads;

    /// <summary>Carried for the caller; the resolver itself never sets the socket's address.</summary>
    public bool GetSetSocketAddressConstraintOnComplete() => mSetSocketAddressConstraintOnComplete;

    public void OnResolveComplete(ResolveEndpointResult[] inResults) => mAction?.Invoke(inResults);

    /// <summary>
    /// A null handler becomes a null action, which IsValid then refuses; binding the method
    /// directly would throw in the constructor.
    /// </summary>
    private static Action<ResolveEndpointResult[]>? ActionOf(IResolverHandler? inHandler) =>
        inHandler is null ? null : inHandler.OnResolveComplete;
}
