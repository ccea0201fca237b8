/*
 * Holds the card's state and runs its refresh. A public Setup overload makes or takes a cricketer
 * and ends in the longest one, which stores him, his rarity and the stat mode and then fills every
 * group of parts in turn. After that OnFrame only switches the lower half between its two sides,
 * so a changed rating or record shows only after another Setup. The chosen side and the visibility
 * of fitness and form are static, shared by all cards, and go back to their defaults when the
 * frame loop stops.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>A cricketer's card. It fills whichever parts its layout has and skips the rest.</summary>
public partial class UIPlayerData : Component
{
    private const int PipSteps = 20;

    /// <summary>
    /// Cards look at this on every frame, so setting it turns them all over without a call to each.
    /// </summary>
    public static StatOption currentOption;
    /// <summary>
    /// Read during Setup only, so cards already filled keep their look until they are set up again.
    /// </summary>
    public static bool s_showFitnessAndForm = true;

    public Node[] option1StatsContainers = [], option2StatsContainers = [];
    public UIFootballerUpgradeWidget[] upgradeWidgets = [];
    public ContainerArray[] upgradeLevelBackings = [];
    public Node[] isStartingElevenContainers = [], isReserveContainers = [];

    private Cricketer mPlayer = null!;
    private Cricketer.Rarity mRarity = Cricketer.Rarity.Count;
    private StatMode mCurrentStatMode;
    private bool mFirstSetup;

    static UIPlayerData() => FrameLoop.Stopped += () => (currentOption, s_showFitnessAndForm) = (StatOption.option1, true);

    public event Action? OnUpgrade;

    /// <summary>Which upgrade level the card's values describe. Given Count, the card chooses.</summary>
    public enum StatMode { CurrentLevel, NextLevel, MaxLevel, Count }

    /// <summary>The two sides of the card's lower half: condition and cards, or skills.</summary>
    public enum StatOption { option1, option2 }

    public Cricketer footballer => mPlayer;

    public static void ShowPlayerConditions() => s_showFitnessAndForm = true;

    public static void HidePlayerConditions() => s_showFitnessAndForm = false;

    /// <summary>The tier of the first bound above the rating; a rating past the tiers' bounds counts as common.</summary>
    public static Cricketer.Rarity GetRarityForOvr(float ovr) =>
        PlayersDesignData.instance.rarityByOvrUpperBounds.TakeWhile(bound => bound <= ovr).Count() is var tier
        && tier < (int)Cricketer.Rarity.Count
            ? (Cricketer.Rarity)tier
            : Cricketer.Rarity.Common;

    /// <summary>
    /// The cast cuts the fraction off, so results are judged in twentieths: 0.75 gives 15 and so
    /// 0.4, while 0.875 gives 17.5, cut to 17, and so 0.6 through the last arm, which covers 16 to
    /// 18. Only a full 20 gives 1.
    /// </summary>
    public static float GetPositionResultForPips(float inPositionResult) => (int)(inPositionResult * PipSteps) switch
    {
        <= 12 => 0.2f,
        <= 15 => 0.4f,
        19 => 0.8f,
        PipSteps => 1,
        _ => 0.6f,
    };

    public static void SetupList(GridList? inGridList, int inCount)
    {
        if (inGridList is null)
            return;

        inGridList.HideAllEntries();
        for (var i = 0; i < inCount; i++)
            inGridList.GetOrCreateNextItem<Node>().Active = true;
    }

    /// <remarks>Plain loops: every card of a squad runs this on every frame, and a big squad has hundreds.</remarks>
    public static void SetContainersActive(ContainerArray[] inContainers, int inActiveIndex)
    {
        // An index outside the array, such as -1, turns every set off. With sets {a} and {a, b}
        // and index 0, the loop lights a and then the second set puts it out again; the pass after
        // the loop restores it.
        for (var index = 0; index < inContainers.Length; index++)
            SetEach(inContainers[index].gameObjects, index == inActiveIndex);

        // Sets may share a node, so the chosen one comes last.
        if (inActiveIndex >= 0 && inActiveIndex < inContainers.Length)
            SetEach(inContainers[inActiveIndex].gameObjects, true);

        static void SetEach(Node[]? inNodes, bool inValue)
        {
            foreach (var node in inNodes ?? [])
                SetActive(node, inValue);
        }
    }

    public static void SetContainersActive(ContainerArray[] inContainers, Func<int, bool> inSetActive)
    {
        foreach (var (index, set) in inContainers.Index())
            SetActive(set.gameObjects, inSetActive(index));
    }

    public void Setup(PlayerDatabaseEntry inDataEntry) => Setup(new Cricketer(inDataEntry));

    public void Setup(PlayerDatabaseEntry inDataEntry, int inAmount) =>
        SetupPreview(inDataEntry, new CricketerUserData { id = inDataEntry.id, dupls = inAmount });

    /// <summary>Shows a copy of the cricketer that holds some more cards.</summary>
    public void Setup(Cricketer inPlayer, int inAmount)
    {
        // Works on a clone so the user's own record stays as it is: with 3 cards held and 5 added,
        // the preview counts 8 and the record still 3.
        var record = inPlayer.userData is { } held ? DeepClone(held) : new CricketerUserData { id = inPlayer.databaseId };
        record.dupls += inAmount;
        SetupPreview(inPlayer.data, record);
    }

    /// <param name="inPlayer">Who is shown.</param>
    /// <param name="inPlayerOrder">Whose rating the card wears: the batter's, the bowler's, or for Count the overall.</param>
    /// <param name="inForceStatMode">The level described.</param>
    public void Setup(
        Cricketer? inPlayer, Cricketer.PlayerOrder inPlayerOrder = Cricketer.PlayerOrder.Count,
        StatMode inForceStatMode = StatMode.Count)
    {
        ExchangeLayoutsOnce();
        mPlayer = inPlayer ?? throw new InvalidOperationException("UIPlayerData given a null player.");
        mRarity = mPlayer.data.rarity;
        // The cached simulated player belongs to the previous cricketer and has to go before
        // SetupTraits reads it.
        mSimPlayer = null;
        // Cost is ignored, so the card describes the next level even when the user can't pay for
        // it yet.
        var chosenMode = mPlayer.CanUpgrade(inIgnoreCost: true) ? StatMode.NextLevel : StatMode.CurrentLevel;
        mCurrentStatMode = inForceStatMode < StatMode.Count ? inForceStatMode : chosenMode;

        SetupPersonalDetails();
        SetupPosition();
        SetupStats();
        SetupOverall(inPlayerOrder);
        SetupUpgrade();
        SetupFitness();
        SetupForm();
        SetupPitchType();
        SetupModifiers();
        UpdateUIPlayerData();
        SetupTraits();
        SetupEnergyBar();
        SetupAllTimeHistory();
        ShowCurrentOption();
    }

    /// <summary>Marks one of the user's cricketers as a starter or a reserve.</summary>
    public void SetupContainers(List<Cricketer>? inStartingEleven)
    {
        var isOwned = mPlayer.isOwnedByPlayer;
        // Only the user's own cricketers are looked up; for others the list stays null and both
        // marks are hidden.
        SquadManager.SquadList? list = isOwned ? mPlayer.team.squadManager.GetFootballerSquadList(mPlayer) : null;
        // The eleven passed in outweighs the squad's list, so a reserve picked there is marked as
        // a starter only.
        var starts = isOwned && (list == SquadManager.SquadList.StartingEleven || inStartingEleven?.Contains(mPlayer) == true);
        SetActive(isStartingElevenContainers, starts);
        SetActive(isReserveContainers, !starts && list == SquadManager.SquadList.Reserves);
    }

    protected override void OnCreated()
    {
        // The card subscribes to the widgets present now; the lambda reads the event when it
        // fires, so hosts may subscribe to the card later.
        foreach (var widget in upgradeWidgets)
            widget.OnUpgrade += () => OnUpgrade?.Invoke();
    }

    protected override void OnFrame() => ShowCurrentOption();

    private void SetupPreview(PlayerDatabaseEntry inEntry, CricketerUserData inRecord)
    {
        var preview = new Cricketer(inEntry);
        preview.SetupFromUserData(inRecord);
        Setup(preview);
    }

    private void ShowCurrentOption()
    {
        SetActive(option1StatsContainers, currentOption == StatOption.option1);
        SetActive(option2StatsContainers, currentOption == StatOption.option2);
    }

    private void ExchangeLayoutsOnce()
    {
        // The flag stops a later Setup from swapping the sides back.
        if (mFirstSetup || FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.UsePlayerKit))
            return;

        mFirstSetup = true;
        // With sides {a, b} and {c, d} this gives {a, d} and {c, b}. BuildCard registers one
        // container a side, so it isn't affected.
        if (option1StatsContainers.Length == 2 && option2StatsContainers.Length == 2)
            (option1StatsContainers[1], option2StatsContainers[1]) = (option2StatsContainers[1], option1StatsContainers[1]);
    }

    private void SetupUpgrade()
    {
        foreach (var widget in upgradeWidgets)
            widget.Setup(mPlayer, mCurrentStatMode);

        if (mPlayer.userData is not { } record)
            return;

        var maxLevel = Databases.current.playerUpgradeDatabase.GetMaxLevel(mRarity);
        var share = mCurrentStatMode == StatMode.MaxLevel ? 1 : record.uLvl / (float)maxLevel;
        var count = upgradeLevelBackings.Length;
        // Level 10 of 20 with 5 backings gives 2.5, cut to 2; a share of 1 gives 5, which the
        // limit brings back to the last, 4.
        SetContainersActive(upgradeLevelBackings, Math.Min((int)(share * count), count - 1));
    }

    /// <summary>Nodes that are switched together.</summary>
    public class ContainerArray(params Node[] inNodes)
    {
        public Node[] gameObjects = inNodes;
    }
}
