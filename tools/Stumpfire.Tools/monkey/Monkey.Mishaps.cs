namespace Stumpfire.Tools;

public sealed partial class Monkey
{
    private static readonly TimeSpan[] Absences =
        [.. new[] { 0, 0.02, 0.2, 3, 9, 25, 80, 200 }.Select(hours => TimeSpan.FromHours(hours))];

    /// <summary>Minimises the window, while the clocks run on.</summary>
    private void LookAway()
    {
        var away = OneOf(Absences[..^2]);
        Note($"minimise for {away}");
        game.Host.ReportFocus(false);
        game.Host.ReportPause(true);
        game.Host.Step((float)away.TotalSeconds);
        game.Host.ReportPause(false);
        game.Host.ReportFocus(true);
    }

    private void ComeBackLater()
    {
        var away = OneOf(Absences);
        Note($"quit for {away}");
        game.Restart(away);
    }

    /// <summary>
    /// With a call under way the outcome is open; otherwise the game must come back just as it stood. Once a log-out has been
    /// confirmed, even while the title screen is still on its way, it comes back logged out, with the career behind continue.
    /// </summary>
    private void Kill()
    {
        Note("kill");
        var owed = GameDriver.IsPastTutorial && !GameDriver.IsWithholding && game.Line.Unanswered == 0 ? GameDriver.Owed : null;
        var isLoggedOut = GameDriver.IsLoggedOut;

        // A match paid at its last ball also moves the club in its table, which its result does not show.
        var mayMove = owed is not null && GameDriver.IsResultOwed;
        game.Kill();
        game.StartAgain();
        if (owed is null)
            return;

        if (isLoggedOut)
            LogBackIn();

        var found = Game.isActive ? GameDriver.Tally : null;
        if (found is null || (mayMove ? !found.IsWorthAsMuchAs(owed) : found.ToString() != owed.ToString()))
            throw Failure($"Killed with {owed}\nbut came back with {found?.ToString() ?? "no career"}\n");
    }

    private void LogBackIn()
    {
        if (Game.isActive || GameDriver.CurrentScreen is not TitleScreen)
            throw Failure("Killed after logging out, but came back logged in.");

        Note("continue after the log-out");
        game.LogBackIn();
    }

    private void MoveClock()
    {
        var change = OneOf(Absences) * OneOf([-1, 1]);
        Note($"move the clock by {change}");
        game.Host.Clock.SetByHand(change);
    }
}
