/*
 * Times the win-rate estimate on a match in its first innings, then plays thousands of unwatched
 * matches at several rating gaps to see how often the stronger side wins. Both parts need the
 * frame loop, which Measure starts on a temporary folder and stops once the figures are in.
 */
namespace Stumpfire.Tools;

/// <summary>What the win-rate estimate costs inside a frame, and how matches between practice sides turn out.</summary>
public sealed class SimulationBench : IBench
{
    private const int Estimates = 500;
    private const int Matches = 4000;
    private const float Rating = 0.5f;

    private static readonly int[] RatingGapsInPoints = [0, 10, 20, 30];

    public string Name => "simulation";

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory();
        FrameLoop.Start(new HeadlessHost(folder.FullName));
        // The spread runs both lazy iterators to their end here, while the loop is running and the
        // folder exists. Returned unread, they would do their work after both were gone.
        Figure[] figures = [.. Estimating(), .. RatingGapsInPoints.SelectMany(Playing)];
        FrameLoop.Stop();
        folder.Delete(recursive: true);
        return figures;
    }

    private static SimTeam[] Sides(float gap) => [PracticeSide.Create(true, Rating + gap), PracticeSide.Create(false, Rating)];

    private static IEnumerable<Figure> Estimating()
    {
        var match = new SimData();
        match.OnStart(Sides(0));
        match.SetState(SimData.MatchState.CoinFlip);
        match.SetState(SimData.MatchState.InningFirstHalf);
        yield return Figure.Milliseconds("win_rate_estimate", Estimates, () => MatchStatistics.CalculateRandomMatchSample(match));
        yield return Figure.Bytes("win_rate_estimate", Estimates, () => MatchStatistics.CalculateRandomMatchSample(match));
    }

    private static IEnumerable<Figure> Playing(int gap)
    {
        // A gap of 30 points sets 0.8 against 0.5. The list is built once so that the three
        // figures describe the same matches; a lazy query would play them anew for each.
        var played = Enumerable.Range(0, Matches).Select(_ => MatchStatistics.PlayUnwatched(Sides(gap / 100f))).ToList();
        var wins = played.Count(match => match.GetWinner() is { isPlayerTeam: true });
        // Matches without a winner are left out of the divisor: 2340 wins in 4000 matches, 100 of
        // them undecided, is 60 percent.
        yield return new Figure($"gap_{gap}_win_percent", 100.0 * wins / played.Count(match => match.GetWinner() != null));
        yield return new Figure($"gap_{gap}_first_innings_runs", played.Average(match => match.inningFirstHalf.battingTeam.runs));
        yield return new Figure(
            $"gap_{gap}_first_innings_wickets", played.Average(match => match.inningFirstHalf.battingTeam.wickets));
    }
}
