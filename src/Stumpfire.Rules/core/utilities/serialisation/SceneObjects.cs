using System.Reflection;

namespace Stumpfire.Rules.Core;

/// <summary>
/// Tells the screen's objects (nodes, sprites, materials) from records, for the code that walks any object: a deep copy
/// refers to them rather than copying them, and JSON writes no node. The game names them as its code loads; where the
/// rules run without it, a record can hold none.
/// </summary>
public static class SceneObjects
{
    private static Assembly? mAssembly;
    private static Type? mNode;

    /// <summary>Every object of the node's assembly belongs to the screen.</summary>
    public static void Use(Type inNode) => (mNode, mAssembly) = (inNode, inNode.Assembly);

    public static bool IsOfScreen(Type inType) => mAssembly is not null && inType.Assembly == mAssembly;

    /// <summary>A node, which belongs to a scene.</summary>
    public static bool IsNode(object inValue) => mNode?.IsInstanceOfType(inValue) == true;
}
