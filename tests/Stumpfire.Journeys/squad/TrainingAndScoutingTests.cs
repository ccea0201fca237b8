/*
 * Plays the training nets and the scouting trip through the game driver, then checks what the
 * club's saved state holds. Most tests open a screen, tap nodes by name and let Wait carry the
 * clock past a duration read from the design data, so changed tuning does not break them. Club and
 * Trip are read afresh at each use, which is why a test copies an id, a find or a balance before
 * the step that changes it. The theory on unpaid actions calls the managers directly instead of
 * tapping.
 */
using System.Text.RegularExpressions;

namespace Stumpfire.Journeys;

/// <summary>The nets and the scout, by clicks alone.</summary>
public sealed class TrainingAndScoutingTests : CareerJourney
{
    private static Team Club => GameDriver.Club;

    /// <summary>
    /// Holds only while a trip exists: read it after the scout is sent and before the list is
    /// closed.
    /// </summary>
    private static ScoutingJob Trip => Club.scoutingUserData.scoutingJob!;

    [Fact]
    public void A_cricketer_sent_from_his_profile_takes_the_first_free_net_and_comes_back_with_cards()
    {
        game.Open<TrainingScreen>();
        // Fills net 0 first, so the cricketer sent from his profile must land in slot 1.
        game.TapThrough("selectFootballerButton", "tabBowler", "trainee0", "trainButton");
        var id = game.Open<SquadScreen>().starters[0].cricketer!.databaseId;

        game.TapThrough("starter0", "trainCricketer", "trainHere");
        Assert.Equal(1, Club.squadManager.GetCricketer(id)!.GetTrainingJob()!.slotIndex);
        Wait(DesignData.instance.trainingTimeHours);
        game.TapThrough("claimButton", "continueButton");

        Assert.Equal(DesignData.instance.trainingDuplicatesReward, Club.squadManager.GetCricketer(id)!.userData!.dupls);
        // Both sessions have run out by now, but only his was claimed, so the job left is the one
        // in net 0.
        Assert.Equal(0, Assert.Single(Club.trainingUserData.trainingJobs).slotIndex);
    }

    [Fact]
    public void The_nets_turn_by_tab_and_by_drag_and_stop_at_the_ends()
    {
        var screen = game.Open<TrainingScreen>();
        var middle = screen.scrollRect.Node.WorldRect.Center;
        // Each drag starts from the net where the last one ended. A pull of -25 is too short and
        // falls back to net 0, -60 turns to net 1, and -700 stops at net 2, the last.
        foreach (var (units, net) in new[] { (200, 0), (-25, 0), (-60, 1), (-700, 2), (-200, 2), (60, 1) })
        {
            game.Drag(middle, middle + new Vector2(units * Canvas.Scale, 0));
            game.Settle();
            Assert.Equal($"net{net}", screen.toggleGroup.Selected!.Node.Name);
        }

        game.TapThrough("net2", "net0");
        Assert.Equal(0, screen.scrollRect.Offset.X, 1f);
    }

    [Fact]
    public void A_trip_that_ends_on_screen_brings_a_list_to_sign_from_until_the_offers_run_out()
    {
        game.Cheat(ConsoleCommands.AddFunds);
        game.Open<ScoutingScreen>();
        game.TapThrough("scoutBowler", "sendScout");
        Wait(ScoutingDesignData.instance.jobTimeHours);

        // Taken before signing, which lowers the balance and may change the list.
        var (find, money) = (Trip.scoutingResult[0], Game.instance.financesManager.money);
        game.RunFor(1);
        game.TapThrough("sign0");
        Assert.True(Club.squadManager.HasCricketer(find.id));
        Assert.Equal(money - find.purchaseCost, Game.instance.financesManager.money);

        Wait(ScoutingDesignData.instance.purchaseTimeHours);
        Assert.Equal(ScoutingKinds.State.Available, Club.scoutingUserData.state);
    }

    [Fact]
    public void A_rushed_list_is_drawn_again_once_for_an_advert_and_signing_everybody_frees_the_scout()
    {
        game.Cheat(ConsoleCommands.AddFunds);
        var screen = game.Open<ScoutingScreen>();
        game.TapThrough("scoutBatter", "sendScout", "rushButton");
        // A separate list of ids, so the second draw cannot alter what it is compared with.
        var first = Trip.scoutingResult.ConvertAll(find => find.id);

        App.instance.advertisementManager.ShowTargetedAdsPopUp();
        game.AwaitDialog<GDPRDialogBox>();
        game.CloseDialogs();
        game.Tap("reroll");
        game.RunUntil(() => Trip.hasRefreshedScouting);
        game.RunFor(2);
        Assert.DoesNotContain(screen.scoutedFootballers, widget => first.Contains(widget.FootballerID));
        Assert.Empty(Driver.FindAll("reroll"));

        // Only the length of the first list matters here: three finds would give sign0, sign1 and
        // sign2.
        game.TapThrough([.. first.Select((_, place) => $"sign{place}")]);
        Assert.Equal(ScoutingKinds.State.Available, Club.scoutingUserData.state);
    }

