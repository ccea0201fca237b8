using System.Diagnostics;
using System.Globalization;

namespace Stumpfire.Backend.Tests;

/// <summary>
/// What a player may leave where the save and its journal belong: a device, a pipe, another career's journal. The start names
/// it, replays nothing that is not the save's own, and leaves no copy of its reading behind.
/// </summary>
public sealed class StrangeFilesTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TestBackend backend = new();

    private string Save => backend.SavePath;

    private string Journal => backend.JournalPath;

    private string[] SetAside => Directory.GetFiles(Path.Combine(backend.Folder, "set-aside"));

    public void Dispose() => backend.Dispose();

    /// <summary>Each would be read without end, or hold the start up for good, and the check once copied it to fill the disk.</summary>
    [Theory]
    [InlineData(SaveFile.FileName, "/dev/zero")]
    [InlineData(SaveFile.FileName + "-wal", "/dev/zero")]
    [InlineData(SaveFile.FileName, "/dev/urandom")]
    [InlineData(SaveFile.FileName, null)]
    [InlineData(SaveFile.FileName + "-wal", null)]
    public async Task ASaveOrJournalThatIsADeviceOrAPipeIsNamedAndNotRead(string name, string? device)
    {
        if (!OperatingSystem.IsLinux())
            return;

        backend.NewCareer();
        backend.Backend.Dispose();
        var path = Path.Combine(backend.Folder, name);
        File.Delete(path);
        if (device is null)
            Process.Start("mkfifo", [path])!.WaitForExit();
        else
            File.CreateSymbolicLink(path, device);

        // A start held up fails by its time.
        var refused = await Assert.ThrowsAsync<StartupException>(() => Task.Run(backend.Restart).WaitAsync(Patience));
        Assert.Contains($"{path} is not a file that can hold a save", refused.Message);
        Assert.Equal(device, new FileInfo(path).LinkTarget);
        Assert.DoesNotContain(Scratch(Environment.ProcessId), folder => Directory.EnumerateFileSystemEntries(folder).Any());
    }

    /// <summary>
    /// A start killed while it checked the save left its copy behind; the next start takes it away, but not one that another
    /// start, or an earlier game's start of the last hour, is reading.
    /// </summary>
    [Fact]
    public void ACheckLeftByAKilledStartIsClearedByTheNextAndOneUnderWayIsLeft()
    {
        backend.NewCareer();
        var (left, running) = (Scratch(folder: $"{int.MaxValue - 1}-x1"), Scratch(folder: $"{Environment.ProcessId}-x2"));
        var (earlierLeft, earlierRunning) = (Scratch(folder: "x3Ab9Q"), Scratch(folder: "x4Cd8R"));
        File.WriteAllBytes(Path.Combine(left, SaveFile.FileName), new byte[4096]);
        Directory.SetLastWriteTimeUtc(earlierLeft, backend.Now.AddHours(-2));
        Directory.SetLastWriteTimeUtc(earlierRunning, backend.Now.AddMinutes(-1));

        backend.Restart();

        Assert.Equal((false, true, false, true), (Directory.Exists(left), Directory.Exists(running), Directory.Exists(earlierLeft), Directory.Exists(earlierRunning)));
        Directory.Delete(running);
        Directory.Delete(earlierRunning);
    }

    /// <summary>
    /// A journal that another career left, put beside a save closed cleanly, or beside one whose game was killed, or beside a
    /// copy put back in place without the note: the save stays as it is, and the journal goes to the set-aside folder.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AnotherCareersJournalBesideTheSaveIsSetAsideAndNeverReplayed(bool killed, bool copyPutBack)
    {
        var player = backend.NewCareer();
        player.FinishTutorial();
        player.Play(LeaguePlay.Won);
        backend.Clock.Advance(TimeSpan.FromHours(2));
        backend.Restart();
        player.Play(LeaguePlay.Won);
        backend.Restart();

        using var stranger = new TestBackend();
        stranger.NewCareer().Play(LeaguePlay.Won);
        var journal = File.ReadAllBytes(Path.Combine(stranger.Folder, SaveFile.FileName + "-wal"));
        Assert.True(Backend.Journal.Read(Path.Combine(stranger.Folder, SaveFile.FileName + "-wal")).HasChanges);

        var money = player.Money;
        CareerSize? whole = null;
        if (killed)
        {
            player.Play(LeaguePlay.Won);
            Snapshot(out var files);
            backend.Backend.Dispose();
            foreach (var (path, bytes) in files.Where(file => file.Key != Journal))
                File.WriteAllBytes(path, bytes);
        }
        else
        {
            backend.Backend.Dispose();
            whole = CareerSize.Of(Save);
            Assert.Equal(2, whole?.Matches);
        }

        if (copyPutBack)
        {
            File.Copy(Directory.GetFiles(Path.Combine(backend.Folder, "backups"), "*.db").Max()!, Save, overwrite: true);
            File.Delete(Save + "-session");
        }

        File.WriteAllBytes(Journal, journal);
        var save = File.ReadAllBytes(Save);

        var trouble = backend.RestartAndInspect();
        Assert.NotNull(trouble);
        Assert.Equal(SaveTroubleKind.ForeignJournal, trouble.Kind);
        Assert.Equal(save, File.ReadAllBytes(Save));

        // The save's own journal, gone from beside it, held the match played since, which the question counts as lost.
        Assert.Equal(killed && !copyPutBack, trouble.LostChanges is > 0);
        Assert.Equal(killed && !copyPutBack, trouble.Sentence.Contains("own journal is gone", StringComparison.Ordinal));
        if (!copyPutBack)
            Assert.Equal(money, trouble.Kept?.Coins);
        Assert.Equal(journal, File.ReadAllBytes(Journal));

        trouble.Apply(SaveRemedy.CarryOn);
        Assert.Equal(journal, File.ReadAllBytes(Assert.Single(SetAside)));
        Assert.Null(backend.RestartAndInspect());
        Assert.Equal(player.Id, player.LogIn().PlayerId);
        if (whole is not null)
            Assert.Equal(money, player.Money);

        backend.Backend.Dispose();
        Assert.Equal([player.Id], TestBackend.AccountsIn(Save));
        if (whole is not null)
            Assert.Equal(whole, CareerSize.Of(Save));
    }

    /// <summary>
    /// The same stranger's journal, found at start after start and set aside each time, is kept once, under a name that says
    /// what it is and where it came from; a pipe in the set-aside folder, which reading to compare would wait on for good, is
    /// named once and passed over.
    /// </summary>
    [Fact]
    public async Task TheSameStrangersJournalFoundAgainAndAgainIsKeptOnceUnderANameThatSaysWhatItIs()
    {
        backend.NewCareer().FinishTutorial();
        using var stranger = new TestBackend();
        stranger.NewCareer().Play(LeaguePlay.Won);
        var journal = File.ReadAllBytes(stranger.JournalPath);
        var pipe = Path.Combine(Directory.CreateDirectory(Path.Combine(backend.Folder, "set-aside")).FullName, "journal-from-another-career-20270101-000000.db-wal");
        Process.Start("mkfifo", [pipe])!.WaitForExit();

        var named = 0;
        void Hear(LogEntry entry) => Interlocked.Add(ref named, entry.Message.Contains(pipe, StringComparison.Ordinal) ? 1 : 0);
        Log.Written += Hear;
        try
        {
            for (var start = 0; start < 3; start++)
            {
                backend.Backend.Dispose();
                File.WriteAllBytes(Journal, journal);
                var trouble = backend.RestartAndInspect();
                Assert.Equal(SaveTroubleKind.ForeignJournal, trouble?.Kind);
                await Task.Run(() => trouble!.Apply(SaveRemedy.CarryOn)).WaitAsync(Patience);
                backend.Clock.Advance(TimeSpan.FromMinutes(5));
                Assert.Null(backend.RestartAndInspect());
            }
        }
        finally
        {
            Log.Written -= Hear;
        }

        // Named once in the run, however often the folder is looked over.
        Assert.Equal(1, named);

        var kept = Assert.Single(SetAside, path => path != pipe);
        Assert.Matches(@"/journal-from-another-career-\d{8}-\d{6}\.db-wal$", kept);
        Assert.Equal(journal, File.ReadAllBytes(kept));
        Assert.NotNull(SmallFile.NotAFile(pipe));
    }

    /// <summary>
    /// Where carrying on leads to the question about this computer's key, because the key is gone or leads to no account of
    /// the save, the start's question says so; a key that leads to the career is not spoken of.
    /// </summary>
    [Theory]
    [InlineData("the career's own", false)]
    [InlineData("none", true)]
    [InlineData("another save's", true)]
    public void ACarryOnThatLeadsToTheQuestionAboutTheKeySaysSo(string key, bool asks)
    {
        // As the game makes them.
        var secret = new string('a', 64);
        new TestPlayer(backend, new Identity(IdentityKind.Device, secret)).Call(AzureFunction.RequestNewGameUserDataSetup);
        var keys = Directory.CreateDirectory(Path.Combine(backend.Folder, "identities")).FullName;
        if (key != "none")
            File.WriteAllText(Path.Combine(keys, "Device.key"), key == "another save's" ? new string('b', 64) : secret);
        using var stranger = new TestBackend();
        stranger.NewCareer();
        var journal = File.ReadAllBytes(stranger.JournalPath);
        backend.Backend.Dispose();
        File.WriteAllBytes(Journal, journal);

        var trouble = backend.RestartAndInspect();
        Assert.Equal(SaveTroubleKind.ForeignJournal, trouble?.Kind);
        Assert.Equal([SaveRemedy.CarryOn], trouble!.Remedies);
        Assert.Equal(asks, trouble.AsksAboutKey);
        Assert.Equal(asks, trouble.Sentence.Contains("carrying on asks next whether to go on with it", StringComparison.Ordinal));
    }

    /// <summary>
    /// Past its bound, the set-aside folder drops the oldest of the save's files that the game put there, those named by an
    /// earlier version among them, and keeps the newest, a career left behind, and whatever the player put there: the oldest
    /// are those put there first, even where the machine's clock was set back meanwhile.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-365)]
    public void TheSetAsideFolderKeepsWithinItsBoundByDroppingTheOldestOfWhatTheGamePutThere(int clockSetByDays)
    {
        var files = new SaveFolder(backend.Folder, backend.Clock) { SetAsideBound = 2500 };
        var aside = Directory.CreateDirectory(files.SetAside).FullName;
        string[] kept = ["notes.txt", "20260101-000000-career-left-behind.db"];
        foreach (var name in kept.Append("20260101-000000-career.db-wal"))
            File.WriteAllBytes(Path.Combine(aside, name), new byte[1000]);

        var put = new List<string>();
        for (var count = 1; count <= 3; count++)
        {
            backend.Clock.Advance(TimeSpan.FromMinutes(1));
            if (count == 2)
                backend.Clock.SetByHand(TimeSpan.FromDays(clockSetByDays));
            var made = Path.Combine(backend.Folder, "made.db-wal");
            File.WriteAllBytes(made, [.. Enumerable.Repeat((byte)count, 1000)]);
            put.Add(files.PutAside(made, "damaged-journal")!);
            Assert.False(File.Exists(made));
        }

        string[] left = [.. kept, .. put[1..].Select(Path.GetFileName)!];
        Assert.Equal(left.Order(), Directory.GetFiles(aside).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A set-aside folder that leads elsewhere is refused by name, and nothing is written into the folder it leads to; one that
    /// leads nowhere is named as the link it is.
    /// </summary>
    [Theory]
    [InlineData(true, "{0} is a link to the folder {1}")]
    [InlineData(false, "{0} should be a folder, but it is a link to {1}, which is no folder.")]
    public void ASetAsideFolderThatIsALinkIsRefusedByName(bool leadsToAFolder, string refusal)
    {
        backend.NewCareer();
        backend.Backend.Dispose();
        var elsewhere = Directory.CreateTempSubdirectory("stumpfire-elsewhere-").FullName;
        try
        {
            if (!leadsToAFolder)
                Directory.Delete(elsewhere);
            var aside = Path.Combine(backend.Folder, "set-aside");
            File.CreateSymbolicLink(aside, elsewhere);
            File.WriteAllText(Journal, "not a journal");

            var refused = Assert.Throws<StartupException>(backend.Restart);
            Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, refusal, aside, elsewhere), refused.Message);
            Assert.Equal(leadsToAFolder, Directory.Exists(elsewhere));
            if (leadsToAFolder)
                Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        }
        finally
        {
            if (Directory.Exists(elsewhere))
                Directory.Delete(elsewhere, recursive: true);
        }
    }

    private void Snapshot(out Dictionary<string, byte[]> files) =>
        files = new[] { Save, Journal, Save + "-session" }.ToDictionary(path => path, File.ReadAllBytes);

    private static string[] Scratch(int process) =>
        Directory.GetDirectories(Path.GetTempPath(), $"stumpfire-check-{process}-*");

    private static string Scratch(string folder) =>
        Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), $"stumpfire-check-{folder}")).FullName;
}
