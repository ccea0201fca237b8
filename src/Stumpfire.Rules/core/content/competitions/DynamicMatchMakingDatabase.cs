namespace Stumpfire.Rules.Core;

/// <summary>How far an opponent's rating may lie from a club's own.</summary>
public class DynamicMatchMakingDatabase : DatabaseAsset
{
    /// <summary>The bounds for clubs whose rating lies in a band.</summary>
    public class DynamicMatchMakingDatabaseEntry : PlayfabData
    {
        public int id;
        public float minOVR;
        public float maxOVR;
        public float lowerBound;
        public float upperBound;
    }

    public DynamicMatchMakingDatabaseEntry[] databaseEntries = [];
}
