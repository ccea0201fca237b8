/*
 * Shows one career prize, and works out which kit or badge a random prize would give. Setup stores
 * the entry, hides the picture slots, has SetupCustomEntryUI fill the fitting one, and then sets
 * the locked, ready, claimed and mystery parts. That order matters: SetupCustomEntryUI may replace
 * mEntry with fans, and item, shownType and the later steps go by mEntry. Random designs come from
 * the locked ones, less those that unclaimed lower levels would take, by a draw seeded from the
 * player's ID. ShowKeptBack is called by the owner after Setup, which clears it.
 */
using static Stumpfire.Career.CareerXPManager;
using static Stumpfire.Rules.Career.CareerXPKinds;
using static Stumpfire.Rules.Core.CareerXPDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.Rules.Core.TeamEmblemDatabase;
using static Stumpfire.Rules.Core.TeamKitDatabase;

namespace Stumpfire.UI;

/// <summary>One prize of a career level. One that cannot be given is shown as the fans that are paid in its place.</summary>
public partial class UICareerRewardData : Component
{
    /// <summary>
    /// Stands for an entry without lower levels to count: LessEarlierPicks then leaves the
    /// candidates whole.
    /// </summary>
    public const int NoLevel = -1;

    private const int ConsolationFans = 500;

    /// <summary>What an advert watched for a level does to its money and influence.</summary>
    private const int AdvertMultiplier = 2;

    /// <summary>
    /// The slots that item picks from. A new one must join HideAllContainers too, or a widget that
    /// is set up again could keep showing its old picture.
    /// </summary>
    public CareerRewardData cashItem = new(), tokenItem = new(), kitItem = new(), badgeItem = new();
    public CareerRewardData footballerItem = new(), footballerPackItem = new(), fansItem = new();
    public Color itemLockedColour = new(0.72f, 0.72f, 0.72f), defaultColour = Color.White;
    public Label valueLabel = null!;

    /// <summary>What the cash cap would keep of the money shown.</summary>
    public Label keptBackLabel = null!;

    private CareerXPRewardEntry mEntry = null!;

    /// <summary>
    /// Can differ from the type given to Setup, since a prize that cannot be given counts as Fans
    /// from then on.
    /// </summary>
    public RewardType shownType => mEntry.rewardType;

    /// <summary>The money that the prize shown pays, doubled where an advert was watched for its level.</summary>
    public int shownMoney { get; private set; }

    private static Team club => Game.instance.player.team;

    private static CareerRoadScreen road => UIManager.instance.GetScreen<CareerRoadScreen>()!;

    /// <summary>
    /// Null for a type without a slot, hence the null-conditional access below. Player prizes have
    /// none either, but SetupCustomEntryUI has turned them into fans before their state is set.
    /// </summary>
    private CareerRewardData? item => mEntry.rewardType switch
    {
        RewardType.RandomKit or RewardType.UniqueKit or RewardType.MysteryKit => kitItem,
        RewardType.RandomBadge or RewardType.UniqueBadge or RewardType.MysteryBadge => badgeItem,
        RewardType.Pack => footballerPackItem,
        RewardType.Cash => cashItem,
        RewardType.Token => tokenItem,
        RewardType.Fans => fansItem,
        _ => null,
    };

    /// <summary>The money that a prize pays: none but a prize of money's, doubled where an advert was watched for its level.</summary>
    public static int MoneyOf(CareerXPRewardEntry inPrize, bool inWatchedAd) =>
        inPrize.rewardType == RewardType.Cash ? inPrize.rewardValue * (inWatchedAd ? AdvertMultiplier : 1) : 0;

    /// <summary>
    /// Earlier random and mystery kits count as rivals only with the same rewardValue, because they
    /// then draw from the same query. A unique kit names its own entry and takes no part in the
    /// draw.
    /// </summary>
    public static List<TeamKitDatabaseEntry> GetKitEntriesForThisReward(CareerXPRewardEntry inReward, int inLevelID) =>
        LessEarlierPicks(
            Databases.current.teamKitDatabase.GetLockedKitEntries(
                road.GetTeamKitDatabaseEntries(),
                club.teamCustomisationUserData,
                CareerXPDesignData.instance.uniqueKitIDs,
                inReward.rewardValue),
            inLevelID,
            earlier => earlier.rewardType is RewardType.RandomKit or RewardType.MysteryKit
                && earlier.rewardValue == inReward.rewardValue);

