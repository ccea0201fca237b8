/*
 * Builds the node tree of the squad screen and, while doing so, fills the fields that the rest of
 * the class works with. Build puts the page of tabs, starters, bench, club panel and locked cards
 * first, then a hidden backdrop and the places of the pop-ups. Small helpers make each piece, and
 * As, Into, Listing and With hand the built controls out to fields. Input is mostly hooked up in
 * OnStart, which reads those fields, so the tree has to exist by then.
 */
namespace Stumpfire.UI;

public partial class SquadScreen
{
    /// <summary>The largest group that a formation asks for.</summary>
    public const int MostStartersOfAPosition = 5;

    /// <summary>
    /// Starters and bench stand three to a row, so five starters fill one row and two places of the
    /// next. Locked cards go one more to a row.
    /// </summary>
    private const int CardsAcross = 3;

    /// <summary>
    /// Set by Tools during Build, so it must not be read before.
    /// </summary>
    private Button mHelpButton = null!;
    private Node mIntro = null!;

    protected override Node Build() =>
        Layers(
            Page(
                    UINavigationScreenOptions.Hub(),
                    Header(Title(Texts.MenuSquad), OrderButtons(), HeaderButton(Texts.CardTraining).As(out trainingButton)),
                    PositionTabs.Build(RatedTab).Set<ToggleGroup>(group => positionToggles = [.. group.Toggles]),
                    CardGroups())
                .With(new NodeGroup(), out mainCanvasGroup)
                .With(new Canvas(), out squadCanvas),
            PopupBackground().Hidden().As(out backgroundContainer),
            mSelect.place,
            mSwap.place,
            mFormations.place,
            mProfile.place,
            mRelease.place,
            mHelp.place,
            mUpgrade.place);

    private static Node HeaderButton(Words inText) => SecondaryButton(inText).FontSize(32).Sized(248, Space.Target);

    /// <summary>
    /// Makes both order buttons and sorts them by position: entry 2 of positionContainers holds the
    /// bowling button, and the other three share the batting one. Switching off the nodes of one
    /// entry therefore also hides them for the entries that share them.
    /// </summary>
    private Node OrderButtons()
    {
        var batting = HeaderButton(Texts.SquadOrder).As(out battingOrderButton);
        var bowling = HeaderButton(Texts.SquadOrder).As(out bowlingOrderButton);
        positionContainers = [new(batting), new(batting), new(bowling), new(batting)];
        return Row(batting, bowling);
    }

    /// <summary>
    /// Runs once for each tab and adds its rating label and injury marker to the arrays, whose
    /// index is later cast to a position, so the tabs must be built in the order of that enum. The
    /// toggle's text is cut to its first character and must not be empty, or the range would throw.
    /// </summary>
    private Node RatedTab(TextId inName) =>
        TabOf(Column(Strong(inName).FontSize(29).Centred(), Score().Centred().Into(ref positionRatings)).Gap(0).Pad(0, 6))
            .Set<ToggleHLW>(tab => tab.text = tab.text[..1])
            .WithChildren(Icon("first-aid", 34, Palette.Loss).Pinned(1, 0, -12, 10).Into(ref positionInjuryContainers));

    /// <summary>
    /// The order of evaluation matters here: Intro sets mIntro while the arguments of Scroll are
    /// worked out, and only then does the With call read it into targets. The tutorial component
    /// starts disabled because OnEnter switches it on once the data is refreshed. All five starter
    /// cards are built whatever the formation, whereas the bench and locked lists are given a
    /// factory for their cards.
    /// </summary>
    private Node CardGroups() =>
        Scroll(
                Intro(),
                Row(SectionLabel(Texts.SquadStarters).Flex(), Tools()),
                Grid(CardsAcross, [.. Enumerable.Range(0, MostStartersOfAPosition).Select(StarterCard)]),
                GroupLabel(Texts.SquadBench),
                Grid(CardsAcross).Listing(out benchPlayerList, () => Card($"bench{benchPlayerList.itemCount}")),
                Well(Paragraph(Texts.SquadBenchEmpty).FontSize(29).Tinted(Palette.Quiet).Flex()).Pad(Space.Margin)
                    .As(out mEmptyBench),
                ClubPanel(),
                GroupLabel(Texts.SquadToCollect).As(out mLockedHeading),
                Grid(CardsAcross + 1).Listing(out lockedPlayerList, LockedCard))
            .With(new ScrollToBehaviourHLW { scrollDelay = 0, scrollTime = 0.2f }, out scrollBehaviour)
            .With(
                new ActivateGameObjects
                {
                    Enabled = false,
                    mode = ActivateGameObjects.Mode.OnEnterScreen,
                    showOnceOnly = true,
                    playerPrefKey = TutorialPlayerPrefKey.SquadScreen,
                    targets = [mIntro],
                },
                out tutorialIntro);

