using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend;

/// <summary>What the start found wrong with the save. Nothing has been changed yet: the player chooses a remedy first.</summary>
public sealed class SaveTrouble
{
    private readonly SaveFolder files;

    internal SaveTrouble(SaveTroubleKind kind, SaveFolder files, SaveCopy? copy)
    {
        (Kind, this.files, Copy) = (kind, files, copy);
    }

    public SaveTroubleKind Kind { get; }

    public string SavePath => files.Save;

    public string SetAsideFolder => files.SetAside;

    /// <summary>The newest sound copy, offered in place of a save that cannot be used.</summary>
    public SaveCopy? Copy { get; }

    /// <summary>For a damaged record, the record's name.</summary>
    public string? Record { get; init; }

    /// <summary>For a lost or damaged journal, when the save was last written whole.</summary>
    public DateTime? SavedAt { get; init; }

    /// <summary>For a damaged journal, whether the game was stopped while it ran, rather than closed.</summary>
    public bool WasCutShort { get; init; }

    /// <summary>
    /// For trouble that leaves the save usable, whether it holds less of the career than the newest sound copy: no club where
    /// the copy has one, fewer matches, or no record at all.
    /// </summary>
    public bool HoldsLessThanCopy { get; init; }

    /// <summary>
    /// For a journal cut short, as copying the folder while the game runs can leave it: the save with what is left of the
    /// journal holds less of the career than the game noted beside it when it last wrote. Carrying on keeps what is left.
    /// </summary>
    public bool HoldsLessThanNoted { get; init; }

    /// <summary>For a journal cut short, how many of the changes that the game stored in it are gone, where the game counted them.</summary>
    public int? LostChanges { get; init; }

    /// <summary>For a journal cut short, when the last change that it lost was stored.</summary>
    public DateTime? LastChange { get; init; }

    /// <summary>
    /// For a journal that is gone or set aside, whether another program folded it into the save before: the save then holds
    /// what it brought, and has lost only what <see cref="LostChanges"/> counts.
    /// </summary>
    public bool WasFoldedIn { get; init; }

    /// <summary>The career that carrying on keeps, where carrying on is offered and the save holds a club.</summary>
    public CareerStanding? Kept { get; internal set; }

    /// <summary>
    /// Where carrying on is offered, whether this computer's key no longer leads to the career that it keeps, so that the game
    /// will ask next whether to go on with that career or start a new one beside it.
    /// </summary>
    public bool AsksAboutKey { get; internal set; }

    /// <summary>The career that the newest sound copy holds, where it holds a club.</summary>
    public CareerStanding? Copied { get; internal set; }

    /// <summary>The remedies to offer, the most sensible first. Quitting, which changes nothing, is always open besides.</summary>
    public IReadOnlyList<SaveRemedy> Remedies => Kind switch
    {
        SaveTroubleKind.Replaced or SaveTroubleKind.ForeignJournal or SaveTroubleKind.JournalLost or SaveTroubleKind.JournalDamaged
            when HoldsLessThanCopy && Copy is not null => [SaveRemedy.RestoreCopy, SaveRemedy.CarryOn],
        SaveTroubleKind.Replaced or SaveTroubleKind.ForeignJournal or SaveTroubleKind.JournalLost or SaveTroubleKind.JournalDamaged =>
            [SaveRemedy.CarryOn],
        _ when Copy is not null => [SaveRemedy.RestoreCopy, SaveRemedy.StartAfresh],
        _ => [SaveRemedy.StartAfresh],
    };

    /// <summary>For the terminal and the log; the window words it in the player's language.</summary>
    public string Sentence => Kind switch
    {
        SaveTroubleKind.Damaged => $"The save {SavePath} is damaged.",
        SaveTroubleKind.Empty => $"The save {SavePath} is empty.",
        SaveTroubleKind.Missing => $"There is no save at {SavePath}, though there are signs of one.",
        SaveTroubleKind.RecordDamaged => $"The save {SavePath} holds a damaged {Record}, without which the career cannot go on.",
        SaveTroubleKind.RecordMissing => $"The save {SavePath} lacks its {Record}, without which the career cannot go on.",
        SaveTroubleKind.Replaced => $"The save {SavePath} was replaced since the game last ran; its journal belongs to the earlier file.",
        SaveTroubleKind.ForeignJournal => $"Beside the save {SavePath} lies a journal that is not its own; it will be set aside, not replayed."
            + (LostChanges is { } gone ? $" The save's own journal is gone, with the last {gone} changes that the game stored, up to {LastChange:u}." : ""),
        SaveTroubleKind.JournalLost => $"The journal of {SavePath} is missing; the career stands as it was saved at {SavedAt:u}.",
        _ when LostChanges is { } lost =>
            $"The journal of {SavePath} was cut short; it has lost the last {lost} changes that the game stored, up to {LastChange:u}.",
        _ when HoldsLessThanNoted =>
            $"The journal of {SavePath} was cut short; with what is left of it the career holds less than the game last wrote.",
        _ => $"The journal of {SavePath} is damaged; the career stands as it was saved at {SavedAt:u}.",
    } + $" Nothing has been changed. {Advice}";

