namespace Stumpfire.Engine;

/// <summary>What a node asks of the group it is in, beyond the size of its content.</summary>
public class LayoutItem : LayoutComponent
{
    /// <summary>A fixed width, which is neither stretched nor squeezed. Setting the node's own width does the same.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>Width over height: makes the height follow the width, or the width follow a fixed height.</summary>
    public float? AspectRatio { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that its inflexible siblings leave along a row or column.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Overrides the group's alignment for this node, except along a row or column.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }

    public Align? AlignY { get; set => Change(ref field, value); }

    /// <summary>Leaves the node to its own anchors: for backgrounds and badges.</summary>
    public bool Ignored { get; set => Change(ref field, value); }
}
