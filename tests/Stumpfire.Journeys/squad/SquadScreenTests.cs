/*
 * Drives the squad screen by taps, drags and keys, then checks the outcome both on its widgets and
 * in the club's squad and finances. Cards are dealt to different cricketers as tabs and swaps
 * change, so the tests note database ids before acting and look cricketers up by id afterwards.
 * Settle, RunFor and RunUntil let the screen catch up between an action and its check. Where a
 * change has to outlast the running game, the test restarts before it asserts.
 */
namespace Stumpfire.Journeys;

using static Stumpfire.Rules.Model.Cricketer;
/// <summary>Looking after the squad by clicks alone.</summary>
public sealed class SquadScreenTests : CareerJourney
{
    /// <summary>
    /// Read anew at each use, as are Squad and Finances, so an assert after Restart looks at the
    /// club the game then holds.
    /// </summary>
    private static Team Club => GameDriver.Club;

    private static SquadManager Squad => Club.squadManager;

    private static FinancesManager Finances => Game.instance.financesManager;

    [Fact]
    public void A_swap_is_sent_on_leaving_and_the_order_screen_opens_on_the_new_eleven()
    {
        var screen = game.Open<SquadScreen>();
        // Both ids are taken before the swap, because afterwards the first bench card shows the
        // former starter.
        var (reserve, starter) = (FirstReserve(screen), screen.starters[0].cricketer!.databaseId);

        game.TapThrough("bench0", "swapButton");
        game.Tap(screen.swapCricketerWidget.cricketers.First(card => card.cricketer?.databaseId == starter).selectButton);
        Assert.Equal(starter, FirstReserve(screen));
        game.TapThrough("tabAllRounder", "battingOrderButton");

        var order = game.PlayUntil<PlayerOrderScreen>().playerOrderWidget;
        Assert.Contains(order.currentBattingOrder, batter => batter.databaseId == reserve);
        Assert.True(order.Node.ActiveInTree);
        // Checking after a restart shows that the swap was kept, not merely held by the screens.
        game.Restart();
        Assert.Equal((true, false), (Squad.IsStartingElevenPlayer(reserve), Squad.IsStartingElevenPlayer(starter)));
    }

    [Fact]
    public void A_lone_keeper_is_swapped_without_a_question_and_swapping_back_leaves_nothing_to_send()
    {
        game.Cheat(ConsoleCommands.UnlockAllPlayers);
        var screen = game.Open<SquadScreen>();
        game.TapThrough("tabWicketKeeper");
        var keeper = screen.starters[0].cricketer!.databaseId;

        game.TapThrough("bench0", "swapButton");
        Assert.False(Squad.IsStartingElevenPlayer(keeper));
        // With one keeper in the eleven, the position's rating is simply the new keeper's own.
        Assert.Equal(
            $"{screen.starters[0].cricketer!.GetOverallForUI()}", screen.positionRatings[(int)Position.WicketKeeper].Text);

        // The former keeper is found by id, as his place on the bench depends on how the cards are
        // ordered.
        var bench = screen.benchPlayerList.Node.FindAllInChildren<UISquadCricketerWidget>();
        game.Tap(bench.First(card => card.cricketer!.databaseId == keeper).selectButton);
        game.TapThrough("swapButton");
        // Swapping back must cancel the first swap, not leave two changes waiting.
        Assert.False(Squad.HasLocalChanges());
    }

    [Fact]
    public void Once_home_stands_the_art_of_the_cards_is_read_before_the_squad_first_opens()
    {
        var parts = Databases.current.portraitPartDatabase;
        // The art expected to be loaded early: portrait parts, feature icons, outfits and the
        // flags of the squad's countries. OfType drops the entries that have no sprite.
        HashSet<Sprite> read =
        [
            .. parts.data.Select(part => part.GetComponentImage()).OfType<Sprite>(),
            .. parts.features.SelectMany(choices => choices).Select(parts.GetCachedIcon).OfType<Sprite>(),
            .. Assets.LoadAll<Sprite>("Art/Portraits/Outfits"),
            .. Squad.cricketers.Select(cricketer => UIFlags.instance.GetFlag(cricketer.visualData.country)),
        ];

        // This wait comes before the squad screen is opened, so opening it cannot be what reads
        // the art.
        game.RunUntil(() => read.All(art => art.IsRead));

        var screen = game.Open<SquadScreen>();
        var faces = screen.Node.FindAllInChildren<UIPortraitWidget>()
            .SelectMany(face => face.Node.FindAllInChildren<Image>())
            .Where(image => image is { Sprite: SvgSprite, Node.ActiveInTree: true } && image.Node.FindInParents<UIPortraitWidget>() is not null)
            .Select(image => image.Sprite!);
        var flags = screen.Node.FindAllInChildren<UIPlayerData>().Select(card => card.flag?.Sprite).OfType<Sprite>();
        // A shown sprite outside the set would be one that the wait above did not cover.
        Assert.All(faces.Concat(flags), art => Assert.Contains(art, read));
    }

