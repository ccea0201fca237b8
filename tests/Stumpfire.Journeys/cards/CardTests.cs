/*
 * Checks what portraits, player cards, upgrade bars and club rows show for the data they are
 * given. Each widget test builds its widget through Show, which puts it into the persistent scene,
 * then calls Setup and reads the widget's own nodes, texts and colours. Several tests first change
 * the running career, design data or static card options, and those changes must come before the
 * Setup or lookup that reads them. Where time matters, the test runs the game forward between
 * checks.
 */
using static Stumpfire.UI.Layouts;

namespace Stumpfire.Journeys;

/// <summary>The cards of cricketers and clubs, in a running career.</summary>
public sealed class CardTests : CareerJourney
{
    /// <summary>
    /// Looked up afresh on each use, so writes to its user data go to the career's own cricketer,
    /// the one the cards are then given.
    /// </summary>
    private static Cricketer Opener => GameDriver.Club.startingEleven[0];

    [Fact]
    public void Every_cricketer_has_a_face_of_their_own_that_never_changes()
    {
        var portrait = Show(new UIPortraitWidget(), widget => widget.Build());
        // Turns a face into text, the sprite name and colour of each image layer, so that faces
        // can be compared. A missing sprite or a pure red layer fails here, with the cricketer's
        // id.
        string FaceOf(PlayerDatabaseEntry entry)
        {
            portrait.SetupPortrait(new Cricketer(entry), UIPortraitWidget.PersonType.Footballer, false, default, default);
            var layers = portrait.Node.FindAllInChildren<Image>();
            Assert.All(
                layers, layer => Assert.True(layer.Sprite is not null && layer.Color != Color.Red, $"cricketer {entry.id}"));
            return string.Join(' ', layers.Select(layer => $"{layer.Sprite!.Name}{layer.Color}"));
        }

        var everyone = Databases.current.playerDatabase.data;
        var faces = everyone.Select(FaceOf).ToList();

        Assert.Distinct(faces);
        // The second pass runs backwards over the same widget, so a layer left over from the
        // cricketer shown before would change the text. Reversing the results lines them up with
        // the first pass.
        Assert.Equal(faces, everyone.Reverse().Select(FaceOf).Reverse());
    }

    [Fact]
    public void A_card_shows_injury_and_readiness_and_previews_cards_without_granting_them()
    {
        var card = Show(new UIPlayerData(), widget => widget.BuildLarge());
        var bar = card.upgradeWidgets[0];
        (Opener.userData!.fitness, Opener.userData.dupls) = (Cricketer.Fitness.Injured, 0);

        card.Setup(Opener);
        Assert.True(card.injuryContainers[0].Active);
        Assert.False(card.fitnessContainers[0].Active || bar.upgradeFootballerContainers[0].Active);

        card.Setup(Opener, 50);
        Assert.True(bar.upgradeFootballerContainers[0].Active);
        // The card shows a cricketer of its own with the 50 cards added, while the career's opener
        // still has none.
        Assert.Equal((50, 0), (card.footballer.userData!.dupls, Opener.userData.dupls));
        Assert.Equal(Opener.fullName, card.footballer.fullName);

        // Has to precede the Setup below, which then leaves out both the injury and the form.
        UIPlayerData.HidePlayerConditions();
        card.Setup(Opener, inForceStatMode: UIPlayerData.StatMode.MaxLevel);
        Assert.False(card.injuryContainers[0].Active || card.formBacking!.Active);
        Assert.Equal($"{Opener.GetMaxOverallForUI()}", card.overallQualityLabels[0].Text);
    }

    [Fact]
    public void The_clubs_cricketers_wear_its_colour_on_every_card_and_strangers_wear_plain_white()
    {
        var card = Show(new UIPlayerData(), widget => widget.BuildSmall());
        Color Shirt() => card.portraitWidget!.footballerOutfit.Color;
        // The emblem is chosen before the team colour is read, so that the expected colour belongs
        // to the club as the card will see it.
        GameDriver.Club.teamCustomisationUserData.selectedEmblemID = 5;
        var colour = GameDriver.Club.GetTeamColor();
        var stranger = Databases.current.playerDatabase.data
            .First(entry => !GameDriver.Club.squadManager.TryGetCricketer(entry.id, out _));

        // His own card, a deal for more of his cards, and a prize of his cards.
        Action[] cards = [() => card.Setup(Opener), () => card.Setup(Opener, 3), () => card.Setup(Opener.data, 1)];
        foreach (var setup in cards)
        {
            setup();
            Assert.Equal(colour, Shirt());
        }

        // The stranger comes last on the same card, so the club's colour left by the earlier
        // setups has to be replaced.
        card.Setup(stranger);
        Assert.Equal(UIColors.instance.defaultFootballerSpriteColours[0], Shirt());
    }

    [Fact]
    public void Cricketers_without_a_club_fill_the_large_card_and_have_a_plain_portrait()
    {
        var card = Show(new UIPlayerData(), widget => widget.BuildLarge());
        // This widget is built with nothing but a portrait, so Setup must manage without the parts
        // of a full card.
        var plain = Show(new UIPlayerData(), widget => Picture().As(out widget.portrait).With(widget));

        foreach (var entry in Databases.current.playerDatabase.data)
        {
            card.Setup(entry);
            plain.Setup(entry);
            // A negative trait id means no trait, and the container must then be hidden even if
            // the previous cricketer had one.
            Assert.Equal(entry.traitID >= 0, card.traitContainer!.Node.Active);
            Assert.Equal(plain.footballer.visualData.playfabImageKey, plain.portrait!.Sprite!.Name);
        }
    }

