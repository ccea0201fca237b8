/*
 * Turns the actions queued in the lobby's client data into messages and works off the answers. An
 * operation queues an action and starts its loop, the loop calls the matching Send method, and the
 * answer handler returns true once that queue is empty, which finishes the loop. The effect of an
 * action reaches the lobby copy through a fetch started here, not from the answer itself.
 */
namespace Stumpfire.Net;

// Each send repeats every action that is still queued, and an answer confirms one of them by its id.
public sealed partial class LobbyManager
{
    /// <summary>
    /// Needs a held lobby. Stop(true) therefore stops the loops before it clears mLobbyData.
    /// </summary>
    private LobbyClientData actions => mLobbyData!.clientData;

    private void SendChat() => actions.GetChatMessages().ForEach(line =>
        Send<ORDPostLobbyChat>(post => (post.message, post.actionID) = (line.GetMessage(), line.GetActionID())));

    private void SendParameters() => actions.GetParameters().ForEach(change =>
        Send<ORDSetLobbyParameter>(set => (set.parameter, set.actionID) = (change.ToParameter(), change.GetActionID())));

    private void SendKicks() => actions.GetKickPlayers().ForEach(target =>
        Send<ORDKickPlayerLobby>(kick => (kick.playfabID, kick.actionID) = (target.GetPlayerPlayfabID(), target.GetActionID())));

    private void SendBans() => actions.GetBanPlayers().ForEach(target =>
        Send<ORDBanPlayerLobby>(ban => (ban.playfabID, ban.actionID) = (target.GetPlayerPlayfabID(), target.GetActionID())));

    private bool OnChatPosted(RSPPostLobbyChat inAnswer)
    {
        // The id is checked first so that a refused line leaves the queue too; only a successful
        // one is worth a fetch.
        if (actions.OnChatActionReceived(inAnswer.actionID) && inAnswer.response == RSPPostLobbyChatStatus.Success)
            mGetChatLoop.Start();
        return !actions.HasChatMessages();
    }

    private bool OnParameterSet(RSPSetLobbyParameter inAnswer)
    {
        if (actions.OnParameterActionReceived(inAnswer.actionID) && inAnswer.response == RSPSetLobbyParameterStatus.Success)
            mGetParametersLoop.Start();
        return !actions.HasParameters();
    }

    private bool OnKickAnswer(RSPKickPlayerLobby inAnswer) =>
        OnRemovalAnswer(actions.OnKickPlayerActionReceived(inAnswer.actionID), actions.HasKickPlayers());

    private bool OnBanAnswer(RSPBanPlayerLobby inAnswer) =>
        OnRemovalAnswer(actions.OnBanPlayerActionReceived(inAnswer.actionID), actions.HasBanPlayers());

    /// <summary>
    /// Kicks and bans hold the action slot, unlike chat and parameters, so the last answer must
    /// also free it.
    /// </summary>
    private bool OnRemovalAnswer(bool inWasQueued, bool inHasMore)
    {
        if (inWasQueued)
            mGetPlayersLoop.Start();
        if (!inHasMore)
            EndAction();
        return !inHasMore;
    }
}
