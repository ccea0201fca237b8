/*
 * Ties each animator parameter to the number of motions in its array, so adding a motion there
 * widens the random choice without a change here. OnStateEnter stores the choice in the animator,
 * and GetVariant reads it back as an array index.
 */
namespace Stumpfire.Match;

/// <summary>Picks one of an animation's variants at random whenever the animator enters the state it belongs to.</summary>
public abstract class AnimationSet(string inParameter, int inVariants)
{
    public void OnStateEnter(Animator inAnimator) => inAnimator.SetFloat(inParameter, RandomUtility.GetRandom(0, inVariants));

    /// <summary>
    /// The float holds a whole number, so the cast loses nothing. The index is meaningful only
    /// after OnStateEnter has run.
    /// </summary>
    public int GetVariant(Animator inAnimator) => (int)inAnimator.GetFloat(inParameter);
}

public sealed class BattingAnimations() : AnimationSet("BattingAnimation", BattingMotions.Strokes.Length);

public sealed class BattingIdleAnimations() : AnimationSet("BattingIdleAnimation", BattingMotions.Waiting.Length);

public sealed class CatchAnimations() : AnimationSet("CatchAnimation", FieldingMotions.LowCatches.Length);

public sealed class CheerAnimations() : AnimationSet("CheerAnimation", FieldingMotions.Cheers.Length);

public sealed class IdleAnimations() : AnimationSet("IdleAnimation", FieldingMotions.Idle.Length);

public sealed class WicketKeeperAnimations() : AnimationSet("WicketKeeperAnimation", FieldingMotions.Keeping.Length);
