namespace Stumpfire.UI;

/// <summary>One round's column of a bracket.</summary>
public class UIKnockoutGroup : Component
{
    /// <summary>Two columns fill the view.</summary>
    public const float ColumnWidth = 508;

    public GridList grid = null!;
    public ColumnLayout layoutGroup = null!;

    private int mRound;
    private float mHeight;

    public int round => mRound;

    public Node Build(Node? inOnlyBox = null) =>
        Column(inOnlyBox).Gap(0).Width(ColumnWidth).As(out layoutGroup).Listing(out grid, () => new UIKnockoutEntry().Build())
            .With(this);

    public void Setup(int inRound)
    {
        (mRound, Node.Active) = (inRound, true);
        layoutGroup.Padding = 0;
    }

    /// <summary>
    /// Slides the boxes through the column's spare height in step with the scroll, so that a short column stays centred in
    /// view.
    /// </summary>
    public void OnVerticalMovement(float inScroll, float inSpaceUsed)
    {
        mHeight = Node.Height;
        var view = Node.FindInParents<ScrollView>()!.Viewport.Height;
        var slide = (1 - Maths.Clamp01(inScroll)) * Math.Max(0, mHeight - Math.Max(inSpaceUsed, view));
        layoutGroup.Padding = new Insets(0, (int)(slide + (Math.Max(0, view - inSpaceUsed) / 2)), 0, 0);
    }
}
