namespace Stumpfire.Net;

/// <summary>The login request. It travels under RSA, so all of it must fit in 190 bytes.</summary>
public sealed class ORDAuthRequest() : ServerMessage(ServerMessageType.AUTH_request)
{
    public byte[]? authCode;
    public string? playfabSessionID;
    public string? playfabID;

    public override bool IsValid() =>
        this is { authCode.Length: CommonConfig.authCodeByteLength, playfabSessionID.Length: > 0, playfabID.Length: > 0 };

    public override void Reset() => (authCode, playfabSessionID, playfabID) = (null, null, null);

    public override bool IsResetted() => this is { authCode: null, playfabSessionID: null, playfabID: null };
}

/// <summary>Whether a server takes players.</summary>
public enum RSPServiceState
{
    Unresolved,
    Successfull,
    TimeOut,
    ServiceNotReady,
    ServiceDisabled,
}

/// <summary>A server's answer to an empty service packet.</summary>
public sealed class RSPServiceStatus() : ServerMessage(ServerMessageType.SERVICE_response_status)
{
    public RSPServiceState response = RSPServiceState.Successfull;

    public override void Reset() => response = RSPServiceState.Successfull;
}
