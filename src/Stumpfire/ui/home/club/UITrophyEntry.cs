/*
 * Shows one competition's trophy, its name and how often a club has won it, and opens the cabinet
 * on a tap. Build makes the tile, then Setup or SetupLeagueTierTrophy fills it: Show records the
 * competition and picks the art, a count is taken from the club's records, and ShowWins displays
 * it. The competition, the top-league flag and the wins are kept in fields for OnButtonClick to
 * hand on.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

/// <summary>How often a club has won one competition.</summary>
public class UITrophyEntry : Component
{
    private const float UnwonAlpha = 0.45f;

    public Label? leagueName, winCount;
    public Button? button;
    public UICompetitionsData? competitionsData;
    public Node? noWinsContainer, winsContainer;
    public Node[] nonLeagueContainers = [];

    private Competition mCompetition;
    private bool mIsTopLeague;
    private int mWins;

    private static LeaguesDatabase leagues => Databases.current.leaguesDatabase;

    /// <summary>A tile whose trophy is dim until it is won. Unless told not to, it opens the cabinet.</summary>
    public Node Build(bool inOpensCabinet = true)
    {
        var art = competitionsData = new UICompetitionsData();
        // The count label doubles as winsContainer, so hiding the container hides the number, and
        // the "not won" caption takes its place in the same layer.
        var tile = Column(
                Picture().Height(130).Into(ref art.trophyIcons),
                Strong().FontSize(26).Wrapped().Centred().Height(64).As(out leagueName),
                Layers(
                        Score().FontSize(38).Tinted(Palette.Money).Centred().As(out winCount).As(out winsContainer),
                        Caption(Texts.ClubNotWon).FontSize(24).Centred().As(out noWinsContainer))
                    .Height(44))
            .Gap(4).Pad(Space.Small).Backed(Surface.Glass).With(art).With(this);
        // The button field is set only for a tile that opens the cabinet. On any other it stays
        // null, and OnCreated subscribes to nothing.
        return inOpensCabinet ? tile.Tappable().As(out button) : tile;
    }

    /// <summary>
    /// A null team means the player's own club. For a bot club the cup wins are invented first,
    /// because the counts below read the club's records.
    /// </summary>
    public void Setup(Competition inCompetition, bool isTopBasicLeague, Team? inTeam)
    {
        var club = inTeam ?? Game.instance.player.team;
        if (club.IsBotPlayfabID())
            BotHistory.InventCupWins(club);

        // This must come before the count: ShowLeagueTitles reads mIsTopLeague, and it may replace
        // the art that Show has just set.
        Show(inCompetition, isTopBasicLeague);
        var (wins, name) = inCompetition == Competition.CareerLeague ? ShowLeagueTitles(club) : CountCups(inCompetition, club);
        ShowWins(wins, name);
    }

    /// <summary>
    /// Counts the titles of one division alone. If the league is not found, its null ID matches no
    /// title, so the tile shows 0 wins and an empty name.
    /// </summary>
    public void SetupLeagueTierTrophy(int leagueID, Team? inTeam)
    {
        var league = leagues.GetLeague(leagueID);
        Show(Competition.CareerLeague, inIsTopLeague: false);
        competitionsData?.Setup(league);
        ShowWins(CountTitles(inTeam ?? Game.instance.player.team, league?.ID), league?.GetName() ?? "");
    }

    public void OnButtonClick() =>
        UIManager.instance.ChangeScreen<TrophyCabinetScreen>(
            true, null, cabinet => cabinet.SetupLeague(mCompetition, mIsTopLeague, mWins));

    protected override void OnCreated() => button?.Clicked += OnButtonClick;

    private static int CountTitles(Team inTeam, int? inLeagueID) =>
        inTeam.data.leagueUserData?.leagueWinsList.Count(title => title.id == inLeagueID) ?? 0;

    private static (int wins, string name) CountCups(Competition inCompetition, Team inTeam)
    {
        var record = inTeam.data.leagueUserData ?? new LeagueUserData();
        return inCompetition switch
        {
            Competition.Cup => (record.cupWins, Texts.TrophyCup.Localise()),
            Competition.SuperCup => (record.superCupWins, Texts.TrophySuperCup.Localise()),
            Competition.ChampionsCup => (record.championsCupWins, Texts.TrophyChampionsCup.Localise()),
            Competition.EliteLeague => (FindHallOfFameWins(inTeam) ?? record.eliteLeagueWins, Texts.TrophyEliteLeague.Localise()),
            Competition.SuperLeagueCup => (inTeam.data.superLeagueCupUserData?.wins ?? 0, "Super League Cup"),
            Competition.TournamentEvent => (0, "Tournament Event"),
            Competition.VIPLeague => (record.vipLeagueWins, Texts.TrophyVipLeague.Localise()),
            _ => (0, ""),
        };
    }

    /// <summary>
    /// Null when the club has no row in the hall of fame table, and CountCups then falls back on
    /// the club's own record. A row with 0 still wins over the record.
    /// </summary>
    private static int? FindHallOfFameWins(Team inTeam) =>
        Game.instance.leaderboardManager.tables.reputationHOFEntries.Find(row => row.PlayFabId == inTeam.playfabID)?.StatValue;

    /// <summary>The top division has a tile of its own, so the other never wears its trophy nor counts its titles.</summary>
    private (int wins, string name) ShowLeagueTitles(Team inTeam)
    {
        var (record, top) = (inTeam.data.leagueUserData, leagues.GetTopBasicLeague());
        var topTitles = CountTitles(inTeam, top.ID);
        if (mIsTopLeague)
        {
            competitionsData?.Setup(top);
            return (topTitles, Texts.TrophyTopLeague.Localise());
        }

        // A club now in the top division would otherwise put that division's trophy on this tile
        // too, so the division below lends its art.
        if (record?.careerLeagueData?.leagueID == top.ID)
            competitionsData?.Setup(leagues.GetPenultimateBasicLeague());

        // The top division's titles are taken out of the total, so that no title counts on both
        // tiles: 5 league wins with 2 in the top division show as 3 here.
        return ((record?.leagueWins ?? 0) - topTitles, Texts.TrophyLeagues.Localise());
    }

    private void Show(Competition inCompetition, bool inIsTopLeague)
    {
        (mCompetition, mIsTopLeague) = (inCompetition, inIsTopLeague);
        InterfaceUtility.SetActive(nonLeagueContainers, inCompetition != Competition.CareerLeague);
        competitionsData?.Setup(inCompetition);
    }

    private void ShowWins(int inWins, string inName)
    {
        mWins = inWins;
        leagueName?.Text = inName;
        winCount?.Text = $"{inWins}";
        // An unwon trophy stays visible but dim, at 0.45 of full opacity.
        Array.ForEach(competitionsData?.trophyIcons ?? [], trophy => trophy.Alpha = inWins > 0 ? 1 : UnwonAlpha);
        winsContainer?.Active = inWins > 0;
        noWinsContainer?.Active = inWins == 0;
    }
}
