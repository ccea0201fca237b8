/*
 * Supplies the distances and boundary points, measured around pitchCenter, that other parts of the
 * driver use to aim shots and judge the ball.
 */
namespace Stumpfire.Match;

public partial class SimManager
{
    private const int GapsConsidered = 30;
    private const int WidestGaps = 5;

    public float radiusToBoundary = 2;
    public Node pitchCenter = null!;

    /// <summary>
    /// Ignores height, so a ball in the air is measured by the ground it has covered.
    /// </summary>
    public static float StraightLineDistance(Vector3 a, Vector3 b) => (a - b).Level().Length();

    public Vector3 RandomPointOnBoundary(float radius) =>
        pitchCenter.Position + Spatial.OnCircle(360 * RandomUtility.GetRandom01(), radius);

    /// <summary>How near a point, given from the middle, comes to where any fielder would cut off the boundary.</summary>
    public float ClosestFielderDistance(Vector3 offset, IEnumerable<PitchPlayer> players, float radius) => players
        .Select(player => Vector3.Distance(offset, (player.position - pitchCenter.Position).Normalized() * radius))
        .DefaultIfEmpty(float.MaxValue)
        .Min();

    public Vector3 RandomPointOnBoundaryAvoidingPlayers(float radius, IEnumerable<PitchPlayer> players)
    {
        // Tries 30 directions, 12 degrees apart, turned by a random part of one step: a start of
        // 0.5 puts gap 2 at 30 degrees. Choosing among the five widest keeps shots varied.
        var start = RandomUtility.GetRandom01();
        return pitchCenter.Position + Enumerable.Range(0, GapsConsidered)
            .Select(gap => Spatial.OnCircle((start + gap) * 360 / GapsConsidered, radius))
            .OrderByDescending(offset => ClosestFielderDistance(offset, players, radius))
            .Take(WidestGaps)
            .ToArray()
            .GetRandomElement();
    }

    /// <summary>
    /// Turns negative once the node is beyond the boundary.
    /// </summary>
    public float DistanceToBounds(Node transform) =>
        radiusToBoundary - Vector3.Distance(pitchCenter.Position, transform.Position);
}
