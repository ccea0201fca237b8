using System.Globalization;

namespace Stumpfire.Backend;

/// <summary>The files of the save and those kept beside it: its journal, the mark of the session, copies and set-asides.</summary>
internal sealed partial class SaveFolder(string folder, TimeProvider clock)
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

    /// <exception cref="StartupException">
    /// A file, or a link that leads to no folder, stands where a folder belongs, or a folder where a file does.
    /// </exception>
    public void RefuseMisplaced()
    {
        foreach (var (place, isFolder) in Places)
        {
            var path = Path.Combine(folder, place);
            if (isFolder && !Directory.Exists(path) && new FileInfo(path).LinkTarget is { } target)
                throw SaveFile.LinkedToNoFolder(path, target);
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

        // What is set aside would be written through it into the folder that it leads to, perhaps another career's.
        if (new DirectoryInfo(SetAside).LinkTarget is { } elsewhere)
            throw SaveFile.LinkedFolder(SetAside, elsewhere);
    }

    /// <summary>
    /// Whether a folder that is there refuses a new file, as a read-only one does. The file tried is this process's own, and is
    /// gone once tried.
    /// </summary>
    public static bool TakesNoFile(string place)
    {
        if (!Directory.Exists(place))
            return false;

        try
        {
            using var _ = new FileStream(
                Path.Combine(place, $".probe-{Environment.ProcessId}"), FileMode.Create, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException failure)
        {
            return FileFailure.IsReadOnlyDisk(failure);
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

    /// <summary>
    /// Moves a file of the save into the set-aside folder under a name that says what it is, where it came from and when,
    /// and returns where it is kept. A file that the folder holds already, byte for byte, is kept once: the one moved is
    /// gone, and the one there stands for it.
    /// </summary>
    /// <param name="what">What the file is and where it came from, as its name begins, such as "journal-from-another-career".</param>
    public string? PutAside(string path, string what)
    {
        if (!File.Exists(path))
            return null;

        if (KeptAlready(path) is { } kept)
        {
            File.Delete(path);
            return kept;
        }

        var destination = NewAside(what, path);
        File.Move(path, destination);
        KeepWithinBound(destination);
        return destination;
    }

    /// <summary>Copies a file of the save into the set-aside folder as <see cref="PutAside"/> moves one, and leaves it in place.</summary>
    public string? CopyAside(string path, string what)
    {
        if (!File.Exists(path))
            return null;

        if (KeptAlready(path) is { } kept)
            return kept;

        var destination = NewAside(what, path);
        File.Copy(path, destination);
        KeepWithinBound(destination);
        return destination;
    }

    /// <summary>
    /// How much of the set-aside folder the files of the save that the game put there may take, in all: far more than a
    /// long career's save and journal together. Past it the oldest of them are dropped; a career left behind, which the
    /// player was told is kept until they delete it, and whatever the player put there themselves, are never dropped.
    /// </summary>
    internal long SetAsideBound { get; init; } = 256L << 20;

    /// <summary>A file of the save that the game set aside: its name says what it is, then when, then the save's own ending.</summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"^[a-z]+(?:-[a-z]+)*-(?<stamp>\d{8}-\d{6})(?:-\d+)?\.db(?:-wal|-session)?$")]
    private static partial System.Text.RegularExpressions.Regex SetAsideByName();

    /// <summary>As earlier versions named them: when, then the file's own name.</summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"^(?<stamp>\d{8}-\d{6})-career\.db(?:-wal|-session)?$")]
    private static partial System.Text.RegularExpressions.Regex SetAsideByTime();

    private string NewAside(string what, string path)
    {
        Directory.CreateDirectory(SetAside);
        var name = Path.GetFileName(path);
        var ending = name.Contains('.', StringComparison.Ordinal) ? name[name.IndexOf('.', StringComparison.Ordinal)..] : "";
        var stamp = StampAt(AsideTime);
        var destination = Path.Combine(SetAside, $"{what}-{stamp}{ending}");
        for (var count = 2; Path.Exists(destination); count++)
            destination = Path.Combine(SetAside, $"{what}-{stamp}-{count}{ending}");
        return destination;
    }

    /// <summary>The file of the set-aside folder that holds the same bytes as this one, if any. Only files of the usual kind are read.</summary>
    private string? KeptAlready(string path)
    {
        if (!Directory.Exists(SetAside))
            return null;

        var length = new FileInfo(path).Length;
        byte[]? digest = null;
        foreach (var kept in Directory.EnumerateFiles(SetAside))
        {
            if (!IsAFile(kept) || new FileInfo(kept).Length != length)
                continue;

            digest ??= DigestOf(path);
            if (DigestOf(kept).AsSpan().SequenceEqual(digest))
                return kept;
        }
        return null;
    }

    /// <summary>
    /// When a file put aside now is stamped: by the machine's clock, but always after every file that the game put there
    /// before, so that the stamps keep the order in which the files were put there, and the oldest go first, however the
    /// clock was set meanwhile.
    /// </summary>
    private DateTime AsideTime
    {
        get
        {
            var now = new DateTime(Now.Ticks - (Now.Ticks % TimeSpan.TicksPerSecond), DateTimeKind.Utc);
            var latest = OwnAside().Select(file => file.Time).DefaultIfEmpty(DateTime.MinValue).Max();
            return now > latest ? now : latest.AddSeconds(1);
        }
    }

    /// <summary>The save's files that the game set aside, oldest first, as their stamps say.</summary>
    private List<(string Path, DateTime Time, long Size)> OwnAside() =>
        [
            .. Directory.EnumerateFiles(SetAside)
                .Select(path => (path, match: SetAsideByName().Match(Path.GetFileName(path)) is { Success: true } named
                    ? named
                    : SetAsideByTime().Match(Path.GetFileName(path))))
                .Where(file => file.match.Success && IsAFile(file.path))
                .Select(file => (file.path, StampOf(file.match.Groups["stamp"].Value) ?? DateTime.MinValue, new FileInfo(file.path).Length))
                .OrderBy(file => file.Item2),
        ];

    /// <summary>Drops the oldest of the save's files that the game set aside while they take more than the bound, never the newest.</summary>
    private void KeepWithinBound(string newest)
    {
        var own = OwnAside();
        var total = own.Sum(file => file.Size);
        foreach (var (path, _, size) in own)
        {
            if (total <= SetAsideBound)
                break;
            if (path == newest)
                continue;

            File.Delete(path);
            total -= size;
            Log.Info($"[Backend] {path} is dropped from the set-aside folder, which keeps at most {SetAsideBound >> 20} MB of what the game put there.");
        }
    }

    /// <summary>A pipe or a device, which reading would wait on for good or never end, is named in the log once and passed over.</summary>
    private static bool IsAFile(string path) => !SmallFile.PassesOver(path);

    private static byte[] DigestOf(string path)
    {
        using var file = File.OpenRead(path);
        return System.Security.Cryptography.SHA256.HashData(file);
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
