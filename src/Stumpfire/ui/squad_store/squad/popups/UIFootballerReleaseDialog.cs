/*
 * Shows the cricketer, the fee his release pays and what CashCap keeps back of it. Setup fills
 * these in and opens the dialog; each way of closing goes through Hide, which forgets him and
 * brings the squad screen back. OnConfirm carries no cricketer, so its listener has to know who
 * was meant.
 */
namespace Stumpfire.UI;

/// <summary>Asks before a cricketer is let go. Whoever listens does the releasing.</summary>
public class UIFootballerReleaseDialog : UISquadScreenPopup
{
    public Button confirmButton = null!;
    public Button[] cancelButton = [];
    public Label releaseExp = null!;
    public Label keptBackLabel = null!;
    public UIPlayerData footballerData = null!;

    private Cricketer? mFootballer;

    public event Action? OnConfirm;

    /// <summary>
    /// Formats ReleaseFee, which depends on rarity alone: two cricketers of the same rarity show
    /// the same sum, whatever their other figures.
    /// </summary>
    public static string GetRewardText(Cricketer inFootballer, bool inWithSign) => GameUtility.GetAutoScaledCurrencyString(
        ReleaseFee(inFootballer),
        GameUtility.CurrencyMode.Full,
        FinanceKinds.Currency.Money,
        inWithSign);

    /// <summary>The money that letting a cricketer go pays the club.</summary>
    public static int ReleaseFee(Cricketer inFootballer) => PlayersDesignData.instance.releaseRewardByRarity[(int)inFootballer.data.rarity];

    public Node Build() =>
        Modal(
                TitleRow(Texts.ReleaseTitle, CloseCross().OnTap(Hide).Into(ref cancelButton)),
                Row(new UIPlayerData().BuildCard().Width(UIPlayerData.CardWidth).As(out footballerData)).Centred(),
                Paragraph(Texts.ReleaseWarning),
                Well(Fact(Texts.ReleasePays, Strong().Tinted(Palette.Money).As(out releaseExp)).Flex()),
                CashCap.Row(out keptBackLabel),
                Split(
                    QuietButton(Texts.Cancel).OnTap(Hide).Into(ref cancelButton),
                    DangerButton(Texts.ReleaseAction).OnTap(OnConfirmButton).As(out confirmButton)))
            .AsPopup().OnBackKey(Hide).With(this);

    public void Setup(Cricketer inFootballer)
    {
        mFootballer = inFootballer;
        footballerData.Setup(mFootballer);
        releaseExp.Text = GetRewardText(mFootballer, inWithSign: true);
        CashCap.Show(keptBackLabel, CashCap.KeptBackOf(ReleaseFee(mFootballer)));
        // Comes last, so the dialog never appears with the previous cricketer's figures.
        Show();
    }

    public override void Show()
    {
        base.Show();
        // The base call only covers the squad screen; the dialog's own node has to be switched on
        // as well.
        Node.Active = true;
    }

    public override void Hide()
    {
        base.Hide();
        (mFootballer, Node.Active) = (null, false);
    }

    private void OnConfirmButton()
    {
        // Hidden before the event, so a listener that opens another pop-up does not have the squad
        // screen uncovered behind it.
        Hide();
        OnConfirm?.Invoke();
    }
}
