/*
 * Sorts kinds of competition into families by fixed lists; a kind missing from a list answers
 * false, so a new one must be added here.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

/// <summary>The families that the kinds of competition fall into.</summary>
public static class CompetitionKinds
{
    public static bool IsLeague(this Competition inKind) => inKind is Competition.CareerLeague or Competition.StarLeague;

    public static bool IsAmongFriends(this Competition inKind) => inKind
        is Competition.FriendsCompetition or Competition.FriendsKnockout or Competition.FriendsGroupStage
        or Competition.FriendlyMatch;
}
