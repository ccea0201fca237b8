using System.Globalization;
using System.Text.Json;

namespace Stumpfire.Career;

/// <summary>
/// Makes and reads the links that carry a small message into the game. A link waits until a club is there to read it.
/// </summary>
public class DynamicLinkManager
{
    public enum LinkMessageType
    {
        ReferPlayer,
        AddFriend,
        ChallengeFriend,
        FriendLeagueInvite,
        FriendLeagueMatchInvite,
        MatchInviteLink,
        UpdateReminder,
        EnterGame,
        Count,
    }

    public delegate void RetrievedShortLink(string inLink);

    private const string DefaultBaseURL = "stumpfire://link/";

    private readonly Queue<string> mUnparsedDynamicLinks = [];
    private bool mIsReady;

    /// <summary>The request under way. It may finish on any thread, so the frame's update looks in on it.</summary>
    private Task<ShortLink>? mResultingLink;

    private RetrievedShortLink? mCallback;

    /// <summary>What the path of a link is appended to; it ends with a slash.</summary>
    public static string baseURL => App.instance.platform.Settings["link_base"] ?? DefaultBaseURL;

    private static ILinkService service => App.instance.platform.Links;

    public void OnStart()
    {
        service.LinkReceived -= OnDynamicLink;
        service.LinkReceived += OnDynamicLink;
        Log.Info("DynamicLinkManager: Ready");
        mIsReady = true;
    }

    public void OnDynamicLink(Uri inLink)
    {
        Log.Info("DynamicLinkManager: Received Link");
        mUnparsedDynamicLinks.Enqueue(inLink.OriginalString);
        Log.Info($"DynamicLinkManager: Link Added to Queue - {inLink.OriginalString}");
    }

    public void OnUpdate()
    {
        if (!mIsReady)
            return;

        if (mResultingLink is { IsCompleted: true } request)
            FinishRequest(request);

        while (Game.isActive && Game.instance.player.team != null && mUnparsedDynamicLinks.TryDequeue(out var link))
            ReadOrDrop(link);
    }

    /// <summary>
    /// Reads a path of the form <c>type/7/data/{json}</c>, and throws for a message that the game cannot act on.
    /// </summary>
    public void ParseDynamicLink(string inLink)
    {
        // Split before decoding, so that a slash inside the message does not cut it short.
        var parts = inLink.Split('/');
        var type = LinkMessageType.Count;
        foreach (var (name, value) in parts.Zip(parts.Skip(1)))
        {
            if (name == "type")
                type = (LinkMessageType)int.Parse(value, CultureInfo.InvariantCulture);
            else if (name == "data")
                Deliver(type, Uri.UnescapeDataString(value));
        }

        Log.Info($"Received dynamic link {inLink}");
    }

    /// <summary>Ignored while another link is being made. The callback runs on a later frame, and only on success.</summary>
    public void CreateLink(LinkMessageType inType, BaseLink inMessage, RetrievedShortLink? inCallback)
    {
        if (mResultingLink != null)
            return;

        var link = new Uri($"{baseURL}type/{(int)inType}/data/{Uri.EscapeDataString(Json.Write(inMessage))}");
        UILoadingDialogBox.ShowDialog();
        mCallback = inCallback;
        mResultingLink =
            service.Shorten(link, new LinkPreview(Texts.ShareLinkTitle.Localise(), Texts.ShareLinkDescription.Localise()));
    }

    private static void Deliver(LinkMessageType inType, string inMessage)
    {
        if (inType != LinkMessageType.EnterGame)
            throw new NotSupportedException($"{inType} parsing not implemented");

        // A link that has passed through a browser may have been encoded twice.
        Json.Read<BaseLink>(inMessage.StartsWith('%') ? Uri.UnescapeDataString(inMessage) : inMessage)?.OnReceived();
    }

    private void ReadOrDrop(string inLink)
    {
        Log.Info($"DynamicLinkManager: Parsing link - {inLink}");
        try
        {
            ParseDynamicLink(inLink);
        }
        catch (Exception failure) when (failure is NotSupportedException or FormatException or OverflowException or JsonException)
        {
            Log.Error(failure.Message);
        }
    }

    private void FinishRequest(Task<ShortLink> inRequest)
    {
        var callback = mCallback;
        (mResultingLink, mCallback) = (null, null);
        UILoadingDialogBox.HideDialog();
        if (!inRequest.IsCompletedSuccessfully)
        {
            Log.Error(inRequest.IsCanceled
                ? "GetShortLinkAsync was canceled."
                : $"GetShortLinkAsync encountered an error: {inRequest.Exception}");
            return;
        }

        var (address, warnings) = inRequest.Result;
        Log.Info($"Generated short link {address.OriginalString}");
        foreach (var warning in warnings)
            Log.Warning($"Short Link Warning {warning}");

        callback?.Invoke(address.OriginalString);
    }
}
