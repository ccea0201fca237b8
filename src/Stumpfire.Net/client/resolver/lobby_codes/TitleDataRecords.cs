namespace Stumpfire.Net;

/// <summary>Asks the backend for title data.</summary>
public sealed class GetTitleDataRequest
{
    public string[]? Keys;
}

/// <summary>The envelope of every answer of the backend.</summary>
public sealed class PlayfabHttpResponse
{
    public int code;
    public string? status;
    public object? data;
}

/// <summary>The title data that was asked for, by key.</summary>
public sealed class GetTitleDataResult
{
    public Dictionary<string, string>? Data;
}
