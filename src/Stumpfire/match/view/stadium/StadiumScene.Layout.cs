/*
 * Builds the stadium's node tree in code. Build makes the scene component, and Compose gives it a
 * root node, a camera, the wickets, the match and the crowd, while the static helpers supply the
 * surfaces that need nothing from the scene. Compose, Strip and Glow also fill the fields the rest
 * of the class works on: the camera, the match containers, the supporters, the pitch renderer with
 * its textures, and the glow material. Those have to be set before OnStart runs.
 */
namespace Stumpfire.Match;

public partial class StadiumScene
{
    /// <summary>
    /// The match controls cover more of the bottom of the window than of the top, so the action sits above its middle.
    /// </summary>
    private static readonly Vector2 LensShift = new(0, -0.085f);

    private static readonly string[] Sponsors =
        ["STUMPFIRE", "VOLTARA", "KESTREL AIR", "MANGO FIZZ", "OAKWELL", "ZENTRO", "BLUE HERON"];
    private static readonly Color[] SponsorColors =
        [Color.Hex(0x2F66E8), Color.Hex(0x8A46DB), Color.Hex(0xD8433F), Color.Hex(0x1592C9)];

    private static readonly Texture CloudNoise = Texture.Paint(256, 128, uv =>
    {
        // Mirrored, so that the edges meet.
        var spot = Vector2.Abs(uv - new Vector2(0.5f)) * new Vector2(9, 16);
        return Color.White.Shaded(Spatial.Noise(spot) * 0.65f + Spatial.Noise(spot * 2.7f) * 0.35f);
    }, repeats: true);

    public static Node Build() => new StadiumScene().Compose();

    private static Node Surface(string inName, Mesh inMesh, Material inMaterial) =>
        new Node(inName).With(new MeshRenderer(inMesh, inMaterial));

    private static Node Lighting()
    {
        var key = new Node("Key light") { LocalEulerAngles = new(48, 62, 0) }
            .With(new Light { Color = Color.Hex(0xFFF3DE) }, out var light);
        return new Node("Environment")
            .With(new EnvironmentController { sunLight = light, specularColor = Color.Hex(0xD8E4FF) })
            .With(new EnvironmentFadeController
            {
                fadeColor = Color.Hex(0x4B3C8F).WithAlpha(0.9f),
                noise = CloudNoise,
                nearDistance = 40,
                farDistance = 170,
            })
            .WithChildren(key);
    }

    private static Node Outfield()
    {
        var grass = new Material("Stadium/Grass", DrawOrder.Ground);
        grass.Set("_Boundary", Ground.BoundaryRadius);
        // A profile that ends at radius 0 closes the ring into a disc. Its rim lies one unit
        // beyond the foot of the stands, so no gap opens between grass and wall.
        return Surface("Outfield", Stands.Ring([new(Ground.StandsRadius + 1, 0), Vector2.Zero]), grass);
    }

    private static Node SponsorRing(string inName, Vector2[] inProfile, int inBoards, Texture inNames)
    {
        var boards = new Material("Stadium/Boards", DrawOrder.Scenery) { MainTexture = inNames };
        // With seven sponsors, 36 wanted boards leave a remainder of 1 and become 34, while the
        // ribbon's 48 leave 6 and stay.
        boards.Set("_Boards", new Vector4(BoardsAround(inBoards), Sponsors.Length, 0, 0));
        return Surface(inName, Stands.Ring(inProfile), boards)
            .With(new SponsorController { sponsorMaterial = boards, colors = SponsorColors, pauseInterval = 9 });
    }

    /// <summary>
    /// Each board shows the sponsor after its neighbour's, so where the ring closes the last board would repeat the first
    /// one's name when the count is one more than a multiple of the sponsors. Two fewer keeps the light and dark boards
    /// alternating.
    /// </summary>
    private static int BoardsAround(int inWanted) => inWanted % Sponsors.Length == 1 ? inWanted - 2 : inWanted;