    [Fact]
    public void Dragging_a_card_scrolls_the_list_and_opens_nothing()
    {
        var screen = game.Open<SquadScreen>();
        var card = screen.starters[0].Node.WorldRect.Center;

        game.Drag(card, card + new Vector2(0, 150));

        Assert.True(screen.scrollBehaviour.scrollRect.Offset.Y > 0);
        // A popup here would mean that the end of the drag had been taken for a tap on the card.
        Assert.False(screen.AnyPopupVisible());
    }

    [Fact]
    public void Each_upgrade_costs_what_it_shows_and_is_presented_in_full()
    {
        game.Cheat(ConsoleCommands.AddFunds, ConsoleCommands.AddDuplicates);
        var screen = game.Open<SquadScreen>();
        // Two rounds in a row, with level, cost and money read again in each, so the second starts
        // from the first one's result.
        foreach (var level in new[] { 1, 2 })
        {
            // The card's cricketer is kept as the state before the upgrade and compared with the
            // one fetched by id afterwards. If the upgrade altered this object in place, the
            // expected gain below would come to +0.
            var (before, money) = (screen.starters[0].cricketer!, Finances.money);
            game.TapThrough("starter0");
            var button = screen.playerDialogBox.Node.FindInChildren<UIFinancesButton>()!;
            Assert.Equal(UIFinancesButton.GetCostText(before.GetUpgradeCost(), 0), button.currencyLabel.Text);
            // The point is noted once and tapped twice in a row. The second tap must buy nothing:
            // the first round has to end at level 1 with a single cost paid, the second at level
            // 2.
            var point = button.Node.WorldRect.Center;
            game.TapAt(point);
            game.TapAt(point);
            game.Settle();

            var after = Squad.GetCricketer(before.databaseId)!;
            Assert.Equal((level, money - before.GetUpgradeCost()), (after.upgradeLevel, Finances.money));
            Assert.Equal(1, screen.upgradePopup.panelCanvasGroup.Alpha);
            Assert.Equal($"+{after.GetOverallForUI() - before.GetOverallForUI()}", screen.upgradePopup.gainOVRLabels[0].Text);
            game.TapThrough("continueButton", "continueButton");
            Assert.False(screen.AnyPopupVisible());
        }
    }

    [Fact]
    public void An_upgrade_that_the_club_cannot_afford_changes_nothing_and_escape_closes_one_thing_at_a_time()
    {
        game.Cheat(ConsoleCommands.AddDuplicates);
        var screen = game.Open<SquadScreen>();
        // The duplicates are already there, so money is all that the upgrade lacks.
        Finances.money = 0;

        game.TapThrough("starter0", "upgrade");
        game.AwaitDialog<UIInsufficientFundsDialogBox>();
        game.CloseDialogs();
        // Closing the funds dialog must leave the cricketer's popup open; Escape then closes that
        // popup but not the screen.
        Assert.True(screen.AnyPopupVisible());
        game.Press(Key.Escape);
        game.Settle();

        Assert.Same(screen, GameDriver.CurrentScreen);
        Assert.False(screen.AnyPopupVisible());
        Assert.All(Squad.cricketers, member => Assert.Equal(0, member.upgradeLevel));
    }

    [Fact]
    public void After_a_match_one_cricketer_is_recovered_for_influence_and_the_rest_by_time_even_with_a_swap_pending()
    {
        game.PlayLeagueMatch();
        game.Cheat(ConsoleCommands.AddHardCurrency);
        game.CloseDialogs();
        var screen = game.Open<SquadScreen>();
        game.TapThrough("tabBowler");
        // A card without a cricketer compares null with 100, which is false, so empty cards are
        // passed over.
        var tired = screen.starters.First(card => card.cricketer?.userData!.fitnessNum < 100);
        var (id, influence) = (tired.cricketer!.databaseId, Finances.influence);

        game.Tap(tired.selectButton);
        // The match decides whether he is injured or only tired, and the profile's button differs
        // accordingly.
        game.TapThrough(tired.cricketer.userData!.fitness == Fitness.Injured ? "heal" : "recover");
        Assert.Equal(100, Squad.GetCricketer(id)!.userData!.fitnessNum);
        Assert.True(Finances.influence < influence);

        game.TapThrough("close", "tabBatter");
        var reserve = FirstReserve(screen);
        // Leaves a swap unsent, so that the recovery by time has a local change it could
        // overwrite.
        game.TapThrough("bench0", "swapButton", "swapOut0");
        // Eight hours pass in a single step.
        game.Host.Step((float)TimeSpan.FromHours(8).TotalSeconds);
        game.Settle();
        Assert.False(Squad.ShouldRecoverTimers());
        Assert.True(Squad.IsStartingElevenPlayer(reserve));
    }

