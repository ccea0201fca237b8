/*
 * Builds the middle panel's node tree and, on the way, hands its nodes to the fields that the
 * season and tutorial code later switch and fill: As sets one field, Into adds to an array.
 * NextMatchPanel is the root and calls the other builders. Alternatives for the same spot are
 * stacked in Layers, with visibility decided later by ShowSeasonStage on entry and
 * UpdateTutorialSeries on each update. The tree has to stand before OnStart, which attaches the
 * click listeners to the buttons collected here.
 */
namespace Stumpfire.UI;

public partial class HomeScreen
{
    private const float EmblemSize = 164;
    /// <summary>
    /// Reward slots built for the series, one for each entry of SetMatchEvents. SetupSeriesRewards
    /// hides the slots that have no reward, but a sixth reward would have no slot to show in.
    /// </summary>
    private const int MostSeriesMatches = 5;

    /// <summary>
    /// The match count in the league header, which ShowSeasonStage shows in league rounds and hides
    /// in playoffs and between seasons.
    /// </summary>
    private Node leagueRoundContainer = null!;

    /// <summary>
    /// League and series pieces share one column in two opposite groups, of which the league's
    /// starts visible. The fixture is also in nextMatchContainers, inside a league group, so it
    /// shows only when both the season stage and the absence of the series allow it. The match
    /// preparation widget is in neither group and serves both.
    /// </summary>
    private Node NextMatchPanel()
    {
        return Panel(
                Column(LeagueHeader(), Fixture().Into(ref nextMatchContainers))
                    .Gap(Space.Medium).Into(ref hideIfTutorialContainers),
                new UIHomeScreenTutorialFixture().Build().Named("seriesFixture").As(out tutorialSeriesFixtrue)
                    .Hidden().Into(ref showIfTutorialContainers),
                Layers(new UIMatchPrepWidget().Build().As(out matchPreparationWidget), InjuryWarning()),
                Column(SeasonAction(), RewardLine()).Gap(Space.Medium).Into(ref hideIfTutorialContainers),
                Column(SeriesAction(), SeriesRewards()).Gap(Space.Medium).Hidden().Into(ref showIfTutorialContainers))
            .Named("nextMatchPanel").Gap(Space.Tiny).Pad(Space.Margin, Space.Medium);
    }

    /// <summary>
    /// The badge component spans the whole header, while the player's team entry is attached only
    /// to the inner row. SetupSeason can therefore hide position and points together, through the
    /// entry's node, and leave the league's icon and name standing.
    /// </summary>
    private Node LeagueHeader()
    {
        var (badge, row) = (new UILeagueData(), playerTeamEntry = new UILeagueTeamEntry());
        leagueData = [badge];
        return Row(
                badge.IconPart(Space.Target),
                Column(
                    badge.NamePart(),
                    Row(
                        Icon("ranking", 28, Palette.Quiet),
                        Strong().FontSize(27).As(out badge.playerPositionLabel),
                        Caption("·"),
                        Phrase(Strong().FontSize(27).As(out row.pointsLabel), Caption(Texts.HomePointsSuffix)).Gap(Space.Tiny),
                        Icon("caret-double-up-bold", 26, Palette.Gain).Into(ref badge.promotionContainers))
                    .Gap(Space.Tiny).With(row))
                .Gap(0).Flex(),
                HomeLook.MatchCount(Caption().As(out badge.fixtureCountLabel)).As(out leagueRoundContainer),
                Icon("caret-right-bold", 32, Palette.Quiet))
            .Named("viewLeagueButton").With(badge).Tappable().Into(ref viewLeagueScreenButton);
    }

    private Node Fixture()
    {
        var fixture = new UIFixtureEntry();
        var pitches = HomeLook.PitchChips();
        // Each chip becomes a group of its own, because RefreshNextMatchData picks a group by
        // index. The order of the chips must follow the numbers that the match data uses.
        pitchTypeContainers = [.. pitches.Select(chip => new[] { chip })];
        currentFixture = [fixture];
        // Both sides write into the same entry, and Into appends, so the left side's club, label
        // and backing take index 0 and the right side's index 1.
        return HomeLook.Versus(Side(fixture), Side(fixture), pitches).With(fixture);
    }

    /// <summary>
    /// Adds one club to the fixture entry. The place chip goes into both the label and the backing
    /// arrays, so that the same index means the same side in each.
    /// </summary>
    private static Node Side(UIFixtureEntry inFixture)
    {
        var club = new UITeamData();
        var place = Chip().Pad(12, 2).Into(ref inFixture.standingsLabel).Into(ref inFixture.standingsBacking);
        return club.OpeningProfile(club.BuildBadge(EmblemSize, Row(place, club.RatingPart(), club.RivalPart()).Gap(12)))
            .Into(ref inFixture.teamData);
    }

