using System.Text.Json;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Stumpfire.Backend;

/// <summary>
/// Looks the save over before it is opened, and writes nothing. SQLite replays a journal when it opens a file and empties
/// it into the file when it closes, so the file is checked as a private copy, with its journal only if it is its own.
/// </summary>
internal static partial class SaveCheck
{
    /// <summary>The records without which a career makes no sense, by shelf. The others start afresh when they are damaged.</summary>
    public static readonly (ShelfKind Shelf, string Key, Type Type)[] Vital =
    [
        (ShelfKind.Private, nameof(Wallet.Balances), typeof(Wallet.Balances)),
        (ShelfKind.Records, nameof(SquadUserData), typeof(SquadUserData)),
        (ShelfKind.Records, nameof(TeamUserData), typeof(TeamUserData)),
    ];

    /// <summary>Records that a career makes as it begins, and that an account without one does not hold.</summary>
    private static readonly string[] CareerSigns =
        [nameof(TeamUserData), nameof(SquadUserData), nameof(GameStateUserData), nameof(CareerXPUserData)];

    /// <summary>The saves, by the note they were left with, whose journal was found folded in, so that each is told of once.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(string Save, string? Seal, long Written), byte> ToldFolded = new();

    /// <exception cref="StartupException">
    /// The save is held by another copy, was written by a newer version, or it or its journal is no file that can hold one.
    /// </exception>
    public static SaveTrouble? Inspect(SaveFolder files)
    {
        RefuseIfNotAFile(files.Save);
        RefuseIfNotAFile(files.Journal);
        ClearLeftScratch(files);

        // A program that reads the save, as it lets go of it, may fold the journal in and take it away: it is waited for
        // before either is read, so that both are read as it left them.
        if (File.Exists(files.Save))
            SaveLock.RefuseIfInUse(new FileInfo(files.Save));

        var save = new FileInfo(files.Save);
        var journal = Journal.Read(files.Journal);
        if (save is { Exists: true, Length: 0 })
            return Trouble(SaveTroubleKind.Empty, files);

        if (!save.Exists)
            return journal.HasChanges || SaveCopies.All(files).Any() ? Trouble(SaveTroubleKind.Missing, files) : null;

        var scratch = Directory.CreateTempSubdirectory($"{ScratchPrefix}{Environment.ProcessId}-");
        try
        {
            var copy = Path.Combine(scratch.FullName, SaveFile.FileName);
            CopyUpTo(files.Save, copy, save.Length);
            var trouble = Judge(files, save, journal, copy);
            if (trouble is not null)
                Describe(trouble, files, copy);
            return trouble;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>What the save and its journal, read through the private copy, put to the player, if anything.</summary>
    private static SaveTrouble? Judge(SaveFolder files, FileInfo save, Journal journal, string copy)
    {
        var mark = SessionMark.Read(files);
        var sealing = Seal.Read(copy);
        var isAsNoted = mark is { State: SessionMark.Stage.Open } && mark.Describes(save, sealing?.Token);
        var alone = journal.HasChanges && !journal.IsGarbled ? Lineage.Of(copy) : null;
        var (owner, bound) = journal.HasChanges && !journal.IsGarbled
            ? OwnerOf(files, copy, save.Length, mark, sealing, isAsNoted, alone)
            : (JournalOwner.None, null);

        if (Examine(files, copy) is { } damage)
            return damage;

        if (journal.IsGarbled)
        {
            var wasCutShort = mark is { State: SessionMark.Stage.Open or SessionMark.Stage.Checkpointing };
            return Weighed(SaveTroubleKind.JournalDamaged, files, copy, save.LastWriteTimeUtc, wasCutShort);
        }

        if (owner is JournalOwner.EarlierFile)
            return Weighed(SaveTroubleKind.Replaced, files, copy);

        // The save's own journal, where the one beside it is not that, is gone: lost, or folded into the save by another program.
        var own = owner is JournalOwner.Save ? null : OwnJournalGone(mark, sealing, isAsNoted, copy, save);
        if (owner is JournalOwner.Stranger)
        {
            return Weighed(
                SaveTroubleKind.ForeignJournal, files, copy, folded: own?.IsFolded ?? false,
                lost: own is { Lost: > 0 and var count } ? ((int)Math.Min(count, int.MaxValue), mark!.Changed) : null);
        }

        if (!journal.Exists && isAsNoted)
        {
            if (own is not { IsFolded: true } folded)
                return Weighed(SaveTroubleKind.JournalLost, files, copy, mark!.Written);

            if (folded.Lost is > 0 || folded.IsShorn)
            {
                return Weighed(
                    SaveTroubleKind.JournalDamaged, files, copy, save.LastWriteTimeUtc, wasCutShort: true, isShorn: true, folded: true,
                    lost: folded.Lost is > 0 and var count ? ((int)Math.Min(count, int.MaxValue), mark!.Changed) : null);
            }

            // The save is looked at again and again while a reader comes and goes, and once more as it opens: the fold is told of once.
            if (ToldFolded.TryAdd((files.Save, mark!.Seal, mark.WrittenTicks), 0))
                Log.Info($"[Backend] The journal of {files.Save} was folded into it since the game stopped, and the save holds every change that it noted.");
        }

        var isThisJournals = owner is JournalOwner.Save || isAsNoted;
        if (isThisJournals && journal.Exists && LostChanges(mark, journal, isAsNoted, bound) is > 0 and var lost)
        {
            return Weighed(
                SaveTroubleKind.JournalDamaged, files, copy, save.LastWriteTimeUtc, wasCutShort: true, isShorn: true,
                lost: ((int)Math.Min(lost, int.MaxValue), mark!.Changed));
        }

        if (isAsNoted && mark!.Held is { } held && CareerSize.Of(copy) is { } standing && standing.IsLessThan(held))
            return Weighed(SaveTroubleKind.JournalDamaged, files, copy, save.LastWriteTimeUtc, wasCutShort: true, isShorn: true);

        // A journal that ends in anything but a whole change was cut, by a kill or by hand, whatever the note says of it: an
        // earlier game's note does not count its changes. A kill costs only the change under way, which the newest copy
        // never holds; a cut by hand can cost far more, which a newer copy shows.
        if (journal.IsCut
            && Weighed(SaveTroubleKind.JournalDamaged, files, copy, save.LastWriteTimeUtc, wasCutShort: true, isShorn: true)
                is { HoldsLessThanCopy: true } cut)
            return cut;

        // An earlier game's note counts no changes, so its journal cut between two of them shows only in what it replays to:
        // less than a copy made since the note was written, from the save and this journal together, held. A journal that
        // replays to less than the save alone holds a new career begun over the old one, and asks nothing.
        if (isThisJournals && mark is { Commits: null } && alone is { } before && CareerSize.Of(copy) is { } replayed
            && !replayed.IsLessThan(before.Size)
            && Weighed(SaveTroubleKind.JournalDamaged, files, copy, save.LastWriteTimeUtc, wasCutShort: true, isShorn: true)
                is { HoldsLessThanCopy: true } uncounted
            && File.GetLastWriteTimeUtc(uncounted.Copy!.Path) >= mark.Written)
            return uncounted;

        // A copy made since the note was last written holds what the career held when it was made, and every change
        // that shrank the career since would have been noted; a copy that holds more was made after changes that the
        // journal lost, with the note taken before them, as a copy of the folder made while the game writes can leave it.
        if (isAsNoted && mark!.Held is not null && SaveCopies.NewestSound(files) is { } newest
            && Path.GetFileName(newest.Path) != mark.Copy
            && Weighed(SaveTroubleKind.JournalDamaged, files, copy, save.LastWriteTimeUtc, wasCutShort: true, isShorn: true)
                is { HoldsLessThanCopy: true } unnoted)
            return unnoted;

        return isAsNoted && !journal.HasChanges ? EmptiedSince(files, copy, mark!, save.LastWriteTimeUtc) : null;
    }

    /// <summary>
    /// Names the careers that the choices keep: the save as carrying on leaves it, read through the private copy, which holds
    /// the journal only where carrying on takes it in, and the newest sound copy.
    /// </summary>
    private static void Describe(SaveTrouble trouble, SaveFolder files, string examined)
    {
        if (trouble.Remedies.Contains(SaveRemedy.CarryOn))
        {
            trouble.Kept = CareerStanding.Of(examined);
            trouble.AsksAboutKey = trouble.Kept is not null && !KeyLeadsIn(files, examined);
        }

        if (trouble.Copy is { } copy)
            trouble.Copied = CareerStanding.Of(copy.Path);
    }

    /// <summary>
    /// Whether this computer's key leads to an account of the save, as the sign-in after carrying on will find it: a key that
    /// is missing, or not one that the game made, or that the save does not know, leads the game to ask about the career.
    /// A key that cannot be read for now is taken to lead in, so that nothing is said of it that may not be so.
    /// </summary>
    private static bool KeyLeadsIn(SaveFolder files, string examined)
    {
        var keys = Path.Combine(files.Folder, PlatformServices.CredentialsFolder);
        string? key;
        try
        {
            var path = Path.Combine(keys, FileCredentialStore.FileNameOf(nameof(IdentityKind.Device)));
            key = SmallFile.PassesOver(path) ? null : new FileCredentialStore(keys).Get(nameof(IdentityKind.Device));
        }
        catch (SmallFileException)
        {
            key = null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return true;
        }

        if (!LocalSignIn.IsMadeHere(key))
            return false;

        var where = new SqliteConnectionStringBuilder { DataSource = examined, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        try
        {
            using var connection = new SqliteConnection(where.ToString());
            connection.Open();
            using var known = new SqliteCommand("SELECT count(*) FROM identities WHERE kind = $kind AND digest = $digest", connection);
            known.Parameters.AddWithValue("$kind", $"{IdentityKind.Device}");
            known.Parameters.AddWithValue("$digest", SaveFile.Digest(key!));
            return known.ExecuteScalar() is long and > 0;
        }
        catch (SqliteException)
        {
            return true;
        }
    }

    private static SaveTrouble Trouble(SaveTroubleKind kind, SaveFolder files, string? record = null) =>
        new(kind, files, SaveCopies.NewestSound(files)) { Record = record };

    /// <summary>
    /// Trouble that leaves the save usable as it stands, weighed against the newest sound copy: a journal lost with the
    /// career's latest days, or a file put back from long ago, can leave less of the career than the copy holds.
    /// </summary>
    /// <param name="examined">The private copy of the save, as it was read through.</param>
    /// <param name="isShorn">The journal replays to less of the career than the session mark says it held.</param>
    /// <param name="lost">How many of the changes that the mark counts the journal has lost, and when the last was stored.</param>
    /// <param name="folded">Another program folded the save's own journal into it since the game stopped.</param>
    private static SaveTrouble Weighed(
        SaveTroubleKind kind, SaveFolder files, string examined, DateTime? savedAt = null, bool wasCutShort = false,
        bool isShorn = false, (int Count, DateTime? At)? lost = null, bool folded = false)
    {
        var copy = SaveCopies.NewestSound(files);
        var isLess = copy is not null && CareerSize.Of(examined) is { } standing && CareerSize.Of(copy.Path) is { } copied
            && standing.IsLessThan(copied);
        return new(kind, files, copy)
        {
            SavedAt = savedAt,
            WasCutShort = wasCutShort,
            HoldsLessThanCopy = isLess,
            HoldsLessThanNoted = isShorn,
            LostChanges = lost?.Count,
            LastChange = lost?.At,
            WasFoldedIn = folded,
        };
    }

    /// <summary>
    /// A game that was stopped keeps what it did since the save was last written whole in its journal, and every copy made
    /// since then was made from the two together. A journal that holds nothing, where such a copy holds more of the career
    /// than the save, was emptied after the game stopped, and the copy is offered first. A copy written before then may be
    /// of a career that the player left behind, and is not weighed; nor is a journal that holds changes, which may be a
    /// new career that the player began over the one in the copy.
    /// </summary>
    private static SaveTrouble? EmptiedSince(SaveFolder files, string examined, SessionMark mark, DateTime savedAt) =>
        Weighed(SaveTroubleKind.JournalDamaged, files, examined, savedAt, wasCutShort: true) is { HoldsLessThanCopy: true } trouble
            && File.GetLastWriteTimeUtc(trouble.Copy!.Path) >= mark.Written
            ? trouble
            : null;

    /// <summary>Reads a private copy of the save through, with the journal beside it if one was put there.</summary>
    private static SaveTrouble? Examine(SaveFolder files, string copy)
    {
        using var sql = new Sql(copy);
        try
        {
            sql.Open();
            var version = sql.Number("PRAGMA user_version");
            if (version > SaveFile.SchemaVersion)
                throw SaveFile.Newer(files.Save);

            var isForeign = version == 0 && sql.Number("SELECT count(*) FROM sqlite_schema") > 0;
            if (isForeign || sql.Text("PRAGMA quick_check(1)") != "ok")
                return Trouble(SaveTroubleKind.Damaged, files);

            if (version == 0)
                return null;

            if (FirstMissingVital(sql) is { } missing)
                return Trouble(SaveTroubleKind.RecordMissing, files, missing);

            return FirstDamagedVital(sql, hasRows: version >= SquadRows.SinceVersion) is { } damaged
                ? Trouble(SaveTroubleKind.RecordDamaged, files, damaged)
                : null;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            return Trouble(SaveTroubleKind.Damaged, files);
        }
    }

    /// <summary>
    /// A vital record that a player lacks: the balances, which an account has from its first login, or another, once a career
    /// has begun. A career that has lost its club still shows by its other records.
    /// </summary>
    private static string? FirstMissingVital(Sql sql)
    {
        var careerKeys = string.Join(", ", CareerSigns.Select(sign => $"'{sign}'"));
        foreach (var (shelf, key, _) in Vital)
        {
            var lacking = sql.Number(
                $"""
                SELECT count(*) FROM (SELECT DISTINCT account FROM identities) AS player
                WHERE NOT EXISTS (SELECT 1 FROM documents WHERE owner = player.account AND shelf = ?1 AND key = ?2)
                AND (?1 = '{ShelfKind.Private}' OR EXISTS (
                    SELECT 1 FROM documents WHERE owner = player.account AND shelf = '{ShelfKind.Records}' AND key IN ({careerKeys})))
                """,
                $"{shelf}", key);
            if (lacking > 0)
                return key;
        }

        return null;
    }

    /// <summary>The vital records of every player: an account that has an identity, which bots have not.</summary>
    private static string? FirstDamagedVital(Sql sql, bool hasRows)
    {
        var tables = new Lazy<Databases>();
        foreach (var (shelf, key, type) in Vital)
        {
            var bodies = sql.Rows(
                row => (Owner: row.GetString(0), Body: row.GetString(1)),
                "SELECT owner, body FROM documents WHERE shelf = ?1 AND key = ?2 AND owner IN (SELECT account FROM identities)",
                $"{shelf}", key);
            if (bodies.Any(stored => (hasRows ? Text(sql, stored.Owner, shelf, key, stored.Body) : stored.Body) is not { } body
                || !Reads(body, type, () => tables.Value.playerUpgradeDatabase)))
                return key;
        }

        return null;
    }

    /// <summary>The record's text, put together from its rows where it is stored in them; null where they do not fit it.</summary>
    private static string? Text(Sql sql, string owner, ShelfKind shelf, string key, string body)
    {
        try
        {
            return SquadRows.IsParted(shelf, key) && SquadRows.OrderOf(sql, owner, $"{shelf}", key) is { } order
                ? SquadRows.Text(sql, owner, $"{shelf}", key, body, order)
                : body;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public static bool IsVital(ShelfKind shelf, string key) => Vital.Any(vital => vital.Shelf == shelf && vital.Key == key);

    /// <summary>Whether the record parses, and holds what play can make.</summary>
    private static bool Reads(string body, Type type, Func<PlayerUpgradeDatabase> upgrades)
    {
        try
        {
            return Json.Read(body, type) is { } record && PlayableFigures.Hold(record, upgrades);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
