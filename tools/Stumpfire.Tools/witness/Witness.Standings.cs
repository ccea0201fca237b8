namespace Stumpfire.Tools;

// The figures that tell where the club stands, read against the save whenever what they show changes.
public sealed partial class Witness
{
    private readonly RevealProgress progress = new();

    /// <summary>By board, when the club's own row on it was last asked for: a board shows where the club stood then.</summary>
    private readonly Dictionary<string, DateTime> boardsTaken = [];
    private string? lastStandings;

    /// <summary>How many figures of each kind were read against the save.</summary>
    public Dictionary<string, int> Readings { get; } = [];

    private void Count(string kind, int times = 1) => Readings[kind] = Readings.GetValueOrDefault(kind) + times;

    private void RememberBoardTaken(BackendCall call)
    {
        if (call is LeaderboardAroundPlayerCall { PlayerId: null, Version: null } own
            && game.ReadAccount(account => (object)account.Now) is DateTime now)
            boardsTaken[own.Statistic] = now;
    }

    private void LookAtStandings(string where)
    {
        var onShow = Standings.OnShow(boardsTaken);
        var seen = string.Join("|", onShow.Select(reading => $"{reading.What}={reading.Shown}"));
        if (seen == lastStandings)
            return;

        lastStandings = seen;
        if (onShow.Count == 0 || game.Line.Unanswered > 0
            || game.ReadAccount(account => onShow.Select(reading => reading.Saved(account)).ToList()) is not { } saved)
        {
            lastStandings = null;
            return;
        }

        foreach (var (reading, kept) in onShow.Zip(saved))
        {
            Count(reading.Kind);
            if (reading.Shown != kept)
                Disagreements.Add(new Disagreement(reading.What, where, reading.Shown, kept));
        }
    }

    /// <summary>A cricketer's progress on his own card, in the pack's summary and in the save agree.</summary>
    private void LookAtRevealProgress(string where)
    {
        if (progress.Look() is not { Count: > 0 } read
            || game.ReadAccount(account => read.Select(card => RevealProgress.Saved(account, card.Id)).ToList()) is not { } saved)
            return;

        foreach (var (card, kept) in read.Zip(saved))
        {
            Count(RevealProgress.Kind);
            if (card.InSummary != kept || (card.OnCard != "" && card.OnCard != card.InSummary))
                Disagreements.Add(new Disagreement(
                    $"the progress of {card.Name}", where, $"{card.OnCard} on his card, {card.InSummary} in the summary", kept));
        }
    }
}
