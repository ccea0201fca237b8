namespace Stumpfire.Engine.Tests;

/// <summary>
/// A warm-up of the kinds of stroke that screens draw: a shadowed panel that the boot waits for; words, a picture and
/// plain panels of three corners; a soft light soon after; gradient fills later.
/// </summary>
internal static class SmallWarmUp
{
    private static readonly Vector2 Square = new(WarmUpList.Side / 2);
    private static readonly float[] Corners = [0, 8, WarmUpList.Side];

    public static WarmUpList List { get; } = new(
        () => [(new Image { CornerRadius = 8, Shadow = new PanelShadow(Color.Black.WithAlpha(0.8f), new(0, 3), 24) }, new(256, 128))],
        () =>
        [
            (new Label { Text = "6" }, Square),
            (new Image { Sprite = Sprites.Icon("star") }, Square),
            .. Corners.Select(corner => ((Visual)new Image { CornerRadius = corner, OutlineWidth = 2 }, Square)),
        ],
        () => [Filled(SoftLight, 0)],
        () => [.. Corners.Select(corner => Filled(Gradient.Vertical(Color.White, Color.Black), corner))]);

    private static Gradient SoftLight => Gradient.Radial(Color.White, Color.Clear);

    private static (Visual Visual, Vector2 Size) Filled(Gradient fill, float corner) =>
        (new Image { Gradient = fill, CornerRadius = corner, OutlineWidth = 2 }, Square);
}
