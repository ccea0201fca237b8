/*
 * Creates, destroys, searches and places nodes of the interface. The component overloads work on
 * the component's node and reuse the node versions. Destroy takes its list at the call but removes
 * the nodes only at the end of the frame, through a routine. The placement helpers copy one node's
 * rectangle to another, or turn a popup over when it leaves its root's rectangle.
 */
using static Stumpfire.Rules.Core.GameUtility;
using System.Collections;

namespace Stumpfire.UI;

public static partial class InterfaceUtility
{
    /// <summary>
    /// Added to width and height, so a source of 100 by 40 gives a copy of 95 by 35.
    /// </summary>
    private const float CopyShrink = -5f;

    /// <summary>Builds a template under a parent.</summary>
    public static Node CreateInstance(
        Func<Node> inTemplate, Node inParent, Vector3 inPosition = default, Quaternion? inRotation = null,
        bool setWorldPosition = false)
    {
        // The parent is set first, so that the position and rotation below are applied to a node
        // already in its final place in the tree. The rotation is nullable because a default
        // quaternion is all zeros, which is not the identity.
        var node = inParent.AddChild(inTemplate());
        if (setWorldPosition)
            (node.Position, node.Rotation) = (inPosition, inRotation ?? Quaternion.Identity);
        else
            (node.LocalPosition, node.LocalRotation) = (inPosition, inRotation ?? Quaternion.Identity);
        return node;
    }

    /// <summary>Builds a template at the top level of the scene that is always loaded.</summary>
    public static Node CreateInstance(Func<Node> inTemplate, Vector3 inWorldPosition, Quaternion inWorldRotation)
    {
        var node = inTemplate();
        (node.Position, node.Rotation) = (inWorldPosition, inWorldRotation);
        // Added only after it is placed, so the node enters the scene at its final position.
        Scenes.Persistent.Add(node);
        return node;
    }

    /// <summary>
    /// Only the node is built and placed by the shared overload; the component is then fetched from
    /// that node again.
    /// </summary>
    public static T CreateInstance<T>(
        Func<T> inTemplate, Node inParent, Vector3 inPosition = default, Quaternion? inRotation = null,
        bool setWorldPosition = false)
        where T : Component =>
        CreateInstance(() => inTemplate().Node, inParent, inPosition, inRotation, setWorldPosition).Get<T>()!;

    public static T CreateInstance<T>(
        Func<T> inTemplate, Vector3 inWorldPosition, Quaternion inWorldRotation) where T : Component =>
        CreateInstance(() => inTemplate().Node, inWorldPosition, inWorldRotation).Get<T>()!;

    /// <summary>Destroys at the end of the frame, so that the caller may go on using the nodes until then.</summary>
    public static void Destroy(params IEnumerable<Node> inNodes) => Routines.Start(DestroyAtEndOfFrame([.. inNodes]));

    /// <summary>Destroys the components' nodes at the end of the frame.</summary>
    public static void Destroy(params IEnumerable<Component> inComponents) =>
        Destroy(inComponents.Select(component => component.Node));

    /// <summary>
    /// The children are copied at the call, so a child added later in the same frame survives.
    /// </summary>
    public static void DestroyAllChildren(Node inNode) => Destroy(inNode.Children);

    public static void DestroyAllChildren(Component inComponent) => DestroyAllChildren(inComponent.Node);

    public static void DestroyImmediateAllChildren(Node inNode) => inNode.DestroyChildren();

    public static T? FindInParents<T>(Node? inNode) where T : Component => inNode?.FindInParents<T>();

    /// <summary>
    /// The search starts at the node's parent, so a node is not its own parent. A null node or one
    /// without a parent gives false.
    /// </summary>
    public static bool IsParentInHierarchy(Node? inNode, Node inParent) => inNode?.Parent?.IsWithin(inParent) ?? false;

    public static bool IsChildInHierarchy(Node inNode, Node? inChild) => IsParentInHierarchy(inChild, inNode);

    public static string GetPath(Node inNode) => inNode.Path;

    /// <summary>Lays one node over another, a little smaller.</summary>
    public static void CopyTransform(Node? inSource, Node? inDestination) =>
        CopyTransformWithOffset(inSource, inDestination, CopyShrink, CopyShrink);

    public static void CopyTransformWithOffset(Node? inSource, Node? inDestination, float inWidthOffset, float inHeightOffset)
    {
        if (!inSource.IsAlive() || !inDestination.IsAlive())
            return;

        if (inSource.Size != inDestination.Size)
        {
            inDestination.AnchorMin = inSource.AnchorMin;
            inDestination.AnchorMax = inSource.AnchorMax;
            inDestination.Pivot = inSource.Pivot;
            inDestination.Size = inSource.Size + new Vector2(inWidthOffset, inHeightOffset);
        }

        // Stands outside the size test, so the copy follows a source that has moved even when the
        // sizes agree.
        inDestination.Position = inSource.Position;
    }

    public static void SetAnchors(Vector2 inAnchors, Node inNode) =>
        (inNode.AnchorMin, inNode.AnchorMax, inNode.AnchoredPosition) = (inAnchors, inAnchors, Vector2.Zero);

    /// <summary>
    /// Tests only the node's position, in the rectangle's local space; a node whose edges stick out
    /// still counts as inside.
    /// </summary>
    public static bool IsInsideRect(Node inRect, Node inNode) => inRect.Rect.Contains(inRect.WorldToLocal(inNode.Position).XY());

    /// <summary>Mirrors a popup to the other side of its anchor on each axis on which it sticks out of the screen.</summary>
    public static void FlipToFit(Node inTransform)
    {
        var root = inTransform;
        while (root.Parent is { } parent)
            root = parent;

        // Both rectangles are read before any flip, so flipping sideways does not affect the
        // vertical test. A popup that just touches the edge stays, and the result is not tested
        // again.
        var (box, room) = (inTransform.WorldRect, root.WorldRect);
        if (box.XMin < room.XMin || box.XMax > room.XMax)
            Mirror(inTransform, inAxis: 0);
        if (box.YMin < room.YMin || box.YMax > room.YMax)
            Mirror(inTransform, inAxis: 1);
    }

    private static void Mirror(Node inNode, int inAxis)
    {
        // A popup with anchors at 1, pivot 0 and offset 10 gets anchors at 0, pivot 1 and offset
        // -10. Minimum and maximum trade places to stay in order: 0.2 and 0.5 become 0.5 and 0.8.
        // Mirroring twice restores the start.
        var (min, max, pivot, position) = (inNode.AnchorMin, inNode.AnchorMax, inNode.Pivot, inNode.AnchoredPosition);
        (min[inAxis], max[inAxis]) = (1f - max[inAxis], 1f - min[inAxis]);
        (pivot[inAxis], position[inAxis]) = (1f - pivot[inAxis], -position[inAxis]);
        (inNode.AnchorMin, inNode.AnchorMax, inNode.Pivot, inNode.AnchoredPosition) = (min, max, pivot, position);
    }

    private static IEnumerator DestroyAtEndOfFrame(Node[] inNodes)
    {
        yield return Wait.EndOfFrame;
        foreach (var node in inNodes)
            node.Destroy();
    }
}
