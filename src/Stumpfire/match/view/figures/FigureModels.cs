/*
 * Builds the cricketers' meshes in code, one for each Gear value, when the class is first used,
 * and hands the same mesh to all figures with that gear. Each part is laid out in the space of one
 * Skeleton bone, with +y running down a limb, so that the matrices from Skeleton.Solve carry it
 * along. The builder remembers its bone, placement and paint until they are set again, so the
 * order of calls within and between the Add methods decides where a shape goes and what it looks
 * like.
 */
using static Stumpfire.Match.Skeleton;

namespace Stumpfire.Match;

/// <summary>The low-polygon cricketers, one mesh for each kind of gear.</summary>
public static class FigureModels
{
    /// <summary>
    /// The values index Meshes, so they must run from 0 without gaps.
    /// </summary>
    public enum Gear
    {
        Fielding,
        Keeping,
        Batting,
    }

    private const int Club = 1;
    private const int Skin = 2;
    private const int Trim = 3;
    private const int LimbSides = 6;

    private static readonly Color Trousers = Color.White.Shaded(0.7f);
    private static readonly Color Padding = Palette.Text;
    private static readonly Color Dark = Color.Hex(0x241C22);
    private static readonly Color Grip = Palette.Loss;
    private static readonly Vector3 Skull = new(0, 0.33f, 0.02f);
    /// <summary>
    /// Must stay below the colours and Skull: static fields are filled in from top to bottom, and
    /// Build reads them.
    /// </summary>
    private static readonly Mesh[] Meshes = [.. Enum.GetValues<Gear>().Select(Build)];

    public static Mesh For(Gear inGear) => Meshes[(int)inGear];

    private static Mesh Build(Gear inGear)
    {
        var mesh = new MeshBuilder();
        AddTrunk(mesh);
        AddHead(mesh, inGear);
        AddArm(mesh, Bone.LeftArm, inGear);
        AddArm(mesh, Bone.RightArm, inGear);
        AddLeg(mesh, Bone.LeftThigh, inGear);
        AddLeg(mesh, Bone.RightThigh, inGear);
        if (inGear == Gear.Batting)
            AddBat(mesh);
        return mesh.Mesh;
    }

    /// <summary>
    /// Goes back to the bone's origin, so that an offset or scale set for the last part does not
    /// carry over.
    /// </summary>
    private static MeshBuilder On(this MeshBuilder inMesh, Bone inBone) => inMesh.OnBone((int)inBone).AtOrigin();

    private static void AddTrunk(MeshBuilder inMesh)
    {
        var flattened = new Vector3(1, 1, 0.68f);
        inMesh.On(Bone.Pelvis).At(default, flattened).Paint(Trousers, Club)
            .Lathe(8, new(0.1f, -0.26f), new(0.38f, -0.1f), new(0.34f, 0.14f));
        inMesh.On(Bone.Chest).At(default, flattened).Paint(Color.White, Club)
            .Lathe(8, new(0.37f, 0.03f), new(0.36f, 0.3f), new(0.42f, 0.56f));
        // The stripe starts and ends on the rings of the shirt pieces around it, at 0.56 and 0.67,
        // so no gap shows.
        inMesh.Paint(Color.White, Trim).Lathe(8, new(0.42f, 0.56f), new(0.44f, 0.67f));
        inMesh.Paint(Color.White, Club).Lathe(8, new(0.44f, 0.67f), new(0.47f, 0.9f), new(0.36f, 1.04f), new(0.17f, 1.09f));
        // Back at the origin, the flattening is gone and the collar is round.
        inMesh.AtOrigin().Paint(Color.White, Trim).Lathe(LimbSides, new(0.2f, 1.04f), new(0.14f, 1.15f));
    }

