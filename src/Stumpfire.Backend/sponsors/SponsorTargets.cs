/*
 * Opens a shirt deal and keeps its progress up to date. Begin empties the stored list of matches
 * and returns a deal with nothing claimed; after each match that counts, the reaction Count adds
 * an outing to that list and works out every target's progress again from the whole of it. The
 * list lives in the account's private records, apart from the deal, so the two must be started
 * together.
 */
using static Stumpfire.Rules.Career.Sponsor;
using Result = Stumpfire.Rules.Model.MatchHistoryEntry.Result;

namespace Stumpfire.Backend;

/// <summary>Measures a deal's targets against the matches played since it was signed.</summary>
internal static class SponsorTargets
{
    private const int BigTotal = 100;
    private const int SteadyTotal = 75;
    private const int BigWicketHaul = 4;

    private sealed record Outing(Result Result, int Runs, int RunsConceded, int WicketsTaken)
    {
        // Stored records are read into an empty one.
        public Outing() : this(default, 0, 0, 0)
        {
        }
    }

    private sealed class DealMatches
    {
        public List<Outing> Played { get; set; } = [];
    }

    /// <summary>
    /// Replacing the stored list keeps matches of an earlier deal out of the new one's targets.
    /// </summary>
    public static CurrentShirtSponsor Begin(Account account, SponsorDatabaseEntry entry)
    {
        account.Private.Set(new DealMatches());
        return new CurrentShirtSponsor
        {
            id = entry.ID,
            length = entry.length,
            bonusType = entry.bonusType,
            secondaryBonusTypes = [.. entry.bonusSecondaryTypes],
            secondaryBonusProgress = new int[entry.bonusSecondaryTypes.Length],
            bonusSecondaryTargetsMatchesToReveal = [.. entry.bonusSecondaryTargetsMatchesToReveal],
            bonusFeesClaimed = new bool[(int)SponsorTarget.Count],
        };
    }

    [Reaction]
    private static void Count(Account account, MatchPlayed match)
    {
        // Matches of another kind, matches without an entry, and matches played with no deal or
        // after its full length change nothing.
        if (match is not { Kind: MatchKind.Played, Entry: { } entry }
            || account.Sponsors.currentSponsor is not { } deal
            || deal.matchesPlayed >= deal.length)
        {
            return;
        }

        var played = account.Private.Get<DealMatches>().Played;
        // Outings are seen from the club's side, and the wickets it took are those the opponent
        // lost: at home it takes the away side's runs as conceded and the away side's wickets as
        // taken.
        played.Add(match.IsHome
            ? new(match.Result, entry.homeRuns, entry.awayRuns, entry.awayWickets)
            : new(match.Result, entry.awayRuns, entry.homeRuns, entry.homeWickets));

        deal.matchesPlayed++;
        deal.bonusProgress = Progress(deal.bonusType, played);
        deal.secondaryBonusProgress = Array.ConvertAll(deal.secondaryBonusTypes, kind => Progress(kind, played));
    }

    /// <summary>
    /// With 120, 80 and 70 runs, Goals gives 270, Score2OrMore gives 1 (only 120 reaches 100) and
    /// ScoreEveryGame gives 2 (120 and 80 reach 75 in a row). EarnPoints adds up the numeric values
    /// of the Result enum, so it depends on how those are numbered. A kind not listed stays at 0.
    /// </summary>
    private static int Progress(SponsorBonusType kind, List<Outing> played) => kind switch
    {
        SponsorBonusType.FTUE_PlayGames => played.Count,
        SponsorBonusType.EarnPoints => played.Sum(match => (int)match.Result),
        SponsorBonusType.Wins => played.Count(match => match.Result == Result.Win),
        SponsorBonusType.MaxLosses => played.Count(match => match.Result == Result.Lose),
        SponsorBonusType.ConsecutiveWins => LongestRun(played, match => match.Result == Result.Win),
        SponsorBonusType.Unbeaten => LongestRun(played, match => match.Result != Result.Lose),
        SponsorBonusType.Goals => played.Sum(match => match.Runs),
        SponsorBonusType.Score2OrMore => played.Count(match => match.Runs >= BigTotal),
        SponsorBonusType.ScoreEveryGame => LongestRun(played, match => match.Runs >= SteadyTotal),
        SponsorBonusType.GoalDiff => played.Sum(match => match.Runs - match.RunsConceded),
        SponsorBonusType.ConcedeLessThan => played.Sum(match => match.RunsConceded),
        SponsorBonusType.Concede1Max => played.Count(match => match.RunsConceded < BigTotal),
        SponsorBonusType.CleanSheets => played.Count(match => match.WicketsTaken >= BigWicketHaul),
        _ => 0,
    };

    /// <summary>
    /// Measures the run that starts at each match and takes the longest: win, win, loss, win gives
    /// 2, 1, 0, 1 and so 2. Max throws on an empty list, which Count avoids by adding the match
    /// first.
    /// </summary>
    private static int LongestRun(List<Outing> played, Func<Outing, bool> counts) =>
        played.Select((_, start) => played.Skip(start).TakeWhile(counts).Count()).Max();
}
