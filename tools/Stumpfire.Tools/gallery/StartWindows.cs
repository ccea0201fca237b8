using Microsoft.Data.Sqlite;
using SQLitePCL;
using Stumpfire.Backend;
using Stumpfire.Desktop;

namespace Stumpfire.Tools;

/// <summary>
/// Every window that the game can show before its save is open, each laid out by the code that the game starts with, and
/// the sizes that it must read whole at.
/// </summary>
public static class StartWindows
{
    /// <summary>Where a player's save is most often kept, which the windows name.</summary>
    public const string Folder = "/home/margarethe/.local/share/Stumpfire";

    /// <summary>A monitor no wider than the game's own window, on which a window as wide as it asks for would be cut.</summary>
    public static readonly Vector2 NarrowMonitor = new(540, 960);

    /// <summary>The smallest that the player can make a window.</summary>
    public static readonly Vector2 Smallest = new(270, 480);

    public static readonly Vector2 Wide = new(1600, 600);

    private static readonly DateTime Saved = new(2026, 12, 30, 3, 26, 0, DateTimeKind.Utc);

    /// <summary>A club part of the way through its county season, and the same club further on, in the league above.</summary>
    private static readonly CareerStanding Kept = new("Harbour Town", 2, 7, 9, 12_361), Further = new("Harbour Town", 3, 4, 11, 17_352);

    private static string Save => Path.Combine(Folder, SaveFile.FileName);

