/*
 * Carries what a player needs to enter a matchmaking queue, and the callbacks that report how it
 * went. It can be built from separate delegates or from one handler, whose methods are then
 * wrapped as those delegates. MatchmakingManager refuses a request whose IsValid is false, reads
 * the game mode and variables for its join message, and later calls back through the
 * IJoinQueueHandler methods.
 */
namespace Stumpfire.Net;

/// <summary>Hears that the player is in the queue, and later that the match's lobby has been entered.</summary>
public interface IJoinQueueHandler
{
    void OnJoinQueueSuccess();
    void OnJoinQueueError(Error inError);
    void OnLobbyEnter(ILobbyManager inLobbyManager, ILobbyData inLobbyData);
}

/// <summary>Asks for a match in a game mode.</summary>
public sealed class JoinQueueRequest(
    Action? inActionSuccess,
    Action<Error>? inActionError,
    Action<ILobbyManager, ILobbyDetails>? inActionFinish,
    ILobbyListener? inLobbyListener,
    short inGameModeType,
    LobbyPlayerVariable[]? inPlayerVariables) : IJoinQueueHandler
{
    private readonly Action? mActionSuccess = inActionSuccess;
    private readonly Action<Error>? mActionError = inActionError;
    private readonly Action<ILobbyManager, ILobbyDetails>? mActionFinish = inActionFinish;
    private readonly ILobbyListener? mLobbyListener = inLobbyListener;
    private readonly short mGameModeType = inGameModeType;
    private readonly LobbyPlayerVariable[]? mPlayerVariables = inPlayerVariables;

    /// <summary>
    /// The handler's methods are bound at once, so a null handler throws here and never reaches
    /// IsValid.
    /// </summary>
    public JoinQueueRequest(
        IJoinQueueHandler inHandler,
        ILobbyListener? inLobbyListener,
        short inGameModeType,
        LobbyPlayerVariable[]? inPlayerVariables)
        : this(
            inHandler.OnJoinQueueSuccess,
            inHandler.OnJoinQueueError,
            (manager, lobby) => inHandler.OnLobbyEnter(manager, (ILobbyData)lobby),
            inLobbyListener, inGameModeType, inPlayerVariables)
    {
    }

    /// <summary>
    /// Null variables pass, whereas an empty array fails the list pattern and a null element fails
    /// the last check. Game mode 0 is allowed, -1 is not.
    /// </summary>
    public bool IsValid() => (mActionSuccess, mActionError, mActionFinish, mLobbyListener) is ({ }, { }, { }, { })
        && mGameModeType >= 0
        && mPlayerVariables is not []
        && (mPlayerVariables ?? []).All(variable => variable?.IsValid() == true);

    public short GetGameModeType() => mGameModeType;
    public LobbyPlayerVariable[]? GetPlayerVariables() => mPlayerVariables;
    public ILobbyListener? GetLobbyListener() => mLobbyListener;
    public void OnJoinQueueSuccess() => mActionSuccess?.Invoke();
    public void OnJoinQueueError(Error inError) => mActionError?.Invoke(inError);

    /// <summary>
    /// The lobby object must implement both interfaces, or this cast throws.
    /// </summary>
    public void OnLobbyEnter(ILobbyManager inLobbyManager, ILobbyData inLobbyData) =>
        mActionFinish?.Invoke(inLobbyManager, (ILobbyDetails)inLobbyData);
}
