/*
 * Holds the club's customisation record and remembers what was newly unlocked. OnStart uses the
 * record already held or fetches one, and later records arrive through ParseResult, which compares
 * their unlock lists with the old ones before replacing the record. Each comparison updates a
 * NewItemMark, which the badge rules read through the HasNew methods.
 */
namespace Stumpfire.Career;

/// <summary>The club's emblem, kits and showpieces, and the marks on those that were newly unlocked.</summary>
public partial class TeamCustomisationManager : BaseGameManager
{
    /// <summary>Points at the newest item of one kind until the player has seen it.</summary>
    private sealed class NewItemMark
    {
        private const int NoItem = -1;

        public bool isSet;
        public int id = NoItem;

        /// <summary>
        /// Only the counts are compared, and the newest item is taken to be the last: [1, 2]
        /// against [1, 2, 7] sets the mark with id 7. The mark stays set through equal lists; once
        /// it is reset, the next equal pair puts id back to NoItem.
        /// </summary>
        public void Compare(List<int>? inOld, List<int>? inNew)
        {
            if (inOld == null || inNew == null)
                return;

            isSet |= inOld.Count != inNew.Count;
            id = isSet ? inNew.LastOrDefault(NoItem) : NoItem;
        }
    }

    private readonly NewItemMark mNewBadge = new();
    private readonly NewItemMark mNewKit = new();
    private readonly NewItemMark mNewCosmetic = new();

    public static bool ShowHomeKit =>
        UIManager.instance.currentScreen is not EditApperanceScreen editor || editor.IsViewingHomeKit();

    /// <summary>The kit most recently granted, which the item reveal shows.</summary>
    public int mNewKitID => mNewKit.id;

    public override void OnStart()
    {
        base.OnStart();
        isReady = team.data.teamCustomisationUserData is
        {
            unlockedChatPacks: not null,
            selectedChatMessages: not null,
            unlockedEmblemIDs: not null,
            unlockedKitStyleIDs: not null,
        };
        if (isReady)
            return;

        PlayfabFunctionUtilities.Execute(AzureFunction.GetTeamCustomisationUserData, answer =>
        {
            ParseResult(answer.ReadOrNull<TeamCustomisationUserData>());
            // Set even when the answer holds no record, because Game.IsReady waits for every
            // manager.
            isReady = true;
        });
    }

    public void ParseResult(TeamCustomisationUserData? inResult)
    {
        if (inResult == null)
            return;

        // Without an old record nothing is marked, so a first load does not show the whole
        // collection as new.
        if (team.data.teamCustomisationUserData is { } old)
        {
            mNewBadge.Compare(old.unlockedEmblemIDs, inResult.unlockedEmblemIDs);
            mNewKit.Compare(old.unlockedKitStyleIDs, inResult.unlockedKitStyleIDs);
            mNewCosmetic.Compare(old.unlockedCosmeticsIDs, inResult.unlockedCosmeticsIDs);
        }

        team.data.teamCustomisationUserData = inResult;
    }

    public bool HasNewBadge() => mNewBadge.isSet;

    public bool HasNewKit() => mNewKit.isSet;

    public bool HasNewCosmetics() => mNewCosmetic.isSet;

    public int GetNewBadgeID() => mNewBadge.id;

    public int GetNewKitID() => mNewKitID;

    public int GetNewCosmeticsID() => mNewCosmetic.id;

    public void ResetNewBadgeNotification() => mNewBadge.isSet = false;

    public void ResetNewKitNotification() => mNewKit.isSet = false;

    public bool IsUsingCustomEmblem() => false;

    /// <summary>
    /// Gives the ids found only in the new list, at most as many as the lists differ in length: [1,
    /// 2] against [1, 2, 5, 6] gives [5, 6]. A null list gives an empty result.
    /// </summary>
    public void GetUnlockedItemIDs(List<int>? inOldUnlocks, List<int>? inNewUnlocks, ref List<int> outNewItems)
    {
        outNewItems.Clear();
        if (inOldUnlocks != null && inNewUnlocks != null)
            outNewItems.AddRange(inNewUnlocks.Except(inOldUnlocks).Take(Math.Abs(inNewUnlocks.Count - inOldUnlocks.Count)));
    }
}
