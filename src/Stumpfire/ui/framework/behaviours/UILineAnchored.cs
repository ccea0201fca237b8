namespace Stumpfire.UI;

/// <summary>Keeps a line stretched from one node to another.</summary>
public class UILineAnchored : Component
{
    public Node startingAnchor = null!;
    public Node? targetAnchor;

    /// <summary>The line's image, with its pivot at its start.</summary>
    public Node lineTransform = null!;

    public void SetData()
    {
        if (targetAnchor is null)
            return;

        Node.Position = startingAnchor.Position;
        var span = targetAnchor.Position - lineTransform.Position;
        lineTransform.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
        lineTransform.Width = span.Length() / Node.WorldScale.X;
    }

    public Node GetTopParent(Node inTransform) => Node.Parent ?? inTransform;

    protected override void OnLateFrame() => SetData();
}
