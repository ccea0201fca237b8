using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Rules.Model;

public partial class TeamCustomisationUserData
{
    /// <summary>Puts the current sponsor on the shirt, and replaces an emblem or a kit that the tables do not know.</summary>
    public static void Validate([NotNull] ref TeamCustomisationUserData? inUserData, SponsorUserData? inSponsorUserData, Databases inTables)
    {
        inUserData ??= new TeamCustomisationUserData { selectedEmblemID = 0, selectedKitStyleID = 0, selectedAwayKitStyleID = 0 };
        inUserData.selectedSponsorID = inSponsorUserData?.currentSponsor?.id ?? -1;
        if (inTables.teamEmblemDatabase.GetEntry(inUserData.selectedEmblemID) == null)
            inUserData.selectedEmblemID = 0;
        if (inTables.teamKitDatabase.GetEntry(inUserData.selectedKitStyleID) == null)
            inUserData.selectedKitStyleID = 0;
        if (inTables.teamKitDatabase.GetEntry(inUserData.selectedAwayKitStyleID) == null)
            inUserData.selectedAwayKitStyleID = inUserData.selectedKitStyleID;
    }
}
