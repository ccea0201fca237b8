/*
 * Numbers the kinds of push message from zero; Count comes last, so its value is the number of
 * kinds.
 */
namespace Stumpfire.Shell;

public partial class PushNotificationManager
{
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
