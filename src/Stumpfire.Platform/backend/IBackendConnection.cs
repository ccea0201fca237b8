namespace Stumpfire.Platform;

/// <summary>The road to the backend: JSON text in, JSON text out, in the form that <see cref="BackendWire"/> gives.</summary>
public interface IBackendConnection
{
    /// <summary>How many cloud functions may be called in any 15 seconds; null when the backend sets no limit.</summary>
    int? SendAllowance => 10;

    /// <summary>Work on other threads is awaited, so that a run on a virtual clock repeats.</summary>
    bool Lockstep => false;

    /// <summary>
    /// Sends a request. It is answered exactly once, in the order of sending, from a later <see cref="Deliver"/>.
    /// </summary>
    void Send(string request, Action<string> onAnswer);

    /// <summary>Hands over the answers that have arrived. Called once a frame, on the main thread.</summary>
    void Deliver();

    /// <summary>Returns once the backend has dealt with everything sent so far, so that quitting loses nothing.</summary>
    void Flush();
}
