/*
 * Models the trophies from turned outlines, rods and boxes, and registers a builder for each
 * design, once as the real trophy and once as a silhouette. Build makes the common base, moves the
 * mesh builder to its top and calls the design's shape method there. Paint and placement stay set
 * on the builder from call to call, so the shape methods depend on the order of their calls and
 * repaint after a helper has changed the colour.
 */
namespace Stumpfire.Match;

/// <summary>
/// The silverware, registered under the keys that the competition tables name. Each stands about four units tall.
/// </summary>
public static class TrophyModels
{
    /// <summary>
    /// Passed to Paint beside a colour to mark a surface's finish; bare metal is painted without
    /// one.
    /// </summary>
    public const int Primary = 1, Secondary = 2, Matt = 3;
    public const int Sides = 36;

    private const float BaseHeight = 0.8f;

    private static readonly Color Gold = Palette.Money, Silver = Color.Hex(0xDDE6F7), Bronze = Color.Hex(0xF0A061);
    private static readonly Color Ebony = Color.Hex(0x1B2550);

    /// <summary>
    /// Must stay below the colour fields: static initialisers run from top to bottom, and the
    /// designs would otherwise copy colours that are not set yet.
    /// </summary>
    private static readonly (string key, Color metal, Action<MeshBuilder, Color> shape)[] Designs =
    [
        ("cup", Silver, Cup),
        ("super_cup", Gold, Cup),
        ("friends", Bronze, Cup),
        ("champions_cup", Gold, Urn),
        ("super_league_cup", Silver, Urn),
        ("elite_league", Gold, BallOnStumps),
        ("tournament", Silver, BallOnStumps),
        ("star_league", Gold, StarColumn),
        ("vip_league", Color.Hex(0xD6A8FF), StarColumn),
        ("league", Gold, Shield),
    ];

    public static void Register()
    {
        foreach (var (key, metal, shape) in Designs)
        {
            // Hands over a function, so no mesh is built during registration. Each turn of the
            // loop has its own metal and shape for the function to keep.
            Assets.Register($"Trophies/{key}", () => Build(metal, shape, inSilhouette: false));
            Assets.Register($"Trophies/{key}_silhouette", () => Build(metal, shape, inSilhouette: true));
        }
    }

    public static Material Finish(bool inSilhouette = false)
    {
        var material = new Material("Showroom/Trophy") { TwoSided = true };
        material.Set("_Silhouette", inSilhouette ? 1 : 0);
        // Starting colours, which stay until ApplyTeamColour or the controller sets others.
        Trophy.SetMaterialTeamColours(material, Palette.Selected, Color.White);
        return material;
    }

    private static Node Build(Color inMetal, Action<MeshBuilder, Color> inShape, bool inSilhouette)
    {
        // The box is centred at half its height, so it stands on y = 0 and ends at 0.8.
        var mesh = new MeshBuilder().Paint(Ebony, Matt).Box(new(0, BaseHeight / 2, 0), new(2.1f, BaseHeight, 1.6f));
        mesh.Paint(inMetal).Box(new(0, BaseHeight, 0), new(2.2f, 0.07f, 1.7f)).Box(new(0, 0.04f, 0), new(2.3f, 0.08f, 1.8f));
        // Heights inside a shape count from the top of the base. A later call to At replaces this
        // placement instead of adding to it, which is why the shapes add BaseHeight themselves
        // when they move.
        inShape(mesh.At(Vector3.UnitY * BaseHeight), inMetal);

        var trophy = new Trophy { teamColourMaterials = [Finish(inSilhouette)] };
        var node = new Node("Trophy").With(new MeshRenderer(mesh.Mesh, trophy.teamColourMaterials[0])).With(trophy);
        // The front of the base lies at z = -0.8, so the lettering floats 0.01 before it.
        // Silhouettes get no lettering, which leaves Text null.
        if (!inSilhouette)
            trophy.Text = node.AddChild(new Node("Engraving") { LocalPosition = new(0, 0.42f, -0.81f) })
                .Add(new Text3D { FontSize = 0.44f, MaxWidth = 2.05f, Color = inMetal });
        return node;
    }

