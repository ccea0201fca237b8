/*
 * Checks how the camera projects points, records what it draws and follows virtual cameras, and
 * that built solids face outwards. The constructor puts a camera on a stage in the persistent
 * scene, at the origin and facing along positive Z, and the camera tests add nodes around it. View
 * changes reach the camera through FrameLoop.Step, so those tests step before they read its
 * position.
 */
using System.Collections;

namespace Stumpfire.Engine.Tests;

public class WorldTests : EngineTest
{
    private readonly Node stage = Scenes.Persistent.Add(new Node());
    private readonly Camera camera;

    public WorldTests() => camera = stage.AddChild("Camera").Add(new Camera { Stage = stage, FieldOfView = 90 });

    [Fact]
    public void WorldAndScreenAgreeBothWaysUnderALensShift()
    {
        camera.LensShift = new Vector2(0, -0.1f);
        var point = new Vector3(1, 2, 10);

        var pixel = camera.WorldToScreen(point);

        // At 90 degrees, 480 pixels span 10 units at depth 10, so one unit is 48 pixels. The shift
        // of -0.1 times the height of 960 moves y up by another 96.
        Assert.True(Vector3.Distance(new(270 + 48, 480 + 96 + 96, 10), pixel) < 0.01f);
        Assert.True(Vector3.Distance(point, camera.ScreenToPlane(pixel.XY(), new Plane(Vector3.UnitZ, -10))!.Value) < 0.01f);
        // This plane is z = -10, behind the camera, so there is no point to return.
        Assert.Null(camera.ScreenToPlane(pixel.XY(), new Plane(Vector3.UnitZ, 10)));
    }

    [Fact]
    public void ACameraDrawsWhatIsOnItsStageAndInViewWithBlendedThingsLast()
    {
        static Material Show(Node parent, Vector3 at, DrawOrder order) => parent.AddChild(new Node { LocalPosition = at })
            .Add(new MeshRenderer(new Mesh(), Material.Lit(order)) { Reach = 1 }).Material;
        var glow = Show(stage, new(0, 0, 10), DrawOrder.Glow);
        // Half the view's width at depth 10 is 5.625, so the centre is outside and only the reach
        // of 1 brings it in.
        var atTheEdge = Show(stage, new(6.2f, 0, 10), DrawOrder.Ground);
        Show(stage, new(0, 0, -10), DrawOrder.Ground);
        Show(Scenes.Persistent.Root, new(0, 0, 10), DrawOrder.Ground);

        var list = new DrawList();
        camera.Record(list);

        Assert.Equal([atTheEdge, glow], list.Calls.Select(call => call.Material));
    }

    [Fact]
    public void TheBrainBlendsToTheHighestPriorityAndIgnoresAFlickerWithinAFrame()
    {
        camera.Node.Add(new CameraBrain(camera) { BlendSeconds = 1 });
        stage.AddChild("Wide").Add(new VirtualCamera());
        FrameLoop.Step(0.1f);
        var close = stage.AddChild(new Node { LocalPosition = new(10, 0, 0) }).Add(new VirtualCamera { Priority = 1 });

        FrameLoop.Step(0.25f);
        (close.Node.Active, close.Node.Active) = (false, true);
        // Two steps of 0.25 are half the one-second blend from 0 to 10, hence 5; a blend restarted
        // by the flicker would fall short.
        FrameLoop.Step(0.25f);

        Assert.Equal(5, camera.Node.Position.X, 0.01f);
    }

    [Fact]
    public void AViewSwitchedOnByARoutineIsTakenInTheSameFrameAndLooksAtItsTarget()
    {
        var brain = camera.Node.Add(new CameraBrain(camera) { BlendSeconds = 0 });
        stage.AddChild("Wide").Add(new VirtualCamera());
        var ball = stage.AddChild(new Node { LocalPosition = new(20, 0, 0) });
        var close = stage.AddChild(new Node { LocalPosition = new(10, 0, 0), Active = false })
            .Add(new VirtualCamera { Priority = 1, LookAt = ball });
        FrameLoop.Step(0.1f);
        Routines.Start(SwitchOn(close.Node));

        FrameLoop.Step(0.1f);
        Assert.Equal((close, 10f), (brain.Active, camera.Node.Position.X));
        Assert.True(Vector3.Distance(Vector3.UnitX, camera.Node.Forward) < 0.001f, $"{camera.Node.Forward} misses the ball");

        static IEnumerator SwitchOn(Node view)
        {
            // The wait moves the switch into the next Step, so the brain must choose its view
            // after routines have run.
            yield return null;
            view.Active = true;
        }
    }

    [Fact]
    public void EveryFaceOfASolidIsTurnedOutwards()
    {
        var mesh = new MeshBuilder().Box(default, Vector3.One).Sphere(1).Rod(new(-1, -1, 0), new(1, 1, 0), 0.3f).Mesh;
        Assert.All(mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3), face =>
        {
            // Each solid is centred on the origin, so a vertex's position points outwards; the
            // tolerance also admits triangles without area.
            var normal = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            Assert.True(Vector3.Dot(normal, face[0].Position) > -1e-5f && Vector3.Dot(face[0].Normal, face[0].Position) > 0);
        });
    }
}