    [Fact]
    public void An_advert_shortens_a_trip_and_a_training_session()
    {
        game.StartTrainingAndScouting();
        WatchAdvertOnTheTimer();
        game.Open<TrainingScreen>();
        WatchAdvertOnTheTimer();

        void WatchAdvertOnTheTimer()
        {
            var (clock, since) = (Driver.FindAll("remainingTimeText").First().Get<Label>()!, TimeManager.UTCNow());
            var minutes = Shown();
            // The label shows whole minutes, so ticking alone can lower it by one. From 90, the
            // advert counts once 87 or less is shown, or once the clock has stopped.
            game.WatchAdvert("watchAdButton", () => !clock.IsRunning || Shown() < minutes - 2);
            Assert.True(TimeManager.UTCNow() - since < TimeSpan.FromMinutes(1));

            // "1h 30m" gives 60 + 30 = 90; seconds are ignored.
            int Shown() => Regex.Matches(clock.PlainText, @"(\d+)([hm])")
                .Sum(part => int.Parse(part.Groups[1].Value, null) * (part.Groups[2].Value == "h" ? 60 : 1));
        }
    }

    [Fact]
    public void A_trip_that_found_nobody_is_refunded_when_its_window_closes_on_screen()
    {
        game.Cheat(ConsoleCommands.AddFunds);
        game.Open<ScoutingScreen>();
        game.TapThrough("scoutBatter", "sendScout");
        game.ShutTheWorld();
        game.Cheat(ConsoleCommands.UnlockAllPlayers);
        // Read before the rush, so the last check covers whatever influence the rush took.
        var influence = Game.instance.financesManager.influence;

        game.TapThrough("rushButton");
        Assert.NotEmpty(Driver.FindAll("claimRefundButton"));
        Wait(ScoutingDesignData.instance.purchaseTimeHours);

        Assert.Equal(influence, Game.instance.financesManager.influence);
    }

    [Theory]
    [InlineData("train")]
    [InlineData("rush the session")]
    [InlineData("rush the trip")]
    public void What_the_club_cannot_pay_for_happens_not_and_completes_not(string what)
    {
        var (trainee, completed) = (Club.squadManager.GetMaxOVRStartingEleven()!, false);
        // The job must start while the club can still pay; the purse is emptied only afterwards.
        if (what == "rush the session")
            Game.instance.trainingManager.StartTraining(0, trainee, false, null);
        if (what == "rush the trip")
            Game.instance.scoutingManager.StartScouting(Cricketer.Position.Bowler, false, null);
        game.Settle();
        var (jobs, purse) = (Club.trainingUserData.trainingJobs.Count, Game.instance.financesManager);
        purse.ExecuteTransaction(
            new() { category = FinanceKinds.Category.Footballers, moneyAmount = -purse.money, influenceAmount = -purse.influence });
        game.Settle();

        game.ToleratesErrors = true;
        Action done = () => completed = true;
        if (what == "train")
            Game.instance.trainingManager.StartTraining(0, trainee, false, done);
        else if (what == "rush the session")
            Game.instance.trainingManager.RushTraining(trainee.databaseId, false, done);
        else
            Game.instance.scoutingManager.RushScouting(false, done);
        game.Settle();

        Assert.False(completed);
        Assert.Equal(jobs, Club.trainingUserData.trainingJobs.Count);
        if (what == "rush the trip")
            Assert.Equal(ScoutingKinds.State.InProgress, Club.scoutingUserData.state);
        Assert.Equal((0, 0), (purse.money, purse.influence));
        Assert.All(game.TakeErrors(), error => Assert.Contains("Financial Result unsuccessful", error.Message));
    }

    /// <summary>
    /// One second more than the duration puts the deadline behind the clock: 2 hours step 7201
    /// seconds. Settling then lets the screens catch up.
    /// </summary>
    private void Wait(float hours)
    {
        game.Host.Step((float)TimeSpan.FromHours(hours).TotalSeconds + 1);
        game.Settle();
    }
}
