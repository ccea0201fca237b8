/*
 * Numbers the messages of a match; the message classes cast these values to short in
 * GetUniqueMessageIdentifier, so each must stay unique, fit a short and match what the server
 * uses.
 */
namespace Stumpfire.Net.Football;

/// <summary>The ids of a match's messages; each name ends in who sends it.</summary>
public enum LobbyMessageType
{
    Invalid = 0,
    ReadyCheck_Client = 1,
    MatchRegularUpdateMessage_Server = 2,
    MatchRegularUpdateMessage_Client = 3,
    InputUpdateMessage_Server = 4,
    InputUpdateMessage_Client = 5,
    NewPlayerInputMessage_Server = 6,
    NewPlayerInputMessage_Client = 7,
    MatchCompleteResultMessage_Server = 8,
    MatchCompleteResultMessage_Client = 9,
    ReadyCheck_Server = 11,
    SaveDataSetup_Client = 20,
    SaveDataSetup_Ack_Server = 21,
    OpponentSaveDataSetup_Server = 22,
    MatchResultValidationCheck_Client = 23,
    MatchResultValidationCheck_Server = 24,
    /// <summary>
    /// Returned by DevEndLobbyMessage.
    /// </summary>
    Dev_EndLobby = 1000,
}
