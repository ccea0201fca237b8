namespace Stumpfire.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and below its node.</summary>
public class NodeGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>False stops the controls below from answering, without changing their look.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Whether the branch is drawn as one picture, which its node's nudge moves by whole pixels and its alpha fades as a
    /// whole, and which shows only what lies within the window at rest. While the branch moves, the window then paints
    /// again only what changes within it, instead of every stroke of it on every frame.
    /// </summary>
    public bool MovesAsOne { get; set; }

    /// <summary>The alpha of all the groups on and above a node, multiplied.</summary>
    public static float AlphaOf(Node? node) =>
        node is null ? 1 : (node.GetEnabled<NodeGroup>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool AllAbove(Node? node, Func<NodeGroup, bool> test) =>
        node is null || ((node.GetEnabled<NodeGroup>() is not { } group || test(group)) && AllAbove(node.Parent, test));
}
