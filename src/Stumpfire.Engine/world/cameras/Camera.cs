namespace Stumpfire.Engine;

/// <summary>Looks along its node's forward axis and, while running, draws to the window or a texture every frame.</summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera that fills the window.</summary>
    public static Camera? Main => World.Cameras.Find(static camera => camera is { Target: null, PixelRect: null });

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height seen without perspective; 0 for a perspective camera.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 1000;

    /// <summary>Slides the view without turning it, in widths and heights of the picture. Things move the other way.</summary>
    public Vector2 LensShift { get; set; }

    public Color Background { get; set; } = Color.Black;
    public RenderTexture? Target { get; set; }

    /// <summary>The pixels drawn into, from the bottom left; all of them when unset.</summary>
    public Rect? PixelRect { get; set; }

    /// <summary>Only what lies under this node is seen, which keeps separate sets apart. Everything when unset.</summary>
    public Node? Stage { get; set; }

    public Rect Area =>
        PixelRect ?? new Rect(Vector2.Zero, Target is null ? Host.Current.ScreenSize : new(Target.Width, Target.Height));

    public Matrix4x4 ViewProjection => View * Projection;

    private Matrix4x4 Pose => Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position);

    private Matrix4x4 View => Matrix4x4.Invert(Pose, out var view) ? view : Matrix4x4.Identity;

    private Matrix4x4 Projection
    {
        get
        {
            var aspect = Area.Width / Area.Height;
            var lens = OrthographicSize > 0
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
            // OpenGL's depth runs from -1, the standard library's from 0.
            return lens * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(new Vector3(-2 * LensShift, -1));
        }
    }

    /// <summary>Pixels from the bottom left, with the distance ahead of the camera in z (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        var share = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2;
        return new Vector3(Area.Min + share * Area.Size, Vector3.Dot(point - Node.Position, Node.Forward));
    }

    /// <summary>Where the line of sight through a pixel meets a plane; nothing when it does not do so ahead.</summary>
    public Vector3? ScreenToPlane(Vector2 pixel, Plane plane)
    {
        Matrix4x4.Invert(ViewProjection, out var inverse);
        var spot = (pixel - Area.Min) / Area.Size * 2 - Vector2.One;
        Vector3 At(float depth) => Vector4.Transform(new Vector3(spot, depth), inverse) is var p ? p.AsVector3() / p.W : default;

        var (origin, direction) = (At(-1), (At(0) - At(-1)).Normalized());
        var distance = -Plane.DotCoordinate(plane, origin) / Plane.DotNormal(plane, direction);
        return float.IsFinite(distance) && distance > 0 ? origin + direction * distance : null;
    }

    /// <summary>Takes one picture of the world as it stands, whether or not the camera is running.</summary>
    public void Render(RenderTexture texture)
    {
        var (usual, list) = (Target, new DrawList());
        Target = texture;
        Record(list);
        Target = usual;
        World.Submit(list);
    }

    /// <summary>Fills the list with what the camera sees.</summary>
    public void Record(DrawList list)
    {
        list.Clear();
        (list.Target, list.Viewport, list.Background) = (Target, PixelRect, Background);
        (list.Eye, list.ViewProjection) = (Pose, ViewProjection);
        foreach (var renderer in World.Renderers)
        {
            if ((Stage is null || renderer.Node.IsWithin(Stage)) && IsInView(renderer, list.ViewProjection))
                renderer.Record(list);
        }
    }

    protected override void OnEnabled() => World.Cameras.Insert(PixelRect is null ? 0 : World.Cameras.Count, this);

    protected override void OnDisabled() => World.Cameras.Remove(this);

    private static bool IsInView(Renderer renderer, in Matrix4x4 m)
    {
        if (renderer.Reach <= 0)
            return true;
        var clip = Vector4.Transform(renderer.Node.Position, m);
        var zoom = new Vector2(new Vector3(m.M11, m.M21, m.M31).Length(), new Vector3(m.M12, m.M22, m.M32).Length());
        var slack = renderer.Reach * (Vector2.One + zoom);
        return Math.Abs(clip.X) < clip.W + slack.X && Math.Abs(clip.Y) < clip.W + slack.Y;
    }
}
