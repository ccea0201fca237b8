namespace Stumpfire.Engine;

/// <summary>Sizes a node that no group places to fit what it holds. Limits come from its <see cref="LayoutItem"/>.</summary>
public class SizeToContent : LayoutComponent
{
    public bool Horizontal { get; set => Change(ref field, value); }

    public bool Vertical { get; set => Change(ref field, value); } = true;

    internal void Fit()
    {
        if (Horizontal)
        {
            Node.FitLength(Layout.X, Layout.Limit(Node, Layout.X, Layout.ContentWidth(Node)));
        }

        if (Vertical)
        {
            Node.FitLength(Layout.Y, Layout.Limit(Node, Layout.Y, Layout.ContentHeight(Node, Node.Width)));
        }
    }
}
