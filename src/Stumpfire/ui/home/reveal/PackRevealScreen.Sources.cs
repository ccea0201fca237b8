/*
 * Collects what a reveal needs and keeps it until the screen is left. Hold writes the pack's
 * fields together, while a store bundle sets its own type and list of cricketers. When SetState
 * reaches PackReveal, RequestOpenPack either passes on the result in hand or buys the pack and
 * waits for OnPurchased. OnExit ends the cycle through ForgetPack.
 */
namespace Stumpfire.UI;

// What an opener hands over before the screen is entered. It calls exactly one of these.
public partial class PackRevealScreen
{
    /// <summary>Not a pack. It lets a bundle, which has none, past the check for a missing id.</summary>
    private const string NoPack = "Debug";

    public UIStoreBundleEntry storeBundleEntry = null!;

    private readonly List<int> mBundleAvailablePlayerIDs = [];
    private RevealType mRevealType = RevealType.Count;
    private PackDatabase.PackDatabaseEntry? mPack;
    private string mPackID = NoPack, mStoreItemID = "";
    private StoreProduct? mStoreProduct;
    private OpenPackResult? mOpenPackResult;
    private int mXPGained, mSCGained;
    private bool mIsRevealSinglePlayer, mIsTutorialPack, mIsResumed;

    /// <summary>Where the pack came from.</summary>
    public enum RevealType { IAPPack, MatchRewardPack, StorePurchase, StoreBundle, DailyReward, Count }

    private static PackDatabase Packs => Databases.current.packDatabase;

    public void AddPackReveal(string inPackID, OpenPackResult inResult)
    {
        Log.Info($"AddPackReveal: {inPackID}");
        Hold(RevealType.IAPPack, inPackID, inResult);
    }

    /// <summary>The rest of a reveal that a quit or a crash cut short: the club already holds its cards.</summary>
    public void AddUnfinishedReveal(string inPackID, OpenPackResult inResult)
    {
        Log.Info($"AddUnfinishedReveal: {inPackID}");
        Hold(RevealType.IAPPack, inPackID, inResult);
        // Hold leaves this flag alone, so it is set apart from the rest, and ForgetPack clears it
        // on the way out.
        mIsResumed = true;
    }

    public void AddTutorialPackReveal(string inPackID, OpenPackResult inResult)
    {
        // OnEnter reads this to choose the pack's name and Leave to choose the way out, after
        // which Leave clears it.
        mIsTutorialPack = true;
        AddPackReveal(inPackID, inResult);
    }

    public void AddMatchRewardPackReveal(string inPackID, OpenPackResult inResult, int inXPGained)
    {
        Log.Info($"AddMatchRewardPackReveal: {inPackID}");
        Hold(RevealType.MatchRewardPack, inPackID, inResult);
        mXPGained = inXPGained;
    }

    /// <summary>Without a pack id, the reward is one cricketer.</summary>
    public void AddDailyRewardReveal(OpenPackResult inResult, string? inPackID)
    {
        Log.Info("AddDailyRewardReveal");
        // A null and an empty id count alike. The reward then borrows the daily pack's id, because
        // SetState abandons a reveal whose id is empty. The daily pack must therefore exist in the
        // database.
        mIsRevealSinglePlayer = string.IsNullOrEmpty(inPackID);
        Hold(RevealType.DailyReward, mIsRevealSinglePlayer ? Packs.GetPack(PackType.Daily)!.id : inPackID!, inResult);
    }

    /// <summary>The screen buys the pack itself.</summary>
    public void AddStorePurchase(string inStoreItemID, string inPackID)
    {
        Log.Info($"AddStorePurchase: {inStoreItemID} - {inPackID}");
        HoldProduct(inStoreItemID);
        // The null result is what later makes RequestOpenPack buy the pack instead of showing one.
        Hold(RevealType.StorePurchase, inPackID, null);
    }

    public void AddStoreBundlePurchase(string inStoreItemID, List<int> inFootballerIDs)
    {
        Log.Info($"AddStoreBundlePurchase: {inStoreItemID}");
        HoldProduct(inStoreItemID);
        mRevealType = RevealType.StoreBundle;
        // The ids are added to the list, not put in its place, so the list must be empty
        // beforehand. ForgetPack empties it on exit.
        mBundleAvailablePlayerIDs.AddRange(inFootballerIDs);
        if (mStoreProduct is not null)
            storeBundleEntry.Setup(mStoreProduct, inForSale: false);
    }

    /// <summary>The money that the cash cap kept back when the pack was opened.</summary>
    private int KeptBack => mOpenPackResult?.financeResult?.moneyKeptBack ?? 0;

    /// <summary>
    /// Replaces all five fields at once, so that no pack is paired with another's result. Without a
    /// result the money is 0 until OnPurchased fills it in. The experience is not covered, so a
    /// caller that has some sets it itself.
    /// </summary>
    private void Hold(RevealType inType, string inPackID, OpenPackResult? inResult) =>
        (mRevealType, mPackID, mPack, mOpenPackResult, mSCGained) =
            (inType, inPackID, Packs.GetPack(inPackID), inResult, inResult?.scReward ?? 0);

    private void HoldProduct(string inStoreItemID)
    {
        if (!string.IsNullOrEmpty(inStoreItemID))
            (mStoreItemID, mStoreProduct) = (inStoreItemID, Game.instance.storeManager.GetStoreProductById(inStoreItemID));
    }

    private void ForgetPack()
    {
        Hold(mRevealType, "", null);
        (mStoreItemID, mStoreProduct, mXPGained) = ("", null, 0);
        (mPackResult, mAdlockPackResult) = ([], []);
        mHasAdlock = mClaimedFromAd = mIsResumed = false;
        mBundleAvailablePlayerIDs.Clear();
    }

    private void RequestOpenPack()
    {
        // A result in hand comes first, so a pack that has already been opened is not bought
        // again.
        if (mOpenPackResult is not null)
            OnOpenPackResult(mOpenPackResult);
        else if (mRevealType == RevealType.StorePurchase)
            Game.instance.packManager.PurchasePack(mStoreItemID, mPackID, OnPurchased);
    }

    private void OnPurchased(OpenPackResult? inResult)
    {
        // The answer can come after the player has left, when ForgetPack has already cleared the
        // reveal. Going on would then act on a screen that is no longer shown.
        if (ui.currentScreen != this)
            return;

        // A null result, a null list and an empty list all fail this test and end on the home
        // screen.
        if (inResult is { packResult.Count: > 0 })
        {
            // Hold had no result to read this from. stateAfterXP needs it to decide whether the
            // money gets a step of its own.
            mSCGained = inResult.scReward;
            OnOpenPackResult(inResult);
            return;
        }

        // The three flags tell the failures apart: a missing result logs True, True, False, and a
        // result with an empty list logs False, False, True.
        LogSilently(
            $"PurchaseFootballerPack unsuccessful. null:{inResult is null}. null pack:{inResult?.packResult is null}. "
            + $"empty pack:{inResult?.packResult is []}. "
            + "Error potentially caused by duplicated Azure function calls or cheating.");
        ui.ChangeScreen(UIManager.Screen.HomeScreen);
    }
}
