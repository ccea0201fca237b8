/*
 * Lists portrait age groups; the closing Count equals 3, the number before it.
 */
namespace Stumpfire.UI;

public partial class UIPortraitWidget
{
    public enum AgeGroup { Young, Medium, Old, Count }
}
