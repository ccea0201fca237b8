using System.Runtime.CompilerServices;

namespace Stumpfire.Art;

/// <summary>
/// The sprites of a table's list of names, found together on the first ask, as the table's reading once found them, and
/// kept for as long as the list is. Nothing changes these lists once they are read (what a table's lookups add goes to its
/// caches), so the list itself is the key.
/// </summary>
internal static class NamedArt
{
    private static readonly ConditionalWeakTable<IReadOnlyList<string?>, Sprite?[]> Found = new();

    public static Sprite?[] Of(IReadOnlyList<string?> inNames) =>
        Found.GetValue(inNames, static names => [.. names.Select(ContentArt.Find)]);
}
