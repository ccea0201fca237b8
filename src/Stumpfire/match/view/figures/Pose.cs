namespace Stumpfire.Match;

/// <summary>
/// A figure's shape at one instant, in its own space: +z ahead, +x to its right. Hands and feet are places to reach for,
/// and elbows and knees follow from them.
/// </summary>
/// <param name="turn">Degrees that the hips and feet turn to the right.</param>
/// <param name="chest">Degrees of lean forward, turn to the right and tilt to the left.</param>
/// <param name="bat">From the left hand towards the toe of the bat.</param>
public readonly record struct Pose(
    Vector3 hips, float turn, Vector3 chest, Vector3 head,
    Vector3 leftHand, Vector3 rightHand, Vector3 leftFoot, Vector3 rightFoot, Vector3 bat)
{
    private const float GripSpacing = 0.2f;

    private static readonly Vector3 AcrossMirror = new(-1, 1, 1);
    private static readonly Vector3 AngleMirror = new(1, -1, -1);

    public static readonly Pose Standing = new(
        new(0, 1.62f, 0), 0, default, default,
        new(-0.56f, 1.52f, 0.1f), new(0.56f, 1.52f, 0.1f), new(-0.27f, 0, 0), new(0.27f, 0, 0), new(-0.2f, -1, 0.55f));

    /// <summary>The same pose for a left-hander.</summary>
    public Pose mirrored => new(
        hips * AcrossMirror, -turn, chest * AngleMirror, head * AngleMirror,
        rightHand * AcrossMirror, leftHand * AcrossMirror, rightFoot * AcrossMirror, leftFoot * AcrossMirror, bat * AcrossMirror);

    public static Pose Lerp(in Pose a, in Pose b, float t) => new(
        Vector3.Lerp(a.hips, b.hips, t), float.Lerp(a.turn, b.turn, t), Vector3.Lerp(a.chest, b.chest, t),
            Vector3.Lerp(a.head, b.head, t),
        Vector3.Lerp(a.leftHand, b.leftHand, t), Vector3.Lerp(a.rightHand, b.rightHand, t),
        Vector3.Lerp(a.leftFoot, b.leftFoot, t), Vector3.Lerp(a.rightFoot, b.rightFoot, t), Vector3.Lerp(a.bat, b.bat, t));

    public Pose Hips(float x, float y, float z, float inTurn = 0) => this with { hips = new(x, y, z), turn = inTurn };

    public Pose Chest(float inLean, float inTurn = 0, float inTilt = 0) => this with { chest = new(inLean, inTurn, inTilt) };

    public Pose Look(float inDown, float inTurn = 0) => this with { head = new(inDown, inTurn, 0) };

    public Pose Feet(Vector3 inLeft, Vector3 inRight) => this with { leftFoot = inLeft, rightFoot = inRight };

    /// <summary>Both feet, the same distance to each side.</summary>
    public Pose Feet(float x, float y = 0) => Feet(new Vector3(-x, y, 0), new Vector3(x, y, 0));

    public Pose Hands(Vector3 inLeft, Vector3 inRight) => this with { leftHand = inLeft, rightHand = inRight };

    /// <summary>Both hands, the same distance to each side.</summary>
    public Pose Hands(float x, float y, float z) => Hands(new Vector3(-x, y, z), new Vector3(x, y, z));

    /// <summary>Both hands on the handle.</summary>
    public Pose Bat(Vector3 inTopHand, Vector3 inDirection) =>
        Hands(inTopHand, inTopHand + inDirection.Normalized() * GripSpacing) with { bat = inDirection.Normalized() };

    public Pose Shifted(Vector3 inBy) =>
        Hands(leftHand + inBy, rightHand + inBy).Feet(leftFoot + inBy, rightFoot + inBy) with { hips = hips + inBy };
}

/// <summary>Poses at times in seconds. It holds its last pose unless it loops.</summary>
public sealed class Motion(params (float time, Pose pose)[] inKeys)
{
    /// <summary>Keys further apart than this are eased; closer ones are parts of one fast swing.</summary>
    private const float LeisurelyGap = 0.19f;

    public bool loops { get; init; }

    /// <summary>Goes from one pose to the other and back, for ever.</summary>
    public static Motion Sway(float inSeconds, Pose inFrom, Pose inTo) =>
        new((0, inFrom), (inSeconds / 2, inTo), (inSeconds, inFrom)) { loops = true };

    public Pose At(float inSeconds)
    {
        var time = loops ? inSeconds % inKeys[^1].time : inSeconds;
        for (var next = 1; next < inKeys.Length; next++)
        {
            var (from, to) = (inKeys[next - 1].time, inKeys[next].time);
            if (time > to)
                continue;
            var share = Maths.InverseLerp(from, to, time);
            return Pose.Lerp(inKeys[next - 1].pose, inKeys[next].pose, to - from > LeisurelyGap ? Spatial.Smooth(share) : share);
        }
        return inKeys[^1].pose;
    }
}
