/*
 * Wraps another outlet and publishes an event before and after each post through the global
 * dispatcher. The client's switch is read at each announcement, so turning it during a request can
 * yield a start without an end, or the reverse.
 */
using Tarnwick.Core;

namespace Tarnwick;

/// <summary>Passes requests on, and announces each one's start and end when the client asks for that.</summary>
internal sealed class HttpSnifferHandler(IOutlet inOutlet, ITalvex inClient) : IOutlet
{
    public Uri? Address => inOutlet.Address;

    public async Task<OutletAnswer> Post(string body, string mediaType, params (string Name, string Value)[] headers)
    {
        var request = new Talvex.HttpRequestResponse(Address?.ToString(), "POST");
        Announce("NetworkRequestStart", request);
        try
        {
            // The continuation need not return to the caller's context, so subscribers to the end
            // event may run on another thread.
            var answer = await inOutlet.Post(body, mediaType, headers).ConfigureAwait(false);
            Announce("NetworkRequestEnd", request with { response = answer });
            return answer;
        }
        catch (Exception failure)
        {
            // A failure is announced as an end too, then rethrown so that the caller still handles
            // it.
            Announce("NetworkRequestEnd", request with { exception = failure });
            throw;
        }
    }

    private void Announce(string inEvent, Talvex.HttpRequestResponse inRequest)
    {
        if (inClient.ShouldPublishHttpRequestInfo)
            EventDispatcher.GlobalInstance.Publish(inEvent, [inRequest]);
    }
}
