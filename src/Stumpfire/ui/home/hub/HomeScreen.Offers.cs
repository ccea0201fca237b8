namespace Stumpfire.UI;

// The store's offer comes up on the hub after a match or a season's end, once the hub is quiet: it never covers a reveal,
// a tutorial step, a wait or another pop-up, nor comes between a press and its release.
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

        // Loaded now, the offer shows in this frame, while the hub is still quiet, rather than in the next one, by when a
        // tap may have led to another screen that it would then cover.
        ui.dialogBoxManager.GetDialog<UIPurchaseBundleDialogBox>();
        game.storeManager.PopupStoreBundles();
    }

    private bool IsQuietForAnOffer() =>
        game.storeManager.isOfferDue
        && ui.isReady && ui.currentScreen == this
        && game.gameStateManager.currentState is FrontendState
        && !game.tutorialManager.IsTutorialActive
        && UILoadingDialogBox.openCount == 0 && !ui.dialogBoxManager.IsShowingAnyDialog()
        && AdvertCard.current is null
        && BackKeyHandler.frontmost is null
        && !ui.IsPlayerInteractingWithUI();
}
