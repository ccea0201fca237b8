/*
 * Registers a pool for each message type listed here, covering the lobby ready check, save data
 * setup, regular match updates, player input and match results.
 */
namespace Stumpfire.Net.Football;

/// <summary>What a host sets up before it uses the messages of a match.</summary>
public static class Utilities
{
    /// <summary>
    /// The calls do not depend on one another, so their order is free. Lobby requests and answers
    /// are absent because LobbyManager registers those pools itself while it defines its exchanges.
    /// </summary>
    public static void RegisterSharedPools()
    {
        PoolsAPI.TryRegisterPool<LobbyReadyCheckMessage_Server>();
        PoolsAPI.TryRegisterPool<LobbyReadyCheckMessage_Client>();
        PoolsAPI.TryRegisterPool<SaveDataSetup_Client>();
        PoolsAPI.TryRegisterPool<SaveDataSetup_Ack_Server>();
        PoolsAPI.TryRegisterPool<OpponentSaveDataSetup_Server>();
        PoolsAPI.TryRegisterPool<MatchRegularUpdateMessage_Server>();
        PoolsAPI.TryRegisterPool<MatchRegularUpdateMessage_Client>();
        PoolsAPI.TryRegisterPool<InputUpdateMessage_Server>();
        PoolsAPI.TryRegisterPool<InputUpdateMessage_Client>();
        PoolsAPI.TryRegisterPool<NewPlayerInputMessage_Server>();
        PoolsAPI.TryRegisterPool<NewPlayerInputMessage_Client>();
        PoolsAPI.TryRegisterPool<MatchCompleteResultMessage_Server>();
        PoolsAPI.TryRegisterPool<MatchCompleteResultMessage_Client>();
        PoolsAPI.TryRegisterPool<MatchResultValidationCheck_Client>();
        PoolsAPI.TryRegisterPool<MatchResultValidationCheck_Server>();
    }
}