    /// <summary>
    /// Follows the rule of the kits, with the badge types, so a kit prize lower down never costs a
    /// badge candidate.
    /// </summary>
    public static List<TeamEmblemDatabaseEntry> GetEmblemEntriesForThisReward(CareerXPRewardEntry inReward, int inLevelID) =>
        LessEarlierPicks(
            Databases.current.teamEmblemDatabase.GetLockedEmblemEntres(
                road.GetTeamEmblemDatabaseEntries(),
                club.teamCustomisationUserData,
                CareerXPDesignData.instance.uniqueBadgeIDs,
                inReward.rewardValue),
            inLevelID,
            earlier => earlier.rewardType is RewardType.RandomBadge or RewardType.MysteryBadge
                && earlier.rewardValue == inReward.rewardValue);

    /// <summary>
    /// Can be called again on the same widget; each call starts by hiding what the last one showed.
    /// </summary>
    public void Setup(CareerXPRewardEntry inEntry, bool inIsUnlocked, bool inIsClaimed, int inLevelID, bool inWatchedAd)
    {
        mEntry = inEntry;
        HideAllContainers();
        SetupCustomEntryUI(inIsClaimed, inLevelID, inWatchedAd);
        SetupRewardState(inIsUnlocked, inIsClaimed);
        SetupItemContainers(inIsClaimed);
        SetupSpiteColours(inIsUnlocked);
        Node.Active = true;
    }

    public void HideAllContainers() =>
        Array.ForEach(
            [cashItem, tokenItem, kitItem, badgeItem, footballerItem, footballerPackItem, fansItem],
            kind => kind.TurnOffAllContainers());

    public void SetupCustomEntryUI(bool inIsClaimed, int inLevelID, bool inWatchedAd)
    {
        // Used for cash and influence only: a value of 300 reads as 600 after an advert, while
        // fans keep their plain rewardValue.
        var amount = mEntry.rewardValue * (inWatchedAd ? AdvertMultiplier : 1);
        // Zero once claimed, and for a prize that is not cash, so owners can test it before asking
        // what the cap keeps.
        shownMoney = inIsClaimed ? 0 : MoneyOf(mEntry, inWatchedAd);
        // Clears the figure of an earlier Setup and gives the picture its full size back. The real
        // figure has to be set after Setup.
        ShowKeptBack(0);
        BuildShownParts();
        // Null means that the prize cannot be given and fans take its place; an unlisted type gets
        // an empty caption instead and keeps its entry.
        var caption = mEntry.rewardType switch
        {
            RewardType.RandomKit or RewardType.UniqueKit or RewardType.MysteryKit => ShowKit(inIsClaimed, inLevelID),
            RewardType.RandomBadge or RewardType.UniqueBadge or RewardType.MysteryBadge => ShowEmblem(inIsClaimed, inLevelID),
            RewardType.Pack => ShowPack(),
            RewardType.Cash => $"{GetCurrencyIcon(FinanceKinds.Currency.Money)}+{GetAutoScaledCurrencyString(amount)}",
            RewardType.Token => $"{GetCurrencyIcon(FinanceKinds.Currency.Influence)}+{amount}",
            RewardType.Fans => $"+{mEntry.rewardValue}",
            RewardType.Player or RewardType.MysteryPlayer => null,
            _ => "",
        };
        if (caption is null)
        {
            // Replaces the entry itself and not just the text, so that item, shownType and the
            // mystery test see a plain fans prize. The parts are built again because the first
            // call went by the old type.
            mEntry = new CareerXPRewardEntry { rewardType = RewardType.Fans, rewardValue = ConsolationFans };
            BuildShownParts();
        }

        valueLabel.Text = caption ?? $"+{ConsolationFans}";
    }

    /// <summary>Says what the cash cap would keep of the money shown, and gives the figure room beside the picture.</summary>
    public void ShowKeptBack(int inKept)
    {
        CashCap.Show(keptBackLabel, inKept);
        // Reckoned from mSide and not from the present size, so repeated calls do not shrink the
        // picture further, and zero restores it.
        mItems.Sized(mSide * (inKept > 0 ? 1 - ArtGivenToKeptBack : 1));
    }

    public void SetupRewardState(bool inIsUnlocked, bool inIsClaimed)
    {
        // A claimed prize is neither locked nor ready, so both parts go off whatever inIsUnlocked
        // says.
        SetActive(item?.lockedContainer, !inIsUnlocked && !inIsClaimed);
        SetActive(item?.readyContainer, inIsUnlocked && !inIsClaimed);
        item?.itemAnimator?.SetBool(Ready, inIsUnlocked && !inIsClaimed);
    }