    [Fact]
    public void An_injury_is_healed_for_influence_and_an_advert_restores_some_fitness()
    {
        // Ids are taken before the match, so the same two can be found both in the match side and
        // in the squad afterwards.
        var (hurt, tired) = (Club.startingEleven[0].databaseId, Club.startingEleven[1].databaseId);
        game.PlayLeagueMatch(side =>
        {
            side.players.Find(player => player.data.id == hurt)!.fitnessState = Fitness.Injured;
            side.players.Find(player => player.data.id == tired)!.fitness = 50;
        });
        game.Cheat(ConsoleCommands.AddHardCurrency);
        game.CloseDialogs();
        var screen = game.Open<SquadScreen>();
        // Fitness is read back after the match, not assumed to be the 50 set during it.
        var (influence, fitness) = (Finances.influence, Record(tired).fitnessNum);
        Assert.False(Squad.CanPlayMatch());

        OpenProfile(hurt);
        game.TapThrough("heal", "close");
        Assert.True(Finances.influence < influence);
        OpenProfile(tired);
        game.WatchAdvert("recoverFitnessWatchAdAmount", () => Record(tired).fitnessNum > fitness);
        game.Restart();

        Assert.True(Squad.CanPlayMatch());
        // The advert must add exactly the designed amount, and the restart before this shows that
        // it was kept.
        Assert.Equal(fitness + DesignData.instance.fitnessRecoveredWatchAd, Record(tired).fitnessNum);

        static CricketerUserData Record(int id) => Squad.GetCricketer(id)!.userData!;

        void OpenProfile(int id)
        {
            game.Tap(screen.starters.First(card => card.cricketer?.databaseId == id).selectButton);
            game.Settle();
        }
    }

    [Fact]
    public void The_collection_bar_is_full_at_the_top_tier()
    {
        // One past the last index of the thresholds: with 5 of them the tier is 5, for which no
        // further threshold exists.
        Game.instance.packManager.userData.tiers = DesignData.instance.collectionPointsRequired.Length;

        var screen = game.Open<SquadScreen>();
        game.RunFor(2);

        Assert.Equal(1, screen.tierProgress.NormalizedValue, 0.01);
    }

    [Fact]
    public void A_formation_needs_the_cricketers_for_it_and_a_starter_without_cover_cannot_be_released()
    {
        var screen = game.Open<SquadScreen>();
        game.TapThrough("formationButton");
        Assert.False(screen.formationPopup!.formations[3].toggle.Interactable);
        game.TapThrough("formation0", "close");
        // Only active cards count, since the starters list also holds cards that the formation
        // leaves unused.
        Assert.Equal(5, screen.starters.Count(card => card.Node.Active));

        game.TapThrough("starter0");
        Assert.False(screen.playerDialogBox.releaseButton!.Interactable);

        game.TapThrough("close", "tabAllRounder");
        // Noted before the release, as the first bench card may show someone else afterwards.
        var (leaver, money) = (FirstReserve(screen), Finances.money);
        game.TapThrough("bench0", "profileButton", "releaseButton", "confirmButton");
        Assert.False(Squad.HasCricketer(leaver));
        Assert.True(Finances.money > money);
    }

    [Fact]
    public void A_new_captain_is_sent_on_the_way_to_the_keepers()
    {
        game.Open<SquadScreen>();
        // The first starter who is not captain. His index also names the candidate to tap, so the
        // candidates must be listed in the order of the starting eleven.
        var chosen = Squad.startingEleven.FindIndex(starter => starter.databaseId != Club.GetCaptainID());
        var id = Squad.startingEleven[chosen].databaseId;

        // The last tap leaves for the keepers without any separate step to save, so the new
        // captain has to be sent on the way.
        game.TapThrough("rolesButton", "replaceButton", $"candidate{chosen}", "confirmButton", "keeperButton");

        Assert.Equal(Position.WicketKeeper, game.PlayUntil<SquadScreen>().starters[0].cricketer!.data.position);
        game.Restart();
        Assert.Equal(id, Club.GetCaptainID());
    }

