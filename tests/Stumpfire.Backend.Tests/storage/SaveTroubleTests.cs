using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Stumpfire.Backend.Tests;

/// <summary>Damaged, emptied, replaced and half-kept saves: the start says what it found, changes nothing, and offers a way on.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    private static readonly TimeSpan Session = TimeSpan.FromHours(2);

    private readonly TestBackend backend = new();

    private string Save => backend.SavePath;

    private string Journal => backend.JournalPath;

    private string[] Copies => Directory.GetFiles(Path.Combine(backend.Folder, "backups"), "*.db");

    private string[] SetAside => Directory.GetFiles(Path.Combine(backend.Folder, "set-aside"));

    public void Dispose() => backend.Dispose();

    [Theory]
    [InlineData(0, 16, SaveTroubleKind.Damaged)]
    [InlineData(4096, 8192, SaveTroubleKind.Damaged)]
    [InlineData(0, -1, SaveTroubleKind.Empty)]
    public void ADamagedSaveIsLeftAsItIsAndTheNewestCopyBringsTheCareerBack(int offset, int length, SaveTroubleKind kind)
    {
        var player = backend.NewCareer();
        player.Earn(5);
        backend.Clock.Advance(Session);
        backend.Restart();
        var copied = player.Money;
        player.Earn(7);
        backend.Backend.Dispose();

        var bytes = File.ReadAllBytes(Save);
        bytes = length < 0 ? [] : bytes;
        bytes.AsSpan(Math.Min(offset, bytes.Length), Math.Max(0, Math.Min(length, bytes.Length - offset))).Fill(0x55);
        File.WriteAllBytes(Save, bytes);

        var trouble = backend.RestartAndInspect()!;
        Assert.Equal((kind, SaveRemedy.RestoreCopy), (trouble.Kind, trouble.Remedies[0]));
        Assert.Equal(bytes, File.ReadAllBytes(Save));

        trouble.Apply(SaveRemedy.RestoreCopy);
        Assert.Null(backend.RestartAndInspect());
        Assert.Equal((player.Id, copied), (player.LogIn().PlayerId, player.Money));
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(SetAside)));
    }

    [Fact]
    public void ACopyPutBackAfterAKillIsNotOverwrittenByTheJournalOfTheFileThatItReplaced()
    {
        KillVictimAfter(calls: 20);
        int copied;
        using (var restarted = Victim.Open(backend.Folder))
            copied = Victim.Send(restarted, null, Victim.Login).Currencies["MN"];

        // The killed session makes the copy itself, as it stands just after the journal was emptied into the save.
        File.Delete(Assert.Single(Copies));
        KillVictimAfter(calls: 40);
        Assert.True(new FileInfo(Journal).Length > 0);
        var journal = File.ReadAllBytes(Journal);
        File.Copy(Assert.Single(Copies), Save, overwrite: true);
        var restored = File.ReadAllBytes(Save);

        var trouble = Inspect();
        Assert.Equal(SaveTroubleKind.Replaced, trouble.Kind);
        Assert.Equal(restored, File.ReadAllBytes(Save));
        Assert.Equal(journal, File.ReadAllBytes(Journal));

        trouble.Apply(SaveRemedy.CarryOn);
        using var reopened = Victim.Open(backend.Folder);
        Assert.Equal(copied, Victim.Send(reopened, null, Victim.Login).Currencies["MN"]);
        Assert.Equal(journal, File.ReadAllBytes(Assert.Single(SetAside)));
    }

    /// <summary>
    /// A career founded in the session that was killed lives only in its journal: without it the save holds no career at all,
    /// and the copy made as the club was founded is offered first. A journal that held only the latest coins costs only those.
    /// </summary>
    [Theory]
    [InlineData(true, false, SaveTroubleKind.JournalLost)]
    [InlineData(false, false, SaveTroubleKind.JournalDamaged)]
    [InlineData(true, true, SaveTroubleKind.JournalLost)]
    [InlineData(false, true, SaveTroubleKind.JournalDamaged)]
    public void AJournalLostOrGarbledAfterAKillIsToldOfAndACopyThatHoldsMoreIsOfferedFirst(
        bool deleted, bool foundedBefore, SaveTroubleKind kind)
    {
        if (foundedBefore)
        {
            KillVictimAfter(calls: 20);
            Victim.Open(backend.Folder).Dispose();
        }

        KillVictimAfter(calls: 20);
        if (deleted)
            File.Delete(Journal);
        else
            File.WriteAllBytes(Journal, [.. Enumerable.Repeat((byte)0x55, 64), .. File.ReadAllBytes(Journal).Skip(64)]);

        var trouble = Inspect();
        Assert.Equal(kind, trouble.Kind);
        Assert.Equal(foundedBefore ? [SaveRemedy.CarryOn] : [SaveRemedy.RestoreCopy, SaveRemedy.CarryOn], trouble.Remedies);
        Assert.NotNull(trouble.SavedAt);
        Assert.Equal(!deleted, trouble.WasCutShort);
        Assert.Equal(!deleted, File.Exists(Journal));

        trouble.Apply(trouble.Remedies[0]);
        using var reopened = Victim.Open(backend.Folder);
        var login = Victim.Send(reopened, null, Victim.Login);
        Assert.False(login.NewlyCreated);
        Assert.True(login.Currencies["MN"] > 0);
    }

    /// <summary>
    /// A journal emptied after a kill, to nothing or to its header alone, leaves the save as it was last written whole. Where
    /// a copy made since holds more of the career, it is offered first; a journal that held only the latest coins costs
    /// those, and the start says how many changes are gone.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(32, false)]
    [InlineData(0, true)]
    [InlineData(32, true)]
    public void AJournalEmptiedAfterAKillOffersACopyMadeSinceThatHoldsMore(int kept, bool foundedBefore)
    {
        if (foundedBefore)
        {
            KillVictimAfter(calls: 20);
            Victim.Open(backend.Folder).Dispose();
        }

        KillVictimAfter(calls: 20);
        File.WriteAllBytes(Journal, File.ReadAllBytes(Journal)[..kept]);
        var emptied = File.ReadAllBytes(Journal);

        var trouble = Inspect();
        Assert.Equal((SaveTroubleKind.JournalDamaged, true, true), (trouble.Kind, trouble.WasCutShort, trouble.HoldsLessThanNoted));
        Assert.True(trouble.LostChanges > 0);
        Assert.Equal(foundedBefore ? [SaveRemedy.CarryOn] : [SaveRemedy.RestoreCopy, SaveRemedy.CarryOn], trouble.Remedies);
        Assert.Equal(emptied, File.ReadAllBytes(Journal));
        trouble.Apply(trouble.Remedies[0]);
        Assert.Null(EmbeddedBackend.Inspect(new BackendOptions(backend.Folder, TimeProvider.System, Seed: 1)));

        using var reopened = Victim.Open(backend.Folder);
        var login = Victim.Send(reopened, null, Victim.Login);
        Assert.False(login.NewlyCreated);
        Assert.True(login.Currencies["MN"] > 0);
    }

    /// <summary>
    /// A journal cut short, as copying the folder while the game writes can leave it, is replayed by SQLite as far as its last
    /// whole change without a word. Where that is less of the career than the session's mark says it held, the start says so
    /// and offers first the copy that holds more: the club founded in the first session (more than the tutorial's club), or a
    /// season's matches. Carrying on keeps what is left of the journal; a cut that costs only the latest coins is asked about
    /// all the same, with nothing better to offer, and the next start asks nothing more.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1, SaveRemedy.RestoreCopy)]
    [InlineData(true, 1.0, SaveRemedy.RestoreCopy)]
    [InlineData(true, 1.0, SaveRemedy.CarryOn)]
    [InlineData(true, 0, SaveRemedy.CarryOn)]
    [InlineData(false, 0.1, SaveRemedy.RestoreCopy)]
    [InlineData(false, 0.75, SaveRemedy.RestoreCopy)]
    [InlineData(false, 1.0, SaveRemedy.CarryOn)]
    [InlineData(false, 0, SaveRemedy.CarryOn)]
    public void AJournalCutShortOfWhatTheMarkSaysItHeldOffersTheFullerCopyFirst(bool firstSession, double cut, SaveRemedy chosen)
    {
        var player = backend.NewCareer();
        if (!firstSession)
        {
            player.FinishTutorial();
            backend.Clock.Advance(Session);
            backend.Restart();
        }

        // The journal's length as the step that grows the career is stored: the founding, or the season's last match.
        long grown;
        if (firstSession)
        {
            player.Call(AzureFunction.UpdateGameStateUserData, new RequestSetGameStateUserData
            {
                previousGameState = CareerStates.State.NewGameState,
                currentNewGameState = CareerStates.NewGame.TutorialSeries,
            });
            grown = new FileInfo(Journal).Length;
        }
        else
        {
            while (player.NextFixture() is not null)
                player.Play(LeaguePlay.Won);
            grown = new FileInfo(Journal).Length;
            backend.Clock.Advance(TimeSpan.FromMinutes(1));
            player.Call(AzureFunction.OnSeasonEnd, new RequestOnSeasonEnd());
            WaitForCopies(3);
        }

        player.Earn(3);
        var whole = CareerSize.Of(Copies.Max()!)!.Value;
        Assert.Equal(CareerSize.Founding.Founded, whole.Club);

        // Within the step's last frame, or a share of the way to it; or within the last coin's frame.
        var left = KillAndCutJournal(length => cut > 0 ? (long)(grown * cut) - 100 : length - 100);
        var trouble = backend.RestartAndInspect();
        Assert.NotNull(trouble);
        Assert.Equal((SaveTroubleKind.JournalDamaged, true, true), (trouble.Kind, trouble.HoldsLessThanNoted, trouble.WasCutShort));
        Assert.True(trouble.LostChanges > 0);
        Assert.Equal(cut > 0 ? [SaveRemedy.RestoreCopy, SaveRemedy.CarryOn] : [SaveRemedy.CarryOn], trouble.Remedies);
        Assert.Equal(left, File.ReadAllBytes(Journal));

        var remedy = chosen;
        trouble.Apply(remedy);
        Assert.Null(backend.RestartAndInspect());
        Assert.Equal(player.Id, player.LogIn().PlayerId);
        backend.Backend.Dispose();
        var size = CareerSize.Of(Save)!.Value;
        if (remedy == SaveRemedy.RestoreCopy)
        {
            Assert.Equal((whole.Club, whole.Matches), (size.Club, size.Matches));
            Assert.Contains(SetAside, aside => File.ReadAllBytes(aside).SequenceEqual(left));
        }
        else
        {
            // What is left of the journal is kept: in the first session the club as the tutorial lends it, after a season
            // every match but the last; after a cut within the last coin's change, all but that.
            Assert.Equal(
                cut == 0 ? (whole.Club, whole.Matches)
                : firstSession ? (CareerSize.Founding.Lent, 0) : (CareerSize.Founding.Founded, whole.Matches - 1),
                (size.Club, size.Matches));
        }
    }

    /// <summary>
    /// A copy of the folder made while the game writes can take the journal and its note before the season's last match, and
    /// the backups after the copy made before the season's end: the journal replays whole, to what its note says, but the
    /// newest backup, which the note does not know of, holds the match, and is offered first.
    /// </summary>
    [Fact]
    public void AFolderCopiedWhileTheGameWroteOffersABackupNewerThanItsNoteThatHoldsMore()
    {
        var player = backend.NewCareer();
        player.FinishTutorial();
        backend.Clock.Advance(Session);
        backend.Restart();
        var (note, journal) = (Array.Empty<byte>(), Array.Empty<byte>());
        while (player.NextFixture() is not null)
        {
            (note, journal) = (File.ReadAllBytes(Save + "-session"), File.ReadAllBytes(Journal));
            player.Play(LeaguePlay.Won);
        }

        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        player.Call(AzureFunction.OnSeasonEnd, new RequestOnSeasonEnd());
        WaitForCopies(3);
        var whole = CareerSize.Of(Copies.Max()!)!.Value;
        var save = File.ReadAllBytes(Save);
        backend.Backend.Dispose();
        File.WriteAllBytes(Save, save);
        File.WriteAllBytes(Save + "-session", note);
        File.WriteAllBytes(Journal, journal);

        var trouble = backend.RestartAndInspect();
        Assert.NotNull(trouble);
        Assert.Equal((SaveTroubleKind.JournalDamaged, true), (trouble.Kind, trouble.HoldsLessThanCopy));
        Assert.Equal([SaveRemedy.RestoreCopy, SaveRemedy.CarryOn], trouble.Remedies);

        trouble.Apply(SaveRemedy.RestoreCopy);
        Assert.Null(backend.RestartAndInspect());
        backend.Backend.Dispose();
        Assert.Equal(whole.Matches, CareerSize.Of(Save)!.Value.Matches);
    }

    /// <summary>A kill during a checkpoint leaves the save half written; copying the folder elsewhere gives it new times.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJournalLeftByAKillIsReplayedWhateverTheSavesTimesSayAndAKillDuringItsCheckpointLosesNothing(bool checkpointing)
    {
        var answered = KillVictimAfter(calls: 20);
        if (checkpointing)
            File.WriteAllText(Save + "-session", File.ReadAllText(Save + "-session").Replace("\"Open\"", "\"Checkpointing\""));

        File.SetLastWriteTimeUtc(Save, File.GetLastWriteTimeUtc(Save).AddDays(3));

        using var reopened = Victim.Open(backend.Folder);
        Assert.InRange(Victim.Send(reopened, null, Victim.Login).Currencies["MN"] - answered, 0, 1);
    }

    [Fact]
    public void CopiesAreMadeOnceASessionAndBeforeASeasonEndsAndAreKeptForAMonthAtMost()
    {
        var player = backend.NewCareer();
        backend.Restart();
        backend.Restart();
        Assert.Single(Copies);

        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        player.TrySend(TestPlayer.Function(AzureFunction.OnSeasonEnd));
        WaitForCopies(2);

        for (var session = 0; session < 8; session++)
        {
            backend.Clock.Advance(Session);
            backend.Restart();
        }

        Assert.Equal(6, Copies.Length);
        Assert.All(Copies, copy => Assert.Equal([player.Id], TestBackend.AccountsIn(copy)));

        backend.Clock.Advance(TimeSpan.FromDays(31));
        backend.Restart();
        Assert.Single(Copies);
    }

    /// <summary>The copy is taken before the season's end and written out afterwards, while the journal goes on growing.</summary>
    [Fact]
    public void TheCopyBeforeASeasonEndHoldsEveryCallUntilThenAndNothingOfTheEnd()
    {
        var player = backend.NewCareer();
        backend.Restart();
        while (player.NextFixture() is not null)
            player.Play(LeaguePlay.Won);
        var unfinished = LeagueIn(player);

        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        player.Call(AzureFunction.OnSeasonEnd, new RequestOnSeasonEnd());
        player.Earn(3);
        Assert.NotEqual(unfinished, LeagueIn(player));

        WaitForCopies(2);
        var newest = Copies.Max()!;
        Assert.Equal(unfinished, LeagueIn(newest, player.Id));
        Assert.False(File.Exists(newest + "-wal"));
    }

    /// <summary>
    /// The copy is made once the founding is behind the tutorial, so that the career brought back goes on from the friendlies
    /// under the player's name, rather than founding the club again.
    /// </summary>
    [Theory]
    [InlineData(nameof(ShelfKind.Private), "Balances", Harm.CutShort)]
    [InlineData(nameof(ShelfKind.Records), nameof(SquadUserData), Harm.CutShort)]
    [InlineData(nameof(ShelfKind.Private), "Balances", Harm.Deleted)]
    [InlineData(nameof(ShelfKind.Records), nameof(SquadUserData), Harm.Deleted)]
    [InlineData(nameof(ShelfKind.Records), nameof(TeamUserData), Harm.Deleted)]
    [InlineData(nameof(ShelfKind.Records), nameof(SquadUserData), Harm.CricketerCutShort)]
    [InlineData(nameof(ShelfKind.Records), nameof(SquadUserData), Harm.CricketerDeleted)]
    public void ARecordThatACareerCannotDoWithoutIsNamedAtTheStartAndTheCopyMadeAsTheClubWasFoundedBringsItBack(
        string shelf, string record, Harm harm)
    {
        backend.Login().LogIn();
        var player = backend.NewCareer();
        var looks = player.Record<TeamCustomisationUserData>();
        var emblem = looks.unlockedEmblemIDs.First(id => id != looks.selectedEmblemID);
        player.Call(
            AzureFunction.RequestUpdateClubDetails,
            new RequestUpdateClubDetails
            {
                name = "Founders XI",
                nationality = Nationality.Country.India,
                emblemID = emblem,
                isTutorial = true,
            });
        player.Call(
            AzureFunction.UpdateGameStateUserData,
            new RequestSetGameStateUserData
            {
                previousGameState = CareerStates.State.NewGameState,
                currentNewGameState = CareerStates.NewGame.TutorialSeries,
            });
        var where = (Account account) => new Shelf(account.Id, Enum.Parse<ShelfKind>(shelf));
        var cricketer = (Account account) => Json.Read<SquadUserData>(account.World.Save.Read(where(account), record)!)!.players[1].id;
        switch (harm)
        {
            case Harm.CutShort:
                Damage(player, shelf, record);
                break;
            case Harm.Deleted:
                player.Arrange(account => account.World.Save.Delete(where(account), record));
                break;
            case Harm.CricketerCutShort:
                player.Arrange(account => account.World.Save.WriteCricketer(where(account), record, cricketer(account), "{\"id\":", ""));
                break;
            case Harm.CricketerDeleted:
                player.Arrange(account => account.World.Save.DeleteCricketer(where(account), record, cricketer(account)));
                break;
        }

        backend.Backend.Dispose();
        var bytes = File.ReadAllBytes(Save);

        var trouble = backend.RestartAndInspect()!;
        var kind = harm == Harm.Deleted ? SaveTroubleKind.RecordMissing : SaveTroubleKind.RecordDamaged;
        Assert.Equal((kind, record), (trouble.Kind, trouble.Record));
        Assert.Equal([SaveRemedy.RestoreCopy, SaveRemedy.StartAfresh], trouble.Remedies);
        Assert.Equal(bytes, File.ReadAllBytes(Save));

        trouble.Apply(SaveRemedy.RestoreCopy);
        Assert.Null(backend.RestartAndInspect());
        Assert.Equal(player.Id, player.LogIn().PlayerId);
        Assert.NotNull(player.Record<SquadUserData>());
        Assert.True(player.Money > 0);
        var club = player.Record<TeamUserData>();
        Assert.Equal(("Founders XI", emblem), (club.name, player.Record<TeamCustomisationUserData>().selectedEmblemID));
        Assert.Equal(
            CareerStates.NewGame.TutorialSeries, player.Record<GameStateUserData>().newGameCurrentState);
    }

    [Theory]
    [InlineData(nameof(NewsUserData))]
    [InlineData(nameof(LeagueUserData))]
    public void AnyOtherDamagedRecordStartsAfreshAndIsKeptAsideForThePlayer(string record)
    {
        var player = backend.NewCareer();
        var text = Damage(player, nameof(ShelfKind.Records), record);
        backend.Restart();

        var served = player.LogIn().UserData;
        Assert.NotEqual(text, served.GetValueOrDefault(record));
        player.Call(AzureFunction.GetNewsData);
        Assert.Equal(text, File.ReadAllText(Assert.Single(SetAside)));
    }

    /// <summary>
    /// The new career's copies take the places of the old one's, but for the last, which holds more of a career than any of
    /// theirs, until the new career has played as much.
    /// </summary>
    [Fact]
    public void AMissingSaveBesideCopiesOffersThemAndStartingAfreshKeepsTheCareerAsideAndDoesNotAskAgain()
    {
        var player = backend.NewCareer();
        backend.Restart();
        player.Play(LeaguePlay.Won);
        backend.Clock.Advance(Session);
        backend.Restart();
        backend.Backend.Dispose();
        File.Delete(Save);

        var trouble = backend.RestartAndInspect()!;
        Assert.Equal((SaveTroubleKind.Missing, SaveRemedy.RestoreCopy), (trouble.Kind, trouble.Remedies[0]));
        trouble.Apply(SaveRemedy.StartAfresh);
        Assert.Null(backend.RestartAndInspect());
        Assert.True(backend.Login().Session.NewlyCreated);

        for (var session = 0; session < 8; session++)
        {
            backend.Clock.Advance(Session);
            backend.Restart();
        }

        var kept = Assert.Single(Copies, copy => TestBackend.AccountsIn(copy).Contains(player.Id));
        Assert.Equal(1, CareerSize.Of(kept)?.Matches);
        Assert.Equal(7, Copies.Length);
        Assert.Equal([player.Id], TestBackend.AccountsIn(Assert.Single(SetAside)));
    }

    /// <summary>
    /// Starts a few minutes apart under a clock set back by days, each time by another span, add no copy and take none away:
    /// the copies keep the game's time, which stands where it stood. A session later the next copy is named by that time, not
    /// the machine's, and is the one offered.
    /// </summary>
    [Fact]
    public void CopiesFollowTheGamesTimeWhateverTheClockIsSetBackBy()
    {
        var player = backend.NewCareer();
        backend.Clock.Advance(Session);
        backend.Restart();
        var before = Copies.Order().ToArray();
        Assert.Equal(2, before.Length);

        var setBack = TimeSpan.Zero;
        foreach (var days in new[] { 1, 40, 2, 3, 50, 4, 5 })
        {
            backend.Clock.SetByHand(-TimeSpan.FromDays(days) - setBack);
            setBack = -TimeSpan.FromDays(days);
            backend.Clock.Advance(TimeSpan.FromSeconds(30));
            player.Earn(1);
            backend.Restart();
            Assert.True(before.SequenceEqual(Copies.Order()), $"{days} days back: {string.Join(", ", Copies.Select(Path.GetFileName))}");
        }

        backend.Clock.Advance(Session);
        player.Earn(3);
        var copied = player.Money;
        var gameTime = backend.Now - setBack;
        backend.Restart();
        var made = Assert.Single(Copies.Except(before));
        Assert.Equal($"career-{gameTime:yyyyMMdd-HHmmss}.db", Path.GetFileName(made));
        Assert.Equal(3, Copies.Length);

        player.Earn(2);
        backend.Backend.Dispose();
        File.WriteAllBytes(Save, []);
        var trouble = backend.RestartAndInspect()!;
        Assert.Equal(made, trouble.Copy?.Path);
        trouble.Apply(SaveRemedy.RestoreCopy);
        Assert.Null(backend.RestartAndInspect());
        player.LogIn();
        Assert.Equal(copied, player.Money);
    }

    [Fact]
    public void ADamagedJournalBesideASaveThatWasClosedIsNotTakenForAStop()
    {
        backend.NewCareer();
        backend.Backend.Dispose();
        File.WriteAllBytes(Journal, [.. Enumerable.Repeat((byte)0x55, 4096)]);

        var trouble = backend.RestartAndInspect()!;
        Assert.Equal((SaveTroubleKind.JournalDamaged, false), (trouble.Kind, trouble.WasCutShort));
        trouble.Apply(SaveRemedy.CarryOn);
        Assert.Null(backend.RestartAndInspect());
    }

    [Fact]
    public void ACopyCutShortIsClearedAtTheStartAndACopyThatFailsIsToldOfAtOnce()
    {
        var player = backend.NewCareer();
        var draft = Path.Combine(backend.Folder, "backups", "career-20260301-000000.db.part");
        File.WriteAllBytes(draft, [1, 2, 3]);
        backend.Restart();
        Assert.False(File.Exists(draft));

        var warnings = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void Listen(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Enqueue(entry.Message);
        }

        Directory.Delete(Path.Combine(backend.Folder, "backups"), recursive: true);
        File.WriteAllText(Path.Combine(backend.Folder, "backups"), "");
        Log.Written += Listen;
        try
        {
            backend.Clock.Advance(TimeSpan.FromMinutes(1));
            player.TrySend(TestPlayer.Function(AzureFunction.OnSeasonEnd));
            Assert.True(
                SpinWait.SpinUntil(() => warnings.Any(line => line.Contains("No copy")), TimeSpan.FromSeconds(30)),
                string.Join('\n', warnings));
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    /// <summary>
    /// Leaves the save as a killed game does, its latest calls in the journal and its mark saying the game runs, and cuts the
    /// journal to the length given for its own; returns what is left of it.
    /// </summary>
    private byte[] KillAndCutJournal(Func<long, long> length)
    {
        var left = new[] { Save, Journal, Save + "-session" }.ToDictionary(path => path, File.ReadAllBytes);
        backend.Backend.Dispose();
        foreach (var (path, bytes) in left)
            File.WriteAllBytes(path, bytes);

        var cut = left[Journal][..(int)length(left[Journal].Length)];
        File.WriteAllBytes(Journal, cut);
        return cut;
    }


    /// <summary>What befalls a record. A squad is stored as its record and a row for each of its cricketers.</summary>
    public enum Harm
    {
        CutShort,
        Deleted,
        CricketerCutShort,
        CricketerDeleted,
    }

    private static string Damage(TestPlayer player, string shelf, string record) => player.Inspect(account =>
    {
        var where = new Shelf(account.Id, Enum.Parse<ShelfKind>(shelf));
        var stored = account.World.Save.Read(where, record)!;
        var text = stored[..(stored.Length / 2)];
        account.World.Save.Write(where, record, text);
        return text;
    });

    private void WaitForCopies(int count) =>
        Assert.True(SpinWait.SpinUntil(() => Copies.Length == count, TimeSpan.FromSeconds(30)), $"{Copies.Length} copies");

    private static string? LeagueIn(TestPlayer player) => player.Inspect(account => account.Records.Text(nameof(LeagueUserData)));

    private static string? LeagueIn(string copy, string account)
    {
        using var connection = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var query = new SqliteCommand(
            $"SELECT body FROM documents WHERE owner = '{account}' AND shelf = 'Records' AND key = '{nameof(LeagueUserData)}'",
            connection);
        return query.ExecuteScalar() as string;
    }

    private SaveTrouble Inspect() =>
        Assert.Throws<SaveTroubleException>(() => Victim.Open(backend.Folder).Dispose()).Trouble;

    /// <summary>Leaves the save as a killed game does, its latest calls still in the journal, and returns the money last told of.</summary>
    private int KillVictimAfter(int calls)
    {
        backend.Backend.Dispose();
        using var victim = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, backend.Folder]) { RedirectStandardOutput = true })!;
        var last = "";
        for (var heard = 0; heard < calls; heard++)
            last = victim.StandardOutput.ReadLine()!;

        victim.Kill();
        victim.WaitForExit();
        return Json.ReadResult<FinanceModifyResult>(last)!.moneyAmount;
    }
}