    public void SetupItemContainers(bool inIsClaimed)
    {
        // A mystery prize hides its picture until it is claimed. ShowKit and ShowEmblem have
        // filled in the design by then, so only these containers keep it from view.
        var isSecret = mEntry.isRewardTypeMystery() && !inIsClaimed;
        SetActive(item?.itemContainer, true);
        SetActive(item?.containersToDisable, !isSecret);
        SetActive(item?.mysteryContainer, isSecret);
        SetActive(item?.completeContainer, inIsClaimed);
    }

    /// <summary>
    /// Goes by the lock alone, without regard to whether the prize is claimed.
    /// </summary>
    public void SetupSpiteColours(bool inIsUnlocked) =>
        SetColor(item?.itemImages ?? [], inIsUnlocked ? defaultColour : itemLockedColour);

    /// <summary>Seeded as the backend's draw is, so that the preview is the prize.</summary>
    private static T? Pick<T>(List<T> inCandidates) where T : UnlockableEntry =>
        inCandidates.Count == 0
            ? null
            : inCandidates.GetRandomElementAlternative(new RandomGenerator(club.playfabID.GetUniqueIntFromString()));

    /// <summary>Each unclaimed prize of the same kind lower on the road takes its design first.</summary>
    private static List<T> LessEarlierPicks<T>(List<T> inCandidates, int inLevelID, Func<CareerXPRewardEntry, bool> inIsAlike)
        where T : UnlockableEntry
    {
        var table = Databases.current.careerXPDatabase;
        // Take stops just before the level's own row, so the level never competes with itself.
        var earlier =
            table.data.Take(inLevelID == NoLevel ? 0 : table.GetEntryIndex(inLevelID)).Where(step => !step.isRewardClaimed());
        // Replays the draws in road order, each with a fresh generator of the same seed, so a pick
        // depends only on the list left by those before it. With three candidates and two alike
        // prizes below, the first takes one of three, the second one of two, and the last design
        // is left for this level. On an empty list Pick gives null, and removing null changes
        // nothing.
        foreach (var _ in earlier.SelectMany(step => step.rewardEntries).Where(inIsAlike))
            inCandidates.Remove(Pick(inCandidates)!);

        // The list that came in, now shortened, and not a copy.
        return inCandidates;
    }

    private string? ShowKit(bool inIsClaimed, int inLevelID)
    {
        // For a claimed or unique kit rewardValue is the entry's ID; for the others it only
        // narrows the query, and the seeded draw chooses.
        var kit = inIsClaimed || mEntry.rewardType == RewardType.UniqueKit
            ? Databases.current.teamKitDatabase.GetEntry(mEntry.rewardValue)
            : Pick(GetKitEntriesForThisReward(mEntry, inLevelID));
        // Without a candidate, or with a unique kit that is already unlocked, null makes the
        // caller show fans. A claimed kit is let through, since claiming is what unlocks it.
        if (kit is null || !(inIsClaimed || kit.isEntryLocked()))
            return null;

        kitItem.kitWidget?.Setup(kit, inSetupBadge: true);
        return Texts.RoadKit.Localise();
    }

    private string? ShowEmblem(bool inIsClaimed, int inLevelID)
    {
        // Chosen as in ShowKit: by ID when claimed or unique, otherwise by the draw.
        var emblem = inIsClaimed || mEntry.rewardType == RewardType.UniqueBadge
            ? Databases.current.teamEmblemDatabase.GetEntry(mEntry.rewardValue)
            : Pick(GetEmblemEntriesForThisReward(mEntry, inLevelID));
        if (emblem is null || !(inIsClaimed || emblem.isEntryLocked()))
            return null;

        badgeItem.emblemWidget?.Setup(emblem);
        // The locked overlays take the emblem's own sprite, so that they cover its outline
        // exactly.
        Array.ForEach(
            badgeItem.lockedEmblemOverlayImages, overlay => overlay.Sprite = emblem.data.GetSprite(inUseOriginalScale: true));
        return Texts.RoadEmblem.Localise();
    }

    private string ShowPack()
    {
        // Packs are looked up by the name of the enum value, so renaming a PackType member changes
        // the key that is asked for.
        var pack = Databases.current.packDatabase.GetPack($"{(PackType)mEntry.rewardValue}");
        footballerPackItem.packSprite?.Sprite = Amounts.PackPicture(pack);
        return Texts.RoadPack.Localise();
    }
}
