/*
 * Shows a cricketer's position as a localised name beside a small dot, tinted with the colour
 * found at the position's enum number. Build creates the dot and the bare caption and captures
 * them in the fields that Setup then fills.
 */
namespace Stumpfire.UI;

/// <summary>A cricketer's role, in words and as a coloured dot.</summary>
public class UIPitchPositionWidget : Component
{
    public bool colorDots = true;
    public bool setDotAlpha;
    public Node[] positions = [];
    public List<Image> positionColor = [];
    public Label? preferredPosition, preferredPositionShorthand;

    public Node Build() =>
        Row(Shape(Palette.Text).Sized(20).Into(positionColor), Caption().As(out preferredPositionShorthand))
            .Gap(Space.Tiny).With(this);

    public void Setup(Cricketer inFootballer)
    {
        var role = inFootballer.data.position;
        var name = Localisation.Localise(role);
        // Build makes no such label, so a layout must assign one.
        preferredPosition?.Text = $"({name})";
        preferredPositionShorthand?.Text = name;
        if (colorDots)
            InterfaceUtility.SetColor(positionColor, UIColors.instance.footballerPositionColors[(int)role]);
    }
}
