namespace Stumpfire.Rules.Shell;

public static class PushKinds
{
    /// <summary>The member of a push's content that names the account that sent it.</summary>
    public const string SenderField = "senderPlayfabID";

    public enum PushType
    {
        Test,
        ChallengeFriendToMatch,
        FriendLeagueInvite,
        FriendLeagueRefresh,
        MatchInvite,
        RejectMatchInvite,
        AddFriendRequest,
        UpdateReminder,
        ZendeskTicketUpdate,
        Count,
    }
}
