namespace Stumpfire.Rules.Core;

// How a scroll view brings an entry into sight, which the interface helpers take.
public static partial class GameUtility
{
    /// <summary>Which coordinates of the content's position change.</summary>
    public enum AnchorType
    {
        X,
        Y,
        Both,
    }

    /// <summary>Where in the view the target should land.</summary>
    public enum AnchorLocation
    {
        Top,
        CenterVertical,
        ViewPortVertical,
        Bottom,
        Left,
        CenterHorizontal,
        Right,
        None,
    }
}
