/*
 * Shows how many matches count towards a free pack and offers the pack when the target is reached.
 * Setup compares the count with the one it last saw; after a rise it may first show one match
 * fewer and start the animation. The animation releases particles, their arrival fills the bar,
 * and only then does ShowCount display the true figure. Claiming calls Setup again without
 * animation.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>Counts matches towards a free pack.</summary>
public partial class UIMatchPrizePackWidget : Component
{
    /// <summary>
    /// Names both the animator's state and its trigger, so the layout and Setup must share it.
    /// </summary>
    private const string IncreaseMatchCount = nameof(IncreaseMatchCount);
    private const float FillSeconds = 0.5f;

    public Label matchesCountLabel = null!, matchesTargetLabel = null!, textHelpLabel = null!;
    public Animator matchCountAnimator = null!;
    public Slider fillbar = null!;
    public Button claimButton = null!;
    public Node claimContainer = null!;
    public Node[] regularContainer = [];
    public UIParticleWidget.TriggerInformation particleData;

    /// <summary>
    /// Set once and not reset, so a widget plays the animation a single time in its life.
    /// </summary>
    private bool mAnimationPlayed;
    /// <summary>
    /// The count at the last Setup, or at creation before that; only a rise above it is animated.
    /// </summary>
    private int mMatchPrizeCount;

    private static int count => Game.instance.freeRewardManager.freeRewardUserData.matchPrizeCount;

    private static int target => Game.instance.freeRewardManager.freeRewardUserData.matchPrizeTarget;

    public void Setup(bool playAnimation)
    {
        // Must be worked out before mMatchPrizeCount is updated, or the rise would not be seen.
        var isAnimated = playAnimation && !mAnimationPlayed && count > mMatchPrizeCount;
        mMatchPrizeCount = count;
        // If the count goes from 2 to 3, the widget shows 2 now and 3 once the bar has filled.
        // Should the last match reach the target, the claim button waits for that too.
        ShowCount(isAnimated ? count - 1 : count);
        if (isAnimated)
        {
            mAnimationPlayed = true;
            matchCountAnimator.SetTrigger(IncreaseMatchCount);
        }
    }

    public void OnClaimButton() => Game.instance.freeRewardManager.RequestMatchPrizePack(OnPackClaimed);

    public void OnPackClaimed() => Setup(playAnimation: false);

    public void TriggerParticles() => UIManager.instance.navigation.particleWidget.TriggerParticlesGained(particleData);

    public void PlayFillbarAnimation()
    {
        // Called when a particle ends, some time after Setup, so the widget and the game may no
        // longer be active.
        if (IsRunning && Game.isActive)
        {
            // With 3 matches out of 5 the bar runs from 0.4 to 0.6. The float operands prevent
            // integer division, which would give 0 until the target.
            var (from, to) = ((count - 1f) / target, count / (float)target);
            Tween.Run(Node, FillSeconds, share => fillbar.NormalizedValue = float.Lerp(from, to, share), Ease.Linear)
                .Then(() => ShowCount(count));
        }
    }

    /// <summary>
    /// Shows the claim button whatever the count is; the next ShowCount decides by the count again.
    /// </summary>
    public void ShowTutorialWelcomePack() => ShowClaim(true);

    public void HideTutorialWelcomePack() => ShowClaim(false);

    protected override void OnCreated()
    {
        claimButton.Clicked += OnClaimButton;
        // Relies on Build having filled particleData; assigning a new value to it afterwards would
        // drop this callback.
        particleData.OnParticleDestroy = PlayFillbarAnimation;
        // Starting from the present count keeps matches played before the widget existed from
        // being animated. Without an active game there is no count to read.
        mMatchPrizeCount = Game.isActive ? count : 0;
    }

    private void ShowCount(int inCount)
    {
        fillbar.NormalizedValue = inCount / (float)target;
        SetOptionalTextIntValue(matchesCountLabel, inCount);
        SetOptionalTextIntValue(matchesTargetLabel, target);
        // Set before the help text is written, so that the text can take the target from it.
        StringVariableParser.intValue1 = target;
        SetTextOptional(textHelpLabel, Texts.MatchPrizeHelp);
        // Reaching the target exactly is enough, and a count above it still offers the claim.
        ShowClaim(inCount >= target);
    }

    private void ShowClaim(bool inIsShown)
    {
        claimContainer.Active = inIsShown;
        SetActive(regularContainer, !inIsShown);
    }
}
