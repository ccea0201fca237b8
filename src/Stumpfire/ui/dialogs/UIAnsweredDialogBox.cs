namespace Stumpfire.UI;

/// <summary>A dialog whose closing is an answer that somebody acts on, so that the back key counts as its close button.</summary>
public abstract class UIAnsweredDialogBox : UIDialogBox
{
    public override void OnBackKey() => OnCloseButton();
}
