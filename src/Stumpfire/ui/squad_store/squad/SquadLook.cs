using System.Globalization;

namespace Stumpfire.UI;

/// <summary>The pieces that the squad's screens and pop-ups share.</summary>
public static class SquadLook
{
    /// <summary>Over the bars, and hidden until it is asked for.</summary>
    public static Node AsPopup(this Node inNode) => inNode.OnLayer(SortOrders.Popup).Hidden();

    /// <summary>Names the button inside a widget, which is what the tutorial points at.</summary>
    public static Node Called(this Node inWidget, string inName) => inWidget.Set<Button>(button => button.Node.Name = inName);

    public static Node FadingIn(this Node inNode) => inNode.Animated(clips => clips.State("Open", 0.12f).FadeIn());

    /// <summary>Makes a card a toggle, framed and ticked while it is on.</summary>
    public static Node Choosable(this Node inCard)
    {
        var tick = Row(Icon("check-bold", 34, Surface.Go.Ink)).Centred().Sized(52)
            .Backed(Surface.Flat(Palette.Gain), Space.Round);
        var frame = Layers(tick.Pinned(1, 1, -10, -10)).Backed(Surface.Flat(Color.Clear)).Outlined(Palette.Text, 7).Filling()
            .Hidden();
        return inCard.WithChildren(frame).With(new ToggleHLW { onContainers = [frame] });
    }

    public static Node DismissingScrim(Action inOnTap) =>
        Scrim().Tinted(Palette.Scrim.WithAlpha(0.68f))
            .With(new Button { HoverShade = Color.White, PressedShade = Color.White, PressedScale = 1 }).OnTap(inOnTap);

    /// <summary>A large icon in a pool of its own light.</summary>
    public static Node Emblem(string inIcon, Color inColor, float inSize = 200) =>
        Row(Layers(Glow(inColor.WithAlpha(0.5f)).Filling(-inSize * 0.45f), Icon(inIcon, inSize, inColor))).Centred()
            .Pad(0, inSize * 0.2f);

    /// <summary>Slowly turning light, behind a card that is being celebrated.</summary>
    public static Node Sunburst(Color inColor) => Rays(inColor.WithAlpha(0.4f), 1500);

    /// <summary>A whole-window moment for one cricketer.</summary>
    public static Node Celebration(Node inTitle, Node inCard, Node inGain, Node inButton, Node? inLight) =>
        Layers(
            Scrim().Tinted(Palette.Ground),
            Glow(Palette.SelectedDeep).Filling(new Insets(-400, 0, -400, 200)),
            inLight,
            Column(inTitle.FontSize(88).Centred(), Row(inCard).Centred(), inGain, inButton)
                .Gap(Space.Large).Pad(140, 0).Placed(Align.Stretch, Align.Center));

    /// <summary>Counts the bar to a cricketer's cards, timed by a clip's "duration;end delay".</summary>
    public static void AnimateTo(this UIFootballerUpgradeWidget inBar, Cricketer inCricketer, string inTiming, Action inOnEnd)
    {
        var seconds = Array.ConvertAll(inTiming.Split(';'), part => float.Parse(part, CultureInfo.InvariantCulture));
        inBar.AnimateUpgradeBar(inCricketer.userData!.dupls, inOnEnd, seconds[0], seconds[1]);
    }
}
