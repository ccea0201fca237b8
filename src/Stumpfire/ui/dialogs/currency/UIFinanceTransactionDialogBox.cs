/*
 * Asks for or carries out one payment, described by a FinanceModifyData. SetupDialog comes first
 * and stores the request and the callback, then Show either confirms at once, if the club can
 * afford the request, or leaves the dialog open for the player. With mAutoClose set, confirming
 * finishes the transaction straight away; otherwise it is finished by a later call to
 * OnFinishedTransaction. That closes the dialog and runs OnComplete.
 */
namespace Stumpfire.UI;

/// <summary>Confirms a payment. One that the club can afford goes through without being shown.</summary>
public class UIFinanceTransactionDialogBox : UIAnsweredDialogBox
{
    public readonly CurrencyTransaction money = new();
    public readonly CurrencyTransaction influence = new();
    public Button confirmButton = null!;
    public Label paymentDescription = null!;
    public Node loadingState = null!;
    public Action? OnComplete;
    public Action? OnConfirm;
    public Action? OnCancelClick;

    private bool mAutoClose;
    private FinanceModifyData? mRequest;

    public void SetupDialog(FinanceModifyData inRequest, string inDescription, Action? inOnConfirm, bool inAutoClose)
    {
        (mRequest, OnConfirm, mAutoClose) = (inRequest, inOnConfirm, inAutoClose);
        // Clears callbacks left from an earlier payment, so a caller must set its own after this
        // call.
        OnComplete = OnCancelClick = null;
        SetupPanels(inDescription);
    }

    private void SetupPanels(string inDescription)
    {
        confirmButton.Interactable = true;
        paymentDescription.Text = inDescription;
        money.Setup(mRequest!.moneyAmount, GameUtility.CurrencyMode.Full, FinanceKinds.Currency.Money);
        influence.Setup(mRequest.influenceAmount, GameUtility.CurrencyMode.Full, FinanceKinds.Currency.Influence);
    }

    public override void Show()
    {
        base.Show();
        loadingState.Active = false;
        if (mRequest is not null && Game.instance.financesManager.CanAffordTransaction(mRequest))
        {
            // Raises the count of waits that OnFinishedTransaction lowers again; it must come
            // before OnConfirmButton, which may finish at once.
            UILoadingDialogBox.ShowDialog();
            OnConfirmButton();
            Hide();
        }
    }

    public void OnConfirmButton()
    {
        // Turned on before the callback, because a payment that finishes inside it turns this off
        // again in CloseDialog.
        loadingState.Active = true;
        OnConfirm?.Invoke();
        if (mAutoClose)
            OnFinishedTransaction();

        confirmButton.Interactable = false;
    }

    public override void OnCloseButton()
    {
        Hide();
        OnCancelClick?.Invoke();
    }

    public void CloseDialog()
    {
        loadingState.Active = false;
        Hide();
    }

    public void OnFinishedTransaction()
    {
        UILoadingDialogBox.HideDialog();
        CloseDialog();
        OnComplete?.Invoke();
    }

    protected override Node Build() =>
        Frame(
            Heading(Texts.PaymentTitle),
            Paragraph().As(out paymentDescription),
            money.Build(Texts.PaymentMoney),
            influence.Build(Texts.PaymentInfluence),
            Row(Spinner()).Centred().As(out loadingState),
            PrimaryButton(Texts.Confirm).OnTap(OnConfirmButton).As(out confirmButton));

    /// <summary>The line of one currency, shown when the payment has any of it.</summary>
    public sealed class CurrencyTransaction
    {
        public Node baseObject = null!;
        public Node headerObject = null!;
        public Label paymentCost = null!;

        public void Setup(int inValue, GameUtility.CurrencyMode inMode, FinanceKinds.Currency inCurrency)
        {
            // A zero amount hides the whole line, so a payment in money alone shows no influence.
            baseObject.Active = headerObject.Active = inValue != 0;
            paymentCost.Text = GameUtility.GetAutoScaledCurrencyString(inValue, inMode, inCurrency);
            // Amounts above zero take the positive colour; zero and below stay white.
            paymentCost.Color = inValue > 0 ? UIColors.instance.statPositiveColor : Color.White;
        }

        public Node Build(TextId inName) =>
            Well(Strong(inName).Flex().As(out headerObject), Score().As(out paymentCost)).As(out baseObject);
    }
}
