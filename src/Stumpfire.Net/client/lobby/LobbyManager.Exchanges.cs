/*
 * Ties each packet loop to an exchange: what it sends, how it takes an answer and which error
 * stands for silence. OnStart builds the loops through Define, which files them in mExchanges, and
 * the loop callbacks look their exchange up there. The rest of the class starts and stops the
 * loops through the fields below, so OnStart has to run before any operation.
 */
namespace Stumpfire.Net;

public sealed partial class LobbyManager
{
    /// <summary>
    /// Replaces the default ResendIntervalMS for the start and leave requests, which are thus
    /// repeated every 2 seconds.
    /// </summary>
    private const int StartAndLeaveIntervalMS = 2000;
    private const int GetLobbyIntervalMS = 2500;

    /// <summary>
    /// Filled only by Define. A loop that is not in here sends nothing, never reports itself
    /// finished and has its time-out ignored.
    /// </summary>
    private readonly Dictionary<IPacketLoop, Exchange> mExchanges = [];
    /// <summary>
    /// The loop fields are null until OnStart assigns them; after that the same loops are started
    /// and stopped again for each operation.
    /// </summary>
    private PacketLoop mGetLobbyLoop = null!;
    private PacketLoop mCreateLobbyLoop = null!;
    private PacketLoop mJoinLobbyLoop = null!;
    private PacketLoop mLeaveLobbyLoop = null!;
    private PacketLoop mStartLobbyLoop = null!;
    private PacketLoop mPingLobbyLoop = null!;
    private PacketLoop mPostChatLoop = null!;
    private PacketLoop mGetChatLoop = null!;
    private PacketLoop mSetParameterLoop = null!;
    private PacketLoop mGetParametersLoop = null!;
    private PacketLoop mKickPlayerLoop = null!;
    private PacketLoop mBanPlayerLoop = null!;
    private PacketLoop mGetPlayersLoop = null!;

    /// <summary>
    /// The loops that Stop(false) ends. The array is built on each read, so it holds the loops as
    /// OnStart has set them. Kick and ban also hold the action slot but are not in it, which is why
    /// Abandon names them separately.
    /// </summary>
    private IPacketLoop[] requestLoops => [mCreateLobbyLoop, mJoinLobbyLoop, mLeaveLobbyLoop, mStartLobbyLoop, mGetLobbyLoop];

    public void OnSendPacket(IPacketLoop inLoop) => mExchanges.GetValueOrDefault(inLoop)?.send();

    public bool OnReceivePacket(IPacketLoop inLoop, IPacketExtractor inExtractor) =>
        mExchanges.GetValueOrDefault(inLoop)?.receive(inExtractor) ?? false;

    /// <summary>A time-out also ends the request that is under way, which then hears a time-out of its own.</summary>
    public void OnLoopTimeout(IPacketLoop inLoop)
    {
        if (!mExchanges.ContainsKey(inLoop))
            return;

        // ToList makes Abandon run now, while the requests are still running and their fields
        // still set. If a chat fetch times out during a pending leave, the list reports
        // LobbyAPI_GetChat_TimeOut first and LobbyAPI_LeaveLobby_TimeOut second.
        var reports = requestLoops.Where(loop => loop.IsRunning()).Prepend(inLoop).Select(Abandon).ToList();
        // Without force, so a time-out leaves the lobby and its keep-alive in place.
        Stop(false);
        // Reports come last because a callback may begin a new request, whose loop the Stop above
        // would otherwise end at once.
        reports.ForEach(report => report());
    }

    protected override void OnStart()
    {
        DefineRequests();
        DefineActions();
        DefineSynchronisation();
    }

    private void DefineRequests()
    {
        mCreateLobbyLoop = Define<ORDCreateLobby, RSPCreateLobby>(SendCreate, OnCreateAnswer, Error.LobbyAPI_CreateLobby_TimeOut);
        mJoinLobbyLoop = Define<ORDJoinLobby, RSPJoinLobby>(SendJoin, OnJoinAnswer, Error.LobbyAPI_JoinLobby_TimeOut);
        mGetLobbyLoop = Define<ORDGetLobbyDetails, RSPGetLobbyDetails>(
            () => Send<ORDGetLobbyDetails>(), OnDetailsAnswer, Error.LobbyAPI_GetLobby_TimeOut, GetLobbyIntervalMS);
        mLeaveLobbyLoop = Define<ORDLeaveLobby, RSPLeaveLobby>(
            () => Send<ORDLeaveLobby>(), OnLeaveAnswer, Error.LobbyAPI_LeaveLobby_TimeOut, StartAndLeaveIntervalMS);
        mStartLobbyLoop = Define<ORDStartLobby, RSPStartLobby>(
            () => Send<ORDStartLobby>(), OnStartAnswer, Error.LobbyAPI_StartLobby_TimeOut, StartAndLeaveIntervalMS);
    }

