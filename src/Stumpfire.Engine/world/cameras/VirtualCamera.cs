namespace Stumpfire.Engine;

/// <summary>A point of view that a <see cref="CameraBrain"/> takes while it is the running one of highest priority.</summary>
public sealed class VirtualCamera : Component
{
    private const float ShakeDegrees = 0.55f;
    private const float ShakeRate = 4;

    internal static List<VirtualCamera> Running { get; } = [];

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 60;
    public Node? LookAt { get; set; }

    /// <summary>How far it turns from its node's direction towards <see cref="LookAt"/>, from 0 to 1.</summary>
    public float LookAtWeight { get; set; } = 1;

    public float ShakeAmplitude { get; set; }
    public float ShakeFrequency { get; set; }

    internal Viewpoint Viewpoint
    {
        get
        {
            var forward = LookAt is null
                ? Node.Forward
                : Vector3.Lerp(Node.Forward, (LookAt.Position - Node.Position).Normalized(), LookAtWeight);
            return new Viewpoint(Node.Position, forward, FieldOfView);
        }
    }

    internal Quaternion Shake
    {
        get
        {
            float Wobble(int axis) =>
                (Spatial.Noise(new(World.ShaderTime * ShakeFrequency * ShakeRate, axis)) * 2 - 1) * ShakeAmplitude * ShakeDegrees;
            return Rotations.Euler(Wobble(0), Wobble(1), Wobble(2));
        }
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

/// <summary>Where a camera stands, which way it looks and how wide it sees.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Vector3 Forward, float FieldOfView)
{
    public static Viewpoint Blend(Viewpoint from, Viewpoint to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Vector3.Lerp(from.Forward, to.Forward, share),
        float.Lerp(from.FieldOfView, to.FieldOfView, share));
}
