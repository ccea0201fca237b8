namespace Stumpfire.Engine;

/// <summary>
/// A place in the tree: ordered children, components, a transform and a rectangle. It comes alive under a scene.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    // Replaced rather than edited, so that a walk over the children survives handlers that change them.
    private Node[] children = [];
    private bool active = true;
    private bool unannounced;
    private Scene? rootOf;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>A snapshot in draw and layout order, hidden ones included.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this node and all above it are active, under a scene.</summary>
    public bool ActiveInTree { get; private set; }

    public Scene? Scene => rootOf ?? Parent?.Scene;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Node[] ChildArray => children;

    /// <summary>
    /// Whether what this node and those below it draw, and where they take the pointer, stays within its rect (or a few
    /// pixels past it), as a card in a list does. A walk for drawing or for the pointer then passes a branch out of its
    /// way by whole, so that a list of hundreds costs the few in sight.
    /// </summary>
    public bool IsBounded { get; set; }

    /// <summary>The node's own switch, whatever its parents say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;

            active = value;
            InvalidateLayout();
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Parent is null ? 0 : Array.IndexOf(Parent.children, this);
        set => Parent?.Reorder(this, value);
    }

    internal static Node CreateRoot(Scene scene) => new(scene.Name) { rootOf = scene, ActiveInTree = true };

    public void SetActive(bool value) => Active = value;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string childName) => AddChild(new Node(childName));

    /// <summary>Appends the children and returns this node, for builders.</summary>
    public Node WithChildren(params ReadOnlySpan<Node?> added)
    {
        foreach (var child in added)
            child?.SetParent(this);

        return this;
    }

    /// <summary>
    /// Moves the node to the end of another's children. Without a parent it is out of its scene, and so disabled.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldTransform = false)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var world = keepWorldTransform ? WorldMatrix : default;
        Relink(parent);
        if (keepWorldTransform)
            WorldMatrix = world;

        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and all below it, in draw order.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Length - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].active)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Disables, destroys and detaches the node and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components)
            component.Destroy();

        DestroyChildren();
        Relink(null);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Path;

    private void Relink(Node? parent)
    {
        if (Parent is { } previous)
        {
            previous.children = previous.IsDestroyed ? [] : previous.children.Without(this);
            previous.InvalidateLayout();
        }

        Parent = parent;
        parent?.children = [.. parent.children, this];
        RefreshRect();
        InvalidateLayout();
    }

    private void Reorder(Node child, int index)
    {
        index = Math.Clamp(index, 0, children.Length - 1);
        if (children[index] == child)
            return;

        var others = children.Without(child);
        children = [.. others.AsSpan(0, index), child, .. others.AsSpan(index)];
        InvalidateLayout();
    }

    // The whole branch learns its new state before any handler runs, so that handlers see a consistent tree.
    private void RefreshActivity()
    {
        MarkActivity();
        AnnounceActivity();
    }

    private void MarkActivity()
    {
        var now = active && !IsDestroyed && (rootOf is not null || Parent is { ActiveInTree: true });
        if (now == ActiveInTree)
            return;

        ActiveInTree = now;
        unannounced = true;
        foreach (var child in children)
            child.MarkActivity();
    }

    private void AnnounceActivity()
    {
        if (!unannounced)
            return;

        unannounced = false;
        foreach (var component in components)
            component.FollowNode();

        foreach (var child in children)
            child.AnnounceActivity();
    }
}
