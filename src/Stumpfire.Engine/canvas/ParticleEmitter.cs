using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Throws sprites, or scraps of confetti if it has none, from anywhere in its rectangle. It runs on real time. Each
/// particle is a piece of its own on the screen, so that only the places where particles are and were are drawn again.
/// </summary>
public class ParticleEmitter : Visual
{
    private const float FadingShare = 0.3f;

    // After a stall the particles carry on as if from a short frame, rather than leaping or spilling out in a burst.
    private const float LongestStep = 0.1f;

    private static readonly SKPaint Paint = new() { IsAntialias = true };

    private readonly List<Particle> particles = [];
    private Random? random;
    private float owed;
    private int thrown;

    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles a second while it is playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    public (float Min, float Max) Lifetime { get; set; } = (0.8f, 1.4f);

    public (float Min, float Max) Speed { get; set; } = (200, 600);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Size { get; set; } = (14, 28);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; } = (-360, 360);

    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    protected internal override float Overhang => Canvas.ReferenceSize.Y;

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    /// <summary>Particles in the air live on; <see cref="Clear"/> removes them.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(Pick(Direction) * Maths.DegreesToRadians);
            var color = Colors[(int)Pick((0, Colors.Length)) % Colors.Length];
            particles.Add(new Particle(thrown++, color, Pick(Size), Pick(Spin), Pick(Lifetime))
            {
                Position = new Vector2(Pick((0, Node.Width)), Pick((0, Node.Height))),
                Velocity = new Vector2(cos, -sin) * Pick(Speed),
            });
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Clear();

    protected override void OnFrame()
    {
        var step = Math.Min(Time.UnscaledDelta, LongestStep);
        owed += IsPlaying ? Rate * step : 0;
        Emit((int)owed);
        owed %= 1;

        var speedKept = MathF.Pow(1 - Maths.Clamp01(Drag), step);
        foreach (var particle in particles)
        {
            particle.Age += step;
            particle.Velocity = (particle.Velocity + new Vector2(0, Gravity * step)) * speedKept;
            particle.Position += particle.Velocity * step;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected internal override SKRect Extent(SKRect bounds)
    {
        var extent = SKRect.Empty;
        foreach (var particle in particles)
            extent = extent.IsEmpty ? ExtentOf(particle) : SKRect.Union(extent, ExtentOf(particle));

        return extent;
    }

    internal override bool Scatter(List<(SKRect Extent, int Look)> pieces)
    {
        var sprite = HashCode.Combine(Sprite, Sprite?.Revision);
        foreach (var particle in particles)
        {
            var look = HashCode.Combine(particle.Serial, particle.Position, particle.Angle, FadeOf(particle), sprite);
            pieces.Add((ExtentOf(particle), look));
        }

        return true;
    }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, Color tint)
    {
        // A patch of the screen draws only the particles that reach into it.
        var clip = canvas.LocalClipBounds;
        foreach (var particle in particles)
        {
            if (!clip.IntersectsWith(ExtentOf(particle)))
                continue;

            canvas.Save();
            canvas.Translate(particle.Position.X, particle.Position.Y);
            canvas.RotateDegrees(particle.Angle);
            DrawParticle(canvas, particle.Size / 2, particle.Color * tint.WithAlpha(tint.A * FadeOf(particle)));
            canvas.Restore();
        }
    }

    private static float FadeOf(Particle particle) => Maths.Clamp01((1 - (particle.Age / particle.Lifetime)) / FadingShare);

    private void DrawParticle(SKCanvas canvas, float radius, Color color)
    {
        if (Sprite is null)
        {
            Paint.Color = color.ToSkia();
            canvas.DrawRect(-radius, -radius / 2, radius * 2, radius, Paint);
        }
        else
        {
            Sprite.Draw(canvas, new SKRect(-radius, -radius, radius, radius), color);
        }
    }

    /// <summary>The box around the particle as it is turned at present.</summary>
    private SKRect ExtentOf(Particle particle)
    {
        var radius = particle.Size / 2;
        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegreesToRadians);
        (sin, cos) = (MathF.Abs(sin) * radius, MathF.Abs(cos) * radius);
        var reach = Sprite is null ? new Vector2(cos + (sin / 2), sin + (cos / 2)) : new Vector2(cos + sin);
        return new SKRect(
            particle.Position.X - reach.X, particle.Position.Y - reach.Y, particle.Position.X + reach.X, particle.Position.Y + reach.Y);
    }

    private float Pick((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, (random ??= new Random(Host.Current.NextSeed())).NextSingle());

    private sealed record Particle(int Serial, Color Color, float Size, float Spin, float Lifetime)
    {
        public float Angle => Spin * Age;

        public Vector2 Position { get; set; }

        public Vector2 Velocity { get; set; }

        public float Age { get; set; }
    }
}
