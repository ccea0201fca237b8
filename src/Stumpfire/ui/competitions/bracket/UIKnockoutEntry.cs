/*
 * Fills the box of one tie from its fixture. Setup lets the base class size the box and choose
 * between the data and the empty container, then writes both sides, and for a fixture not yet set
 * up also the places that will qualify for it. Build must have run before, since home is read at
 * index 0 and away at 1 of the arrays it fills.
 */
using System.Globalization;
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>One tie of a bracket.</summary>
public partial class UIKnockoutEntry : UIKnockoutBaseEntry
{
    public UITeamData[] teamData = [];
    public Label[] scores = [], emptyNameLabels = [], emptyNamePositionLabels = [];
    public Label? penaltiesResultLabel;
    public Node? penaltiesResultContainer, backingNotPlayed;
    public Node[] playerBackings = [], backingLoss = [];
    public Image[] playerBackingToColor = [];
    public Node[] homeNormalContainers = [], awayNormalContainers = [], homeUnkownContainers = [], awayUnkownContainers = [];

    private Node[] mUndecidedLabels = [];

    public override void Setup(
        MatchData inFixture, int inRoundIndex, int inMaxRound, Competition inCompetition, KnockoutData inData)
    {
        base.Setup(inFixture, inRoundIndex, inMaxRound, inCompetition, inData);
        if (!inFixture.IsSetup())
            ShowQualifiers(inFixture, inData);

        ShowSide(inFixture, inIsHome: true);
        ShowSide(inFixture, inIsHome: false);
        // The colours are indexed by the competition's number, so each competition shown here
        // needs an entry.
        SetColor(playerBackingToColor, UIColors.instance.competitionsRegularColor[(int)inCompetition].Shaded(0.75f));
        SetActive(backingNotPlayed, inFixture.h is null);
        SetActive(penaltiesResultContainer, false);
    }

    /// <summary>
    /// In the first round, a group's winners meet the runners-up of the group at the other end of the alphabet.
    /// </summary>
    private void ShowQualifiers(MatchData inFixture, KnockoutData inData)
    {
        // The widget numbers its columns from 1, so this is the leftmost one.
        var isFirstRound = mRoundIndex == 1;
        var slot = inData.matchData.IndexOf(inFixture);
        // With 8 ties in the first round, slot 2 gives groups 2 and 5: the winners of group 2
        // against the runners-up of group 5. This needs the first round's ties to lead matchData,
        // as slot is an index into the whole list. In later rounds the groups go unused.
        int[] groups = [slot, inData.matchData.InRound(0).Count - 1 - slot];
        TextId[] places = [Texts.CupWinners, Texts.CupRunnersUp];
        SetActive(mUndecidedLabels, !isFirstRound);
        foreach (var (side, group) in groups.Index())
        {
            emptyNameLabels[side].Text = isFirstRound ? GroupStageScreen.GetGroupName(group) : "";
            emptyNamePositionLabels[side].Text = isFirstRound ? places[side].Localise() : "";
        }
    }

    private void ShowSide(MatchData inFixture, bool inIsHome)
    {
        var (side, id) = inIsHome ? (0, inFixture.x) : (1, inFixture.y);
        // Covers a tie that is half known: with x filled and y empty, the home strip shows its
        // team and the away strip says that it is to be decided.
        var isAwaited = inFixture.IsSetup() && string.IsNullOrEmpty(id);
        SetActive(inIsHome ? homeNormalContainers : awayNormalContainers, !isAwaited);
        SetActive(inIsHome ? homeUnkownContainers : awayUnkownContainers, isAwaited);
        teamData[side].Setup(id, inIsHome);
        playerBackings[side].Active = id == clubID;
        scores[side].Text = inFixture.h?.GetGoals(inIsHome).ToString(CultureInfo.InvariantCulture) ?? "-";
        // If GetResult(true) is Win, home compares true with true and stays clear, while away
        // compares true with false and is shaded. Any other result shades home.
        backingLoss[side].Active = inFixture.h is { } result
            && (result.GetResult(true) == MatchHistoryEntry.Result.Win) != inIsHome;
    }
}
