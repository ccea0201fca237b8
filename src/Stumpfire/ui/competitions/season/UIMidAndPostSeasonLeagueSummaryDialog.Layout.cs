namespace Stumpfire.UI;

public partial class UIMidAndPostSeasonLeagueSummaryDialog
{
    private const float RungHeight = 190;
    private const float RailWidth = 150;
    private const float TrackWidth = 12;
    private const float MarkerSize = 140;

    private Node mMarker = null!;

    // It has no close button: it is the whole page, and the continue button leads on.
    public Node Build() =>
        Column(
                Title(Texts.SeasonNext).FontSize(80).Centred(),
                Split(Rail().Width(RailWidth), Column([.. Enumerable.Range(0, Rungs).Select(_ => Rung())]).Flex()))
            .Gap(Space.Large)
            .Aligned(Align.Stretch, Align.Center)
            .Pad(new Insets(Space.Margin, 0, Space.Margin, Space.BottomBar))
            .With(this)
            .Hidden();

    private Node Rung() => new UILeagueTierEntry().BuildRung(RungHeight).Into(tierEntries);

    /// <summary>Runs from the middle of the lowest rung to the middle of the highest.</summary>
    private Node Rail() =>
        Layers(new Node("Rail").With(new Slider(), out playerLeagueSlider).WithChildren(
                Shape(Palette.Outline).Stretch(new Insets((RailWidth - TrackWidth) / 2, 0)),
                Layers(new UITeamData().BuildEmblem(MarkerSize).As(out profileData))
                    .Set<LayoutGroup>(group => group.Node.Size = new Vector2(MarkerSize))
                    .As(out mMarker)))
            .Pad(0, RungHeight / 2);

    private void PlaceMarker() => mMarker.AnchorMin = mMarker.AnchorMax = new Vector2(0.5f, playerLeagueSlider.NormalizedValue);
}