    /// <summary>
    /// Lies over the match preparation widget, hidden until SetupSeason finds that the squad can't
    /// play. It leads to the squad screen, where the player can change the eleven.
    /// </summary>
    private Node InjuryWarning() =>
        ButtonOf(Surface.Danger with { Lip = null }, Icon("first-aid", 40), Strong(Texts.HomeInjuredStarter).FontSize(30))
            .Height(Space.Target).LeadsTo(UIManager.Screen.SquadScreen).Hidden().As(out injuredPlayersContainer);

    /// <summary>
    /// Seven alternatives for one spot, of which ShowSeasonStage lights at most one. Only the
    /// regular league's button starts visible. Despite its name, endLeagueContainer holds the
    /// button for an ordinary star league round. A new alternative needs its own line in
    /// ShowSeasonStage, or it will stay as it was built.
    /// </summary>
    private Node SeasonAction() =>
        Layers(
            Layers(PlayButton(Texts.PlayMatch)).Into(ref regularLeagueContainers),
            Layers(PlayButton(Texts.PlayMatch, "star")).Hidden().Into(ref endLeagueContainer),
            Layers(PlayButton(Texts.HomePlayPlayoff, "trophy")).Hidden().As(out playLeaguePlayoffContainer),
            Layers(PlayButton(Texts.HomePlayPlayoff, "star")).Hidden().As(out playStarLeaguePlayoffContainer),
            Interval("sun-horizon", Texts.HomeNewSeason, StartSeasonButton()).As(out startSeasonContainer),
            Interval("shooting-star", Texts.HomeNewStarSeason, StartSeasonButton()).As(out startStarSeasonContainer),
            Interval(
                "clipboard-text",
                Texts.HomeReviewPending,
                Row(
                    QuietButton(Texts.HomeSkipReview).Sized(240, Space.BigButton).As(out seasonEndReviewButton),
                    PrimaryButton(Texts.HomeReviewSeason).Named("openReviewButton").Flex()
                        .LeadsTo(UIManager.Screen.MidandPostSeasonScreen)))
            .As(out seasonEndReviewContainer));

    /// <summary>What stands in for the fixture between two seasons.</summary>
    private static Node Interval(string inIcon, TextId inText, Node inAction) =>
        Column(
            Well(Icon(inIcon, 120, Palette.Money), Body(inText).FontSize(34).Wrapped().Flex())
                .Gap(Space.Margin).Pad(Space.Margin),
            inAction)
        .Gap(Space.Medium).Hidden();

    /// <summary>
    /// Each play button joins the same array, the tutorial series' one included, so one listener
    /// and one interactable switch cover them all. An injury therefore also blocks the series
    /// button.
    /// </summary>
    private Node PlayButton(TextId inText, string? inIcon = null) =>
        PrimaryButton(inText, inIcon).Named("playButton").Into(ref playLeagueMatchButtons);

    /// <summary>
    /// Called once for each kind of season. Both buttons join the array and share
    /// OnStartSeasonButton.
    /// </summary>
    private Node StartSeasonButton() =>
        PrimaryButton(Texts.HomeStartSeason).Named("startSeasonButton").Into(ref startSeasonButton);

    private Node RewardLine() =>
        Row(
            new UILeagueMatchRewardWidget().Build().Flex().Into(ref leagueRewardsWidget),
            new UIMatchPrizePackWidget().Build().As(out matchPrizePackWidget));

    /// <summary>
    /// The play button and the countdown share one spot, and UpdateTutorialSeries shows exactly one
    /// of them.
    /// </summary>
    private Node SeriesAction() =>
        Layers(
            Layers(PlayButton(Texts.PlayMatch)).As(out seriesPlayContainer),
            Well(Icon("lock", 48, Palette.Quiet), Phrase(Body(Texts.HomeSeriesOpensIn), Score().As(out seriesUnlockTime)))
                .Centred().Height(Space.BigButton).Hidden().As(out seriesLockedContainer));

    /// <summary>
    /// The slots are appended in order, so a slot's position in tutorialSeriesRewards is also the
    /// index of its reward.
    /// </summary>
    private Node SeriesRewards() =>
        Split([.. Enumerable.Range(0, MostSeriesMatches)
            .Select(_ => new UIHomeScreenTutorialReward().Build().Into(ref tutorialSeriesRewards))])
            .Named("seriesRewards");
}
