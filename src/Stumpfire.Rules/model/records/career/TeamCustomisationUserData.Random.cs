namespace Stumpfire.Rules.Model;

public partial class TeamCustomisationUserData
{
    /// <summary>Picks looks at random. With starter ids the emblem is a starter one, and each kit is half of the time.</summary>
    public void Randomize(bool inUseStarterIDs, Databases inTables)
    {
        var (tables, start) = (inTables, GameStartDesignData.instance);
        selectedEmblemID = Draw(tables.teamEmblemDatabase, start.initialUnlockedEmblemIDs, inUseStarterIDs);
        selectedKitStyleID = DrawKit();
        selectedAwayKitStyleID = DrawKit();

        int DrawKit() =>
            Draw(tables.teamKitDatabase, start.initialUnlockedKitIDs, inUseStarterIDs && RandomUtility.GetCoinFlip());
    }

    private static int Draw<T>(UnlockableDatabase<T> inTable, int[] inStarterIDs, bool inPreferStarter) where T : UnlockableEntry
    {
        var starter = inPreferStarter ? inTable.GetEntry(inStarterIDs.GetRandomElement()) : null;
        return (starter ?? inTable.data.GetRandomElement()!).ID;
    }
}
