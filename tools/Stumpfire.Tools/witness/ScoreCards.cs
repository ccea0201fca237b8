using System.Globalization;
using System.Text.RegularExpressions;
using Outcome = Stumpfire.Rules.Match.BallPlayState.Outcome;

namespace Stumpfire.Tools;

/// <summary>A figure of a score card, or a run rate, that cricket's own arithmetic does not give.</summary>
public sealed record ScoreCardFault(string What, string Where, string Shown, string AddsUpTo)
{
    public override string ToString() => $"{What} on {Where}: shown {Shown}, adds up to {AddsUpTo}";
}

/// <summary>
/// Checks every score card and run rate on show during a match as a scorer would: the batters' balls faced are the balls that
/// count and the no-balls, their runs and the extras make the total, the overs are those of the balls that count, and a rate
/// is the runs for each six of them. A wide is no ball faced, and no ball of the overs.
/// </summary>
public sealed partial class ScoreCards
{
    private const int FramesBetweenLooks = 3;

    /// <summary>Each reading is judged once, however long it stays on show.</summary>
    private readonly HashSet<string> cards = [], rates = [];
    private int frame;
    private (SimData.MatchState, int, int) lastMoment;

    public ScoreCards(GameDriver game)
    {
        var after = game.AfterFrame;
        game.AfterFrame = () =>
        {
            after?.Invoke();
            Look();
        };
    }

    public List<ScoreCardFault> Faults { get; } = [];

    /// <summary>The different score cards read: an innings as it stood when a card showed it.</summary>
    public int CardsRead => cards.Count;

    public int RatesRead => rates.Count;

    private void Look()
    {
        if (++frame % FramesBetweenLooks != 0 || !Game.isActive || GameDriver.CurrentScreen is not MatchScreen screen
            || SimData.instance is not { state: > SimData.MatchState.CoinFlip } match)
            return;

        // The panels are filled from the ball before the one just played, so they are read only once play has stood still
        // from one look to the next.
        var moment = (match.state, match.GetCurrentInning().GetBallsPlayed(), match.mTeams.Sum(side => side.runs));
        (var isStill, lastMoment) = (moment == lastMoment, moment);
        if (!isStill)
            return;

        var shown = screen.Node.SelfAndDescendants().Where(node => node.ActiveInTree && Canvas.Shows(node)).ToList();
        foreach (var card in shown.Select(node => node.Get<UIMatchScoreCard>()).OfType<UIMatchScoreCard>())
            ReadCard(card, match);
        foreach (var entry in shown.Select(node => node.Get<UITeamEntry>()).OfType<UITeamEntry>())
        {
            if (entry.team is { } side)
                ReadRate($"the run rate of {side.name}", entry.runRateLabel, side);
        }

        if (shown.Contains(screen.matchCompleteWidget.Node))
        {
            foreach (var (index, side) in match.mTeams.Index())
                ReadRate($"the result's run rate of {side.name}", screen.matchCompleteWidget.runRate[index], side);
        }
    }

    private void ReadCard(UIMatchScoreCard card, SimData match)
    {
        var innings = card.teamToggles is [_, { IsOn: true }] && match.state >= SimData.MatchState.InningSecondHalf ? match.inningSecondHalf : match.inningFirstHalf;
        var batters = card.batters.Where(line => line.Node.ActiveInTree).ToList();
        var heading = card.scoreCardTeam;
        if (heading.runsLabel is not { } total || heading.oversLabel is not { } overs || Number(total) is not { } runs
            || Number(card.mExtras) is not { } extras || Overs().Match(overs.PlainText) is not { Success: true } played)
            return;

        var faced = batters.Select(line => line.ballsPlayed is { } label ? Number(label) : null).ToList();
        var scored = batters.Select(line => line.runs is { } label ? Number(label) : null).ToList();
        if (faced.Contains(null) || scored.Contains(null))
            return;

        var where = $"the score card of the innings of {innings.battingTeam.name}";
        var reading = $"{where}: {runs} {extras} {overs.PlainText} {string.Join(",", scored)} {string.Join(",", faced)}";
        if (!cards.Add(reading))
            return;

        var legal = int.Parse(played.Groups["overs"].Value, CultureInfo.InvariantCulture) * SimData.ballsPerOver
            + (played.Groups["balls"].Success ? int.Parse(played.Groups["balls"].Value, CultureInfo.InvariantCulture) : 0);
        var balls = innings.overStates.OfType<OverPlayState>().SelectMany(over => over.ballStates)
            .Where(ball => ball?.IsComplete() == true).ToList();
        var noBalls = balls.Count(ball => ball.outcome == Outcome.NoBall);
        Check("the batters' balls faced", where, faced.Sum()!.Value, legal + noBalls, $"{legal} balls that count and {noBalls} no-balls");
        Check("the batters' runs and the extras", where, scored.Sum()!.Value + extras, runs, $"the total {runs}");
        Check("the overs", where, legal, innings.GetLegalBalls(), $"{innings.GetLegalBalls()} balls that count");
        ReadBowling(card, where, runs, balls);
        ReadRate($"the run rate on {where}", heading.runRateLabel, innings.battingTeam, (runs, legal));
    }

