namespace Stumpfire.UI;

/// <summary>Offers a reward for watching a video.</summary>
public partial class UIUnlockRewardDialogBox : UIDialogBox
{
    public void UpdateDialogs() => throw new NotImplementedException();
}
