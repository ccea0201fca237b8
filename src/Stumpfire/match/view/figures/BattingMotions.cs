/*
 * Builds the batter's poses from one another and strings them into timed motions. Guard is the
 * root, Striding and BackFoot vary it, and the strokes vary those, so a change to Guard spreads to
 * nearly everything. Static fields are initialised from top to bottom, so a pose must stand above
 * whatever uses it. The lengths of Waiting and Strokes set how many variants BattingIdleAnimations
 * and BattingAnimations draw from.
 */
namespace Stumpfire.Match;

/// <summary>A right-hander's movements, side-on to a bowler who lies along +z. The ball arrives along x = 0.</summary>
public static class BattingMotions
{
    /// <summary>
    /// The left foot has the larger z and so is nearer the bowler. Negative x keeps the body beside
    /// the ball's line at x = 0.
    /// </summary>
    private static readonly Pose Guard = Pose.Standing.Hips(-1, 1.42f, 0, 80).Chest(30, 72).Look(6, 8)
        .Feet(new Vector3(-0.8f, 0, 0.45f), new Vector3(-0.85f, 0, -0.42f)).Bat(new(-0.42f, 1.52f, 0.12f), new(0.22f, -1, -0.3f));

    /// <summary>
    /// The bat's second vector gives its direction: y goes from -1 in Guard to 1, so the blade
    /// points up.
    /// </summary>
    private static readonly Pose Lifted = Guard.Hips(-0.98f, 1.48f, -0.05f, 84).Chest(20, 92)
        .Bat(new(-0.45f, 2.15f, -0.5f), new(0.4f, 1, -0.5f));

    /// <summary>
    /// The front foot moves from z = 0.45 to 1.15, towards the bowler, while the back foot stays
    /// nearly in place.
    /// </summary>
    private static readonly Pose Striding = Guard.Hips(-0.85f, 1.3f, 0.35f, 62).Chest(30, 70, 10).Look(16)
        .Feet(new Vector3(-0.55f, 0, 1.15f), new Vector3(-0.85f, 0, -0.6f));

    private static readonly Pose Swinging = Striding.Bat(new(-0.2f, 1.7f, 0.2f), new(0.35f, -0.35f, -1));
    private static readonly Pose Driving = Striding.Chest(32, 55, 10).Bat(new(-0.1f, 1.68f, 0.95f), new(0.08f, -1, 0.1f));
    private static readonly Pose Opened = Striding.Hips(-0.75f, 1.42f, 0.5f, 25).Chest(5, 5).Look(-12);
    private static readonly Pose BackFoot = Guard.Hips(-0.8f, 1.52f, -0.2f, 30)
        .Feet(new Vector3(-1.3f, 0, 0.3f), new Vector3(-0.55f, 0, -0.5f));
    private static readonly Pose Kneeling = Striding.Hips(-0.8f, 0.9f, 0.35f, 25)
        .Feet(new Vector3(-0.75f, 0, 1.15f), new Vector3(-0.75f, 0.1f, -0.75f));
    /// <summary>
    /// Starts from Standing rather than Guard, so it needs the shift to keep the batter beside the
    /// line of the ball.
    /// </summary>
    private static readonly Pose Trudging = Pose.Standing.Shifted(new(-0.9f, 0, 0)).Chest(14).Look(42);

    /// <summary>The forward defensive that a gentle stroke is checked towards.</summary>
    public static readonly Pose Block = Driving.Bat(new(-0.1f, 1.8f, 1.1f), new(0.05f, -1, -0.1f));

    public static readonly Motion[] Waiting =
    [
        Motion.Sway(0.7f, Guard, Guard.Bat(new(-0.42f, 1.58f, 0.08f), new(0.25f, -1, -0.7f))),
        Motion.Sway(1.6f, Guard, Guard.Chest(20, 76).Bat(new(-0.42f, 1.75f, -0.1f), new(0.4f, -0.1f, -1))),
        Motion.Sway(2.4f, Guard, Guard.Hips(-1, 1.55f, 0, 70).Chest(12, 60).Look(0, 50)),
        Motion.Sway(1.1f, Guard, Guard.Hips(-1.02f, 1.3f, 0, 80).Bat(new(-0.4f, 1.55f, 0.05f), new(0.3f, -1, -0.55f))),
    ];

    /// <summary>
    /// The front foot is in the air at 0.36 and planted again in Swinging at 0.47, where the bat is
    /// still behind the ball. A stroke takes over from there with its contact pose.
    /// </summary>
    public static readonly Motion Backlift = new((0, Guard), (0.24f, Lifted),
        (0.36f, Lifted.Feet(new Vector3(-0.65f, 0.2f, 0.9f), Guard.rightFoot)), (0.47f, Swinging));

    /// <summary>A drive, a lofted drive, a pull and a slog-sweep, each starting as bat meets ball.</summary>
    public static readonly Motion[] Strokes =
    [
        Stroke(Driving,
            Driving.Chest(22, 45, 6).Bat(new(-0.2f, 2.15f, 1.35f), new(0.25f, -0.15f, 1)),
            Striding.Chest(14, 38).Look(0).Bat(new(-0.35f, 2.85f, 1.2f), new(0.3f, 0.9f, 0.6f))),
        Stroke(Driving,
            Opened.Bat(new(-0.45f, 2.5f, 1.45f), new(0.1f, 0.55f, 1)),
            Opened.Chest(-12, -25).Look(-28).Bat(new(-1.15f, 3.1f, 0.8f), new(-0.55f, 0.55f, -0.8f))),
        Stroke(BackFoot.Chest(14, 50).Bat(new(-0.25f, 1.95f, 0.35f), new(1, -0.35f, 0.35f)),
            BackFoot.Chest(6, -5).Bat(new(-0.85f, 2.2f, 0.8f), new(-0.3f, 0.1f, 1)),
            BackFoot.Hips(-0.8f, 1.55f, -0.2f, -25).Chest(-6, -65).Look(-10, -60)
                .Bat(new(-1.6f, 2.7f, -0.1f), new(-0.7f, 0.55f, -0.7f))),
        Stroke(Kneeling.Chest(28, 50).Bat(new(-0.2f, 1.15f, 0.95f), new(1, -0.5f, 0.4f)),
            Kneeling.Chest(14, 0).Bat(new(-0.8f, 1.6f, 1.45f), new(-0.3f, 0.15f, 1)),
            Kneeling.Chest(-8, -50).Look(-25, -40).Bat(new(-1.5f, 2.35f, 0.6f), new(-0.6f, 0.8f, -0.5f))),
    ];

    /// <summary>
    /// Both early poses keep the head turned by 150 before the batter drops it and trudges.
    /// </summary>
    public static readonly Motion Dismissed = new((0, Guard.Hips(-1, 1.55f, 0, 80).Chest(8, 100).Look(25, 150)),
        (0.7f, Guard.Chest(10, 100).Look(25, 150)), (1.4f, Trudging));

    /// <summary>
    /// The finish appears twice, at 0.22 and 1.3, to hold it for about a second. With a single key
    /// the batter would start to relax at once. The last pose is close to Guard, so that waiting
    /// can follow without a jump.
    /// </summary>
    private static Motion Stroke(Pose inContact, Pose inThrough, Pose inFinish) =>
        new((0, inContact), (0.09f, inThrough), (0.22f, inFinish), (1.3f, inFinish),
            (2, Guard.Hips(-1, 1.56f, 0, 70).Chest(10, 55)));
}
