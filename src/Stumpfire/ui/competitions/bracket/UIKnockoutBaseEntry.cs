using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

/// <summary>A box of a bracket. It is twice as tall for each column that it lies to the right of the one in view.</summary>
public abstract class UIKnockoutBaseEntry : Component
{
    protected const float BaseHeight = 190;
    private const float LinesAppearAt = 0.8f;
    private const int LoneRoundScale = 4;
    private const float LineWidth = 4;

    public Node emptyContainer = null!, dataContainer = null!;
    public LayoutItem layoutElement = null!;
    public NodeGroup lineCanvas = null!;
    public float startingSize;

    protected int mRoundIndex;
    private int mMaxRound;
    private float mBarSizePerRound;

    public int roundIndex => mRoundIndex - 1;

    public virtual void Setup(
        MatchData inFixture, int inRoundIndex, int inMaxRound, Competition inCompetition, KnockoutData inData)
    {
        (mRoundIndex, mMaxRound, mBarSizePerRound) = (inRoundIndex, inMaxRound, 1f / Math.Max(1, inMaxRound));
        ResizeElements(0);
        (dataContainer.Active, emptyContainer.Active) = (inFixture.IsSetup(), !inFixture.IsSetup());
        Node.Active = true;
    }

    /// <param name="inScroll">How far across the bracket the view is, from 0 to 1.</param>
    public virtual void ResizeElements(float inScroll)
    {
        startingSize = startingSize == 0 ? layoutElement.MinHeight : startingSize;
        var limit = mBarSizePerRound * (mMaxRound == 0 ? 1 : mMaxRound - 2);
        var columnsAhead = roundIndex - (Math.Min(limit, inScroll) / mBarSizePerRound);
        lineCanvas.Alpha = roundIndex > 0 ? Maths.Clamp01(Maths.InverseLerp(LinesAppearAt, 1, columnsAhead)) : 0;
        layoutElement.MinHeight = startingSize * (mMaxRound == 0 ? LoneRoundScale : MathF.Pow(2, Math.Max(0, columnsAhead)));
    }

    /// <summary>A level line in the gutter on the box's left, at a share of its height.</summary>
    protected static Node Across(float inAt, float inFromX, float inToX) =>
        Line(inAt, inAt, new Vector2(inFromX, -LineWidth / 2), new Vector2(inToX, LineWidth / 2));

    protected static Node Upright(float inFrom, float inTo) =>
        Line(inFrom, inTo, new Vector2(-LineWidth / 2), new Vector2(LineWidth / 2));

    /// <summary>Centres a card in the box's height, over the lines that lead to it.</summary>
    protected Node Box(Node inCard, params Node[] inLines) =>
        Layers(
                new Node("Lines").Filling().With(new NodeGroup(), out lineCanvas).WithChildren(inLines),
                inCard.Placed(Align.Stretch, Align.Center))
            .Pad(Space.Medium, 0).MinHeight(BaseHeight).With(this)
            .Set<LayoutItem>(item => layoutElement = item);

    private static Node Line(float inBottom, float inTop, Vector2 inOffsetMin, Vector2 inOffsetMax)
    {
        var line = Shape(Palette.Quiet.Shaded(0.6f), 0);
        (line.AnchorMin, line.AnchorMax) = (new Vector2(0, inBottom), new Vector2(0, inTop));
        line.SetOffsets(inOffsetMin, inOffsetMax);
        return line;
    }
}
