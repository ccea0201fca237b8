using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The pick of a squad member to gain a few cards.</summary>
public class UIMidAndPostTrainingDialog : UIMidAndPostPickDialog
{
    private const int CardsGained = 3;

    private int mSelectedFootballerID = Nobody;
    private List<int> mFootballerIDs = [];

    public Node Build() =>
        Leaf(
            Selection(
                Texts.SeasonReviewPickTraining, inShowsCards: true, Paragraph(Texts.SeasonReviewMidText).Tinted(Palette.Quiet)),
            Reveal(Texts.SeasonReviewTrained, new UIPlayerData().BuildLarge().As(out uiRevealPlayerData)));

    public void SetFootballerIDs(List<int> inIDs) => mFootballerIDs = inIDs;

    public override void Setup()
    {
        base.Setup();
        mSelectedFootballerID = Nobody;
        SetActive(selectionEntries, false);
        foreach (var (entry, id) in selectionEntries.Zip(mFootballerIDs))
        {
            if (club.squadManager.GetCricketer(id) is { } member)
                entry.Setup(OnSelectionButton, member, CardsGained, Nobody);
        }
    }

    public override void Show()
    {
        if (mFootballerIDs.Count > 0)
            base.Show();
        else
            club.squadManager.ApplyTrainingPick(Nobody, 0, isMidSeason, OnCloseButton);
    }

    public void OnSelectionButton(int inFootballerID, int inAmountOfCards, int seed)
    {
        mSelectedFootballerID = inFootballerID;
        club.squadManager.ApplyTrainingPick(inFootballerID, inAmountOfCards, isMidSeason, OnTrainingPickApplied);
    }

    public void OnTrainingPickApplied()
    {
        (selectionContainer.Active, revealContainer.Active) = (false, true);
        uiRevealPlayerData?.Setup(club.squadManager.GetCricketer(mSelectedFootballerID)!);
    }
}
