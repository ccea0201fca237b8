namespace Stumpfire.Match;

/// <summary>
/// The ball of one delivery, with the path it has flown. It moves in ball time, which the driver's speed scales.
/// </summary>
public partial class BallTrail : Component
{
    private const float BounceRetention = 0.6f;
    private const float ShadowHeight = 0.05f;
    private const float AudibleBounceSpeed = 4;

    public TrailRenderer colouredRenderer = null!;
    public TrailRenderer shadowRenderer = null!;
    public UIIndicator? indicator;

    /// <summary>The colour of an earlier ball of the over.</summary>
    public Color white = Color.White.WithAlpha(0.22f);

    public Vector3 velocity;

    private Color previousColor;

    private static float gravity => -Spatial.Gravity.Y;
    private static float subStep => Time.Delta * SimManager.instance.startingSpeed / SimManager.instance.simulationsPerFrame;

    /// <summary>The ball time that a first arc and so many bounces take.</summary>
    public static float FlightTime(float inDistance, int inBounces, float inTimeToPeakFactor) =>
        2 * LaunchSpeed(inDistance, inTimeToPeakFactor) / gravity *
            (1 - MathF.Pow(BounceRetention, inBounces + 1)) / (1 - BounceRetention);

    public void OnStart(UIIndicator? inIndicator)
    {
        indicator = inIndicator;
        indicator?.OnEnter(this);
        Node.Active = false;
    }

    /// <summary>Places the ball and lets go of it. The origin hides it.</summary>
    public void UpdatePosition(Vector3 inPosition, Vector3 inVelocity, bool clearRenderers)
    {
        Node.Active = mBall.Active = !inPosition.IsOrigin();
        (Node.Position, velocity, mHolder, mReceiver) = (inPosition, inVelocity, null, null);
        if (!clearRenderers)
            return;
        colouredRenderer.Clear();
        shadowRenderer.Clear();
    }

    /// <summary>
    /// Launches the ball so that it reaches the target after so many bounces, and gives the ball time that takes.
    /// </summary>
    public float SetVelocity(Vector3 targetPosition, int numberOfBounces, float timeToPeakFactor)
    {
        var way = targetPosition - Node.Position;
        var time = FlightTime(way.Length(), numberOfBounces, timeToPeakFactor);
        velocity = time > 0 ? (way / time) with { Y = LaunchSpeed(way.Length(), timeToPeakFactor) } : Vector3.Zero;
        return time;
    }

    /// <summary>How far the next frame will move it.</summary>
    public Vector3 GetPositionDelta()
    {
        var (position, speed) = (Node.Position, velocity);
        for (var step = 0; step < SimManager.instance?.simulationsPerFrame; step++)
            Advance(ref position, ref speed);
        return position - Node.Position;
    }

    public void ResetSpeed() => velocity = Vector3.Zero;

    public void UpdateColor(Color inColor)
    {
        colouredRenderer.StartColor = colouredRenderer.EndColor = inColor;
        indicator?.SetColor(inColor);
    }

    /// <summary>Leaves only a faint path, while a later ball is played.</summary>
    public void HideColor()
    {
        mBall.Active = false;
        if (colouredRenderer.StartColor == white)
            return;
        previousColor = colouredRenderer.StartColor;
        UpdateColor(white);
    }

    public void ShowColor()
    {
        if (colouredRenderer.StartColor == white)
            UpdateColor(previousColor);
    }

    protected override void OnFrame()
    {
        for (var step = 0; mHolder == null && step < SimManager.instance?.simulationsPerFrame; step++)
        {
            var position = Node.Position;
            if (Advance(ref position, ref velocity) > AudibleBounceSpeed)
                AudioManager.instance?.Play(AudioManager.Sound.BallBounce);
            Node.Position = position;
            colouredRenderer.AddPoint(position);
            shadowRenderer.AddPoint(position with { Y = ShadowHeight });
        }
    }

    private static float LaunchSpeed(float inDistance, float inTimeToPeakFactor) =>
        MathF.Sqrt(gravity * inDistance * inTimeToPeakFactor);

    /// <returns>The speed at which it hit the ground, or 0.</returns>
    private static float Advance(ref Vector3 ioPosition, ref Vector3 ioVelocity)
    {
        ioVelocity += Spatial.Gravity * subStep;
        ioPosition += ioVelocity * subStep;
        if (ioPosition.Y >= 0)
            return 0;
        (ioPosition.Y, ioVelocity.Y) = (0, ioVelocity.Y * -BounceRetention);
        return ioVelocity.Y / BounceRetention;
    }
}
