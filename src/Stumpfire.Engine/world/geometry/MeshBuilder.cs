namespace Stumpfire.Engine;

/// <summary>Merges shapes into one mesh. Each shape takes the builder's current placement, colour, bone and slot.</summary>
public sealed partial class MeshBuilder
{
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private Vector4 color = Vector4.One;
    private int bone;
    private int slot;

    public Mesh Mesh { get; } = new();

    public MeshBuilder Paint(Color newColor, int newSlot = 0)
    {
        color = newColor.ToVector4();
        slot = newSlot;
        return this;
    }

    public MeshBuilder OnBone(int newBone)
    {
        bone = newBone;
        return this;
    }

    public MeshBuilder At(Matrix4x4 newPlacement)
    {
        placement = newPlacement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        return this;
    }

    public MeshBuilder At(Vector3 position) => At(Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(Vector3 position, Vector3 scale) =>
        At(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(position));

    public MeshBuilder AtOrigin() => At(Matrix4x4.Identity);

    /// <summary>A flat face whose texture runs from (0, 0) at <paramref name="a"/> to (1, 1) at <paramref name="c"/>.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b);
        Mesh.AddQuad(Add(a, normal, new(0, 0)), Add(b, normal, new(0, 1)), Add(c, normal, new(1, 1)), Add(d, normal, new(1, 0)));
        return this;
    }

    /// <summary>An upright rectangle around the origin, seen by a camera that looks along +z.</summary>
    public MeshBuilder Panel(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return Quad(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0));
    }

    /// <summary>A level rectangle around the origin, seen from above.</summary>
    public MeshBuilder Floor(float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        return Quad(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
    }

    /// <summary>A quad collapsed onto one point, which a shader spreads out by its corner (uv from -1 to 1).</summary>
    /// <param name="data">Handed to the shader in place of a normal.</param>
    public MeshBuilder Billboard(Vector3 centre, Vector3 data)
    {
        var position = Vector3.Transform(centre, placement);
        int Corner(float u, float v) => Mesh.AddVertex(new(position, data, new(u, v), color, bone, slot));
        Mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        return this;
    }

    /// <summary>A sheet of cells whose corners come from a function of (column, row).</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Vector2 Uv)> corner)
    {
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var (position, normal, uv) = corner(column, row);
                var index = Add(position, normal, uv);
                if (column > 0 && row > 0)
                    Mesh.AddQuad(index - rows - 2, index - rows - 1, index, index - 1);
            }
        }
        return this;
    }

    private int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        var facing = Vector3.TransformNormal(normal, normalPlacement).Normalized();
        return Mesh.AddVertex(new(Vector3.Transform(position, placement), facing, uv, color, bone, slot));
    }
}
