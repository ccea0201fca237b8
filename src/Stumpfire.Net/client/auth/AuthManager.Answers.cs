/*
 * Handles the server's answers to a login and moves the login between its states. OnReceivePacket
 * decodes each answer and passes it to OnQueued, OnAccepted or OnRefused, which check it, switch
 * the loops and tell the handler. A login may be accepted directly or wait in the queue first.
 * OnProcessPacket deals with the server's later request to log in again, using the stored data and
 * handler.
 */
namespace Stumpfire.Net;

public sealed partial class AuthManager
{
    public bool OnReceivePacket(IPacketLoop inLoop, IPacketExtractor inExtractor)
    {
        switch ((ServerMessageType)inExtractor.GetUniqueMessageIdentifier())
        {
            case ServerMessageType.AUTH_response_Success:
                Read<RSPAuthRequestSuccess>(inExtractor, OnAccepted);
                break;
            case ServerMessageType.AUTH_response_Error:
                Read<RSPAuthRequestError>(inExtractor, OnRefused);
                break;
            case ServerMessageType.AUTH_response_LoginQueue:
                Read<RSPAuthRequestQueue>(inExtractor, OnQueued);
                break;
            // Counts only while waiting in the queue; a pong that arrives after the wait matches
            // no case and is dropped.
            case ServerMessageType.PONG_LoginQueue when mStatus == AuthAPIStatus.Authing_LoginQueue:
                Read<PONG_LoginQueue>(inExtractor, pong => TriggerQueueUpdate(true, pong.queuePosition));
                break;
            case ServerMessageType.PONG_PlayerStatus when mStatus == AuthAPIStatus.Authed:
                // Reconnect is reported only when SetConnectionStatus returns true, not for every
                // pong.
                if (SetConnectionStatus(AuthAPIConnectionStatus.Connected))
                    mAuthHandler?.OnConnectionEvent(ConnectionEvent.Reconnect);
                break;
        }

        // True for every message, including those that matched no case.
        return true;
    }

    /// <summary>Service packets: the server may ask for a new login.</summary>
    public void OnProcessPacket(IPacketExtractor inExtractor)
    {
        // Both the login data and the handler are needed to repeat a login; if either is null, the
        // packet is ignored.
        if ((mAuthData, mAuthHandler) is not ({ } data, { } handler))
            return;

        var type = (ServerMessageType)inExtractor.GetUniqueMessageIdentifier();
        // The handler decides: false resets the login, and true repeats it with the same data.
        if (type != ServerMessageType.AUTH_response_ReAuth)
            LogsAPI.Log($"Received Message Type - {type}");
        else if (!handler.OnReauthRequest())
            Reset();
        else if (Login(data, handler))
            LogsAPI.Log("[AuthAPI] -> OnReauthRequest");
    }

    /// <summary>
    /// Swaps the login loop for the queue loop and reports the first position. Later positions come
    /// from the queue pongs, which are heeded only because the status is set here.
    /// </summary>
    private void OnQueued(RSPAuthRequestQueue inReply)
    {
        if (!TryTrust(inReply.verificationCode, inReply.serverSessionTicket))
            return;

        mStatus = AuthAPIStatus.Authing_LoginQueue;
        mAuthLoop.Stop();
        mLoginQueueLoop.Start();
        TriggerQueueUpdate(true, inReply.queuePosition);
    }

    private void OnAccepted(RSPAuthRequestSuccess inReply)
    {
        // Comes before the check of the code, so the handler hears that the wait is over even if
        // the reply is then rejected.
        EndQueueWait();
        if (mAuthHandler is null || !TryTrust(inReply.verificationCode, inReply.playerServerID))
            return;

        mStatus = AuthAPIStatus.Authed;
        LogsAPI.Log($"[AuthAPI] Login -> Success - Session ID - {inReply.playerServerID}");
        TriggerAuthSuccess(new AuthResultData(inReply.response, inReply.playerServerID));
    }

    private void OnRefused(RSPAuthRequestError inReply)
    {
        // Has to run while the status still says that the login is queued, as EndQueueWait reports
        // nothing otherwise.
        EndQueueWait();
        // Two causes keep their own meaning, and any other response is reported as
        // InternalServerError.
        TriggerAuthError(inReply.response switch
        {
            RSPAuthErrorStatus.InvalidSessionID => AuthErrorStatus.InvalidSessionID,
            RSPAuthErrorStatus.ServiceUnavailable => AuthErrorStatus.ServiceUnavailable,
            _ => AuthErrorStatus.InternalServerError,
        });
    }

    /// <summary>Takes the session id only from a server that can sign this client's auth code.</summary>
    private bool TryTrust(byte[]? inVerificationCode, long inSessionID)
    {
        // On failure the error has already been reported and the login stopped, so callers just
        // return. The id is the session ticket while queued and the player's server id once
        // accepted.
        var isGenuine = security.VerifyAuthCode(inVerificationCode);
        if (isGenuine)
            mSocket.GetSession().GetData().SetClientSessionID(inSessionID);
        else
            TriggerAuthError(AuthErrorStatus.InvalidServerVerificationCode);
        return isGenuine;
    }

    /// <summary>
    /// Reports position 0 and no queue, but only if the login had been waiting in one.
    /// </summary>
    private void EndQueueWait()
    {
        if (mStatus == AuthAPIStatus.Authing_LoginQueue)
            TriggerQueueUpdate(false, 0);
    }

    private void TriggerQueueUpdate(bool inQueue, int inQueuePosition) =>
        mAuthHandler?.OnAuthLoginQueue(inQueue, inQueuePosition);

    private void TriggerAuthSuccess(AuthResultData inResult)
    {
        Stop(false);
        // Started after Stop, so that stopping the login cannot end the new loop. The handler is
        // told once it runs.
        mStatusLoop.Start();
        mAuthHandler?.OnAuthSuccess(inResult);
    }

    // The handler is told last, so that it can log in again from its callback.
    private void TriggerAuthError(AuthErrorStatus inStatus)
    {
        // Taken before Stop, so that the callback does not depend on what Stop leaves in the
        // field.
        var handler = mAuthHandler;
        Stop(true);
        handler?.OnAuthError(inStatus);
    }
}
