using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("stumpfire-save-").FullName;

    private string SavePath => Path.Combine(folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AKilledProcessLosesNothingThatItAnsweredAndLeavesNoHalfCall()
    {
        var random = new Random(7);
        for (var life = 0; life < 5; life++)
        {
            using var victim = StartVictim();
            for (var calls = random.Next(1, 60); calls > 0; calls--)
                Assert.NotNull(victim.StandardOutput.ReadLine());

            var heard = victim.StandardOutput.ReadLine() + "\n";
            victim.Kill();
            heard += victim.StandardOutput.ReadToEnd();
            victim.WaitForExit();
            var last = Json.ReadResult<FinanceModifyResult>(heard.Split('\n')[^2])!;

            using var backend = Victim.Open(folder);
            var balances = Victim.Send(backend, null, Victim.Login).Currencies;
            Assert.InRange(balances["MN"] - last.moneyAmount, 0, 1);
            Assert.Equal(balances["MN"] - last.moneyAmount, balances["IN"] - last.influenceAmount);
        }
    }

    [Fact]
    public void ASecondCopyOfTheGameIsToldAboutTheFirst()
    {
        using var first = StartVictim();
        try
        {
            first.StandardOutput.ReadLine();
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => Victim.Open(folder)).Message);
        }
        finally
        {
            first.Kill();
            first.WaitForExit();
        }
    }

    /// <summary>
    /// A program that copies the save holds it to read for a moment, and one such as SQLite's own shell may hold it to write,
    /// and the start waits for either; one that keeps holding it is named as another program, not as another copy of the
    /// game, in words that pass by themselves once it lets go.
    /// </summary>
    [Theory]
    [InlineData("read", "moment")]
    [InlineData("write", "moment")]
    [InlineData("read", "good")]
    [InlineData("write", "good")]
    public void AnotherProgramThatHoldsTheSaveIsWaitedFor(string how, string holds)
    {
        using (var backend = Victim.Open(folder))
            Victim.Send(backend, null, Victim.Login);

        using var holder = StartVictim(how, holds);
        try
        {
            Assert.Equal("reading", holder.StandardOutput.ReadLine());
            if (holds == "moment")
            {
                Victim.Open(folder).Dispose();
                return;
            }

            var refusal = Assert.Throws<StartupException>(() => Victim.Open(folder));
            Assert.StartsWith("Another program is using your save", refusal.Message);
            Assert.False(refusal.HasPassed!());
            holder.Kill();
            holder.WaitForExit();
            Assert.True(refusal.HasPassed());
            Victim.Open(folder).Dispose();
        }
        finally
        {
            if (!holder.HasExited)
                holder.Kill();
            holder.WaitForExit();
        }
    }

    /// <summary>
    /// A reader of a save that a killed game left, as SQLite's own shell is, takes the journal in as it lets go, and the start
    /// that waited for it reads the folder as the reader left it, rather than finding the journal gone under it and calling
    /// the save one that cannot be written, or its journal lost: the save holds every change, and nothing is asked.
    /// </summary>
    [Fact]
    public void AReaderOfAKilledSaveThatTakesItsJournalInIsWaitedForBeforeTheJournalIsRead()
    {
        using (var victim = StartVictim())
        {
            for (var calls = 0; calls < 20; calls++)
                Assert.NotNull(victim.StandardOutput.ReadLine());
            victim.Kill();
            victim.WaitForExit();
        }

        Assert.True(File.Exists(SavePath + "-wal"));
        var told = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Message.Contains(SavePath, StringComparison.Ordinal) && entry.Message.Contains("folded into it", StringComparison.Ordinal))
                lock (told)
                    told.Add(entry.Message);
        }

        Log.Written += Note;
        try
        {
            using var reader = StartVictim("read", "moment");
            Assert.Equal("reading", reader.StandardOutput.ReadLine());
            Assert.Null(SaveFile.Inspect(folder, TimeProvider.System)?.Sentence);
            reader.WaitForExit();

            Assert.False(File.Exists(SavePath + "-wal"));
            using var backend = Victim.Open(folder);
            Assert.NotEmpty(Victim.Send(backend, null, Victim.Login).Currencies);
        }
        finally
        {
            Log.Written -= Note;
        }

        // The start looks at the save as it waits for the reader and again as it opens it, and tells of the fold once.
        Assert.Single(told);
    }

    /// <summary>
    /// A program that reads a killed game's save over and over, as a shell in a loop does, takes the journal in once and
    /// then makes one of its own for each read: a start looks at the folder as it stands between reads, and asks nothing of
    /// a save that holds every change, neither of a journal lost nor of changes lost from one that a reader made for a moment.
    /// </summary>
    [Fact]
    public void AProgramThatReadsAKilledSaveOverAndOverIsNeverTakenForAJournalCutShort()
    {
        using (var victim = StartVictim())
        {
            for (var calls = 0; calls < 20; calls++)
                Assert.NotNull(victim.StandardOutput.ReadLine());
            victim.Kill();
            victim.WaitForExit();
        }

        using var reader = StartVictim("read", "again", "8");
        Assert.Equal("reading", reader.StandardOutput.ReadLine());
        var found = new List<string>();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(6);)
        {
            var trouble = SaveFile.Inspect(folder, TimeProvider.System);
            found.Add(trouble?.Sentence ?? "nothing asked");
        }
        reader.WaitForExit();

        Assert.Equal("nothing asked", Assert.Single(found.Distinct()));
    }

    /// <summary>A reader that comes after the look at the folder, as the save is opened, is waited for as well.</summary>
    [Fact]
    public void AProgramThatStartsReadingAsTheSaveIsOpenedIsWaitedFor() => WhileRead("moment", () =>
    {
        using var opened = SaveLock.Prepared(new Sql(SavePath), new FileInfo(SavePath), SaveFile.Prepare);
        Assert.Equal(SaveFile.SchemaVersion, opened.Number("PRAGMA user_version"));
    });

    /// <summary>
    /// A save found busy is prepared again on a new connection; where that fails too, as a damaged or newer save does, the new
    /// connection is closed with the first, and nothing of this process holds the file after the refusal.
    /// </summary>
    [Fact]
    public void AConnectionMadeAfterABusySaveIsClosedWhenItsPreparationFails()
    {
        using (var backend = Victim.Open(folder))
            Victim.Send(backend, null, Victim.Login);

        var tries = 0;
        var first = new Sql(SavePath);
        Assert.Throws<SqliteException>(() => SaveLock.Prepared(first, new FileInfo(SavePath), sql =>
        {
            sql.Open();
            Assert.Equal(SaveFile.SchemaVersion, sql.Number("PRAGMA user_version"));
            throw new SqliteException("As it was found.", ++tries == 1 ? SQLitePCL.raw.SQLITE_BUSY : SQLitePCL.raw.SQLITE_CORRUPT);
        }));
        first.Dispose();

        Assert.Equal(2, tries);
        var held = new DirectoryInfo("/proc/self/fd").GetFiles().Count(handle => handle.LinkTarget == SavePath);
        Assert.Equal(0, held);
    }

    /// <summary>Another folder's save, or its mark, linked into this folder is named, and that career is left as it was.</summary>
    [Theory]
    [InlineData(SaveFile.FileName)]
    [InlineData(SaveFile.FileName + "-session")]
    public void AFileOfTheSaveThatIsALinkIsRefusedByName(string place)
    {
        var other = Directory.CreateTempSubdirectory("stumpfire-other-").FullName;
        try
        {
            foreach (var career in new[] { folder, other })
            {
                using var backend = Victim.Open(career);
                Victim.Send(backend, null, Victim.Login with { Identity = new(IdentityKind.Device, career) });
            }

            var theirs = Directory.GetFiles(other).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
            File.Delete(Path.Combine(folder, place));
            File.CreateSymbolicLink(Path.Combine(folder, place), Path.Combine(other, place));

            var refusal = Assert.Throws<StartupException>(() => Victim.Open(folder));
            Assert.StartsWith($"Your save {Path.Combine(folder, place)} is a link", refusal.Message);
            Assert.Equal(theirs, Directory.GetFiles(other).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }

    [Fact]
    public void ASaveFromANewerVersionIsReportedAndLeftAsItIs()
    {
        using (var backend = Victim.Open(folder))
            Victim.Send(backend, null, Victim.Login);

        var bytes = File.ReadAllBytes(SavePath);
        bytes[63] = 0x55;
        File.WriteAllBytes(SavePath, bytes);

        Assert.Contains("newer version", Assert.Throws<StartupException>(() => Victim.Open(folder)).Message);
        Assert.Equal(bytes, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ASaveOfTheFirstVersionIsUpgradedAndKeepsItsReceiptsAsItsGameWroteThem()
    {
        var call = TestPlayer.Function(
            AzureFunction.ModifyFinances, new RequestFinanceModify { data = new() { moneyAmount = 1 } });
        string? ticket, first;
        using (var backend = Victim.Open(folder))
        {
            ticket = Victim.Send(backend, null, Victim.Login).SessionTicket;
            Victim.Send(backend, ticket, TestPlayer.Function(AzureFunction.RequestNewGameUserDataSetup));
            first = Victim.Send(backend, ticket, call).Result;
        }

        OlderSave.Make(SavePath, version: 4);
        using (var older = new SqliteConnection($"Data Source={SavePath};Pooling=false"))
        {
            older.Open();
            using var downgrade = older.CreateCommand();
            downgrade.CommandText = "ALTER TABLE receipts DROP COLUMN kept; DROP TABLE seal; "
                + "UPDATE receipts SET answer = $answer WHERE call = $call; PRAGMA user_version = 1;";
            downgrade.Parameters.AddWithValue("$answer", first);
            downgrade.Parameters.AddWithValue("$call", call.Id);
            downgrade.ExecuteNonQuery();
        }

        using var upgraded = Victim.Open(folder);
        Assert.Equal(first, Victim.Send(upgraded, ticket, call).Result);
        Assert.NotEqual(first, Victim.Send(upgraded, ticket, new FunctionCall(call.Name, call.Parameter)).Result);
    }

    [Fact]
    public void AFullDiskIsAnErrorAndTheCareerGoesOnOnceThereIsRoom()
    {
        using var backend = new TestBackend();
        var player = backend.NewCareer();
        var start = player.Money;
        player.Arrange(account => account.World.Save.LimitPages(1));

        // Each call leaves a receipt, and the longer its id the sooner the file has to grow.
        var income =
            TestPlayer.Function(AzureFunction.ModifyFinances, new RequestFinanceModify { data = new() { moneyAmount = 1 } });
        var error = player.TrySend(income with { Id = new string('x', 1_000_000) }).Error;
        Assert.Equal((BackendErrorCode.DiskFull, start), (error?.Code, player.Money));

        backend.Restart();
        player.Send(income);
        Assert.Equal(start + 1, player.Money);
    }

    [Fact]
    public void ARecordPutInAsAnotherKeepsWhatWasStoredOfItWhenTheFirstChanges()
    {
        using var backend = new TestBackend();
        var player = backend.NewCareer();
        var name = player.Inspect(account => account.Club.name);
        player.Arrange(account => account.Private.Set(account.Club, "FormerClub"));
        player.Arrange(account => account.Club.name = "Renamed");

        Assert.Equal(
            (name, "Renamed"), player.Inspect(account => (account.Private.Find<TeamUserData>("FormerClub")!.name, account.Club.name)));
    }

    [Fact]
    public void SecretsAreNotStoredInTheClear()
    {
        string ticket;
        using (var backend = Victim.Open(folder))
        {
            ticket = Victim.Send(backend, null, Victim.Login).SessionTicket;
            Victim.Send(backend, ticket, new RegisterPushCall("the device's token"));
        }

        var stored = Encoding.UTF8.GetString(File.ReadAllBytes(SavePath));
        Assert.All([ticket, Victim.Login.Identity.Secret, "the device's token"], secret => Assert.DoesNotContain(secret, stored));
    }

    /// <summary>Does the work on a save closed cleanly, while another process reads it, for a moment or for good.</summary>
    private void WhileRead(string holds, Action work)
    {
        using (var backend = Victim.Open(folder))
            Victim.Send(backend, null, Victim.Login);

        using var reader = StartVictim("read", holds);
        try
        {
            Assert.Equal("reading", reader.StandardOutput.ReadLine());
            work();
        }
        finally
        {
            reader.Kill();
            reader.WaitForExit();
        }
    }

    private Process StartVictim(params string[] mode) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, folder, .. mode]) { RedirectStandardOutput = true })!;
}
