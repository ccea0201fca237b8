/*
 * Builds the popup once, with every row and strip it will need, and collects them in the arrays
 * that Present later fills and switches. Nothing here depends on the mode or on the candidates.
 */
using static Stumpfire.UI.MatchLayouts;

namespace Stumpfire.UI;

public partial class UISelectPlayerPopup
{
    /// <summary>
    /// Rows are reused at each opening; candidates past the eleventh get no row.
    /// </summary>
    private const int MostCandidates = 11;

    /// <summary>
    /// The bowler's strip enters containers before the batters' pair, and Present picks between
    /// them by the mode's number, so their order matters.
    /// </summary>
    public Node Build() =>
        Layers(Sheet(Panel(
                    Title().FontSize(54).Centred().As(out header),
                    SectionLabel(Texts.PickFacing),
                    new UIPlayerStats().BuildBowlerStrip().As(out opositionBowler).Into(ref containers),
                    Split(
                        new UIPlayerStats().BuildBatterStrip().Into(ref opositionBatter),
                        new UIPlayerStats().BuildBatterStrip().Into(ref opositionBatter)).Gap(Tight).Into(ref containers),
                    Divider(),
                    Scroll([.. Enumerable.Range(0, MostCandidates).Select(_ => Candidate())]).Gap(Tight).OneOf().As(out mList))
                .Pad(Space.Medium)
                .Entering(0, -80))
            .Pad(new Insets(Space.Small, ScoreboardHeight + Tight, Space.Small, Space.BigButton + 2 * Space.Margin))
            .Tinted(Palette.Scrim.WithAlpha(0.45f)))
            .With(this);

    private Node Candidate() => new UISelectPlayerEntry().Build().Into(ref playerEntries);
}
