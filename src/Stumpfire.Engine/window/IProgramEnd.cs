namespace Stumpfire.Engine;

/// <summary>
/// What the program has to say and to close when the process ends before its Main returns, as when the window's libraries
/// would end it themselves or its display goes.
/// </summary>
public interface IProgramEnd
{
    /// <summary>A refusal worded for the terminal in the player's language, or null to leave it in English.</summary>
    string? ForTerminal(StartupProblem problem);

    /// <summary>Closes what the start had begun beside a window that could not be had, leaving the folder as it found it.</summary>
    void AbandonStart();

    /// <summary>
    /// Closes, once the window has, what the program would have closed when the window stopped running: on a thread of its
    /// own, for the window's is stopped inside its libraries.
    /// </summary>
    /// <param name="lost">How the window came to be gone.</param>
    void CloseAfterTheWindow(string lost);

    /// <summary>The process's exit once <see cref="CloseAfterTheWindow"/> has run.</summary>
    int ExitAfterTheWindow { get; }
}