    private void DefineActions()
    {
        mPostChatLoop = Define<ORDPostLobbyChat, RSPPostLobbyChat>(SendChat, OnChatPosted, Error.LobbyAPI_PostChat_TimeOut);
        mSetParameterLoop = Define<ORDSetLobbyParameter, RSPSetLobbyParameter>(
            SendParameters, OnParameterSet, Error.LobbyAPI_SetParameter_TimeOut);
        mKickPlayerLoop =
            Define<ORDKickPlayerLobby, RSPKickPlayerLobby>(SendKicks, OnKickAnswer, Error.LobbyAPI_KickPlayer_TimeOut);
        mBanPlayerLoop = Define<ORDBanPlayerLobby, RSPBanPlayerLobby>(SendBans, OnBanAnswer, Error.LobbyAPI_BanPlayer_TimeOut);
    }

    /// <summary>
    /// These loops are started by answers rather than by the host, apart from the keep-alive, which
    /// TrySyncLobby also uses as its request. The keep-alive alone is endless, since it has to run
    /// for as long as the lobby is held.
    /// </summary>
    private void DefineSynchronisation()
    {
        mGetChatLoop = Define<ORDGetLobbyChat, RSPGetLobbyChat>(AskForChat, OnChatPage, Error.LobbyAPI_GetChat_TimeOut);
        mGetParametersLoop = Define<ORDGetLobbyParameters, RSPGetLobbyParameters>(
            AskForParameters, OnParametersPage, Error.LobbyAPI_GetParameter_TimeOut);
        mGetPlayersLoop =
            Define<ORDGetLobbyPlayers, RSPGetLobbyPlayers>(AskForPlayers, OnPlayers, Error.LobbyAPI_GetPlayers_TimeOut);
        mPingLobbyLoop = Define<PING_Lobby, PONG_Lobby>(SendPing, OnPong, Error.LobbyAPI_Ping_TimeOut, inIsEndless: true);
    }

    /// <summary>Makes the loop of one kind of request. Its answers stay out of their pool, since the lobby keeps some.</summary>
    private PacketLoop Define<TRequest, TAnswer>(
        Action inSend,
        Func<TAnswer, bool> inReceive,
        Error inTimeOut,
        int inIntervalMS = ResendIntervalMS,
        bool inIsEndless = false)
        where TRequest : MessageBase, new()
        where TAnswer : MessageBase, new()
    {
        PoolsAPI.TryRegisterPool<TRequest>();
        PoolsAPI.TryRegisterPool<TAnswer>();
        var (mode, maxSends) = inIsEndless ? (PacketLoopMode.Infinite, NoLimit) : (PacketLoopMode.UntilReceived, MaxSends);
        // The message type can only be read from an instance, so an answer is made just for that.
        var loop = CreateLoop(this, mode, maxSends, inIntervalMS, (ServerMessageType)new TAnswer().GetUniqueMessageIdentifier());
        // The lambda hides TAnswer, which lets exchanges of different message types share one
        // dictionary.
        mExchanges[loop] = new Exchange(inSend, extractor => inReceive(extractor.ExtractMessage<TAnswer>()!), inTimeOut);
        return loop;
    }

    /// <summary>Lets go of whatever an unanswered exchange holds, and gives the step that reports its time-out.</summary>
    private Action Abandon(IPacketLoop inLoop)
    {
        // Create, join and get report to their own request, and the other loops to the listener,
        // if there is one. The delegate is taken here because EndAction below clears the request
        // fields.
        Action<Error>? tell = inLoop == mCreateLobbyLoop ? mCreateLobbyRequest!.OnCreateLobbyError
            : inLoop == mJoinLobbyLoop ? mJoinLobbyRequest!.OnJoinLobbyError
            : inLoop == mGetLobbyLoop ? mGetLobbyRequest!.OnGetLobbyError
            : mListener is null ? null : mListener.OnError;

        // Left queued, the actions would refuse their own repetition, and in the end every other.
        var timeOut = mExchanges[inLoop].timeOut;
        mLobbyData?.clientData.DropActions(timeOut);
        // Only loops whose operation holds the action slot may free it. A silent chat, parameter
        // or player exchange must leave it alone, as another operation may be holding it.
        if (requestLoops.Contains(inLoop) || inLoop == mKickPlayerLoop || inLoop == mBanPlayerLoop)
            EndAction();
        return () => tell?.Invoke(timeOut);
    }

    /// <summary>
    /// What a loop sends, what it does with an answer (true when that finishes it), and how it reports silence.
    /// </summary>
    private sealed record Exchange(Action send, Func<IPacketExtractor, bool> receive, Error timeOut);
}
