/*
 * Marks one match with a tick if played and an empty circle if not; the two icons are stacked and
 * exactly one is active, while matchEnabled hides the whole widget.
 */
namespace Stumpfire.UI;

/// <summary>One match of a deal, played or still to come.</summary>
public class UISponsorMatchWidget : Component
{
    public Node matchAlreadyPlayed = null!;
    public Node matchNotPlayed = null!;

    public Node Build() =>
        Layers(
            Icon("check-circle", 40, Palette.Gain).As(out matchAlreadyPlayed),
            Icon("circle", 40, Palette.Outline).As(out matchNotPlayed))
            .With(this);

    public void Setup(bool matchEnabled, bool matchPlayed) =>
        (Node.Active, matchAlreadyPlayed.Active, matchNotPlayed.Active) = (matchEnabled, matchPlayed, !matchPlayed);
}
