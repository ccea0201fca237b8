/*
 * Holds the poses and timed motions of the fielding side, and computes the running pose from a
 * phase. The named poses come first because static fields are initialised from top to bottom and
 * the motions below read them. Poses shared between motions are the joints: catches end in
 * Gathered, where Throw begins, and Bowl ends in Release, where FollowThrough begins. Changing one
 * of these changes both sides of the joint together. AnimationSet classes take their variant
 * counts from the arrays.
 */
namespace Stumpfire.Match;

/// <summary>The movements of bowlers, keepers and fielders.</summary>
public static class FieldingMotions
{
    /// <summary>Seconds into a throw at which the ball leaves the hand.</summary>
    public const float ThrowRelease = 0.6f;

    private static readonly Pose Stand = Pose.Standing;
    private static readonly Pose Ready = Stand.Hips(0, 1.32f, -0.2f).Chest(34).Feet(0.5f).Hands(0.42f, 1.2f, 0.6f);
    private static readonly Pose Squat = Stand.Hips(0, 0.72f, -0.3f).Chest(32).Look(-4).Feet(0.55f).Hands(0.18f, 0.45f, 0.6f);
    /// <summary>
    /// Both hands are at the chest with the ball. It ends every catch and starts the throw, so the
    /// two join without a jump.
    /// </summary>
    private static readonly Pose Gathered = Stand.Hips(0, 1.48f, 0).Chest(14).Look(15).Feet(0.4f).Hands(0.1f, 2.15f, 0.5f);
    /// <summary>
    /// The low point from which two of the cheers leap, and the basis of the last high catch.
    /// </summary>
    private static readonly Pose Crouched = Stand.Hips(0, 1.25f, 0).Chest(14).Feet(0.36f).Hands(0.55f, 2.2f, 0.4f);
    private static readonly Pose Triumph = Stand.Chest(-10).Look(-20).Feet(0.36f).Hands(0.95f, 3.8f, 0);

    /// <summary>
    /// Left foot forward and right hand at its highest, at 4.4. Throwing and bowling share it as
    /// the moment the ball leaves the hand.
    /// </summary>
    private static readonly Pose Release = Stand.Hips(0, 1.58f, 0.1f, 10).Chest(14, -8, 16).Look(4)
        .Feet(new Vector3(-0.15f, 0, 0.55f), new Vector3(0.25f, 0.25f, -1))
        .Hands(new(-0.7f, 1.7f, -0.2f), new(0.15f, 4.4f, 0.5f));

    public static readonly Motion[] Idle =
    [
        Motion.Sway(3, Stand, Stand.Hips(0.06f, 1.59f, 0).Chest(3, 6, 2)),
        Motion.Sway(3.6f, Stand.Hands(0.45f, 1.8f, 0.05f).Feet(0.38f), Stand.Hands(0.45f, 1.8f, 0.05f).Feet(0.38f).Look(0, 35)),
        Motion.Sway(1.8f, Ready, Ready.Hips(0.08f, 1.25f, -0.2f)),
        Motion.Sway(0.6f, Stand.Hands(0.08f, 2.2f, 0.55f), Stand.Hands(0.32f, 2.15f, 0.5f)),
        Motion.Sway(4, Stand.Feet(0.42f), Stand.Feet(0.42f).Hips(0, 1.45f, -0.1f).Chest(20).Hands(0.5f, 1.35f, 0.45f)),
    ];

    /// <summary>
    /// The last variant rises from Squat towards Ready; the others stay down.
    /// </summary>
    public static readonly Motion[] Keeping =
    [
        Motion.Sway(2, Squat, Squat.Hips(0, 0.8f, -0.3f)),
        Motion.Sway(1.6f, Squat.Hips(-0.12f, 0.78f, -0.3f), Squat.Hips(0.12f, 0.78f, -0.3f)),
        Motion.Sway(0.7f, Squat.Hands(0.14f, 0.9f, 0.7f), Squat.Hands(0.36f, 0.9f, 0.65f)),
        Motion.Sway(2.6f, Squat, Ready.Hands(0.2f, 0.95f, 0.65f)),
    ];

