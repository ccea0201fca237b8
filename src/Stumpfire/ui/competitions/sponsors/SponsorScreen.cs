namespace Stumpfire.UI;

/// <summary>SponsorScreen.</summary>
public partial class SponsorScreen : UIScreen
{
    public static void EnterScreen() => throw new NotImplementedException();
}
