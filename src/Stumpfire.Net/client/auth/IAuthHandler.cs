namespace Stumpfire.Net;

/// <summary>How far the login has got.</summary>
public enum AuthAPIStatus
{
    NotAuthed,
    Authing,
    Authing_LoginQueue,
    Authed,
}

/// <summary>Whether the server answers the pings of a logged-in player.</summary>
public enum AuthAPIConnectionStatus
{
    Connected,
    Disconnected,
}

/// <summary>Why a login failed.</summary>
public enum AuthErrorStatus
{
    InvalidSessionID,
    InternalServerError,
    ServiceUnavailable,
    InvalidServerVerificationCode,
    TimedOut,
    LoginInProgress,
}

/// <summary>A change of the connection status.</summary>
public enum ConnectionEvent
{
    Reconnect,
    Disconnect,
}

/// <summary>Hears how a login goes, and how the connection fares afterwards.</summary>
public interface IAuthHandler
{
    void OnAuthSuccess(AuthResultData inResult);
    void OnAuthError(AuthErrorStatus inStatus);

    /// <summary>True with the position while the player waits; false with 0 when the wait ends.</summary>
    void OnAuthLoginQueue(bool inQueue, int inQueuePosition);

    /// <summary>Whether to log in again, now that the server asks for it.</summary>
    bool OnReauthRequest();

    void OnConnectionEvent(ConnectionEvent inEvent);
}