    /// <summary>The bowlers answer for every run but byes and leg byes, and for every wicket that names one of them.</summary>
    private void ReadBowling(UIMatchScoreCard card, string where, int runs, List<BallPlayState> balls)
    {
        var bowlers = card.bowlers.Where(line => line.Node.ActiveInTree).ToList();
        var conceded = bowlers.Select(line => line.runsGiven is { } label ? Number(label) : null).ToList();
        var taken = bowlers.Select(line => line.wicketsTaken is { } label ? Number(label) : null).ToList();
        if (conceded.Contains(null) || taken.Contains(null))
            return;

        var byes = balls.Where(ball => ball.outcome is Outcome.Bye or Outcome.LegBye).Sum(ball => ball.runs);
        var bowled = card.batters.Count(line => line.Node.ActiveInTree && line.wicketLostBowlerStatus is { Node.ActiveInTree: true });
        Check("the bowlers' runs and the byes", where, conceded.Sum()!.Value + byes, runs, $"the total {runs} with {byes} byes");
        Check("the bowlers' wickets", where, taken.Sum()!.Value, bowled, $"{bowled} dismissals that name a bowler");
    }

    /// <summary>A rate agrees when it is the runs for each six balls that count, to the decimals that it shows.</summary>
    private void ReadRate(string what, Label? label, SimTeam side, (int Runs, int Legal)? shown = null)
    {
        var (runs, legal) = shown ?? (side.runs, side.battingState.GetLegalBalls());
        if (label is not { Node.ActiveInTree: true } || legal == 0 || Rate().Matches(label.PlainText) is not [.., var figure])
            return;

        var text = figure.Value;
        if (!rates.Add($"{what}: {text} for {runs} off {legal}"))
            return;

        var format = Localisation.numberFormatter;
        var decimals = text.Contains(format.NumberDecimalSeparator, StringComparison.Ordinal)
            ? text.Length - text.IndexOf(format.NumberDecimalSeparator, StringComparison.Ordinal) - 1
            : 0;
        var rate = double.Parse(text, NumberStyles.AllowDecimalPoint, format);
        var expected = (double)runs * SimData.ballsPerOver / legal;
        if (Math.Abs(rate - expected) > Math.Pow(10, -decimals) / 2 + 1e-6)
        {
            Faults.Add(new ScoreCardFault(what, $"{runs} off {legal} balls that count", text,
                expected.ToString("0.00", CultureInfo.InvariantCulture)));
        }
    }

    private void Check(string what, string where, int shown, int expected, string addsUpTo)
    {
        if (shown != expected)
            Faults.Add(new ScoreCardFault(what, where, $"{shown}", addsUpTo));
    }

    private static int? Number(Label label) =>
        int.TryParse(label.PlainText.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>"7.4/10" for seven overs and four balls of ten, within the language's words for overs.</summary>
    [GeneratedRegex(@"(?<overs>\d+)(?:[.,](?<balls>\d))?/\d+")]
    private static partial Regex Overs();

    [GeneratedRegex(@"\d+(?:[.,]\d+)?")]
    private static partial Regex Rate();
}
