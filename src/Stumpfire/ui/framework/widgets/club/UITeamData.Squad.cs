/*
 * Shows a squad's strength and its cricketers on the card. SetupSquad refreshes the squad manager,
 * fills the star and rating elements, then hands the starting eleven and key players to the rows
 * and cards. ShowCards hides cards that have no cricketer.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

public partial class UITeamData
{
    /// <summary>The best squad stat at which the star rating is empty, and how much more it takes to fill it.</summary>
    private const float StarlessStat = 0.45f, StarSpan = 0.5f;

    public Node[] starContainers = [], squadFullContainers = [];
    public Image? starRating;
    public Label? teamRatingLabel;
    public List<UIPlayerStats> startingElevenPlayersData = [];
    public List<UIPlayerData> startingElevenFootballerData = [];
    public UIPlayerData[] keyPlayers = [];

    private void SetupSquad(Team inTeam)
    {
        inTeam.squadManager.RefreshOpposition();
        // Star i lights from i divided by the star count: with four stars, an overall of 0.5
        // lights three, and the first lights from 0.
        foreach (var (index, star) in starContainers.Index())
            star.Active = inTeam.GetOverall01() >= index / (float)starContainers.Length;

        // A best stat of 0.7 gives (0.7 - 0.45) / 0.5, about half full.
        starRating?.FillAmount =
            inTeam.data.teamUserData is null ? 0 : (inTeam.GetSquadStats().stats.Max() - StarlessStat) / StarSpan;
        teamRatingLabel?.Text = $"{inTeam.squadManager.GetStartingElevenRating()}";
        SetActive(squadFullContainers, squadFullContainers.Length > 0 && inTeam.squadManager.IsSquadFull());

        // Zip stops at the shorter list, so surplus rows are left untouched.
        foreach (var (row, cricketer) in startingElevenPlayersData.Zip(inTeam.startingEleven))
            row.Setup(cricketer);

        ShowCards(startingElevenFootballerData, inTeam.startingEleven);
        if (keyPlayers.Length > 0)
            ShowCards(keyPlayers, inTeam.GetKeyPlayers(keyPlayers.Length));
    }

    private static void ShowCards(IEnumerable<UIPlayerData> inCards, List<Cricketer> inCricketers)
    {
        foreach (var (index, card) in inCards.Index())
        {
            // Gives null past the end of the list, which hides the card below.
            var cricketer = inCricketers.ElementAtOrDefault(index);
            card.Node.Active = cricketer is not null;
            if (cricketer is not null)
                card.Setup(cricketer);
        }
    }
}
