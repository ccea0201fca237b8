namespace Stumpfire.Tools;

// The prize that the hub's bar shows for the level being earned, set against what claiming the level paid.
public sealed partial class Witness
{
    public const string LevelPrizes = "level prizes", AwayDialogs = "missed results claimed", ResultPacks = "results read for a pack";

    private (int Level, Statement Prize)? shownPrize;

    /// <summary>What the bar said at the last look that the money cap would keep of the level's prize.</summary>
    private Statement? shownKeptBack;

    /// <summary>
    /// The bar names the level's prize while the level is being earned, and only the button once it has been; what the cap would
    /// keep of it stands under either.
    /// </summary>
    private void RememberLevelPrize()
    {
        if (GameDriver.CurrentScreen is not HomeScreen home
            || home.Node.FindAllInChildren<UIHomeScreenXPWidget>().FirstOrDefault() is not { } bar)
            return;

        shownKeptBack = Canvas.Shows(bar.keptBackLabel.Node) ? Shown.FigureOf(bar.keptBackLabel, null) : null;
        if (!Canvas.Shows(bar.rewardAmount.Node))
            return;

        var level = Game.instance.careerXPManager.careerXPUserData.level;
        var (icon, text) = (Shown.IconTagOf(bar.rewardAmount.Text), bar.rewardAmount.Text);
        var what = icon switch { 0 => Shown.Money, 1 => Shown.Fans, 3 => Shown.Influence, _ => null };

        // Influence is written without its sign there.
        var figure = what is null ? null : Shown.SignedFigure(what, Shown.WithoutIcon(text) is var plain && plain.StartsWith('+') ? plain : $"+{plain}");
        shownPrize = figure is null ? null : (level, figure);
    }

    /// <summary>Each level claimed since the last look at the hub pays what its bar said, in the currency that it named.</summary>
    private void JudgeLevelPrizes()
    {
        foreach (var (call, gains) in calls.Where(call => call.Call == nameof(AzureFunction.RequestPlayerLevelUp)))
        {
            if (shownPrize is not { } prize)
                continue;

            Count(LevelPrizes);
            var told = shownKeptBack is { What: var what } kept && what == prize.Prize.What
                ? prize.Prize with { Low = prize.Prize.Low + kept.Low, High = prize.Prize.High + kept.High }
                : prize.Prize;
            if (shownKeptBack is not null)
                AtTheCap[nameof(UIHomeScreenXPWidget)] = AtTheCap.GetValueOrDefault(nameof(UIHomeScreenXPWidget)) + 1;

            var paid = gains.GetValueOrDefault(told.What);
            if (!told.Covers(paid))
                Disagreements.Add(new Disagreement(
                    $"{told.What} of level {prize.Level}'s prize", call, told.ToString(), Statement.Signed(paid)));
            (shownPrize, shownKeptBack) = (null, null);
        }
    }

    /// <summary>Counts the trips that read a claim of missed results, and the results read for the pack that they give.</summary>
    private void CountTrip(List<Showing> trip)
    {
        if (trip.Exists(showing => showing.Name.Contains(nameof(UIMissedResultsDialogBox), StringComparison.Ordinal)
            && showing.Told.Any(statement => statement.What == Shown.Played)))
            Count(AwayDialogs);

        Count(ResultPacks, trip.Count(showing => showing.Name.StartsWith(nameof(MatchScreen), StringComparison.Ordinal)
            && showing.Told.Any(statement => statement.What == Shown.Played)));
    }
}
