namespace Stumpfire.UI;

/// <summary>A marker that rides on a ball's trail and shows its result.</summary>
public class UIIndicator : Component
{
    private const int MostTrailPoints = 2048;
    private const float Size = 64, FadedScale = 0.6f, MarkSize = 34;

    public Image backing = null!;
    public Label label = null!;
    private NodeGroup mFade = null!;
    private BallTrail? mTrail;

    /// <summary>Lays a node over a point of the ground. One that is behind the camera shrinks to nothing.</summary>
    public static void PositionRectTransformOverWorldPosition(Node inRect, Vector3 inWorldPosition, Camera? inCamera)
    {
        if (inCamera == null)
            return;

        var onScreen = inCamera.WorldToScreen(inWorldPosition);
        inRect.LocalScale = onScreen.Z > 0 ? Vector3.One : Vector3.Zero;
        inRect.Position = onScreen with { Z = 0 };
    }

    public Node Build() =>
        Layers(Score().FontSize(MarkSize).Tinted(Palette.Ground).Centred().As(out label))
            .Backed(Surface.Flat(Palette.Text) with { Outline = Palette.Text }, Space.Round).As(out backing)
            .Set<Node>(node => (node.Size, node.Pivot) = (new Vector2(Size), new Vector2(0.5f, -0.2f)))
            .With(new NodeGroup(), out mFade)
            .Hidden()
            .With(this);

    public void OnEnter(BallTrail inTrail) => (mTrail, Node.Active) = (inTrail, false);

    public void Setup(BallPlayState? inState)
    {
        Node.Active = inState != null;
        if (inState != null)
            Scoring.ShowMark(label, Scoring.Mark(inState), MarkSize);
    }

    /// <summary>The colour's alpha fades the whole marker, as it does for the earlier balls of an over.</summary>
    public void SetColor(Color inColor) => (backing.Color, mFade.Alpha) = (inColor.WithAlpha(1), inColor.A);

    public void OnLateUpdate()
    {
        if (!Node.ActiveInTree || !LiveMatch.exists
            || mTrail?.colouredRenderer.Points is not { Count: > 0 and < MostTrailPoints } points)
            return;

        var point = points[(int)(LiveMatch.driver.dotPositionOnPitch01 * (points.Count - 1))];
        PositionRectTransformOverWorldPosition(Node, point, Camera.Main);
        if (mFade.Alpha < 1)
            Node.LocalScale *= FadedScale;
    }
}
