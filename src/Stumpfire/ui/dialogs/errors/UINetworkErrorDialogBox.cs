/*
 * Shows a connection error or a plain message, with the closing behaviour chosen by whichever
 * SetErrorText was called before Show. One overload takes a reload flag, the other a close action
 * and no reload. OnCloseButton then tries the reload if asked, runs the stored action and hides
 * the dialog.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>Says that the backend cannot be reached. Closing it reloads the game, unless it only carries a message.</summary>
public class UINetworkErrorDialogBox : UIAnsweredDialogBox
{
    public Label errorDescriptionLabel = null!;
    public Node genericIcon = null!;
    public Node noInternetIcon = null!;
    public Node problemsPanelContainer = null!;
    public Button problemsButton = null!;
    public Button helpCenterButton = null!;

    /// <summary>
    /// True by default, so a dialog shown without SetErrorText reloads the game on closing.
    /// </summary>
    private bool mForceReload = true;
    private Action? mCloseAction;

    public override void Show()
    {
        base.Show();
        problemsPanelContainer.Active = App.instance.platform.Network.Reachability == Reachability.LocalNetwork;
    }

    public void ShowNoConnectionError()
    {
        SetErrorText(Texts.NoConnectionBody.Localise(), forceReloadOnClose: true, useNoInternetIcon: true);
        Show();
        // Comes after Show, which sets the panel by the reachability and could turn it on.
        problemsPanelContainer.Active = false;
    }

    public void SetErrorText(string inText, bool forceReloadOnClose, bool useNoInternetIcon)
    {
        mCloseAction = null;
        mForceReload = forceReloadOnClose;
        errorDescriptionLabel.Text = inText;
        noInternetIcon.Active = useNoInternetIcon;
        genericIcon.Active = !useNoInternetIcon;
    }

    public void SetErrorText(string inText, Action? inCloseAction)
    {
        SetErrorText(inText, forceReloadOnClose: false, useNoInternetIcon: false);
        // Stored after the call above, because that overload clears the action.
        mCloseAction = inCloseAction;
    }

    public override void OnCloseButton()
    {
        // If the reload is refused, the dialog stays open and the action is kept for the next try.
        if (mForceReload && !App.instance.TryReloadGame())
            return;

        RunOnce(ref mCloseAction);
        Hide();
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Error;
        return NoticeCard(
            Row(
                NoticeIcon("warning", Palette.Warning).As(out genericIcon),
                NoticeIcon("wifi-slash", Palette.Loss).Hidden().As(out noInternetIcon)),
            Heading(Texts.NoConnectionTitle),
            Paragraph().As(out errorDescriptionLabel),
            HelpButtons(out problemsButton, out helpCenterButton).As(out problemsPanelContainer),
            Closing(PrimaryButton(Texts.Ok)));
    }
}
