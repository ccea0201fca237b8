namespace Stumpfire.Engine;

public sealed partial class MeshBuilder
{
    private static readonly Vector3[] BoxNormals =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var half = size / 2;
        foreach (var normal in BoxNormals)
        {
            var up = new Vector3(normal.Z, normal.X, normal.Y);
            var (v, u, middle) = (up * half, Vector3.Cross(normal, up) * half, centre + normal * half);
            Quad(middle - u - v, middle - u + v, middle + u + v, middle + u - v);
        }
        return this;
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. A rising profile faces outwards and a falling one
    /// inwards; repeat a point to make an edge sharp. The texture runs once around and from 0 to 1 along the profile.
    /// </summary>
    public MeshBuilder Lathe(int sides, params Vector2[] profile) => Arc(sides, 0, MathF.Tau, profile);

    /// <summary>The part of a <see cref="Lathe"/> between two angles, in radians from +x towards +z.</summary>
    public MeshBuilder Arc(int sides, float from, float to, params Vector2[] profile)
    {
        var last = profile.Length - 1;
        return Grid(sides, last, (side, step) =>
        {
            var angle = float.Lerp(from, to, side / (float)sides);
            var outwards = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var slope = profile[Math.Min(step + 1, last)] - profile[Math.Max(step - 1, 0)];
            return (outwards * profile[step].X + Vector3.UnitY * profile[step].Y,
                outwards * slope.Y - Vector3.UnitY * slope.X,
                new Vector2(angle / MathF.Tau, step / (float)last));
        });
    }

    public MeshBuilder Sphere(float radius, int sides = 10)
    {
        var rings = Math.Max(3, sides * 2 / 3);
        var profile = Enumerable.Range(0, rings + 1).Select(ring => MathF.PI * ring / rings);
        return Lathe(sides, [.. profile.Select(angle => new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius)]);
    }

    /// <summary>A round bar from one point to another, open at both ends.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        var outer = placement;
        var upright = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from));
        At(upright * Matrix4x4.CreateTranslation(from) * outer);
        return Lathe(sides, new Vector2(radius, 0), new Vector2(radius, Vector3.Distance(from, to))).At(outer);
    }
}
