namespace Stumpfire.Rules.Core;

/// <summary>The heads, hair and beards from which portraits are put together.</summary>
public class PortraitPartDatabase : DatabaseAsset
{
    public enum PortraitPartType { None, MaleHead, MaleHair, FacialHair, FemaleHead, FemaleHair, Count }

    /// <summary>One layer of a portrait.</summary>
    public class PortraitPartDatabaseEntry
    {
        public int ID = -1;
        public string image = "";
        public PortraitPartType type = PortraitPartType.Count;
        public int groupID = -1;
        public AgeGroup ageGroup = AgeGroup.Count;
        public int hairColourType = -1;
        public int hairGroupID = -1;
    }

    public PortraitPartDatabaseEntry[] data = [];

    /// <summary>Hair is drawn in greys and tinted with one of these, by its colour type less one.</summary>
    public Color[] hairColours = [];

    /// <summary>For each of eyes, brows, nose and mouth, the pictures to choose from.</summary>
    public string[][] features = [];

    public PortraitPartDatabaseEntry GetEntry(int inId) =>
        Array.Find(data, part => part.ID == inId) ?? throw new ContentException($"Entry not found: {inId}");

    public List<PortraitPartDatabaseEntry> GetEntries(PortraitPartType inCategory) =>
        [.. data.Where(part => part.type == inCategory)];

    /// <param name="inTargetGroupID">A head type, as the demographics table draws them.</param>
    public PortraitPartDatabaseEntry? GetHeadEntry(int inTargetGroupID, AgeGroup inAgeGroup)
    {
        int? group = inTargetGroupID switch
        {
            >= 1 and <= 3 => 1,
            >= 4 and <= 6 => 2,
            >= 7 and <= 9 => 3,
            >= 47 and <= 49 => 4,
            _ => null,
        };
        return Array.Find(data, part => part.groupID == group && part.ageGroup == inAgeGroup);
    }

    public List<PortraitPartDatabaseEntry> GetHairEntries(int inHairColourID, IEnumerable<int> mHairTypestoIgnore) =>
        GetHair(PortraitPartType.MaleHair, inHairColourID, mHairTypestoIgnore);

    public List<PortraitPartDatabaseEntry> GetFacialHairEntries(int inHairColourID, IEnumerable<int> mHairTypestoIgnore) =>
        GetHair(PortraitPartType.FacialHair, inHairColourID, mHairTypestoIgnore);

    private List<PortraitPartDatabaseEntry> GetHair(PortraitPartType inType, int inColour, IEnumerable<int> inIgnoredGroups) =>
        GetEntries(inType).FindAll(part => part.hairColourType == inColour && !inIgnoredGroups.Contains(part.hairGroupID));
}
