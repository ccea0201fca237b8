/*
 * Draws one delivery as a coloured chip with its mark, a plus badge for an illegal ball and an
 * outline for a boosted one. Build must come before Setup, which reuses the nodes and the font
 * size stored there. A strip can therefore refill the same chips over by over.
 */
namespace Stumpfire.UI;

/// <summary>The chip of one delivery in the row of its over.</summary>
public class UIBallResultIndicator : Component
{
    public Image backing = null!;
    public Label label = null!;
    public Color defaultColor = Palette.Ground;
    public Node extraContainer = null!, affectedByBoost = null!;

    private float mFontSize;

    public Node Build(float inSize) =>
        Layers(
                Shape(defaultColor).As(out backing),
                Shape(Color.Clear).Outlined(Palette.Warning, 5).As(out affectedByBoost),
                Strong().FontSize(mFontSize = inSize / 2).Tinted(Palette.Ground).Centred().As(out label),
                Row(Icon("plus-bold", inSize / 4, Palette.Ground)).Pad(3).Backed(Surface.Flat(Palette.Money), Space.Round)
                    .Pinned(1, 1, 3, 3).As(out extraContainer))
            .Sized(inSize)
            .With(this);

    public void Setup(BallPlayState? inState, bool isVisible)
    {
        // A delivery without an outcome yet is treated like no delivery: default colour and no
        // mark.
        var ball = inState?.outcome == BallPlayState.Outcome.None ? null : inState;
        Node.Active = isVisible;
        backing.Color = ball == null ? defaultColor : SimManager.GetOutcomeColor(ball);
        Scoring.ShowMark(label, ball == null ? "" : Scoring.Mark(ball), mFontSize);
        // For an empty chip the comparison is with null, which is not false, so the badge stays
        // hidden.
        extraContainer.Active = ball?.isLegal == false;
        affectedByBoost.Active = ball?.playerBoosted == true;
    }
}
