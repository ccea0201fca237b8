/*
 * Holds the kit designs by quality level and finds those that a club could be given as a reward.
 * As with emblems, the base class does the search and GetUnlockedIDs tells it what the club has. A
 * full entry carries the pictures, colours and logos; a reduced entry is built from it and keeps
 * the reward rules, the event pool and the two flags for the kind of kit. Both constructors that
 * take a kit lean on CopyRewardRules for the inherited fields.
 */
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

/// <summary>The kit designs; kit 0 is the default.</summary>
public class TeamKitDatabase : UnlockableDatabase<TeamKitDatabase.TeamKitDatabaseEntry>
{
    /// <summary>
    /// ContentReader takes enum values by name only, so renaming a member breaks the tables that
    /// use it. Count is also the value of a kit whose category is left out.
    /// </summary>
    public enum KitCategory { CareerRoad, Bundle, Rotational, PreReg, VIP, Event, Count }

    /// <summary>One kit: a finished picture, or layers that take the club's colours.</summary>
    public class TeamKitDatabaseEntry : UnlockableEntry
    {
        public KitCategory category = KitCategory.Count;
        public bool isSingleImageKit;
        public bool isComponentKit;
        public bool showCommonElements;

        /// <summary>A finished picture named in a field of its own, before <see cref="singleImageSpriteName"/>.</summary>
        [JsonPropertyName("singleImageSprite")]
        public string? singleImageSpriteWritten;

        /// <summary>The pattern named in a field of its own, before <see cref="baseColourSpriteName"/>.</summary>
        [JsonPropertyName("baseColourSprite")]
        public string? baseColourSpriteWritten;

        public Color primaryColour = Color.Black;
        public Color secondaryColour = Color.Black;
        public Color tertiaryColour = Color.Black;
        public TeamKitComponent sponsorComponent = new();

        /// <summary>
        /// The attribute gives the key used in the table, so the field can be renamed without
        /// touching the JSON, but the key cannot.
        /// </summary>
        [JsonPropertyName("manufacturerSprite")]
        public string? manufacturerSpriteName;

        public TeamKitComponent manufacturerComponent = new();

        [JsonPropertyName("kitOverlaySprite")]
        public string? kitOverlaySpriteName;

        public Color primaryGKColours = new(1, 0.25f, 0.5f);
        public Color secondaryGKColours = new(1, 0.8f, 0);
        public bool singleImageIsAddressable;
        /// <summary>
        /// A key of its own in the table, apart from singleImageSprite, so a row can hold both; the
        /// pattern's two names work in the same way.
        /// </summary>
        public string? singleImageSpriteName;
        public bool baseColourSpriteIsAddressable;
        public string? baseColourSpriteName;

        /// <summary>
        /// Needed beside the copy constructor so that the JSON reader can make an empty kit and
        /// fill its fields. Fields that a row leaves out keep the defaults above.
        /// </summary>
        public TeamKitDatabaseEntry()
        {
        }

        /// <summary>A copy that belongs to no event.</summary>
        public TeamKitDatabaseEntry(TeamKitDatabaseEntry inOther)
        {
            // Inherited fields come over only through this call, and eventPoolID is not set after
            // it, which is what keeps the copy out of events. The kit's own fields are listed by
            // hand below, so a new field has to be added there too or copies will hold its
            // default.
            CopyRewardRules(inOther);
            category = inOther.category;
            isSingleImageKit = inOther.isSingleImageKit;
            isComponentKit = inOther.isComponentKit;
            showCommonElements = inOther.showCommonElements;
            singleImageSpriteWritten = inOther.singleImageSpriteWritten;
            baseColourSpriteWritten = inOther.baseColourSpriteWritten;
            primaryColour = inOther.primaryColour;
            secondaryColour = inOther.secondaryColour;
            tertiaryColour = inOther.tertiaryColour;
            // A new component, so that recolouring the logo on the copy leaves the first kit as it
            // was. An emblem copy, by contrast, shares its component.
            sponsorComponent = new TeamKitComponent(inOther.sponsorComponent);
            manufacturerSpriteName = inOther.manufacturerSpriteName;
            manufacturerComponent = new TeamKitComponent(inOther.manufacturerComponent);
            kitOverlaySpriteName = inOther.kitOverlaySpriteName;
            primaryGKColours = inOther.primaryGKColours;
            secondaryGKColours = inOther.secondaryGKColours;
            singleImageIsAddressable = inOther.singleImageIsAddressable;
            singleImageSpriteName = inOther.singleImageSpriteName;
            baseColourSpriteIsAddressable = inOther.baseColourSpriteIsAddressable;
            baseColourSpriteName = inOther.baseColourSpriteName;
        }
    }

    /// <summary>How a logo on a kit is coloured.</summary>
    public class TeamKitComponent
    {
        public Color componentColour = new(1, 0, 1);
        public bool useComponentGradient;
        public Gradient? componentGradient;

        public TeamKitComponent()
        {
        }

        /// <summary>
        /// Must list each field of the component, as the kit's copy constructor relies on it for
        /// both the sponsor and the manufacturer.
        /// </summary>
        public TeamKitComponent(TeamKitComponent inOther)
        {
            componentColour = inOther.componentColour;
            useComponentGradient = inOther.useComponentGradient;
            componentGradient = inOther.componentGradient;
        }
    }

    /// <summary>A kit without its pictures.</summary>
    public class ReducedTeamKitDatabaseEntry : UnlockableEntry
    {
        public bool isSingleImageKit;
        public bool isComponentKit;

        public ReducedTeamKitDatabaseEntry()
        {
        }

        public ReducedTeamKitDatabaseEntry(TeamKitDatabaseEntry inKit)
        {
            CopyRewardRules(inKit);
            // Unlike a full copy, the reduced kit stays in its event pool, so this is set by hand
            // after the reward rules.
            eventPoolID = inKit.eventPoolID;
            isSingleImageKit = inKit.isSingleImageKit;
            isComponentKit = inKit.isComponentKit;
        }
    }

    /// <summary>The kits of one quality level.</summary>
    public class kitArray
    {
        /// <summary>
        /// Because of this wrapper, a quality level is written in the table as an object with an
        /// entries list and not as a bare list.
        /// </summary>
        public List<TeamKitDatabaseEntry> entries = [];
    }

    public List<kitArray> dataQualityLevels = [];
    public List<ReducedTeamKitDatabaseEntry> reducedData = [];

    /// <summary>
    /// Searches the list passed in and not dataQualityLevels, so the caller decides which kits are
    /// considered.
    /// </summary>
    public List<TeamKitDatabaseEntry> GetLockedKitEntries(
        List<TeamKitDatabaseEntry> inDatabase, TeamCustomisationUserData inUserData, int[] inUniqueIDs, int inQualityLevel) =>
        GetRewardCandidates(inDatabase, inUserData, inUniqueIDs, inQualityLevel);

    /// <summary>
    /// Kits are matched against the unlocked styles, where the emblem table uses the unlocked
    /// emblems.
    /// </summary>
    protected override List<int> GetUnlockedIDs(TeamCustomisationUserData inUserData) => inUserData.unlockedKitStyleIDs;
}
