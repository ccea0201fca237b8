/*
 * Takes the result of an opened pack, records what is new in it and spreads it over the card
 * views. OnOpenPackResult is the way in: it stores the result, has OnPlayerDataEntries prepare
 * either the single card or the grid, and only then reports the pack as opened. Every card shown
 * with a before and an after gets the earlier state from Before. RevealStoreBundle does the same
 * for a store bundle, without a pack result.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

// Deals the pack's result out to the cards. The club's records already hold it, so "before" is worked out backwards.
public partial class PackRevealScreen
{
    public UIPackRevealScreenCard revealingPlayerData = null!, singleRevealPlayerData = null!, storeBundleFootballer = null!;
    public UIPackRevealScreenCard[] revealAllPlayerData = [];

    private List<PackResultEntry> mPackResult = [];

    private static SquadManager squad => Game.instance.player.team.squadManager;

    private static void MarkAsNew(int inID, bool inIsNew)
    {
        if (inIsNew)
            squad.AddNewPlayerStatus(inID);
        else
            squad.RemoveNewPlayerStatus(inID);
    }

    /// <summary>A copy of a cricketer as he was without some of his cards.</summary>
    private static Cricketer Before(Cricketer inAfter, int inCards)
    {
        // Cloned because the next line changes the record, and the squad's own must keep its
        // count.
        var record = DeepClone(inAfter.userData!);
        // A cricketer with 7 dupls after a pack that gave 3 is shown as rising from 4.
        record.dupls -= inCards;
        var before = new Cricketer(inAfter.data);
        before.SetupTeam(Game.instance.player.team);
        before.SetupFromUserData(record);
        before.visualDatabaseId = inAfter.visualDatabaseId;
        return before;
    }

    private static void SetupRevealPlayer(PackResultEntry inResult, UIPackRevealScreenCard inCard)
    {
        var after = squad.GetCricketer(inResult.id)!;
        var before = Before(after, inResult.cardCount);
        Log.Info(
            $"beforeFootballer:{before.userData?.dupls} > afterFootballer:{after.userData?.dupls}  "
            + $"(isNewFootballer:{inResult.isNewFootballer})");
        MarkAsNew(inResult.id, inResult.isNewFootballer);
        inCard.SetupPlayer(before, after, inResult.cardCount);
    }

    private void OnOpenPackResult(OpenPackResult inResult)
    {
        (mOpenPackResult, mPackResult, mAdlockPackResult) = (inResult, inResult.packResult, inResult.adlockPackResult);
        Log.Info(string.Join(", ", mPackResult.Select(card => $"({card.id}:{card.cardCount})")));
        Log.Info($"Revealing {mPackResult.Count} footballers");
        // Once set, the flag survives a later result without locked cards.
        mHasAdlock |= mAdlockPackResult.Count > 0;
        // The report is left out for a resumed reveal, and also while locked cards are still
        // undecided.
        if (!mHasAdlock && !mIsResumed)
            App.instance.analytics.talvex.OnOpenPack(mPackID, mPackResult, false, false);

        // The welcome pack is shown again by the tutorial itself.
        if (!mIsTutorialPack)
            UnfinishedReveal.Keep(mPackID, inResult);

        OnPlayerDataEntries();
        mIsPackOpened = true;
        // Comes last, so that listeners find the cards dealt and mIsPackOpened set. Emptying the
        // field first makes them run once.
        Interlocked.Exchange(ref OnOpenPack, null)?.Invoke();
    }

    private void OnPlayerDataEntries()
    {
        mTotalUnlockedPlayerCount = mCardRemaining = mPackResult.Count;
        mIsRevealSinglePlayer = mPackResult.Count == 1;
        // Has to precede the text below, which can draw on this number of locked cards.
        StringVariableParser.intValue1 = mAdlockPackResult.Count;
        SetTextOptional(adlockFootballer, Texts.PackRevealAdOffer);
        mAdlockPackResult.ForEach(card => MarkAsNew(card.id, card.isNewFootballer));

        // Clears the cards of an earlier result; DealGrid later counts the active ones to size the
        // grid.
        SetActive([singleRevealPlayerData, .. revealAllPlayerData], false);
        if (mIsRevealSinglePlayer)
            SetupRevealPlayer(mPackResult[0], singleRevealPlayerData);
        else
            DealGrid();
    }

    private void DealGrid()
    {
        foreach (var (result, card) in mPackResult.Zip(revealAllPlayerData))
            SetupRevealPlayer(result, card);

        // Places for locked cards are left free. With 5 results and 2 locked cards the first spare
        // card is index 7: experience takes it, and money takes index 8, or index 7 if no
        // experience was gained.
        var spare = new Queue<UIPackRevealScreenCard>(revealAllPlayerData.Skip(mPackResult.Count + mAdlockPackResult.Count));
        if (mXPGained > 0 && spare.TryDequeue(out var experience))
            experience.SetupXP(mXPGained);

        if (mSCGained > 0 && spare.TryDequeue(out var money))
            money.SetupCurrency(mSCGained, KeptBack);

        FitGrid(revealAllPlayerData.Count(card => card.Node.Active));
    }

    private void RevealStoreBundle()
    {
        // Takes the first ID of the bundle. An empty list, or an ID that the squad does not have,
        // shows nothing.
        if (mBundleAvailablePlayerIDs is [var id, ..] && squad.GetCricketer(id) is { } after)
        {
            var cards = StoreDesignData.instance.storeBundleFootballerDuplicates;
            var before = Before(after, cards);
            // No result says whether he is new here, so it is worked out: he is new if taking the
            // bundle's cards away leaves none.
            MarkAsNew(id, before.userData?.dupls == 0);
            storeBundleFootballer.SetupPlayer(before, after, cards);
            storeBundleFootballer.RevealPack();
        }
    }
}
