using System.Text.Json.Serialization;

namespace Stumpfire.Platform;

/// <summary>Why the backend could not, or would not, answer a call.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message)
{
    /// <summary>The detail under which a refusal of a renewed identity names the club that it could lead to.</summary>
    public const string ClubDetail = "club";

    /// <summary>The detail under which the same refusal names the folder where a career left behind would be kept.</summary>
    public const string KeptDetail = "kept";

    /// <summary>
    /// The detail under which the same refusal tells how far the career has come: the league's number in the ladder (empty
    /// before the first season is drawn), the season's matches played, the season's matches, and the coins.
    /// </summary>
    public const string StandingDetail = "standing";

    public int HttpCode { get; init; } = 400;

    public string HttpStatus { get; init; } = "BadRequest";

    /// <summary>Further complaints, by the name of the parameter that they are about.</summary>
    public Dictionary<string, List<string>> Details { get; init; } = [];

    /// <summary>The object that the caller of a cloud function or a profile look-up passed along.</summary>
    [JsonIgnore]
    public object? CustomData { get; init; }

    /// <summary>The full text: the message, then a line for each detail.</summary>
    [JsonIgnore]
    public string Report =>
        string.Join('\n', Details.SelectMany(detail => detail.Value.Select(text => $"{detail.Key}: {text}")).Prepend(Message));
}

/// <summary>The kinds of backend failure. Their numbers travel in the error objects of cloud functions.</summary>
public enum BackendErrorCode
{
    Success = 0,
    ConnectionError = 2,
    AccountNotFound = 1001,
    PlayerNotInGame = 1033,
    InvalidAccount = 1078,
    ServiceUnavailable = 1123,
    DownstreamServiceUnavailable = 1127,
    InvalidAPIEndpoint = 1131,
    ConcurrentEditError = 1133,
    APIClientRequestRateLimitExceeded = 1199,
    CloudScriptExecutionTimeLimitExceeded = 1206,
    OverLimit = 1214,
    DataUpdateRateExceeded = 1287,
    ProfileDoesNotExist = 1298,
    AccountDeleted = 1322,
    APIConcurrentRequestLimitExceeded = 1342,
    EntityFileOperationPending = 1350,
    EntityProfileVersionMismatch = 1352,
    CloudScriptAzureFunctionsExecutionTimeLimitExceeded = 1470,
    CloudScriptAzureFunctionsHTTPRequestError = 1473,

    // The refusals of our own backend. Asking again cannot help, so none of them is retried.
    BackendFault = 9000,
    UnreadableAnswer,
    InvalidRequest,
    NotLoggedIn,
    NotAllowed,
    NotFound,
    UnknownFunction,
    CannotAfford,
    IdentityTaken,
    StorageFailure,

    /// <summary>A renewed identity leads nowhere, but the save holds a career that it could lead to.</summary>
    CareerWithoutKey,

    /// <summary>The disk that holds the save is full, so nothing of the call was stored.</summary>
    DiskFull,
}
