namespace Stumpfire.UI;

/// <summary>The squad.</summary>
public partial class SquadScreen : UIScreen
{
    public bool AnyPopupVisible() => throw new NotImplementedException();
    public void HidePopups() => throw new NotImplementedException();
}
