namespace Stumpfire.Engine;

/// <summary>Lets a layout declare an animator where its node appears.</summary>
public static class AnimatedNodes
{
    public static Node Animated(this Node node, Action<Animator> declare) => node.Animated(out _, declare);

    public static Node Animated(this Node node, out Animator animator, Action<Animator> declare)
    {
        declare(animator = new Animator());
        return node.With(animator);
    }
}
