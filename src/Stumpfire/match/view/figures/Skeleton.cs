/*
 * Turns a Pose into one matrix for each bone, in the figure's own space. Solve works outwards: the
 * hips place the pelvis and chest, the limbs start from those and bend to reach the hands and
 * feet, and the bat goes on the end of an arm. Nothing is kept between calls; the caller supplies
 * the array, with room for Bone.Count entries.
 */
namespace Stumpfire.Match;

/// <summary>The joints of a figure. A limb's bone runs along its own +y, and its +z is the way the joint bends out.</summary>
public static class Skeleton
{
    /// <summary>
    /// A limb's bones must follow one another from the root out, because Limb, Leg and FigureModels
    /// step from one to the next by adding 1 or 2.
    /// </summary>
    public enum Bone
    {
        Pelvis,
        Chest,
        Head,
        LeftArm,
        LeftForearm,
        RightArm,
        RightForearm,
        LeftThigh,
        LeftShin,
        LeftFoot,
        RightThigh,
        RightShin,
        RightFoot,
        Bat,
        Count,
    }

    /// <summary>
    /// The length of the upper arm and of the forearm alike, so an arm reaches 1.14. Thigh serves
    /// the shin in the same way.
    /// </summary>
    public const float Arm = 0.57f;
    public const float Thigh = 0.76f;

    private const float Ankle = 0.13f;

    /// <summary>How far past the wrist a held ball sits.</summary>
    private const float Grip = 0.1f;

    /// <summary>Degrees by which each foot turns out from the hips' heading.</summary>
    private const float ToeOut = 10;

    private static readonly Vector3 Hip = new(0.2f, -0.03f, 0);
    private static readonly Vector3 Shoulder = new(0.43f, 0.9f, 0);
    private static readonly Vector3 Neck = new(0, 1.06f, 0.02f);

    public static void Solve(in Pose inPose, bool inLeftHanded, Matrix4x4[] outBones)
    {
        var pelvis = outBones[(int)Bone.Pelvis] = Frame(new(0, inPose.turn, 0), inPose.hips);
        // The chest shares the hips' position but not their turn, and the head takes only its
        // place from the chest: their angles do not add up.
        var chest = outBones[(int)Bone.Chest] = Frame(inPose.chest, inPose.hips);
        outBones[(int)Bone.Head] = Frame(inPose.head, Vector3.Transform(Neck, chest));

        var left = Limb(outBones, Bone.LeftArm, Arm, chest, Shoulder with { X = -Shoulder.X }, inPose.leftHand,
            new(-0.8f, -0.3f, -0.6f));
        var right = Limb(outBones, Bone.RightArm, Arm, chest, Shoulder, inPose.rightHand, new(0.8f, -0.3f, -0.6f));
        Leg(outBones, Bone.LeftThigh, pelvis, -1, inPose.leftFoot, inPose.turn);
        Leg(outBones, Bone.RightThigh, pelvis, 1, inPose.rightFoot, inPose.turn);
        // Uses the point that the arm really reached, so the bat stays in the hand when the pose
        // asks for too much. A mirrored pose swaps the hands, hence the right one for a
        // left-hander.
        outBones[(int)Bone.Bat] = Along(inLeftHanded ? right : left, inPose.bat, new Vector3(0, 0.3f, 1));
    }

    public static Vector3 RightHand(Matrix4x4[] inBones) =>
        Vector3.Transform(new Vector3(0, Arm + Grip, 0), inBones[(int)Bone.RightForearm]);

    private static Matrix4x4 Frame(Vector3 inDegrees, Vector3 inAt) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(inDegrees)) with { Translation = inAt };

    private static void Leg(Matrix4x4[] outBones, Bone inThigh, in Matrix4x4 inPelvis, int inSide, Vector3 inFoot, float inTurn)
    {
        const float ToeDropPerHeight = 70;
        var knee = new Vector3(inSide * 0.25f, 0.15f, 1);
        var ankle =
            Limb(outBones, inThigh, Thigh, inPelvis, Hip with { X = inSide * Hip.X }, inFoot + Vector3.UnitY * Ankle, knee);
        // A foot raised by 0.5 drops its toes by 35 degrees, and from a height of 1 the drop stays
        // at 70.
        outBones[(int)inThigh + 2] = Frame(new(Math.Min(inFoot.Y, 1) * ToeDropPerHeight, inTurn + inSide * ToeOut, 0), ankle);
    }

    /// <summary>Bends two bones of equal length towards a target, and gives how far they got.</summary>
    private static Vector3 Limb(Matrix4x4[] outBones, Bone inUpper, float inLength, in Matrix4x4 inParent, Vector3 inRoot,
        Vector3 inTarget, Vector3 inBend)
    {
        var (root, bend) = (Vector3.Transform(inRoot, inParent), Vector3.TransformNormal(inBend, inParent));
        var heading = (inTarget - root).Normalized();
        // Capped at the bone's length, so a target out of reach gives a straight limb that points
        // at it, and the root below never goes negative.
        var half = Math.Min(Vector3.Distance(root, inTarget) / 2, inLength);
        // Only the part of the bend at right angles to the limb counts, so the bend must not lie
        // along the heading.
        var outwards = (bend - heading * Vector3.Dot(bend, heading)).Normalized();
        // The joint is the tip of an isosceles triangle. For an arm with its target 0.8 away, half
        // is 0.4 and the elbow stands out by √(0.57² - 0.4²), about 0.41.
        var joint = root + heading * half + outwards * MathF.Sqrt(inLength * inLength - half * half);
        var end = root + heading * half * 2;
        outBones[(int)inUpper] = Along(root, joint - root, outwards);
        outBones[(int)inUpper + 1] = Along(joint, end - joint, outwards);
        return end;
    }

    /// <summary>
    /// The rows are the bone's axes and its position. +y follows the direction exactly, while +z is
    /// only as close to inFront as a right angle allows, so the two must not be parallel.
    /// </summary>
    private static Matrix4x4 Along(Vector3 inFrom, Vector3 inDirection, Vector3 inFront)
    {
        var y = inDirection.Normalized();
        var x = Vector3.Cross(y, inFront).Normalized();
        var z = Vector3.Cross(x, y);
        return new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, inFrom.X, inFrom.Y, inFrom.Z, 1);
    }
}