    // A big club's lists hold hundreds of cards, and those out of sight must cost nothing.
    private static Node Card(string inName) => new UISquadCricketerWidget().Build().Called(inName).Bounded();

    /// <summary>
    /// Cards are added to starters in the order of inIndex, so the number in a card's name is also
    /// its place in the array.
    /// </summary>
    private Node StarterCard(int inIndex) => Card($"starter{inIndex}").Into(ref starters);

    /// <summary>
    /// Reads lockedPlayerList, so it can run only after Listing has assigned that field.
    /// </summary>
    private Node LockedCard() =>
        new UISquadCricketerWidget().BuildUnsigned().Called($"locked{lockedPlayerList.itemCount}").Bounded();

    private static Node GroupLabel(Words inText) => Row(SectionLabel(inText)).Pad(new Insets(0, Space.Small, 0, 0));

    private Node Intro() =>
        Well(Icon("lightbulb", 48, Palette.Money), Body(Texts.SquadIntro).FontSize(27).Wrapped().Flex()).Hidden().As(out mIntro);

    /// <summary>
    /// The roles button carries its own target screen, while the formation, info and help controls
    /// are handed to fields and get their handlers in OnStart.
    /// </summary>
    private Node Tools() =>
        Row(
                Tool(Icon("strategy", 38), FormationCounts().Gap(3)).As(out formationButton),
                Tool(Icon("crown-simple", 34), Figure(Texts.SquadRoles)).Named("rolesButton")
                    .LeadsTo(UIManager.Screen.PlayerRolesScreen),
                TabOf(Row(Icon("chart-bar", 34), Figure(Texts.SquadSkills)).Gap(Space.Tiny).Pad(Space.Tiny, 0))
                    .As(out infoToggle),
                Tool(Icon("question", 44)).Width(Space.Target).Named("helpButton").As(out mHelpButton))
            .Gap(Space.Tiny);

    /// <summary>
    /// The figures stay blank until RefreshFormation fills them: 5 batters, 4 bowlers and 2
    /// all-rounders read 5-4-2.
    /// </summary>
    private Node FormationCounts() =>
        Row(Figure().As(out batterCount), Figure("-"), Figure().As(out bowlerCount),
            Figure("-"), Figure().As(out allrounderCount));

    private static Node Figure(Words inText = default) => Strong(inText).FontSize(28);

    private static Node Tool(params Node[] inContent) =>
        ButtonOf(Surface.Glass, inContent).Backed(Surface.Glass, Space.SmallCorner).Gap(Space.Tiny).Pad(Space.Small, 0)
            .Height(Space.Target);

    /// <summary>
    /// The reward button is kept in two fields, gotoStoreButton for its click and
    /// getMoreFootballerButton for its visibility, so a change to one is a change to the other.
    /// </summary>
    private Node ClubPanel()
    {
        // The card's parts are placed one by one in the row, and the same object is then attached
        // to it as teamData, so that teamData.Setup fills these very parts.
        var card = new UITeamData();
        return Layers(Panel(
                Row(card.EmblemPart(72), card.NamePart().Flex(), card.RatingPart(32)).With(card, out teamData),
                new UIMatchPrepWidget().Build().As(out matchPreparationWidget),
                Divider(),
                Row(
                        Column(
                                Phrase(Strong(Texts.SquadCollectionTier), Strong().Tinted(Palette.Money).As(out tiers)).Gap(10),
                                Meter(Palette.Money).As(out tierProgress),
                                Caption(Texts.SquadCollectionHint).FontSize(25))
                            .Gap(Space.Tiny).Flex(),
                        RewardButton(Texts.SquadGetPacks).As(out gotoStoreButton).As(out getMoreFootballerButton))
                    .Gap(Space.Margin)))
            .Pad(new Insets(0, Space.Small, 0, 0));
    }

    /// <summary>It covers the bars, so it has counters of its own.</summary>
    private Node PopupBackground() =>
        Layers(
                Scrim().Tinted(Palette.Ground),
                Glow(Palette.SelectedDeep.WithAlpha(0.6f)).Filling(new Insets(-400, -200, -400, 300)),
                Split(
                        new UICurrencyWidget().Build("coins", Palette.Money).As(out financesWidget),
                        new UICurrencyWidget().Build("star", Palette.Influence).As(out influenceWidget),
                        new UIFansWidget().Build("users-three", Palette.Fans).As(out fansWidget))
                    .Pad(Space.Margin, Space.Medium).Placed(Align.Stretch, Align.Start))
            .OnLayer(SortOrders.Popup - 1);
}
