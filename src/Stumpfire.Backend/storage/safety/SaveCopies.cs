using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>The rolling copies of the save: made from the live file, pruned by age and count, checked before they are offered.</summary>
internal static class SaveCopies
{
    private const string Prefix = "career-";
    private const string Extension = ".db";
    private const string DraftExtension = ".part";
    private const int MostKept = 6;

    /// <summary>The name that a copy of a career left behind is kept under, after the time that it was made.</summary>
    public const string LeftBehind = "career-left-behind" + Extension;

    private static readonly TimeSpan OldestKept = TimeSpan.FromDays(30);

    /// <summary>A session that starts soon after the last copy adds none, so that quick restarts do not crowd out older copies.</summary>
    private static readonly TimeSpan LeastBetweenSessions = TimeSpan.FromHours(1);

    /// <summary>
    /// The copies, newest first. Each is named by the game's own time as it was made, which never runs back, so the names keep
    /// the order in which they were made whatever the machine's clock said.
    /// </summary>
    public static IEnumerable<SaveCopy> All(SaveFolder files) => All(files, now: null);

    /// <summary>
    /// The copies by the game's time <paramref name="now"/>, newest first. One named later than that was made under another
    /// clock, such as a career's left behind or one written by an earlier version that named its copies by the machine's
    /// clock: it comes last, where it neither stops the next copy nor counts as a newer one.
    /// </summary>
    private static IEnumerable<SaveCopy> All(SaveFolder files, DateTime? now)
    {
        if (!Directory.Exists(files.Copies))
            return [];

        return Directory.GetFiles(files.Copies, $"{Prefix}*{Extension}")
            .Where(IsAFile)
            .Select(path => (path, time: SaveFolder.StampOf(Path.GetFileNameWithoutExtension(path)[Prefix.Length..])))
            .Where(copy => copy.time is not null)
            .Select(copy => new SaveCopy(copy.path, copy.time!.Value))
            .OrderBy(copy => copy.Made > now)
            .ThenByDescending(copy => copy.Made);
    }

    /// <summary>The newest copy that opens, passes SQLite's check, and was written by this version or an older one.</summary>
    public static SaveCopy? NewestSound(SaveFolder files) => All(files).FirstOrDefault(IsSound);

    /// <summary>Whether an hour of the game's time <paramref name="now"/> has passed since the newest copy was made.</summary>
    public static bool IsDue(SaveFolder files, DateTime now)
    {
        if (All(files, now).FirstOrDefault() is not { } newest)
            return true;

        var since = now - newest.Made;
        return since >= LeastBetweenSessions || since < TimeSpan.Zero;
    }

    /// <summary>
    /// Writes out an image of the save taken at the game's time <paramref name="made"/>, named by it, and prunes the copies by
    /// that time.
    /// </summary>
    public static void Make(SaveFolder files, SafeBuffer image, DateTime made)
    {
        Directory.CreateDirectory(files.Copies);
        Write(image, Path.Combine(files.Copies, $"{Prefix}{SaveFolder.StampAt(made)}{Extension}"));
        Prune(files, made);
    }

    /// <summary>
    /// Keeps an image of the save with the set-asides, where no pruning reaches it, for a career that the player leaves behind.
    /// </summary>
    public static string KeepAside(SaveFolder files, SafeBuffer image)
    {
        var path = files.AsideFor(LeftBehind);
        Write(image, path);
        return path;
    }

    /// <summary>
    /// Deletes the drafts of copies that a game stopped while writing them. Only the game that holds the save writes copies,
    /// so none of them is under way.
    /// </summary>
    public static void ClearDrafts(SaveFolder files)
    {
        foreach (var folder in new[] { files.Copies, files.SetAside }.Where(Directory.Exists))
        {
            foreach (var draft in Directory.GetFiles(folder, $"*{Prefix}*{Extension}{DraftExtension}"))
            {
                try
                {
                    File.Delete(draft);
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    Log.Warning($"[Backend] A copy cut short could not be cleared: {failure.Message}");
                }
            }
        }
    }

    /// <summary>Writes an image out as a file that stands alone, without the live save's seal.</summary>
    private static void Write(SafeBuffer image, string path)
    {
        var draft = path + DraftExtension;
        try
        {
            using (var bytes = new UnmanagedMemoryStream(image, 0, (long)image.ByteLength))
            using (var file = File.Create(draft))
                bytes.CopyTo(file);

            using (var copy = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = draft, Pooling = false }.ToString()))
            {
                copy.Open();
                Seal.Remove(copy);

                // A copy stands alone, so that the player can move it about as one file.
                using var single = new SqliteCommand("PRAGMA journal_mode = DELETE", copy);
                single.ExecuteNonQuery();
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            // What a full disk cut short is no copy, and takes the room that the disk lacks.
            foreach (var part in new[] { draft, draft + "-journal", draft + "-wal", draft + "-shm" })
                File.Delete(part);
            throw;
        }
    }

    /// <summary>
    /// Keeps the newest copies, and none that is older than a month unless it is the only one. A copy past those is kept all
    /// the same while it holds more of a career than every newer copy kept, so that the copies of a smaller career, such as
    /// one begun again over a save that lost its latest changes, never push out the last copy of a larger one.
    /// </summary>
    private static void Prune(SaveFolder files, DateTime now)
    {
        var kept = new List<CareerSize>();
        foreach (var (index, copy) in All(files, now).ToList().Index())
        {
            var isSpare = index >= MostKept || (index > 0 && now - copy.Made > OldestKept);
            var size = CareerSize.Of(copy.Path);
            if (isSpare && (size is not { } held || kept.Any(newer => !newer.IsLessThan(held))))
                File.Delete(copy.Path);
            else if (size is { } sized)
                kept.Add(sized);
        }
    }

    /// <summary>
    /// A pipe or a device among the copies would hold up whatever opened it, SQLite's weighing of the copies among them, or
    /// be read without end: it is told of once in the log and passed over, and left where it is. Its kind is asked without
    /// opening it.
    /// </summary>
    private static bool IsAFile(string path) => !SmallFile.PassesOver(path);

    private static bool IsSound(SaveCopy copy)
    {
        var where = new SqliteConnectionStringBuilder { DataSource = copy.Path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        try
        {
            using var connection = new SqliteConnection(where.ToString());
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
            using var version = new SqliteCommand("PRAGMA user_version", connection);
            return check.ExecuteScalar() as string == "ok" && version.ExecuteScalar() is long and > 0 and <= SaveFile.SchemaVersion;
        }
        catch (SqliteException)
        {
            return false;
        }
    }
}

/// <summary>One copy of the save, and when it was made.</summary>
public sealed record SaveCopy(string Path, DateTime Made);
