/*
 * Reacts to a played match by updating each cricketer in the squad from his side's score sheet. A
 * benched man goes through SitOut; a starter goes through Tire and then Rate, which turns the
 * result of Score into rating history and form. Fitness and injuries are changed through Recovery,
 * whose CatchUp runs last so that the squad's timer lists match the new state.
 */
using static Stumpfire.Rules.Model.Cricketer;

namespace Stumpfire.Backend;

/// <summary>
/// What a played match does to the squad: the eleven tire, get hurt and find or lose form, and the reserves rest.
/// </summary>
internal static class MatchAftermath
{
    // A performance is scored out of 100.
    private const float BestScore = 100;
    private const int ScorePerBand = 10;
    private const float OwnShare = 0.75f;
    private const float GoodScore = 45;
    private const float PoorScore = 20;

    [Reaction]
    private static void Apply(Account account, MatchPlayed match)
    {
        if (match is not { Kind: MatchKind.Played, Entry: { } entry })
            return;

        var (sheet, total) = match.IsHome
            ? (entry.homeTeamPlayerData, entry.homeRuns)
            : (entry.awayTeamPlayerData, entry.awayRuns);
        foreach (var player in account.Squad.players)
        {
            if (player.fPosID == LineUp.Bench)
            {
                SitOut(account, player);
                continue;
            }

            // A starter without a line on the sheet gets one with his stored fitness, so Tire
            // finds no loss in play and takes only the loss for fielding.
            var figures = sheet.Find(line => line.cricketPlayerID == player.id) ?? new() { fitness = player.fitnessNum };
            player.mPlayed++;
            Tire(account, player, figures);
            Rate(account, player, Score(account.Design<DesignData>(), figures, total));
        }

        Recovery.CatchUp(account);
    }

    private static void SitOut(Account account, CricketerUserData player)
    {
        player.mNotPlayed++;
        player.form = TowardsStandard(player.form);
        Recovery.Rest(account, player);
        if (player.fitness != Fitness.Injured)
            Recovery.SetFitness(account, player, player.fitnessNum + (int)account.Design<DesignData>().fitnessRecovered);
    }

    private static void Tire(Account account, CricketerUserData player, PlayerMatchData figures)
    {
        var design = account.Design<DesignData>();
        // Worked out before Rest, which may raise fitnessNum. A man stored at 80 who ends at 65
        // lost 15; if Rest then lifts him to 90, the 15 comes off the 90. The clamp keeps the loss
        // between nothing and all he had.
        var inPlay = player.fitnessNum - Math.Clamp(figures.fitness, 0, player.fitnessNum);
        var inField = account.PositionOf(player) == Position.WicketKeeper
            ? design.fitnessLossPerMatch_wk
            : design.fitnessLossPerMatch;

        Recovery.Rest(account, player);
        // SetFitness would end an injury, so a man who is still hurt after Rest is left as he is.
        if (player.fitness == Fitness.Injured)
            return;

        // This has to come before Injure, because SetFitness clears the injury time that Injure
        // sets.
        Recovery.SetFitness(account, player, player.fitnessNum - inPlay - (int)inField);
        if (figures.fitnessState == Fitness.Injured)
            Recovery.Injure(account, player);
    }

    /// <summary>
    /// The better of his batting and his bowling, with a share for the side's total; only that, if he did neither.
    /// </summary>
    private static float Score(DesignData design, PlayerMatchData figures, int total)
    {
        var side = Band(design.formScoreTotalRunTable, total);
        if (figures is { ballsInPlay: 0, ballsBowled: 0 })
            return side;

        var batting = Band(design.formScoreRunTable, figures.runs);
        var bowling = figures.ballsBowled > 0 ? design.formScoreWicketTable.AtOrNearest(figures.wicketsTaken) : 0;
        // With batting at 60, bowling at 40 and the side at 20, this is 0.75 * 60 + 0.25 * 20 =
        // 50, which Rate counts as good.
        return OwnShare * Math.Max(batting, bowling) + (1 - OwnShare) * side;

        // Ten points for each bound passed after the first: with bounds 0, 10 and 25, 12 runs
        // reach index 1 and give 10. Runs below the first bound give index -1, which is raised to
        // 0.
        static int Band(int[] lowerBounds, int runs) =>
            ScorePerBand * Math.Max(0, Array.FindLastIndex(lowerBounds, bound => runs >= bound));
    }

    private static void Rate(Account account, CricketerUserData player, float score)
    {
        player.rHist =
            [.. player.rHist.Append(score / BestScore).TakeLast(account.Design<PlayersDesignData>().ratingHistoryLength)];
        player.form = score switch
        {
            >= GoodScore => Towards(player.form, Form.VeryHigh),
            < PoorScore => Towards(player.form, Form.VeryLow),
            _ => TowardsStandard(player.form),
        };
    }

    private static Form TowardsStandard(Form form) => Towards(form, Form.Standard);

    /// <summary>
    /// Sign gives -1, 0 or 1, so form moves one step at most and stops at the goal.
    /// </summary>
    private static Form Towards(Form form, Form goal) => form + Math.Sign(goal - form);
}
