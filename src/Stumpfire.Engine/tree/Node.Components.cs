namespace Stumpfire.Engine;

public sealed partial class Node
{
    private Component[] components = [];

    public IReadOnlyList<Component> Components => components;

    internal Component[] ComponentArray => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>
    /// Attaches a component. On a node that is active in a scene it is created and enabled before this returns.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        InvalidateLayout();
        component.FollowNode();
        return component;
    }

    /// <summary>Attaches a component and returns this node, for builders.</summary>
    public Node With(Component component) => Add(component).Node;

    public Node With<T>(T component, out T added) where T : Component => With(added = component);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest match in this node or above it.</summary>
    public T? FindInParents<T>(bool includeInactive = true) where T : class =>
        (includeInactive || ActiveInTree ? Get<T>() : null) ?? Parent?.FindInParents<T>(includeInactive);

    /// <summary>The first match in this node or below it, in draw order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    public T[] FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node.components.OfType<T>())];

    internal T? GetEnabled<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component.Enabled && component is T match)
                return match;
        }

        return null;
    }

    internal void Detach(Component component)
    {
        components = components.Without(component);
        InvalidateLayout();
    }
}
