namespace Stumpfire.UI;

/// <summary>ScoutingScreen.</summary>
public partial class ScoutingScreen : UIScreen
{
    public void TryEnterScreen() => throw new NotImplementedException();

    public static void TryEnterScreenStatic() => throw new NotImplementedException();
}
