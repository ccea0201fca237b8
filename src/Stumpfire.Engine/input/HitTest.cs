/*
 * Searches canvases and their children from last to first, depth first, so the first hit is the
 * frontmost. The node that At finds may merely block the pointer; HandlerOf then climbs from it to
 * one whose running component takes that kind of event.
 */
namespace Stumpfire.Engine;

/// <summary>Finds what the pointer would touch.</summary>
public static class HitTest
{
    /// <summary>The frontmost node at a screen point that blocks the pointer or handles it.</summary>
    public static Node? At(Vector2 point)
    {
        var canvases = Canvas.Ordered;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Node;
            if (canvases[i].IsShownLayer() && NodeGroup.AllAbove(root, static group => group.BlocksPointer) &&
                Search(root, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The nearest node, from this one upward, that has a handler of this kind.</summary>
    public static Node? HandlerOf<T>(Node? node) where T : class, IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentArray)
            {
                if (component is T { TakesPointer: true } && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    private static Node? Search(Node node, Vector2 point)
    {
        // Either test drops the whole subtree, not just this node. Without bounds or a clip,
        // children that stick out of the node's rectangle can still be hit.
        if (node.GetEnabled<NodeGroup>() is { BlocksPointer: false } ||
            ((node.IsBounded || node.GetEnabled<Clip>() is not null) && !node.ContainsScreenPoint(point)))
        {
            return null;
        }

        var children = node.ChildArray;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.LayerIncludes(children[i]) && Search(children[i], point) is { } hit)
                return hit;
        }

        // Reached only when no child was hit. The rectangle is tested here because an unbounded
        // node gets this far even with the point outside it.
        return Array.Exists(node.ComponentArray, IsTarget) && node.ContainsScreenPoint(point) ? node : null;
    }

    private static bool IsTarget(Component component) =>
        component.Enabled && component is Visual { BlocksPointer: true } or IPointerHandler { TakesPointer: true };
}
