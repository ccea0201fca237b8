namespace Stumpfire.Rules.Core;

public static partial class GameUtility
{
    /// <summary>Clears the callback before it runs, so that it may set the next one and never runs twice.</summary>
    public static void RunOnce(ref Action? ioCallback) => Interlocked.Exchange(ref ioCallback, null)?.Invoke();
}
