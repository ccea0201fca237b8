namespace Stumpfire.Net;

/// <summary>
/// The one re-entrant lock under which handlers, resend loops, splitters and the online services run. They call each other
/// in both directions (an answer stops a loop, a time-out removes a handler), so locks of their own would deadlock.
/// </summary>
internal static class DispatchLock
{
    public static readonly Lock shared = new();

    /// <summary>How long to wait for a thread that takes this lock: not at all while the caller holds it.</summary>
    public static int WaitLimit(int inLimitMS) => shared.IsHeldByCurrentThread ? 0 : inLimitMS;
}
