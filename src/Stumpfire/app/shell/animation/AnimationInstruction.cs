/*
 * Describes one step of a timed sequence and carries it out: AnimationInstruction logs and passes
 * Execute and Reset to its AnimationAction, which shows or hides a node and plays an animation.
 * The length is only stored here; AnimationInstructionSet does the timing.
 */
namespace Stumpfire.Shell;

/// <summary>One timed step of an <see cref="AnimationInstructionSet"/>.</summary>
public class AnimationInstruction
{
    public string name = "";
    public float animationLength;
    public AnimationAction action = new();

    public void Execute()
    {
        Log.Info($"Execute: {name}");
        action.Execute();
    }

    public void Reset()
    {
        Log.Info($"Reset: {name}");
        action.Reset();
    }
}

/// <summary>Shows an object, starts an animation, or both.</summary>
public class AnimationAction
{
    public enum AnimationType
    {
        Container,
        Animator,
        Both,
    }

    public AnimationType animationType = AnimationType.Animator;
    public Node? container;
    public Animator? animator;
    public string animationName = "";

    public void Execute()
    {
        if (animationType != AnimationType.Animator)
            container?.SetActive(true);

        if (animationType != AnimationType.Container)
            animator?.Play(animationName);
    }

    /// <summary>
    /// Hides the container whatever the type, and does not touch the animator.
    /// </summary>
    public void Reset() => container?.SetActive(false);
}
