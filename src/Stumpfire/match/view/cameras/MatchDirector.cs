namespace Stumpfire.Match;

/// <summary>
/// Frames the match as a broadcast would: it glides between nearby shots, and cuts where it would have to swing round.
/// </summary>
public class MatchDirector(CameraBrain inBrain, Node inBowler) : Component
{
    private const float DownThePitch = 90;
    private const float WidestGlide = 55;
    private const float GlideRate = 5.5f;

    /// <summary>The stroke is seen through before the camera leaves for the ball.</summary>
    private const float StrokeSeconds = 0.3f;

    private const float TrackingWeight = 0.15f;

    /// <summary>A camera that stands back from its focus along a bearing, at a height above the ground.</summary>
    private readonly record struct Framing(Vector3 focus, float bearing, float distance, float height, float fieldOfView)
    {
        public Vector3 eye => (focus - Rotations.Euler(0, bearing, 0).Rotate(Vector3.UnitZ) * distance) with { Y = height };

        public Framing Towards(Framing inGoal, float inShare) => new(
            Vector3.Lerp(focus, inGoal.focus, inShare),
            bearing + Maths.DeltaAngle(bearing, inGoal.bearing) * inShare,
            float.Lerp(distance, inGoal.distance, inShare),
            float.Lerp(height, inGoal.height, inShare),
            float.Lerp(fieldOfView, inGoal.fieldOfView, inShare));
    }

    private static readonly Vector3 Striker = new(Ground.PoppingCrease, 0, 0);
    private static readonly Framing FromBowlersEnd = new(Striker with { Y = 3.9f }, DownThePitch, 43, 9.6f, 60);

    public readonly VirtualCamera mainView = new() { Priority = 10 };
    public readonly VirtualCamera ballView = new() { Priority = 20 };

    private Func<Framing> mShot = () => FromBowlersEnd;
    private (Func<Framing> shot, float tracking)? mNext;
    private float mUntilNext;

    // The camera follows a lead that follows the shot, so that it starts as gently as it stops.
    private Framing mLead = FromBowlersEnd;
    private Framing mFraming = FromBowlersEnd;

    /// <summary>Behind the bowler's arm, coming in with him.</summary>
    public void WatchDelivery()
    {
        const float AtCrease = 40, BackPerStep = 1.25f;
        float Distance() => AtCrease + Math.Max(0, -Ground.PoppingCrease - inBowler.Position.X) * BackPerStep;
        Show(() => FromBowlersEnd with { distance = Distance() });
    }

    public void WatchStriker() =>
        Show(() => FromBowlersEnd with { focus = Striker with { Y = 1.8f }, distance = 41, fieldOfView = 44 });

    public void WatchStumps() => Show(() => new(new(Ground.BowlingCrease + 0.6f, 2, 0.3f), DownThePitch + 20, 19, 4.2f, 44));

    /// <summary>The batters in front and the chase beyond them.</summary>
    public void WatchRunning(Vector3 inLanding)
    {
        var way = inLanding.Level().Normalized();
        Show(() => new(way * 10 + Vector3.UnitY * 4.5f, Spatial.Bearing(way), 43, 14, 70), StrokeSeconds);
    }

    /// <summary>Flies out behind the ball, a little to one side so that its arc is seen.</summary>
    public void ChaseBall(Node inBall, Vector3 inLanding)
    {
        const float Aside = 14, Ahead = 0.4f;
        var bearing = Spatial.Bearing(inLanding - Striker) + Aside;
        Vector3 Focus() => Vector3.Lerp(inBall.Position, inLanding, Ahead) with { Y = 5 + inBall.Position.Y * 0.55f };
        Show(() => new(Focus(), bearing, 35, 7, 64), StrokeSeconds, TrackingWeight);
    }

    public void WatchCatcher(Node inFielder)
    {
        var bearing = mFraming.bearing;
        Show(() => new(inFielder.Position with { Y = 2.8f }, bearing, 17, 4.2f, 52));
    }

    /// <summary>Square of the wicket, where the crease can be judged.</summary>
    public void WatchRunOut()
    {
        var bearing = Math.Abs(Maths.DeltaAngle(mFraming.bearing, 0)) < 90 ? 22 : 158;
        Show(() => new(new(Ground.PoppingCrease - 0.5f, 2.6f, -0.5f), bearing, 25, 5.5f, 56));
    }

    /// <summary>From high up, where all the paths of the over can be seen.</summary>
    public void SurveyOver() => Show(() => new(new(6, 0, 0), DownThePitch, 58, 26, 80));

    protected override void OnAttached() =>
        Node.WithChildren(new Node("Main view").With(mainView), new Node("Ball view") { Active = false }.With(ballView));

    protected override void OnLateFrame()
    {
        if (mNext is { } next && (mUntilNext -= Time.Delta) <= 0)
            Begin(next.shot, next.tracking);

        var share = Spatial.Approach(GlideRate, Time.Delta);
        mLead = mLead.Towards(mShot(), share);
        mFraming = mFraming.Towards(mLead, share);
        Node.Position = mFraming.eye;
        Node.LookAt(mFraming.focus);
        mainView.FieldOfView = ballView.FieldOfView = mFraming.fieldOfView;
    }

    private void Show(Func<Framing> inShot, float inDelay = 0, float inTracking = 0) => (mNext, mUntilNext) =
        ((inShot, inTracking), inDelay);

    private void Begin(Func<Framing> inShot, float inTracking)
    {
        (mShot, mNext, ballView.LookAtWeight) = (inShot, null, inTracking);
        if (Math.Abs(Maths.DeltaAngle(mFraming.bearing, inShot().bearing)) <= WidestGlide)
            return;
        mLead = mFraming = inShot();
        inBrain.Cut();
    }
}
