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
    /// How many changes the journal holds, its first the one that binds it to the file, and how long it was after the last:
    /// each change that lengthens it is one more. The mark repeats the count, so that a journal cut short by a change is found out.
    /// </summary>
    private long commits;

    private long journalLength;

    /// <summary>The mark, open to be written over as each change is counted, until it is next written whole.</summary>
    private FileStream? markFile;

    /// <summary>The newest copy in the backups as the mark last named it, and the copies written by then.</summary>
    private (string? Name, int Written)? newestCopy;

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

    /// <summary>
    /// Counts the change just stored where it lengthened the journal, and says so in the mark with what the career holds. The
    /// mark is written over in place and not waited onto the disk: it never tells of more than the journal, which is, so one
    /// lost to a power cut leaves the mark before it, which says less and so asks nothing. Every call that plays a match grows
    /// the career, and a new mark put in place of the old cost the disk more than the call's own commit did.
    /// </summary>
    private void NoteStored(long length)
    {
        if (length > journalLength)
        {
            (commits, journalLength) = (commits + 1, length);
            Note(weighed ?? noted, isDurable: false);
        }
        else if (weighed is { } grown)
        {
            Note(grown, isDurable: false);
        }
    }

    /// <summary>Says in the mark how much the career holds. A mark that cannot be written keeps what it said.</summary>
    private void Note(CareerSize? size, bool isDurable = true)
    {
        try
        {
            if (isDurable)
                Mark(SessionMark.Stage.Open, size);
            else
                SessionMark.Rewrite(files, ref markFile, SessionMark.Stage.Open, seal, size, (commits, files.Now), NewestCopy);
            noted = size;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Backend] How much the career holds could not be noted: {failure.Message}");
        }
    }

    private long JournalLength => new FileInfo(files.Journal) is { Exists: true } journal ? journal.Length : 0;

    /// <summary>Empties the journal into the save under a new seal, and begins the next with the seal it belongs to.</summary>
    private void Checkpoint()
    {
        var size = weighed ?? noted ?? CareerSize.Of(sql);
        Mark(SessionMark.Stage.Checkpointing, noted);
        var renewed = Seal.Renew(sql);
        sql.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        Seal.Bind(sql);
        (seal, commits, journalLength) = (renewed, 1, JournalLength);
        Mark(SessionMark.Stage.Open, size);
        noted = size;
    }

    /// <summary>Writes the mark whole, in place of the one that the counting wrote over.</summary>
    private void Mark(SessionMark.Stage state, CareerSize? size)
    {
        CloseMark();
        SessionMark.Write(files, state, seal, size, (commits, files.Now));
    }

    private void CloseMark()
    {
        markFile?.Dispose();
        markFile = null;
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
}
