using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Stumpfire.Backend;

/// <summary>The one SQLite file that holds every account and the world around them.</summary>
internal sealed partial class SaveFile : IDisposable
{
    public const string FileName = "career.db";
    public const int SchemaVersion = 4;

    private const string Schema = """
        CREATE TABLE documents (
            owner TEXT NOT NULL, shelf TEXT NOT NULL, key TEXT NOT NULL, body TEXT NOT NULL, PRIMARY KEY (owner, shelf, key));
        CREATE TABLE identities (
            kind TEXT NOT NULL, digest TEXT NOT NULL, account TEXT NOT NULL, PRIMARY KEY (kind, digest), UNIQUE (account, kind));
        CREATE TABLE sessions (digest TEXT PRIMARY KEY, account TEXT NOT NULL);
        CREATE TABLE receipts (
            account TEXT NOT NULL, call TEXT NOT NULL, answer TEXT NOT NULL, kept INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account, call));
        """;

    /// <summary>
    /// A journal this long is emptied into the save after the call that made it so. Each emptying waits for the disk four times
    /// however long the journal is, and a journal of this save holds mostly the same pages written again, so a longer one
    /// costs the calls less.
    /// </summary>
    private const long CheckpointBytes = 16 << 20;

    /// <summary>What each version adds to the one before it, for a save written by an older game.</summary>
    private static readonly string[] Upgrades =
    [
        "ALTER TABLE receipts ADD COLUMN kept INTEGER NOT NULL DEFAULT 0;",
        Seal.Table,

        // Receipts are kept packed from here on; the text of an older one still reads.
        "",
    ];

    private readonly Sql sql;
    private readonly SaveFolder files;
    private bool closed;
    private bool copyOnceStored;

    /// <summary>Whether this opening made the file, in a folder that held no save.</summary>
    private bool isNew;

    /// <summary>The seal that the file was given at the last checkpoint, and that the mark beside it repeats.</summary>
    private string seal = "";

    /// <summary>How much of the career the mark beside the save says the save and its journal hold.</summary>
    private CareerSize? noted;

    /// <summary>What the call under way brought the career to, where that is more than the mark says, to be noted once stored.</summary>
    private CareerSize? weighed;

    /// <summary>The copy being written, which tells of its own failure.</summary>
    private Task copying = Task.CompletedTask;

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

    private SaveFile(Sql sql, SaveFolder files) => (this.sql, this.files) = (sql, files);

