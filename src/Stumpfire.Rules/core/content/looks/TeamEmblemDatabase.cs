/*
 * Holds the emblem designs and finds those that a club could be given as a reward. The search is
 * in the base class, and this class supplies the club's unlocked ids through GetUnlockedIDs. A
 * full entry carries the picture and colours, while the reduced entry made from it keeps the
 * reward rules and the event pool.
 */
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>The emblem designs.</summary>
public class TeamEmblemDatabase : UnlockableDatabase<TeamEmblemDatabase.TeamEmblemDatabaseEntry>
{
    /// <summary>An emblem that a club can wear.</summary>
    public class TeamEmblemDatabaseEntry : UnlockableEntry
    {
        public TeamEmblemComponent data = new();

        /// <summary>
        /// Written out because the copy constructor below does away with the implicit one, and the
        /// JSON reader creates entries through it.
        /// </summary>
        public TeamEmblemDatabaseEntry()
        {
        }

        /// <summary>A copy that shares the picture and is never a reward.</summary>
        public TeamEmblemDatabaseEntry(TeamEmblemDatabaseEntry inOther)
        {
            ID = inOther.ID;
            qualityLevel = inOther.qualityLevel;
            // This is the same object and not a copy, so recolouring it through either entry shows
            // in both.
            data = inOther.data;
        }
    }

    /// <summary>The picture of an emblem and its colours.</summary>
    public class TeamEmblemComponent
    {
        /// <summary>
        /// ContentReader rejects a key that it cannot match, so a table has to write
        /// smallComponentSprite and not the name of the field.
        /// </summary>
        [JsonPropertyName("smallComponentSprite")]
        public string? smallComponentSpriteName;

        [JsonPropertyName("componentSprite")]
        public string? componentSpriteName;

        public bool overrideKitColour;
        public Color componentColour = new(1, 0, 1);
        public Gradient? gradient;

        public TeamEmblemComponent()
        {
        }

        /// <summary>
        /// Use this where an emblem is to be recoloured on its own, since copying an entry does not
        /// separate the components.
        /// </summary>
        public TeamEmblemComponent(TeamEmblemComponent inOther)
        {
            smallComponentSpriteName = inOther.smallComponentSpriteName;
            componentSpriteName = inOther.componentSpriteName;
            overrideKitColour = inOther.overrideKitColour;
            componentColour = inOther.componentColour;
            gradient = inOther.gradient;
        }
    }

    /// <summary>An emblem without its picture.</summary>
    public class ReducedTeamEmblemDatabaseEntry : UnlockableEntry
    {
        public bool isSingleImageEmblem;
        public bool isComponentEmblem;

        public ReducedTeamEmblemDatabaseEntry()
        {
        }

        public ReducedTeamEmblemDatabaseEntry(TeamEmblemDatabaseEntry inEmblem)
        {
            CopyRewardRules(inEmblem);
            // Set apart from the reward rules, which do not bring the event pool with them.
            eventPoolID = inEmblem.eventPoolID;
        }
    }

    public List<TeamEmblemDatabaseEntry> GetLockedEmblemEntres(
        List<TeamEmblemDatabaseEntry> inDatabase, TeamCustomisationUserData inUserData, int[] inUniqueIDs, int inQualityLevel) =>
        GetRewardCandidates(inDatabase, inUserData, inUniqueIDs, inQualityLevel);

    protected override List<int> GetUnlockedIDs(TeamCustomisationUserData inUserData) => inUserData.unlockedEmblemIDs;
}
