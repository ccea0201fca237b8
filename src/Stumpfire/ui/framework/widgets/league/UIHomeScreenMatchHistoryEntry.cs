/*
 * Marks a match result with an icon and colour, or with an empty circle when there is none.
 * Result.Count stands for no result, and the overload that takes an entry only turns it into a
 * Result for the other.
 */
namespace Stumpfire.UI;

/// <summary>A small marker of how a match went.</summary>
public class UIHomeScreenMatchHistoryEntry : Component
{
    /// <summary>
    /// Indexed by the number of the Result, as resultSprite is, so both must follow the order of
    /// that enum.
    /// </summary>
    private static readonly Color[] ResultColours = [Palette.Loss, Palette.Quiet, Palette.Gain];

    public Image backingColor = null!;
    public Sprite[] resultSprite = [];
    public Node emptyContainer = null!, fullContainer = null!;

    public Node Build(float inSize = 44)
    {
        resultSprite = [Sprites.Icon("x-circle"), Sprites.Icon("minus-circle"), Sprites.Icon("check-circle")];
        return Layers(
            Icon("circle", inSize, Palette.Ground).As(out emptyContainer), Picture().As(out fullContainer).As(out backingColor))
            .Sized(inSize).With(this);
    }

    /// <summary>
    /// A null entry becomes Result.Count and so shows the empty circle.
    /// </summary>
    public void Setup(MatchHistoryEntry? inEntry) => Setup(inEntry?.GetResultForPlayer() ?? MatchHistoryEntry.Result.Count);

    public void Setup(MatchHistoryEntry.Result inResult)
    {
        var isPlayed = inResult != MatchHistoryEntry.Result.Count;
        (Node.Active, fullContainer.Active, emptyContainer.Active) = (true, isPlayed, !isPlayed);
        if (isPlayed && resultSprite.Length > 0)
            (backingColor.Sprite, backingColor.Color) = (resultSprite[(int)inResult], ResultColours[(int)inResult]);
    }
}
