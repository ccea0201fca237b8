using Stumpfire.Backend;

namespace Stumpfire.Desktop;

/// <summary>
/// What the program holds beside the window at each step of the start and of play, which an end that comes before Main
/// returns closes first: the save while it opens, the save and its connection once the game runs, or a question about the
/// save that the player has not answered.
/// </summary>
internal sealed class ProgramEnd : IProgramEnd
{
    private readonly Lock gate = new();
    private string? dataFolder;
    private string? asking;
    private Task<EmbeddedBackend>? opening;
    private bool isWindowOpening;
    private (IDisposable Connection, EmbeddedBackend Backend)? running;

    /// <summary>Once it is known, the folder whose preferences say the player's language.</summary>
    public string? DataFolder
    {
        set
        {
            lock (gate)
                dataFolder = value;
        }
    }

    public int ExitAfterTheWindow
    {
        get
        {
            // Unanswered, the question is as good as the player's quitting.
            lock (gate)
                return asking is null ? 0 : 1;
        }
    }

    public string? ForTerminal(StartupProblem problem)
    {
        string? folder;
        lock (gate)
            folder = dataFolder;
        return folder is null ? null : RefusalWindow.ForTerminal(problem, folder);
    }

    /// <summary>While the player is asked about the save, in a window of the question's own.</summary>
    public Scope Asking(string folder)
    {
        lock (gate)
            asking = folder;
        return new Scope(this, () => asking = null);
    }

    /// <summary>While the game's window opens beside the save that is opening.</summary>
    public Scope OpeningBeside(Task<EmbeddedBackend> save)
    {
        lock (gate)
            (opening, isWindowOpening) = (save, true);
        return new Scope(this, () => isWindowOpening = false);
    }

    /// <summary>The save that opened beside a window which is gone again, as over trouble that it showed only as it opened.</summary>
    public void SaveGone()
    {
        lock (gate)
            opening = null;
    }

    /// <summary>Once the game runs on the save that opened, through its connection.</summary>
    public void Running(IDisposable connection, EmbeddedBackend backend)
    {
        lock (gate)
            (running, opening) = ((connection, backend), null);
    }

    public void AbandonStart()
    {
        string? question, folder;
        Task<EmbeddedBackend>? save;
        lock (gate)
            (question, save, folder) = (asking, isWindowOpening ? opening : null, dataFolder);
        if (question is not null)
            RefusalWindow.SayUnanswered(question, null);
        else if (save is not null)
            CloseOnceOpen(save, abandon: true);

        // What the start said before it was ended, its refusal among it, goes at the end of the last game's log.
        if (folder is not null)
            LogFile.AddUnkept(folder);
    }

    public void CloseAfterTheWindow(string lost)
    {
        string? question;
        Task<EmbeddedBackend>? save;
        (IDisposable Connection, EmbeddedBackend Backend)? game;
        lock (gate)
            (question, save, game) = (asking, opening, running);
        if (question is not null)
            RefusalWindow.SayUnanswered(question, lost);
        else if (game is var (connection, backend))
        {
            connection.Dispose();
            backend.Dispose();
        }
        else if (save is not null)
            CloseOnceOpen(save, abandon: false);
    }

    /// <summary>
    /// Without a window the game goes no further, and that is what the player is told; the save is closed, and the folder left
    /// as the start found it. A window lost once it has opened closes the save as the close button does.
    /// </summary>
    public static void CloseOnceOpen(Task<EmbeddedBackend> opening, bool abandon = true)
    {
        try
        {
            var backend = opening.GetAwaiter().GetResult();
            if (abandon)
                backend.Abandon();
            else
                backend.Dispose();
        }
        catch (Exception failure) when (failure is StartupException or SaveTroubleException)
        {
            Console.Error.WriteLine(failure.Message);
        }
    }

    /// <summary>Ends a step of the start.</summary>
    public readonly struct Scope(ProgramEnd owner, Action end) : IDisposable
    {
        public void Dispose()
        {
            lock (owner.gate)
                end();
        }
    }
}
