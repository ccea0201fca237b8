/*
 * Assembles the ball's node and keeps it large enough to see. Build puts both trail renderers and
 * the component on a parent node and the visible ball on a child, so that scaling or hiding the
 * ball leaves its path alone.
 */
namespace Stumpfire.Match;

public partial class BallTrail
{
    private const float Radius = 0.17f;

    /// <summary>From this distance on the ball is drawn no smaller, or it would be lost.</summary>
    private const float TrueSizeDistance = 34;

    /// <summary>
    /// Static, so that all the balls share one mesh.
    /// </summary>
    private static readonly Mesh Sphere = new MeshBuilder().At(new Vector3(0, Radius / 2, 0)).Paint(Color.White, 1)
        .Sphere(Radius, 8).Mesh;
    private static readonly Mesh Halo = new MeshBuilder().Paint(Color.Hex(0xFFE9A8)).Billboard(default, new(0.36f, 0.3f, 0)).Mesh;
    private static readonly Color ShadowColor = new(0, 0.08f, 0.04f, 0.16f);

    private Node mBall = null!;

    public static BallTrail Build()
    {
        // Emitting is off for both trails because OnFrame adds their points itself, one for each
        // simulation step.
        var trail = new BallTrail
        {
            colouredRenderer = new TrailRenderer { Width = 0.2f, Emitting = false },
            shadowRenderer = new TrailRenderer(DrawOrder.Decal)
            {
                Width = 0.14f,
                StartColor = ShadowColor,
                EndColor = ShadowColor,
                Emitting = false,
            },
            mBall = new Node("Ball")
                .With(new MeshRenderer(Sphere, Material.Lit()))
                .With(new MeshRenderer(Halo, new Material("Stadium/Halo", DrawOrder.Glow) { Color = Color.White }))
                .With(new BlobShadow(0.7f)),
        };
        // Starts inactive; UpdatePosition wakes it once it is given a place other than the origin.
        return new Node("Delivery") { Active = false }.With(trail.colouredRenderer).With(trail.shadowRenderer)
            .WithChildren(trail.mBall).Add(trail);
    }

    private void KeepVisible()
    {
        // Without a main camera the distance is 0, which leaves the ball at its true size.
        var distance = Vector3.Distance(Node.Position, Camera.Main?.Node.Position ?? Node.Position);
        // At a distance of 68 the scale is 2, so the ball looks as large as it does at 34.
        mBall.LocalScale = new Vector3(Math.Max(1, distance / TrueSizeDistance));
    }
}
