using System.Globalization;
using static Stumpfire.UI.Layouts;

namespace Stumpfire.UI;

/// <summary>The most money that a club can hold, and what it keeps back of a prize.</summary>
public static class CashCap
{
    /// <summary>The words under a prize are this much of its red figure's size, and never smaller than the smallest type.</summary>
    private const float WordsOfFigure = 0.6f, SmallestType = 24;

    /// <summary>The part of a money prize that the cap would keep from the club as its balance now stands.</summary>
    public static int KeptBackOf(int inPrize)
    {
        var room = Math.Max(0, DesignData.instance.cashAmountCap - Game.instance.financesManager.money);
        return Math.Max(0, inPrize - room);
    }

    /// <summary>
    /// What the cap would keep of each of prizes taken one after another: the money of those before it has been paid by the time
    /// it is, and filled the safe as far as it could.
    /// </summary>
    public static int[] KeptBackInTurn(IEnumerable<int> inPrizes)
    {
        // A plain loop, for a query over numbers is compiled only when a screen first runs it, in that screen's frame.
        var (toCome, kept) = (0, 0);
        List<int> keptOfEach = [];
        foreach (var prize in inPrizes)
        {
            toCome += prize;
            var keptOfPrize = KeptBackOf(toCome) - kept;
            kept += keptOfPrize;
            keptOfEach.Add(keptOfPrize);
        }

        return keptOfEach.ToArray();
    }

    /// <summary>The money among a competition's prizes.</summary>
    public static int MoneyOf(CompetitionsDatabase.CompetitionReward inPrize) =>
        int.TryParse(inPrize.GetReward(CompetitionsDatabase.ItemType.Money), CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    /// <summary>A row that says what the cap kept back of the prizes above it; hidden while it kept nothing.</summary>
    public static Node Row(out Label outAmount) =>
        Well(
                Icon("lock-simple", 44, Palette.Loss),
                Body(Texts.CashCapKeptBack).Flex(),
                Score().FontSize(36).Tinted(Palette.Loss).As(out outAmount))
            .Named("cashCapKept")
            .Hidden();

    /// <summary>
    /// Under a prize, the row's words over a red figure for what the cap keeps back of it, or the figure alone where the prize has
    /// no room for words; hidden while it keeps nothing. Under a prize that is written from the leading edge, it is too.
    /// </summary>
    public static Node Figure(float inSize, out Label outAmount, bool inSaid = true, bool inLeading = false) =>
        Column(
                inSaid ? Words(inSize, inLeading) : null,
                Strong().FontSize(inSize).Tinted(Palette.Loss).As(out outAmount).CentredIf(!inLeading))
            .CentredIf(!inLeading)
            .Named("cashCapKept")
            .Hidden();

    /// <summary>
    /// The row's words alone, sized as over a figure of the given size: said once for a list of prizes that each have room for
    /// their figure alone.
    /// </summary>
    public static Node Words(float inSize, bool inLeading = false) =>
        Caption(Texts.CashCapKeptBack).FontSize(Math.Max(SmallestType, inSize * WordsOfFigure)).Wrapped().CentredIf(!inLeading);

    private static Node CentredIf(this Node inNode, bool inCentred) => inCentred ? inNode.Centred() : inNode;

    /// <summary>
    /// Shows the row or the figure for a sum kept back, or hides it. Beside a prize written whole, the sum is written whole too.
    /// </summary>
    public static void Show(Label inAmount, int inKept, bool inWhole = false)
    {
        inAmount.Node.Parent!.Active = inKept > 0;
        inAmount.Text = inWhole
            ? $"{GameUtility.GetCurrencyIcon(FinanceKinds.Currency.Money)}-{GameUtility.ConvertToNumberWithCommas(inKept)}"
            : Amounts.Money(-inKept, inSigned: true);
    }
}
