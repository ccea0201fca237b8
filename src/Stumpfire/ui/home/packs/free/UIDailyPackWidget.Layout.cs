/*
 * Builds the gold button that stands for unopened packs: a large picture with a count chip, and
 * beside it a row of small packs closed by an icon for more. It stays hidden until Show runs.
 */
namespace Stumpfire.UI;

public partial class UIDailyPackWidget
{
    /// <summary>
    /// ShowMiniPacks fills one slot fewer than this, so 4 slots show 3 kinds at most.
    /// </summary>
    private const int MiniSlots = 4;

    public Node Build() =>
        ButtonOf(
            Surface.Gold,
            Layers(
                Picture().Tilted(8).As(out packImage),
                Chip(inSurface: Surface.Danger).Pad(12, 2).Pinned(1, 1, 14, 6).As(out notificationContainer)
                    .As(out notificationLabel))
            .Sized(96, 128),
            Column(
                Heading(Texts.HomeOpenPacks).FontSize(34).Tinted(Surface.Gold.Ink),
                Row([
                    .. Enumerable.Range(0, MiniSlots).Select(_ => Mini()),
                    Icon("dots-three-bold", 32, Surface.Gold.Ink).As(out packEndContainer),
                ])
                .Gap(12))
            .Gap(2))
        .Gap(Space.Margin).Height(112).Beckoning().Hidden().With(this).Set<Button>(button => claimButton = button);

    private Node Mini()
    {
        var mini = Row(
            Picture().Sized(27, 36).As(out Image sprite),
            Strong().FontSize(24).Tinted(Surface.Gold.Ink).As(out Label count)).Gap(4);
        // Appends as a side effect, so the order of calls gives the order in packData, which
        // ShowMiniPacks relies on. Going through the sequence twice would add the slots twice.
        packData = [.. packData, new MiniPackData(sprite, count, mini)];
        return mini;
    }
}
