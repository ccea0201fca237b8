/*
 * Fills the badge parts that a layout has wired up with a league's name, art and tier. Setup looks
 * the league up by ID, shows its tier through ShowTier, and calls ShowSeason if the player has a
 * career league. The parts have to be wired before Setup, which writes only to those it finds.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>A league's badge: its name, art and tier, and the player's progress through the season.</summary>
public partial class UILeagueData : Component
{
    public Label? nameLabel;
    public bool colorTierLabel = true;
    public Label[] tierLabel = [], tierNumberLabels = [];
    public Image[] tierBackingColors = [], trophies = [];
    public Image? icon, trophy;
    public Node[] promotionContainers = [];
    public Label? playerPositionLabel, fixtureCountLabel, fixtureMaxCountLabel;

    private static LeagueManager leagues => Game.instance.leagueManager;

    public void Setup(int inLeagueID)
    {
        var table = Databases.current.leaguesDatabase;
        // An unknown ID leaves the badge as it stands.
        if (table.GetLeague(inLeagueID) is not { } league)
            return;

        // Tiers count down from the highest ID: with five leagues, ID 4 is tier 0, the top, and ID
        // 0 is tier 4.
        ShowTier(table.data.Length - 1 - league.ID);
        SetColor(tierBackingColors, UIColors.instance.GetLeagueTierColor(league.ID + 1));
        nameLabel?.Text = league.GetName();
        icon?.Sprite = league.GetIcon();
        SetSpriteOptional([trophy, .. trophies], league.GetTrophyIcon());
        // Season progress comes from the player's own career, whichever league inLeagueID names.
        if (leagues.leagueUserData.careerLeagueData is { leagueData: not null } career)
            ShowSeason(career);
    }

    private void ShowTier(int inTier)
    {
        SetTextOptional(
            tierLabel, inTier == 0 ? Texts.LeagueTopTier.Localise() : $"{Texts.LeagueTierPrefix.Localise()} {inTier}");
        SetOptionalTextIntValue(tierNumberLabels, inTier);
        if (colorTierLabel)
            SetColor(tierLabel, UIColors.instance.GetLeagueTierColor(inTier));
    }

    private void ShowSeason(CareerLeagueData inCareer)
    {
        var matches = inCareer.GetMatchCountPerTeam();
        SetActive(
            promotionContainers, promotionContainers.Length > 0 && leagues.leagueUserData.GetCurrentPointsZone().IsPromotion());
        playerPositionLabel?.Text = FormatPosition(inCareer.GetPlayerPosition() + 1);
        // With no next match, null plus 1 stays null and falls back to matches, so the fraction
        // reads as complete.
        SetOptionalTextFraction(fixtureCountLabel, leagues.GetNextCareerMatchData()?.r + 1 ?? matches, matches);
        fixtureMaxCountLabel?.Text = $"{matches} {Texts.SponsorMatchesSuffix.Localise().TrimStart()}";
    }
}
