/*
 * Takes one club through packs, an upgrade, training, scouting, a swap and a sponsor, then
 * restarts the game and compares its whole standing. The steps share that club and run in order:
 * Scout returns the id of the cricketer it bought, which SwapIn puts in the eleven. Each step
 * starts a manager's call and uses Await to run the game until the answer comes, so no step begins
 * on unfinished work.
 */
namespace Stumpfire.Journeys;

/// <summary>The squad's managers against the real backend, without their screens.</summary>
public sealed class SquadManagementTests : CareerJourney
{
    private static Team Club => GameDriver.Club;

    private static SquadManager Squad => Club.squadManager;

    [Fact]
    public void A_club_opens_upgrades_trains_scouts_swaps_and_signs_and_a_restart_loses_none_of_it()
    {
        ConsoleCommands.AddFunds();

        OpenPacksAndUpgrade();
        Train();
        SwapIn(Scout());
        SignSponsor();

        var before = Standing();
        game.Restart();
        Assert.Equal(before, Standing());
        // The target was marked as seen when the sponsor was signed, so false here means that the
        // mark was kept too.
        Assert.False(Game.instance.sponsorManager.CheckTargetSeen(0));
    }

    /// <summary>
    /// Writes the club's data out as one text, so that a single comparison covers it and a failure
    /// shows where the two differ. Anything left out here is not checked across the restart.
    /// </summary>
    private static string Standing() => string.Join(
        '\n',
        Json.Write(Club.squadUserData),
        Json.Write(Club.packUserData.packs),
        Json.Write(Club.scoutingUserData),
        Json.Write(Club.sponsorUserData),
        Club.teamCustomisationUserData.selectedSponsorID,
        string.Join(' ', Squad.battingOrder.Select(member => member.databaseId)));

    private void OpenPacksAndUpgrade()
    {
        var packs = Game.instance.packManager;
        var bowler = Await<OpenPackResult>(packs.GenerateTutorialPack).packResult[1].id;
        Await(done => Squad.UpgradePlayer(Squad.GetCricketer(bowler)!, done));
        Assert.Equal(1, Squad.GetCricketer(bowler)!.upgradeLevel);

        var opened = Await<OpenPackResult>(done => packs.OpenPacks(packs.GetUnopenedPack()!, done));
        Assert.All(opened.packResult, card => Assert.True(Squad.HasCricketer(card.id)));
        Assert.Empty(packs.GetAvailablePacks());
    }

    private void Train()
    {
        var training = Game.instance.trainingManager;
        // The id and the card count are noted first, and the cricketer is looked up by id each
        // time, so that every check reads the squad's present record.
        var (id, cards) = (Squad.battingOrder[0].databaseId, Squad.battingOrder[0].userData!.dupls);
        Await(done => training.StartTraining(0, Squad.GetCricketer(id)!, false, done));
        Await(done => training.RushTraining(id, false, done));
        // Rushing only finishes the training; the cards are added by CompleteTraining.
        Assert.Equal(TrainingKinds.State.Completed, Squad.GetCricketer(id)!.GetTrainingState());

        Await(done => training.CompleteTraining(id, done));
        Assert.Equal(cards + DesignData.instance.trainingDuplicatesReward, Squad.GetCricketer(id)!.userData!.dupls);
    }

    private int Scout()
    {
        var scouting = Game.instance.scoutingManager;
        Await(done => scouting.StartScouting(Cricketer.Position.Batter, true, done));
        Await(done => scouting.RushScouting(false, done));
        Await(done =>
        {
            scouting.CompleteScouting(done);
            // Sent before the first request is answered. Its callback must never run, and fails
            // the test if it does.
            scouting.CompleteScouting(() => Assert.Fail("A second request under way is dropped."));
        });

        var find = Club.scoutingUserData.scoutingJob!.scoutingResult.MinBy(candidate => candidate.purchaseCost)!;
        Await(done => scouting.PurchaseScoutedFootballer(find, done));
        return find.id;
    }

    private void SwapIn(int id)
    {
        var starter = Squad.GetStarters(Cricketer.Position.Batter)[0];
        Squad.SwapPlayers(
            Squad.GetCricketer(id), SquadManager.SquadList.Reserves, -1,
            starter, SquadManager.SquadList.StartingEleven, starter.userData!.fPosID);
        // SwapPlayers does not finish the change: the swaps it leaves pending are carried out
        // here, and the order is read after the answer.
        Await(done => Squad.ExecuteDirtySwaps(done));
        Assert.Equal(id, Squad.battingOrder[0].databaseId);
    }

    private void SignSponsor()
    {
        var sponsors = Game.instance.sponsorManager;
        var offer = sponsors.sponsorsOptions[0];
        Await(done => sponsors.SignSponsor(offer, done));
        Assert.Equal(offer.length, sponsors.currentSponsor!.GetRemainingLength());
        // Asking also marks the target as seen, so the two calls, made from left to right, give
        // true and then false.
        Assert.Equal((true, false), (sponsors.CheckTargetSeen(0), sponsors.CheckTargetSeen(0)));
    }

    /// <summary>
    /// For calls that answer without a value: the test itself is passed on as the answer, since the
    /// wait below needs something that is not null.
    /// </summary>
    private void Await(Action<Action> start) => Await<object>(done => start(() => done(this)));

    /// <summary>
    /// Null stands for no answer yet, hence the class constraint. A call that answered with null
    /// would leave the wait unmet.
    /// </summary>
    private T Await<T>(Action<Action<T>> start) where T : class
    {
        T? result = null;
        start(answer => result = answer);
        game.RunUntil(() => result != null);
        return result!;
    }
}
