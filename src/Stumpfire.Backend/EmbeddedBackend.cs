namespace Stumpfire.Backend;

/// <summary>The backend that starts with the game: JSON text in, JSON text out. One thread at a time may use it.</summary>
public sealed class EmbeddedBackend : IDisposable
{
    private readonly SaveFile save;

    private EmbeddedBackend(SaveFile save, BackendOptions options)
    {
        this.save = save;
        Dispatcher = new Dispatcher(save, options);
    }

    internal Dispatcher Dispatcher { get; }

    /// <exception cref="SaveTroubleException">The save needs the player's word first; nothing was changed.</exception>
    /// <exception cref="StartupException">The save is in use, or from a newer version. It is left as it is.</exception>
    public static EmbeddedBackend Open(BackendOptions options) => new(SaveFile.Open(options.DataFolder, options.Clock), options);

    /// <summary>
    /// What <see cref="Open"/> would first put to the player, if anything, found without changing the save, so that they can
    /// be asked before anything else opens.
    /// </summary>
    /// <exception cref="StartupException">The save is in use, or from a newer version. It is left as it is.</exception>
    public static SaveTrouble? Inspect(BackendOptions options) => SaveFile.Inspect(options.DataFolder, options.Clock);

    /// <summary>Gives the backend its thread. Dispose of the connection before the backend.</summary>
    public InProcessConnection Connect(bool lockstep = false) => new(Handle) { Lockstep = lockstep };

    /// <summary>Answers one request. What it changed is on the disk by the time that this returns.</summary>
    public string Handle(string request) => Dispatcher.Handle(request);

    public void Dispose() => save.Dispose();

    /// <summary>Closes the backend for a start that ends before anything was asked of it, leaving the folder as it was found.</summary>
    public void Abandon() => save.Abandon();
}
