/*
 * Records one flat square per shadow, sharing a single mesh and material among all shadows unless
 * a caller replaces the material.
 */
namespace Stumpfire.Engine;

/// <summary>A soft shadow on the ground (y = 0) straight below its node.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Lift = 0.04f;

    private static readonly Mesh Square = new MeshBuilder().Floor(2, 2).Mesh;
    private static readonly Material Shade = new("World/Blob", DrawOrder.Decal);

    public BlobShadow(float radius) => (Radius, Material) = (radius, Shade);

    public float Radius { get; set; }

    /// <summary>
    /// Only x and z follow the node: at (3, 5, 2) the square is centred on (3, 0.04, 2). Scaling
    /// comes first, so that Radius does not stretch the offset.
    /// </summary>
    internal override void Record(DrawList list) =>
        list.Add(new(Square, Material,
            Matrix4x4.CreateScale(Radius) * Matrix4x4.CreateTranslation(Node.Position with { Y = Lift })));
}
