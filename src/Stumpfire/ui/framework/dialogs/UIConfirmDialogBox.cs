/*
 * Declares a confirmation dialog with its icons and a Setup that takes texts, callbacks and flags.
 */
namespace Stumpfire.UI;

public partial class UIConfirmDialogBox : UIDialogBox
{
    public enum Icon
    {
        None = -1,
        /// <summary>
        /// Numbering goes on from None, so DeleteAccount is 0 and SquadWarning is 1.
        /// </summary>
        DeleteAccount, SquadWarning, PlayerWarning, SellPlayer, ConfirmTransfer, FireCoach, DeviceWarning, KitPurchase,
        BadgePurchase, SkipMatch, OnlinePlay,
    }

    public void Setup(
        Icon inIcon, string inTitleText, string inContentText, Action? inConfirmCallback, Action? inCancelCallback,
        bool showActionButtons, bool showZendeskOptions, bool inShowCancelButton) => throw new NotImplementedException();
}