    private string Advice => (Copy is null ? ""
        : HoldsLessThanCopy ? $"The newest sound copy, {Copy.Path}, holds more of the career."
        : $"The newest sound copy is {Copy.Path}.")
        + (Kept is { } kept && Remedies.Contains(SaveRemedy.CarryOn) ? $" Carrying on keeps {kept}." : "")
        + (Copied is { } copied && Remedies.Contains(SaveRemedy.RestoreCopy) ? $" The copy holds {copied}." : "")
        + (AsksAboutKey ? " This computer's key no longer leads to the career that carrying on keeps, so carrying on asks next whether to go on with it." : "");

    /// <summary>Does what the player chose. Whatever is moved out of the way goes to the set-aside folder, never away.</summary>
    /// <exception cref="StartupException">The folder, or a file in it, cannot be written.</exception>
    public void Apply(SaveRemedy remedy)
    {
        if (!Remedies.Contains(remedy))
            throw new InvalidOperationException($"{remedy} is not a remedy for {Kind}.");

        try
        {
            Carry(remedy);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw SaveFolder.TakesNoFile(files.SetAside) && !SaveFolder.TakesNoFile(files.Folder)
                ? SaveFile.SetAsideCannotWrite(files.SetAside, failure)
                : SaveFile.Explain(failure, files.Save);
        }
    }

    /// <summary>What a journal set aside over this trouble is, and where it came from, as its name in the set-aside folder says.</summary>
    private string JournalAside => Kind switch
    {
        SaveTroubleKind.ForeignJournal => "journal-from-another-career",
        SaveTroubleKind.Replaced => "journal-of-the-save-before-it-was-replaced",
        SaveTroubleKind.JournalDamaged => "damaged-journal",
        _ => "journal-of-a-save-put-aside",
    };

    /// <summary>What a save set aside over this trouble is, as its name in the set-aside folder says.</summary>
    private string SaveAside => Kind switch
    {
        SaveTroubleKind.Damaged => "damaged-save",
        SaveTroubleKind.Empty => "empty-save",
        SaveTroubleKind.RecordDamaged => "save-with-a-damaged-record",
        SaveTroubleKind.RecordMissing => "save-missing-a-record",
        _ => "save-in-place-of-its-copy",
    };

    private void Carry(SaveRemedy remedy)
    {
        // What is left of a journal cut short replays as far as its last whole change, which the save would lose without it.
        // It is taken into the save at once, a copy of it kept aside, so that the next start does not ask about it again.
        if (remedy != SaveRemedy.CarryOn || !HoldsLessThanNoted)
        {
            files.PutAside(files.Journal, JournalAside);
        }
        else if (File.Exists(files.Journal))
        {
            files.CopyAside(files.Journal, "journal-cut-short");
            SaveFile.TakeInJournal(files);
        }

        // The rolling copies are pruned as the new career makes its own, which would take the old one out of reach.
        if (remedy == SaveRemedy.StartAfresh && Copy is not null)
            File.Copy(Copy.Path, files.AsideFor(SaveCopies.LeftBehind), overwrite: true);

        if (remedy != SaveRemedy.CarryOn)
            files.PutAside(files.Save, remedy == SaveRemedy.StartAfresh ? $"{SaveAside}-before-a-fresh-start" : SaveAside);

        if (remedy == SaveRemedy.RestoreCopy)
            File.Copy(Copy!.Path, files.Save);
        else if (remedy == SaveRemedy.StartAfresh)
            SaveFile.Create(files);

        SessionMark.Forget(files);
    }
}

public enum SaveTroubleKind
{
    Damaged,
    Empty,

    /// <summary>No save, though a journal or copies show that there was one.</summary>
    Missing,

    /// <summary>A record that a career cannot do without does not read.</summary>
    RecordDamaged,

    /// <summary>A record that a career cannot do without is not there.</summary>
    RecordMissing,

    /// <summary>A file was put in place of the save while the game was killed, and the journal beside it is the old one's.</summary>
    Replaced,

    /// <summary>The game was killed, and then its journal was deleted.</summary>
    JournalLost,

    JournalDamaged,

    /// <summary>A journal lies beside the save that another save left, such as another career's.</summary>
    ForeignJournal,
}

public enum SaveRemedy
{
    /// <summary>Goes on with the save as it stands, setting aside a journal that cannot be replayed.</summary>
    CarryOn,

    RestoreCopy,

    /// <summary>Sets the save aside, with the newest sound copy of the career beside it, and starts a new one.</summary>
    StartAfresh,
}

/// <summary>The save needs the player's word before the game can open it.</summary>
public sealed class SaveTroubleException(SaveTrouble trouble) : Exception(trouble.Sentence)
{
    public SaveTrouble Trouble => trouble;
}
