namespace Stumpfire.UI;

/// <summary>The two things that a screen which waits on the backend does with the continue button.</summary>
public static class ContinueButton
{
    /// <summary>Shows it ready to press, under a new label when one is given.</summary>
    public static void OfferContinue(this UIBottomBar inBar, TextId? inLabel = null)
    {
        inBar.SetContinueButtonActive(true);
        inBar.SetContinueButtonInteractable(true);
        if (inLabel is { } label)
            inBar.SetContinueButtonLabel(label.Localise());
    }

    public static void HoldContinue(this UIBottomBar inBar, TextId inLabel)
    {
        inBar.SetContinueButtonInteractable(false);
        inBar.SetContinueButtonLabel(inLabel.Localise(), inLoading: true);
    }
}
