using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Stumpfire.Backend;

/// <summary>Whether another process holds the save: another copy of the game, which is refused, or a reader, which is waited for.</summary>
internal static class SaveLock
{
    // SQLite's locks lie in one range far into the file; a lock on it is refused while another copy holds the save.
    private const long LockRange = 0x40000000;
    private const int LockLength = 512;

    // How long the start waits for a program that only reads the save, in all: far longer than a copy of a career takes.
    private const int ReaderWaits = 50;
    private static readonly TimeSpan ReaderPause = TimeSpan.FromMilliseconds(100);

    // How many looks a holder that writes is given to let go: a copy of the game holds the save for as long as it runs.
    private const int WriterWaits = 10;

    // Each try waits as long as SQLite waits for a lock, and a reader that keeps coming back is waited for each time.
    private const int PreparingTries = 5;

    /// <summary>
    /// A save that another process keeps open, or locked, is held by another copy; one that cannot be opened for writing for
    /// any other reason lies in a folder, or on a disk, that cannot be written. Where files cannot be locked in ranges, the
    /// open that follows still finds the other copy. A program that only reads the save, such as one copying it, holds it
    /// for a moment, and the start waits for it to let go.
    /// </summary>
    public static void RefuseIfInUse(FileInfo save)
    {
        for (var (tries, writing) = (1, 0); ; tries++)
        {
            if (LockRefused(save) is not { } held)
                return;

            // A reader takes the journal in as it lets go, and holds the save to write while it does, for a moment only.
            if (!MayBeReader(save) && ++writing == WriterWaits)
                throw SaveFile.InUse(save.FullName, held);

            if (tries >= ReaderWaits)
                throw OperatingSystem.IsWindows() ? SaveFile.InUse(save.FullName, held) : SaveFile.BeingRead(save.FullName, held);

            Thread.Sleep(ReaderPause);
        }
    }

    /// <summary>
    /// Prepares the save on the connection, where a reader that came after the look at the folder may hold it still, past
    /// what SQLite waits by itself: the connection is then closed, the start waits for the reader as it did before, and
    /// prepares the save again on a new one. Another copy is refused as it was.
    /// </summary>
    /// <returns>The connection on which the save was prepared.</returns>
    /// <remarks>
    /// The caller keeps the connection it gave, to close as it will; one made here in its place whose preparation fails is
    /// closed here, for the caller never sees it.
    /// </remarks>
    public static Sql Prepared(Sql sql, FileInfo save, Action<Sql> prepare)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                prepare(sql);
                return sql;
            }
            catch (SqliteException failure) when (failure.SqliteErrorCode == raw.SQLITE_BUSY && tries < PreparingTries)
            {
                // Checked only once the connection is closed: a file closed here lets go of every lock that this process
                // holds on it, SQLite's among them.
                sql.Dispose();
                RefuseIfInUse(save);
                sql = new Sql(save.FullName);
            }
            catch when (tries > 1)
            {
                sql.Dispose();
                throw;
            }
        }
    }

    /// <summary>
    /// Looks the save over again while another program changed the folder meanwhile, or holds the save as the look ends: a
    /// reader that folds the journal in, or makes one of its own for as long as it reads, leaves the folder as no game left
    /// it. What the look finds of a folder that stood still is the answer; one that never stands still is looked at as it
    /// stands at the last try.
    /// </summary>
    public static SaveTrouble? Settled(SaveFolder files, Func<SaveTrouble?> look)
    {
        var save = new FileInfo(files.Save);
        for (var tries = 1; ; tries++)
        {
            var before = Standing(files);
            SaveTrouble? found;
            try
            {
                found = look();
            }
            catch (IOException) when (tries < ReaderWaits && Standing(files) != before)
            {
                // A file that the look read went, or changed, under it.
                Thread.Sleep(ReaderPause);
                continue;
            }

            if (tries == ReaderWaits || (Standing(files) == before && !(File.Exists(files.Save) && IsHeld(save))))
                return found;

            Thread.Sleep(ReaderPause);
        }
    }

    /// <summary>
    /// The folder's own time, which a file made or taken away in it moves, and the save's and journal's length and time.
    /// </summary>
    private static (DateTime Folder, long Save, DateTime Saved, long Journal, DateTime Journaled) Standing(SaveFolder files)
    {
        static (long, DateTime) Of(string path) => new FileInfo(path) is { Exists: true } file ? (file.Length, file.LastWriteTimeUtc) : (-1, default);
        var (save, saved) = Of(files.Save);
        var (journal, journaled) = Of(files.Journal);
        return (Directory.GetLastWriteTimeUtc(files.Folder), save, saved, journal, journaled);
    }

    /// <summary>Whether another process holds the save still, or it cannot be opened to tell.</summary>
    public static bool IsHeld(FileInfo save)
    {
        try
        {
            return LockRefused(save) is not null;
        }
        catch (StartupException)
        {
            return true;
        }
    }

    /// <summary>How a lock on the save was refused, or null where no other process holds it.</summary>
    private static Exception? LockRefused(FileInfo save)
    {
        FileStream file;
        try
        {
            file = new FileStream(save.FullName, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw FileFailure.IsHeldElsewhere(failure) ? SaveFile.InUse(save.FullName, failure) : SaveFile.Explain(failure, save.FullName);
        }

        using (file)
        {
            if (OperatingSystem.IsMacOS())
                return null;

            // The file is open for writing, so a lock refused, however the system words it, is another process's.
            try
            {
                file.Lock(LockRange, LockLength);
                file.Unlock(LockRange, LockLength);
                return null;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return failure;
            }
        }
    }

    /// <summary>
    /// Whether those that hold the save may only be reading it. A copy of the game holds it to write for as long as it runs,
    /// which refuses even a lock to read; a reader's lock lets another reader's through. Windows locks the range whole
    /// either way, and on macOS the runtime locks no range at all, so on both it cannot be told, and the start waits as it
    /// would for a reader.
    /// </summary>
    private static bool MayBeReader(FileInfo save)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return true;

        try
        {
            using var file = new FileStream(save.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            file.Lock(LockRange, LockLength);
            file.Unlock(LockRange, LockLength);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
