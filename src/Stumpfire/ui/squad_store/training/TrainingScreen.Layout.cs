/*
 * Lays out the training screen: tabs above a sideways scroller of pages, with the chooser and the
 * completion popup as further layers. The two lists get their factories here; CreateSlots later
 * makes a tab and a page for each net.
 */
namespace Stumpfire.UI;

public partial class TrainingScreen
{
    private const float PageTurnSeconds = 0.25f;

    protected override Node Build() =>
        Layers(
            DetailPage(
                Texts.CardTraining,
                Tabs().As(out toggleGroup).Listing(out trainingSlotHeader, () => new UITrainingScreenSlotHeader().Build()),
                ScrollAcross().Flex().As(out scrollRect)
                    .With(new ScrollToBehaviourHLW { scrollDelay = 0, scrollTime = PageTurnSeconds }, out scrollBehaviour)
                    .Set<ScrollView>(view => view.Content.Aligned(Align.Start, Align.Stretch)
                        .Listing(out trainingSlotContent, () => new UITrainingScreenSlotContent().Build()))),
            new UITrainingScreenFootballerSelectWidget().Build().As(out footballerSelect),
            new UIFootballerTrainingCompletePopup().Build().As(out trainingCompletePopup));
}
