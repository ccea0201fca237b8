/*
 * Lays out a row from one set of widths: preferred widths go through ShareOut, then are squeezed
 * if the row still overflows. InnerHeight and Arrange both take theirs from Widths, so heights are
 * measured at the widths the items get in the same room.
 */
namespace Stumpfire.Engine;

/// <summary>Children from left to right, centred on the line unless told otherwise.</summary>
public class RowLayout : LineLayout
{
    private const int SqueezeSteps = 20;

    public RowLayout() => AlignY = Align.Center;

    private protected override int Axis => Layout.X;

    protected override float InnerWidth(Node[] items) => NaturalLength(items, Array.ConvertAll(items, Layout.PreferredWidth));

    protected override float InnerHeight(Node[] items, float width)
    {
        var widths = Widths(items, width);
        var tallest = 0f;
        for (var i = 0; i < items.Length; i++)
            tallest = i == 0 ? Layout.PreferredHeight(items[i], widths[i]) : Greater(tallest, Layout.PreferredHeight(items[i], widths[i]));
        return tallest;
    }

    protected override void Arrange(Node[] items, Vector2 room)
    {
        var widths = Widths(items, room.X);
        var x = Lead(widths, room.X);
        foreach (var (item, width) in items.Zip(widths))
        {
            var height = HeightIn(item, width, room.Y);
            Place(item, new(x, IndentY(item, room.Y - height)), new(width, height));
            x += width + Gap;
        }
    }

    /// <summary>
    /// Fixed widths ignore the cap. For the others the limit is applied after the cap, so it has
    /// the last word and the row can stay too wide at any cap.
    /// </summary>
    private static float[] Capped(Node[] items, float[] widths, float cap) =>
    [
        .. items.Zip(widths, (item, width) =>
            Layout.FixedLength(item, Layout.X) is null ? Layout.Limit(item, Layout.X, Math.Min(width, cap)) : width),
    ];

    private float[] Widths(Node[] items, float room)
    {
        const float RoundingError = 0.01f;
        var widths = Array.ConvertAll(items, Layout.PreferredWidth);
        ShareOut(items, widths, room);
        // An overflow of up to a hundredth is taken as float error and left alone. The length
        // check also keeps Max from throwing on an empty row.
        return items.Length > 0 && Spare(widths, room) < -RoundingError ? Squeezed(items, widths, room) : widths;
    }

    // The widest give way first, so that a long name is squeezed and the score beside it is not.
    private float[] Squeezed(Node[] items, float[] widths, float room)
    {
        // Bisects for the largest cap that fits, between 0 and the widest item. Twenty halvings of
        // 1000 leave an uncertainty of about 0.001.
        float fits = 0, overflows = widths.Max();
        for (var step = 0; step < SqueezeSteps; step++)
        {
            var cap = (fits + overflows) / 2;
            (fits, overflows) = Spare(Capped(items, widths, cap), room) >= 0 ? (cap, overflows) : (fits, cap);
        }

        // The lower bound is the last cap seen to fit, so the result does not overflow; it stays 0
        // if none did.
        return Capped(items, widths, fits);
    }
}
