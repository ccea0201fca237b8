/*
 * Chooses which bundle each of the three store slots shows, from the club's record of bundles
 * bought. The order of a list is the order of showing, and IsShownInSlot answers for one bundle at
 * a time by working out its slot's current choice and comparing. The lookups accept a null list
 * and treat it as empty.
 */
namespace Stumpfire.Rules.Design;

public partial class StoreDesignData
{
    /// <summary>One of the bundles that follow each other in a slot of the store as they are bought.</summary>
    public class BundleRotationData
    {
        public string itemID = null!;
        public bool repeatable;
    }

    public List<BundleRotationData> smallBundleRotationList =
    [
        Once("hlw_football_bundle_starter"),
        Repeatable("hlw_football_bundle_a_pack"),
        Repeatable("hlw_football_bundle_a_premium_pack"),
        Repeatable("hlw_football_bundle_a_trio_pack"),
        Repeatable("hlw_football_bundle_a_champion_pack"),
    ];

    public List<BundleRotationData> mediumBundleRotationList =
    [
        Once("hlw_cricket_bundle_trailblazer"),
        Repeatable("hlw_cricket_bundle_b_boss"),
        Repeatable("hlw_cricket_bundle_b_leader"),
        Repeatable("hlw_cricket_bundle_b_mega_trio_pack"),
        Repeatable("hlw_cricket_bundle_b_legendary_trio"),
    ];

    /// <summary>
    /// Once all eight are owned, only the two repeatable ones take turns here.
    /// </summary>
    public List<BundleRotationData> largeBundleRotationList =
    [
        Once("hlw_cricket_bundle_legendary"),
        Once("hlw_cricket_bundle_c_specialone"),
        Once("hlw_cricket_bundle_c_ultimate_trio_pack"),
        Once("hlw_cricket_bundle_c_platinum"),
        Once("hlw_cricket_bundle_c_mega_fortune"),
        Repeatable("hlw_cricket_bundle_c_ultimate_fortune"),
        Once("hlw_cricket_bundle_c_mega_platinum"),
        Repeatable("hlw_cricket_bundle_c_ultimate_pack"),
    ];

    /// <summary>A slot shows its first bundle that is not owned, and after that the repeatable one bought least often.</summary>
    public bool IsShownInSlot(string inItemID, List<StoreBundleUserData>? inOwned)
    {
        // An ID in none of the slots gives null, which carries through to an answer of false.
        var slot = FindSlot(inItemID);
        // The second search runs only when every bundle of the slot is owned, so Find can't return
        // null there. With the repeatable ones bought 3 and 2 times, the second is shown; on a tie
        // the earlier in the list wins.
        var shown = slot?.Find(bundle => !HasID(inOwned, bundle.itemID))
            ?? slot?.Where(bundle => bundle.repeatable).MinBy(bundle => Find(inOwned, bundle.itemID)!.times);
        return shown?.itemID == inItemID;
    }

    /// <summary>
    /// The first slot that holds the ID wins, so an ID should stand in one list only.
    /// </summary>
    public List<BundleRotationData>? FindSlot(string inItemID) =>
        Array.Find(
            [smallBundleRotationList, mediumBundleRotationList, largeBundleRotationList], slot => Find(slot, inItemID) != null);

    public BundleRotationData? Find(List<BundleRotationData>? inList, string inID) =>
        inList?.Find(bundle => bundle.itemID == inID);

    public StoreBundleUserData? Find(List<StoreBundleUserData>? inList, string inID) => inList?.Find(owned => owned.key == inID);

    public bool HasID(List<StoreBundleUserData>? inList, string inID) => Find(inList, inID) != null;

    private static BundleRotationData Once(string inItemID) => new() { itemID = inItemID };

    private static BundleRotationData Repeatable(string inItemID) => new() { itemID = inItemID, repeatable = true };
}
