/*
 * Simulates hanging ribbons by shifting stored joint positions and then pulling each one back
 * within reach of the joint before it. Ribbon turns gravity and wind into a displacement for the
 * frame and passes them to its RibbonInstance, which owns the positions and writes them to the
 * nodes. No velocity is kept, so the droop and sway come only from the displacements and the
 * length limits.
 */
namespace Stumpfire.Match;

/// <summary>Hangs a chain of nodes that droops under gravity and sways in a gusting wind.</summary>
public class Ribbon : Component
{
    private const float WarmUpStep = 1f / 30;

    private static readonly Vector3 PrevailingWind = new Vector3(1, 0, 1).Normalized();

    public float gravityAmount = 1;
    public float windStrength = 10;

    /// <summary>From the fixed end.</summary>
    public Node[] jointsA = [];

    /// <summary>How strongly the wind moves each joint.</summary>
    public float[] weights = [];

    public float collisionRadius = 1;
    public Node? windDirection;

    private RibbonInstance mRibbonInstance = null!;

    private Vector3 gravity => -Vector3.UnitY * gravityAmount;
    /// <summary>
    /// Swings between 0 and windStrength as the sine goes from -1 to 1, so the wind never reverses.
    /// </summary>
    private float gust => (MathF.Sin(Time.Elapsed) + 1) / 2 * windStrength;

    protected override void OnFirstFrame()
    {
        if (weights.Length != jointsA.Length)
            weights = Array.ConvertAll(jointsA, _ => 1f);
        // The warm-up takes its gust once, from the current time, so all its steps blow equally
        // hard.
        mRibbonInstance =
            new RibbonInstance(jointsA, weights, Node, collisionRadius, gravity * WarmUpStep, PrevailingWind * gust * WarmUpStep);
    }

    protected override void OnFrame() =>
        mRibbonInstance.Step((windDirection?.Forward ?? PrevailingWind) * gust * Time.Delta, gravity * Time.Delta);
}

/// <summary>The joints of one ribbon, kept no further apart than they started.</summary>
public class RibbonInstance
{
    private const int WarmUpSteps = 120;

    private static readonly Quaternion mRotationOffset = Rotations.Euler(90, 90, 0);

    public readonly Node[] joints;
    public readonly float[] weights;

    private readonly float[] mDistanceContraints;
    private readonly Vector3[] mPositions;

    public RibbonInstance(Node[] inJoints, float[] inWeights, Node inParent, float inCollisionRadius, Vector3 inWarmupGravity,
        Vector3 inWarmupWind)
    {
        (joints, weights, collisionRadius) = (inJoints, inWeights, inCollisionRadius);
        // Lengths and positions are taken from the joints as they were placed, before the warm-up
        // moves anything.
        mDistanceContraints = CalculateConstraints(inJoints);
        mPositions = Array.ConvertAll(inJoints, joint => joint.Position);
        // With one common parent, the joints no longer inherit each other's movement when Step
        // poses them one by one.
        Array.ForEach(inJoints, joint => joint.SetParent(inParent, keepWorldTransform: true));
        // Runs 120 steps of 1/30 s, about four seconds, so the ribbon already hangs when it first
        // appears.
        for (var step = 0; step < WarmUpSteps; step++)
            UpdateJoints(inWarmupGravity, inWarmupWind);
    }

    public float collisionRadius { get; }

    public static float[] CalculateConstraints(Node[] inJoints) =>
        [.. inJoints.Zip(inJoints.Skip(1), (inner, outer) => Vector3.Distance(inner.Position, outer.Position))];

    /// <summary>
    /// Takes wind before gravity, whereas UpdateJoints takes gravity first; both are vectors, so a
    /// swap would still compile.
    /// </summary>
    public void Step(Vector3 inWind, Vector3 inGravity)
    {
        UpdateJoints(inGravity, inWind);
        for (var i = 0; i < joints.Length; i++)
        {
            // The last joint has nothing to face, so it copies the one before.
            var segment = Math.Min(i, joints.Length - 2);
            // A single joint makes segment -1 and keeps its rotation, as there is no direction to
            // face.
            if (segment >= 0)
                joints[i].Rotation = Rotations.Look(mPositions[segment + 1] - mPositions[segment]) * mRotationOffset;
            joints[i].Position = mPositions[i];
        }
    }

    private void UpdateJoints(Vector3 inGravity, Vector3 inWind)
    {
        // Starts at 1 because joint 0 is the fixed end. Working outwards lets each joint follow
        // the new position of the one before: with a limit of 2, a target 3 away is cut to 2,
        // while one 1.5 away is reached.
        for (var i = 1; i < mPositions.Length; i++)
            mPositions[i] =
                Maths.MoveTowards(mPositions[i - 1], mPositions[i] + inGravity + inWind * weights[i], mDistanceContraints[i - 1]);
    }
}
