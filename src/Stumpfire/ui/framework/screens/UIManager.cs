namespace Stumpfire.UI;

/// <summary>Loads, shows and stacks the screens.</summary>
public partial class UIManager
{
    public static UIManager instance => throw new NotImplementedException();

    public UIDialogBoxManager dialogBoxManager => throw new NotImplementedException();
}
