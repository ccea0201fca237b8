using Microsoft.Win32.SafeHandles;

namespace Stumpfire.Backend;

// The mark beside the save, which says how far the journal reaches and how much of the career the save holds.
internal sealed partial class SaveFile
{
    /// <summary>The seal that the file was given at the last checkpoint, and that the mark beside it repeats.</summary>
    private string seal = "";

    /// <summary>How much of the career the mark beside the save says the save and its journal hold.</summary>
    private CareerSize? noted;

    /// <summary>What the call under way brought the career to, where that is more than the mark says, to be noted once stored.</summary>
    private CareerSize? weighed;

    /// <summary>
    /// The mark as this session last wrote it whole, held open so that what a call adds to the career is written over it in
    /// place; null where it is not open.
    /// </summary>
    private SafeFileHandle? markInPlace;

    /// <summary>The newest copy in the backups as a mark written in place last named it, and the copies written by then.</summary>
    private (string? Name, int Written)? newestCopy;

    /// <summary>Room for any mark, which is written over in place padded to it, so that it covers the whole of the one before.</summary>
    private const int MarkBytes = 1024;

    /// <summary>
    /// A journal this long is emptied into the save after the call that made it so. Each emptying waits for the disk four times
    /// however long the journal is, and a journal of this save holds mostly the same pages written again, so a longer one
    /// costs the calls less.
    /// </summary>
    private const long CheckpointBytes = 16 << 20;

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
            if (!NoteInPlace(size))
                WriteMark(SessionMark.Stage.Open, size);

            noted = size;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Backend] How much the career holds could not be noted: {failure.Message}");
        }
    }

    /// <summary>Empties the journal into the save under a new seal, so that the journal that follows can be told for its own.</summary>
    private void Checkpoint()
    {
        var size = weighed ?? noted ?? CareerSize.Of(sql);
        WriteMark(SessionMark.Stage.Checkpointing, noted);
        var renewed = Seal.Renew(sql);
        sql.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        seal = renewed;
        WriteMark(SessionMark.Stage.Open, size);
        noted = size;
    }

    /// <summary>Writes the mark whole, in a new file put in the old one's place once it is on the disk.</summary>
    private void WriteMark(SessionMark.Stage stage, CareerSize? held)
    {
        markInPlace?.Dispose();
        markInPlace = null;
        SessionMark.Write(files, stage, seal, held);
        if (stage != SessionMark.Stage.Open)
            return;

        try
        {
            markInPlace = File.OpenHandle(files.Mark, FileMode.Open, FileAccess.Write);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Each mark is then written whole.
        }
    }

    /// <summary>
    /// The newest copy's name, looked up in the backups only after a copy was written: the look cost as much as the rest of
    /// the mark. Only this save's own copies are written there while it is open.
    /// </summary>
    private string? NewestCopy()
    {
        // A copy counts as written before its task ends, and only this thread starts one.
        var isIdle = copying.IsCompleted;
        var written = Volatile.Read(ref copiesWritten);
        if (isIdle && newestCopy is var (name, then) && then == written)
            return name;

        var newest = SessionMark.NewestCopy(files);
        newestCopy = isIdle ? (newest, written) : null;
        return newest;
    }

    /// <summary>
    /// Writes over the open mark in place what a call brought the career to. Every call that plays a match notes it, and a
    /// new file put in place of the old cost the disk more than the call's own commit did. The mark is not waited onto the
    /// disk: it never says more than the journal, which is, so one lost to a power cut leaves the mark before it, which says
    /// less and so asks nothing. A single write of less than a page is whole or not there when the game is killed.
    /// </summary>
    /// <returns>Whether it was written; otherwise the mark is to be written whole.</returns>
    private bool NoteInPlace(CareerSize size)
    {
        if (markInPlace is not { } file)
            return false;

        using var text = new MemoryStream(MarkBytes);
        SessionMark.Now(files, SessionMark.Stage.Open, seal, size, NewestCopy).WriteTo(text);
        if (text.Length > MarkBytes)
            return false;

        var padded = new byte[MarkBytes];
        Array.Fill(padded, (byte)' ');
        text.GetBuffer().AsSpan(0, (int)text.Length).CopyTo(padded);
        try
        {
            RandomAccess.Write(file, padded, 0);
            return true;
        }
        catch (IOException)
        {
            markInPlace.Dispose();
            markInPlace = null;
            return false;
        }
    }
}
