/*
 * Names three modes for a dialog whose Show throws NotImplementedException for each.
 */
namespace Stumpfire.UI;

/// <summary>UIMissedResultsDialogBox.</summary>
public partial class UIMissedResultsDialogBox : UIDialogBox
{
    public enum Mode { CareerLeague, Competitions, Friends }

    public void Show(Mode inMode) => throw new NotImplementedException();
}
