/*
 * Names the competitions that other code asks about; Count stays last, so its value is the number
 * before it, 13.
 */
namespace Stumpfire.Core;

public partial class CompetitionsDatabase
{
    public enum Competition
    {
        Cup,
        SuperCup,
        ChampionsCup,
        EliteLeague,
        CareerLeague,
        FriendsCompetition,
        FriendsKnockout,
        FriendsGroupStage,
        FriendlyMatch,
        SuperLeagueCup,
        TournamentEvent,
        StarLeague,
        VIPLeague,
        Count,
    }
}