    /// <summary>
    /// The last two mirror each other, reaching to either side. The length of this array sets the
    /// range of CatchAnimations.
    /// </summary>
    public static readonly Motion[] LowCatches =
    [
        Catch(Ready.Hips(0, 1.1f, -0.15f).Hands(0.1f, 0.9f, 0.8f)),
        Catch(Squat.Hands(0.1f, 0.5f, 0.8f)),
        Catch(Squat.Feet(new Vector3(-0.5f, 0, 0.4f), new Vector3(0.5f, 0.1f, -0.9f)).Hands(0.1f, 0.6f, 0.75f)),
        Catch(Ready.Hips(0.35f, 1.05f, 0).Chest(35, 20, -25).Feet(0.85f).Hands(new(0.8f, 0.9f, 0.7f), new(1, 0.9f, 0.6f))),
        Catch(Ready.Hips(-0.35f, 1.05f, 0).Chest(35, -20, 25).Feet(0.85f).Hands(new(-1, 0.9f, 0.6f), new(-0.8f, 0.9f, 0.7f))),
    ];

    /// <summary>
    /// CatchAnimations counts LowCatches only, so its variants all fit here only while this array
    /// is no shorter. The third and fourth leave the ground, by 0.5 and 0.6.
    /// </summary>
    public static readonly Motion[] HighCatches =
    [
        Catch(Gathered.Chest(-10).Look(-40).Hands(0.1f, 3.3f, 0.45f)),
        Catch(Gathered.Chest(-4).Look(-30).Hands(0.1f, 2.8f, 0.75f)),
        Catch(Stand.Chest(-8).Look(-40).Hands(0.1f, 3.7f, 0.3f).Shifted(new(0, 0.5f, 0))),
        Catch(Stand.Chest(-5, 0, 14).Look(-35).Hands(new(-0.9f, 2, 0), new(0.3f, 4, 0.3f)).Shifted(new(0, 0.6f, 0))),
        Catch(Crouched.Chest(-14).Look(-45).Hands(0.1f, 2.9f, 0.35f)),
    ];

    /// <summary>
    /// Gathered is repeated to hold the ball for 0.22 seconds before the arm goes back.
    /// ThrowRelease is itself a key time, which keeps the pose in step with ThrowDownStumps; it has
    /// to stay between its neighbours at 0.48 and 0.76.
    /// </summary>
    public static readonly Motion Throw = new(
        (0, Gathered),
        (0.22f, Gathered),
        (0.48f, Stand.Hips(0, 1.48f, -0.2f, 70).Chest(-6, 80, -14).Feet(new Vector3(0, 0.15f, 0.8f), new Vector3(0.1f, 0, -0.6f))
            .Hands(new(-0.1f, 2.8f, 1.4f), new(0.3f, 2.9f, -1.2f))),
        (ThrowRelease, Release),
        (0.76f, Release.Hips(0, 1.4f, 0.35f, -15).Chest(42, -35).Hands(new(-0.7f, 2, -0.7f), new(-0.5f, 1.1f, 1.2f))),
        (1.3f, Stand));

    /// <summary>From the last strides of the run-up: gather, leap, back foot, front foot, release.</summary>
    public static readonly Motion Bowl = new(
        (0, Stand.Chest(10).Feet(new Vector3(-0.2f, 0.5f, -0.7f), new Vector3(0.2f, 0, 0.6f)).Hands(0.3f, 2.1f, 0.45f)),
        (0.15f, Stand.Hips(0, 1.5f, 0, 10).Chest(4, 15).Feet(new Vector3(-0.2f, 0, 0.3f), new Vector3(0.2f, 0.6f, -0.8f))
            .Hands(0.15f, 2.5f, 0.55f)),
        (0.32f, Stand.Hips(0, 2.35f, 0, 55).Chest(-8, 65, -10).Feet(new Vector3(-0.2f, 1, -0.6f), new Vector3(0.2f, 1.3f, 0.6f))
            .Hands(new(-0.2f, 4.6f, 0.6f), new(0.35f, 3.4f, 0.35f))),
        (0.5f, Stand.Hips(0, 1.58f, -0.1f, 75).Chest(-4, 85, -22)
            .Feet(new Vector3(-0.1f, 0.85f, 0.9f), new Vector3(0.1f, 0, -0.3f))
            .Hands(new(-0.1f, 4.2f, 0.7f), new(0.45f, 1.2f, -0.9f))),
        (0.64f, Stand.Hips(0, 1.36f, 0, 55).Chest(-4, 55, -10).Feet(new Vector3(-0.15f, 0, 0.95f), new Vector3(0.2f, 0, -0.85f))
            .Hands(new(-0.45f, 2.7f, 1.5f), new(0.7f, 2.3f, -2))),
        (0.71f, Release.Chest(2, 25, 4).Hands(new(-0.6f, 2, 0.7f), new(0.5f, 3.9f, -1.2f))),
        (0.76f, Release));

