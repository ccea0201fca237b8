/*
 * Looks up steps of the experience ladder in data, whose array order is the order of the road.
 * Searches for a single step by number go through FindOrReport, which logs a warning and gives
 * null when nothing matches. Walks along the road begin at the index from GetEntryIndex, which is
 * 0 for an unknown level, so they then begin at the first step.
 */
namespace Stumpfire.Rules.Core;

/// <summary>The career road: the steps of the experience ladder, in the order in which they are reached.</summary>
public partial class CareerXPDatabase : DatabaseAsset
{
    public CareerXPDatabaseEntry[] data = [];

    public CareerXPDatabaseEntry? GetEntry(int inLevel) => FindOrReport(inLevel, step => step.level == inLevel);

    public CareerXPDatabaseEntry? GetTopLevelEntry(int inUILevel) =>
        FindOrReport(inUILevel, step => step.uiLevel == inUILevel && step.isTopLevel());

    public List<CareerXPDatabaseEntry> GetEntriesForGroupID(int inLevel) => [.. data.Where(step => step.uiLevel == inLevel)];

    public int GetEntryIndex(int inLevel) => GetEntry(inLevel) is { } step ? Array.IndexOf(data, step) : 0;

    /// <summary>The steps, from one on, that fit a display of the given size.</summary>
    public List<CareerXPDatabaseEntry> GetEntriesAroundID(int inID, float inSizeTotal, float inSubLevelSize, float inTopLevelSize)
    {
        // The sum already includes the step being tested, and a step that brings it exactly to the
        // limit is left out: steps of size 3 in a total of 9 give two.
        var used = 0f;
        return [.. StepsFrom(inID)
            .TakeWhile(step => (used += step.isTopLevel() ? inTopLevelSize : inSubLevelSize) < inSizeTotal)];
    }

    public bool isHigherLevelRewardAvailable(int inID) => GetEntryIndex(inID) < data.Length - 1;

    /// <summary>
    /// The starting step itself can be the answer; null when no step from there on matches.
    /// </summary>
    public CareerXPDatabaseEntry? GetNextRewardOfType(int inStartId, CareerXPKinds.RewardType inType, int? inValue = null) =>
        StepsFrom(inStartId).FirstOrDefault(step => step.IsRewardOfType(inType, inValue));

    private IEnumerable<CareerXPDatabaseEntry> StepsFrom(int inLevel) => data.Skip(GetEntryIndex(inLevel));

    private CareerXPDatabaseEntry? FindOrReport(int inNumber, Predicate<CareerXPDatabaseEntry> inMatch)
    {
        var step = Array.Find(data, inMatch);
        if (step == null)
            Log.Warning($"Entry not found: {inNumber}");

        return step;
    }
}
