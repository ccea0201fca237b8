using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Stumpfire.Backend;

// Identities, sessions and receipts. A secret is stored only as its digest.
internal sealed partial class SaveFile
{
    private const int SessionsKept = 32;
    private const int ReceiptsKept = 32;

    /// <summary>
    /// A resend follows its call within a minute or so, even after a reload; a day leaves room for a machine that slept between
    /// the two. Receipts younger than that are all kept, however many calls come meanwhile.
    /// </summary>
    private static readonly TimeSpan ResendWindow = TimeSpan.FromDays(1);

    public string? FindAccount(Identity identity) =>
        sql.Text("SELECT account FROM identities WHERE kind = ?1 AND digest = ?2", $"{identity.Kind}", Digest(identity.Secret));

    /// <summary>Replaces the identity of the same kind that the account had.</summary>
    public void Link(string account, Identity identity) =>
        sql.Execute("REPLACE INTO identities VALUES (?1, ?2, ?3)", $"{identity.Kind}", Digest(identity.Secret), account);

    public void Unlink(string account, IdentityKind kind) =>
        sql.Execute("DELETE FROM identities WHERE account = ?1 AND kind = ?2", account, $"{kind}");

    public List<string> AccountsOf(IdentityKind kind) =>
        sql.Rows(row => row.GetString(0), "SELECT account FROM identities WHERE kind = ?1", $"{kind}");

    public List<IdentityKind> IdentitiesOf(string account) =>
        sql.Rows(row => Enum.Parse<IdentityKind>(row.GetString(0)), "SELECT kind FROM identities WHERE account = ?1", account);

    /// <summary>The latest earlier sessions stay open, because a reload logs in again while calls are under way.</summary>
    public void OpenSession(string account, string ticket)
    {
        sql.Execute("INSERT INTO sessions VALUES (?1, ?2)", Digest(ticket), account);
        KeepLatest("sessions", account, SessionsKept);
    }

    public string? FindSession(string ticket) => sql.Text("SELECT account FROM sessions WHERE digest = ?1", Digest(ticket));

    public string? FindReceipt(string account, string call) =>
        sql.Value("SELECT answer FROM receipts WHERE account = ?1 AND call = ?2", account, call) switch
        {
            byte[] packed => Encoding.UTF8.GetString(GameUtility.Decompress(packed)),

            // As an older game kept it.
            var answer => answer as string,
        };

    /// <summary>
    /// The answer is kept packed: answers carry whole records, and a day's receipts would otherwise be a good part of the save
    /// and of what each call writes.
    /// </summary>
    public void KeepReceipt(string account, string call, string answer, DateTime now)
    {
        var packed = GameUtility.Compress(Encoding.UTF8.GetBytes(answer), CompressionLevel.Fastest);
        sql.Execute("INSERT INTO receipts VALUES (?1, ?2, ?3, ?4)", account, call, packed, now.Ticks);

        // Those older than the latest few are found by their place alone, which the key holds, and only they are read for
        // their time, which lies after the answer: read for every receipt, it cost a call as much as packing its answer.
        sql.Execute(
            "DELETE FROM receipts WHERE account = ?1 AND rowid < "
            + "(SELECT rowid FROM receipts WHERE account = ?1 ORDER BY rowid DESC LIMIT 1 OFFSET ?3 - 1) AND kept < ?2",
            account, (now - ResendWindow).Ticks, ReceiptsKept);
    }

    public void RevokeAccess(string account)
    {
        foreach (var table in new[] { "identities", "sessions", "receipts" })
            sql.Execute($"DELETE FROM {table} WHERE account = ?1", account);
    }

    private void KeepLatest(string table, string account, int count) => sql.Execute(
        $"DELETE FROM {table} WHERE rowid IN "
        + $"(SELECT rowid FROM {table} WHERE account = ?1 ORDER BY rowid DESC LIMIT -1 OFFSET ?2)",
        account, count);

    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
