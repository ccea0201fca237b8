namespace Stumpfire.Rules.Core;

/// <summary>A kit or an emblem, as far as winning it goes.</summary>
public abstract class UnlockableEntry : PlayfabData
{
    public int ID = -1;

    /// <summary>Random rewards ask for a level; 0 or less never comes as one.</summary>
    public int qualityLevel = -1;

    public bool isInRandomRewardPool;
    public string? eventPoolID;

    protected void CopyRewardRules(UnlockableEntry inOther)
    {
        ID = inOther.ID;
        qualityLevel = inOther.qualityLevel;
        isInRandomRewardPool = inOther.isInRandomRewardPool;
    }
}

/// <summary>The lookups that the tables of kits and of emblems share. Ids run from 0 without gaps.</summary>
public abstract class UnlockableDatabase<TEntry> where TEntry : UnlockableEntry
{
    public List<TEntry> data = [];

    public TEntry? GetEntry(int inID) => data.GetEntry(inID, FindFunction);

    public bool FindFunction(TEntry inEntry, int inID) => inEntry.ID == inID;

    public List<TEntry> GetEntries(IEnumerable<int> inIDs) => [.. inIDs.SelectMany(id => data.Where(entry => entry.ID == id))];

    public List<TEntry> GetLockedEntries(TeamCustomisationUserData inUserData) => [.. InPoolAndLocked(data, inUserData)];

    public List<TEntry> GetEntriesForQualityLevel(int inTargetLevel) =>
        data.FindAll(entry => entry.qualityLevel == inTargetLevel);

    public List<int> GetIDsForQualityLevel(int inTargetLevel) =>
        GetEntriesForQualityLevel(inTargetLevel).ConvertAll(entry => entry.ID);

    public int GetHighestQualityLevel() => data.Select(entry => entry.qualityLevel).Append(0).Max();

    public int GetHighestID() => data.Select(entry => entry.ID).Append(0).Max();

    protected abstract List<int> GetUnlockedIDs(TeamCustomisationUserData inUserData);

    /// <summary>
    /// What a random reward of a quality level may be: the entries of that level, or failing them the lower ones.
    /// </summary>
    protected List<TEntry> GetRewardCandidates(
        List<TEntry> inEntries, TeamCustomisationUserData inUserData, int[] inUniqueIDs, int inQualityLevel)
    {
        var open = InPoolAndLocked(inEntries, inUserData)
            .Where(entry => entry.qualityLevel > 0 && !inUniqueIDs.Contains(entry.ID)).ToList();
        var ofLevel = open.FindAll(entry => entry.qualityLevel == inQualityLevel);
        return ofLevel.Count > 0 ? ofLevel : open.FindAll(entry => entry.qualityLevel <= inQualityLevel);
    }

    private IEnumerable<TEntry> InPoolAndLocked(List<TEntry> inEntries, TeamCustomisationUserData inUserData) =>
        inEntries.Where(entry => entry.isInRandomRewardPool && !GetUnlockedIDs(inUserData).Contains(entry.ID));
}
