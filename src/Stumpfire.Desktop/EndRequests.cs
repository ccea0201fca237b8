using System.Runtime.InteropServices;

namespace Stumpfire.Desktop;

/// <summary>
/// The system's requests to end (a logout, a closed terminal, Ctrl+C), heard from the program's first line. Each closes
/// whatever window the start has open as its close button would, so that a question is left unanswered, a refusal closed,
/// and the game's last changes sent and its save closed; one that comes between windows stops the start at its next step.
/// A second request, to a program that does not close, ends it at once.
/// </summary>
internal static class EndRequests
{
    private static readonly PosixSignal[] Heard = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    // Kept for the life of the process: a registration that is collected stops listening.
    private static PosixSignalRegistration[] registrations = [];
    private static int isRequested;

    /// <summary>Whether the system has asked the program to end.</summary>
    public static bool IsRequested => Volatile.Read(ref isRequested) != 0;

    public static void Listen()
    {
        if (registrations.Length == 0)
            registrations = [.. Heard.Select(signal => PosixSignalRegistration.Create(signal, OnRequest))];
    }

    /// <summary>
    /// Call it once a host has started, whose start forgets an earlier quit: a request heard before then closes it at once.
    /// </summary>
    public static void Closes(Host host)
    {
        if (IsRequested)
            host.Quit();
    }

    private static void OnRequest(PosixSignalContext request)
    {
        // A host stays current once stopped, with the quit that ended it.
        var host = FrameLoop.IsRunning ? Host.Current : null;
        var isAgain = Interlocked.Exchange(ref isRequested, 1) != 0 || host?.QuitRequested == true;
        request.Cancel = !isAgain;
        host?.Quit();
    }
}
