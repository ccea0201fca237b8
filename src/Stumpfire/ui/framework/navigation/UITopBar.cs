namespace Stumpfire.UI;

/// <summary>The top bar.</summary>
public partial class UITopBar : Component
{
    public Button debugMenu = null!;
}
