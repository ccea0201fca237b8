namespace Stumpfire.UI;

/// <summary>Shown while the game boots.</summary>
public partial class LegalScreen : UIScreen
{
    public Node loadingGameContainer = null!;
}
