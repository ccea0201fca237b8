/*
 * Offers the two prizes of a choice level and sends the claim for the one taken. Setup fills both
 * slots from the entry and opens the pop-up; a claim button then leads through a Request method to
 * Claim, which hands the option to CareerRoadClaim with HidePopup as its callback. HidePopup also
 * serves the later button and the back key, and runs the owner's refresh each time. One claim is
 * let through per Setup.
 */
using static Stumpfire.Career.CareerXPManager;
using static Stumpfire.Rules.Career.CareerXPKinds;
using static Stumpfire.Rules.Core.CareerXPDatabase;

namespace Stumpfire.UI;

/// <summary>The pop-up in which the player takes one of a level's two prizes.</summary>
public class UICareerRoadDilemmaWidget : Component
{
    public UICareerRewardData firstOptionRewardData = null!, secondOptionRewardData = null!;
    public Button firstOptionClaimButton = null!, firstOptionInfoButton = null!;
    public Button secondOptionClaimButton = null!, secondOptionInfoButton = null!;

    /// <summary>
    /// Set by Setup, and needed by the buttons, so the pop-up must not be opened through ShowPopup
    /// before a first Setup.
    /// </summary>
    private CareerXPDatabaseEntry mEntry = null!;
    private bool mIsGeneratedEntry, mIsRewardButtonClicked;
    private Action? mRefreshUICallback;

    /// <summary>
    /// Built hidden, with the buttons already wired; Setup is what brings it up.
    /// </summary>
    public Node Build() =>
        Modal(
                Title(Texts.RoadDilemmaTitle).Centred(),
                Paragraph(Texts.RoadDilemmaText),
                Split(
                    Option(
                        Prize().As(out firstOptionRewardData),
                        IconButton("info").OnTap(OnInfoFirstButton).As(out firstOptionInfoButton),
                        RewardButton(Texts.RoadDilemmaTake).OnTap(OnCliamFirstOptionButton).As(out firstOptionClaimButton)),
                    Option(
                        Prize().As(out secondOptionRewardData),
                        IconButton("info").OnTap(OnInfoSecondButton).As(out secondOptionInfoButton),
                        RewardButton(Texts.RoadDilemmaTake).OnTap(OnCliamSecondOptionButton).As(out secondOptionClaimButton))),
                QuietButton(Texts.RoadDilemmaLater).Named("laterButton").OnTap(HidePopup))
            .OnLayer(SortOrders.Popup).Hidden().OnBackKey(HidePopup).With(this);

    /// <summary>
    /// The entry needs at least two prizes, as both are read by index. Clearing the click flag here
    /// is what lets a reused pop-up claim again.
    /// </summary>
    public void Setup(CareerXPDatabaseEntry inEntry, bool inIsGenerated, Action? inRefreshUICallback)
    {
        (mEntry, mIsGeneratedEntry, mRefreshUICallback, mIsRewardButtonClicked) =
            (inEntry, inIsGenerated, inRefreshUICallback, false);
        ShowOption(firstOptionRewardData, firstOptionInfoButton, inEntry.rewardEntries[0]);
        ShowOption(secondOptionRewardData, secondOptionInfoButton, inEntry.rewardEntries[1]);
        ShowPopup();
    }

    public void ShowPopup() => Node.Active = true;

    public void HidePopup()
    {
        // Runs on postponing as well as after a claim, so the owner's callback must not take it as
        // a sign that something was claimed.
        mRefreshUICallback?.Invoke();
        Node.Active = false;
    }

    public void OnCliamFirstOptionButton() => RequestFirstOptionReward(false);

    public void OnCliamSecondOptionButton() => RequestSecondOptionReward(false);

    public void OnInfoFirstButton() => ShowCricketer(mEntry.rewardEntries[0]);

    public void OnInfoSecondButton() => ShowCricketer(mEntry.rewardEntries[1]);

    /// <summary>
    /// With true, the pack dialog is closed before the claim is sent; the pop-up's own buttons pass
    /// false.
    /// </summary>
    public void RequestFirstOptionReward(bool inHidePackDialog) => Claim(1, inHidePackDialog);

    public void RequestSecondOptionReward(bool inHidePackDialog) => Claim(2, inHidePackDialog);

    /// <summary>Both prizes take the height of the taller, so that their buttons stand level when one says what the cap keeps.</summary>
    private static Node Prize() => new UICareerRewardData().Build(360).Centred().Placed(Align.Center, Align.Stretch).Flex();

    private static Node Option(Node inPrize, Node inInfo, Node inClaim) =>
        Column(inPrize, inInfo.Pinned(1, 1), inClaim).Pad(Space.Small);

    private static void ShowCricketer(CareerXPRewardEntry inPrize) =>
        UIManager.Dialog<UIPlayerInfoDialogBox>().Setup(new Cricketer(inPrize.rewardValue), 0, 0, null);

    private void ShowOption(UICareerRewardData inSlot, Button inInfo, CareerXPRewardEntry inPrize)
    {
        // A generated entry passes NoLevel, so no prizes of lower levels are taken off its
        // candidates.
        var level = mIsGeneratedEntry ? UICareerRewardData.NoLevel : mEntry.level;
        // Has to come before ShowKeptBack: it works out shownMoney and resets the kept-back figure
        // to zero.
        inSlot.Setup(inPrize, inIsUnlocked: true, inIsClaimed: false, level, mEntry.WatchedAd());

        // The choice is of the lowest level still to be claimed, so nothing is paid before it.
        inSlot.ShowKeptBack(CashCap.KeptBackOf(inSlot.shownMoney));
        inInfo.Node.Active = inSlot.shownType is RewardType.Player or RewardType.MysteryPlayer;
    }

    /// <summary>
    /// Options count from 1 while rewardEntries counts from 0, so the first prize,
    /// rewardEntries[0], is sent as 1 and the second as 2.
    /// </summary>
    private void Claim(int inOption, bool inHidePackDialog)
    {
        // A second tap, on either button, is dropped, so that one choice cannot send two claims.
        if (mIsRewardButtonClicked)
            return;

        mIsRewardButtonClicked = true;
        if (inHidePackDialog)
            UIManager.Dialog<UIPurchaseFootballerPackDialogBox>().Hide();

        new CareerRoadClaim(mEntry, mIsGeneratedEntry).Send(inOption, inWatchedAd: false, HidePopup);
    }
}
