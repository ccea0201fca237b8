namespace Stumpfire.UI;

/// <summary>The pieces that the hub's widgets share.</summary>
internal static class HomeLook
{
    public const float TileWidth = 156;
    public const float TileHeight = 136;
    public const float TileArt = 68;

    /// <summary>"Match 4/5": which match of its competition the next one is.</summary>
    public static Node MatchCount(Node inCount) => Phrase(Caption(Texts.HomeMatchPrefix), inCount).Gap(Space.Tiny);

    /// <summary>A small square over the ground: a picture above a word or two.</summary>
    public static Node Tile(Node inArt, params Node[] inBelow) =>
        Column([inArt, .. inBelow]).Gap(4).Pad(Space.Tiny).Centred().Sized(TileWidth, TileHeight).Backed(Surface.Glass);

    public static Node Tile(string inIcon, Color inColor, params Node[] inBelow) =>
        Tile(Icon(inIcon, TileArt - 4, inColor), inBelow);

    public static Node TileLabel(Words inText = default) => Strong(inText).FontSize(27).Centred();

    /// <summary>Marks a tile as having something to give.</summary>
    public static Node Ripe(this Node inTile) => inTile.Outlined(Palette.Money).Beckoning();

    /// <summary>Swells now and then.</summary>
    public static Node Beckoning(this Node inNode) =>
        inNode.Animated(clips => clips.State("Beckon", 2.4f).Loop().During(1.6f, 2.4f).Pulse(1.06f));

    /// <summary>Two clubs, with the pitch that they meet on between them.</summary>
    public static Node Versus(Node inLeft, Node inRight, Node[] inPitches) =>
        Row(
            inLeft.Width(0).Flex(),
            Column([Title(Texts.HomeVersus).FontSize(76).Tinted(Palette.Money), .. inPitches])
                .Gap(Space.Tiny).Centred().Width(220),
            inRight.Width(0).Flex())
        .Gap(0);

    /// <summary>One for each type of pitch, in their order.</summary>
    public static Node[] PitchChips() =>
    [
        PitchChip("plant", Palette.Gain, Texts.HomePitchGrass),
        PitchChip("equals-bold", Palette.Fans, Texts.HomePitchStandard),
        PitchChip("sun", Palette.Warning, Texts.HomePitchDry),
    ];

    public static Node Tilted(this Node inNode, float inDegrees)
    {
        inNode.LocalEulerAngles = new Vector3(0, 0, inDegrees);
        return inNode;
    }

    private static Node PitchChip(string inIcon, Color inColor, TextId inName) =>
        Well(Icon(inIcon, 28, inColor), Caption(inName).FontSize(25)).Gap(Space.Tiny).Pad(Space.Small, Space.Tiny).Hidden();
}
