using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The pick of a free signing, or of nobody.</summary>
public class UIMidAndPostTransferDialog : UIMidAndPostPickDialog
{
    public UIPackRevealScreenCard revealingPlayerData = null!;
    public Button discardAllButton = null!, viewSquadButton = null!;

    private bool mDiscardAll;
    private int mSelection, mSeed;
    private List<EndSeasonTransferFootballerData> mFootballers = [];

    public Node Build() =>
        Leaf(
            Selection(
                Texts.SeasonReviewPickTransfer,
                inShowsCards: false,
                Split(
                    QuietButton(Texts.SeasonReviewSquad, "users-three").As(out viewSquadButton),
                    QuietButton(Texts.SeasonReviewDiscard, "x-bold").As(out discardAllButton))),
            Reveal(Texts.SeasonReviewSigned, new UIPackRevealScreenCard().BuildLarge().As(out revealingPlayerData)));

    public void SetFootballerIDs(List<EndSeasonTransferFootballerData> inOffers) => mFootballers = inOffers;

    public override void Setup()
    {
        base.Setup();
        SetActive(selectionEntries, false);
        foreach (var (entry, offer) in selectionEntries.Zip(mFootballers))
            entry.Setup(OnSelectionButton, new Cricketer(offer.footballerID, offer.seed), Nobody, offer.seed);
    }

    public void OnSelectionButton(int inFootballerID, int inCardAmount, int inSeed) =>
        RequestPlayer(inFootballerID, false, inSeed);

    public void OnDiscardAllButton() => RequestPlayer(Nobody, false, Nobody);

    public void RequestPlayer(int inSelection, bool inHideDialog, int inSeed)
    {
        mDiscardAll = inSelection < 0;
        if (inHideDialog)
            UIManager.Dialog<UIPurchaseFootballerPackDialogBox>().Hide();

        (mSelection, mSeed) = (inSelection, inSeed);
        club.squadManager.ApplyTransferPick(inSelection, inSeed, isMidSeason, OnTransferPickApplied);
    }

    public void OnTransferPickApplied()
    {
        // Shown once the squad holds him, so that he is welcomed in the club's kit.
        if (!mDiscardAll)
        {
            var signing = club.squadManager.TryGetCricketer(mSelection, out var signed) ? signed : new Cricketer(mSelection, mSeed);
            revealingPlayerData.SetupPlayer(signing, signing, 0);
        }

        (selectionContainer.Active, revealContainer.Active) = (false, !mDiscardAll);
        (Game.instance.gameStateManager.currentState as EndSeasonState)?.SaveTransferWindowFinished();
        if (mDiscardAll)
            OnCloseButton();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddOnClickListener(discardAllButton, OnDiscardAllButton);
        AddOnClickListener(viewSquadButton, () => UIManager.Dialog<UISquadDialogBox>().Show());
    }
}
