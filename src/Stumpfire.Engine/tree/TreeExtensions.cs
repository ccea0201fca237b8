/*
 * Offers liveness checks that accept null, array removal by copying, and a reflection test for
 * overridden component handlers.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Stumpfire.Engine;

/// <summary>Small helpers around nodes and components.</summary>
public static class TreeExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    internal static T[] Without<T>(this T[] items, T item)
    {
        var index = Array.IndexOf(items, item);
        // Copies around the first match, so a loop over the old array is undisturbed; an absent
        // item returns the same array.
        return index < 0 ? items : [.. items.AsSpan(0, index), .. items.AsSpan(index + 1)];
    }

    /// <summary>
    /// The lookup finds the most derived declaration, so a handler whose declaring type is
    /// Component was not overridden.
    /// </summary>
    internal static bool Overrides(this Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
