/*
 * Describes one reward by type, id and amount, built by the factory methods or parsed from text
 * whose pieces are joined by underscores. The type decides which fields count: money has only an
 * amount, a kit or an emblem only an id, and packs have both. Parsing gives null for blank or
 * wrongly shaped text, and the array version keeps those nulls, so results stay in step with their
 * input.
 */
using System.Globalization;

namespace Stumpfire.Rules.Core;

public enum RewardItemType { SC, HC, Emblem, Kit, Pack, Cosmetic }

/// <summary>One reward: some money or influence, an emblem, a kit, some packs or a showpiece.</summary>
public class RewardItemData : PlayfabData
{
    public RewardItemType itemType;
    public string itemID = null!;
    public int amount;

    /// <summary>
    /// Leaves itemID null, whereas Parse gives an empty string when the text has no id.
    /// </summary>
    public static RewardItemData Money(int inAmount) => new() { itemType = RewardItemType.SC, amount = inAmount };

    public static RewardItemData Kit(int inID) => new() { itemType = RewardItemType.Kit, itemID = $"{inID}" };

    public static RewardItemData Emblem(int inID) => new() { itemType = RewardItemType.Emblem, itemID = $"{inID}" };

    public static RewardItemData Pack(string inID, int inAmount) =>
        new() { itemType = RewardItemType.Pack, itemID = inID, amount = inAmount };

    /// <summary>Reads "Kit_12", or "Pack_EpicMatch_2" with a count for packs.</summary>
    public static RewardItemData? Parse(string inString)
    {
        var text = inString.Trim();
        if (text == "")
            return null;

        var pieces = text.Split('_');
        var type = GameUtility.GetEnumFromValue<RewardItemType>(pieces[0]);
        // An undefined type is held to the three-piece form as well. "Pack_EpicMatch" is refused
        // for want of a count, while "Kit" alone passes with an empty id. A pack id cannot itself
        // contain an underscore.
        var isCounted = type == RewardItemType.Pack || !Enum.IsDefined(type);
        if (isCounted ? pieces.Length != 3 : pieces.Length > 2)
        {
            Log.Error("[RewardItemData] incorrect format found: " + text);
            return null;
        }

        // A count that is not a whole number throws here instead of giving null.
        return new RewardItemData
        {
            itemType = type,
            itemID = pieces.ElementAtOrDefault(1) ?? "",
            amount = isCounted ? int.Parse(pieces[2], CultureInfo.InvariantCulture) : 0,
        };
    }

    public static List<RewardItemData?> Parse(string[] inArray) => [.. inArray.Select(Parse)];

    public override string ToString() => $"[{itemType}, {itemID}, {amount}]";

    internal string GetAmountText(GameUtility.CurrencyMode inMode, FinanceKinds.Currency inCurrency) =>
        GameUtility.GetAutoScaledCurrencyString(amount, inMode, inCurrency, appendSign: true);
}
