/*
 * Builds one row of the order list: the place number and player, with three whole-row buttons laid
 * over them, one for each state. Cover adds each button to stateContainers, so the calls must keep
 * the order of the State enum: select, cancel, confirm. Cancel and confirm share
 * confirmSwapButton, because the widget tells them apart by the row's index.
 */
namespace Stumpfire.UI;

public partial class UIPlayerOrderScreenEntry
{
    /// <summary>
    /// Also the padding to the right of the player's data, which keeps it clear of the button's
    /// mark.
    /// </summary>
    private const float ActionWidth = 120;

    public Node Build() =>
        Layers(
                Row(
                        Score().Tinted(Palette.Quiet).Centred().Width(64).As(out orderText),
                        new UIPlayerData().BuildRow().Flex().As(out playerData))
                    .Gap(Space.Tiny).Pad(new Insets(0, 0, ActionWidth, 0)),
                Cover(Icon("arrows-down-up-bold", 44, Palette.Quiet)).As(out selectSwapButton),
                Cover(Icon("x-bold", 44)).Backed(Surface.Flat(Palette.Selected.WithAlpha(0.25f)), Space.SmallCorner)
                    .Outlined(Palette.Fans).Named("cancelSwap").Into(ref confirmSwapButton),
                Cover(Chip(Texts.OrderSwapHere, Surface.Go)).Named("confirmSwap").Into(ref confirmSwapButton))
            .Animated(out animator, clips => clips.State("Still").State(ChangeClip, 0.3f).SlideIn(120, 0))
            .With(this);

    /// <summary>Makes the whole row the button of one state.</summary>
    private Node Cover(Node inMark) =>
        Row(Spacer(), Row(inMark).Centred().Width(ActionWidth)).Tappable().Into(ref stateContainers);
}
