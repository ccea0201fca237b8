namespace Stumpfire.Net;

/// <summary>Which servers to try, as whom, and whom to tell.</summary>
public struct LoginRequest
{
    public Action? onComplete;
    public Action<Error>? onError;

    /// <summary>IP addresses or host names.</summary>
    public string?[]? endPoints;

    /// <summary>Tried last, and without the name service: host names here are ignored.</summary>
    public string?[]? fallback_endPoints;

    public string playfabID;
    public string playfabSessionID;

    public readonly bool IsValid() =>
        this is { onComplete: not null, onError: not null, endPoints: not null }
        && this is { playfabID.Length: > 0, playfabSessionID.Length: > 0 };
}
