/*
 * Answers the escape key by trying one handler after another and stopping at the first that takes
 * it. An advert on show comes first; the later handlers return true when they used the press, and
 * quitting is offered only if none did. While a loading dialog is open or the tutorial leads, only
 * dialogs from DialogOrder.Error up are asked.
 */
namespace Stumpfire.Shell;

/// <summary>
/// The escape key: closes the dialogs, or else the frontmost pop-up or panel; only when nothing is open does it go back, go
/// home or offer to quit.
/// </summary>
internal static class BackKey
{
    private static UIManager ui => UIManager.instance;

    /// <summary>Where the pointer is kept out, so is the key.</summary>
    private static bool isShutOut =>
        UILoadingDialogBox.openCount > 0 || (Game.isActive && Game.instance.tutorialManager.isLeading);

    public static void Handle()
    {
        if (!ui.dialogBoxManager.IsAlive())
            return;

        if (AdvertCard.current is { } advert)
            advert.Skip();
        else if (isShutOut)
            ui.dialogBoxManager.OnBackKey(inLowestIndex: DialogOrder.Error);
        else if (!ui.dialogBoxManager.OnBackKey() && !ClosePanel() && !PressBackButton() && !AskGameState())
            ConfirmQuit();
    }

    private static bool ClosePanel() => ui.isReady && BackKeyHandler.frontmost?.OnBackKey() == true;

    private static bool PressBackButton()
    {
        // A screen's own back button wins over the bottom bar's, with no second try: if it is
        // disabled or hidden, the press falls through to AskGameState.
        if (!ui.isReady || (ui.currentScreen?.ownBackButton
            ?? ui.navigation?.bottomBar?.backButton) is not { Interactable: true, Node.ActiveInTree: true })
        {
            return false;
        }

        App.instance.appStateManager.OnBackButton();
        return true;
    }

    private static bool AskGameState()
    {
        // Without an active game or a ready interface this is null and lands in default.
        // HomeScreen has to be matched before the wider FrontendState case, so that quitting is
        // offered there instead of changing to the screen already shown.
        switch (Game.isActive && ui.isReady ? Game.instance.gameStateManager.currentState : null)
        {
            case MatchSimulationState { internalState: < MatchSimulationState.InternalState.PostMatchRewards }:
                UISmallInfoDialogBox.Show(Texts.CannotLeaveMatch.Localise());
                return true;
            case FrontendState when ui.currentScreen is HomeScreen:
                return false;
            case FrontendState when ui.currentScreen is not (null or TitleScreen):
                ui.ChangeScreen<HomeScreen>(true);
                return true;
            default:
                return false;
        }
    }

    private static void ConfirmQuit()
    {
        var dialog = UIManager.Dialog<UIConfirmDialogBox>();
        dialog.Setup(
            UIConfirmDialogBox.Icon.DeviceWarning, Texts.QuitTitle.Localise(), Texts.QuitBody.Localise(),
            AppStateManager.QuitGame, null,
            showActionButtons: true, showZendeskOptions: false, inShowCancelButton: true);
        dialog.Show();
    }
}
