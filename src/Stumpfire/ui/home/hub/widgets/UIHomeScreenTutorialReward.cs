/*
 * Draws one prize of the tutorial's series as a backing that tells its state, with an icon and an
 * amount on top. Setup binds the widget to one reward and locks it; the SetState that takes a
 * series index then compares that index with the stored one.
 */
using System.Globalization;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The prize for one match of the tutorial's series. The match pays it, so there is nothing to claim.</summary>
public class UIHomeScreenTutorialReward : Component
{
    public Node[] stateContainers = [], rewardIcons = [];
    public Label[] amountTexts = [];
    public Button? claimButton;

    private State mState;
    private int mIndex;

    public enum State { Locked, Next, Collected }

    /// <summary>
    /// The three backings follow the order of State, and the three pictures are picked by the
    /// number of the RewardType. Reordering either list would show the wrong one.
    /// </summary>
    public Node Build() =>
        Layers(
            Layers().Backed(Surface.Well, Space.SmallCorner).Into(ref stateContainers),
            Layers().Backed(Surface.Selected, Space.SmallCorner).Into(ref stateContainers),
            Layers(Icon("check-circle", 40, Palette.Gain).Pinned(1, 1, 8, 8))
                .Backed(Surface.Well, Space.SmallCorner).Into(ref stateContainers),
            Row(
                Prize("Art/Currency/money_1"),
                Prize("Art/Currency/influence_1"),
                Prize("Art/Packs/match_epic"),
                Strong().Into(ref amountTexts))
            .Centred())
        .Height(Space.Button).With(this);

    /// <summary>
    /// The index must lie within the tutorial rewards. It is kept for the later comparison in
    /// SetState.
    /// </summary>
    public void Setup(int inIndex)
    {
        mIndex = inIndex;
        var reward = DesignData.instance.tutorial_matchRewards[inIndex];
        SetActive(rewardIcons, true, (int)reward.rewardType);
        SetTextOptional(amountTexts, reward.rewardType switch
        {
            FreeRewardUserData.RewardType.SC => Amount(FinanceKinds.Currency.Money),
            FreeRewardUserData.RewardType.HC => Amount(FinanceKinds.Currency.Influence),
            _ => "+1",
        });
        SetState(State.Locked);

        // For money and influence the identifier holds the amount as text, and anything but a
        // whole number throws. Other rewards never reach this parse and read "+1".
        string Amount(FinanceKinds.Currency inCurrency) =>
            Amounts.Of(inCurrency, int.Parse(reward.identifier, CultureInfo.InvariantCulture), inSigned: true);
    }

    /// <summary>
    /// With a series index of 1, prizes 0 and 1 are collected, 2 is next and 3 is locked. An index
    /// of -1 makes prize 0 the next one.
    /// </summary>
    public void SetState(int inSeriesIndex) =>
        SetState(mIndex <= inSeriesIndex ? State.Collected : mIndex == inSeriesIndex + 1 ? State.Next : State.Locked);

    public void SetState(State inState)
    {
        mState = inState;
        SetActive(stateContainers, true, (int)mState);
    }

    public void OnClaimButton() { }

    protected override void OnCreated() => AddOnClickListener(claimButton, OnClaimButton);

    private Node Prize(string inArt) => Picture(inArt).Sized(HomeLook.TileArt).Into(ref rewardIcons);
}
