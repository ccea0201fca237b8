/*
 * Builds the sponsor tile as four stacked faces with a separate alert dot above them. The faces
 * enter stateContainers in the order of SponsorWidgetState, which SetState uses as the index, so
 * the two must change together. The whole stack is one button, whichever face is showing.
 */
using static Stumpfire.UI.HomeLook;

namespace Stumpfire.UI;

public partial class UIHomeScreenSponsorWidget
{
    private const string Handshake = "handshake";

    /// <summary>
    /// Keeps both badge sprites at hand, because ShowNearestTarget swaps badgeImage between them.
    /// </summary>
    public Node Build()
    {
        (principalTargetBadge, secondaryTargetBadge) = (Sprites.Icon(Handshake), Sprites.Icon("target"));
        return Layers(
                Tile(Handshake, Palette.Fans, TileLabel(Texts.HomeSponsor)).WithChildren(AlertDot()).Into(ref stateContainers),
                Tile(
                    Icon(Handshake, 60, Palette.Fans).As(out badgeImage),
                    TileLabel().As(out progressLabel),
                    Meter(Palette.Fans, 10).Width(108).As(out progresFillbar))
                .Into(ref stateContainers),
                Tile(Handshake, Palette.Money, TileLabel(Texts.HomeCollect)).Ripe().Into(ref stateContainers),
                Tile("seal-check", Palette.Gain, TileLabel(Texts.HomeSponsorDone)).Into(ref stateContainers),
                AlertDot().Hidden().As(out newObjectiveContainer))
            .Tappable().Into(ref enterScreenButtons).With(this);
    }
}
