/*
 * Takes queued events to the service and acts on what comes back. While the client is started and
 * the user id is known, a timer routine takes a package every five seconds and hands it to
 * Transmit, which Queue and TransmitWithResponse also call directly for single events. Transmit
 * builds and posts the body, then has HandleAnswer or HandleFailure run through the main thread
 * dispatcher. Either one settles the package with the queue, and Deliver passes the result to the
 * callback and any parsed response to the subscribers of ServerResponseEvent.
 */
using System.Collections;
using System.Net.Sockets;
using Tarnwick.Core;

namespace Tarnwick;

public partial class Talvex
{
    private const int eventsPerPackage = 20;
    /// <summary>
    /// In milliseconds; Tick divides by 1000f, so 5000 becomes a wait of 5 seconds.
    /// </summary>
    private const int transmissionInterval = 5000;

    private Routine? timer;
    /// <summary>
    /// Written by Close and read where a request resumes, which may be another thread, hence
    /// volatile.
    /// </summary>
    private volatile bool isClosed;

    /// <summary>
    /// Must run after each change to Started or UserId, because the routine does not check them
    /// itself. A repeated call keeps the running timer, so its wait does not begin again.
    /// </summary>
    private void UpdateTimer()
    {
        if (Started && !isPendingUserId)
        {
            timer ??= Routines.Start(Tick());
        }
        else
        {
            timer?.Stop();
            timer = null;
        }
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            // The wait comes first, so nothing is sent at the moment the timer starts. Each tick
            // takes one package of at most 20 events, so 45 waiting events need at least three
            // ticks.
            yield return Wait.RealSeconds(transmissionInterval / 1000f);
            Logger.Info("Timer expired, transmitting", verbose: true);
            if (events.TakePackage(eventsPerPackage) is { } package)
                _ = Transmit(package, null);
            else
                Logger.Info("There are no events to transmit", verbose: true);
        }
    }

    /// <summary>Returns as soon as the request is under way; its answer is handled on the main thread.</summary>
    private async Task Transmit(EventPackage inPackage, TransmitResponseCallback? inCallback)
    {
        Logger.Info("Transmitting events", verbose: true);
        // Declared outside the try so that the failure path can log it; it is still empty if the
        // failure came before BuildBody returned.
        var body = "";
        try
        {
            var userId = inPackage.ResolveUserId(UserId);
            ReportIfMissing(GlobalParameters.UserIdKey, userId);
            body = inPackage.BuildBody(userId, clock.GetUtcNow().UtcTicks);
            Logger.Info($"Event package is {body}");
            var headers = inPackage.HeadersFor(body);
            Logger.Info($"Added headers to the request:{string.Join(", ", headers.Select(header => header.Name))}");
            Logger.Info(httpClient.Address is null ? "Writing the events to the data folder" : "Making HTTP request");
            var answer = await httpClient.Post(body, "text/plain", headers).ConfigureAwait(false);
            Finish(() => HandleAnswer(inPackage, userId, body, answer));
        }
        catch (Exception failure)
        {
            Finish(() => HandleFailure(inPackage, body, failure));
        }

        void Finish(Func<TransmitResponse> inHandle)
        {
            // Once Close has begun, a late answer is neither settled nor passed to the callback;
            // Close recalls the packages under way and saves the queue itself.
            if (!isClosed)
                MainThreadDispatcher.Invoke(() => Deliver(inHandle(), inCallback), runImmediately: true);
        }
    }

    private void Deliver(TransmitResponse inResult, TransmitResponseCallback? inCallback)
    {
        if (inCallback is not null)
            Log.Guard(inCallback.Invoke, inResult);

        if (inResult.response is { } response)
        {
            EventDispatcher.GlobalInstance.Publish(ServerResponseEvent, [response]);
            Logger.Info($"Dispatched talvex response for {response.originClientEvents.Count} client events "
                + $"with {response.contents.Count} server contents");
        }
    }

    private TransmitResponse HandleAnswer(EventPackage inPackage, string inUserId, string inBody, OutletAnswer inAnswer)
    {
        // Events kept in the data folder made no request, so there is no status to count.
        if (httpClient.Address is not null)
            TalvexDatadogReporter.Instance.ReportHttpStatus(inAnswer.Status);
        // Settled before the text is parsed, so a 200 with unreadable text is not sent again. A
        // 503 puts the events back; a 404 or a 302 does not.
        events.Settle(inPackage, inRequeue: inAnswer.Status is >= 500 and < 600);
        switch (inAnswer.Status)
        {
            case >= 200 and < 300:
                Logger.Info(httpClient.Address is null
                    ? "Events kept in the data folder; no server is set, so none answers"
                    : $"Server response received with success: {inAnswer.Text}");
                return ProcessServerResponse(inPackage, inUserId, inAnswer.Text);
            case >= 400 and < 500:
                Logger.Error($"Http request was rejected by the server, resulting in the error status code:{inAnswer.Status}, "
                    + $"going to skip response processing, and discard the events. Request body: with body {inBody}");
                if (inAnswer.Text.Length > 0)
                    Logger.Error($"Request rejection response from server: {inAnswer.Text}.");

                return new(TransmitResponseError.InvalidRequest);
            case >= 500 and < 600:
                Logger.Warning(Unreachable(inBody));
                return new(TransmitResponseError.FailedToTransmit);
            default:
                Logger.Error($"Http request response with unexpected status code:{inAnswer.Status}, "
                    + "going to skip response processing for server contents.");
                return new(TransmitResponseError.FailedToTransmit);
        }
    }

    private TransmitResponse HandleFailure(EventPackage inPackage, string inBody, Exception inFailure)
    {
        events.Settle(inPackage, inRequeue: true);
        // A wrapped SocketException means the connection itself failed, which is logged as
        // information; other failures are logged as errors. The events are requeued either way.
        if (inFailure.InnerException is SocketException)
        {
            Logger.Info(Unreachable(inBody));
        }
        else
        {
            Logger.Error($"Exception caught during event transmission, going to requeue events from request body: {inBody}. "
                + $"For more information check exception: {inFailure}");
        }

        return new(TransmitResponseError.FailedToTransmit);
    }

    private TransmitResponse ProcessServerResponse(EventPackage inPackage, string inUserId, string inText)
    {
        try
        {
            if (TalvexJson.Deserialize(inText) is Dictionary<string, object?> answer)
            {
                // An answer without a content list still counts as a success with no contents, and
                // items that yield no ServerContent are dropped by OfType.
                var items = answer.GetValueOrDefault("content") as List<object?> ?? [];
                var contents = items.Select(item => ServerContentFactory.Create(item, Logger)).OfType<ServerContent>();
                var origins = inPackage.Events.Select(sent => sent.type);
                // The origins become a set, so sent events of types a, a and b count as two in the
                // line that Deliver logs.
                return new(TransmitResponseError.None, new ServerResponse(inUserId, [.. contents], [.. origins]));
            }
        }
        catch (Exception failure) when (failure is FormatException or InsufficientExecutionStackException)
        {
            Logger.Error($"Caught the following exception during ProcessServerResponse: {failure.Message}");
        }

        return new(TransmitResponseError.FailedToParseResponseFromServer);
    }

    private static string Unreachable(string inBody) =>
        $"Unable to reach Talvex server, going to requeue events from request body: {inBody}";
}