    /// <exception cref="SaveTroubleException">The save needs the player's word, and nothing in it was changed.</exception>
    /// <exception cref="StartupException">The file cannot be used, and nothing in it was changed.</exception>
    public static SaveFile Open(string folder, TimeProvider clock)
    {
        var files = new SaveFolder(folder, clock);
        var sql = new Sql(files.Save);
        try
        {
            if (Look(files) is { } trouble)
                throw new SaveTroubleException(trouble);

            var isNew = !File.Exists(files.Save);
            Prepare(sql);
            SaveCopies.ClearDrafts(files);
            var save = new SaveFile(sql, files) { isNew = isNew };
            save.Checkpoint();
            if (save.HasPlayers && SaveCopies.IsDue(files))
                save.KeepCopy();

            return save;
        }
        catch (Exception failure)
        {
            sql.Dispose();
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
        files.RefuseUnreadable();
        return SaveCheck.Inspect(files);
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
            result = sql.InTransaction(() =>
            {
                var done = work();
                Weigh();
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
            if (new FileInfo(files.Journal) is { Exists: true, Length: > CheckpointBytes })
                Checkpoint();
            else if (weighed is { } grown)
                Note(grown);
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

    /// <summary>
    /// Weighs the career as the call under way leaves it, where the call wrote what the weighing reads. More than the mark says
    /// is noted once the call is stored, so that the mark never tells of more than the journal holds; less, as when a new
    /// career wipes the old one, is noted before, so that a start after a kill never takes the new career for a journal cut
    /// short.
    /// </summary>
    private void Weigh()
    {
        var isWeighed = cleared.Count > 0 || noted is not { Records: > 0 } || written.Any(change => change.Value is null
            || change.Key.Item2 is nameof(TeamUserData) or nameof(GameStateUserData) or nameof(PlayerUserData));
        if (!isWeighed)
            return;

        var size = CareerSize.Of(sql);
        if (noted is { } before && size.IsLessThan(before))
            Note(size);
        else if (noted is not { } known || known.IsLessThan(size))
            weighed = size;
    }

    /// <summary>Says in the mark how much the career holds. A mark that cannot be written keeps what it said.</summary>
    private void Note(CareerSize size)
    {
        try
        {
            SessionMark.Write(files, SessionMark.Stage.Open, seal, size);
            noted = size;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Backend] How much the career holds could not be noted: {failure.Message}");
        }
    }

    /// <summary>Asks for a copy once the work under way is stored, such as a career that has just begun.</summary>
    public void KeepCopyOnceStored() => copyOnceStored = true;

    /// <summary>Adds a copy to the rolling backups, as the save stands between calls. A copy that fails costs only itself.</summary>
    public void KeepCopy()
    {
        WriteCopy(TakeCopy());
        FinishCopy();
    }

    /// <summary>
    /// Does the work with a copy of the save as it stood before, which is written out after the work and while the calls that
    /// follow are answered, so that none of them waits for the copy's file or for the disk.
    /// </summary>
    public T KeepCopyFromBefore<T>(Func<T> work)
    {
        var copy = TakeCopy();
        try
        {
            return work();
        }
        finally
        {
            WriteCopy(copy);
        }
    }

    /// <summary>Waits until the copy last started is written or has failed.</summary>
    private void FinishCopy()
    {
        copying.Wait();
        copying = Task.CompletedTask;
    }

    /// <summary>Where copies of careers left behind are kept, and whatever else was moved out of the way.</summary>
    public string SetAsideFolder => files.SetAside;

    /// <summary>
    /// Keeps the save as it stands, between calls, where no pruning reaches it. The player was told that it would be kept,
    /// so a copy that fails refuses what was to follow.
    /// </summary>
    public void KeepCareerAside()
    {
        try
        {
            using var image = sql.Image();
            Log.Info($"[Backend] The career left behind is kept in {SaveCopies.KeepAside(files, image)}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new Refusal(
                FileFailure.IsDiskFull(failure) ? BackendErrorCode.DiskFull : BackendErrorCode.StorageFailure,
                $"The save could not be copied aside, so nothing was changed. {failure.Message}");
        }
    }

    /// <summary>Keeps a record that could not be read where the player can find it, and returns where that is.</summary>
    public string KeepAside(Shelf shelf, string key, string text) => files.KeepAside($"{shelf.Owner}-{shelf.Kind}-{key}", text);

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
            SessionMark.Write(files, SessionMark.Stage.Closing, seal, noted);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk keeps the mark as the session left it, which still tells a journal left behind for the save's own.
            Log.Warning($"[Backend] The save's closing could not be noted: {failure.Message}");
        }

        sql.Dispose();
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

    /// <summary>The save's bytes as they stand, read at a fraction of the cost of writing them out; null when they cannot be.</summary>
    private (SafeBuffer Image, DateTime Made)? TakeCopy()
    {
        try
        {
            return (sql.Image(), files.Now);
        }
        catch (SqliteException failure)
        {
            Log.Warning($"[Backend] No copy of the save was made: {failure.Message}");
            return null;
        }
    }

    private void WriteCopy((SafeBuffer Image, DateTime Made)? copy)
    {
        FinishCopy();
        if (copy is var (image, made))
            copying = Task.Run(() => Write(image, made));
    }

    /// <summary>Writes a copy out, and tells as soon as it fails, rather than at the next copy or at closing.</summary>
    private void Write(SafeBuffer image, DateTime made)
    {
        try
        {
            using (image)
                SaveCopies.Make(files, image, made);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            Log.Warning($"[Backend] No copy of the save was made: {failure.Message}");
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>Whether any account has a way in, which bots have not: an empty save is not worth a copy.</summary>
    private bool HasPlayers => sql.Number("SELECT count(*) FROM identities") > 0;

    private static void Prepare(Sql sql)
    {
        sql.Open();

        // The lock is held until the file is closed, which is how a second copy of the game finds out about the first.
        sql.Execute("PRAGMA locking_mode = EXCLUSIVE");
        var version = sql.Number("PRAGMA user_version");
        sql.Execute("PRAGMA journal_mode = WAL");
        sql.Execute("PRAGMA synchronous = FULL");

        // Only this class empties the journal, so that the mark beside the save always says how the file stands.
        sql.Execute("PRAGMA wal_autocheckpoint = 0");
        sql.InTransaction(() => version == SchemaVersion ? 0 : sql.Execute(
            $"{(version == 0 ? Schema + Seal.Table : string.Concat(Upgrades[(int)(version - 1)..]))} PRAGMA user_version = {SchemaVersion};"));
    }

    /// <summary>Empties the journal into the save under a new seal, so that the journal that follows can be told for its own.</summary>
    private void Checkpoint()
    {
        var size = weighed ?? noted ?? CareerSize.Of(sql);
        SessionMark.Write(files, SessionMark.Stage.Checkpointing, seal, noted);
        var renewed = Seal.Renew(sql);
        sql.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        seal = renewed;
        SessionMark.Write(files, SessionMark.Stage.Open, seal, size);
        noted = size;
    }

    /// <summary>Why a file of the save, or one kept beside it, could not be read or written, in the player's words.</summary>
    internal static StartupException Explain(Exception failure, string path) => failure switch
    {
        SqliteException { SqliteErrorCode: raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN }
            or UnauthorizedAccessException => CannotWrite(path, failure),
        IOException when FileFailure.IsReadOnlyDisk(failure) => CannotWrite(path, failure),
        SqliteException { SqliteErrorCode: raw.SQLITE_BUSY } => InUse(path, failure),
        _ when FileFailure.IsDiskFull(failure) => Refusal(
            $"The disk that holds the save {path} is full. Free some space on it, then start the game again.", Texts.SaveDiskFull,
            path, failure),
        SqliteException { SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB } => Refusal(
            $"The save {path} is damaged. It has been left as it is: restore a copy from the backups folder beside it, or move it away to start afresh.",
            Texts.SaveDamagedFile, path, failure),
        _ => Refusal($"Stumpfire cannot write its save to {path}; check the folder and the free space.", Texts.SaveCannotStore,
            path, failure),
    };

    internal static StartupException InUse(string path, Exception? cause = null) =>
        Refusal($"Another copy of the game is already using {path}. Close it first.", Texts.SaveInUse, path, cause);

    internal static StartupException Newer(string path) =>
        Refusal($"The save {path} was written by a newer version of the game. It has been left as it is.", Texts.SaveNewer, path);

    internal static StartupException CannotWrite(string path, Exception cause) => CannotWrite(path, cause, File.Exists(path));

    /// <summary>A save that is there cannot be written; a folder that holds none yet takes no new one.</summary>
    internal static StartupException CannotWrite(string path, Exception cause, bool isSaveThere) => isSaveThere
        ? Refusal(
            $"The save {path} cannot be written: it, or the folder that holds it, is read-only. Make them writable, or name another folder in STUMPFIRE_DATA_DIR.",
            Texts.SaveCannotWrite, path, cause)
        : Refusal(
            $"The folder {Path.GetDirectoryName(path)} cannot be written, so no save can be made in it. Make it writable, or name another folder in STUMPFIRE_DATA_DIR.",
            Texts.SaveFolderCannotWrite, Path.GetDirectoryName(path)!, cause);

    /// <summary>A file or folder of the save that the player may not read, which making it writable would not mend.</summary>
    internal static StartupException Unreadable(string path, Exception? cause = null) => Refusal(
        $"{path} cannot be opened: you do not have the right to read it. Give yourself the right to read and write it, or name another folder in STUMPFIRE_DATA_DIR.",
        Texts.SaveCannotRead, path, cause);

    internal static StartupException Misplaced(string path, bool isFolder) => isFolder
        ? Refusal($"{path} should be a folder, but a file stands in its place. Move the file elsewhere and start the game again.",
            Texts.StartFileInPlaceOfFolder, path)
        : Refusal($"{path} should be a file, but a folder stands in its place. Move the folder elsewhere and start the game again.",
            Texts.StartFolderInPlaceOfFile, path);

    /// <summary>Told in the log in English, and to the player in their own language.</summary>
    private static StartupException Refusal(string english, TextId text, string path, Exception? cause = null) =>
        new(english, cause) { Localised = () => text.Localise(ReadingMarks.KeepLeftToRight(path)) };
}
