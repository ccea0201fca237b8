/*
 * Lists simplified match ratings; the closing Count equals 5, the number before it.
 */
namespace Stumpfire.UI;

public partial class UIPlayerData
{
    public enum SimplifiedMatchRating { None, ThumbDownAnimation, ThumbUp, Star, ThumbDown, Count }
}
