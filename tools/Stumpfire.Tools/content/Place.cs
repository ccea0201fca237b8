/*
 * Words the unmet expectations of one asset line and adds them to a collection that the caller
 * owns. A failed expectation is noted and not thrown, so the checks after it still run.
 */
namespace Stumpfire.Tools;

/// <summary>A line of an asset, against which unmet expectations are reported.</summary>
internal readonly record struct Place(string File, int Line, ICollection<string> Problems)
{
    public void Require(bool holds, string otherwise)
    {
        if (!holds)
            Problems.Add($"assets/{File}:{Line}: {otherwise}");
    }

    public void RequireKnown<T>(string kind, IEnumerable<T> known, params IEnumerable<T> ids)
    {
        // Except also drops repeats, so an unknown id that is listed twice is reported once.
        foreach (var id in ids.Except(known))
            Require(false, $"there is no {kind} {id}");
    }

    /// <summary>
    /// Extra entries pass. A null list fails even when 0 are needed, since comparing null with a
    /// number is false.
    /// </summary>
    public void RequireLength<T>(string name, IEnumerable<T>? entries, int needed) =>
        Require(entries?.Count() >= needed, $"{name} has {entries?.Count() ?? 0} entries and needs {needed}");

    public void RequireSprites(DatabaseAsset table, params IEnumerable<string> keys)
    {
        foreach (var key in keys.Where(key => table.GetCachedIcon(key) is null))
            Require(false, $"the sprite {table.spriteFolder}/{key} is missing");
    }
}
