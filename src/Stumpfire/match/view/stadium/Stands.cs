/*
 * Builds the bowl's meshes from profiles of (radius, height) turned around the middle, and from
 * panels, rods and billboards set on circles. The structure, the halos and the roof read their
 * places from the shared tier profiles and roof edge, so moving one of those moves the parts that
 * touch it. The direction of a profile decides which way its surface faces: downwards for the
 * field, upwards for the outside, as on the stewards and the pylons.
 */
namespace Stumpfire.Match;

/// <summary>The meshes of the bowl around the field, each merged so that it is one draw call.</summary>
public static class Stands
{
    public const int Sides = 80;

    /// <summary>Profiles of (radius, height), from the top down so that they face the field.</summary>
    public static readonly Vector2[] Boards = [new(Ground.BoardsRadius + 0.3f, 1.9f), new(Ground.BoardsRadius, 0)];

    /// <summary>
    /// Set 0.2 in front of the wall between the tiers, whose radius is 76, so the wall does not
    /// cover it.
    /// </summary>
    public static readonly Vector2[] Ribbon = [new(75.8f, 9.3f), new(75.8f, 7.7f)];
    public static readonly Vector2[] LowerTier = [new(76, 7.6f), new(Ground.StandsRadius, 2.2f)];
    public static readonly Vector2[] UpperTier = [new(86, 15.8f), new(76, 9.5f)];
    public static readonly Vector2 RoofEdge = new(79, 19.6f);

    private const int Glowing = 1;
    private const int Bays = 40;
    private const float TowerRadius = 92;
    private const float TowerHeight = 29;

    private static readonly float[] TowerAngles = [16, 70, 110, 164, 196, 250, 290, 344];
    private static readonly Color Navy = Palette.PanelBottom;
    private static readonly Color Steel = Palette.Quiet;
    private static readonly Color Lamp = Color.Hex(0xFFF8DC);

    public static Mesh Ring(Vector2[] inProfile) => new MeshBuilder().Lathe(Sides, inProfile).Mesh;

    /// <summary>A bank of seats, whose texture climbs from the front row to the back.</summary>
    public static Mesh Tier(Vector2[] inProfile)
    {
        // The profile starts at the back row, so V has to be turned round to start at the front.
        // Ring has just made this mesh, so no other ring is altered.
        var mesh = Ring(inProfile);
        for (var i = 0; i < mesh.Vertices.Count; i++)
            mesh.Vertices[i] = mesh.Vertices[i] with { Uv = mesh.Vertices[i].Uv with { Y = 1 - mesh.Vertices[i].Uv.Y } };
        return mesh;
    }

    public static Mesh Structure()
    {
        var mesh = new MeshBuilder();
        // The front wall under the lower tier, then the back wall above the upper one. The
        // latter's top at 18.4 has to match the back of the roof in AddRoof.
        mesh.Paint(Navy).Lathe(Sides, LowerTier[1], LowerTier[1] with { Y = 0 })
            .Lathe(Sides, UpperTier[0] with { Y = 18.4f }, UpperTier[0]);
        mesh.Paint(Palette.SelectedDeep, Glowing).Lathe(Sides, UpperTier[1], LowerTier[0]);
        AddRoof(mesh);
        foreach (var angle in TowerAngles)
            AddTower(mesh, angle);
        return mesh.Mesh;
    }

    public static Mesh LampHalos()
    {
        var mesh = new MeshBuilder().Paint(Color.Hex(0xFFE9C4).WithAlpha(0.8f));
        foreach (var angle in TowerAngles)
            mesh.Billboard(Spatial.OnCircle(angle, TowerRadius, TowerHeight), new(13, 4, 0));
        mesh.Paint(Color.Hex(0xCFE2FF).WithAlpha(0.7f));
        // The half step puts these lamps between the roof's beams: the beams stand at 0, 9 and 18
        // degrees, the halos at 4.5, 13.5 and so on.
        for (var bay = 0; bay < Bays; bay++)
            mesh.Billboard(Spatial.OnCircle((bay + 0.5f) * 360 / Bays, RoofEdge.X, RoofEdge.Y - 0.9f), new(1.7f, 1, 0));
        return mesh.Mesh;
    }

