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
        Console.WriteLine($"The opponent's report leaves out {string.Join(", ", signings.Select(cricketer => cricketer.fullName))}.");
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
}
