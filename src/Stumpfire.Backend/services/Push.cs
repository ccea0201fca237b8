/*
 * Keeps a mailbox for each account in its lasting records, holding digests of registered device
 * tokens and the letters that wait for them. Register adds a device and may post a confirmation,
 * Send posts to another player, and both go through Post, which checks lengths and gives the
 * letter its id. Collect hands all waiting letters to a registered device and empties the mailbox,
 * so a letter goes to whichever device asks first.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stumpfire.Backend;

/// <summary>Push messages, which wait in their account's mailbox until a registered device collects them.</summary>
internal static class Push
{
    private const int MostKept = 20;
    private const int LongestText = 2000;

    private sealed class Mailbox
    {
        /// <summary>The digests of the devices' tokens.</summary>
        public List<string> Devices { get; set; } = [];

        public List<Letter> Letters { get; set; } = [];
    }

    private sealed class Letter
    {
        public string Id { get; set; } = "";
        public string Title { get; set; } = "";
        public string Body { get; set; } = "";
        public Dictionary<string, string> Data { get; set; } = [];
    }

    public static int DeviceCount(Account account) => account.Lasting.Find<Mailbox>()?.Devices.Count ?? 0;

    [Operation]
    public static void Register(Account account, RegisterPushCall call)
    {
        Require.Valid(call.DeviceToken != "", "The device has no token.");
        var devices = account.Lasting.Get<Mailbox>().Devices;
        var device = SaveFile.Digest(call.DeviceToken);
        // Returning here keeps a repeated registration from posting the confirmation again.
        if (devices.Contains(device))
            return;

        AddCapped(devices, device);
        if (call.ConfirmationMessage is { } confirmation)
            Post(account, new Letter { Body = confirmation });
    }

    [CloudFunction(AzureFunction.SetFirebaseToken, BeforeCareer = true)]
    public static void SetToken(Account account, SetFirebaseTokenRequest request) =>
        Register(account, new RegisterPushCall(request.token));

    [Operation]
    public static PushInbox Collect(Account account, CollectPushCall call)
    {
        // An account without a mailbox and a device that is not registered both get an empty
        // inbox, and any waiting letters stay where they are.
        if (account.Lasting.Find<Mailbox>() is not { } mailbox || !mailbox.Devices.Contains(SaveFile.Digest(call.DeviceToken)))
            return new([]);

        // ConvertAll builds a separate list, so clearing the letters afterwards does not empty the
        // answer.
        var inbox = new PushInbox(
            mailbox.Letters.ConvertAll(letter => new PushInboxMessage(letter.Id, letter.Title, letter.Body, letter.Data)));
        mailbox.Letters.Clear();
        return inbox;
    }

    [CloudFunction(AzureFunction.SendPushNotification)]
    public static void Send(Account account, RequestSendPushNotification request)
    {
        Require.Valid(request.type != PushKinds.PushType.Count, "The message is of no kind.");
        Require.Allowed(SenderOf(request.contentJson) == account.Id, "A message must name its real sender.");
        Post(StoredData.Player(account, request.targetPlayfabID), new Letter
        {
            Title = request.header,
            Body = request.description,
            Data = { ["type"] = $"{request.type}", ["result"] = request.contentJson },
        });
    }

    /// <summary>
    /// Content that is valid JSON but no object, or that lacks the field, gives null, which then
    /// fails the comparison with the caller's id in Send.
    /// </summary>
    private static string? SenderOf(string content)
    {
        try
        {
            return (JsonNode.Parse(content) as JsonObject)?[PushKinds.SenderField]?.ToString();
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            throw Refusal.Invalid("The message cannot be read.");
        }
    }

    private static void Post(Account recipient, Letter letter)
    {
        // The limit holds for each text by itself, not for their sum: the title, the body and each
        // data value may have 2000 characters.
        Require.Valid(
            letter.Data.Values.Concat([letter.Title, letter.Body]).All(text => text.Length <= LongestText),
            "The message is too long.");
        letter.Id = recipient.World.NewId();
        AddCapped(recipient.Lasting.Get<Mailbox>().Letters, letter);
    }

    /// <summary>
    /// Drops the oldest entry once the list is over the limit: the 21st device or letter pushes out
    /// the first. One removal is enough because items are added singly.
    /// </summary>
    private static void AddCapped<T>(List<T> list, T item)
    {
        list.Add(item);
        if (list.Count > MostKept)
            list.RemoveAt(0);
    }
}