    [Fact]
    public void A_keepers_skills_are_named_in_full_and_fit_inside_the_squad_card_and_the_large_card_in_every_language()
    {
        UIPlayerData.currentOption = UIPlayerData.StatOption.option2;
        var cards = new[]
        {
            Show(new UIPlayerData(), widget => widget.BuildCard().Width(UIPlayerData.CardWidth)),
            Show(new UIPlayerData(), widget => widget.BuildLarge()),
        };
        var keeper = GameDriver.Club.footballers.First(player => player.data.position == Cricketer.Position.WicketKeeper);
        Assert.Equal("Wicket Keeping", CricketPlayerStats.Stat.WicketKeeping.GetText());

        foreach (var language in Localisation.supportedLanguages)
        {
            Localisation.SetCurrentLanguage(language);
            // Setup is repeated after each change of language to write the texts anew; the frame
            // and the layout that follow bring sizes up to date before they are measured.
            Array.ForEach(cards, card => card.Setup(keeper, inForceStatMode: UIPlayerData.StatMode.NextLevel));
            game.RunFrames(1);
            Canvas.LayOutAll();
            foreach (var card in cards)
            {
                // The entries are indexed by the numeric value of the stat.
                var keeping = card.statEntries[(int)CricketPlayerStats.Stat.WicketKeeping];
                var (name, frame) = (keeping.statName, card.Node.WorldRect);
                Assert.Equal(CricketPlayerStats.Stat.WicketKeeping.GetText(), name.Text);
                Assert.True(keeping.statChange.Node.Active);
                // A fitted size equal to the set size means the name was not shrunk to fit, and
                // this is checked while the stat's change is showing too.
                Assert.True(name.FittedFontSize == name.FontSize && !name.Overflows, $"{language}: {name.Text}");
                Assert.All(
                    card.statEntries.Where(entry => entry.Node.ActiveInTree).Select(entry => entry.Node.WorldRect),
                    row => Assert.True(row.YMax <= frame.YMax && row.XMax <= frame.XMax, $"{language}: {row} in {frame}"));
            }
        }
    }

    [Fact]
    public void Every_icon_that_a_text_can_carry_has_a_picture_of_its_own()
    {
        string[] tags =
        [
            .. Enumerable.Range(0, (int)Cricketer.Rarity.Count)
                .Select(rarity => GameUtility.GetCardIcon((Cricketer.Rarity)rarity)),
            .. Enumerable.Range(0, (int)PackType.Ad).Select(pack => GameUtility.GetPackIcon(0, (PackType)pack)),
            .. Enumerable.Range(0, 3).Select(currency => GameUtility.GetCurrencyIcon((FinanceKinds.Currency)currency)),
            GameUtility.GetXPIcon(),
        ];

        // The key is what follows the tag's first equals sign, without quotes and closing bracket.
        // An unknown key gives null, which the next check catches.
        var pictures = tags.Select(tag => InlineSprites.Find(tag.Split('=')[1].Trim('"', '>'))?.Sprite).ToList();

        Assert.DoesNotContain(null, pictures);
        Assert.Distinct(pictures);
    }

    [Fact]
    public void Spending_cards_drains_the_bar_and_calls_back_once_after_the_delay()
    {
        var bar = Show(new UIFootballerUpgradeWidget(), widget => widget.BuildBar());
        Opener.userData!.dupls = 50;
        bar.Setup(Opener, UIPlayerData.StatMode.CurrentLevel);
        var calls = 0;

        bar.AnimateUpgradeBar(40, () => calls++, inDuration: 1, inEndDelay: 0.5f);
        game.RunFor(1.2f);
        // At 1.2 seconds the one-second drain is over but the half-second delay is not, so the bar
        // is empty and the callback still waits until about 1.5.
        Assert.Equal((0, 0f, false), (calls, bar.upgradeBar!.Value, bar.upgradeFootballerContainers[0].Active));

        game.RunFor(1);
        Assert.Equal(1, calls);
        Assert.StartsWith("40/", bar.upgradeText!.Text);
    }

    [Fact]
    public void Ratings_past_the_last_tier_fall_back_to_common_and_ranges_follow_the_rarities()
    {
        PlayersDesignData.instance.rarityByOvrUpperBounds = [50, 61, 80, 125, 170, 1000];

        // Upper bounds are exclusive: 49.9 is tier 0 and 50 already tier 1. From 170 on the answer
        // is 0, even though the sixth bound is 1000.
        Assert.Equal([0, 1, 4, 0, 0], new[] { 49.9f, 50, 169.9f, 170, 5000 }.Select(rating => (int)UIPlayerData.GetRarityForOvr(rating)));
        Assert.EndsWith("61-80", UICardColors.GetOVRRange(Cricketer.Rarity.Rare, getRangeFromDatabase: false));
    }

    [Fact]
    public void A_reused_club_card_ignores_the_answer_about_the_club_it_showed_before()
    {
        var card = Show(new UITeamData(), widget => widget.BuildRow());
        var stranger = BotDesignData.instance.botIds[^1];

        card.Setup(stranger);
        Assert.Equal(Texts.ClaimingRewards.Localise(), card.teamNameArray[0].PlainText);
        // The card is reused before the stranger's data has arrived, while it still shows the
        // waiting text.
        card.Setup(GameDriver.Club);
        game.RunUntil(() => App.instance.teamCacheManager.GetCachedTeam(stranger) is { isReady: true });
        // Two more frames after the data is ready give a late answer the chance to overwrite the
        // name.
        game.RunFrames(2);

        Assert.Equal(GameDriver.Club.name, card.teamNameArray[0].PlainText);
    }

    private static T Show<T>(T widget, Func<T, Node> build)
    {
        // Running build here creates the nodes and fills the widget's fields, so Setup may be
        // called only on what Show returns.
        Scenes.Persistent.Add(Column(build(widget)).OnLayer(SortOrders.Popup));
        return widget;
    }
}
