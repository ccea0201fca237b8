namespace Stumpfire.Engine;

/// <summary>A named group of nodes that is loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = Node.CreateRoot(this);
    }

    public string Name { get; }

    /// <summary>The parent of the scene's top nodes.</summary>
    public Node Root { get; }

    public IReadOnlyList<Node> Roots => Root.Children;

    public bool IsLoaded => !Root.IsDestroyed;

    public Node Add(Node node) => Root.AddChild(node);
}