    [Fact]
    public void A_full_squads_cards_are_dealt_in_order_and_a_card_still_showing_the_last_tab_ignores_a_tap()
    {
        game.Cheat(ConsoleCommands.UnlockAllPlayers);
        var screen = game.Open<SquadScreen>();
        game.TapThrough("tabBatter");
        // The expected bench is worked out from the database: bowlers outside the eleven, best
        // first. The sort is stable, so equal ratings keep their database order.
        var bowlers = Databases.current.playerDatabase.GetCricketerDataOfPosition(Position.Bowler)
            .Where(entry => !Squad.IsStartingElevenPlayer(entry.id))
            .OrderByDescending(entry => entry.stats.GetStat01())
            .Select(entry => entry.id)
            .ToList();
        // The last index that both tabs' benches have: 12 bowlers and 9 batters would give 8. The
        // card there is in use on both tabs, and many others come before it when cards are dealt
        // in order.
        var lastOfBoth = Math.Min(bowlers.Count, Bench(screen).Count) - 1;
        var batter = Bench(screen)[lastOfBoth];

        var stale = batter.cricketer;
        // No Settle follows, so the card is caught before the new tab's cricketer reaches it.
        game.Tap("tabBowler");
        screen.scrollBehaviour.scrollRect.CenterOn(batter.Node);
        // Confirms that the card is still stale; otherwise the tap below would test an ordinary
        // card.
        Assert.Same(stale, batter.cricketer);
        game.TapAt(batter.selectButton.Node.WorldRect.Center);

        game.Settle();
        Assert.False(screen.selectCricketerWidget.Node.ActiveInTree);
        Assert.Equal(bowlers, Bench(screen).Select(card => card.cricketer!.databaseId));
    }

    /// <summary>
    /// One case has every cricketer unlocked, which fills the bench; the other keeps the starting
    /// squad, whose remaining cards are mostly those still to collect.
    /// </summary>
    [Theory]
    [InlineData(Position.Batter, true)]
    [InlineData(Position.WicketKeeper, false)]
    public void While_the_screen_slides_in_a_frame_deals_at_most_a_row_of_cards_and_the_rest_follow_once_it_stands(
        Position inTab, bool inFullSquad)
    {
        if (inFullSquad)
            game.Cheat(ConsoleCommands.UnlockAllPlayers, ConsoleCommands.AddDuplicates);
        var (before, mostInAnEnteringFrame, enteringFrames) = (0, 0, 0);
        // Cards are counted on both sides of each frame, so the difference is what that frame
        // dealt. Another screen counts as 0.
        game.BeforeFrame = () => before = UIManager.instance.currentScreen is SquadScreen screen ? Dealt(screen) : 0;
        game.AfterFrame = () =>
        {
            // Frames count only while the screen is entering and is past coming into view.
            if (UIManager.instance.currentScreen is not SquadScreen { isComingIntoView: false, isEntering: true } screen)
                return;
            enteringFrames++;
            mostInAnEnteringFrame = Math.Max(mostInAnEnteringFrame, Dealt(screen) - before);
        };

        var shown = game.Open<SquadScreen>(screen => screen.Setup(inTab));
        game.BeforeFrame = game.AfterFrame = null;

        // With too few entering frames the maximum below would say little.
        Assert.True(enteringFrames > 1);
        Assert.InRange(mostInAnEnteringFrame, 0, 3);
        game.RunFor(1);
        var starters = Squad.GetStarters(inTab).Count;
        // Every cricketer of the position who is not a starter must have a card in the end: 30 in
        // the database with 5 starting would give 25.
        Assert.Equal(Databases.current.playerDatabase.GetCricketerDataOfPosition(inTab).Count() - starters, Dealt(shown));

        // Reserves and cricketers still to collect: the starters' cards are there from the screen's first frame.
        static int Dealt(SquadScreen screen) =>
            screen.benchPlayerList.Node.FindAllInChildren<UISquadCricketerWidget>().Length
            + screen.lockedPlayerList.Node.FindAllInChildren<UISquadCricketerWidget>().Length;
    }

    private static List<UISquadCricketerWidget> Bench(SquadScreen screen) =>
        [.. screen.benchPlayerList.Node.FindAllInChildren<UISquadCricketerWidget>().Where(card => card.Node.Active)];

    /// <summary>
    /// Needs at least one reserve on the open tab, since a missing cricketer would throw here.
    /// </summary>
    private static int FirstReserve(SquadScreen screen) =>
        screen.benchPlayerList.Get<UISquadCricketerWidget>(0).cricketer!.databaseId;
}
