/*
 * Grows a ribbon mesh as its node moves: each late frame offers the node's position to AddPoint,
 * which appends two vertices and joins them to the previous pair. The mesh and the list of points
 * grow and clear together, since vertex numbers are worked out from that pairing. Width and
 * colours reach the shader as material values at recording, so changing them restyles the whole
 * trail.
 */
namespace Stumpfire.Engine;

/// <summary>Draws the path that its node has travelled as a soft line that always faces the camera.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int MaxPoints = 4096;

    private readonly List<Vector3> points = [];
    private readonly Mesh strip = new();

    public TrailRenderer(DrawOrder order = DrawOrder.Translucent) => Material = new("World/Trail", order) { TwoSided = true };

    public IReadOnlyList<Vector3> Points => points;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public float Width { get; set; } = 0.2f;
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>Whether the node's own movement extends the trail.</summary>
    public bool Emitting { get; set; } = true;

    public void AddPoint(Vector3 point)
    {
        // At 4096 points the trail stops growing until Clear is called. Points nearer to the last
        // one than MinVertexDistance are dropped, which keeps a resting node from filling the
        // list.
        if (points.Count == MaxPoints || (points.Count > 0 && Vector3.Distance(points[^1], point) < MinVertexDistance))
            return;
        var heading = points.Count == 0 ? Vector3.UnitX : Vector3.Normalize(point - points[^1]);
        // Both vertices lie on the point itself and differ only in the side, -1 or 1, beside the
        // point's index.
        var left = strip.AddVertex(new(point, heading, new(points.Count, -1), Vector4.One));
        strip.AddVertex(new(point, heading, new(points.Count, 1), Vector4.One));
        // The second point gets vertices 2 and 3, so the quad is 0, 1, 3, 2. The first point has
        // nothing to join.
        if (points.Count > 0)
            strip.AddQuad(left - 2, left - 1, left + 1, left);
        points.Add(point);
    }

    public void Clear()
    {
        points.Clear();
        strip.Clear();
    }

    protected override void OnLateFrame()
    {
        if (Emitting)
            AddPoint(Node.Position);
    }

    internal override void Record(DrawList list)
    {
        Material.Set("_StartColor", StartColor);
        Material.Set("_EndColor", EndColor);
        Material.Set("_Shape", new Vector4(Width, points.Count, 0, 0));
        // The points are already world positions, so the node's matrix must not be applied again.
        list.Add(new(strip, Material, Matrix4x4.Identity));
    }
}
