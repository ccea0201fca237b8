namespace Stumpfire.UI;

/// <summary>UIPlayerProfileDialogBox.</summary>
public partial class UIPlayerProfileDialogBox : UIDialogBox
{
    public void Open(string inPlayFabID, string inTeamName) => throw new NotImplementedException();
}
