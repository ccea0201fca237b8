namespace Stumpfire.Tools;

/// <summary>A training session and a scouting trip from start to finish, and the report on an opponent.</summary>
public sealed class SquadJobsChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        var signings = game.SignFromNextOpponent(3);
        game.Cheat(ConsoleCommands.AddFunds, ConsoleCommands.AddHardCurrency);
        game.Open<TrainingScreen>();
        camera.Shoot("empty");
        Show("choice", "selectFootballerButton", "trainee1");
        Show("running", "trainButton");
        Show("done", "rushButton");
        game.TapThrough("claimButton");
        game.RunFor(2);
        camera.Shoot("claimed");
        game.TapThrough("continueButton");
        game.Open<SquadScreen>();
        Show("chosen", "starter0", "trainCricketer");

        game.Open<ScoutingScreen>();
        Show("choice", "scoutBowler");
        Show("running", "sendScout");
        game.TapThrough("rushButton");
        game.RunFor(1.5f);
        game.TapThrough("sign0");
        game.RunFor(2);
        camera.Shoot("report");
        var opponent = game.NextOpponent();
        game.Open<ScoutReportScreen>(report => report.SetTeam(opponent));
        camera.Shoot("opponent");
        NoteSigningsInTheReport(camera, signings, opponent);
        game.Open<ScoutingScreen>();
        Show("discard", "restartButton");
        game.TapThrough("confirmButton", "scoutBatter", "sendScout");
        game.Cheat(ConsoleCommands.UnlockAllPlayers);
        game.TapThrough("rushButton");
        game.RunFor(2);
        camera.Shoot("nobody");

        void Show(string state, params string[] controls)
        {
            game.TapThrough(controls);
            camera.Shoot(state);
        }
    }

    /// <summary>
    /// The report shows the eleven that the match fields, so none of the men signed from it: neither their ids nor the names
    /// that the player's squad knows them by. Their places keep the names and looks of the club's own, worn by stand-ins.
    /// </summary>
    private static void NoteSigningsInTheReport(Photographer camera, List<Cricketer> signings, Team opponent)
    {
        var squad = GameDriver.Club.squadManager;
        var signed = signings.Select(cricketer => squad.GetCricketer(cricketer.databaseId)).OfType<Cricketer>().ToList();
        var shown = string.Join(" | ", Driver.VisibleTexts());
        var owned = squad.cricketers.Select(cricketer => cricketer.databaseId).ToHashSet();
        var wrong = signed.Where(cricketer => shown.Contains(cricketer.fullName, StringComparison.Ordinal))
            .Select(cricketer => cricketer.fullName)
            .Concat(opponent.squadManager.battingOrder.Where(cricketer => owned.Contains(cricketer.databaseId))
                .Select(cricketer => $"{cricketer.fullName} (#{cricketer.databaseId})"))
            .ToList();
        if (signed.Count != signings.Count || wrong.Count > 0)
            camera.Problems.Add($"The opponent's report names men that the player owns: {string.Join(", ", wrong)}.");
        else
            Console.WriteLine($"The opponent's report fields none of {string.Join(", ", signed.Select(cricketer => cricketer.fullName))}.");
    }
}
