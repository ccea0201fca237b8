namespace Stumpfire.Engine;

/// <summary>How the sparks of an emitter look and fly.</summary>
public sealed record SparkStyle
{
    public int Count { get; init; } = 60;
    public float Lifetime { get; init; } = 1.2f;
    public float Size { get; init; } = 0.4f;

    /// <summary>The velocity that all sparks share.</summary>
    public Vector3 Thrust { get; init; }

    /// <summary>The most that a spark's own velocity adds along each axis.</summary>
    public Vector3 Spread { get; init; } = Vector3.One;

    public float Gravity { get; init; } = 4;

    /// <summary>The share of the lifetime over which the sparks set off.</summary>
    public float Stagger { get; init; }

    /// <summary>Tumbling scraps of paper rather than points of light.</summary>
    public bool IsPaper { get; init; }

    public bool Loops { get; init; }
    public Color[] Colors { get; init; } = [Color.White];
}

/// <summary>A burst or stream of sparks in the 3D world. The shader flies them, so they cost no work per frame.</summary>
public sealed class SparkEmitter : Renderer
{
    // Below 1, most sparks fly out near the full spread and only a few dawdle near the middle.
    private const float SpeedSkew = 0.2f;

    private readonly SparkStyle style;
    private readonly Mesh sparks;
    private float startedAt = float.NegativeInfinity;

    public SparkEmitter(SparkStyle style)
    {
        this.style = style;
        sparks = Build(style);
        Material = new("World/Sparks", DrawOrder.Glow) { TwoSided = true, Color = Color.White };
        Material.Set("_Flight", new Vector4(style.Lifetime, style.Size, style.Gravity, style.Stagger));
        Material.Set("_Kind", new Vector4(style.IsPaper ? 1 : 0, style.Loops ? 1 : 0, 0, 0));
    }

    public bool IsPlaying => style.Loops || (Age >= 0 && Age < style.Lifetime * (1 + style.Stagger));

    internal bool IsBursting => !style.Loops && IsPlaying;

    private float Age => Time.UnscaledElapsed - startedAt;

    public void Play(float delay = 0) => startedAt = Time.UnscaledElapsed + delay;

    internal override void Record(DrawList list)
    {
        if (!IsPlaying)
            return;
        Material.Set("_Age", style.Loops ? World.ShaderTime : Age);
        list.Add(new(sparks, Material, Node.WorldMatrix));
    }

    private static Mesh Build(SparkStyle style)
    {
        var builder = new MeshBuilder();
        for (var spark = 0; spark < style.Count; spark++)
        {
            var rise = Spatial.Scatter(spark, 1) * 2 - 1;
            var heading = Spatial.OnCircle(Spatial.Scatter(spark, 2) * 360, MathF.Sqrt(1 - rise * rise), rise);
            var velocity = style.Thrust + heading * style.Spread * MathF.Pow(Spatial.Scatter(spark, 3), SpeedSkew);
            builder.Paint(style.Colors[spark % style.Colors.Length], spark).Billboard(Vector3.Zero, velocity);
        }
        return builder.Mesh;
    }
}
