/*
 * Fetches the cluster table from the backend over HTTPS, one blocking request per call.
 * Manual_Resolving calls TryPostHttpPlayfab outside the lock; that posts the key and hands the
 * answer to ReadTable, which unwraps the layers of JSON. Refusals, empty answers and exceptions
 * come back as null, which EndAttempt counts as a failed attempt.
 */
using System.Net.Sockets;

namespace Stumpfire.Net;

public sealed partial class LobbyCodeResolverManager
{
    private HttpClient mHttpClient = null!;

    /// <summary>The backend's domain, under which each title has its host. The default leads nowhere.</summary>
    public static string apiDomain { get; set; } = "backend.invalid";

    /// <summary>
    /// Read once, in OnStart, so a change takes effect only at the next start, whereas apiDomain is
    /// read for every request.
    /// </summary>
    internal static Func<HttpMessageHandler> createHttpHandler { get; set; } = () => new SocketsHttpHandler();

    private static LobbyCodeData? ReadTable(HttpStatusCode inStatus, string inBody, string inKey)
    {
        if (inStatus != HttpStatusCode.OK)
            return Refused(inBody);
        if (inBody.Length == 0)
            return null;

        var response = Utility.FromJson<PlayfabHttpResponse>(inBody);
        // The envelope has its own status: HTTP 200 may still carry another code inside, which
        // counts as a refusal.
        if (response?.code != (int)HttpStatusCode.OK)
            return Refused(Utility.ToJson(response));

        // The data member is untyped, so it goes back to JSON and is parsed again as the expected
        // type.
        var result = Utility.FromJson<GetTitleDataResult>(Utility.ToJson(response.data));
        // The value under the key is itself JSON text. A missing key throws, and
        // TryPostHttpPlayfab turns that into null.
        return result?.Data is null ? Refused(Utility.ToJson(result)) : Utility.FromJson<LobbyCodeData>(result.Data[inKey]);

        LobbyCodeData? Refused(string inDetails)
        {
            LogsAPI.Log($"[TryPostHttpPlayfab] Error -> {inStatus} - Data - {inDetails}");
            return null;
        }
    }

    private LobbyCodeData? TryPostHttpPlayfab(LobbyCodeResolverAPISettings inSettings)
    {
        var (backend, key) = (inSettings.GetPlayfabSettings(), inSettings.GetPlayfabKey());
        try
        {
            using var request =
                new HttpRequestMessage(HttpMethod.Post, $"https://{backend.titleID}.{apiDomain}/Client/GetTitleData");
            request.Headers.Add("X-Authorization", backend.clientSessionTicket);
            request.Content =
                new StringContent(Utility.ToJson(new GetTitleDataRequest { Keys = [key] }), Encoding.UTF8, "application/json");
            using var response = mHttpClient.Send(request);
            using var body = new StreamReader(response.Content.ReadAsStream());
            return ReadTable(response.StatusCode, body.ReadToEnd(), key);
        }
        catch (Exception exception)
        {
            LogsAPI.Report(exception);
            if (exception.GetBaseException() is SocketException)
                LogsAPI.Print(LogsLevel.Warning, "[LobbyCodeResolverManager] TryPostHttpPlayfab -> Timeout");
            return null;
        }
    }
}
