/*
 * Builds one card's node tree: a banner, a stack of panels of which each belongs to a state, and a
 * row of buttons that stays below them. For files each panel, hidden, in stateContainers under its
 * state's number, and SetState later picks the one to show. Other nodes go into fields through As
 * and Into, and the setup code fills in their text and visibility. Build sets competition before
 * anything else, because the banner, the dates and the entry panel read it, directly or through
 * rules.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

public partial class UILeagueWidgetBase
{
    /// <summary>
    /// OnEndDrag multiplies this width plus the gap by the page number to find where a page rests,
    /// so the cards need to keep one fixed width.
    /// </summary>
    public const float CardWidth = 1016;

    public Node Build(Competition inCompetition)
    {
        (competition, competitionsData) = (inCompetition, new UICompetitionsData());
        // LoadingNewData is the last state, with the number 9, so the array has 10 slots. States
        // without a panel, such as Winner and KnockedOut, keep a null slot. A state added after
        // LoadingNewData would fall outside the array.
        stateContainers = new Node?[(int)State.LoadingNewData + 1];
        return Panel(
                Banner(competitionsData),
                Layers(
                        For(State.PreTournament, TopPrize(), Dates(), Entry()),
                        For(State.Fixture, NextMatch()),
                        For(State.ResultsAvailable, Result()),
                        For(State.ClaimRewards, Prize()),
                        For(State.LoadingNewData, Column(Spinner(), Caption(Texts.CupLoading).FontSize(32)).Centred().Flex()))
                    .Flex(),
                Split(
                    QuietButton(Texts.CupViewDraw, "tree-structure").Named("viewDrawButton").Into(ref viewDrawButtons),
                    QuietButton(Texts.LeaguePrizes, "gift").Named("viewPrizesButton").Into(ref viewPrizesButtons),
                    QuietButton(Texts.CupNotifyMe, "bell").As(out notifyMeButton).As(out notifyMeContainer)))
            .Named($"{competition}Card").Gap(Space.Medium).Pad(Space.Medium, Space.Medium).Width(CardWidth)
            .With(this);
    }

    /// <summary>The two leagues are played like the cups, in groups and then a knockout, but are not called cups.</summary>
    private bool IsLeague => competition is Competition.EliteLeague or Competition.VIPLeague;

    /// <summary>The career cup is a knockout alone, drawn afresh every day; the others start in groups.</summary>
    private TextId Format => competition == Competition.Cup ? Texts.CupFormatDaily : Texts.CupFormat;

    private static Node Middle(params Node[] inChildren) =>
        Column(inChildren).Gap(Space.Medium).Aligned(Align.Stretch, Align.Center).Flex();

    private static Node Notice(string inIcon, Color inColor, params Node[] inText) =>
        Well(Icon(inIcon, 72, inColor), Column(inText).Gap(4).Flex()).Gap(Space.Medium).Pad(Space.Medium, Space.Medium);

    /// <summary>
    /// Stores the panel and returns it in one expression. A second call for the same state would
    /// take over the slot and leave the first panel hidden, so all of a state's children go into
    /// one call.
    /// </summary>
    private Node For(State inState, params Node[] inChildren) => stateContainers[(int)inState] = Column(inChildren).Hidden();

    private Node Banner(UICompetitionsData inCup) =>
        inCup.Painted(Row(
                inCup.TrophyPart(220),
                Column(inCup.NamePart(60).Shadowed(), Body().Worded(Format, rules.teamCount).FontSize(28))
                    .Gap(Space.Tiny).Flex(),
                new TextHelpInfo().Build(Body(Texts.CupHelp).FontSize(27).Wrapped()).Placed(Align.End, Align.Start)
                    .Into(ref helpInfos)))
            .Pad(Space.Small, Space.Small)
            .With(inCup);

    /// <summary>
    /// The shelf is reached later through rewardLists, where SetupTopPrize fills it, so the out
    /// value is dropped. The claim panel's shelf is kept in rewardsGrid instead.
    /// </summary>
    private Node TopPrize() =>
        Middle(SectionLabel(Texts.CupTopPrize).Centred(), UICompetitionsRewardsEntry.Shelf(out _).Into(ref rewardLists));

    /// <summary>
    /// The row for the last run and the holders notice take each other's place: ShowEndOfRun hides
    /// the row and shows the notice when the club is champion. The countdown below them is written
    /// by mCupCountdown.
    /// </summary>
    private Node Dates() =>
        Column(
                Fact(Texts.CupLastRun, Strong().Into(ref knockedOutRoundLabel)).Into(ref containersForWhenKnockout),
                Notice("trophy", Palette.Money, Heading(IsLeague ? Texts.LeagueHolders : Texts.CupHolders),
                        Caption(Texts.CupHoldersText).Wrapped())
                    .Named("holdersNotice").Hidden().As(out mHoldersNotice),
                Fact(IsLeague ? Texts.LeagueStartsIn : Texts.CupStartsIn, Score().FontSize(38).Tinted(Palette.Money).Into(ref nextCupTimer)))
            .Gap(Space.Tiny).Pad(Space.Tiny, 0);

    /// <summary>
    /// The order of the three children matters, since SetPreCompetitionState picks one by number: 0
    /// is the fee or invitation, 1 the pack to collect, 2 the notice of having entered. Arguments
    /// are evaluated from left to right, so they are added in the order in which they are written.
    /// </summary>
    private Node Entry() =>
        Layers(
            (competition == Competition.EliteLeague ? Invitation() : Fee()).Into(ref preCompetitionStateContainers),
            Column(
                EntryPack(),
                RewardButton(Texts.CupCollectEntry).Big().As(out collectEntryRewardButton))
                .Into(ref preCompetitionStateContainers),
            Notice("check-circle", Palette.Gain, Heading(Texts.CupEntered), Caption(EnteredText).Wrapped())
                .MinHeight(200).Into(ref preCompetitionStateContainers));

    private TextId EnteredText => competition == Competition.Cup ? Texts.CupDailyEntered : Texts.CupEnteredText;

    /// <summary>
    /// The pack is filed under entryFeeContainers, so SetupEntryFee hides it along with the price
    /// when entering is free.
    /// </summary>
    private Node Fee() =>
        Column(
            EntryPack().Into(ref entryFeeContainers),
            new UIFinancesButton().Build().As(out enterCompetitionButton)
                .Set<UIFinancesButton>(enter => enter.button.Node.Named("enterButton").Big()));

    /// <summary>
    /// A card with a fee builds this twice, once beside the enter button and once above the collect
    /// button. Both copies land in the same sprite and text arrays, so SetupEntryFee fills them
    /// together.
    /// </summary>
    private Node EntryPack() =>
        Well(Picture().Sized(72, 96).Into(ref entryRewardSprite), Body().FontSize(28).Wrapped().Flex().Into(ref entryRewardText))
            .Gap(Space.Medium);

    /// <summary>
    /// Both notices are built here, and Setup shows one of them by the player's place on the
    /// leaderboard.
    /// </summary>
    private Node Invitation() =>
        Column(
            Notice("check-circle", Palette.Gain, Body(Texts.CupEliteQualifying).Wrapped()).As(out qualifyingContainer),
            Notice("lock", Palette.Quiet, Body().Worded(Texts.CupEliteNotQualifying, rules.teamCount).Wrapped())
                .As(out notQualifyingContainer),
            SecondaryButton(Texts.CupLeaderboard, "ranking").Big()
                .LeadsTo(UIManager.Screen.ReputationScreen));

    // The match is settled by the backend, so its button offers a look at it rather than promising to play it.
    private Node[] NextMatch() =>
    [
        Middle(
            Heading().FontSize(52).Centred().Into(ref currentRoundLabels),
            new UIFixtureEntry().BuildFeature(230).As(out nextFixture)),
        Well(
                Icon("timer", 40, Palette.Money),
                Phrase(
                    Body(Texts.CupResultIn).Into(ref playContainers[(int)PlayStatus.Now]),
                    Body().As(out tomorrowLabel).Into(ref playContainers[(int)PlayStatus.Tomorrow]),
                    Body(Texts.CupAwaitingOpponent).Into(ref playContainers[(int)PlayStatus.UnkownOpponent]),
                    Score().FontSize(38).Into(ref timeToNextMatchLabel)
                        .Into(ref playContainers[(int)PlayStatus.Now]).Into(ref playContainers[(int)PlayStatus.Tomorrow])))
            .Centred().Height(Space.Button),
        SecondaryButton(Texts.FixturePreview, "binoculars").Big().Named("previewButton")
            .As(out playButton),
    ];

    /// <summary>
    /// SetCompetitionStatus writes the round and the count, and ShowUnseenResult fills the fixture
    /// with its result held back, so the panel tells who played but not how it ended.
    /// </summary>
    private Node[] Result() =>
    [
        Middle(
            Heading().FontSize(52).Centred().As(out revealRoundLabel),
            new UIFixtureEntry().BuildFeature(230).As(out matchResultsFixture),
            Heading().Tinted(Palette.Money).Centred().As(out revealCountLabel)),
        PrimaryButton(Texts.CupReveal).As(out revealResultsButton),
    ];

    /// <summary>
    /// ShowPrize fills the text and the shelf, and the button leads to
    /// OnCollectCompetitionRewardButton.
    /// </summary>
    private Node[] Prize() =>
    [
        Middle(
            Row(Icon("medal", 150, Palette.Money)).Centred(),
            Heading().FontSize(50).Centred().As(out knockedOutText),
            UICompetitionsRewardsEntry.Shelf(out rewardsGrid)),
        RewardButton(Texts.CupClaim).Big().As(out collectRewardsButton),
    ];
}
