using System.Runtime.CompilerServices;

namespace Stumpfire.UI;

public static partial class Layouts
{
    /// <summary>
    /// Hands behaviour the node itself, or the first component of the field's type on or below it. The node takes the name of
    /// the first field that it is given to, which is how the tutorial and the tests find it.
    /// </summary>
    public static Node As<T>(this Node inNode, out T outField, [CallerArgumentExpression(nameof(outField))] string inName = "")
        where T : class?
    {
        outField = inNode.Part<T>();
        var owner = (outField as Component)?.Node ?? inNode;
        if (char.IsUpper(owner.Name[0]))
            owner.Name = inName[(inName.LastIndexOfAny([' ', '.']) + 1)..];

        return inNode;
    }

    /// <summary>Like <see cref="As"/>, for a field that holds several.</summary>
    public static Node Into<T>(this Node inNode, ref T[] refField) where T : class?
    {
        refField = [.. refField ?? [], inNode.Part<T>()];
        return inNode;
    }

    public static Node Into<T>(this Node inNode, List<T> inField) where T : class?
    {
        inField.Add(inNode.Part<T>());
        return inNode;
    }

    /// <summary>Changes a setting of the first such component on or below the node.</summary>
    public static Node Set<T>(this Node inNode, Action<T> inChange) where T : class
    {
        inChange(inNode.Part<T>());
        return inNode;
    }

    public static Node Named(this Node inNode, string inName)
    {
        inNode.Name = inName;
        return inNode;
    }

    private static T Part<T>(this Node inNode) where T : class?
    {
        if (inNode is T self)
            return self;

        return FirstOnOrBelow<T>(inNode) ?? throw new InvalidOperationException($"{inNode} has no {typeof(T).Name}.");
    }

    // In draw order, and walked without a query: every card of a long list is wired through here as it is built.
    private static T? FirstOnOrBelow<T>(Node inNode) where T : class?
    {
        var components = inNode.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T found)
                return found;
        }

        var children = inNode.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (FirstOnOrBelow<T>(children[i]) is { } found)
                return found;
        }

        return null;
    }
}
