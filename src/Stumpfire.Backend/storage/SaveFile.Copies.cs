using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

// The rolling copies of the save, and the careers and records kept aside.
internal sealed partial class SaveFile
{
    private bool copyOnceStored;

    /// <summary>The copy being written, which tells of its own failure.</summary>
    private Task copying = Task.CompletedTask;

    /// <summary>How many copies were written, or failed to be, since the save opened.</summary>
    private int copiesWritten;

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

    /// <summary>The save's bytes as they stand, read at a fraction of the cost of writing them out; null when they cannot be.</summary>
    private (SafeBuffer Image, DateTime Made)? TakeCopy()
    {
        try
        {
            return (sql.Image(), Clock.Read());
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
        finally
        {
            Interlocked.Increment(ref copiesWritten);
        }
    }
}
