using System.Net.Mail;
using System.Text.Json.Nodes;

namespace Stumpfire.Backend;

/// <summary>
/// A player's right to a copy of their data, and to its deletion. No mail is sent: the copy is a file beside the save.
/// </summary>
internal static class PersonalData
{
    public const string ExportFolder = "exports";

    private const int LongestAddress = 254;

    private sealed class Requests
    {
        public string? ContactAddress { get; set; }
        public bool WantsDeletion { get; set; }
    }

    [Operation]
    public static void SetContact(Account account, SetContactEmailCall call)
    {
        Require.Valid(
            call.Address.Length <= LongestAddress && MailAddress.TryCreate(call.Address, out _),
            "That is not an e-mail address.");
        account.Lasting.Get<Requests>().ContactAddress = call.Address;
    }

    [CloudFunction(AzureFunction.GDPR_ExportAccount, BeforeCareer = true)]
    public static void Export(Account account)
    {
        var export = new JsonObject
        {
            ["account"] = Parsed(account.Lasting),
            ["records"] = Parsed(account.Records),
            ["career"] = Parsed(account.Private),
        };
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(account.World.Options.DataFolder, ExportFolder));
            SmallFile.Write(
                Path.Combine(folder.FullName, $"{account.Id}.json"), export.ToJsonString(new() { WriteIndented = true }));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new Refusal(BackendErrorCode.StorageFailure, $"The export could not be written: {failure.Message}");
        }
    }

    /// <summary>The request can be withdrawn until the next login, which carries it out.</summary>
    [CloudFunction(AzureFunction.GDPR_DeleteAccount, BeforeCareer = true)]
    public static void RequestDeletion(Account account) => account.Lasting.Get<Requests>().WantsDeletion = true;

    [CloudFunction(AzureFunction.GDPR_RemoveDeletionRequest, BeforeCareer = true)]
    public static void WithdrawDeletion(Account account) => account.Lasting.Get<Requests>().WantsDeletion = false;

    /// <summary>Deletes an account whose owner has asked for it; any other is handed back.</summary>
    public static Account? UnlessDeleted(Account? account)
    {
        if (account?.Lasting.Find<Requests>() is not { WantsDeletion: true })
            return account;

        Careers.End(account);
        account.World.DeleteAccount(account.Id);
        return null;
    }

    private static JsonObject Parsed(RecordSet records) =>
        new(records.Texts().Select(record => KeyValuePair.Create(record.Key, JsonNode.Parse(record.Value))));
}
