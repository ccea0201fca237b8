/*
 * Puts a league season's progress into words: the play-off round once play-off data exists,
 * otherwise the match number out of the season's total.
 */
namespace Stumpfire.UI;

/// <summary>Names how far a league season has got.</summary>
internal static class LeagueRounds
{
    private const int PlayoffFinal = 1;

    public static string Describe(CareerLeagueData inLeague, MatchData? inNextMatch)
    {
        if (inLeague.playOffsData is { } playOffs)
            return (playOffs.GetCurrentRound() == PlayoffFinal ? Texts.PlayoffFinal : Texts.PlayoffSemiFinal).Localise();

        var matches = inLeague.GetMatchCountPerTeam();
        // Without a next match the sum is null, so both numbers are the total. They must be set
        // before Localise reads them.
        StringVariableParser.intValue1 = inNextMatch?.r + 1 ?? matches;
        StringVariableParser.intValue2 = matches;
        return Texts.MatchOfSeason.Localise();
    }
}
