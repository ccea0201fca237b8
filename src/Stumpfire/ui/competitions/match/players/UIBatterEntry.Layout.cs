/*
 * Lays out a batter's card with his figures, the player's controls and the coloured flashes for
 * events. The stance row and the all-out button are made elsewhere and passed in, while the
 * hold-strike toggle is made here. Build registers the clips that Setup later plays by name.
 */
using static Stumpfire.UI.MatchLayouts;

namespace Stumpfire.UI;

public partial class UIBatterEntry
{
    /// <summary>
    /// Each strike clip starts at the scale where the other ends, so changing ends does not make
    /// the card jump.
    /// </summary>
    private const float OffStrikeScale = 0.96f;

    public Node Build(Node inStances, Node inAllOutButton) =>
        ControlCard(
                Layers(new UIPlayerStats().BuildBatterCard().As(out playerStats).Animated(Arriving).Into(ref newPlayerAnimators))
                    .Flex()
                    .Animated(animator => animator
                        .State(OnStrikeClip, 0.2f).Scale(OffStrikeScale, 1)
                        .State(OffStrikeClip, 0.2f).Scale(1, OffStrikeScale))
                    .Into(ref batterInPlayAnimator),
                inStances.Into(ref playerTeamBattingContainers),
                Row(
                    inAllOutButton.Flex(),
                    TabOf(Strong(Texts.HoldStrike).FontSize(SmallText).Wrapped().Centred()).Width(156).As(out holdStrikeToggle))
                    .Gap(Space.Tiny).Into(ref playerTeamBattingContainers),
                Shape(Color.Clear, Space.Corner).Outlined(Palette.Money).Filling().As(out activeBatterContainer),
                Shape(Palette.Scrim, Space.Corner).Filling().As(out emptyContainer),
                Flash(Palette.Loss).As(out outAnimationContainer),
                Flash(Palette.Fans).As(out boundary4RunsAnimationContainer),
                Flash(Palette.Influence).As(out boundary6RunsAnimationContainer))
            .With(this);

    /// <summary>
    /// Shared with the bowler's panel, which plays the same clip name, so a change here alters
    /// both.
    /// </summary>
    internal static void Arriving(Animator inAnimator) => inAnimator.State(NewPlayerClip, 0.35f).SlideIn(0, -40);

    /// <summary>
    /// Starts hidden; AnimateEvent switches on the flash that fits the ball.
    /// </summary>
    private static Node Flash(Color inColor) =>
        Shape(inColor, Space.Corner).Filling().Animated(animator => animator.State("Flash", 1.2f).Fade(0.7f, 0)).Hidden();
}
