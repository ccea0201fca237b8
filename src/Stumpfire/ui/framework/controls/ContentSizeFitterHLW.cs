/*
 * Copies the maximum of each capped axis into the node's layout item every frame, so a limit
 * changed while running takes effect without another call, and switches on sizing for that axis.
 */
namespace Stumpfire.UI;

/// <summary>Sizes its node to its content, up to a maximum.</summary>
public class ContentSizeFitterHLW : SizeToContent
{
    public bool useMaxWidth;
    public bool useMaxHeight;
    public float maxWidth;
    public float maxHeight;

    private LayoutItem mLayout = null!;

    protected override void OnEnabled() => mLayout = Node.GetOrAdd<LayoutItem>();

    protected override void OnFrame()
    {
        if (useMaxWidth)
            (Horizontal, mLayout.MaxWidth) = (true, maxWidth);

        if (useMaxHeight)
            (Vertical, mLayout.MaxHeight) = (true, maxHeight);
    }
}
