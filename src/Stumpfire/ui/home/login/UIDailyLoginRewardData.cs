/*
 * Shows the contents of one reward and holds the action that collects it. Setup picks a picture by
 * the reward type's number, writes an amount for each item and stores the caller's action, which
 * OnCollect then runs. The owner must assign collectButton before OnCreated subscribes to it.
 */
using static Stumpfire.Rules.Core.DailyLoginRewardDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The items of a daily reward, of which there are three at most.</summary>
public class UIDailyLoginRewardData : Component
{
    /// <summary>In the order of <see cref="RewardType"/>.</summary>
    private static readonly string[] Art =
    [
        "Packs/match_epic", "Currency/money_1", "Currency/money_3", "Currency/influence_1", "Currency/influence_3",
        "Currency/money_2", "Currency/influence_2",
    ];

    public Node[] rewardContainers = [], reward2Containers = [], reward3Containers = [];
    public Label[] itemRewardLabels = [], VIPItemRewardLabels = [], VIPSlashedRegularRewardLabels = [];
    public Button collectButton = null!;

    private Action? mOnCollect;

    /// <summary>The first item's picture, beside the amounts of them all.</summary>
    public Node Build() =>
        Row([
            .. Art.Select(art => Picture($"Art/{art}").Sized(80).Hidden().Into(ref rewardContainers)),
            Column(Amount(), Amount(), Amount()).Gap(0),
        ])
        .Gap(Space.Tiny).Pad(12, 0).With(this);

    public static void SetupRewards(List<DailyRewardEntry> inRewards, Label[] inLabels)
    {
        foreach (var (position, label) in inLabels.Index())
        {
            // Labels past the end of the list are hidden and emptied, so an entry can be reused
            // for a shorter reward. With two items and three labels, the third goes dark.
            label.Node.Active = position < inRewards.Count;
            label.Text = label.Node.Active ? Describe(inRewards[position]) : "";
        }
    }

    public void Setup(List<DailyRewardEntry> inRewards, Action? inOnCollect)
    {
        mOnCollect = inOnCollect;
        // Position 0 drives rewardContainers, 1 reward2Containers and 2 reward3Containers. A
        // position with no item passes -1 in place of a reward type.
        foreach (var (position, containers) in new[] { rewardContainers, reward2Containers, reward3Containers }.Index())
            SetActive(containers, true, (int?)inRewards.ElementAtOrDefault(position)?.rewardType ?? -1);

        SetupRewards(inRewards, itemRewardLabels);
        SetupRewards(inRewards, VIPItemRewardLabels);
        SetupRewards(inRewards, VIPSlashedRegularRewardLabels);
    }

    /// <summary>
    /// Taking the action and clearing it in one step means a second press does nothing until Setup
    /// stores an action again.
    /// </summary>
    public void OnCollect() => Interlocked.Exchange(ref mOnCollect, null)?.Invoke();

    protected override void OnCreated() => collectButton.Clicked += OnCollect;

    private static string Describe(DailyRewardEntry inItem)
    {
        if (inItem.rewardType == RewardType.Pack)
        {
            var packType = GetEnumFromValue<PackType>(FreeRewardDesignData.instance.dailyRewardPackType);
            return $"{GetPackIcon(Game.instance.packManager.userData.tiers, packType)}+{inItem.rewardValue}";
        }

        // Whatever is neither a pack nor cash is written as influence.
        var currency = inItem.isCash ? FinanceKinds.Currency.Money : FinanceKinds.Currency.Influence;
        return Amounts.Of(currency, inItem.rewardValue, inSigned: true);
    }

    private Node Amount() => Strong().FontSize(28).Into(ref itemRewardLabels);
}
