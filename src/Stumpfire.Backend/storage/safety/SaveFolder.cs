using System.Globalization;

namespace Stumpfire.Backend;

/// <summary>The files of the save and those kept beside it: its journal, the mark of the session, copies and set-asides.</summary>
internal sealed class SaveFolder(string folder, TimeProvider clock)
{
    private const string StampFormat = "yyyyMMdd-HHmmss";
    private const string JournalSuffix = "-wal";
    private const string MarkSuffix = "-session";
    private const string CopiesFolder = "backups";
    private const string SetAsideFolder = "set-aside";

    public string Folder => folder;

    public string Save { get; } = Path.Combine(folder, SaveFile.FileName);

    /// <summary>SQLite's write-ahead log, which holds what was written since the last checkpoint.</summary>
    public string Journal => Save + JournalSuffix;

    public string Mark => Save + MarkSuffix;

    /// <summary>Rolling copies of the save, made while the game runs.</summary>
    public string Copies { get; } = Path.Combine(folder, CopiesFolder);

    /// <summary>Damaged or stale files that were moved out of the way, kept for the player to look at.</summary>
    public string SetAside { get; } = Path.Combine(folder, SetAsideFolder);

    /// <summary>
    /// What the game keeps in its data folder, each a folder or a file. Something of the other kind in one of these places
    /// would fail only once play reached it, and then in no words a player could act on. The window's place and the code
    /// profile are not among them: one of the other kind is passed over and costs nothing.
    /// </summary>
    private static readonly (string Place, bool IsFolder)[] Places =
    [
        (SaveFile.FileName, false),
        (SaveFile.FileName + JournalSuffix, false),
        (SaveFile.FileName + MarkSuffix, false),
        (CopiesFolder, true),
        (SetAsideFolder, true),
        .. PlatformServices.Places,
        .. LogFile.Places,
        (Preferences.FileName, false),
        (Settings.FileName, false),
    ];

    /// <exception cref="StartupException">A file stands where a folder belongs, or a folder where a file does.</exception>
    public void RefuseMisplaced()
    {
        foreach (var (place, isFolder) in Places)
        {
            var path = Path.Combine(folder, place);
            if (isFolder ? File.Exists(path) : Directory.Exists(path))
                throw SaveFile.Misplaced(path, isFolder);
        }
    }

    /// <summary>
    /// A file of the save that is a link would take the game's writes elsewhere, most likely into another folder's save,
    /// whose journal, mark and lock lie beside it and not here: two games could then write one career, each unaware of
    /// the other. A link to a device or a pipe is left for the steps that name such things.
    /// </summary>
    /// <exception cref="StartupException">One of them is a link.</exception>
    public void RefuseLinked()
    {
        foreach (var path in new[] { Save, Journal, Mark })
        {
            if (new FileInfo(path).LinkTarget is { } target && SmallFile.NotAFile(path) is null)
                throw SaveFile.Linked(path, target);
        }
    }

    /// <summary>What the start reads before it opens the save, each a folder or a file.</summary>
    private (string Path, bool IsFolder)[] ReadAtStart =>
        [(Save, false), (Journal, false), (Mark, false), (Copies, true), (SetAside, true)];

    /// <summary>
    /// Each of them that is there is opened for reading, or listed, as the start will. One that the player may not read is
    /// named before it is reached, where its refusal would read as a save that cannot be written. Nothing is written.
    /// </summary>
    /// <exception cref="StartupException">The player has not been given the right to read one of them.</exception>
    public void RefuseUnreadable()
    {
        foreach (var (path, isFolder) in ReadAtStart)
        {
            // A pipe would hold the start up here for good; the steps that follow pass such a thing over or name it.
            if (!isFolder && SmallFile.NotAFile(path) is not null)
                continue;

            try
            {
                if (isFolder)
                    _ = Directory.EnumerateFileSystemEntries(path).Any();
                else
                    File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }
            catch (UnauthorizedAccessException failure)
            {
                throw SaveFile.Unreadable(path, failure);
            }
            catch (IOException)
            {
                // Not there, or held by another process: the steps that follow tell those apart.
            }
        }
    }

    /// <summary>The machine's clock, which the player may set back; the game's own time is the save's (<see cref="WorldClock"/>).</summary>
    public TimeProvider Machine => clock;

    public DateTime Now => clock.GetUtcNow().UtcDateTime;

    public string Stamp => StampAt(Now);

    public static string StampAt(DateTime time) => time.ToString(StampFormat, CultureInfo.InvariantCulture);

    public static DateTime? StampOf(string name) => DateTime.TryParseExact(
        name, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
        out var time)
        ? time
        : null;

    /// <summary>Moves a file into the set-aside folder under a name that says when, and returns where it went.</summary>
    public string? PutAside(string path)
    {
        if (!File.Exists(path))
            return null;

        var destination = AsideFor(Path.GetFileName(path));
        File.Move(path, destination, overwrite: true);
        return destination;
    }

    /// <summary>Where a file of this name goes in the set-aside folder, under a name that says when.</summary>
    public string AsideFor(string name)
    {
        Directory.CreateDirectory(SetAside);
        return Path.Combine(SetAside, $"{Stamp}-{name}");
    }

    /// <summary>Keeps a text that could not be read. The same text is kept once, however often it is found.</summary>
    public string KeepAside(string name, string text)
    {
        Directory.CreateDirectory(SetAside);
        var digest = SaveFile.Digest(text)[..8].ToLowerInvariant();
        var destination = Path.Combine(SetAside, $"{name}-{digest}.json");
        if (!File.Exists(destination))
            File.WriteAllText(destination, text);

        return destination;
    }
}
