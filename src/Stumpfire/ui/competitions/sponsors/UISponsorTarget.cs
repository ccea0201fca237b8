/*
 * Shows one objective of the deal as locked, in progress, ready to collect or claimed. Setup asks
 * the deal's record in that order, fills the texts through ShowLock or ShowTerms and then calls
 * SetState, which shows the matching container. A claim goes to the sponsor manager with the
 * callback stored by Setup. The owning widget reads CurrentState after Setup to decide whether the
 * row stays visible.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>One objective of the signed deal, with its progress and its payment.</summary>
public partial class UISponsorTarget : Component
{
    /// <summary>
    /// Must name a state that Swap defines on both animators.
    /// </summary>
    private const string mRevealState = "Swap";

    public int sponsorTarget;
    public Node[] stateContainers = [];
    public Animator revealAnimation = null!, collectAnimation = null!;
    public Node completedState = null!;
    public Label[] targetDescriptionLabels = [], targetProgressLabels = [], rewardAmountLabels = [];
    public Slider[] targetProgressBars = [];
    public Label matchesToUnlockLabel = null!;
    public Node[] singleMatchContainers = [], multipleMatchesContainers = [];
    public Button collectButton = null!;

    /// <summary>What the cash cap would keep of the payment, said under it.</summary>
    public Label keptBackLabel = null!;

    private Sponsor mSponsorData = null!;
    private Action? mOnFinishCallback;

    /// <summary>
    /// The values double as indexes into stateContainers, so a change of order here needs the same
    /// change in Build.
    /// </summary>
    public enum SponsorTargetState
    {
        Locked,
        Active,
        Collect,
        Completed,
        None,
    }

    public SponsorTargetState CurrentState { get; private set; } = SponsorTargetState.None;

    /// <summary>
    /// The arrays for secondary targets leave out the principal one, so target 1 is found at index
    /// 0.
    /// </summary>
    private int secondaryIndex => sponsorTarget - 1;

    public void Setup(CurrentShirtSponsor sponsorUserData, Sponsor sponsor, Action? inOnFinish)
    {
        (mSponsorData, mOnFinishCallback) = (sponsor, inOnFinish);
        // A hidden target returns early, and its terms are not written to the labels.
        if (!sponsorUserData.IsRevealed(sponsorTarget))
        {
            ShowLock(sponsorUserData);
            return;
        }

        ShowTerms(sponsorUserData);
        if (!sponsorUserData.IsBonusCompleted(sponsor, sponsorTarget))
        {
            // The container is made active before its animation is played, here and in the collect
            // case.
            SetState(SponsorTargetState.Active);
            if (Game.instance.sponsorManager.CheckTargetSeen(sponsorTarget))
                revealAnimation.Play(mRevealState);
        }
        else if (sponsorUserData.IsBonusClaimed(sponsorTarget))
        {
            SetState(SponsorTargetState.Completed);
        }
        else
        {
            SetState(SponsorTargetState.Collect);
            collectAnimation.Play(mRevealState);
        }
    }

    public void SetState(SponsorTargetState inState)
    {
        CurrentState = inState;
        SetActive(stateContainers, true, (int)inState);
        completedState.Active = inState is SponsorTargetState.Collect or SponsorTargetState.Completed;
    }

    public void ClaimTargetReward() =>
        Game.instance.sponsorManager.ClaimBonusTarget(mSponsorData, sponsorTarget, mOnFinishCallback);

    private void ShowLock(CurrentShirtSponsor inDeal)
    {
        SetState(SponsorTargetState.Locked);
        var reveals = inDeal.bonusSecondaryTargetsMatchesToReveal;
        // Without an array, or with an index past its end, the count is null: the label shows a
        // dash and both comparisons below are false, so neither caption appears. With a reveal at
        // 5 matches and 3 played the count is 2 and takes the plural caption; after 4 played it is
        // 1 and takes the single one.
        int? matches = secondaryIndex < reveals?.Length ? reveals[secondaryIndex] - inDeal.matchesPlayed : null;
        matchesToUnlockLabel.Text = matches is null ? "-" : $"{matches}";
        SetActive(singleMatchContainers, matches == 1);
        SetActive(multipleMatchesContainers, matches > 1);
    }

    private void ShowTerms(CurrentShirtSponsor inDeal)
    {
        var (terms, design) = (mSponsorData.data, SponsorsDesignData.instance);
        // The goal of a secondary target has its own array entry, while the payment is the same
        // for every secondary target because it depends only on bonusFee.
        var (goal, payment) = sponsorTarget == (int)SponsorTarget.Principal
            ? (terms.bonusTarget, design.GetPrincipalBonus(terms.bonusFee))
            : (terms.bonusSecondaryTargets[secondaryIndex], design.GetSecondaryBonus(terms.bonusFee));
        var progress = inDeal.ShownProgress(mSponsorData, sponsorTarget);

        SetTextOptional(targetDescriptionLabels, inDeal.GetDescription(mSponsorData, sponsorTarget));
        SetOptionalTextFraction(targetProgressLabels, progress, goal);
        // The cast avoids integer division, so 3 of 4 gives 0.75, and Max keeps a goal of 0 from
        // dividing by zero.
        SetSliderOptional(targetProgressBars, (float)progress / Math.Max(1, goal));
        SetTextOptional(rewardAmountLabels, Shop.GainText(payment));
        CashCap.Show(keptBackLabel, CashCap.KeptBackOf(payment));
    }
}
