using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Skia builds a shader for each kind of stroke when it first meets it. Drawing one of each while the game starts keeps
/// that wait out of the first visit to a screen and the first boundary of a match. Branches that a game is about to show
/// are drawn the same way, which also readies their glyphs and pictures.
/// </summary>
internal static class Rehearsal
{
    public const int Side = 64;

    private const float Corner = 8;
    private const float Tilt = 5;

    private static readonly Color Faded = Color.Yellow.WithAlpha(0.5f);
    private static readonly Queue<Node> Branches = [];

    static Rehearsal() => FrameLoop.Stopped += Branches.Clear;

    /// <summary>One for each frame, to be drawn where nobody sees it.</summary>
    public static Queue<Action<SKCanvas>> Strokes() => new(Visuals().Select(StrokeOf));

    /// <summary>A host without a window never draws them, so branches that are gone by then are dropped.</summary>
    public static void Add(Node branch)
    {
        var waiting = Branches.Where(node => node.IsAlive()).ToArray();
        Branches.Clear();
        foreach (var node in waiting.Append(branch).Distinct())
            Branches.Enqueue(node);
    }

    public static Node? NextBranch()
    {
        while (Branches.TryDequeue(out var branch))
        {
            if (branch.IsAlive())
                return branch;
        }

        return null;
    }

    /// <summary>
    /// Draws the branch as if it were shown. Its own canvases count as layers even while they are switched off, as those
    /// of a screen that is loaded but not yet entered are.
    /// </summary>
    public static void Paint(Node branch, SKCanvas canvas, Vector2 screen)
    {
        var list = new DisplayList();
        foreach (var layer in branch.FindAllInChildren<Canvas>())
        {
            if (layer.Node == branch || !Canvas.LayerIncludes(layer.Node))
                list.AddLayer(layer.Node, screen);
        }

        list.Paint(canvas);
    }

    private static IEnumerable<Visual> Visuals()
    {
        Gradient?[] fills =
        [
            null, Gradient.Vertical(Color.White, Color.Black), Gradient.Vertical(Color.White, Color.Clear),
            Gradient.Radial(Color.White, Color.Clear), Gradient.Horizontal(Color.Clear, Color.White, Color.White, Color.Clear),
        ];
        foreach (var fill in fills)
        {
            foreach (var radius in (float[])[0, Corner, Side])
                yield return new Image { Gradient = fill, CornerRadius = radius, OutlineWidth = 2 };
        }

        var icon = Sprites.Icon("star");
        yield return new Image { Sprite = icon };
        yield return new Image { Sprite = icon, Color = Color.Yellow };
        yield return new Image { Sprite = icon.Recoloured(Faded, Faded, Faded, Faded) };
        yield return new Label { Text = "6" };
        yield return new Label { Text = "6", Gradient = (Color.White, Color.Yellow), Outline = (Color.Black, 2) };
    }

    private static Action<SKCanvas> StrokeOf(Visual visual) => canvas =>
    {
        var node = new Node { Size = new Vector2(Side / 2) }.With(visual);
        var bounds = SKRect.Create(node.Width, node.Height);
        using var window = new SKRoundRect(bounds, Corner);
        visual.Draw(canvas, bounds, visual.Color);
        Draw(() => canvas.Translate(0.5f, 0.5f));
        Draw(() => canvas.RotateDegrees(Tilt));
        Draw(() => canvas.ClipRoundRect(window, antialias: true));

        void Draw(Action arrange)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            arrange();
            visual.Draw(canvas, bounds, visual.Color);
        }
    };
}