    /// <summary>
    /// Ends at radius 0.2 and height 1.04, where the outlines of Cup and Urn begin; a change here
    /// must be made there as well.
    /// </summary>
    private static void Stem(MeshBuilder inMesh) => inMesh.Lathe(Sides,
        new(0.72f, 0), new(0.68f, 0.12f), new(0.34f, 0.26f), new(0.16f, 0.5f), new(0.15f, 0.66f), new(0.27f, 0.76f),
            new(0.15f, 0.88f), new(0.2f, 1.04f));

    private static void Cup(MeshBuilder inMesh, Color inMetal)
    {
        Stem(inMesh);
        // Runs up the outside to the lip at 3.08 and then turns down inside to 2.4, which gives
        // the bowl an inner wall.
        inMesh.Lathe(Sides, new(0.2f, 1.04f), new(0.52f, 1.2f), new(0.8f, 1.55f), new(0.96f, 2.05f), new(1.02f, 2.6f),
            new(1.06f, 2.95f), new(1.16f, 3.08f), new(1, 3.02f), new(0.9f, 2.4f));
        // The wall's radius is about 1.00 to 1.04 between these heights, so the band lies just
        // outside it.
        Band(inMesh, 1.04f, 2.42f);
        // Band leaves the builder painted white, so the metal has to be set again.
        Handles(inMesh.Paint(inMetal), new(1.15f, 2.25f), 0.58f);
    }

    private static void Urn(MeshBuilder inMesh, Color inMetal)
    {
        Stem(inMesh);
        inMesh.Lathe(Sides, new(0.2f, 1.04f), new(0.45f, 1.25f), new(0.74f, 1.7f), new(0.88f, 2.15f), new(0.8f, 2.5f),
            new(0.48f, 2.72f), new(0.58f, 2.85f), new(0.3f, 3), new(0.06f, 3.12f));
        Band(inMesh, 0.895f, 1.98f);
        Handles(inMesh.Paint(inMetal), new(0.98f, 2.35f), 0.5f);
        // The knob's centre is 3.27 above the base and its radius 0.2, so it dips into the lid,
        // which ends at 3.12.
        inMesh.At(new Vector3(0, BaseHeight + 3.27f, 0)).Sphere(0.2f, 16);
    }

    private static void BallOnStumps(MeshBuilder inMesh, Color inMetal)
    {
        inMesh.Lathe(Sides, new(0.75f, 0), new(0.66f, 0.2f), new(0, 0.24f));
        // Three stumps, at 90, 210 and 330 degrees, lean outwards from radius 0.36 at the foot to
        // 0.66 at the top.
        for (var angle = 90; angle < 450; angle += 120)
        {
            var (foot, top) = (Spatial.OnCircle(angle, 0.36f), Spatial.OnCircle(angle, 0.66f, 2.3f));
            // A slightly thicker rod, 0.145 against 0.13, wraps each stump from 30 to 55 per cent
            // of its length in the primary finish.
            inMesh.Paint(inMetal).Rod(foot, top, 0.13f, 14).Paint(inMetal, Primary)
                .Rod(Vector3.Lerp(foot, top, 0.3f), Vector3.Lerp(foot, top, 0.55f), 0.145f, 14);
        }
        // The ball's centre is at 2.65 and its radius 0.8, so the stumps, ending at 2.3, reach a
        // little way into it.
        inMesh.At(Matrix4x4.CreateRotationZ(1.1f) * Matrix4x4.CreateTranslation(0, BaseHeight + 2.65f, 0)).Paint(inMetal)
            .Sphere(0.8f, Sides);
        // The seams keep the ball's tilted placement and stand 0.01 proud of it, at -0.15 to -0.09
        // and 0.09 to 0.15, evenly about its middle.
        foreach (var seam in (float[])[-0.15f, 0.09f])
            inMesh.Paint(inMetal, Secondary).Lathe(Sides, new(0.81f, seam), new(0.81f, seam + 0.06f));
    }

