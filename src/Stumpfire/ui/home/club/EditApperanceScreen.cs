namespace Stumpfire.UI;

/// <summary>The kit and emblem editor.</summary>
public partial class EditApperanceScreen : UIScreen
{
    public bool IsViewingHomeKit() => throw new NotImplementedException();
}
