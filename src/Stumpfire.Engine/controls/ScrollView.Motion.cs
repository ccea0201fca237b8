namespace Stumpfire.Engine;

public partial class ScrollView : IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 180;
    private const float WheelSeconds = 0.06f;
    private const float FlingSmoothingSeconds = 0.05f;
    private const float SpeedKeptPerSecond = 0.135f;
    private const float RestingSpeed = 10;
    private const float RestingDistance = 0.25f;
    private const float Stretchiness = 0.55f;

    // Speed past an end dies away this many times as fast as the overshoot springs back.
    private const float OvershootBraking = 3;

    private Vector2 grabbedPoint;
    private Vector2 grabbedOffset;
    private Vector2 lastOffset;
    private Vector2 wheelTravel;

    /// <summary>
    /// Roughly the seconds that content pulled past an end takes to spring back. With zero it cannot be pulled past.
    /// </summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The content's speed in canvas units a second, Y up.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public void StopMovement() => Velocity = wheelTravel = Vector2.Zero;

    public virtual bool AcceptsDrag(Vector2 direction) =>
        Math.Abs(direction.X) > Math.Abs(direction.Y) ? CanTravel(Layout.X) : CanTravel(Layout.Y);

    public virtual void OnDragStart(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        grabbedPoint = InViewport(pointer.PressPosition);
        grabbedOffset = lastOffset = Offset;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
        {
            var wanted = grabbedOffset + Mirrored(InViewport(pointer.Position) - grabbedPoint);
            var allowed = WithinRange(wanted);
            Offset = Elasticity > 0 ? allowed + Resisted(wanted - allowed) : allowed;
        }
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual bool OnWheel(Vector2 notches)
    {
        // A plain wheel moves a sideways list too, unless there is a page around it to move.
        var sideways = !Vertical && Node.Parent?.FindInParents<ScrollView>()?.CanTravel(Layout.Y) != true;
        var turn = sideways ? new Vector2(notches.X + notches.Y, 0) : notches * Axes;
        var heading = WithinRange(Offset + wheelTravel);
        var goal = WithinRange(heading - (turn * UnitsPerNotch));
        if (Vector2.Distance(goal, heading) < RestingDistance)
            return false;

        Velocity = Vector2.Zero;
        wheelTravel = goal - Offset;
        return true;
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    /// <summary>The share of a distance that is covered in one step of an exponential approach.</summary>
    private static float Approach(float step, float seconds) => seconds > 0 ? 1 - MathF.Exp(-step / seconds) : 1;

    private static Vector2 Portion(Vector2 distance, float share) =>
        distance.Length() < RestingDistance ? distance : distance * share;

    private bool CanTravel(int axis) => (Range * Axes)[axis] > RestingDistance;

    private Vector2 InViewport(Vector2 screenPoint) => Viewport.WorldToLocal(screenPoint.WithZ()).XY();

    private Vector2 Resisted(Vector2 pull) =>
        pull * Stretchiness / (Vector2.One + (Vector2.Abs(pull) * Stretchiness / Vector2.Max(Viewport.Size, Vector2.One)));

    private void Move(float step)
    {
        if (step <= 0)
            return;

        if (IsDragging)
            MeasureFling(step);
        else
            Coast(step);
    }

    /// <summary>Follows the pointer's speed, so that letting go flings the content on at it.</summary>
    private void MeasureFling(float step)
    {
        Velocity = Vector2.Lerp(Velocity, Mirrored(Offset - lastOffset) / step, Approach(step, FlingSmoothingSeconds));
        lastOffset = Offset;
    }

    /// <summary>Carries on a turn of the wheel or a fling, slowing down, and springs back from beyond an end.</summary>
    private void Coast(float step)
    {
        var turned = Portion(wheelTravel, Approach(step, WheelSeconds));
        wheelTravel -= turned;
        Velocity = Inertia && Velocity.Length() > RestingSpeed ? Velocity * MathF.Pow(SpeedKeptPerSecond, step) : Vector2.Zero;

        var travel = turned + (Mirrored(Velocity) * step);
        var overshoot = (Offset + travel - WithinRange(Offset + travel)) * Axes;
        if (overshoot.Length() > RestingDistance)
        {
            Velocity *= 1 - Approach(step, Elasticity / OvershootBraking);
            travel -= Portion(overshoot, Approach(step, Elasticity));
        }

        if (travel != Vector2.Zero)
            Offset += travel;
    }
}
