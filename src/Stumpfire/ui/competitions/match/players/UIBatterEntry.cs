/*
 * Keeps one batter's panel in step with the match and passes his hold-strike choice back to it.
 * Setup can be called repeatedly: it compares the batter and the clip with what is already
 * showing, and plays an animation only on a change. AnimateEvent separately flashes the result of
 * a ball.
 */
namespace Stumpfire.UI;

/// <summary>The panel of one of the two batters in the middle.</summary>
public partial class UIBatterEntry : Component
{
    internal const string NewPlayerClip = "NewBowlerIntro";
    private const string OnStrikeClip = "BatterInPlay", OffStrikeClip = "BatterNotInplay";

    public UIPlayerStats playerStats = null!;
    public Node activeBatterContainer = null!, emptyContainer = null!;
    public Node? filledContainer;
    public Node[] playerTeamBattingContainers = [];
    public Node outAnimationContainer = null!, boundary4RunsAnimationContainer = null!, boundary6RunsAnimationContainer = null!;
    public Animator[] newPlayerAnimators = [], batterInPlayAnimator = [];
    public Toggle holdStrikeToggle = null!;
    private SimPlayer? mCurrentPlayer;

    public SimPlayer? currentPlayer => mCurrentPlayer;

    public void Setup(SimPlayer inPlayer, bool isCurrentBatter)
    {
        playerStats.Setup(inPlayer, Cricketer.Position.Batter, false);
        activeBatterContainer.Active = isCurrentBatter;
        // Compared before mCurrentPlayer is replaced below. On the first call it is still null, so
        // that batter also gets the entrance, and flashes left from the previous one are cleared.
        if (inPlayer != mCurrentPlayer)
        {
            HideEffects();
            Array.ForEach(newPlayerAnimators, animator => animator.Play(NewPlayerClip));
        }

        var clip = isCurrentBatter ? OnStrikeClip : OffStrikeClip;
        // Animators already in the wanted clip are left out, or each refresh would start the
        // scaling again.
        foreach (var animator in batterInPlayAnimator.Where(animator => !animator.IsIn(clip)))
            animator.Play(clip);

        mCurrentPlayer = inPlayer;
        // The batter must be one of his team's current batters, since an index of -1 has no
        // hold-strike entry. Setting the toggle silently keeps OnHoldStrikeToggle from sending the
        // value back.
        holdStrikeToggle.SetSilently(inPlayer.team.holdStrike[Array.IndexOf(inPlayer.team.currentBatters, inPlayer)]);
        holdStrikeToggle.Interactable = LiveMatch.isBallToPlay;
        // The stance, all-out and hold-strike controls appear only for a batter of the player's
        // own side.
        InterfaceUtility.SetActive(playerTeamBattingContainers, inPlayer.team.isPlayerTeam);
        emptyContainer.Active = inPlayer.lostWicket;
        filledContainer?.Active = !inPlayer.lostWicket;
    }

    public void AnimateEvent(BallPlayState inBall)
    {
        // Clearing first means that a second four in a row switches its flash off and on again
        // instead of leaving it on.
        HideEffects();
        outAnimationContainer.Active = inBall.wickets > 0;
        boundary4RunsAnimationContainer.Active = inBall.outcome == BallPlayState.Outcome.FourRunsBoundary;
        boundary6RunsAnimationContainer.Active = inBall.outcome == BallPlayState.Outcome.SixRunsBoundary;
    }

    public void OnHoldStrikeToggle(bool inValue)
    {
        if (mCurrentPlayer != null)
            LiveMatch.playerSide.SetHoldStrike(mCurrentPlayer, inValue);
    }

    /// <summary>
    /// Build attaches this component as its last step, when the toggle has already been assigned.
    /// </summary>
    protected override void OnAttached() => holdStrikeToggle.ValueChanged += OnHoldStrikeToggle;

    private void HideEffects() =>
        outAnimationContainer.Active = boundary4RunsAnimationContainer.Active = boundary6RunsAnimationContainer.Active = false;
}
