namespace Stumpfire.Match;

/// <summary>
/// The ground's measurements. The pitch runs along +x towards the striker, and a right-hander's off side is +z.
/// </summary>
public static class Ground
{
    public const float BoundaryRadius = 58;
    public const float BoardsRadius = 64.5f;
    public const float StandsRadius = 67;
    public const float PoppingCrease = 10;
    public const float BowlingCrease = 12;
    public const float ReturnCrease = 1.9f;

    private const float DeepestFielder = 52;
    private const float CorridorHalfWidth = 10;
    private const float CorridorEnd = 19;

    /// <summary>The nearest spot that is inside the rope and clear of the run-up, the pitch and the keeper.</summary>
    public static Vector3 KeepInPlay(Vector3 inSpot)
    {
        var spot = inSpot.Normalized() * Math.Min(inSpot.Length(), DeepestFielder);
        var isInTheWay = Math.Abs(spot.Z) < CorridorHalfWidth && spot.X < CorridorEnd;
        return isInTheWay ? spot with { Z = MathF.CopySign(CorridorHalfWidth, spot.Z) } : spot;
    }

    /// <summary>A frame on a circle around the middle, whose +z points outwards.</summary>
    public static Matrix4x4 Facing(float inDegrees, float inRadius, float inHeight = 0) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Look(Spatial.OnCircle(inDegrees, 1))) *
        Matrix4x4.CreateTranslation(Spatial.OnCircle(inDegrees, inRadius, inHeight));
}
