/*
 * Blends each of the three pitch textures from noise: a pixel's uv becomes a spot around the
 * pitch's middle, where grass, footmarks and cracks are laid over the soil colour and the edges
 * fade out.
 */
namespace Stumpfire.Match;

/// <summary>Paints the three kinds of pitch: green, true and dry.</summary>
public static class PitchSurfaces
{
    public static readonly Vector2 Size = new(28.5f, 5);

    private static readonly Color Turf = Color.Hex(0x86B556);
    private static readonly Color Footmarks = Color.Hex(0x8F6B42);

    /// <summary>Indexed by pitch type.</summary>
    public static Texture[] All { get; } =
    [
        Paint(Color.Hex(0xC9C683), inGrass: 0.85f, inWear: 0.3f, inCracks: 0),
        Paint(Color.Hex(0xDFC488), inGrass: 0.25f, inWear: 0.55f, inCracks: 0.06f),
        Paint(Color.Hex(0xE3B679), inGrass: 0, inWear: 0.8f, inCracks: 0.4f),
    ];

    private static Texture Paint(Color inSoil, float inGrass, float inWear, float inCracks) => Texture.Paint(512, 192, uv =>
    {
        var spot = (uv - new Vector2(0.5f)) * Size;
        var grain = Spatial.Noise(spot * new Vector2(3, 11));
        var patches = Spatial.Noise(spot * new Vector2(0.35f, 2.2f));
        var toEdge = Size / 2 - Vector2.Abs(spot);

        var green = Math.Max(inGrass * patches, 1 - Spatial.Smooth(toEdge.Y * 1.6f));
        // Both ends are worn alike through the absolute x, with the peak at 9.6, which is 0.4
        // inside the popping crease.
        var trodden =
            Spatial.Smooth(1.25f - Math.Abs(Math.Abs(spot.X) - Ground.PoppingCrease + 0.4f) / 2.4f - Math.Abs(spot.Y) / 2.6f);
        // Cracks follow the lines where the noise passes 0.5; the input falls to 0 once the noise
        // is 1/22, about 0.045, away from it.
        var crack = Spatial.Smooth(1 - Math.Abs(Spatial.Noise(spot * new Vector2(1.1f, 1.9f)) - 0.5f) * 22);
        var soil = Color.Lerp(Color.Lerp(inSoil, Turf, green), Footmarks,
            trodden * inWear * (0.35f + grain * 0.65f) + crack * inCracks);
        return soil.Shaded(0.95f + grain * 0.05f + patches * 0.04f)
            .WithAlpha(Spatial.Smooth(Math.Min(toEdge.X * 1.5f, toEdge.Y * 7) - grain * 0.5f));
    });
}
