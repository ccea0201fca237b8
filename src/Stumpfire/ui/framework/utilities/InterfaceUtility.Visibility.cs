/*
 * Switches visibility, component enablement and canvas group settings on nodes and components. The
 * component overloads resolve each component to its node through NodeOf, and node lists end in the
 * single-node SetActive, which checks that the object is alive before it writes. The overloads
 * with an index give the chosen item the value and the rest its opposite.
 */
using static Stumpfire.Rules.Core.GameUtility;

namespace Stumpfire.UI;

// Like all the interface helpers, these skip an object that a layout left out or that has been destroyed.
public static partial class InterfaceUtility
{
    public static void SetActive(Node? inNode, bool inValue)
    {
        if (inNode.IsAlive())
            inNode.Active = inValue;
    }

    /// <summary>
    /// A component that is gone resolves to a null node, which the node overload then skips.
    /// </summary>
    public static void SetActive(Component? inComponent, bool inValue) => SetActive(NodeOf(inComponent), inValue);

    public static void SetActive(IEnumerable<Node?>? inNodes, bool inValue)
    {
        foreach (var node in inNodes ?? [])
            SetActive(node, inValue);
    }

    public static void SetActive(IEnumerable<Component?>? inComponents, bool inValue) =>
        SetActive(inComponents?.Select(NodeOf), inValue);

    /// <summary>Gives all the others the opposite value first, so that the chosen node wins when it is listed twice.</summary>
    public static void SetActive(IReadOnlyList<Node?>? inNodes, bool inValue, int inIndex)
    {
        // An index outside the list excludes nothing here and finds nothing below, so every node
        // ends with the opposite value.
        SetActive(inNodes?.Where((_, index) => index != inIndex), !inValue);
        SetActive(inNodes?.ElementAtOrDefault(inIndex), inValue);
    }

    /// <summary>The chosen group gets the value and the others the opposite.</summary>
    public static void SetActive(IEnumerable<Node?[]>? inGroups, bool inValue, int inIndex)
    {
        // With inValue true the chosen group compares true with true and shows, while the rest
        // compare true with false and hide. With inValue false both results flip.
        foreach (var (index, group) in inGroups?.Index() ?? [])
            SetActive(group, inValue == (index == inIndex));
    }

    /// <summary>
    /// Takes the one-pass route, where the last listing of a repeated node decides: [a, b, a] with
    /// index 0 and true leaves a hidden. The sequence itself must not be null.
    /// </summary>
    public static void SetActive(IEnumerable<Component?> inComponents, bool inValue, int inIndex) =>
        SetUIActive(inComponents.Select(NodeOf), inValue, inIndex);

    /// <summary>
    /// Acts on the parent node, so whatever else hangs under that parent appears or vanishes with
    /// it.
    /// </summary>
    public static void SetActiveParent(IEnumerable<Component?>? inComponents, bool inValue) =>
        SetActive(inComponents?.Select(component => NodeOf(component)?.Parent), inValue);

    public static void SetUIActive(Node? inNode, bool inValue) => SetActive(inNode, inValue);

    public static void SetUIActive(Component? inComponent, bool inValue) => SetActive(inComponent, inValue);

    public static void SetUIActive(IEnumerable<Node?>? inNodes, bool inValue) => SetActive(inNodes, inValue);

    public static void SetUIActive(IEnumerable<Component?>? inComponents, bool inValue) => SetActive(inComponents, inValue);

    /// <summary>The chosen node gets the value and the others the opposite, in one pass.</summary>
    public static void SetUIActive(IEnumerable<Node?>? inNodes, bool inValue, int inIndex)
    {
        foreach (var (index, node) in inNodes?.Index() ?? [])
            SetActive(node, inValue == (index == inIndex));
    }

    /// <summary>
    /// Changes the component alone and leaves its node's Active flag as it is.
    /// </summary>
    public static void SetEnabled(Component? inBehaviour, bool inValue) => Present(inBehaviour)?.Enabled = inValue;

    public static void SetEnabled(IEnumerable<Component?> inBehaviour, bool inValue) =>
        ForEachPresent(inBehaviour, behaviour => behaviour.Enabled = inValue);

    public static void SetAnimatorEnabled(Animator? inAnimator, bool inValue) => SetEnabled(inAnimator, inValue);

    public static void SetCanvasGroupAlpha(NodeGroup? canvas_group, float alpha) => Present(canvas_group)?.Alpha = alpha;

    public static void SetCanvasGroupAlpha(IEnumerable<NodeGroup?>? canvas_groups, float alpha) =>
        ForEachPresent(canvas_groups, group => group.Alpha = alpha);

    public static void SetCanvasGroupBlocksRaycasts(NodeGroup? canvas_group, bool block) =>
        Present(canvas_group)?.BlocksPointer = block;

    /// <summary>Whether none of these can be seen on a canvas.</summary>
    public static bool ObjectsInactive(IEnumerable<Component?>? inComponent) =>
        inComponent?.Any(component => component.IsAlive() && Canvas.Shows(component.Node)) != true;

    private static T? Present<T>(T? inComponent) where T : Component => inComponent.IsAlive() ? inComponent : null;

    private static Node? NodeOf(Component? inComponent) => Present(inComponent)?.Node;

    /// <summary>
    /// A null sequence counts as empty.
    /// </summary>
    private static void ForEachPresent<T>(IEnumerable<T?>? inComponents, Action<T> inAction) where T : Component
    {
        foreach (var component in inComponents ?? [])
        {
            // Checked at each component's own turn, so one that an earlier action destroyed is
            // passed over.
            if (component.IsAlive())
                inAction(component);
        }
    }
}
