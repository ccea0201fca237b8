/*
 * Builds one face of the slot for every State and stacks them in the same place. SetState in the
 * other half of the class picks the face by its index, so nothing here decides which one is seen.
 * Building also fills the lists that Setup and SetState write to: the pack pictures, the time
 * labels and the match markers. A face that shows the pack gets its own picture through Pack, and
 * they all receive the same sprite later.
 */
namespace Stumpfire.UI;

public partial class UIHomeScreenPackWidget
{
    private const float SlotHeight = 304;
    private const float PackTilt = 6;

    public Node Build()
    {
        // The order must follow the State enum, because the enum value is the index: a face
        // inserted here without a matching State would shift the ones after it.
        stateContainers =
        [
            Column(Icon("cards", 64, Palette.Outline), Paragraph(Texts.HomePackSlot).FontSize(27).Tinted(Palette.Quiet))
                .Gap(Space.Tiny).Centred().Pad(Space.Medium)
                .Backed(Surface.Flat(Palette.Ground.WithAlpha(0.6f)) with { Outline = Palette.Outline }),
            Slot(Pack().Faded(0.5f),
                Row([.. Enumerable.Range(0, DesignData.instance.matchPackCompleteCount).Select(_ => Marker())]).Centred()),
            Slot(Pack().WithChildren(Layers(Chip().Into(ref time)).Pinned(0.5f, 0)), Key(Surface.Blue, Texts.HomeStart))
                .Tappable().As(out startButton),
            Slot(Pack(), Row(Icon("lock", 30, Palette.Quiet), Strong().FontSize(28).Into(ref time))
                .Gap(Space.Tiny).Centred().Height(64))
                .Tappable().As(out lockedButton),
            Slot(Pack(), new UIRushTimerButton().BuildCompact().As(out rushTimer)).Tappable()
                .OnTap(OnRushButton).Outlined(Palette.Fans),
            Slot(ReadyPack(), Key(Surface.Gold, Texts.HomeOpen)).Outlined(Palette.Money).Tappable().As(out openButton),
        ];
        return Layers(stateContainers).Height(SlotHeight).With(this);
    }

    /// <summary>
    /// Starts hidden, so that before the first SetState only the empty face is on view.
    /// </summary>
    private static Node Slot(Node inPack, Node inFoot) =>
        Column(inPack.Flex(), inFoot).Gap(Space.Tiny).Pad(new Insets(Space.Small, 12, Space.Small, 20))
            .Backed(Surface.Panel).Hidden();

    /// <summary>Looks like a button, though the whole slot takes the click.</summary>
    private static Node Key(Surface inSurface, TextId inText) =>
        Row(Heading(inText).FontSize(32).Tinted(inSurface.Ink)).Centred().Pad(Space.Tiny, 0).Height(64).Backed(inSurface);

    private Node Pack(Node? inBehind = null, Action<Node>? inAnimate = null)
    {
        var picture = Picture().Sized(120, 160).Tilted(PackTilt).Into(ref packImages);
        var holder = Layers(picture).Pinned(0.5f, 0.5f);
        // Moves the holder and not the picture, so the wobble is applied to a different node from
        // the fixed tilt, and whatever lies behind the pack stays still.
        inAnimate?.Invoke(holder);
        return Layers(inBehind ?? Shape(Color.White.WithAlpha(0.07f)).Sized(176).Pinned(0.5f, 0.5f), holder);
    }

    private Node ReadyPack() =>
        Pack(
            Rays(Palette.Money, 230),
            pack => pack.Animated(clips => clips.State("Eager", 2).Loop().During(1.1f, 2).Wobble(10).Pulse()));

    private Node Marker()
    {
        var marker = new MatchCountWidget(Icon("circle-bold", 40, Palette.Quiet), Icon("check-circle", 40, Palette.Gain));
        // Markers are added from left to right, and SetState relies on that: its index is the
        // number of the match.
        matchCountWidgets = [.. matchCountWidgets, marker];
        return Layers(marker.emptyContainer, marker.completedContainer).Pad(0, 12);
    }
}
