/*
 * Draws one slot of a form row, which holds either a score or a dash. Build stacks both and
 * records which labels and images take the form colour. Setup, which needs those nodes, writes the
 * score, tints them and then shows the half that applies.
 */
namespace Stumpfire.UI;

/// <summary>A cricketer's mark out of ten for one recent match, in the colour of that form.</summary>
public class UIFootballerScreenRatingEntry : Component
{
    private const float TopRating = 10;

    public Label labelValue = null!;
    public Image? backing;
    public Node filledSlotContainer = null!, emptySlotContainer = null!, latestMatchMarker = null!;
    public Color backingDefaultColor = Palette.Ground;
    public Label[] colorLabels = [];
    public Image[] colorImages = [];

    public Node Build() =>
        Layers(
                Shape(backingDefaultColor, Space.SmallCorner).As(out backing),
                Score().Centred().As(out labelValue).As(out filledSlotContainer).Into(ref colorLabels),
                Icon("minus-bold", 28, Palette.Outline).Placed(Align.Center, Align.Center).As(out emptySlotContainer),
                Shape(Palette.Text).Sized(36, 6).Pinned(0.5f, 0, 0, 6).As(out latestMatchMarker).Into(ref colorImages))
            .Sized(Space.Target).With(this);

    public void Setup(float inRating, bool inIsActive, bool inIsLatest)
    {
        Node.Active = true;
        InterfaceUtility.SetFormLabel(labelValue, inRating);
        latestMatchMarker.Active = inIsLatest;
        backing?.Color = backingDefaultColor;
        // A rating of 7.5 reads the gradient at 0.75. The score and the latest-match bar take this
        // colour; the backing is in neither list, so it keeps its default.
        ColorComponents(UIColors.instance.formGradient.Evaluate(inRating / TopRating));
        (filledSlotContainer.Active, emptySlotContainer.Active) = (inIsActive, !inIsActive);
    }

    public void ColorComponents(Color inColor) => InterfaceUtility.SetColor(inColor, [.. colorLabels, .. colorImages]);
}
