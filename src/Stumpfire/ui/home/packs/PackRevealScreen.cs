namespace Stumpfire.UI;

/// <summary>Opens a pack.</summary>
public partial class PackRevealScreen : UIScreen
{
}
