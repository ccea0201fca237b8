using Odds = Stumpfire.Rules.Design.GeneratedMatchResultDesignData.Competition;
using Result = Stumpfire.Rules.Model.MatchHistoryEntry.Result;

namespace Stumpfire.Backend;

/// <summary>Settles the fixtures that nobody plays, from the strengths of their clubs.</summary>
internal sealed class Umpire(Account account, Odds competition)
{
    private const int LowestWinningTotal = 72;
    private const int HighestWinningTotal = 136;
    private const int WidestMargin = 45;

    private static readonly int Overs = new DefaultMatchFormat().oversPerInning;

    private readonly GeneratedMatchResultDesignData design = account.Design<GeneratedMatchResultDesignData>();
    private readonly Dictionary<string, float> strengths = [];

    /// <summary>What the player's own fixtures are made to end in, for developers.</summary>
    public Result? FixedResult { get; init; }

    /// <summary>The share by which the player's club is made stronger.</summary>
    public float Boost { get; set; }

    private RandomGenerator Random => account.Random;

    /// <summary>The odds that apply in a league tier; the document counts its leagues from the top.</summary>
    public static Odds OddsOfTier(int leagueId) => (Odds)Math.Min((int)Odds.League5 + leagueId, (int)Odds.SuperLeague);

    public void SettleAll(IEnumerable<MatchData> fixtures)
    {
        foreach (var fixture in fixtures.Unplayed())
            fixture.h = Score(HomeResult(fixture));
    }

    /// <summary>A bracket cannot hold a tie: the winner of a super over is given one more run.</summary>
    public void BreakTie(MatchData fixture)
    {
        if (fixture.h!.x != fixture.h.y)
            return;

        var lead = HomeLead(fixture);
        var strongersChance = Math.Abs(lead) >= design.penaltyBiasOVRDiff ? design.penaltyBiasWinRate : 0.5;
        if (Random.NextDouble() < (lead >= 0 ? strongersChance : 1 - strongersChance))
            fixture.h.y++;
        else
            fixture.h.x++;
    }

    public Result HomeResult(MatchData fixture)
    {
        if (FixedResult is { } result && fixture.IsPlayerMatch(account.Id))
            return fixture.x == account.Id ? result : Reverse(result);

        var lead = HomeLead(fixture);
        var odds = design.resultEntries.First(entry => entry.competition == competition)
            .rates.Last(rate => rate.OVRThreshold <= Math.Abs(lead));
        var roll = Random.NextDouble();
        var strongers = roll < odds.winRate ? Result.Win : roll < odds.winRate + odds.drawRate ? Result.Draw : Result.Lose;
        return lead >= 0 ? strongers : Reverse(strongers);
    }

    private static Result Reverse(Result result) => (Result)(Result.Win - result);

    private MatchHistory Score(Result homeResult)
    {
        // Middling totals and close finishes are the common ones.
        var best =
            (Random.Range(LowestWinningTotal, HighestWinningTotal) + Random.Range(LowestWinningTotal, HighestWinningTotal)) / 2;
        var margin = 1 + Math.Min(Random.Next(WidestMargin), Random.Next(WidestMargin));
        var home = homeResult == Result.Lose ? best - margin : best;
        var away = homeResult == Result.Win ? best - margin : best;
        // Each side's rate from its own margin: a tie negated would be stored as -0, which reads back as 0, so the record
        // would differ from itself once read and written again.
        var (homeRate, awayRate) = ((float)(home - away) / Overs, (float)(away - home) / Overs);
        return new MatchHistory { y = home, x = away, yNRR = homeRate, xNRR = awayRate, g = true };
    }

    private float HomeLead(MatchData fixture) => StrengthOf(fixture.x) - StrengthOf(fixture.y);

    private float StrengthOf(string club)
    {
        if (!strengths.TryGetValue(club, out var strength))
        {
            var bot = Bots.Find(account.World, club);
            strengths[club] = strength = bot is null ? Strength.OnTheDay(account) : Strength.Of(account.World, bot);
        }
        return club == account.Id ? strength * (1 + Boost) : strength;
    }
}
