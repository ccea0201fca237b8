using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Stumpfire.Backend;

namespace Stumpfire.Tools;

// A journal that is not the save's own, or one cut short, put in a copy of the data folder while the game runs on.
public sealed partial class KillLoop
{
    /// <summary>The most bytes taken out of a journal at once.</summary>
    private const int MostBytesCut = 16;

    /// <summary>Tables whose rows change with each call but tell the player nothing.</summary>
    private static readonly string[] UnseenTables = ["seal", "sessions", "receipts"];

    /// <summary>The moment chosen for a copy of the folder, to be made once no call is under way.</summary>
    private Moment? tampering;

    /// <summary>A journal that another career's save left behind, made once.</summary>
    private byte[]? strangersJournal;

    /// <summary>Starts of a copy of the folder, its journal changed, that put a question about the save to the player.</summary>
    public int TamperedAsked { get; private set; }

    /// <summary>Copies whose start asked although the journal was left as it was: the copy was made while the backend wrote.</summary>
    public int TamperedUnsettled { get; private set; }

    private static bool IsTamper(Moment moment) =>
        moment is Moment.ForeignJournal or Moment.JournalCut or Moment.Folded or Moment.PipeAmongCopies;

    /// <summary>
    /// Copies the folder twice as it stands between calls, starts one copy to learn what the game has stored, changes the
    /// other's journal and starts that. A start that asks nothing must open all that was stored.
    /// </summary>
    private void TamperIfDue()
    {
        if (tampering is not { } moment || game.Line.Unanswered > 0)
            return;

        tampering = null;
        if (moment == Moment.Folded)
        {
            FoldCopy();
            return;
        }

        var (from, clock) = (game.Host.DataFolder, game.Host.Clock);
        var (stored, changed) = (CopySave(from), CopySave(from));
        try
        {
            Kills[moment]++;
            Remember($"{moment switch
            {
                Moment.ForeignJournal => "another career's journal put beside",
                Moment.PipeAmongCopies => "a pipe left among the copies of",
                _ => "the journal cut in",
            }} a copy of the save");

            if (EmbeddedBackend.Inspect(Options(stored, clock)) is not null)
            {
                TamperedUnsettled++;
                return;
            }

            // Another career's journal is put beside the save closed, as a player who moves files about by hand would find it.
            EmbeddedBackend.Open(Options(stored, clock)).Dispose();
            if (moment == Moment.PipeAmongCopies)
            {
                StartBesideAPipe(stored, changed, clock);
                return;
            }

            var journal = Path.Combine(changed, SaveFile.FileName + "-wal");
            if (moment == Moment.ForeignJournal)
            {
                Directory.Delete(changed, recursive: true);
                changed = CopySave(stored);
                File.WriteAllBytes(journal = Path.Combine(changed, SaveFile.FileName + "-wal"), strangersJournal ??= StrangersJournal(clock));
            }
            else if (File.Exists(journal) && File.ReadAllBytes(journal) is { Length: > 0 } bytes)
            {
                var at = random.Next(bytes.Length);
                var cut = Math.Min(random.Next(1, MostBytesCut + 1), bytes.Length - at);
                File.WriteAllBytes(journal, [.. bytes[..at], .. bytes[(at + cut)..]]);
            }

            if (EmbeddedBackend.Inspect(Options(changed, clock)) is not null)
            {
                TamperedAsked++;
                return;
            }

            OpenAsStored(moment, stored, changed, clock);
        }
        catch (StartupException refused)
        {
            Refused(moment, refused);
        }
        finally
        {
            Directory.Delete(stored, recursive: true);
            Directory.Delete(changed, recursive: true);
        }
    }

    private static BackendOptions Options(string folder, TimeProvider clock) => new(folder, clock, Seed: 1);

    /// <summary>Opens a copy whose start asked nothing: what it opens must be what the game had stored.</summary>
    private void OpenAsStored(Moment inMoment, string inStored, string inCopy, TimeProvider inClock)
    {
        EmbeddedBackend.Open(Options(inCopy, inClock)).Dispose();
        if (Fingerprint(inCopy) != Fingerprint(inStored))
            LostConfirmations.Add($"{inMoment}: the start asked nothing and opened a save that differs from what the game had stored");
    }

    private void Refused(Moment inMoment, StartupException inRefusal) =>
        LostConfirmations.Add($"{inMoment}: the start was refused: {inRefusal.Message}");

    /// <summary>The save, its journal, its note and its copies, as they stand.</summary>
    private static string CopySave(string from)
    {
        var to = Directory.CreateTempSubdirectory("stumpfire-tampered-").FullName;
        var copies = Path.Combine(from, "backups");
        var files = new[] { SaveFile.FileName, SaveFile.FileName + "-wal", SaveFile.FileName + "-session" }
            .Select(name => Path.Combine(from, name))
            .Concat(Directory.Exists(copies) ? Directory.GetFiles(copies, "*.db") : []);
        foreach (var file in files.Where(File.Exists))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            try
            {
                using var source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                using var copy = File.Create(target);
                source.CopyTo(copy);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A copy of the backups renamed while it was read.
            }
        }

        return to;
    }

    /// <summary>The journal of a save whose game was killed in its first session, just after a new career began in it.</summary>
    public static byte[] StrangersJournal(TimeProvider clock)
    {
        var folder = Directory.CreateTempSubdirectory("stumpfire-stranger-").FullName;
        try
        {
            using var backend = EmbeddedBackend.Open(Options(folder, clock) with { Seed = 2 });
            var login = new LoginCall(new Identity(IdentityKind.Device, "stranger"), CreateAccount: true, "kills", []);
            var ticket = Send(backend, null, login).SessionTicket;
            Send(backend, ticket, new FunctionCall($"{AzureFunction.RequestNewGameUserDataSetup}_{GameVersion.full}", "{}"));
            using var journal = new FileStream(
                Path.Combine(folder, SaveFile.FileName + "-wal"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var bytes = new MemoryStream();
            journal.CopyTo(bytes);
            return bytes.ToArray();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static TAnswer Send<TAnswer>(EmbeddedBackend backend, string? ticket, BackendCall<TAnswer> call)
        where TAnswer : class =>
        BackendWire.ReadAnswer<TAnswer>(backend.Handle(BackendWire.WriteRequest(new BackendRequest(ticket, call)))).Answer!;

    /// <summary>Every row that the player's screens are drawn from, read from a closed save.</summary>
    private static string Fingerprint(string folder)
    {
        var where = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, SaveFile.FileName),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var connection = new SqliteConnection(where.ToString());
        connection.Open();
        var tables = new List<string>();
        using (var names = new SqliteCommand("SELECT name FROM sqlite_schema WHERE type = 'table' ORDER BY name", connection))
        using (var reader = names.ExecuteReader())
        {
            while (reader.Read())
                tables.Add(reader.GetString(0));
        }

        var rows = new List<string>();
        foreach (var table in tables.Except(UnseenTables))
        {
            using var select = new SqliteCommand($"SELECT * FROM \"{table}\"", connection);
            using var reader = select.ExecuteReader();
            while (reader.Read())
                rows.Add(table + string.Concat(Enumerable.Range(0, reader.FieldCount).Select(column => $"|{reader.GetValue(column)}")));
        }

        rows.Sort(StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', rows))));
    }
}
