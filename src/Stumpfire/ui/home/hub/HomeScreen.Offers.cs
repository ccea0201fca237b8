namespace Stumpfire.UI;

// The store's offer comes up on the hub after a match or a season's end, once the hub is quiet: it never covers a reveal,
// a tutorial step, a wait or another pop-up.
public partial class HomeScreen
{
    /// <summary>How long the hub must stand still, with nothing over it, before the offer comes up.</summary>
    private const float OfferQuietSeconds = 0.75f;

    private float mQuietSeconds;

    private void OfferWhenQuiet()
    {
        mQuietSeconds = IsQuietForAnOffer() ? mQuietSeconds + Time.UnscaledDelta : 0;
        if (mQuietSeconds < OfferQuietSeconds)
            return;

        mQuietSeconds = 0;
        game.storeManager.PopupStoreBundles();
    }

    private bool IsQuietForAnOffer() =>
        game.storeManager.isOfferDue
        && ui.isReady && ui.currentScreen == this
        && game.gameStateManager.currentState is FrontendState
        && !game.tutorialManager.IsTutorialActive
        && UILoadingDialogBox.openCount == 0 && !ui.dialogBoxManager.IsShowingAnyDialog()
        && AdvertCard.current is null
        && BackKeyHandler.frontmost is null;
}
