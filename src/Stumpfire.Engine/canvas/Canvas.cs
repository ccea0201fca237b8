using SkiaSharp;

namespace Stumpfire.Engine;

/// <summary>
/// Shows the nodes below it and lets them take the pointer; disabled, it does neither. The outermost canvas of a branch
/// sizes and scales its node to the window, so that world units are screen pixels.
/// </summary>
public class Canvas : Component
{
    /// <summary>The room that layouts are written for. A root canvas is never smaller.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private static readonly List<Canvas> All = [];
    private static readonly DisplayList Everything = new();
    private static int created;

    // A branch about to be shown, whose own picture the window paints on the frame before.
    private static Node? coming;

    private int? sortOrder;
    private int serial;

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale
    {
        get
        {
            var ratio = Vector2.Max(Host.Current.ScreenSize, Vector2.One) / ReferenceSize;
            return Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The whole window in canvas units.</summary>
    public static Vector2 WindowSize => Host.Current.ScreenSize / Scale;

    /// <summary>Higher is in front. Setting it on a nested canvas lifts that out of its parent's order and clipping.</summary>
    public int SortOrder
    {
        get => sortOrder ?? 0;
        set
        {
            sortOrder = value;
            Sort();
        }
    }

    /// <summary>Whether a root canvas spreads over a wide window instead of staying a centred column.</summary>
    public bool FillsWindow { get; set; }

    public bool IsRoot => Node.Parent?.FindInParents<Canvas>() is null;

    /// <summary>Back to front.</summary>
    internal static List<Canvas> Ordered => All;

    internal bool IsLayer => sortOrder is not null || IsRoot;

    /// <summary>Brings every layout up to date, as the end of each frame does.</summary>
    public static void LayOutAll()
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i] is { Node.ActiveInTree: true, IsRoot: true } root)
            {
                root.FitToWindow();
                Layout.Refresh(root.Node);
            }
        }
    }

    /// <summary>Draws the whole interface onto a surface of the screen's size.</summary>
    public static void DrawAll(SKCanvas target)
    {
        Record(Everything);
        Everything.Paint(target);
        Everything.Clear();
    }

    /// <summary>
    /// Rasterises, on every core, the art that the branch would draw if it were shown as it is now laid out, so that the
    /// frame which first shows it does not have to. Canvases within it that are switched off count as shown.
    /// </summary>
    /// <returns>Whether all its art was made already, as when it is shown again.</returns>
    public static bool PrepareArt(Node branch)
    {
        var screen = Host.Current.ScreenSize;
        var list = new DisplayList { TakesHiddenCanvases = true };
        list.AddLayer(branch, screen);
        return ArtPreparation.Prepare(new SKSizeI((int)screen.X, (int)screen.Y), target => list.Paint(target), isAhead: true) == 0;
    }

    /// <summary>
    /// Has the window paint, on this frame, the pictures of what moves as one in a branch that shows on the next, as if
    /// its canvases were switched on: that frame then only lays them.
    /// </summary>
    public static void PaintAhead(Node branch) => coming = branch;

    /// <summary>The branch to paint ahead, if one is asked for; it is asked for once.</summary>
    internal static Node? TakeComing()
    {
        var taken = coming;
        coming = null;
        return taken;
    }

    /// <summary>Whether the node is active on a canvas, with every canvas above it enabled.</summary>
    public static bool Shows(Node node) => Shows(node, null);

    /// <param name="coming">A branch whose canvases count as enabled.</param>
    private static bool Shows(Node node, Node? coming)
    {
        var (onCanvas, isComing) = (false, coming is not null && node.IsWithin(coming));
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { } canvas && !(onCanvas = canvas.Enabled || isComing))
                return false;
            isComing &= above != coming;
        }

        return onCanvas && node.ActiveInTree;
    }

    /// <summary>The running component of this kind that is drawn frontmost of all that is shown, as the eye would find it.</summary>
    public static T? Frontmost<T>() where T : class
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i].IsShownLayer() && FrontmostIn<T>(All[i].Node) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Whether a walk down a layer goes into this child, which it does not if that is off or a layer of its own.
    /// </summary>
    /// <param name="isComing">Whether the child is within a branch whose canvases count as enabled.</param>
    internal static bool LayerIncludes(Node child, bool isComing = false) =>
        child.Active && (child.Get<Canvas>() is not { } canvas || canvas.sortOrder is null && (canvas.Enabled || isComing));

    /// <summary>Fills the list with the whole interface, and with a branch about to be shown if one is named.</summary>
    internal static void Record(DisplayList list, Node? coming = null)
    {
        list.Clear();
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].IsShownLayer())
                list.AddLayer(All[i].Node, Host.Current.ScreenSize);
            else if (coming is not null && All[i].IsComingLayer(coming))
                list.AddLayer(All[i].Node, Host.Current.ScreenSize, isComing: true);
        }
    }

    internal bool IsShownLayer() => IsRunning && IsLayer && Shows(Node);

    private bool IsComingLayer(Node coming) => IsLayer && Node.IsWithin(coming) && Shows(Node, coming);

    private static T? FrontmostIn<T>(Node node) where T : class
    {
        var children = node.ChildArray;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (LayerIncludes(children[i]) && FrontmostIn<T>(children[i]) is { } found)
                return found;
        }

        return Array.Find(node.ComponentArray, static component => component is T && component.IsRunning) as T;
    }

    protected override void OnCreated()
    {
        serial = created++;
        All.Add(this);
        Sort();
        if (IsRoot)
            FitToWindow();
    }

    protected override void OnDestroyed() => All.Remove(this);

    private static void Sort() => All.Sort(static (a, b) => (a.SortOrder, a.serial).CompareTo((b.SortOrder, b.serial)));

    private void FitToWindow()
    {
        var scale = new Vector3(Scale);
        var centre = Host.Current.ScreenSize / 2;
        Node.Size = FillsWindow ? WindowSize : WindowSize with { X = ReferenceSize.X };
        if (Node.LocalScale != scale || Node.LocalPosition.XY() != centre)
        {
            Node.Pivot = new Vector2(0.5f);
            Node.LocalScale = scale;
            Node.LocalPosition = centre.WithZ();
        }
    }
}