    private static void AddHead(MeshBuilder inMesh, Gear inGear)
    {
        inMesh.On(Bone.Head).Paint(Color.White, Skin).Lathe(LimbSides, new(0.12f, 0), new(0.11f, 0.2f));
        inMesh.At(Skull, new(0.92f, 1.06f, 1)).Sphere(0.275f, 8);
        inMesh.At(Skull).Paint(Dark)
            .Arc(5, MathF.PI * 0.95f, MathF.PI * 2.05f, new(0.24f, -0.17f), new(0.3f, -0.06f), new(0.31f, 0.08f));
        foreach (var side in (float[])[-0.095f, 0.095f])
            inMesh.At(Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(Skull + new Vector3(side, 0, 0.255f)))
                .Panel(0.055f, 0.065f);

        var hasHelmet = inGear != Gear.Fielding;
        var crown = hasHelmet ? 0.345f : 0.3f;
        // From here on, sizes are multiples of the crown: a helmet's rim, at 0.2, sits 0.2 * 0.345
        // = 0.069 above the skull's centre.
        inMesh.At(Skull, new(crown)).Paint(Color.White.Shaded(hasHelmet ? 0.62f : 0.9f), Club);
        inMesh.Lathe(8, new(1, 0.2f), new(0.88f, 0.65f), new(0.5f, 1), new(0, 1.12f))
            .Box(new(0, 0.26f, 1.12f), new(1.2f, 0.12f, 0.75f));
        if (!hasHelmet)
            return;
        inMesh.Arc(5, MathF.PI * 0.9f, MathF.PI * 2.1f, new(0.98f, -0.45f), new(1.04f, 0.2f)).Paint(Color.Hex(0xC9D3E6));
        // The bars draw in towards the chin: their lower edges have radius 0.9625 at -0.3 and
        // 0.9225 at -0.62.
        foreach (var height in (float[])[-0.3f, -0.62f])
            inMesh.Arc(5, 0, MathF.PI, new(1 + height / 8, height), new(1.04f + height / 8, height + 0.11f));
    }

    private static void AddArm(MeshBuilder inMesh, Bone inUpper, Gear inGear)
    {
        inMesh.On(inUpper).Paint(Color.White, Club).Lathe(LimbSides, new(0, -0.14f), new(0.165f, -0.02f), new(0.145f, 0.36f));
        // Starts inside the sleeve, at 0.34 against its end at 0.36, and closes 0.09 beyond the
        // elbow to fill the joint when it bends.
        inMesh.Paint(Color.White, Skin).Lathe(LimbSides, new(0.125f, 0.34f), new(0.11f, Arm), new(0, Arm + 0.09f));
        inMesh.On(inUpper + 1).Lathe(LimbSides, new(0.11f, 0), new(0.08f, Arm - 0.05f));
        // A fielder's hands are left in the skin paint of the forearm.
        if (inGear != Gear.Fielding)
            inMesh.Paint(inGear == Gear.Keeping ? Palette.Money : Padding);
        inMesh.At(new Vector3(0, Arm, 0))
            .Sphere(inGear switch { Gear.Keeping => 0.22f, Gear.Batting => 0.165f, _ => 0.12f }, LimbSides);
    }

    private static void AddLeg(MeshBuilder inMesh, Bone inThigh, Gear inGear)
    {
        inMesh.On(inThigh).Paint(Trousers, Club)
            .Lathe(LimbSides, new(0.2f, -0.08f), new(0.205f, 0.2f), new(0.155f, Thigh), new(0, Thigh + 0.12f));
        inMesh.On(inThigh + 1).Lathe(LimbSides, new(0.155f, 0), new(0.115f, Thigh));
        // The pad starts 0.3 before the knee, to cover it, and stops 0.04 short of the ankle.
        if (inGear != Gear.Fielding)
            inMesh.At(new Vector3(0, 0, 0.05f)).Paint(Padding)
                .Lathe(LimbSides, new(0.08f, -0.3f), new(0.22f, -0.08f), new(0.2f, 0.3f), new(0.17f, Thigh - 0.04f));
        inMesh.On(inThigh + 2).Paint(Padding).At(new Vector3(0, -0.03f, 0.1f), new(0.145f, 0.12f, 0.3f)).Sphere(1, LimbSides);
    }

    private static void AddBat(MeshBuilder inMesh)
    {
        inMesh.On(Bone.Bat).Paint(Grip).Lathe(4, new(0.05f, -0.2f), new(0.05f, 0.42f));
        // The blade runs from 0.4 to 1.56 and so swallows the end of the handle at 0.42.
        inMesh.Paint(Color.Hex(0xF7DDA4)).Box(new(0, 0.98f, 0), new(0.28f, 1.16f, 0.13f));
        inMesh.Paint(Color.White, Club).Box(new(0, 0.6f, 0), new(0.2f, 0.24f, 0.15f));
    }
}
