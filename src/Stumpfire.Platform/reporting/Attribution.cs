/*
 * Sends attribution events through an outlet and tells a listener how the start was answered.
 * Initialise stores the key, app id and listener that the later calls read, so it has to come
 * before Start. Both Send methods and Start end in Post, which builds the JSON; only Start looks
 * at the answer, and passes it to Announce through MainThread.Post.
 */
using System.Text.Json;

namespace Stumpfire.Platform;

/// <summary>Hears where an installation, or this start of it, came from. Each text is a JSON object or an error.</summary>
public interface IAttributionListener
{
    void OnConversionData(string data);

    void OnConversionDataFailed(string error);

    void OnOpenAttribution(string data);

    void OnOpenAttributionFailed(string error);
}

/// <summary>What one advert earned.</summary>
public sealed record AdRevenue(
    string Network, string Mediator, double Amount, string Currency, IReadOnlyDictionary<string, string> Extras);

/// <summary>The service that ties players to the campaigns that brought them.</summary>
public interface IAttribution
{
    string? UserId { get; set; }

    bool Debugging { get; set; }

    void Initialise(string? key, string? appId, IAttributionListener? listener);

    void Start();

    void StartRevenueReports();

    void Send(string name, IReadOnlyDictionary<string, string>? parameters);

    void Send(AdRevenue revenue);

    void WriteLog(string topic, string text);
}

/// <summary>Posts each attribution event as one JSON object. The answer to "start" is the conversion data.</summary>
public sealed class Attribution(IOutlet outlet) : IAttribution
{
    private string? key;
    private string? appId;
    private IAttributionListener? listener;
    private bool reportsRevenue;

    public string? UserId { get; set; }

    public bool Debugging { get; set; }

    public void Initialise(string? key, string? appId, IAttributionListener? listener) =>
        (this.key, this.appId, this.listener) = (key, appId, listener);

    /// <summary>
    /// The continuation does no more than queue Announce, so it can run on whichever thread
    /// completes the post.
    /// </summary>
    public void Start() => Post("start", null).ContinueWith(
        answer => MainThread.Post(() => Announce(answer)), TaskContinuationOptions.ExecuteSynchronously);

    public void StartRevenueReports() => reportsRevenue = true;

    public void Send(string name, IReadOnlyDictionary<string, string>? parameters) => Post(name, parameters);

    /// <summary>
    /// Revenue is dropped, not queued, until StartRevenueReports has been called.
    /// </summary>
    public void Send(AdRevenue revenue)
    {
        if (reportsRevenue)
            Post("ad_revenue", revenue);
    }

    public void WriteLog(string topic, string text)
    {
        if (Debugging)
            Log.Info($"[Attribution] {topic}: {text}");
    }

    /// <summary>
    /// The web options write camel-case names and keep nulls, so an event without parameters still
    /// carries "parameters":null. A null key sends no authentication header.
    /// </summary>
    private Task<OutletAnswer> Post(string name, object? parameters) => outlet.Post(
        JsonSerializer.Serialize(new { app = appId, user = UserId, name, parameters }, JsonSerializerOptions.Web),
        "application/json",
        key is null ? [] : [("authentication", key)]);

    private void Announce(Task<OutletAnswer> answer)
    {
        // The task's state is tested first, because reading Result of a failed or cancelled task
        // would throw.
        if (answer is { IsCompletedSuccessfully: true, Result.IsSuccess: true })
        {
            listener?.OnConversionData(answer.Result.Text);
        }
        else
        {
            // Exception is null when the service answered with a status outside 200 to 299, and
            // the fixed text is used then.
            listener?.OnConversionDataFailed(
                answer.Exception?.GetBaseException().Message ?? "The service did not accept the start.");
        }
    }
}
