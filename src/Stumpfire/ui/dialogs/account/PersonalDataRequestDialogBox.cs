using System.Text.RegularExpressions;

namespace Stumpfire.UI;

/// <summary>Takes an e-mail address, then asks for the player's data or for the deletion of the account.</summary>
public partial class PersonalDataRequestDialogBox : UIDialogBox
{
    private const int LongestAddress = 254;

    public TextField emailAddressInputField = null!;
    public Button confirmButton = null!;

    private Mode mMode;

    public enum Mode { DataRequest, DeleteAllData }

    [GeneratedRegex(
        """
        \A(?!\.)
        ( "([^"\r\\]|\\["\r\\])*" | ([-a-z0-9!\#$%&'*+/=?^_`{|}~]|(?<!\.)\.)+ )
        (?<!\.)@
        [a-z0-9][\w.-]*[a-z0-9]\.[a-z][a-z.]*[a-z]\z
        """,
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.IgnorePatternWhitespace)]
    public static partial Regex validEmailRegex { get; }

    public void Show(Mode inMode)
    {
        emailAddressInputField.Text = "";
        confirmButton.Interactable = false;
        mMode = inMode;
        Show();
    }

    public void OnConfirmButton()
    {
        var accounts = App.instance.playfabAccountManager;
        if (mMode == Mode.DataRequest)
            accounts.RequestExportData(emailAddressInputField.Text, OnDataRequestStart);
        else
            accounts.RequestDeleteAccount(emailAddressInputField.Text, OnAccountDeletionStart);
    }

    protected override Node Build() =>
        Frame(
            Heading(Texts.PersonalDataTitle),
            Paragraph(Texts.PersonalDataBody).LeftAligned(),
            TextBox(Texts.EmailPlaceholder, LongestAddress)
                .Set<TextField>(box => box.TextChanged += text => confirmButton.Interactable = validEmailRegex.IsMatch(text))
                .Set<TextField>(box => box.Submitted += _ => confirmButton.Click())
                .As(out emailAddressInputField),
            PrimaryButton(Texts.Confirm).OnTap(OnConfirmButton).As(out confirmButton));

    private static void ShowDeletionBlocker() => UIConfirmDialogBox.Ask(
        UIConfirmDialogBox.Icon.DeleteAccount, Texts.DeleteDataTitle, Texts.DeleteDataBody,
        inOnConfirm: ConfirmDeletionRequest, inOnCancel: RemoveDeletionRequest);

    private static void ConfirmDeletionRequest() =>
        Tell(UIConfirmDialogBox.Icon.DeleteAccount, Texts.DeleteDataTitle, Texts.DeleteDataBody);

    private static void RemoveDeletionRequest()
    {
        UILoadingDialogBox.ShowDialog();
        AzureFunction.GDPR_RemoveDeletionRequest.Call(new RequestBase(), OnRemoveDeletoionRequestCallback);
    }

    private static void OnRemoveDeletoionRequestCallback()
    {
        UILoadingDialogBox.HideDialog();
        Tell(UIConfirmDialogBox.Icon.None, Texts.DeletionWithdrawnTitle, Texts.DeletionWithdrawnBody);
    }

    private static void Tell(UIConfirmDialogBox.Icon inIcon, TextId inTitle, TextId inBody)
    {
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(inIcon, inTitle.Localise(), inBody.Localise(), null, showActionButtons: false);
        dialog.Show();
    }

    private void OnDataRequestStart()
    {
        Hide();
        Tell(UIConfirmDialogBox.Icon.None, Texts.DataRequestedTitle, Texts.DataRequestedBody);
    }

    private void OnAccountDeletionStart()
    {
        Hide();
        ShowDeletionBlocker();
    }
}
