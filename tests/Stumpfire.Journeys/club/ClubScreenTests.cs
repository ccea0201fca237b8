/*
 * Checks where the club screen's buttons lead and what it shows of running jobs and league titles,
 * and how a VIP club's name looks on the home screen. State is set up directly, by starting jobs,
 * writing the league record or buying the pass, and time is then moved on by stepping the host's
 * clock or coming back later. The checks read the labels and nodes of the screens themselves.
 */
namespace Stumpfire.Journeys;

/// <summary>The club screen's ways onward, its jobs and its honours.</summary>
public sealed class ClubScreenTests : CareerJourney
{
    [Fact]
    public void EveryButtonLeadsToItsScreenAndEscapeLeadsBack()
    {
        (string Button, UIManager.Screen Screen)[] ways =
        [
            ("optionsButton", UIManager.Screen.OptionsScreen),
            ("editClubButton", UIManager.Screen.EditClubScreen),
            ("looksButton", UIManager.Screen.EditApperanceScreen),
            ("scoutingButton", UIManager.Screen.ScoutingScreen),
            ("trainingButton", UIManager.Screen.TrainingScreen),
            ("careerRoadButton", UIManager.Screen.CareerRoadScreen),
            ("sponsorsButton", UIManager.Screen.SponsorScreen),
            ("cabinetButton", UIManager.Screen.TrophyCabinetScreen),
            ("rankingsButton", UIManager.Screen.FansLeaderboardScreen),
            ("namesButton", UIManager.Screen.MottoScreen),
            ("trophy0", UIManager.Screen.TrophyCabinetScreen),
        ];
        game.Open<ClubScreen>();
        foreach (var (button, screen) in ways)
        {
            game.TapThrough(button);
            Assert.Equal(screen, GameDriver.CurrentScreen!.ScreenType);
            game.Press(Key.Escape);
            // The next button is on the club screen, so the loop can go on only once Escape has
            // led back there.
            game.PlayUntil<ClubScreen>();
        }
    }

    [Fact]
    public void JobsThatEndWhileTheScreenIsOpenAreShownAsDone()
    {
        game.StartTrainingAndScouting();
        var screen = game.Open<ClubScreen>();
        Assert.True(screen.trainingCompleteTimer.Node.ActiveInTree && screen.scoutingTimer.Node.ActiveInTree);

        // Steps by the longer of the two jobs, turned from hours into seconds, so that both have
        // ended. The screen is not opened again and has to notice by itself.
        game.Host.Step(3600f * Math.Max(DesignData.instance.trainingTimeHours, ScoutingDesignData.instance.jobTimeHours));
        game.RunFrames(2);
        Assert.True(Driver.Sees(Texts.ClubTrainingDone.Localise()) && Driver.Sees(Texts.ClubScoutingDone.Localise()));
    }

    [Fact]
    public void TitlesOfTheTopDivisionAreCountedApart()
    {
        var (record, top) = (GameDriver.Club.leagueUserData, Databases.current.leaguesDatabase.GetTopBasicLeague().ID);
        record.leagueWins = 5;
        record.leagueWinsList = [new() { id = top }, new() { id = 0 }, new() { id = top }];

        var trophies = game.Open<ClubScreen>().trophyEntries;
        // Of five wins the list gives two to the top division, so the other trophy shows 5 - 2 =
        // 3.
        Assert.Equal(("3", "2"), (trophies[4]!.winCount!.Text, trophies[5]!.winCount!.Text));
    }

    [Fact]
    public void AVIPClubsNameSparklesOnItsCardWhileThePassRunsAndNotAfter()
    {
        static bool Sparkles() =>
            UIManager.instance.GetScreen<HomeScreen>()!.teamData.teamNameArray[0].Node.Get<ShineyText>() is not null;

        game.Open<HomeScreen>();
        Assert.False(Sparkles());
        // The pass is paid for in hard currency, so this has to come before the purchase.
        game.Cheat(ConsoleCommands.AddHardCurrency);
        Game.instance.storeManager.PurchaseCatalogItem(Game.instance.storeManager.GetVIPStoreItem()!, null);
        game.Settle();

        game.ComeBackAfter(TimeSpan.FromHours(1));
        game.Open<HomeScreen>();
        Assert.True(Sparkles());

        // This comes on top of the hour already gone by, and 32 days are enough to outlast the
        // pass.
        game.ComeBackAfter(TimeSpan.FromDays(32));
        game.Open<HomeScreen>();
        Assert.False(Sparkles());
    }
}
