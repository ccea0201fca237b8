/*
 * Takes an e-mail address and sends it with a request for the player's data or for the deletion of
 * the account. Show(Mode) empties the form and picks the request, each change of the text is
 * tested to switch the confirm button, and OnConfirmButton hands the address to the account
 * manager with a callback for each outcome. A refusal leaves the form open with a note, while a
 * started request closes it. A deletion is followed by a second dialog, where cancelling withdraws
 * the request.
 */
using System.Text.RegularExpressions;

namespace Stumpfire.UI;

/// <summary>Takes an e-mail address, then asks for the player's data or for the deletion of the account.</summary>
public partial class PersonalDataRequestDialogBox : UIDialogBox
{
    /// <summary>
    /// Limits what the box takes in; validEmailRegex sets no length of its own.
    /// </summary>
    private const int LongestAddress = 254;

    public TextField emailAddressInputField = null!;
    public Button confirmButton = null!;

    /// <summary>Under the box: the backend would not keep the address, until the player changes it.</summary>
    public Node refusedAddressNote = null!;

    private Mode mMode;

    public enum Mode { DataRequest, DeleteAllData }

    /// <summary>
    /// Unless the part before the @ is quoted, the lookarounds keep a dot from standing first, last
    /// or twice in a row there: a.b passes, while .a, a. and a..b fail. The closing \z, unlike $,
    /// also refuses a trailing line break.
    /// </summary>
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
        confirmButton.Interactable = refusedAddressNote.Active = false;
        mMode = inMode;
        Show();
    }

    public void OnConfirmButton()
    {
        var accounts = App.instance.playfabAccountManager;
        if (mMode == Mode.DataRequest)
            accounts.RequestExportData(emailAddressInputField.Text, OnDataRequestStart, OnAddressRefused);
        else
            accounts.RequestDeleteAccount(emailAddressInputField.Text, OnAccountDeletionStart, OnAddressRefused);
    }

    /// <summary>
    /// The Submitted handler reads confirmButton when it runs, not when it is attached, so it may
    /// be wired up before the button exists.
    /// </summary>
    protected override Node Build() =>
        Frame(
            Heading(Texts.PersonalDataTitle),
            Paragraph(Texts.PersonalDataBody).LeftAligned(),
            TextBox(Texts.EmailPlaceholder, LongestAddress)
                .Set<TextField>(box => box.TextChanged += OnAddressTyped)
                .Set<TextField>(box => box.Submitted += _ => confirmButton.Click())
                .As(out emailAddressInputField),
            Row(Icon("warning-circle", 32, Palette.Loss), Body(Texts.EmailRefused).Tinted(Palette.Loss).Wrapped().Flex())
                .Gap(Space.Tiny).Hidden().As(out refusedAddressNote),
            PrimaryButton(Texts.Confirm).OnTap(OnConfirmButton).As(out confirmButton));

    private void OnAddressTyped(string inText)
    {
        confirmButton.Interactable = validEmailRegex.IsMatch(inText);
        refusedAddressNote.Active = false;
    }

    /// <summary>
    /// The text stays in place to be corrected, and the next change to it hides the note again.
    /// </summary>
    private void OnAddressRefused() => refusedAddressNote.Active = true;

    /// <summary>
    /// The deletion request has already gone out by now, so confirming only repeats the notice and
    /// cancelling is the answer that calls the backend.
    /// </summary>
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
