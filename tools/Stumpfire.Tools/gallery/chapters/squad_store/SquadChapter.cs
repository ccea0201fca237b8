/*
 * Photographs the squad in three stages: as a new club has it, with two ailing men, and with
 * everyone unlocked and paid for. The local `Show` leaves its panel open for the next tap, while
 * `Visit` closes it again, so the choice between them decides where the following step starts. The
 * roles come next, and last the widgets that have to be put on a screen by hand.
 */
using Stumpfire.Backend;

namespace Stumpfire.Tools;

/// <summary>The squad screen with its panels and pop-ups, and the team roles.</summary>
public sealed class SquadChapter : IGalleryChapter
{
    public void Walk(GameDriver game, Photographer camera)
    {
        var screen = game.Open<SquadScreen>();
        camera.Shoot("new");
        screen.scrollBehaviour.scrollRect.CenterOn(screen.tierProgress.Node);
        game.Settle();
        camera.Shoot("collection");

        Visit("locked0", "unsigned");
        Visit("helpButton", "help");
        Visit("formationButton", "formations");
        Ail(game, screen);
        Visit("starter0", "tired");
        Visit("starter1", "injured");

        // The cheats wait until the tired and injured men have been shot, because an answer from
        // the backend would undo what `Ail` changed.
        game.Cheat(ConsoleCommands.AddFunds, ConsoleCommands.UnlockAllPlayers, ConsoleCommands.AddDuplicates);
        UIManager.instance.RefreshCurrentScreen();
        Show("bench1", "options");
        Show("swapButton", "swap");
        // This completes the swap that the last picture showed half done, and the game runs on
        // before the skills are turned on.
        game.TapThrough("swapOut2");
        game.RunFor(1);
        Show("infoToggle", "skills");
        Show("tabWicketKeeper", "keepers");
        Visit("starter0", "keeper");
        game.TapThrough("tabBatter");
        Show("starter0", "profile");
        game.Hover(screen.playerDialogBox.showMaxStatsButton!.Node.WorldRect.Center);
        // The maximum is shown only while the button is held, so the picture is taken between
        // press and release. Left down, the pointer would disturb the taps that follow.
        game.SetPointerDown(true);
        game.Settle();
        camera.Shoot("maximum");
        game.SetPointerDown(false);
        Show("releaseButton", "release");
        // The release question is closed first, and the same man's profile is opened again to
        // reach his upgrade.
        game.TapThrough("close", "starter0", "upgrade");
        game.RunFor(1.1f);
        camera.Shoot("upgrade");
        game.RunFor(1);
        game.TapThrough("continueButton");

        Show("rolesButton", null);
        Show("replaceButton", "choice");
        game.TapThrough("close");
        ShowSpareWidgets(game, camera);

        void Show(string control, string? state)
        {
            game.TapThrough(control);
            camera.Shoot(state);
        }

        void Visit(string control, string state)
        {
            Show(control, state);
            game.TapThrough("close");
        }
    }

    /// <summary>The widgets that no screen holds.</summary>
    private static void ShowSpareWidgets(GameDriver game, Photographer camera)
    {
        var (host, squad) = (GameDriver.CurrentScreen!.Node, GameDriver.Club.squadManager);
        var (picker, reserves, issue) = (new UISelectPlayersWidget(), new UISquadReserveListWidget(), new UISquadIssueEntry());
        var (rating, pip) = (new UIFootballerScreenRatingEntry(), new UIFootballerFitnessEntry());
        // The widgets are built and hung on the current screen first, and only then filled by
        // `Setup`. The popup layer keeps them above the squad.
        host.AddChild(
            Layouts.Modal(reserves.Build(), issue.Build(), Layouts.Row(rating.Build(), pip.Build())).OnLayer(SortOrders.Popup));
        reserves.Setup([.. squad.reservePlayers]);
        issue.Setup(squad.startingEleven[0], SquadManager.SquadIssueType.Injured);
        rating.Setup(7.9f, inIsActive: true, inIsLatest: true);
        pip.Setup(isFull: true);
        game.Settle();
        camera.ShootAs(nameof(UISquadReserveListWidget));

        host.AddChild(picker.Build(Team.startingElevenCount));
        picker.Open(null, null);
        // The picker's players are tapped only after `Open`, so that the picture shows one of them
        // chosen.
        game.Tap(picker.players[1]);
        game.Settle();
        camera.ShootAs(nameof(UISelectPlayersWidget));
    }

    /// <summary>
    /// Only the game's copy is changed: the backend's next answer cures them. The tired man is fully fit when his missing
    /// fitness has come back at the hourly rate, as the backend would time it.
    /// </summary>
    private static void Ail(GameDriver game, SquadScreen screen)
    {
        const int Fitness = 72;
        var now = TimeManager.UTCNow();
        // With a full fitness of 100 and 8 points back an hour, the missing 28 would take 3.5
        // hours. The cast to `double` keeps the half hour.
        var rested = now.AddHours((Recovery.FullFitness - Fitness) / (double)DesignData.instance.fitnessRecoveredPerHour).Ticks;
        // The order matters to `Walk`, which shoots `starter0` as tired and `starter1` as injured.
        // Both places must be filled.
        var (tired, injured) = (screen.starters[0].cricketer!.userData!, screen.starters[1].cricketer!.userData!);
        (tired.fitnessNum, tired.fitness, tired.fitnessUTC) = (Fitness, Cricketer.Fitness.Normal, rested);
        (injured.fitness, injured.injuryUTC) = (Cricketer.Fitness.Injured, now.AddHours(5.5).Ticks);
        UIManager.instance.RefreshCurrentScreen();
        game.Settle();
    }
}
