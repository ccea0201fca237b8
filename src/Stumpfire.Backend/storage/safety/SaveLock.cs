using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Stumpfire.Backend;

/// <summary>
/// Whether another process holds the save: another copy of the game, which is refused, or another program, which is waited for.
/// </summary>
internal static class SaveLock
{
    // SQLite's locks lie in one range far into the file; a lock on it is refused while another process holds the save.
    private const long LockRange = 0x40000000;
    private const int LockLength = 512;

    // The game's own lock lies just past SQLite's, and is held for as long as a copy of the game has the save open: another
    // program that holds the save, even to write, as SQLite's own shell can, holds SQLite's locks only.
    private const long GameByte = LockRange + LockLength;

    // How long the start waits for another program to let go of the save, in all: far longer than a copy of a career takes.
    private const int ProgramWaits = 50;
    private static readonly TimeSpan WaitPause = TimeSpan.FromMilliseconds(100);

    // How many looks a copy of the game is given to let go, as one that is closing does: it holds the save for as long as it runs.
    private const int GameWaits = 10;

    // Each try waits as long as SQLite waits for a lock, and a program that keeps coming back is waited for each time.
    private const int PreparingTries = 5;

    /// <summary>
    /// A save that another copy of the game holds, as its own lock tells, is refused; one that another program holds, to read
    /// or to write, is waited for, and past the wait refused in words that pass by themselves once it lets go. One that cannot
    /// be opened for writing for any other reason lies in a folder, or on a disk, that cannot be written. Where files cannot be
    /// locked in ranges, the open that follows still finds the other copy.
    /// </summary>
    public static void RefuseIfInUse(FileInfo save)
    {
        for (var (tries, byGame) = (1, 0); ; tries++)
        {
            if (LockRefused(save, LockRange, LockLength) is not { } held)
                return;

            if (IsGameHolding(save) && ++byGame == GameWaits)
                throw SaveFile.InUse(save.FullName, held);

            if (tries >= ProgramWaits)
                throw SaveFile.HeldByProgram(save.FullName, held);

            Thread.Sleep(WaitPause);
        }
    }

    /// <summary>
    /// Takes the game's own lock on the save that this process has just opened, and holds it until the returned handle is
    /// closed, after the save itself. Null where files cannot be locked in ranges.
    /// </summary>
    /// <remarks>
    /// A file's locks belong to the process on most systems, and closing any handle to the file lets go of them all, SQLite's
    /// among them: the handle is closed only once the save is.
    /// </remarks>
    public static FileStream? HoldAsGame(string save)
    {
        if (OperatingSystem.IsMacOS())
            return null;

        var file = new FileStream(save, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            file.Lock(GameByte, 1);
            return file;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only another copy that came in between could hold it, and SQLite's lock, which this process holds, keeps it out.
            file.Dispose();
            Log.Warning($"[Backend] The game's own lock on the save could not be taken: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Why SQLite found the save busy, in the words for whoever holds it: another copy of the game, or another program.
    /// </summary>
    public static StartupException Busy(string save, Exception failure) =>
        IsGameHolding(new FileInfo(save)) ? SaveFile.InUse(save, failure) : SaveFile.HeldByProgram(save, failure);

    /// <summary>
    /// Prepares the save on the connection, where a program that came after the look at the folder may hold it still, past
    /// what SQLite waits by itself: the connection is then closed, the start waits for the program as it did before, and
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
            catch (IOException) when (tries < ProgramWaits && Standing(files) != before)
            {
                // A file that the look read went, or changed, under it.
                Thread.Sleep(WaitPause);
                continue;
            }

            if (tries == ProgramWaits || (Standing(files) == before && !(File.Exists(files.Save) && IsHeld(save))))
                return found;

            Thread.Sleep(WaitPause);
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
            return LockRefused(save, LockRange, LockLength) is not null;
        }
        catch (StartupException)
        {
            return true;
        }
    }

    /// <summary>Whether another copy of the game holds the save, as its own lock tells.</summary>
    private static bool IsGameHolding(FileInfo save)
    {
        try
        {
            return LockRefused(save, GameByte, 1) is not null;
        }
        catch (StartupException)
        {
            return false;
        }
    }

    /// <summary>How a lock on a range of the save was refused, or null where no other process holds it.</summary>
    private static Exception? LockRefused(FileInfo save, long start, long length)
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
                file.Lock(start, length);
                file.Unlock(start, length);
                return null;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return failure;
            }
        }
    }
}
