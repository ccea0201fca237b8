namespace Stumpfire.UI;

/// <summary>Tabs between screens. Each screen draws its own, so the one that is on never changes.</summary>
public static class ScreenTabs
{
    public static Node Build(params Node[] inTabs) => Split(inTabs).InReadingOrder().Named("Tabs").Gap(Space.Tiny);

    public static Node Tab(TextId inName, bool inIsOn) =>
        Row(Strong(inName).FontSize(30).Tinted(inIsOn ? Palette.Text : Palette.Quiet))
            .Centred().Height(Space.Target).Backed(inIsOn ? Surface.Selected : Surface.Glass, Space.SmallCorner).Tappable();
}
