namespace Stumpfire.UI;

/// <summary>One row of the next-player picker.</summary>
public partial class UISelectPlayerEntry
{
    public enum Interactable { Yes, No, JustBowled, MaxOversBowled }
}