    public static IEnumerable<StartWindow> All()
    {
        var files = new SaveFolder(Folder, TimeProvider.System);
        var copy = new SaveCopy(Path.Combine(files.Copies, "career-20261229-181500.db"), Saved.AddHours(-9));
        return
        [
            Question("damaged", new(SaveTroubleKind.Damaged, files, copy) { Copied = Further }),
            Question("damagedWithoutCopy", new(SaveTroubleKind.Damaged, files, null)),
            Question("empty", new(SaveTroubleKind.Empty, files, copy)),
            Question("missing", new(SaveTroubleKind.Missing, files, copy)),
            Question("recordDamaged", new(SaveTroubleKind.RecordDamaged, files, copy) { Record = nameof(SquadUserData) }),
            Question("recordMissing", new(SaveTroubleKind.RecordMissing, files, copy) { Record = nameof(Wallet.Balances) }),
            Question("replaced", new(SaveTroubleKind.Replaced, files, null)),
            Question("journalLost", new(SaveTroubleKind.JournalLost, files, null) { SavedAt = Saved, Kept = Kept }),
            Question(
                "journalLostBesideMore",
                new(SaveTroubleKind.JournalLost, files, copy) { SavedAt = Saved.AddHours(-12), HoldsLessThanCopy = true }),
            Question(
                "journalLostKeyFollows",
                new(SaveTroubleKind.JournalLost, files, null) { SavedAt = Saved, Kept = Kept, AsksAboutKey = true }),
            Question("journalDamaged", new(SaveTroubleKind.JournalDamaged, files, copy) { SavedAt = Saved, WasCutShort = true }),
            Question("journalStray", new(SaveTroubleKind.JournalDamaged, files, copy) { SavedAt = Saved }),
            Question("journalCut", new(SaveTroubleKind.JournalDamaged, files, copy)
            {
                SavedAt = Saved, WasCutShort = true, HoldsLessThanCopy = true, HoldsLessThanNoted = true, Kept = Kept, Copied = Further,
            }),
            Question("journalCutChanges", new(SaveTroubleKind.JournalDamaged, files, copy)
            {
                SavedAt = Saved, WasCutShort = true, HoldsLessThanNoted = true, LostChanges = 14, LastChange = Saved.AddHours(2),
            }),
            Question("foreignJournal", new(SaveTroubleKind.ForeignJournal, files, null)),
            Question("foreignJournalBesideOwnLost", new(SaveTroubleKind.ForeignJournal, files, copy)
            {
                LostChanges = 11, LastChange = Saved.AddHours(2), HoldsLessThanCopy = true, Kept = Kept, Copied = Further,
            }),
            Refusal("notAFile", SaveFile.NotAFile(Save)),
            Refusal("inUse", SaveFile.InUse(Save)),
            Refusal("heldByProgram", SaveFile.HeldByProgram(Save)),
            Refusal("linked", SaveFile.Linked(Save, "/home/margarethe/Games/Stumpfire/career.db")),
            Refusal("linkedFolder", SaveFile.LinkedFolder(Path.Combine(Folder, "set-aside"), "/home/margarethe/Games/Stumpfire/set-aside")),
            Refusal("newer", SaveFile.Newer(Save)),
            Refusal("readOnly", SaveFile.CannotWrite(Save, new UnauthorizedAccessException(), isSaveThere: true)),
            Refusal("readOnlyFolder", SaveFile.CannotWrite(Save, new UnauthorizedAccessException(), isSaveThere: false)),
            Refusal("readOnlySetAside", SaveFile.SetAsideCannotWrite(Path.Combine(Folder, "set-aside"), new UnauthorizedAccessException())),
            Refusal("unreadable", SaveFile.Unreadable(Path.Combine(Folder, "backups"))),
            Refusal("damagedFile", SaveFile.Explain(new SqliteException("", raw.SQLITE_CORRUPT), Save)),
            Refusal("cannotStore", SaveFile.Explain(new IOException(), Save)),
            Refusal("diskFull", SaveFile.Explain(new SqliteException("", raw.SQLITE_FULL), Save)),
            Refusal("dataFolder", new("") { Problem = StartupProblem.DataFolder, Folder = Folder }),
            Refusal("notAFolder", DataFolder.NotAFolder(Folder)),
            Refusal(
                "linkInPlaceOfFolder",
                SaveFile.LinkedToNoFolder(Path.Combine(Folder, "set-aside"), "/media/margarethe/Sicherung/Stumpfire/set-aside")),
            Refusal("fileInPlaceOfFolder", SaveFile.Misplaced(Path.Combine(Folder, "identities"), isFolder: true)),
            Refusal("folderInPlaceOfFile", SaveFile.Misplaced(Path.Combine(Folder, "logs", "game.log"), isFolder: false)),
            Refusal("drawing", new("") { Problem = StartupProblem.Drawing }),
            Refusal("windowLibrary", new("") { Problem = StartupProblem.WindowLibrary }),
        ];
    }

    private static StartWindow Question(string name, SaveTrouble trouble) => new(name, Asks: true, () => SaveQuestion.Lay(trouble));

    private static StartWindow Refusal(string name, StartupException failure) =>
        new(name, Asks: false, () => RefusalWindow.Lay(RefusalWindow.SentenceFor(failure)()));
}

/// <summary>One window of the start, and the sizes it opens at or can be made.</summary>
public sealed record StartWindow(string Name, bool Asks, Func<Node> Lay)
{
    /// <summary>The size it asks for, as the narrow monitor gives it.</summary>
    public Vector2 DefaultSize =>
        WindowView.SizeOnMonitor(Asks ? RefusalWindow.QuestionWindowSize : RefusalWindow.WindowSize, StartWindows.NarrowMonitor);

    /// <summary>Each size with the part of the window that the player sees: on the narrow monitor, no more than it.</summary>
    public IEnumerable<(string Name, Vector2 Size, Rect Seen)> Sizes =>
    [
        ("default", DefaultSize, new Rect(Vector2.Zero, Vector2.Min(DefaultSize, StartWindows.NarrowMonitor))),
        ("smallest", StartWindows.Smallest, new Rect(Vector2.Zero, StartWindows.Smallest)),
        ("wide", StartWindows.Wide, new Rect(Vector2.Zero, StartWindows.Wide)),
    ];
}
