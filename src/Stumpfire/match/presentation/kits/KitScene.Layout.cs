/*
 * Builds the kit scene in code: a light, the kit, a slightly larger test kit, the baker and two
 * sets of cameras. Compose fills the fields that KitScene's other methods read, so a scene has to
 * come from Build before its Setup is called. Dress assembles three garments through Piece, and
 * Cameras places one camera for each entry of Views.
 */
namespace Stumpfire.Match;

public partial class KitScene
{
    private const int Sides = 20;

    /// <summary>By camera name. The kit's front faces +z.</summary>
    private static readonly (float rotation, float height, float distance)[] Views =
        [(0, 0, 1.6f), (180, 0, 1.6f), (155, 0.45f, 0.8f), (205, 0.45f, 0.8f), (180, 0.4f, 0.7f), (180, 0.5f, 0.4f)];

    /// <summary>
    /// One texture serves as the mask of all garments in both kits, so painting it differently
    /// changes them all.
    /// </summary>
    private static readonly Texture Trimmings =
        Texture.Paint(4, 64, uv => uv.Y > 0.86f ? Color.Red : uv.Y < 0.06f ? Color.Green : Color.Black);

    public static Node Build() => new KitScene().Compose();

    /// <summary>
    /// The outline is turned about the y axis and flattened to 0.62 in z. Its widest radius, 0.21,
    /// becomes about 0.13 deep, which leaves the anchors, at 0.15, just outside the cloth.
    /// </summary>
    private static Mesh Body() => new MeshBuilder().At(default, new(1, 1, 0.62f))
        .Lathe(Sides, new(0.19f, -0.3f), new(0.18f, -0.15f), new(0.19f, 0), new(0.21f, 0.15f), new(0.2f, 0.26f),
        new(0.07f, 0.32f)).Mesh;

    /// <summary>Two tubes, one to each side, running from the outer end to the inner.</summary>
    private static Mesh Pair(Vector3 inFrom, Vector3 inTo, float inRadius) => new MeshBuilder()
        .Rod(inFrom, inTo, inRadius, Sides).Rod(inFrom with { X = -inFrom.X }, inTo with { X = -inTo.X }, inRadius, Sides).Mesh;

    /// <summary>An anchor's +y points out of the cloth, and its x and z span the decal.</summary>
    private static Node Anchor(Node inPiece, float x, float y, int inSide, float inSize) => inPiece.AddChild(new Node("Anchor")
    {
        LocalPosition = new(x, y, inSide * 0.15f),
        LocalEulerAngles = new(-90, inSide > 0 ? 180 : 0, 0),
        LocalScale = new(inSize),
    });

    private Node Compose()
    {
        var root = new Node(nameof(KitScene)).With(this);
        // The light has to exist before Dress runs, because Piece shines lights[0] on every
        // material it makes.
        lights = [root.AddChild(new Node("Light") { LocalEulerAngles = new(30, 160, 0) }).Add<Light>()];
        (shirt, shorts, socks) = Dress(kitObject = root.AddChild("Kit"));
        // Two per cent larger, so that its cloth lies outside the kit's instead of coinciding with
        // it.
        var test = Dress(testKit = root.AddChild(new Node("Test kit") { LocalScale = new(1.02f) }));
        (testShirtMat, testShortsMat, testSocksMat) =
            (test.shirt.kitMaterial!, test.shorts.kitMaterial!, test.socks.kitMaterial!);

        baker = root.AddChild("Baker").Add<KitBaker>();
        // Captures and the live view own separate cameras: one set is disabled as components, the
        // other is switched by node, and moving the live front camera leaves captures unchanged.
        capture = root.Add(new ImageRenderer { cameras = Cameras(root) });
        realtime = root.Add(new KitRealtimeRender { cameras = Cameras(root) });
        var preview = realtime.cameras[(int)CameraName.FullKitFrontCamera];
        kitCamera = preview.Node.Add(new KitCamera
        {
            scene = this,
            kitCamera = preview,
            centerTarget = kitObject,
            rotationSpeed = 0.5f,
            minHeight = -0.6f,
            maxHeight = 0.6f,
        });
        kitCamera.ApplyPreset(KitCameraPresets.cameraPresets[0]);
        kitCamera.SetTarget(KitCamera.KitTarget.FullView);
        return root;
    }

    private (KitProperties shirt, KitProperties shorts, KitProperties socks) Dress(Node inKit)
    {
        var top = Piece(inKit, "Shirt", 0.4f, Body());
        // The sleeves use the shirt's own material, so colours, mask and overlay set on the shirt
        // reach them as well.
        top.Node.AddChild("Sleeves")
            .Add(new MeshRenderer(Pair(new(0.33f, 0.04f, 0), new(0.15f, 0.24f, 0), 0.06f), top.kitMaterial!));
        top.badgeAnchors = [Anchor(top.Node, -0.09f, 0.16f, 1, 0.09f)];
        top.kitSupplierAnchors = [Anchor(top.Node, 0.09f, 0.16f, 1, 0.08f)];
        top.kitSponsorAnchors = [Anchor(top.Node, 0, 0, 1, 0.24f)];
        // Both lie on the back, at side -1: text index 0 is the upper place, at 0.18, and index 1
        // the lower, at 0.
        top.textAnchors = [Anchor(top.Node, 0, 0.18f, -1, 0.3f), Anchor(top.Node, 0, 0, -1, 0.3f)];
        // Heights overlap so that no gap shows: the shorts reach -0.15 + 0.27 = 0.12, past the
        // shirt's hem at 0.4 - 0.3 = 0.1, and the socks reach -0.44, past the legs' ends at -0.45.
        return (top,
            Piece(inKit, "Shorts", -0.15f, Pair(new(0.11f, -0.3f, 0), new(0.085f, 0.27f, 0), 0.09f)),
            Piece(inKit, "Socks", -0.6f, Pair(new(0.11f, -0.15f, 0), new(0.11f, 0.16f, 0), 0.06f)));
    }

    private KitProperties Piece(Node inKit, string inName, float inHeight, Mesh inMesh)
    {
        var cloth = new Material("Showroom/Kit") { TwoSided = true };
        lights[0].ShineOn(cloth);
        KitProperties.ApplyMaterialColors(cloth, Color.White, Color.Grey, Color.Grey);
        var piece = inKit.AddChild(new Node(inName) { LocalPosition = new(0, inHeight, 0) }).With(new MeshRenderer(inMesh, cloth))
            .Add<KitProperties>();
        // Finds the material on the renderer added above; without it the mask and overlay calls
        // below would do nothing.
        piece.Setup();
        piece.SetMask(Trimmings);
        piece.SetOverlay(null);
        return piece;
    }

    private static Camera[] Cameras(Node inStage) =>
    [
        .. Views.Select((view, index) =>
        {
            var node = inStage.AddChild(
                new Node($"{(CameraName)index}") { Active = false, LocalEulerAngles = new(0, view.rotation, 0) });
            // Steps back against the view direction. At 180 degrees forward is -z, so the full
            // front camera stands at z = 1.6, before the kit's front.
            node.LocalPosition = Vector3.UnitY * view.height - node.Forward * view.distance;
            return node.Add(new Camera { Stage = inStage, Near = 0.05f, Far = 20, Background = Palette.Ground });
        }),
    ];
}
