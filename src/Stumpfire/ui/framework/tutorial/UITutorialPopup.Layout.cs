/*
 * Builds the coach's popup in layers, from back to front: an input blocker, a darkening sheet, the
 * card and a tap layer over the whole screen. Nodes that a step shows or hides together are
 * collected in the same array, wherever they sit in the tree. OnTutorialStepEnter can then switch
 * each group with a single call.
 */
namespace Stumpfire.UI;

public partial class UITutorialPopup
{
    private const float CardWidth = 1000;
    private const float CoachSize = 190;

    /// <summary>The card's middle lies this share of the way up the screen.</summary>
    public Node Build(float inHeight01)
    {
        // The centred pivot is what makes the height refer to the card's middle: 0.72 puts the
        // middle, not an edge, 72% of the way up.
        var card = Card().Width(CardWidth).Pinned(0.5f, inHeight01).Into(ref editableRects);
        card.Pivot = new Vector2(0.5f);
        return Layers(
            Scrim().Tinted(Color.Clear).Into(ref backgroundBlockers),
            Shape(Palette.Scrim.WithAlpha(0.55f), 0).Filling(-Space.Bleed).Into(ref buttonActive),
            card.Animated(animator =>
            {
                // Opens on real time, so the card still appears while game time stands still, in
                // step with the unscaled clock behind isListening.
                animator.UsesRealTime = true;
                animator.State("Open", 0.25f).PopIn();
            }),
            Layers().Named("tapToContinue").Filling(-Space.Bleed).Tappable().Into(ref continueButtons).Into(ref tapToContinue))
        .With(this);
    }

    /// <summary>What the coach shows under the words.</summary>
    protected virtual Node? Exhibit() => null;

    /// <summary>
    /// The caption shares tapToContinue with the full-screen tap layer, and the button shares
    /// buttonActive with the darkening sheet. The column around caption and button has its own
    /// group, so it disappears when a step uses neither. Exhibit is called while the card is being
    /// built, so an override can fill its fields there.
    /// </summary>
    private Node Card() =>
        Panel(
            Row(
                Layers(Picture("Art/Managers/coach").Into(ref swappableImages))
                    .Sized(CoachSize).Backed(Surface.Selected).Clipped(Space.Corner),
                Column(
                    Heading().Tinted(Palette.Money).As(out headerLabel).Into(ref header),
                    Body().FontSize(34).Wrapped().As(out bodyLabel))
                .Gap(Space.Tiny).Flex())
            .Gap(Space.Medium),
            Exhibit(),
            OnceListening(Column(
                    Row(Spacer(), Caption(Texts.ClickToContinue), Icon("caret-right-bold", 28, Palette.Quiet))
                        .Gap(Space.Tiny).Into(ref tapToContinue),
                    PrimaryButton(Texts.LetsGo).Named("coachButton").Into(ref continueButtons).Into(ref buttonActive)))
                .Into(ref anyTapOrButtonActive))
        .Outlined(Palette.Money)
        .Set<Image>(image => image.Shadow = new PanelShadow(Palette.Scrim, new Vector2(0, Space.Small), Blur: Space.Medium));
}
