/*
 * Shows one of several notices about adverts and passes the answer on. Show looks up the wording
 * by type and stores the two actions, and every way of closing ends in HideThen. Confirming passes
 * it the confirm action; Hide, and with it the cancel button, passes the cancel action.
 */
namespace Stumpfire.UI;

/// <summary>A notice about adverts and privacy. Every way of closing it but its confirm button counts as a cancel.</summary>
public partial class GDPRDialogBox : UIDialogBox
{
    public enum Type { Android, TargetedAd, PreIDFA, RevokePerm, OSRevoke, OSEnable }

    /// <summary>
    /// Show indexes this directly, so a new Type needs an entry here or the lookup throws. Leaving
    /// out the cancel text makes that button depend on the caller's action.
    /// </summary>
    private static readonly Dictionary<Type, Wording> Wordings = new()
    {
        [Type.Android] = new(Texts.AdvertNoticeTitle, Texts.AdvertNoticeBody, Texts.NoticeContinue),
        [Type.TargetedAd] = new(Texts.TargetedAdvertsTitle, Texts.TargetedAdvertsBody, Texts.NoticeAllow, Texts.NoticeDecline),
        [Type.PreIDFA] = new(Texts.TrackingNoticeTitle, Texts.TrackingNoticeBody, Texts.NoticeAllow, Texts.NoticeDecline),
        [Type.RevokePerm] = new(Texts.TargetedAdvertsTitle, Texts.TargetedAdvertsBody, Texts.NoticeKeepOn, Texts.NoticeTurnOff),
        [Type.OSRevoke] = new(Texts.RevokeAdvertsTitle, Texts.RevokeAdvertsBody, Texts.NoticeContinue),
        [Type.OSEnable] = new(Texts.EnableAdvertsTitle, Texts.EnableAdvertsBody, Texts.NoticeOpenSettings),
    };

    public Label title = null!;
    public Label text = null!;
    public Label cancelLabel = null!;
    public Label confirmLabel = null!;
    public Button ConfirmButton = null!;
    public Button CancelButton = null!;

    private Action? OnConfirm;
    private Action? OnCancel;

    public void Show(Type dialogType, Action? inConfirmAction, Action? inCancelAction)
    {
        Show();
        var wording = Wordings[dialogType];
        title.Text = wording.Title.Localise();
        text.Text = wording.Body.Localise();
        confirmLabel.Text = wording.Confirm.Localise();
        cancelLabel.Text = (wording.Cancel ?? Texts.Cancel).Localise();
        // An Android notice without a cancel action has one button; TargetedAd shows its decline
        // button even then.
        CancelButton.Node.Active = inCancelAction is not null || wording.Cancel is not null;
        (OnConfirm, OnCancel) = (inConfirmAction, inCancelAction);
    }

    public void OnConfirmButton() => HideThen(OnConfirm);

    public void OnCancelButton() => Hide();

    public override void Hide() => HideThen(OnCancel);

    // The answer runs last, so that it may show this dialog again.
    private void HideThen(Action? inAnswer)
    {
        // The answer is already held in the parameter. Clearing both fields first means a repeated
        // Hide runs nothing, and an answer that shows the dialog again keeps its new actions.
        OnConfirm = OnCancel = null;
        // The override would run the cancel action, so the base version is called.
        base.Hide();
        inAnswer?.Invoke();
    }

    private sealed record Wording(TextId Title, TextId Body, TextId Confirm, TextId? Cancel = null);
}
