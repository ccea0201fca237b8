/*
 * Plays whole matches without a viewer and tallies their scores. For each match the batch builds
 * fresh sides, and PlayUnwatched takes them through the toss and both innings, with
 * PlayWhileInPlay driving the updates. The sides' AI reads the shared currentMatchSample, so small
 * estimates refresh it along the way.
 */
namespace Stumpfire.Rules.Match;

// A developer's aid: whole matches through the full simulation.
public static partial class MatchStatistics
{
    private const int BatchMatches = 500;
    /// <summary>
    /// With estimates at overs 0 and 5 of both innings, 500 matches need up to 2000 of them: 10,000
    /// samples at five each, against a million at the default 500.
    /// </summary>
    private const int BatchEstimateSamples = 5;
    private const int BatchEstimateOver = 5;

    /// <summary>Plays the two sides against each other many times and lists the scores.</summary>
    public static MatchResult CalculateRandomMatchSample(SimTeam[] inSimTeam)
    {
        var result = new MatchResult { results = new string[BatchMatches] };
        for (var i = 0; i < BatchMatches; i++)
        {
            var sides = Array.ConvertAll(inSimTeam, CreateFreshSide);
            var match = PlayUnwatched(sides);
            var (a, b) = (sides[0], sides[1]);
            var mark = match.inningFirstHalf.bowlingTeam == a ? "(bwl)" : "";
            result.results[i] = $"Team A {mark}: {a.runs} / {a.wickets} Team B: {b.runs} / {b.wickets}";
            // Index 0 is the first side passed in, whoever bowled first; the mark in the score
            // line tells which.
            result.Add(a.runs, b.runs);
        }

        // Published only now, because the estimates made during each match overwrite
        // currentMatchSample.
        return currentMatchSample = result;
    }

    /// <summary>Plays a match from the toss to its end, with the AI captaining both sides.</summary>
    public static SimData PlayUnwatched(SimTeam[] inSides, MatchFormat? inFormat = null)
    {
        var wasSkipping = MatchView.skipMatch;
        // Makes both sides pick their own bowlers and batters, so play does not wait for the user.
        // The finally block restores the flag even if a match throws.
        MatchView.skipMatch = true;
        try
        {
            var match = new SimData(inFormat);
            match.OnStart(inSides);
            match.SetState(SimData.MatchState.CoinFlip);
            match.SetState(SimData.MatchState.InningFirstHalf);
            PlayWhileInPlay(match);
            if (match.state != SimData.MatchState.Finished)
                match.SetState(SimData.MatchState.InningSecondHalf);
            PlayWhileInPlay(match);
            return match;
        }
        finally
        {
            MatchView.skipMatch = wasSkipping;
        }
    }

    private static SimTeam CreateFreshSide(SimTeam inSide)
    {
        // Score, players and guard start anew for each match, but the Team is shared with the side
        // passed in.
        var side = new SimTeam(inSide.team) { isPlayerTeam = inSide.isPlayerTeam, guardUses = SimData.guardUsesPerInning };
        side.players.AddRange(inSide.players.Select((player, i) => new SimPlayer(player.player, side) { shirtNumber = i + 1 }));
        return side;
    }

    private static void PlayWhileInPlay(SimData inMatch)
    {
        OverPlayState? previous = null;
        while (inMatch.isInPlay)
        {
            var over = inMatch.GetCurrentInning().GetCurrentOver();
            // Comparing with previous gives one estimate per chosen over instead of one per
            // update.
            if (over != previous && over.index is 0 or BatchEstimateOver)
                CalculateRandomMatchSample(inMatch, BatchEstimateSamples);
            previous = over;

            // Nothing presents a highlight here.
            over.GetCurrentBall().visualsShown = true;
            inMatch.OnUpdate();
        }
    }
}
