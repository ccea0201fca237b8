using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

// Whose journal lies beside the save, how much of it is left, and the private copies that the check reads them through.
internal static partial class SaveCheck
{
    /// <summary>Each check's private folder is named after the process that made it, which alone may take it away.</summary>
    private const string ScratchPrefix = "stumpfire-check-";

    private const int ReadPiece = 1 << 20;

    /// <summary>Far longer than an earlier game's check of its save takes.</summary>
    private static readonly TimeSpan EarlierGamesCheck = TimeSpan.FromHours(1);

    /// <summary>Whose journal it is, for one that holds changes.</summary>
    private enum JournalOwner
    {
        None,

        /// <summary>This save's own, to be replayed.</summary>
        Save,

        /// <summary>The journal of the file that the save replaced, as when a copy is put back after a kill.</summary>
        EarlierFile,

        /// <summary>Another save's, or one that cannot be told for this save's.</summary>
        Stranger,
    }

    /// <summary>
    /// A device, a pipe or a link to one would be read without end, or hold the start up for good, where the save or its
    /// journal belongs; it is named rather than read.
    /// </summary>
    private static void RefuseIfNotAFile(string path)
    {
        if (SmallFile.NotAFile(path) is not null)
            throw SaveFile.NotAFile(path);
    }

    /// <summary>Copies no more than the length that the file had when it was looked at, however it grows meanwhile.</summary>
    private static void CopyUpTo(string from, string to, long length)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1);
        using var target = new FileStream(to, FileMode.CreateNew, FileAccess.Write);
        var buffer = new byte[(int)Math.Min(ReadPiece, Math.Max(length, 1))];
        for (var left = length; left > 0;)
        {
            var read = source.Read(buffer, 0, (int)Math.Min(buffer.Length, left));
            if (read == 0)
                break;

            target.Write(buffer, 0, read);
            left -= read;
        }
    }

    /// <summary>
    /// Takes away the private copies that checks of starts since killed left behind, each as large as the save. One that a
    /// start under way is reading bears that process's number, and is left; one named by an earlier game, without a number,
    /// is left while it is new enough to be under way.
    /// </summary>
    private static void ClearLeftScratch(SaveFolder files)
    {
        foreach (var folder in Directory.EnumerateDirectories(Path.GetTempPath(), $"{ScratchPrefix}*"))
        {
            var owner = Path.GetFileName(folder)[ScratchPrefix.Length..].Split('-');
            var isUnderWay = owner.Length > 1 && int.TryParse(owner[0], NumberStyles.None, CultureInfo.InvariantCulture, out var process)
                ? IsRunning(process)
                : files.Now - Directory.GetLastWriteTimeUtc(folder) < EarlierGamesCheck;
            if (isUnderWay)
                continue;

            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[Backend] A copy left by an earlier start could not be cleared: {failure.Message}");
            }
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var running = Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Tells whose the journal is, by the seal that it was begun on, and leaves the private copy with it folded in only where it
    /// is the save's own. A journal begun by this game names the seal of its file: the file's, or the mark's where the file may
    /// stand half way through taking the journal in. A journal left by an earlier game names none, and is told by the mark;
    /// without a mark, by what it holds: the save's own players' career, grown from where the save alone leaves it.
    /// </summary>
    /// <param name="alone">The save's players and career, read without the journal.</param>
    /// <returns>The owner, and the seal that the journal names.</returns>
    private static (JournalOwner Owner, string? Bound) OwnerOf(
        SaveFolder files, string copy, long length, SessionMark? mark, Sealing? sealing, bool isAsNoted, Lineage? alone)
    {
        CopyUpTo(files.Journal, copy + "-wal", new FileInfo(files.Journal).Length);
        var view = Seal.Read(copy);
        var token = sealing?.Token;
        var isHalfWay = mark is { State: not SessionMark.Stage.Open } && token is { Length: > 0 };
        var isOwn = view switch
        {
            // A journal that leaves the seal as the file has it names none, as an earlier game's does.
            _ when mark is null && view == sealing => alone is { } before && Lineage.Of(copy, isChecked: true) is { } after
                && after.GrowsFrom(before),
            { CanBind: true, Journal: { Length: > 0 } bound } => bound == token || (isHalfWay && bound == mark!.Seal),
            { CanBind: true } => false,

            // A file that binds its journals, seen through one whose tables lack the seal's column, is seen through another's.
            _ when sealing is { CanBind: true } => false,
            _ => mark is not null && (mark.State != SessionMark.Stage.Open || isAsNoted),
        };
        if (isOwn)
            return (JournalOwner.Save, view?.Journal);

        File.Delete(copy);
        File.Delete(copy + "-wal");
        CopyUpTo(files.Save, copy, length);
        return (mark is { State: SessionMark.Stage.Open } && !isAsNoted ? JournalOwner.EarlierFile : JournalOwner.Stranger, null);
    }

    /// <summary>
    /// What became of the changes that the mark counted in the save's own journal, where the journal beside the save is not
    /// that one: another program may have folded it into the save, which SQLite does for whatever opens the file, and then
    /// the file's seal names the journal and counts how many of its changes it brought. Null where the mark speaks of no
    /// journal of this file.
    /// </summary>
    /// <param name="examined">The private copy of the save alone.</param>
    private static OwnJournal? OwnJournalGone(SessionMark? mark, Sealing? sealing, bool isAsNoted, string examined, FileInfo save)
    {
        if (!isAsNoted || mark!.Seal is not { Length: > 0 } seal)
            return null;

        // An earlier game's file binds no journal to it; one folded in shows only in the file, written since the note.
        var isFolded = sealing is { CanBind: true }
            ? sealing.Value.Journal == seal
            : save.LastWriteTimeUtc.Ticks != mark.WrittenTicks;

        // The first change only binds the journal to the file. A journal folded in before its changes were counted shows
        // what it brought by the career alone.
        var reached = isFolded ? sealing!.Value.Changes : 1;
        var lost = mark.Commits is { } noted && reached is { } brought ? Math.Max(0, noted - Math.Max(brought, 1)) : (long?)null;
        var isShorn = mark.Held is { } held && CareerSize.Of(examined) is { } standing && standing.IsLessThan(held);
        return new(isFolded, lost, isShorn);
    }

    /// <param name="IsFolded">The journal was folded into the save.</param>
    /// <param name="Lost">How many of the changes that the mark counted the save lacks; null where that cannot be told.</param>
    /// <param name="IsShorn">The save holds less of the career than the mark says.</param>
    private readonly record struct OwnJournal(bool IsFolded, long? Lost, bool IsShorn);

    /// <summary>Whose a save's career is, and how far it has come: its players' accounts, and the size of their career.</summary>
    private sealed record Lineage(string[] Players, CareerSize Size)
    {
        /// <summary>
        /// The same players, a career at least as far on: what a journal of the save's own makes of it. Another career's
        /// journal, replayed onto this file, writes the other's pages over its own, and leaves a file that fails SQLite's full
        /// check, or other players, or a career that has gone back.
        /// </summary>
        public bool GrowsFrom(Lineage before) =>
            before.Players.Length > 0 && Players.SequenceEqual(before.Players) && !Size.IsLessThan(before.Size);

        /// <param name="isChecked">Read only a file that passes SQLite's full check.</param>
        public static Lineage? Of(string path, bool isChecked = false)
        {
            try
            {
                using var sql = new Sql(path);
                sql.Open();
                if (isChecked && sql.Text("PRAGMA integrity_check(1)") != "ok")
                    return null;

                var players = sql.Rows(row => row.GetString(0), "SELECT DISTINCT account FROM identities ORDER BY account");
                return new([.. players], CareerSize.Of(sql));
            }
            catch (SqliteException)
            {
                return null;
            }
            finally
            {
                // Opening the copy made a journal of its own beside it, empty, which must not stand in for the save's.
                File.Delete(path + "-wal");
                File.Delete(path + "-shm");
            }
        }
    }

    /// <summary>
    /// How many changes that the mark counted in the journal it no longer holds; null where the mark counts another journal's,
    /// or none. The first change of a journal only binds it to the file, and shows the player nothing.
    /// </summary>
    private static long? LostChanges(SessionMark? mark, Journal journal, bool isAsNoted, string? bound)
    {
        var isCounted = mark switch
        {
            { State: SessionMark.Stage.Open } => isAsNoted,
            { State: SessionMark.Stage.Closing } => bound is not null && bound == mark.Seal,
            _ => false,
        };
        return isCounted && mark!.Commits is { } noted ? noted - Math.Max(journal.Commits, 1) : null;
    }
}
