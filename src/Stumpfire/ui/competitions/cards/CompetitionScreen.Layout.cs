/*
 * Builds the node tree of the competitions hub: a header with shortcuts, the league strip, a row
 * of page toggles and a sideways scroller of cards. Toggles and cards both come from walking
 * Offered in the same order, so one index reaches a page's toggle, its markers and its card, and
 * the page logic counts on that. Build stores nodes in fields through As and Into, so it has to
 * run before OnStart and Setup, which read them.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

public partial class CompetitionScreen
{
    /// <summary>
    /// OnEndDrag adds this gap to the card width to work out where a page rests, so the spacing in
    /// Cards has to use the same value.
    /// </summary>
    private const float CardGap = Space.Margin;

    /// <summary>The competitions that the backend runs: the daily cup that every club is in, then the rest, cheapest first.</summary>
    private static readonly Competition[] Offered =
    [
        Competition.Cup, Competition.SuperCup, Competition.ChampionsCup, Competition.VIPLeague, Competition.SuperLeagueCup,
        Competition.EliteLeague,
    ];

    /// <summary>
    /// One marker for each page, in the order of Offered; UpdateTogglesTopBar writes it by page
    /// index.
    /// </summary>
    private Node[] mResultMarkers = [];
    private Node mTrainingDueMarker = null!;

    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Hub(),
            Header(
                Title(Texts.CompetitionsTitle),
                IconButton("trophy", Surface.Blue).Sized(104, 88).Named("trophyCabinetButton")
                    .OnTap(TrophyCabinetScreen.OpenOnOwnLeague),
                Shortcut("ranking", "reputationButton", UIManager.Screen.ReputationScreen),
                Shortcut("users-three", "fansLeaderboardButton", UIManager.Screen.FansLeaderboardScreen)),
            League(),
            Split([.. Offered.Select(PageToggle)]).Gap(Space.Tiny),
            Cards().Flex())
            .Gap(Space.Small);

    private static Node Shortcut(string inIcon, string inName, UIManager.Screen inScreen) =>
        IconButton(inIcon, Surface.Blue).Sized(104, 88).Named(inName).LeadsTo(inScreen);

    /// <summary>
    /// The with expression makes a copy without the lip, so the Surface that was passed in keeps
    /// its own.
    /// </summary>
    private static Node Marker(string inIcon, Surface inSurface) =>
        Row(Icon(inIcon, 28, inSurface.Ink)).Pad(6).Backed(inSurface with { Lip = null }, Space.Round).Pinned(1, 1, -4, -4);

    /// <summary>
    /// The strip is built without data; Setup fills mLeague and mLeagueForm and switches the
    /// training marker on or off.
    /// </summary>
    private Node League() =>
        Row(
                new UICompetitionsData().BuildRow(76).Flex().As(out mLeague),
                new UICareerLeagueWidget().BuildBrief().As(out mLeagueForm),
                Icon("caret-right-bold", 36, Palette.Quiet),
                AlertDot().As(out mTrainingDueMarker))
            .Pad(Space.Medium, 0).Height(104).Backed(Surface.Panel).Named("leagueButton").Tappable()
            .LeadsTo(UIManager.Screen.LeagueScreen);

    /// <summary>
    /// Adds one element to each per-page array, so it has to run once for each entry of Offered.
    /// The entry lookup is taken as non-null, so each competition offered needs one in the
    /// database.
    /// </summary>
    private Node PageToggle(Competition inCompetition) =>
        Row(
                Layers().Backed(Surface.Selected, Space.SmallCorner).Filling().Into(ref toggleSelected),
                Picture(competitions.GetCompetitionEntry(inCompetition)!.GetIcon()).Sized(80),
                Marker("timer", Surface.Go).Into(ref togglePlayNow),
                Marker("gift", Surface.Gold).Into(ref toggleClaimNow),
                Marker("eye", Surface.Danger).Into(ref mResultMarkers))
            .Centred().Height(100).Backed(Surface.Glass, Space.SmallCorner).Named($"{inCompetition}Toggle").Tappable()
            .Into(ref pageToggles);

    private Node Cards()
    {
        var scroll = ScrollAcross([.. Offered.Select(kind => new UILeagueWidgetBase().Build(kind).Into(ref leagueWidgets))])
            .As(out scrollRect);
        scrollRect.Content.Gap(CardGap).Aligned(Align.Start, Align.Stretch);
        scrollBehaviour =
            new ScrollToBehaviourHLW { scrollDelay = 0.1f, scrollTime = 0.3f, easingMode = EasingUtility.Easing.InOutCubic };
        return scroll.With(scrollBehaviour);
    }
}
