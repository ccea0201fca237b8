using static Stumpfire.UI.Layouts;

namespace Stumpfire.UI;

/// <summary>The most money that a club can hold, and what it keeps back of a prize.</summary>
public static class CashCap
{
    /// <summary>The part of a money prize that the cap would keep from the club as its balance now stands.</summary>
    public static int KeptBackOf(int inPrize)
    {
        var room = Math.Max(0, DesignData.instance.cashAmountCap - Game.instance.financesManager.money);
        return Math.Max(0, inPrize - room);
    }

    /// <summary>A row that says what the cap kept back of the prizes above it; hidden while it kept nothing.</summary>
    public static Node Row(out Label outAmount) =>
        Well(
                Icon("lock-simple", 44, Palette.Loss),
                Body(Texts.CashCapKeptBack).Flex(),
                Score().FontSize(36).Tinted(Palette.Loss).As(out outAmount))
            .Named("cashCapKept")
            .Hidden();

    /// <summary>A red figure under a prize for what the cap keeps back of it; hidden while it keeps nothing.</summary>
    public static Node Figure(float inSize, out Label outAmount) =>
        Strong().FontSize(inSize).Centred().Tinted(Palette.Loss).Named("cashCapKept").As(out outAmount).Hidden();

    /// <summary>Shows the figure under a prize for a sum kept back, or hides it.</summary>
    public static void ShowFigure(Label inAmount, int inKept)
    {
        inAmount.Node.Active = inKept > 0;
        inAmount.Text = Amounts.Money(-inKept, inSigned: true);
    }

    /// <summary>Shows the row for a sum kept back, or hides it.</summary>
    public static void Show(Label inAmount, int inKept)
    {
        inAmount.Node.Parent!.Active = inKept > 0;
        inAmount.Text = Amounts.Money(-inKept, inSigned: true);
    }
}
