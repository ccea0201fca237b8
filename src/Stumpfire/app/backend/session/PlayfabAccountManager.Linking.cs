/*
 * Runs the flows that tie a platform identity to the current career or switch to the career it
 * already has. Each flow first fills the shared callback fields and then calls SignIn, whose next
 * step is LinkWith or LoginWith. A link ends in OnLinkedAccount or OnLinkedAccountError, which run
 * the callbacks; a flow turns to its second choice through the error callback of the first. The
 * unlink methods remove an identity again.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.Shell;

public partial class PlayfabAccountManager
{
    /// <summary>Links the identity to this career; when another career has it, offers to switch to that one.</summary>
    public void AttemptLinkOrOfferLogin(
        AccountType accountType,
        Action? inOnLinkSuccess,
        Action? inOnLoginDenied,
        Action? inOnLoginAccepted,
        Action? inOnLoginError,
        Action? inOnCancel)
    {
        OnAccountLink = inOnLinkSuccess;
        // Added after the caller's action and so run after it; clientPlayfabID is read then, not
        // when the flow starts.
        OnAccountLink += () => App.instance.analytics.OnAccountLinked(accountType, clientPlayfabID);
        // A refused link does not log in by itself: it opens the switch question, and the two
        // login callbacks below serve only if the player agrees.
        OnAccountLinkError = () => OnLinkFailedOfferLogin(accountType, inOnLoginDenied);
        OnAccountLogin = inOnLoginAccepted;
        OnAccountLoginError = inOnLoginError;
        OnSigninError = inOnCancel;
        SignIn(accountType, () => LinkWith(accountType));
    }

    /// <summary>Logs in to the identity's career; when it has none, links it to this one.</summary>
    public void RecoverOrLinkAccount(
        AccountType accountType, Action? inOnLink, Action? inOnLogin, Action? inOnLinkError, Action? inOnUserCancel)
    {
        OnAccountLogin = inOnLogin;
        // OnLoginError runs this unless the disk is full or the career's key is lost; the sign-in
        // is forgotten only when the link fails too.
        OnAccountLoginError = () => LinkWith(accountType);
        OnAccountLink = inOnLink;
        OnAccountLinkError = ForgetTokenThen(accountType, inOnLinkError);
        OnSigninError = inOnUserCancel;
        SignIn(accountType, () => LoginWith(accountType));
    }

    /// <summary>Links the identity to this career; when another career has it, logs in to that one.</summary>
    public void LinkOrRecoverAccount(
        AccountType accountType, Action? inOnLink, Action? inOnLogin, Action? inOnLoginError, Action? inOnUserCancel)
    {
        OnAccountLink = inOnLink;
        OnAccountLinkError = () => LoginWith(accountType);
        OnAccountLogin = inOnLogin;
        // The sign-in is dropped only here, after both link and login have failed, because
        // LoginWith still needs it when the link is refused.
        OnAccountLoginError = ForgetTokenThen(accountType, inOnLoginError);
        OnSigninError = inOnUserCancel;
        SignIn(accountType, () => LinkWith(accountType));
    }

    public void LinkAccountWithCustomId() => LinkWith(AccountType.CustomID);

    public void UnlinkCustomIdAccount() => PlayfabUtilities.Send(
        new UnlinkIdentityCall(IdentityKind.Device),
        _ => Log.Info("Custom ID successfully unlinked. Account is secure"),
        _ => Log.Error("Linked facebook account but cannot unlink the previous custom ID sign-in. Account is insecure!!"));

    public void UnlinkAppleAccount()
    {
        UILoadingDialogBox.ShowDialog(false);
        PlayfabUtilities.Send(
            new UnlinkIdentityCall(KindOf(AccountType.Apple)),
            OnUnlinked,
            error => Log.Error("Playfab failed to unlink" + error.Report));

        // The secret is deleted only after the backend confirms, and before the reload, so a
        // failed call leaves it in place.
        static void OnUnlinked(Acknowledged _)
        {
            Log.Info("Playfab unlinked apple");
            DeleteAccountToken(AccountType.Apple);
            UILoadingDialogBox.HideDialog();
            App.instance.ReloadGame();
        }
    }

    private void LinkWith(AccountType inType) => WithIdentity(inType, identity =>
        PlayfabUtilities.Send(new LinkIdentityCall(identity), _ => OnLinkedAccount(inType), _ => OnLinkedAccountError(inType)));

    private void OnLinkedAccount(AccountType inAccountType)
    {
        Log.Info($"{inAccountType} account linked");
        if (!IsAccountTypeLinked(inAccountType))
            mLinkedAccountTypes.Add(inAccountType);

        RunOnce(ref OnAccountLink);
    }

    private void OnLinkedAccountError(AccountType inAccountType)
    {
        if (inAccountType != AccountType.CustomID)
            UILoadingDialogBox.HideDialog();

        RunOnce(ref OnAccountLinkError);
    }

    /// <summary>
    /// Declining deletes the sign-in that SignIn stored, before the caller hears of it, so no token
    /// for another career is left behind. Agreeing keeps it, as LoginWith needs it.
    /// </summary>
    private void OnLinkFailedOfferLogin(AccountType inAccountType, Action? inOnLoginDenied)
    {
        UILoadingDialogBox.HideDialog();
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(
            UIConfirmDialogBox.Icon.DeviceWarning,
            Texts.SwitchCareerTitle.Localise(),
            Texts.SwitchCareerBody.Localise(),
            () => OnOfferedLoginAttempt(inAccountType),
            ForgetTokenThen(inAccountType, inOnLoginDenied),
            showActionButtons: true,
            showZendeskOptions: true,
            inShowCancelButton: true);
        dialog.Show();
    }

    private void OnOfferedLoginAttempt(AccountType inAccountType)
    {
        UILoadingDialogBox.ShowDialog(false);
        LoginWith(inAccountType);
    }
}
