using System.Globalization;
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>One item of a prize: its picture, its name and how much of it there is.</summary>
public partial class UICompetitionsRewardsEntry : Component
{
    private const string TicketName = "Super League Cup Ticket";

    private static readonly ItemType[] Kinds = Enum.GetValues<ItemType>();

    public Label? headerLabel, rewardLabel;

    /// <summary>The kind of item that the entry shows.</summary>
    public ItemType kind;

    /// <summary>None on an entry that shows only its amount.</summary>
    private Image? mIcon;

    /// <summary>Fills a list with a prize's items.</summary>
    public static void Fill(GridList inList, CompetitionReward inReward) =>
        inList.Fill<UICompetitionsRewardsEntry, (ItemType Type, string Value)>(
            inReward.rewardType.Zip(inReward.rewardString), (entry, item) => entry.Setup(item.Type, item.Value));

    /// <summary>
    /// Fills a list with a prize's items, kind by kind in the order of the kinds. It is written out, not sorted by a query
    /// over pairs, as the first screen that shows a prize would otherwise spend a good part of its frame compiling one.
    /// </summary>
    public static void FillByKind(GridList inList, CompetitionReward inReward)
    {
        var count = Math.Min(inReward.rewardType.Length, inReward.rewardString.Length);
        inList.ResetFromNextIndex();
        foreach (var kind in Kinds)
        {
            for (var item = 0; item < count; item++)
            {
                if (inReward.rewardType[item] == kind)
                    inList.GetOrCreateNextItem<UICompetitionsRewardsEntry>().Setup(kind, inReward.rewardString[item]);
            }
        }

        inList.HideFromNextIndex();
    }

    /// <summary>Fills fixed rows with a prize's items, as far as they reach, and hides those left over.</summary>
    public static void Fill(UICompetitionsRewardsEntry[] inEntries, CompetitionReward inReward)
    {
        SetActive(inEntries, false);
        foreach (var (entry, type, value) in inEntries.Zip(inReward.rewardType, inReward.rewardString))
            entry.Setup(type, value);
    }

    /// <summary>Fills a list with a prize that is about to be paid, so that its currencies fly from their rows.</summary>
    public static void FillToClaim(GridList inList, CompetitionReward inReward)
    {
        Fill(inList, inReward);
        Game.instance.financesManager.SetParticleTranforms(RowOf(ItemType.Money), RowOf(ItemType.Influence));

        Node? RowOf(ItemType inType) =>
            Array.IndexOf(inReward.rewardType, inType) is >= 0 and var row ? inList.Get<Node>(row) : null;
    }

    /// <summary>A pack's picture at the club's pack tier.</summary>
    public static Sprite? GetPackSprite(string inPackID) =>
        FindPack(inPackID)?.GetPackIcon(Math.Max(0, (club.data.packUserData?.tiers ?? 0) - 1));

    public void Setup(ItemType inType, string inValue)
    {
        Node.Active = true;
        kind = inType;
        var (name, amount) = inType switch
        {
            ItemType.Money => (Texts.RewardMoney.Localise(), Amount(inValue, CurrencyMode.Full, FinanceKinds.Currency.Money)),
            ItemType.Influence =>
                (Texts.RewardInfluence.Localise(), Amount(inValue, CurrencyMode.Millions, FinanceKinds.Currency.Influence)),
            ItemType.PackID => (Texts.RewardPack.Localise(), FindPack(inValue) is { } pack ? $"{pack.GetInlineIcon()}+1" : null),
            ItemType.CareerXP => (Texts.XpSuffix.Localise().Trim(), $"+{inValue}"),
            ItemType.SuperLeagueCupTicket => (TicketName, $"+{inValue}"),
            ItemType.LegendaryFootballer => (Texts.RewardLegend.Localise(), $"+{inValue}"),
            _ => (null, null),
        };
        headerLabel?.Text = name ?? headerLabel.Text;
        rewardLabel?.Text = amount ?? rewardLabel.Text;
        if (mIcon is { } icon)
        {
            icon.Sprite = (inType == ItemType.PackID ? GetPackSprite(inValue) : null) ?? ArtOf(inType);
            icon.Node.Active = icon.Sprite is not null;
        }
    }

    private static PackDatabase.PackDatabaseEntry? FindPack(string inID) => App.instance.databases.packDatabase.GetPack(inID);

    private static string Amount(string inValue, CurrencyMode inMode, FinanceKinds.Currency inCurrency) =>
        GetAutoScaledCurrencyString(float.Parse(inValue, CultureInfo.InvariantCulture), inMode, inCurrency, appendSign: true);
}
