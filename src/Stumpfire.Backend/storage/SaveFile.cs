using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>The one SQLite file that holds every account and the world around them.</summary>
internal sealed partial class SaveFile : IDisposable
{
    public const string FileName = "career.db";

    private readonly Sql sql;
    private readonly SaveFolder files;
    private bool closed;

    /// <summary>The game's own lock on the file, which tells another start that a copy of the game holds it.</summary>
    private FileStream? held;

    /// <summary>Whether this opening made the file, in a folder that held no save.</summary>
    private bool isNew;

    /// <summary>
    /// The documents as objects, kept from one call to the next by shelf, each shelf with the call that last opened it.
    /// </summary>
    private readonly Dictionary<Shelf, (Dictionary<string, KeptRecord> Records, long LastCall)> kept = [];

    /// <summary>What the call under way stored of each document it wrote or deleted, and the shelves that it emptied.</summary>
    private readonly Dictionary<(Shelf, string), string?> written = [];

    private readonly HashSet<Shelf> cleared = [];

    /// <summary>The documents that the call under way set to an object that another kept document holds too.</summary>
    private readonly HashSet<(Shelf, string)> twins = [];

    private long calls;
    private bool inTransaction;

    private SaveFile(Sql sql, SaveFolder files)
    {
        (this.sql, this.files) = (sql, files);
        Clock = new WorldClock(this, files.Machine);
    }

    /// <summary>The game's own time, which the timers and the copies follow, and which never runs back.</summary>
    public WorldClock Clock { get; }

    /// <exception cref="SaveTroubleException">The save needs the player's word, and nothing in it was changed.</exception>
    /// <exception cref="StartupException">The file cannot be used, and nothing in it was changed.</exception>
    public static SaveFile Open(string folder, TimeProvider clock)
    {
        var files = new SaveFolder(folder, clock);
        var sql = new Sql(files.Save);
        SaveFile? save = null;
        try
        {
            if (Look(files) is { } trouble)
                throw new SaveTroubleException(trouble);

            var isNew = !File.Exists(files.Save);
            sql = SaveLock.Prepared(sql, new FileInfo(files.Save), Prepare);
            save = new SaveFile(sql, files) { isNew = isNew, held = SaveLock.HoldAsGame(files.Save) };
            SaveCopies.ClearDrafts(files);
            save.Checkpoint();
            if (save.HasPlayers && SaveCopies.IsDue(files, save.Clock.Read()))
                save.KeepCopy();

            return save;
        }
        catch (Exception failure)
        {
            sql.Dispose();
            save?.held?.Dispose();
            throw failure is StartupException or SaveTroubleException ? failure : Explain(failure, files.Save);
        }
    }

    /// <summary>What opening the save would first put to the player, if anything, found without changing the save.</summary>
    /// <exception cref="StartupException">The file cannot be used, and nothing in it was changed.</exception>
    public static SaveTrouble? Inspect(string folder, TimeProvider clock)
    {
        var files = new SaveFolder(folder, clock);
        try
        {
            return Look(files);
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            throw Explain(failure, files.Save);
        }
    }

    private static SaveTrouble? Look(SaveFolder files)
    {
        Directory.CreateDirectory(files.Folder);
        RefuseIfReadOnly(files);
        files.RefuseMisplaced();
        files.RefuseLinked();
        files.RefuseUnreadable();
        return SaveLock.Settled(files, () => SaveCheck.Inspect(files));
    }

    /// <summary>
    /// A folder that takes no new file is refused before anything in it is asked about, and before SQLite, which would fold a
    /// journal into the save as it closed, is let near it. The file tried is this process's own, and is gone once tried.
    /// </summary>
    private static void RefuseIfReadOnly(SaveFolder files)
    {
        using var _ = new FileStream(
            $"{files.Save}-{Environment.ProcessId}.probe", FileMode.Create, FileAccess.Write, FileShare.None, 1,
            FileOptions.DeleteOnClose);
    }

    /// <summary>A new save without a career, for a player who chose to start afresh beside copies of the old one.</summary>
    internal static void Create(SaveFolder files)
    {
        using var sql = new Sql(files.Save);
        Prepare(sql);
    }

    /// <summary>
    /// Replays what the journal holds into the save and empties it, for a player who chose to go on with it: the save is
    /// opened as a new one is made, which SQLite ends by folding the journal in.
    /// </summary>
    internal static void TakeInJournal(SaveFolder files) => Create(files);

    /// <summary>Stores all that the work writes or, when it throws, none of it.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        copyOnceStored = false;
        T result;
        try
        {
            calls++;
            written.Clear();
            cleared.Clear();
            twins.Clear();
            inTransaction = true;
            var changesBefore = sql.TotalChanges;
            result = sql.InTransaction(() =>
            {
                var done = work();
                Weigh();

                // The change counts itself beside the seal, so that the file shows how far a journal folded into it reached.
                if (sql.TotalChanges != changesBefore)
                    Seal.Count(sql);
                return done;
            });
        }
        catch
        {
            // What the work changed in the documents it took was rolled back with it.
            kept.Clear();
            weighed = null;
            throw;
        }
        finally
        {
            inTransaction = false;
        }

        KeepStored();
        try
        {
            if (JournalLength is var length && length > CheckpointBytes)
                Checkpoint();
            else
                NoteStored(length);
        }
        catch (Exception failure) when (failure is IOException or SqliteException)
        {
            // The call is stored all the same: the journal only grows until a later checkpoint succeeds.
            Log.Warning($"[Backend] The journal could not be emptied into the save: {failure.Message}");
        }
        finally
        {
            weighed = null;
        }

        if (copyOnceStored)
            KeepCopy();

        return result;
    }

    /// <summary>Stops the file from growing, as a full disk would.</summary>
    internal void LimitPages(int pages) => sql.Execute($"PRAGMA max_page_count = {pages}");

    /// <summary>Closing empties the journal into the save; the mark says so until it is done, in case it is cut short.</summary>
    public void Dispose()
    {
        if (closed)
            return;

        closed = true;
        FinishCopy();
        try
        {
            Mark(SessionMark.Stage.Closing, noted);

            // The file closes under a seal that no journal was begun on, so that none left beside it later is taken for its own.
            Seal.Renew(sql);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            // A full disk keeps the mark as the session left it, which still tells a journal left behind for the save's own.
            Log.Warning($"[Backend] The save's closing could not be noted: {failure.Message}");
        }

        CloseMark();
        sql.Dispose();
        held?.Dispose();
        try
        {
            // A mark left behind a journal that was emptied would tell the next start that the journal went missing.
            if (!File.Exists(files.Journal))
                SessionMark.Forget(files);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Backend] The session's mark could not be cleared: {failure.Message}");
        }
    }

    /// <summary>
    /// Closes the save for a start that went no further than opening it, and takes away a file that this opening made, so that
    /// the folder is as the start found it. Only a file that nothing was stored in since is taken away.
    /// </summary>
    public void Abandon()
    {
        var isUntouched = isNew && !HasPlayers;
        Dispose();
        if (isUntouched && !File.Exists(files.Journal))
            File.Delete(files.Save);
    }

    /// <summary>Whether any account has a way in, which bots have not: an empty save is not worth a copy.</summary>
    private bool HasPlayers => sql.Number("SELECT count(*) FROM identities") > 0;

}