    private static void StarColumn(MeshBuilder inMesh, Color inMetal)
    {
        inMesh.Lathe(Sides, new(0.72f, 0), new(0.62f, 0.15f), new(0.36f, 0.4f), new(0.22f, 1), new(0.1f, 2));
        Band(inMesh, 0.36f, 0.42f);
        // The star's lowest notch is 0.46 × 1.3, about 0.6, below its centre, at 1.7; the column
        // ends at 2, inside the star.
        Star(inMesh.Paint(inMetal), new(0, 2.3f, 0), 1.3f);
    }

    private static void Shield(MeshBuilder inMesh, Color inMetal)
    {
        inMesh.Lathe(Sides, new(0.6f, 0), new(0.2f, 0.2f), new(0.15f, 0.5f));
        var centre = new Vector3(0, BaseHeight + 1.85f, 0);
        // Tips the turning axis from +y to -z, the side of the engraving, so greater heights in
        // the outlines below come nearer to the viewer.
        inMesh.At(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(centre));
        inMesh.Lathe(Sides * 2, new(0, -0.1f), new(1.5f, -0.05f), new(1.54f, 0.08f), new(1.42f, 0.2f), new(1.2f, 0.22f),
            new(1.1f, 0.12f));
        inMesh.Paint(inMetal, Secondary).Lathe(Sides, new(1.12f, 0.13f), new(1, 0.15f)).Paint(inMetal, Primary)
            .Lathe(Sides, new(1, 0.15f), new(0.6f, 0.22f), new(0, 0.25f));
        // At with the centre alone drops the tilt, so the star stands upright. Its z of -0.25
        // matches the middle of the disc, which bulges by 0.25.
        Star(inMesh.At(centre).Paint(inMetal), new(0, 0, -0.25f), 0.8f);
    }

    private static void Band(MeshBuilder inMesh, float inRadius, float inHeight) => inMesh
        .Paint(Color.White, Primary).Lathe(Sides, new(inRadius - 0.01f, inHeight), new(inRadius, inHeight + 0.26f))
        .Paint(Color.White, Secondary).Lathe(Sides, new(inRadius, inHeight + 0.26f), new(inRadius, inHeight + 0.33f));

    private static void Handles(MeshBuilder inMesh, Vector2 inCentre, float inRadius)
    {
        const float Thickness = 0.085f;
        // The steps run from 0 to 360 degrees, so the eleventh point meets the first and closes
        // the tube's section, which is centred at inRadius from the arc's middle.
        Vector2[] tube = [.. Enumerable.Range(0, 11).Select(step => Spatial.OnCircle(step * 36, Thickness))
            .Select(point => new Vector2(inRadius + point.X, point.Z))];
        foreach (var turn in (float[])[0, MathF.PI])
        {
            // Stands the arc upright, moves it out to the side, and only then turns it about the
            // trophy's axis. The half turn thus carries the second handle to the opposite side:
            // for Cup, from x = 1.15 to -1.15.
            inMesh.At(Matrix4x4.CreateRotationX(MathF.PI / 2) *
                Matrix4x4.CreateTranslation(inCentre.X, BaseHeight + inCentre.Y, 0) * Matrix4x4.CreateRotationY(turn));
            inMesh.Arc(24, -2.2f, 2.4f, tube);
        }
    }

    private static void Star(MeshBuilder inMesh, Vector3 inCentre, float inRadius)
    {
        // Corners lie 36 degrees apart, with even ones at full radius and odd ones at 0.46 of it.
        // Corner 10 falls on corner 0, so the last pair closes the outline.
        Vector3 Corner(int index) =>
            inCentre + Rotations.Euler(0, 0, index * -36).Rotate(Vector3.UnitY) * inRadius * (index % 2 == 0 ? 1 : 0.46f);
        var ridge = Vector3.UnitZ * inRadius * 0.3f;
        for (var corner = 0; corner < 10; corner++)
        {
            // Repeating the ridge point folds each quad into a triangle. The other side takes the
            // corners in reverse order, so that the two sides face opposite ways.
            inMesh.Quad(inCentre - ridge, Corner(corner), Corner(corner + 1), inCentre - ridge);
            inMesh.Quad(inCentre + ridge, Corner(corner + 1), Corner(corner), inCentre + ridge);
        }
    }
}
