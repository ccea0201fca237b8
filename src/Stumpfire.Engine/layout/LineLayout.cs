namespace Stumpfire.Engine;

/// <summary>What rows and columns share: dividing a length among children. Stretching along it makes them all flexible.</summary>
public abstract class LineLayout : LayoutGroup
{
    private protected abstract int Axis { get; }

    private Align AlignAlong => Axis == Layout.X ? AlignX : AlignY;

    /// <summary>The length at which every item, flexible or not, gets at least what it prefers.</summary>
    private protected float NaturalLength(Node[] items, float[] preferred)
    {
        float rigid = 0, shares = 0, perShare = 0;
        for (var i = 0; i < items.Length; i++)
        {
            var flex = FlexOf(items[i]);
            if (flex > 0)
            {
                shares += flex;
                perShare = Math.Max(perShare, preferred[i] / flex);
            }
            else
            {
                rigid += preferred[i];
            }
        }

        return rigid + (shares * perShare) + Gaps(items.Length);
    }

    /// <summary>Replaces the lengths of flexible items by their shares of the room that the others leave.</summary>
    private protected void ShareOut(Node[] items, float[] lengths, float room)
    {
        if (!AnyFlexible(items))
            return;

        var flexible = Enumerable.Range(0, items.Length).Where(i => FlexOf(items[i]) > 0).ToList();
        while (flexible.Count > 0)
        {
            flexible.ForEach(i => lengths[i] = 0);
            var perShare = Math.Max(0, Spare(lengths, room)) / flexible.Sum(i => FlexOf(items[i]));
            flexible.ForEach(i => lengths[i] = Layout.Limit(items[i], Axis, perShare * FlexOf(items[i])));

            // An item held by its limits keeps that length, and the rest share again.
            if (flexible.RemoveAll(i => lengths[i] != perShare * FlexOf(items[i])) == 0)
                return;
        }
    }

    private bool AnyFlexible(Node[] items)
    {
        foreach (var item in items)
        {
            if (FlexOf(item) > 0)
                return true;
        }
        return false;
    }

    private protected float Spare(float[] lengths, float room) => room - Total(lengths) - Gaps(lengths.Length);

    /// <summary>Summed as double and rounded once, as the standard sum does, so that every layout lands on the same pixels.</summary>
    private static float Total(float[] lengths)
    {
        var total = 0d;
        foreach (var length in lengths)
            total += length;
        return (float)total;
    }

    private protected float Lead(float[] lengths, float room) => Indent(AlignAlong, Math.Max(0, Spare(lengths, room)));

    private float FlexOf(Node item) => Layout.ItemOf(item) is { Flex: > 0 } wishes
        ? wishes.Flex
        : AlignAlong == Align.Stretch && Layout.FixedLength(item, Axis) is null ? 1 : 0;
}
