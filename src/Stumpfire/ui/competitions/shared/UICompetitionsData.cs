/*
 * Shows a competition's or league's name, art, colours and round in the elements that a layout
 * supplies. The Setup overloads narrow down to the one that takes a database entry, which switches
 * containers by kind, fills in the league tier, then paints colours and sets icons and names.
 * Leagues take their art and name from the tier, other competitions from their own entry. A
 * specific league travels between overloads in mLeagueEntry.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.LeaguesDatabase;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>Shows which competition or league something belongs to, in whichever of its elements the layout has.</summary>
public partial class UICompetitionsData : Component
{
    /// <summary>
    /// Element fields start empty or null, and a layout fills just those it draws.
    /// </summary>
    public Label[] nameLabels = [], currentRoundLabels = [];
    public Label? tierLabel;
    public Image[] icons = [], largeIcons = [], trophyIcons = [], leagueTierBackings = [], gradientsToColor = [];
    public Image[] backingsForLightColor = [], backingsForRegularColor = [], backingsForDarkColor = [];
    public Label[] labelsForLightColor = [], labelsForRegularColor = [], labelsForDarkColor = [];
    public Node[] containersToEnable = [], containersToDisable = [], playoffContainersToEnable = [];
    public Node[] enableForCompetitionsOnly = [], enableForTournamentEventsOnly = [], enableIfItsFriendCompetition = [];
    public Node[] regularLeagueContainers = [], endLeagueContainer = [];
    public Node[] enableIfItsCurrentLeague = [], enableIfItsHighestStarLeague = [];

    /// <summary>By competition.</summary>
    public Node[][] prizeContainers = [];

    public Competition competition;
    public CompetitionDataBase? competitionData;

    /// <summary>
    /// Carries the league from the first Setup overload to the last, which uses it once and clears
    /// it.
    /// </summary>
    private LeagueDatabaseEntry? mLeagueEntry;

    public void Setup(LeagueDatabaseEntry? inLeagueEntry)
    {
        mLeagueEntry = inLeagueEntry;
        // A null league still works: it counts as a career league, and the club's current league
        // is shown.
        Setup(inLeagueEntry is { isSuperStarLeague: true } ? Competition.StarLeague : Competition.CareerLeague);
    }

    public void Setup(Competition inCompetition) => Setup((int)inCompetition);

    public void Setup(int inID) => Setup(competitions.GetCompetitionEntry(inID));

    public void Setup(CompetitionDatabaseEntry? inEntry)
    {
        if (inEntry is null)
            return;

        competition = inEntry.competition;
        var tier = mLeagueEntry ?? leagues.GetCurrentLeagueDatabaseEntry();
        // Cleared so that a later Setup by competition shows the current league and not this one.
        mLeagueEntry = null;

        ShowKind();
        ShowTier(tier);
        SetSpriteOptional(trophyIcons, competition.IsLeague() ? tier.GetTrophyIcon() : inEntry.GetTrophyIcon());
        // Tournament events stop here, after their containers and trophy are set; colours, icons,
        // names and round are left as they were.
        if (competition == Competition.TournamentEvent)
            return;

        Paint(inEntry.ID);
        CompetitionArtwork artwork = competition.IsLeague() ? tier : inEntry;
        SetSpriteOptional(icons, artwork.GetIcon());
        SetSpriteOptional(largeIcons, artwork.GetLargeIcon());
        SetTextOptional(nameLabels, competition.IsLeague() ? tier.GetName() : inEntry.GetName());
        if (!competition.IsLeague())
            ShowRound();
    }

    private void ShowKind()
    {
        SetActive([.. icons, .. largeIcons], true);
        SetActive(containersToEnable, true);
        SetActive(containersToDisable, false);
        SetActive(enableIfItsFriendCompetition, competition.IsAmongFriends());
        SetActive(enableForCompetitionsOnly, !competition.IsLeague());
        SetActive(enableForTournamentEventsOnly, competition == Competition.TournamentEvent);
        // The competition's number is the index into the prize containers, so number 3 needs at
        // least four of them. Layouts with fewer, or none, skip this step.
        if ((int)competition < prizeContainers.Length)
            SetActive(prizeContainers, true, (int)competition);
    }

    private void ShowTier(LeagueDatabaseEntry inTier)
    {
        var isLeague = competition.IsLeague();
        SetActive(tierLabel, isLeague);
        // Tier numbers run against the IDs: with 12 leagues, ID 11 shows as 1 and ID 0 as 12.
        SetOptionalTextIntValue(tierLabel, tiers.data.Length - inTier.ID);
        SetActive(playoffContainersToEnable, isLeague && leagues.isInPlayoffs);
        SetActive(enableIfItsHighestStarLeague, isLeague && highestLeagueThisMonth == inTier.ID);
        SetActive(enableIfItsCurrentLeague, isLeague && inTier == leagues.GetCurrentLeagueDatabaseEntry());
        SetActive(regularLeagueContainers, isLeague && !inTier.isSuperStarLeague);
        SetActive(endLeagueContainer, isLeague && inTier.isSuperStarLeague);
        if (isLeague)
            SetColor(leagueTierBackings, UIColors.instance.GetLeagueTierColor(inTier.ID + 1));
    }

    /// <summary>
    /// The entry's ID indexes each colour table, so a new competition needs a row in all four.
    /// Backings and labels of one shade are joined to get the same colour.
    /// </summary>
    private void Paint(int inID)
    {
        var colors = UIColors.instance;
        SetColor([.. backingsForLightColor, .. labelsForLightColor], colors.competitionsLightColor[inID]);
        SetColor([.. backingsForRegularColor, .. labelsForRegularColor], colors.competitionsRegularColor[inID]);
        SetColor([.. backingsForDarkColor, .. labelsForDarkColor], colors.competitionsDarkColor[inID]);
        SetGradient(colors.competitionsGradients[inID], gradientsToColor);
    }

    private void ShowRound()
    {
        // Friendly matches use a fixed text and return before any competition data is looked up.
        if (competition == Competition.FriendlyMatch)
        {
            SetTextOptional(currentRoundLabels, Texts.FriendlyRound);
            return;
        }

        // Refreshed here alone, so competitionData is not updated for leagues, friendly matches or
        // tournament events.
        competitionData = leagues.GetCompetition(competition);
        if (competitionData is not { } data || !data.IsSetup())
            return;

        // Comparing with false makes a missing group count as still in the group stage: null and
        // true both give true, and just a group with no matches left for the club gives false.
        var isInGroup = data.HasGroupStage() && data.GetPlayerGroupStage()?.AnyMatchesLeftToPlay(clubID) != false;
        SetTextOptional(currentRoundLabels, UILeagueWidgetBase.GetStageText(data, data.GetCurrentRound(), isInGroup));
    }
}
