/*
 * Builds the summary row and the details panel, and hands both to TextHelpInfo. On the way it
 * fills the sliders, labels and containers that Setup later writes to. Several of those fields are
 * arrays because one value can appear in more than one place: the boost container, for example, is
 * collected from the row and from the panel.
 */
namespace Stumpfire.UI;

public partial class UIMatchPrepWidget
{
    /// <summary>One line, which opens the factors and the boost beneath it.</summary>
    public Node Build() =>
        new TextHelpInfo().Build(
            Row(
                Caption(Texts.MatchPreparation),
                Meter(Palette.Gain).Flex().As(out overallModifierSlider),
                Icon("lightning", 32, Palette.Money).Into(ref hasTeamBoostContainer),
                Strong().FontSize(28).Into(ref overallModifierTexts),
                Icon("info", 36, Palette.Quiet))
            .Named("matchPreparation").Height(Space.Target),
            Details(),
            inSide: 0.5f)
        .With(this);

    /// <summary>
    /// The active boost line and the column that offers one go into opposite containers, of which
    /// ShowBoost makes one visible at a time.
    /// </summary>
    private Node Details() =>
        Column(
            Row(Strong(Texts.MatchPreparation).Flex(), Score().FontSize(36).Into(ref overallModifierNums)),
            Factor(Texts.PrepFitness, out fitnessModifierSlider, ref fitnessModifierTexts),
            Factor(Texts.PrepForm, out formModifierSlider, ref formModifierTexts),
            Factor(Texts.PrepPitch, out pitchTypeModifierSlider, ref pitchTypeModifierTexts),
            Fact(Texts.PrepInjured, Strong().Tinted(Palette.Loss).Into(ref injuryModifierTexts))
                .Into(ref injuryModifierContainers),
            Divider(),
            Fact(Texts.PrepBoostActive, BoostGain()).Into(ref hasTeamBoostContainer),
            Column(
                Fact(Texts.PrepTeamBoost, BoostGain()),
                new UIFinancesButton().Build(inAdvert: AdvertisementManager.AdPlacementType.TeamBoost).As(out teamBoostButton)
                    .Set<UIFinancesButton>(boost => boost.button.Node.Hidden()))
            .Into(ref noTeamBoostContainer));

    /// <summary>
    /// Called for the active line and again for the offer, so teamBoostTexts collects both labels
    /// and one write updates the two.
    /// </summary>
    private Node BoostGain() => Strong().Tinted(Palette.Money).Into(ref teamBoostTexts);

    /// <summary>
    /// The slider and label array are passed by reference, so one row layout can fill the fields of
    /// whichever factor the caller names.
    /// </summary>
    private static Node Factor(TextId inName, out SliderHLW? outSlider, ref Label[] refLabels) =>
        Row(
            Caption(inName).Width(200),
            Meter(Palette.Gain, 16).Flex().As(out outSlider),
            Strong().FontSize(27).RightAligned().Width(80).Into(ref refLabels));
}