    /// <summary>Tower blocks beyond the roof, with a few windows lit.</summary>
    public static Mesh Town()
    {
        const int Blocks = 70;
        var mesh = new MeshBuilder();
        for (var block = 0; block < Blocks; block++)
        {
            // Squaring favours low blocks: a scatter of 0.5 gives a height of 26 + 0.25 * 16 = 30,
            // not 34.
            var (width, height) = (7 + Spatial.Scatter(block, 1) * 7, 26 + MathF.Pow(Spatial.Scatter(block, 2), 2) * 16);
            var frame = Ground.Facing(block * 360f / Blocks, 160 + Spatial.Scatter(block, 3) * 20, height / 2);
            mesh.At(frame).Paint(Color.Lerp(Color.Hex(0x2A2358), Color.Hex(0x453377), Spatial.Scatter(block, 4)), Glowing)
                .Panel(width, height);
            mesh.Paint(Color.Hex(0xE8B678), Glowing);
            for (var window = 0; window < 9; window++)
            {
                var (column, floor) =
                    ((int)(Spatial.Scatter(block, window + 10) * 4) - 1.5f, (int)(Spatial.Scatter(window, block) * 7));
                // Measured down from the block's top, 1.6 a floor. The frame's +z points outwards,
                // so -0.5 brings the window in front of the wall as seen from the field.
                mesh.At(Matrix4x4.CreateTranslation(column * width / 5, height / 2 - 1.4f - floor * 1.6f, -0.5f) * frame)
                    .Panel(0.8f, 0.6f);
            }
        }
        return mesh.Mesh;
    }

    /// <summary>Stewards in bright bibs between the rope and the boards.</summary>
    public static Mesh Stewards()
    {
        var mesh = new MeshBuilder();
        for (var angle = 9; angle < 360; angle += 18)
        {
            var spot = Spatial.OnCircle(angle, Ground.BoardsRadius - 1);
            mesh.At(spot).Paint(Navy).Lathe(6, new(0.3f, 0), new(0.38f, 1.4f));
            mesh.Paint(Color.Hex(0xFF9A2E)).Lathe(6, new(0.42f, 1.4f), new(0.5f, 2.3f), new(0, 2.55f));
            mesh.At(spot with { Y = 2.75f }).Paint(Color.Hex(0xC68A5E)).Sphere(0.27f, 6);
        }
        return mesh.Mesh;
    }

    private static void AddRoof(MeshBuilder inMesh)
    {
        var back = UpperTier[0] with { Y = 18.4f };
        var lip = RoofEdge with { Y = RoofEdge.Y - 0.8f };
        inMesh.Paint(Color.Hex(0x27376E), Glowing).Lathe(Sides, lip, back);
        inMesh.Paint(Color.Hex(0xD5E0FA), Glowing).Lathe(Sides, RoofEdge, lip);
        for (var bay = 0; bay < Bays; bay++)
        {
            // A radius of 0 leaves only the turn, so z in the rod's ends below is the distance
            // from the middle.
            inMesh.At(Ground.Facing(bay * 360f / Bays, 0)).Paint(Steel);
            inMesh.Rod(new(0, UpperTier[0].Y - 0.4f, back.X - 0.6f), new(0, lip.Y, lip.X + 0.6f), 0.16f, 4);
        }
    }

    private static void AddTower(MeshBuilder inMesh, float inAngle)
    {
        inMesh.At(Ground.Facing(inAngle, TowerRadius + 0.8f)).Paint(Palette.Outline);
        inMesh.Lathe(6, new(0.8f, 0), new(0.45f, TowerHeight)).Box(new(0, TowerHeight, 0), new(8.4f, 5, 0.8f));
        inMesh.Paint(Lamp, Glowing);
        // Five columns by three rows: lamp 0 is at (-3.2, -1.55) and lamp 7 at the centre. They
        // stand 0.8 nearer the field than the frame behind them, which would otherwise hide them.
        for (var lamp = 0; lamp < 15; lamp++)
            inMesh.At(Matrix4x4.CreateTranslation((lamp % 5 - 2) * 1.6f, (lamp / 5 - 1) * 1.55f, 0) *
                Ground.Facing(inAngle, TowerRadius, TowerHeight)).Panel(1.3f, 1.25f);
    }
}
