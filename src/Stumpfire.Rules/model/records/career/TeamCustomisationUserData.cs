/*
 * Holds ids that Randomize draws and Validate checks against the tables. Neither consults the
 * unlocked lists, so a selected emblem or kit need not be among them.
 */
namespace Stumpfire.Rules.Model;

/// <summary>The looks that a club owns and wears; -1 is none.</summary>
public partial class TeamCustomisationUserData : PlayfabData
{
    public int selectedEmblemID = -1;
    public List<int> unlockedEmblemIDs = [];
    public List<int> selectedChatMessages = [];
    public List<int> unlockedChatPacks = [];
    public int selectedKitStyleID = -1;
    public int selectedAwayKitStyleID = -1;
    public List<int> unlockedKitStyleIDs = [];
    public List<int> selectedCosmeticsIDs = [];
    public List<int> unlockedCosmeticsIDs = [];
    public int selectedSponsorID = -1;
}
