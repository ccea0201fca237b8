namespace Stumpfire.UI;

/// <summary>UIWelcomeToLeagueDialogBox.</summary>
public partial class UIWelcomeToLeagueDialogBox : UIDialogBox
{
    public void Show(bool inIsSeasonStart, int inLeagueID) => throw new NotImplementedException();
}