    /// <summary>
    /// The body is carried forward as it slows, so the last pose stands 1.2 ahead of where the
    /// motion began.
    /// </summary>
    public static readonly Motion FollowThrough = new(
        (0, Release),
        (0.07f, Release.Hips(0, 1.5f, 0.4f).Chest(34, -22, 14).Hands(new(-0.7f, 1.9f, -0.6f), new(0.1f, 2.7f, 2.6f))),
        (0.18f, Release.Hips(-0.1f, 1.36f, 0.8f, -20).Chest(52, -45, 8).Feet(Release.leftFoot, new(0.2f, 0.8f, 0))
            .Hands(new(-0.6f, 2.7f, -0.4f), new(-0.8f, 0.8f, 1.3f))),
        (0.34f, Ready.Feet(new Vector3(-0.25f, 0.5f, -0.8f), new Vector3(0.2f, 0, 0.4f)).Shifted(new(-0.1f, 0, 1.1f))),
        (0.7f, Stand.Shifted(new(-0.1f, 0, 1.2f))));

    /// <summary>
    /// The first two leap by 0.75 and 0.5; the third keeps its feet down and pumps the arms faster.
    /// </summary>
    public static readonly Motion[] Cheers =
    [
        Motion.Sway(0.6f, Crouched, Triumph.Shifted(new(0, 0.75f, 0))),
        Motion.Sway(0.7f, Crouched, Triumph.Chest(-6, 0, 10).Hands(new(-0.6f, 1.9f, 0.2f), new(0.5f, 4, 0.2f))
            .Shifted(new(0, 0.5f, 0))),
        Motion.Sway(0.45f, Triumph, Triumph.Hips(0, 1.52f, 0).Hands(0.1f, 3.6f, 0.25f)),
    ];

    /// <summary>One instant of a walk or a run.</summary>
    /// <param name="inPhase">In radians; a whole turn is two steps.</param>
    /// <param name="inEffort">From 0 for a walk to 1 for a sprint.</param>
    public static Pose Stride(float inPhase, float inEffort)
    {
        // The sine places the feet fore and aft. The cosine is its rate of change, so it tells
        // which foot is moving forward and has to be lifted.
        var (swing, lift) = MathF.SinCos(inPhase);
        var reach = float.Lerp(0.55f, 1, inEffort);
        // Side is -1 for left and 1 for right, which puts the feet half a turn apart. At phase 0
        // in a sprint the right foot passes the body at height 0.8, and the left is held to the
        // ground by the maximum. The 0.45 term brings a foot down at about 66 degrees, before its
        // furthest reach at 90.
        Vector3 Foot(int side) =>
            new(side * 0.2f, Math.Max(0, side * (lift - 0.45f * swing)) * float.Lerp(0.2f, 0.8f, inEffort),
                side * swing * reach - 0.1f);
        // The minus sign swings each arm against the leg on its side. In a sprint the forward hand
        // rises to 2.15 and the rear one sinks to 1.75; in a walk both stay at 1.55.
        Vector3 Hand(int side) =>
            new(side * 0.52f, float.Lerp(1.55f, 1.95f - side * swing * 0.2f, inEffort),
                0.35f * inEffort - side * swing * reach * 0.6f);

        // The hips bob once for each step, as the absolute value peaks twice in a turn. In a
        // sprint they go from 1.46 as the feet pass to 1.62 at full stretch; in a walk they stay
        // level.
        return Stand.Hips(0, 1.54f + (Math.Abs(swing) - 0.5f) * 0.16f * inEffort, 0).Chest(4 + 14 * inEffort, swing * 12)
            .Feet(Foot(-1), Foot(1)).Hands(Hand(-1), Hand(1)) with
        { bat = new(-0.1f, float.Lerp(-1, -0.5f, inEffort), 0.8f) };
    }

    /// <summary>
    /// The reach is held for 0.9 seconds, which leaves time for the ball to arrive before the hands
    /// are drawn in.
    /// </summary>
    private static Motion Catch(Pose inReach) => new((0, inReach), (0.9f, inReach), (1.3f, Gathered));
}