    private Node Compose()
    {
        var root = new Node(nameof(StadiumScene));
        var cameraNode = new Node("Camera")
            .With(new Camera { Stage = root, LensShift = LensShift, Near = 1, Far = 700 }, out activeCamera);
        var wickets = new Node("Wickets").WithChildren(
            new Node("Bowler's end") { LocalPosition = new(-Ground.BowlingCrease, 0, 0) }.With(new Wicket()),
            new Node("Striker's end") { LocalPosition = new(Ground.BowlingCrease, 0, 0) }
                .With(new Wicket(), out var strikersWicket));
        // The camera and the striker's wicket come from the out arguments above, so both nodes
        // have to be built before the match.
        var match = SimManager.Build(this, cameraNode.Add(new CameraBrain(activeCamera)), strikersWicket);
        matchActiveContainers = [match];
        supporters = new Supporters();
        // Attaching the scene to the root is evaluated before the children, so Strip and Glow fill
        // their fields only after that.
        return root.With(this).WithChildren(
            cameraNode, StadiumCameras.Backdrop(), Lighting(), Outfield(), Strip(), wickets, Bowl(),
            new Node("Supporters").With(supporters), Glow(), match);
    }

    private Node Strip()
    {
        // The textures are looked up by the number of the pitch type, so PitchSurfaces.All has to
        // keep the order of that enum.
        pitchTetxures = PitchSurfaces.All;
        var surface =
            new Material("Stadium/Pitch", DrawOrder.Decal) { MainTexture = pitchTetxures[(int)Pitch.PitchType.Standard] };
        surface.Set("_Creases", new Vector3(Ground.PoppingCrease, Ground.BowlingCrease, Ground.ReturnCrease));
        // A match on another pitch swaps its surface in on the frame that play begins, which would otherwise stop to paint it.
        foreach (var other in pitchTetxures.Where(texture => texture != surface.MainTexture))
            other.MakeAhead();
        // Lifted by 0.02 so that it does not flicker against the grass at height 0. Floor takes
        // the same size the painter scales by, which keeps the painted wear in line with the
        // creases.
        var strip = new MeshBuilder().At(new Vector3(0, 0.02f, 0)).Floor(PitchSurfaces.Size.X, PitchSurfaces.Size.Y).Mesh;
        return new Node("Pitch").With(new MeshRenderer(strip, surface), out pitchRenderer);
    }

    private Node Glow()
    {
        // The glow's profile climbs, while those in Stands descend in order to face the field, so
        // the material has to be two-sided to show from the middle.
        glowMaterial = new Material("Stadium/Wash", DrawOrder.Glow) { TwoSided = true };
        return Surface("Glow", Stands.Ring([new(Ground.StandsRadius - 1, 0), new(Ground.StandsRadius + 4, 24)]), glowMaterial);
    }

    private static Node Bowl()
    {
        var names = Lettering.Rows(Sponsors, 384, 64);
        var sky = new Material("Stadium/Sky", DrawOrder.Backdrop);
        // The fields are filled before the component is attached, as enabling it writes to each of
        // them. The same nodes are added as children below; one left out would be switched without
        // being part of the scene.
        var scenery = new QualityScenery
        {
            sky = sky,
            town = Surface("Town", Stands.Town(), Material.Lit(DrawOrder.Ground)),
            halos = Surface("Halos", Stands.LampHalos(), new Material("Stadium/Halo", DrawOrder.Glow) { Color = Color.White }),
            ribbon = SponsorRing("Ribbon", Stands.Ribbon, 48, names),
            stewards = Surface("Stewards", Stands.Stewards(), Material.Lit()),
        };
        return new Node("Bowl").With(scenery).WithChildren(
            SponsorRing("Boards", Stands.Boards, 36, names),
            Surface("Structure", Stands.Structure(), Material.Lit(DrawOrder.Scenery)),
            Surface("Sky", new MeshBuilder().Lathe(24, new(0, 400), new(300, 260), new(400, 60), new(400, -10)).Mesh, sky),
            scenery.town, scenery.halos, scenery.ribbon, scenery.stewards);
    }
}
