namespace Stumpfire.Engine;

public sealed partial class AnimatorState
{
    private const float PopScale = 0.8f;

    private Node? subject;

    /// <summary>Aims the tracks that follow at another node than the animator's own.</summary>
    public AnimatorState On(Node node) => Configured(() => subject = node);

    public AnimatorState Fade(float from, float to, Ease ease = Ease.Out) =>
        Animate((node, share) => node.GetOrAdd<NodeGroup>().Alpha = Maths.Lerp(from, to, share), ease);

    public AnimatorState Scale(float from, float to, Ease ease = Ease.Out) =>
        Animate((node, share) => node.LocalScale = new Vector3(float.Lerp(from, to, share)), ease);

    /// <summary>Moves between two offsets from wherever layout has put the node. Y is up.</summary>
    public AnimatorState Move(Vector2 from, Vector2 to, Ease ease = Ease.Out) =>
        Animate((node, share) => node.Nudge = Vector2.Lerp(from, to, share), ease);

    public AnimatorState Turn(float fromDegrees, float toDegrees, Ease ease = Ease.Linear) =>
        Animate((node, share) => node.LocalEulerAngles = new Vector3(0, 0, float.Lerp(fromDegrees, toDegrees, share)), ease);

    public AnimatorState Tint(Color from, Color to, Ease ease = Ease.Linear) =>
        Animate((node, share) => node.Get<Visual>()?.Color = Color.Lerp(from, to, share), ease);

    public AnimatorState FadeIn() => Fade(0, 1);

    public AnimatorState FadeOut() => Fade(1, 0, Ease.In);

    public AnimatorState PopIn() => FadeIn().Scale(PopScale, 1, Ease.OutBack);

    public AnimatorState SlideIn(float x, float y) => FadeIn().Move(new Vector2(x, y), Vector2.Zero);

    public AnimatorState SlideOut(float x, float y) => FadeOut().Move(Vector2.Zero, new Vector2(x, y), Ease.In);

    /// <summary>Swells and comes back.</summary>
    public AnimatorState Pulse(float scale = 1.08f) =>
        Animate((node, share) => node.LocalScale = new Vector3(float.Lerp(1, scale, ThereAndBack(share))), Ease.Linear);

    /// <summary>Rises and comes back.</summary>
    public AnimatorState Bob(float height = 12) =>
        Animate((node, share) => node.Nudge = new Vector2(0, height * ThereAndBack(share)), Ease.Linear);

    /// <summary>Rocks from side to side, dying away.</summary>
    public AnimatorState Wobble(float degrees = 8, int swings = 3) => Animate(
        (node, share) => node.LocalEulerAngles = new Vector3(0, 0, degrees * (1 - share) * MathF.Sin(share * swings * MathF.Tau)),
        Ease.Linear);

    /// <summary>Puts the node back at full size and strength in its own place: for a resting state.</summary>
    public AnimatorState Rest() => Fade(1, 1).Scale(1, 1).Move(Vector2.Zero, Vector2.Zero).Turn(0, 0);

    private static float ThereAndBack(float share) => (1 - MathF.Cos(share * MathF.Tau)) / 2;

    private AnimatorState Animate(Action<Node, float> pose, Ease ease)
    {
        var node = subject;
        return Do(share => pose(node ?? Animator.Node, share), ease);
    }
}
