namespace Stumpfire.UI;

/// <summary>The bottom bar.</summary>
public partial class UIBottomBar : Component
{
    public Button backButton = null!;
    public void SetContinueButtonInteractable(bool inInteractable) => throw new NotImplementedException();
    public void SetContinueButtonLabel(string inText, bool inLoading) => throw new NotImplementedException();
    public void SetContinueButtonTimerFill(float inValue01) => throw new NotImplementedException();
    public Button continueButton = null!;
}
