namespace Stumpfire.Engine;

/// <summary>
/// Sizes a node that no group places to fit what it holds. Fixed sizes and limits come from its <see cref="LayoutItem"/>.
/// </summary>
public class SizeToContent : LayoutComponent
{
    public bool Horizontal { get; set => Change(ref field, value); }

    public bool Vertical { get; set => Change(ref field, value); } = true;

    internal void Fit()
    {
        if (Horizontal)
            Node.FitLength(Layout.X, Layout.Limit(Node, Layout.X, Layout.ItemOf(Node)?.Width ?? Layout.ContentWidth(Node)));

        if (Vertical)
        {
            var height = Layout.ItemOf(Node)?.Height ?? Layout.ContentHeight(Node, Node.Width);
            Node.FitLength(Layout.Y, Layout.Limit(Node, Layout.Y, height));
        }
    }
}
