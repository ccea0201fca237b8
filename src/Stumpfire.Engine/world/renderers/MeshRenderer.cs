namespace Stumpfire.Engine;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, Material material) => (Mesh, Material) = (mesh, material);

    public Mesh Mesh { get; set; }

    /// <summary>
    /// Rigid transforms within the node, chosen by each vertex's bone, so that a jointed model is one draw call.
    /// </summary>
    public Matrix4x4[]? Bones { get; set; }

    /// <summary>Values of this renderer alone, set after those of its shared material.</summary>
    public ShaderValues? Overrides { get; set; }

    internal override void Record(DrawList list) => list.Add(new(Mesh, Material, Node.WorldMatrix, Overrides, Bones));
}
